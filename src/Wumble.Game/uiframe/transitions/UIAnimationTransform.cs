/*
 * Moves, scales or turns a page's root over time, waits, or runs the caller's own steps, as a
 * small state machine. StartAnimation stores the page and parameters, resets the root and enters
 * Start. OnFrame then calls Simulate, which goes through Running and Finish back to Invail, at
 * most one state per frame. SetState runs the matching Enter method, and entering Finish calls the
 * callbacks. StartAnimation has to come first, since it supplies the page that the other methods
 * use.
 */
namespace QuorvaneUIFrame;

/// <summary>Runs the opening and closing transitions of the page on whose root it sits.</summary>
public class UIAnimationTransform : Component
{
    /// <summary>
    /// Starts as Invail, the enum's zero value, so OnFrame does nothing until StartAnimation has
    /// set the page.
    /// </summary>
    private UIAnimationTransformState m_eState;
    private UIAnimationParam? m_Param;
    private UIPage m_Page = null!;
    private Action<UIPage>? m_FinishCallBack;
    private Action<UIPage>? m_CustomFinishCallBack;
    private Action<UIPage>? m_CustomInitCall;
    private Func<UIPage, float, bool>? m_CustomUpdateCall;
    /// <summary>
    /// Change per second, worked out on entering Running.
    /// </summary>
    private Vector3 m_vDelta;
    /// <summary>
    /// The value last written to the root; steps add to this instead of reading the root back.
    /// </summary>
    private Vector3 m_vCur;
    private float m_fCurTime;

    public bool isInvail => m_eState == UIAnimationTransformState.Invail;

    public bool isRunning => m_eState == UIAnimationTransformState.Running;

    public bool isFinish => m_eState == UIAnimationTransformState.Finish;

    public bool isNone => m_Param is null or { eType: UIPageAnimationType.None };

    public bool isWait => m_Param?.eType == UIPageAnimationType.Wait;

    public bool isCustom => m_Param?.eType == UIPageAnimationType.Custom;

    protected virtual Transform CurTrans => m_Page.PagePrefab.Transform;

    /// <summary>
    /// True for Scale, Move and Rotation, the types that have a start and an end value.
    /// </summary>
    private bool MovesRoot => !isNone && !isWait && !isCustom;

    /// <summary>
    /// Replaces any running transition. Without one, or with one that takes no time to move the root,
    /// <paramref name="callBack"/> runs inside this call.
    /// </summary>
    public void StartAnimation(UIPage page, UIAnimationParam? param, Action<UIPage>? callBack)
    {
        m_Page = page;
        m_Param = param;
        // Null for the other kinds, which also clears the delegates left by an earlier custom
        // transition.
        var custom = param as UICustomAnimationParam;
        m_CustomInitCall = custom?.initCall;
        m_CustomUpdateCall = custom?.updateCall;
        m_CustomFinishCallBack = custom?.finishCall;
        // Resets position, angles and scale alike, so a scaling cut short by a move does not leave
        // the page half-sized.
        InitTrans();
        if (isNone)
        {
            // A transition left running would go on to hide a page that has just been shown again.
            m_FinishCallBack = null;
            m_eState = UIAnimationTransformState.Invail;
            callBack?.Invoke(page);
            return;
        }

        m_FinishCallBack = callBack;
        // Forced, because the replaced transition may itself still be in Start; unforced, SetState
        // would return early and the root would not get its start value.
        SetState(UIAnimationTransformState.Start, bForce: true);
        // Ends here because EnterRunningState divides by the duration. A wait or custom transition
        // of zero length still goes through the frames.
        if (MovesRoot && param!.duration <= 0)
        {
            SetVec(param.vLocalTo);
            SetState(UIAnimationTransformState.Finish, bForce: false);
        }
    }

    public void SetState(UIAnimationTransformState eState, bool bForce)
    {
        if (eState == m_eState && !bForce)
        {
            return;
        }

        // Stored before the Enter method runs, so that a finish callback which starts a new
        // transition does not get its state overwritten afterwards.
        m_eState = eState;
        switch (eState)
        {
            case UIAnimationTransformState.Invail:
                EnterInvailState();
                break;
            case UIAnimationTransformState.Start:
                EnterStartState();
                break;
            case UIAnimationTransformState.Running:
                EnterRunningState();
                break;
            case UIAnimationTransformState.Finish:
                EnterFinishState();
                break;
        }
    }

    public virtual void Simulate(float fDeltaTime)
    {
        switch (m_eState)
        {
            case UIAnimationTransformState.Invail:
                SimulateInvailState(fDeltaTime);
                break;
            case UIAnimationTransformState.Start:
                SimulateStartState(fDeltaTime);
                break;
            case UIAnimationTransformState.Running:
                SimulateRunningState(fDeltaTime);
                break;
            case UIAnimationTransformState.Finish:
                SimulateFinishState(fDeltaTime);
                break;
        }
    }

    /// <summary>The value of the root that the transition changes; zero for one that changes none.</summary>
    internal Vector3 GetVec() => m_Param?.eType switch
    {
        UIPageAnimationType.Scale => CurTrans.LocalScale,
        UIPageAnimationType.Move => CurTrans.LocalPosition,
        UIPageAnimationType.Rotation => CurTrans.LocalAngles,
        _ => Vector3.Zero,
    };

    protected override void OnFrame()
    {
        if (!isInvail)
        {
            Simulate(Clock.DeltaTime);
        }
    }

    protected virtual void EnterInvailState()
    {
    }

    protected virtual void EnterStartState() => InitPage();

    protected virtual void EnterRunningState()
    {
        m_fCurTime = 0;
        // A move from x = 0 to x = 100 in 0.5 seconds gives 200 per second, or 20 in a frame of
        // 0.1 seconds.
        m_vDelta = MovesRoot ? (m_Param!.vLocalTo - m_Param.vLocalFrom) / m_Param.duration : Vector3.Zero;
    }

    protected virtual void EnterFinishState()
    {
        // Taken first, because the callback may start the next transition and must run only once.
        var callBack = m_FinishCallBack;
        m_FinishCallBack = null;
        // The transition's own finish code runs before the callback given to StartAnimation.
        m_CustomFinishCallBack?.Invoke(m_Page);
        callBack?.Invoke(m_Page);
    }

    protected virtual void SimulateInvailState(float fDeltaTime)
    {
    }

    /// <summary>
    /// This frame only changes the state and its time is not counted, so movement begins from the
    /// start value on the next frame.
    /// </summary>
    protected virtual void SimulateStartState(float fDeltaTime) =>
        SetState(UIAnimationTransformState.Running, bForce: false);

    protected virtual void SimulateRunningState(float fDeltaTime)
    {
        // A custom transition without an update function is over on its first Running frame.
        var isOver = m_Param?.eType switch
        {
            null or UIPageAnimationType.None => true,
            UIPageAnimationType.Wait => StepWait(m_Param.duration, fDeltaTime),
            UIPageAnimationType.Custom => m_CustomUpdateCall?.Invoke(m_Page, fDeltaTime) ?? true,
            _ => StepTowards(m_Param.vLocalTo, fDeltaTime),
        };
        if (isOver)
        {
            SetState(UIAnimationTransformState.Finish, bForce: false);
        }
    }

    protected virtual void SimulateFinishState(float fDeltaTime) =>
        SetState(UIAnimationTransformState.Invail, bForce: false);

    /// <summary>
    /// Tests before adding, so a wait ends on the frame after its time is reached: 0.5 seconds at
    /// 0.25 per frame ends on the third Running frame, and a wait of 0 on the first.
    /// </summary>
    private bool StepWait(float duration, float deltaTime)
    {
        var isOver = m_fCurTime >= duration;
        m_fCurTime += deltaTime;
        return isOver;
    }

    private bool StepTowards(Vector3 target, float deltaTime)
    {
        var step = m_vDelta * deltaTime;
        // Arrives when the step covers the rest of the way, and then lands exactly on the target.
        // At 90 of 100 with a step of 20, 100 <= 400 holds, so it sets 100, not 110. Equal start
        // and end values arrive at once, as 0 <= 0.
        var arrives = Vector3.DistanceSquared(m_vCur, target) <= step.LengthSquared();
        SetVec(arrives ? target : m_vCur + step);
        return arrives;
    }

    private void InitTrans()
    {
        CurTrans.LocalPosition = Vector3.Zero;
        CurTrans.LocalAngles = Vector3.Zero;
        CurTrans.LocalScale = Vector3.One;
    }

    private void InitPage()
    {
        // Runs after the root's reset, so what it sets on the root stays.
        m_CustomInitCall?.Invoke(m_Page);
        if (MovesRoot)
        {
            SetVec(m_Param!.vLocalFrom);
        }
    }

    private void SetVec(Vector3 vCur)
    {
        m_vCur = vCur;
        // Writes just the one property of the type; the other two keep the values from InitTrans.
        switch (m_Param?.eType)
        {
            case UIPageAnimationType.Scale:
                CurTrans.LocalScale = vCur;
                break;
            case UIPageAnimationType.Move:
                CurTrans.LocalPosition = vCur;
                break;
            case UIPageAnimationType.Rotation:
                CurTrans.LocalAngles = vCur;
                break;
        }
    }
}

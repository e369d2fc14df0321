namespace Wumble.Game;

/// <summary>Drives one skeletal animation, and passes all its notifications to a single listener.</summary>
public sealed class UISpineController
{
    private UISpineEventDelegete? _CallBack;
    private SkeletonGraphic _Script = null!;

    /// <param name="evt">What has happened.</param>
    /// <param name="named">The event that was reached, for <see cref="UISpineEventType.Custom"/> only.</param>
    public delegate void UISpineEventDelegete(UISpineEventType evt, AnimationEvent? named);

    public static UISpineController Build(
        string name,
        Transform parent,
        Vector3 localPos,
        SkeletonData data,
        UISpineEventDelegete? eventCall,
        string initSkin,
        string initAni,
        bool flipX,
        bool flipY)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = localPos;
        var controller = new UISpineController();
        controller.Init(obj, data, eventCall, initSkin, initAni, flipX, flipY);
        return controller;
    }

    /// <summary>Takes over the object's skeleton graphic, or gives it one. Nothing plays until it is told to.</summary>
    public void Init(
        SceneObject obj,
        SkeletonData data,
        UISpineEventDelegete? eventCall,
        string initSkin,
        string initAni,
        bool flipX,
        bool flipY)
    {
        _Script = obj.GetOrAdd<SkeletonGraphic>();
        _Script.Data = data;
        _Script.Animation = initAni;
        _Script.Loop = true;
        _Script.FlipX = flipX;
        _Script.FlipY = flipY;

        var state = _Script.AnimationState;
        state.ClearTracks();
        state.Event += (_, named) => Notify(UISpineEventType.Custom, named);
        state.Start += _ => Notify(UISpineEventType.Start);
        state.Interrupt += _ => Notify(UISpineEventType.Interrupt);
        state.End += _ => Notify(UISpineEventType.End);
        state.Dispose += _ => Notify(UISpineEventType.Dispose);
        state.Complete += _ => Notify(UISpineEventType.Complete);

        _Script.Skeleton.SetSkin(initSkin);
        _Script.FitRectToSkeleton();
        _CallBack = eventCall;
    }

    public void PlayAni(string name, bool loop, int index) => _Script.AnimationState.SetAnimation(index, name, loop);

    public void SetPause(bool enable) => _Script.Freeze = enable;

    public void SetScale(Vector3 scale) => _Script.Transform.LocalScale = scale;

    public void SetSpeed(float speed) => _Script.TimeScale = speed;

    public void EnableUnScaleTime(bool enable) => _Script.UnscaledTime = enable;

    private void Notify(UISpineEventType evt, AnimationEvent? named = null) => _CallBack?.Invoke(evt, named);
}

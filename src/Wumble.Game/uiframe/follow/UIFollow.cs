namespace QuorvaneUIFrame;

/// <summary>A page that keeps itself over an object of the scene. Each class of it has one instance.</summary>
public class UIFollow : UIPage
{
    /// <summary>A squared distance: anything that moved less than this has not moved.</summary>
    private const float Stillness = 0.0001f;

    /// <summary>Where the element waits while its target is behind the camera.</summary>
    public static readonly Vector3 g_vInvailPos = new(99999);

    private Camera m_SceneCamera = null!;
    private Camera m_UICamera = null!;
    private Transform m_TargetTrans = null!;
    private Transform m_SceneCameraTrans = null!;
    private Transform m_UITrans = null!;
    private Transform m_UIParentTrans = null!;
    private Vector3 m_vWorldPosOffset;
    private UIFollowParam m_Param = null!;
    private Vector3 m_vTargetPosCache;
    private Vector3 m_vSceneCameraPosCache;
    private Vector3 m_vSceneCameraRotationCache;

    public string UIFollowObjectName { get; private set; } = "";

    public UIFollowParam FollowParam => m_Param;

    public override string PrefabPath => "UIFollow";

    public override int PageGroup => g_SpecialPageGroup;

    public override void Onload(SceneObject instance)
    {
        base.Onload(instance);
        UIFollowObjectName = ToString();
    }

    public override void Update(float fDeltaTime)
    {
        if (IsLogicAvail())
        {
            RefreshPos(force: false);
        }
        else
        {
            Close();
        }
    }

    public virtual void InitParams(UIFollowParam param, Camera UICamra)
    {
        m_UITrans = PagePrefab.Transform;
        m_UIParentTrans = m_UITrans.Parent!;
        m_Param = param;
        OnBindTarget(param.Target, param.vWorldOffset);
        InitCamera(param.SceneCamera, UICamra);
    }

    /// <summary>Asked every frame; the element closes itself when the answer is no.</summary>
    public virtual bool IsLogicAvail() => isShow;

    public virtual void RefreshPos(bool force)
    {
        if (!force && !HasMoved())
        {
            return;
        }

        if (!UITools.IsInFrontOfMe(m_SceneCameraTrans, m_TargetTrans))
        {
            MoveToInvailPos();
            return;
        }

        m_vTargetPosCache = m_TargetTrans.Position;
        m_vSceneCameraPosCache = m_SceneCameraTrans.Position;
        m_vSceneCameraRotationCache = m_SceneCameraTrans.Angles;
        var point = UITools.WorldPosToUGUIPos(
            m_SceneCamera, m_vTargetPosCache + m_vWorldPosOffset, m_UICamera, m_UIParentTrans);
        m_UITrans.LocalPosition = new Vector3(point, 0);
    }

    public virtual void MoveToInvailPos() => m_UITrans.LocalPosition = g_vInvailPos;

    public virtual void OnBindTarget(SceneObject target, Vector3 vOffset)
    {
        m_TargetTrans = target.Transform;
        m_vTargetPosCache = m_TargetTrans.Position;
        m_vWorldPosOffset = vOffset;
    }

    public virtual void InitCamera(Camera SceneCamera, Camera UICamera)
    {
        m_SceneCamera = SceneCamera;
        m_SceneCameraTrans = SceneCamera.Transform;
        m_UICamera = UICamera;
    }

    protected override void Close() => UIPageManager.CloseUIFollow(this);

    /// <summary>A parked element counts as moved: its target may come back to the very spot it left.</summary>
    private bool HasMoved() =>
        Vector3.DistanceSquared(m_UITrans.LocalPosition, g_vInvailPos) < 1
        || Vector3.DistanceSquared(m_TargetTrans.Position, m_vTargetPosCache) > Stillness
        || Vector3.DistanceSquared(m_SceneCameraTrans.Position, m_vSceneCameraPosCache) > Stillness
        || Vector3.DistanceSquared(m_SceneCameraTrans.Angles, m_vSceneCameraRotationCache) > Stillness;
}

/*
 * Wraps one SkeletonGraphic, so that callers can play, pause, scale and time its animation without
 * handling the graphic themselves. Build makes a new scene object and passes it to Init, which
 * also accepts an existing object. Init must run before the other instance methods, since it fills
 * the fields they use. From then on, private handlers turn the animation state's events into
 * UISpineEventType values for the one callback.
 */
namespace Wumble.Game;

/// <summary>Drives one skeletal animation, and passes all its notifications to a single listener.</summary>
public sealed class UISpineController
{
    private UISpineEventDelegete? _CallBack;
    private Transform _Trans = null!;
    private SkeletonGraphic _Script = null!;
    private AnimationState _Ani = null!;
    private Skeleton _Skin = null!;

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

        // A new object is unturned in the world, and stays so under a turned parent.
        obj.Transform.LocalAngles = -parent.Angles;
        obj.Transform.LocalScale = Vector3.One;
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

        _Trans = obj.Transform;
        _Ani = _Script.AnimationState;
        // Removes whatever the settings above have put on a track, so the skeleton stays idle
        // until PlayAni. The handlers are attached only afterwards, so they hear nothing of this
        // clearing.
        _Ani.ClearTracks();
        _Ani.Event += OnEvent;
        _Ani.Start += OnStart;
        _Ani.Interrupt += OnInterrupt;
        _Ani.End += OnEnd;
        _Ani.Dispose += OnDispose;
        _Ani.Complete += OnComplete;

        _Skin = _Script.Skeleton;
        _Skin.SetSkin(initSkin);
        // Comes after SetSkin because the skin decides which parts the skeleton shows, and so its
        // size.
        _Script.FitRectToSkeleton();
        // Set last: on a first Init, notifications raised during the set-up find null here and are
        // dropped.
        _CallBack = eventCall;
    }

    /// <summary>
    /// The index is the track: a new animation replaces the one on its own track and leaves other
    /// tracks playing.
    /// </summary>
    public void PlayAni(string name, bool loop, int index) => _Ani.SetAnimation(index, name, loop);

    /// <summary>
    /// Freeze is separate from TimeScale, so a pause keeps the speed given to SetSpeed.
    /// </summary>
    public void SetPause(bool enable) => _Script.Freeze = enable;

    /// <summary>
    /// Replaces the scale of one that Build set, rather than multiplying it.
    /// </summary>
    public void SetScale(Vector3 scale) => _Trans.LocalScale = scale;

    public void SetSpeed(float speed) => _Script.TimeScale = speed;

    public void EnableUnScaleTime(bool enable) => _Script.UnscaledTime = enable;

    private void OnEvent(TrackEntry entry, AnimationEvent named) => _CallBack?.Invoke(UISpineEventType.Custom, named);

    private void OnStart(TrackEntry entry) => _CallBack?.Invoke(UISpineEventType.Start, null);

    private void OnInterrupt(TrackEntry entry) => _CallBack?.Invoke(UISpineEventType.Interrupt, null);

    private void OnEnd(TrackEntry entry) => _CallBack?.Invoke(UISpineEventType.End, null);

    private void OnDispose(TrackEntry entry) => _CallBack?.Invoke(UISpineEventType.Dispose, null);

    private void OnComplete(TrackEntry entry) => _CallBack?.Invoke(UISpineEventType.Complete, null);
}

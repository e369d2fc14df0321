using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Shows a skeleton with its origin at the object's pivot, and advances it on every frame that the object is active.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    private Skeleton? m_skeleton;
    private Sprite?[]? m_sprites;
    private Sprite?[] m_shown = [];

    public SkeletonData? Data
    {
        get;
        set
        {
            if (field != value)
            {
                (field, m_skeleton, m_sprites) = (value, null, null);
                ShowSprites();
            }
        }
    }

    /// <summary>Takes effect at once, and leaves the running animations and their callbacks alone.</summary>
    public string? Skin
    {
        get => m_skeleton?.SkinName ?? field;
        set
        {
            m_skeleton?.SetSkin(value);
            field = value;
        }
    }

    /// <summary>
    /// The skin that the skeleton is built with and that <see cref="Initialize"/> puts on. A name that the data lacks is
    /// passed over, and the skin stays as it was.
    /// </summary>
    public string? InitialSkin { get; set; }

    /// <summary>What track 0 plays when the skeleton is first used, and after <see cref="Initialize"/>.</summary>
    public string? Animation { get; set; }

    /// <summary>Whether <see cref="Animation"/> loops.</summary>
    public bool Loop { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Holds the animations where they are.</summary>
    public bool Freeze { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Advances by real time instead of game time.</summary>
    public bool UnscaledTime { get; set; }

    public Skeleton Skeleton => m_skeleton ?? Build();

    public AnimationState AnimationState => Skeleton.State;

    public override Vector2 PreferredSize => Data?.Size ?? Vector2.Zero;

    /// <summary>Plays an animation on track 0, in place of what played there.</summary>
    public TrackEntry Play(string animation, bool loop = false) => AnimationState.SetAnimation(0, animation, loop);

    /// <summary>Starts over from <see cref="Animation"/>. What was playing is dropped, with its callbacks.</summary>
    public void Initialize()
    {
        if (m_skeleton == null)
        {
            Build();
            return;
        }

        PutOnInitialSkin(m_skeleton);
        m_skeleton.State.ClearTracks();
        PlayStartingAnimation();
    }

    /// <summary>Where a bone of this skeleton is in the world right now.</summary>
    public Vector3 WorldPositionOf(Bone bone) => Transform.ToWorld(new Vector3(bone.Position * Flip(), 0));

    public void FitRectToSkeleton() => Transform.Size = PreferredSize;

    protected internal override void Draw(Painter painter)
    {
        if (Data == null)
        {
            return;
        }

        m_sprites ??= FindSprites(Data);
        var pose = Skeleton.Pose();
        var flip = Matrix3x2.CreateScale(Flip());
        for (int index = 0; index < pose.Length; index++)
        {
            var (matrix, color, picture) = pose[index];
            if (picture == BonePose.NoPicture || color.A <= 0 || m_sprites[picture] is not { } sprite)
            {
                continue;
            }

            var blend = Data.Bones[index].Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            painter.AddToRun(sprite, matrix * flip, new Rect(sprite.Size / -2, sprite.Size), color * Color, blend);
        }

        painter.EndRun();
    }

    protected override void OnEnable() => ShowSprites();

    protected override void OnDisable() => ShowSprites();

    protected override void OnFrame()
    {
        if (Data != null && !Freeze)
        {
            AnimationState.Advance((UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * TimeScale);
        }
    }

    private Vector2 Flip() => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Skeleton Build()
    {
        string? skin = Skin;
        m_skeleton = new Skeleton(Data ?? throw new InvalidOperationException($"{Object} has no skeleton data."));
        m_skeleton.SetSkin(skin);
        PutOnInitialSkin(m_skeleton);
        PlayStartingAnimation();
        return m_skeleton;
    }

    private void PutOnInitialSkin(Skeleton skeleton)
    {
        if (!string.IsNullOrEmpty(InitialSkin) && skeleton.HasSkin(InitialSkin))
        {
            Skin = InitialSkin;
        }
    }

    private void PlayStartingAnimation()
    {
        if (!string.IsNullOrEmpty(Animation))
        {
            Play(Animation, Loop);
        }
    }

    /// <summary>Tells the pictures whether the skeleton shows them, so that large ones are decoded ahead.</summary>
    private void ShowSprites()
    {
        Sprite?[] sprites = IsRunning && Data is { } data ? m_sprites ??= FindSprites(data) : [];
        if (sprites != m_shown)
        {
            Array.ForEach(sprites, sprite => sprite?.Show());
            Array.ForEach(m_shown, sprite => sprite?.Hide());
            m_shown = sprites;
        }
    }

    private Sprite?[] FindSprites(SkeletonData data) => [.. data.Pictures.Select(FindSprite)];

    private Sprite? FindSprite(SkeletonPicture picture)
    {
        var sprite = Run.Service<IAssetLibrary>().Find<Sprite>(picture.Name);
        if (sprite == null)
        {
            Log.Error($"Skeleton {Data} lacks its picture \"{picture.Name}\".");
        }

        return sprite;
    }
}

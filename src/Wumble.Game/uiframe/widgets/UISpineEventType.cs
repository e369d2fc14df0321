namespace Wumble.Game;

/// <summary>What has happened to an animation that a <see cref="UISpineController"/> plays.</summary>
public enum UISpineEventType
{
    Start,
    Interrupt,
    End,
    Dispose,
    Complete,

    /// <summary>It reached one of its named events.</summary>
    Custom,
}

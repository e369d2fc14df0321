namespace Wumble.Engine;

/// <summary>Anything that can be loaded from a bundle.</summary>
public abstract class Asset
{
    /// <summary>The name that content refers to it by, such as "Kit/panel" or "MainUI".</summary>
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}

namespace Wumble.Tests;

/// <summary>A family of shots that a test class of <see cref="ShotsTests{TFamily}"/> plays, by its name.</summary>
public interface IShotFamily
{
    static abstract string Family { get; }
}

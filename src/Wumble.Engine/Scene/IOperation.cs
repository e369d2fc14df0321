namespace Wumble.Engine;

/// <summary>Work that goes on across frames; a routine waits for it by yielding it.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

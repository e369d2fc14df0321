namespace Wumble.Content;

/// <summary>What one instrument plays. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal sealed record Staff(Instrument Instrument, double Volume, double Pan)
{
    public List<Note> Notes { get; } = [];
}

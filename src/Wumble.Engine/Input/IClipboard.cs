namespace Wumble.Engine;

/// <summary>The host's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

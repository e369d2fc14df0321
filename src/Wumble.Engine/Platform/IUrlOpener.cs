namespace Wumble.Engine;

/// <summary>The host's way to show a page in the system browser.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/*
 * Passes clipboard text to and from SDL, reading null as empty.
 */
namespace Wumble.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}

namespace Wumble.Desktop;

/// <summary>What the keys mean to the game.</summary>
internal static class KeyMap
{
    /// <summary>The keys that stand for a touch of several fingers.</summary>
    public static int? Fingers(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_F3 => 3,
        SDL_Keycode.SDLK_F4 => 4,
        _ => null,
    };

    public static Key? Editing(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // Windows reports AltGr, with which some layouts type letters, as Ctrl and Alt.
        bool command = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_INSERT when HasShift(modifiers) => Key.Paste,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    public static bool HasShift(SDL_Keymod modifiers) => (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
}

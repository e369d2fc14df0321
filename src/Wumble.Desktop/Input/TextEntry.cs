namespace Wumble.Desktop;

/// <summary>Connects the keyboard and the system's input method to the input field that has the focus.</summary>
internal sealed unsafe class TextEntry(GameWindow window)
{
    private InputField? m_field;
    private Rect? m_area;
    private bool m_isComposing;

    public void Press(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // While a word is being composed, the editing keys are the input method's.
        if (!m_isComposing && KeyMap.Editing(key, modifiers) is { } meaning)
        {
            Input.KeyDown(meaning, KeyMap.HasShift(modifiers));
        }
    }

    public void Compose(string text)
    {
        m_isComposing = text.Length > 0;
        Input.Compose(text);
    }

    public void Commit(string text)
    {
        m_isComposing = false;
        Input.Type(text);
    }

    /// <summary>Runs the input method only while a field has the focus, with its list beside that field.</summary>
    public void FollowFocus()
    {
        if (InputField.Focused != m_field)
        {
            (m_field, m_area, m_isComposing) = (InputField.Focused, null, false);
            SDL_ClearComposition(window.Handle);
            SDL_StopTextInput(window.Handle);
            if (m_field is not null)
            {
                Start(m_field);
            }
        }

        if (Input.TextArea is { } area)
        {
            var topLeft = window.Letterbox.ToWindow(new Vector2(area.X, area.Max.Y)) / window.PixelDensity;
            var bottomRight = window.Letterbox.ToWindow(new Vector2(area.Max.X, area.Y)) / window.PixelDensity;
            Place(Rect.FromCorners(topLeft, bottomRight));
        }
    }

    private void Start(InputField field)
    {
        var kind = field.Password ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : field.DigitsOnly ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_NUMBER
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    private void Place(Rect area)
    {
        if (area != m_area)
        {
            m_area = area;
            var box = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetTextInputArea(window.Handle, &box, 0);
        }
    }
}

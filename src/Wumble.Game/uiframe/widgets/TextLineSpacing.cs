namespace Wumble.Game;

/// <summary>Holds a label's line spacing at one value, whoever else sets it.</summary>
public sealed class TextLineSpacing : Component
{
    /// <summary>The label of the same object, unless the template names another.</summary>
    public Label? m_myText { get; set; }

    public float m_spacing { get; set; } = 1;

    public void SetLineSpacing() => (m_myText ?? Get<Label>())?.LineSpacing = m_spacing;

    protected override void OnFrame() => SetLineSpacing();
}

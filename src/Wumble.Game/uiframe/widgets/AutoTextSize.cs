namespace Wumble.Game;

/// <summary>Sizes a label's rectangle to its text when the component starts.</summary>
public sealed class AutoTextSize : Component
{
    /// <summary>The label of the same object, unless the template names another.</summary>
    public Label? text { get; set; }

    /// <summary>The height is that of the text wrapped at the old width.</summary>
    public void AutoChangeWidth()
    {
        var label = text ?? Get<Label>();
        label?.Transform.Size = label.PreferredSize;
    }

    protected override void OnStart() => AutoChangeWidth();
}

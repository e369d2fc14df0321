namespace Wumble.Engine;

/// <summary>A way of drawing a picture. It has no state: values and cached results belong to the material.</summary>
public abstract class Shader
{
    private static readonly Shader[] g_all =
    [
        new GrayShader(),
        new HighLightShader(),
        new FlashLightShader(),
        new OutlineShader(),
        new OutLightShader(),
        new BlurForwardShader(),
        new BlurBackShader(),
    ];

    private protected Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>The number properties, with their default values.</summary>
    internal Dictionary<string, float> Floats { get; } = [];

    /// <summary>The colour properties, with their default values.</summary>
    internal Dictionary<string, Color> Colors { get; } = [];

    public static Shader? Find(string name) => Array.Find(g_all, shader => shader.Name == name);

    public override string ToString() => Name;

    internal abstract void Draw(Painter painter, Material material, Sprite sprite, Rect target, Color tint);
}

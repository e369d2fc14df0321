using System.Globalization;

namespace Wumble.Engine;

/// <summary>An effect through which a picture is drawn: a shader, and values for its named properties.</summary>
public sealed class Material(Shader shader) : Asset
{
    private const string ShaderKey = "shader";

    private readonly Dictionary<string, float> m_floats = [];
    private readonly Dictionary<string, Color> m_colors = [];

    public Shader Shader => shader;

    /// <summary>What the shader has made of each picture with the present values.</summary>
    internal Dictionary<Sprite, Sprite> Baked { get; } = [];

    /// <summary>Reads a "shader = Name" line followed by "property = number or colour" lines.</summary>
    /// <exception cref="ContentException">The shader or a property is unknown, or a value cannot be read.</exception>
    public static Material Parse(string name, string text, string? file = null)
    {
        file ??= name;
        Material? material = null;
        string[] lines = text.Split('\n', StringSplitOptions.TrimEntries);
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i].StartsWith("//", StringComparison.Ordinal))
            {
                continue;
            }

            string[] pair = lines[i].Split('=', 2, StringSplitOptions.TrimEntries);
            if (material is null)
            {
                material = pair is [ShaderKey, var shaderName] && Shader.Find(shaderName) is { } found
                    ? new Material(found) { Name = name }
                    : throw new ContentException(file, i + 1, $"\"{lines[i]}\" does not name a shader");
            }
            else if (pair is not [var property, var value] || !material.TrySet(property, value))
            {
                throw new ContentException(file, i + 1, $"{material.Shader} cannot take \"{lines[i]}\"");
            }
        }

        return material ?? throw new ContentException(file, 1, "the material names no shader");
    }

    public float GetFloat(string property) =>
        m_floats.TryGetValue(property, out float value) ? value : shader.Floats.GetValueOrDefault(property);

    public Color GetColor(string property) =>
        m_colors.TryGetValue(property, out var value) ? value : shader.Colors.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => Set(m_floats, property, value);

    public void SetColor(string property, Color value) => Set(m_colors, property, value);

    /// <summary>Draws the picture into a rectangle of the graphic's own space.</summary>
    public void Draw(Painter painter, Sprite sprite, Rect target, Color tint) =>
        shader.Draw(painter, this, sprite, target, tint);

    private void Set<T>(Dictionary<string, T> values, string property, T value)
        where T : IEquatable<T>
    {
        if (!values.TryGetValue(property, out var old) || !old.Equals(value))
        {
            values[property] = value;
            Baked.Clear();
        }
    }

    private bool TrySet(string property, string text)
    {
        if (shader.Floats.ContainsKey(property) && float.TryParse(text, CultureInfo.InvariantCulture, out float number))
        {
            SetFloat(property, number);
            return true;
        }

        if (shader.Colors.ContainsKey(property) && Color.TryParse(text, out var color))
        {
            SetColor(property, color);
            return true;
        }

        return false;
    }
}

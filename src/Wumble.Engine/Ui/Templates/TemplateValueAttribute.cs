namespace Wumble.Engine;

/// <summary>Lets templates set a private field, under the given attribute name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateValueAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

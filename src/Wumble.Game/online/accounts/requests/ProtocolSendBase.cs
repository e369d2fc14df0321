using System.Reflection;

namespace VexBroltProtocol;

/// <summary>A request record: its public fields, in the order they are declared, are the members of its body.</summary>
/// <param name="param">Takes the place of "{0}" in the path, unless it is empty.</param>
public abstract class ProtocolSendBase(string param = "")
{
    public virtual string url
    {
        get => param.Length == 0 ? field : field.Replace("{0}", Uri.EscapeDataString(param), StringComparison.Ordinal);
        set;
    } = "";

    public virtual ProtocolPostType PostType => ProtocolPostType.Post;

    public string ToJson()
    {
        var fields = GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .OrderBy(member => member.MetadataToken)
            .Select(member => (member.Name, member.GetValue(this)));
        return WireText.Json([(nameof(url), url), (nameof(PostType), PostType), .. fields]);
    }
}

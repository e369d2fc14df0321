using System.Reflection;
using System.Runtime.Serialization;

namespace Wumble.Game;

/// <summary>
/// How a type appears in a save. The descriptions reachable from a root type come from its declared fields alone,
/// and are the only types that reading a save of that root can create.
/// </summary>
internal sealed class SavedType
{
    /// <summary>The module named for the records. Fixed, so that each version reads older saves.</summary>
    public const string Library = "Wumble.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly SavedType? m_element;
    private readonly SavedType? m_items;

    private SavedType(Type type, Dictionary<Type, SavedType> known)
    {
        known[type] = this;
        Type = type;
        Kind = KindOf(type);
        Name = Kind == SavedKind.Record ? type.Name : type.FullName!;
        switch (Kind)
        {
            case SavedKind.Array:
                m_element = DescribeElement(type.GetElementType()!, known);
                Name = Element.Name + "[]";
                break;
            case SavedKind.List:
                m_element = DescribeElement(type.GenericTypeArguments[0], known);
                m_items = Describe(Element.Type.MakeArrayType(), known);
                Name = $"{typeof(List<>).FullName}[[{Element.Name}, {Element.DeclaringLibrary}]]";
                break;
            case SavedKind.Record:
                Members = [.. SavedFields(type).Select(saved =>
                    new SavedMember(saved.Name, saved.Field, Describe(saved.Field.FieldType, known)))];
                break;
        }
    }

    public Type Type { get; }

    public SavedKind Kind { get; }

    /// <summary>The type's name in the stream; a record's has no namespace.</summary>
    public string Name { get; }

    /// <summary>A record's members, in stream order.</summary>
    public SavedMember[] Members { get; } = [];

    /// <summary>What an array or a list holds.</summary>
    public SavedType Element => m_element!;

    /// <summary>The array in which a list keeps its items.</summary>
    public SavedType Items => m_items!;

    private string DeclaringLibrary => Kind == SavedKind.Record ? Library : SystemLibrary;

    public static SavedType Of<T>() => Root<T>.Description.Value;

    private static SavedType Describe(Type type, Dictionary<Type, SavedType> known) =>
        known.GetValueOrDefault(type) ?? new SavedType(type, known);

    private static SavedType DescribeElement(Type type, Dictionary<Type, SavedType> known) =>
        KindOf(type) is SavedKind.Array or SavedKind.List ? throw Unsupported(type) : Describe(type, known);

    private static SavedKind KindOf(Type type) => type switch
    {
        _ when NrbfPrimitives.Includes(type) => SavedKind.Primitive,
        _ when type == typeof(string) => SavedKind.Text,
        { IsSZArray: true } => SavedKind.Array,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => SavedKind.List,
        { IsClass: true, IsGenericType: false, IsAbstract: false }
            when type.Assembly != typeof(object).Assembly && type.IsDefined(typeof(SerializableAttribute), false)
            => SavedKind.Record,
        _ => throw Unsupported(type),
    };

    /// <summary>A class's own fields, then the hidden ones of each base class as "Base+field".</summary>
    private static IEnumerable<(string Name, FieldInfo Field)> SavedFields(Type type)
    {
        var fields = InDeclarationOrder(type.GetFields(Hidden | BindingFlags.Public)).Select(f => (f.Name, f));
        for (Type? parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            string prefix = parent.Name + "+";
            fields = fields.Concat(InDeclarationOrder(parent.GetFields(Hidden)).Select(f => (prefix + f.Name, f)));
        }

        return fields;
    }

    private static IEnumerable<FieldInfo> InDeclarationOrder(FieldInfo[] fields) =>
        fields.Where(field => !field.IsDefined(typeof(NonSerializedAttribute))).OrderBy(field => field.MetadataToken);

    private static SerializationException Unsupported(Type type) => new($"A save cannot hold a {type}.");

    private static class Root<T>
    {
        public static readonly Lazy<SavedType> Description = new(() => Describe(typeof(T), []));
    }
}

using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Wumble.Game;

/// <summary>
/// Reads an MS-NRBF stream into the types that the root declares. The stream's type names are only compared,
/// never looked up, so a file cannot choose what gets created.
/// </summary>
internal sealed class NrbfReader
{
    // A few bytes can claim a billion null items or an endless chain of records; no real save comes near these.
    private const int MaxItems = 250_000;
    private const int MaxDepth = 64;

    private readonly Dictionary<SerializationRecordId, object> m_objects = [];
    private int m_itemsLeft = MaxItems;
    private int m_depth;

    private NrbfReader()
    {
    }

    /// <summary>The root of the graph, or null when the root is not a <typeparamref name="T"/>.</summary>
    /// <exception cref="SerializationException">The stream is damaged or its members do not fit the types.</exception>
    public static T? Read<T>(byte[] data)
        where T : class
    {
        SavedType type = SavedType.Of<T>();
        try
        {
            SerializationRecord root = NrbfDecoder.Decode(new MemoryStream(data, writable: false));
            return IsOfType(root, type) ? (T?)new NrbfReader().ReadValue(root, type) : null;
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // The decoder reports bad input through many kinds of exception.
            throw new SerializationException(error.Message, error);
        }
    }

    private static bool IsOfType(SerializationRecord record, SavedType type) => type.Kind switch
    {
        SavedKind.Text => record is PrimitiveTypeRecord<string>,
        SavedKind.Array => record is ArrayRecord { Rank: 1 },
        SavedKind.List => record is ClassRecord { TypeName.IsConstructedGenericType: true }
            && record.TypeName.GetGenericTypeDefinition().FullName == typeof(List<>).FullName,
        SavedKind.Record => record is ClassRecord && record.TypeName.Name == type.Name,
        _ => false,
    };

    private object? ReadValue(object? value, SavedType type) => value switch
    {
        null when type.Kind != SavedKind.Primitive => null,
        PrimitiveTypeRecord<string> text => ReadValue(text.Value, type),
        SerializationRecord record when IsOfType(record, type) => ReadObject(record, type),
        not (null or SerializationRecord) when value.GetType() == type.Type => value,
        _ => throw Mismatch(type),
    };

    private object ReadObject(SerializationRecord record, SavedType type)
    {
        if (m_objects.TryGetValue(record.Id, out object? known))
        {
            return known.GetType() == type.Type ? known : throw Mismatch(type);
        }

        if (++m_depth > MaxDepth)
        {
            throw new SerializationException("The records are nested too deeply.");
        }

        object result = type.Kind switch
        {
            SavedKind.Record => ReadRecord((ClassRecord)record, type),
            SavedKind.List => ReadList((ClassRecord)record, type),
            _ => ReadArray((ArrayRecord)record, type),
        };
        m_depth--;
        return result;
    }

    /// <summary>No constructor runs. A field added in a later version must be marked <c>[OptionalField]</c>.</summary>
    private object ReadRecord(ClassRecord record, SavedType type)
    {
        object result = m_objects[record.Id] = RuntimeHelpers.GetUninitializedObject(type.Type);
        foreach (SavedMember member in type.Members)
        {
            if (record.HasMember(member.Name))
            {
                member.Field.SetValue(result, ReadValue(record.GetRawValue(member.Name), member.Type));
            }
            else if (!member.Field.IsDefined(typeof(OptionalFieldAttribute)))
            {
                throw new SerializationException($"{type.Name} lacks its member {member.Name}.");
            }
        }

        return result;
    }

    private IList ReadList(ClassRecord record, SavedType type)
    {
        var list = (IList)(m_objects[record.Id] = Activator.CreateInstance(type.Type)!);
        int size = record.GetInt32(SavedType.ListSize);
        if (ReadValue(record.GetRawValue(SavedType.ListItems), type.Items) is not Array items
            || size < 0 || size > items.Length)
        {
            throw Mismatch(type);
        }

        Spend(size);
        for (int i = 0; i < size; i++)
        {
            list.Add(items.GetValue(i));
        }

        return list;
    }

    private Array ReadArray(ArrayRecord record, SavedType type)
    {
        Spend(record.Lengths[0]);
        if (type.Element.Kind != SavedKind.Record)
        {
            return (Array)(m_objects[record.Id] = record.GetArray(type.Type));
        }

        SerializationRecord?[] items = (record as SZArrayRecord<SerializationRecord>)?.GetArray()
            ?? throw Mismatch(type);
        var array = (Array)(m_objects[record.Id] = Array.CreateInstanceFromArrayType(type.Type, items.Length));
        for (int i = 0; i < items.Length; i++)
        {
            array.SetValue(ReadValue(items[i], type.Element), i);
        }

        return array;
    }

    private void Spend(int items)
    {
        m_itemsLeft -= items;
        if (m_itemsLeft < 0)
        {
            throw new SerializationException("The lists are too long.");
        }
    }

    private static SerializationException Mismatch(SavedType type) => new($"A value is not the expected {type.Name}.");
}

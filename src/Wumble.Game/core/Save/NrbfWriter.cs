/*
 * Turns a root object into the bytes that NrbfReader reads back. Write makes one instance per
 * call, whose ids, class table and queue belong to that graph alone. WriteGraph emits the header
 * and library, then takes objects off the queue until it is empty; writing one object may queue
 * more, so deep nesting lengthens the queue and not the call stack. WriteValue decides whether a
 * value is written in place, as a reference or as null. SavedType supplies names, kinds and member
 * order, and the order of the writes is itself the format.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Wumble.Game;

/// <summary>Writes an object graph as an MS-NRBF stream: each object once, with references for repeats.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter m_out;
    /// <summary>
    /// Compared by reference, so two equal but separate objects keep their own ids, whatever Equals
    /// a record defines.
    /// </summary>
    private readonly Dictionary<object, int> m_ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SavedType, int> m_firstOfClass = [];
    private readonly Queue<(object Value, SavedType Type, int Id)> m_unwritten = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the next object found gets 3.
    /// </summary>
    private int m_lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => m_out = output;

    /// <summary>
    /// The numbers go into the stream as they stand, so they must not change.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <exception cref="SerializationException">The graph holds something that a save cannot.</exception>
    public static byte[] Write<T>(T root)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(root);
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(output).WriteGraph(root, SavedType.Of<T>());
        // BinaryWriter passes each write straight on to the stream, so the bytes are complete here
        // without a flush.
        return stream.ToArray();
    }

    private void WriteGraph(object root, SavedType type)
    {
        WriteHeader();
        // The root needs its id before anything is written, so that a member pointing back at it
        // becomes a reference to 1.
        m_ids[root] = RootId;
        m_unwritten.Enqueue((root, type, RootId));
        while (m_unwritten.TryDequeue(out var next))
        {
            WriteObject(next.Value, next.Type, next.Id);
        }

        m_out.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteHeader()
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        m_out.Write(NoHeaders);
        m_out.Write(MajorVersion);
        m_out.Write(MinorVersion);
        // Defines the library id that record classes name later, so it has to come before the
        // first object.
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        m_out.Write(SavedType.Library);
    }

    private void WriteObject(object value, SavedType type, int id)
    {
        // The type must match exactly: a subclass instance would be described by the declared
        // type's members, and its own fields would be lost.
        if (value.GetType() != type.Type)
        {
            throw new SerializationException($"A save cannot hold a {value.GetType()} in place of a {type.Type}.");
        }

        switch (type.Kind)
        {
            case SavedKind.Record:
                WriteRecord(value, type, id);
                break;
            case SavedKind.List:
                WriteList((ICollection)value, type, id);
                break;
            case SavedKind.Array:
                WriteArray((Array)value, type.Element, id);
                break;
            default:
                Begin(SerializationRecordType.BinaryObjectString, id);
                m_out.Write((string)value);
                break;
        }
    }

    private void WriteRecord(object record, SavedType type, int id)
    {
        if (!TryReuseClass(type, id))
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            WriteClass(type, [.. type.Members.Select(member => (member.Name, member.Type))]);
            m_out.Write(LibraryId);
        }

        // Values carry no names; a reader matches them to the class description by position, so
        // both must follow type.Members.
        foreach (SavedMember member in type.Members)
        {
            WriteValue(member.Field.GetValue(record), member.Type);
        }
    }

    private void WriteList(ICollection list, SavedType type, int id)
    {
        if (!TryReuseClass(type, id))
        {
            SavedType number = SavedType.Of<int>();
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
            WriteClass(
                type,
                [(SavedType.ListItems, type.Items), (SavedType.ListSize, number), (SavedType.ListVersion, number)]);
        }

        // The copy is exactly Count long, so a list of 3 with room for 4 writes 3 items and a size
        // of 3, and the reader's check that the size fits the array holds.
        var items = Array.CreateInstanceFromArrayType(type.Items.Type, list.Count);
        list.CopyTo(items, 0);
        WriteValue(items, type.Items);
        m_out.Write(list.Count);
        // The list's version, always zero; it fills the third member declared above.
        m_out.Write(0);
    }

    private void WriteArray(Array items, SavedType element, int id)
    {
        switch (element.Kind)
        {
            case SavedKind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id);
                m_out.Write(items.Length);
                WriteTypeDetail(element);
                break;
            case SavedKind.Text:
                Begin(SerializationRecordType.ArraySingleString, id);
                m_out.Write(items.Length);
                break;
            default:
                Begin(SerializationRecordType.BinaryArray, id);
                m_out.Write(SingleDimension);
                m_out.Write(items.Rank);
                m_out.Write(items.Length);
                m_out.Write((byte)MemberKindOf(element));
                WriteTypeDetail(element);
                break;
        }

        foreach (object? item in items)
        {
            WriteValue(item, element);
        }
    }

    /// <summary>Primitives and new texts are written in place; other objects follow behind a reference.</summary>
    private void WriteValue(object? value, SavedType type)
    {
        if (value is null)
        {
            m_out.Write((byte)SerializationRecordType.ObjectNull);
        }
        else if (type.Kind == SavedKind.Primitive)
        {
            // A primitive has neither record byte nor id, since its type is already declared by
            // the class or array.
            NrbfPrimitives.Write(m_out, value);
        }
        else if (m_ids.TryGetValue(value, out int id))
        {
            Begin(SerializationRecordType.MemberReference, id);
        }
        else if (type.Kind == SavedKind.Text)
        {
            WriteObject(value, type, m_ids[value] = ++m_lastId);
        }
        else
        {
            // The id is recorded before the object is written, which ends cycles and lets repeats
            // share it. If two fields hold one list, the first queues it as 3 and writes a
            // reference to 3, and the second only writes the reference.
            m_unwritten.Enqueue((value, type, m_ids[value] = ++m_lastId));
            Begin(SerializationRecordType.MemberReference, m_lastId);
        }
    }

    /// <summary>Only the first object of a class describes it; the others point at that one.</summary>
    private bool TryReuseClass(SavedType type, int id)
    {
        // False means the type is now registered under this id, and the caller must write the full
        // description.
        if (m_firstOfClass.TryAdd(type, id))
        {
            return false;
        }

        Begin(SerializationRecordType.ClassWithId, id);
        m_out.Write(m_firstOfClass[type]);
        return true;
    }

    /// <summary>
    /// The format wants whole columns: all names, then all kinds, then all details. For an int A
    /// and a string B that is A, B, then 0, 1, then the code of int; B adds no detail.
    /// </summary>
    private void WriteClass(SavedType type, List<(string Name, SavedType Type)> members)
    {
        m_out.Write(type.Name);
        m_out.Write(members.Count);
        members.ForEach(member => m_out.Write(member.Name));
        members.ForEach(member => m_out.Write((byte)MemberKindOf(member.Type)));
        members.ForEach(member => WriteTypeDetail(member.Type));
    }

    /// <summary>
    /// Strings and string arrays fall through, as their kind byte says everything.
    /// </summary>
    private void WriteTypeDetail(SavedType type)
    {
        switch (MemberKindOf(type))
        {
            case MemberKind.Primitive:
                m_out.Write(NrbfPrimitives.CodeOf(type.Type));
                break;
            case MemberKind.PrimitiveArray:
                m_out.Write(NrbfPrimitives.CodeOf(type.Element.Type));
                break;
            case MemberKind.SystemClass:
                m_out.Write(type.Name);
                break;
            case MemberKind.Class:
                m_out.Write(type.Name);
                m_out.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// An array of records counts as Class, under its element's name with "[]" and the library id.
    /// </summary>
    private static MemberKind MemberKindOf(SavedType type) => type.Kind switch
    {
        SavedKind.Primitive => MemberKind.Primitive,
        SavedKind.Text => MemberKind.String,
        SavedKind.List => MemberKind.SystemClass,
        SavedKind.Array when type.Element.Kind == SavedKind.Primitive => MemberKind.PrimitiveArray,
        SavedKind.Array when type.Element.Kind == SavedKind.Text => MemberKind.StringArray,
        _ => MemberKind.Class,
    };

    private void Begin(SerializationRecordType record, int id)
    {
        m_out.Write((byte)record);
        m_out.Write(id);
    }
}

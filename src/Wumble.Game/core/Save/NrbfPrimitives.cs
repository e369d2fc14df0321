/*
 * Maps each supported .NET type to its format code and to the action that writes its value, so
 * that code and encoding cannot be looked up apart. Callers can test a type with Includes first,
 * since CodeOf and Write throw for one that is not in the table.
 */
using System.Collections.Frozen;

namespace Wumble.Game;

/// <summary>The primitive types of MS-NRBF that saves use, with their codes and encodings.</summary>
internal static class NrbfPrimitives
{
    private const int DateKindShift = 62;

    private static readonly FrozenDictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Encodings =
        new Dictionary<Type, (byte, Action<BinaryWriter, object>)>
        {
            // Each cast unboxes and so needs the exact type, which holds because Write picks the
            // entry by the value's own runtime type.
            [typeof(bool)] = (1, (writer, value) => writer.Write((bool)value)),
            [typeof(byte)] = (2, (writer, value) => writer.Write((byte)value)),
            [typeof(double)] = (6, (writer, value) => writer.Write((double)value)),
            [typeof(short)] = (7, (writer, value) => writer.Write((short)value)),
            [typeof(int)] = (8, (writer, value) => writer.Write((int)value)),
            [typeof(long)] = (9, (writer, value) => writer.Write((long)value)),
            [typeof(float)] = (11, (writer, value) => writer.Write((float)value)),
            [typeof(DateTime)] = (13, (writer, value) => writer.Write(Pack((DateTime)value))),
            [typeof(uint)] = (15, (writer, value) => writer.Write((uint)value)),
            [typeof(ulong)] = (16, (writer, value) => writer.Write((ulong)value)),
        }.ToFrozenDictionary();

    public static bool Includes(Type type) => Encodings.ContainsKey(type);

    public static byte CodeOf(Type type) => Encodings[type].Code;

    public static void Write(BinaryWriter writer, object value) => Encodings[value.GetType()].Write(writer, value);

    /// <summary>
    /// Ticks stay below 2^62, which leaves the top two bits for the kind: Unspecified adds nothing,
    /// Utc (1) sets bit 62 and Local (2) sets bit 63, making the result negative.
    /// </summary>
    private static long Pack(DateTime date) => date.Ticks | ((long)date.Kind << DateKindShift);
}

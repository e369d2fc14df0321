using System.Reflection;

namespace Wumble.Game;

/// <summary>One saved field of a record, under the name it has in the stream.</summary>
internal sealed record SavedMember(string Name, FieldInfo Field, SavedType Type);

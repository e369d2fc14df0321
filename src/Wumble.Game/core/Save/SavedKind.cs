namespace Wumble.Game;

/// <summary>The shapes of value that a save can hold.</summary>
internal enum SavedKind
{
    Primitive,
    Text,
    Array,
    List,
    Record,
}

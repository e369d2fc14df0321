/*
 * Flattens the record into numbers that compare by value and print in the space-separated form
 * that LiveProgram.Parse reads back.
 */
namespace Wumble.Playtest;

/// <summary>What automatic breaking changes in the record, one number each.</summary>
internal sealed record Progress(int[] Values)
{
    public static Progress Of(PlayerData record) => new([
        record.Coin, record.Energy, record.Experience, record.RoleLevel, record.Mileage,
        record.GetMultiplicityEquipDatas().Count, record.CacheEquip?.Id ?? 0,
    ]);

    /// <summary>
    /// The array would otherwise compare by reference, and equal progress would look changed.
    /// </summary>
    public bool Equals(Progress? other) => other is not null && Values.AsSpan().SequenceEqual(other.Values);

    public override int GetHashCode() => Values.Length;

    public override string ToString() => string.Join(' ', Values);
}

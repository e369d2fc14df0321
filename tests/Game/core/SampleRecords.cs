/*
 * Small serializable records that stand in for the game's save in the format and storage tests.
 * SampleSave holds plain values, lists and dishes, and SampleDish inherits from SampleItem so that
 * a private base field is covered too.
 */
namespace Wumble.Tests;

/// <summary>A record with every shape that the game's save has.</summary>
[Serializable]
internal sealed class SampleSave
{
    public int Coin;
    public long Ticks = long.MinValue;
    public float Volume = 0.25f;
    public bool Agree = true;
    /// <summary>
    /// These 62 characters take three bytes each in UTF-8, 186 in all, so the length no longer fits
    /// in seven bits.
    /// </summary>
    public string? Name = "竹林" + new string('馆', 60);
    public string? Missing = null;
    public DateTime Date = new(2024, 2, 29, 5, 6, 7, DateTimeKind.Local);
    public SampleDish? Waiting;
    public List<SampleDish?> Dishes = [];
    public List<int> Stars = [3, 0, -1];
    public List<int> Empty = [];
    public List<string?> Words = ["a", null, "a"];

    [NonSerialized]
    public int Unsaved;

    /// <summary>
    /// One dish sits both in Waiting and at index 3, behind two nulls, so a reader has to restore
    /// shared references and gaps.
    /// </summary>
    public static SampleSave With(int coin)
    {
        var shared = new SampleDish(7) { Level = coin };
        return new SampleSave { Coin = coin, Waiting = shared, Dishes = [new SampleDish(1), null, null, shared] };
    }
}

[Serializable]
internal class SampleItem(int id)
{
    private readonly int m_id = id;

    public int Id => m_id;
}

[Serializable]
internal sealed class SampleDish(int id) : SampleItem(id)
{
    public int Level;
    public SampleDish? Next;
}

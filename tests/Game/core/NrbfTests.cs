/*
 * Checks the binary save format of ExtendTool against two other readings of it: the platform's
 * BinaryFormatter and NrbfDecoder. Records pass through ToBinary and FromBinary, with the platform
 * taking over one side where compatibility is at stake, and are compared as JSON, as bytes or by
 * reference. The remaining tests feed in damaged, oversized or wrongly typed data, which must end
 * in a record, a null or a SerializationException. WriteWithPlatform and ReadWithPlatform supply
 * the second opinion, and AllocatedBy measures the memory that a refusal costs.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using CsCheck;

#pragma warning disable SYSLIB0011 // The platform's formatter is only a second opinion here, on data that we made.

namespace Wumble.Tests;

public sealed class NrbfTests
{
    /// <summary>
    /// The platform takes at most one side in these rows, so the game's own writer or reader is
    /// always part of the trip.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AGraphSurvivesEitherWriterAndEitherReader(bool platformWrites, bool platformReads)
    {
        var saved = SampleSave.With(coin: 42);
        saved.Unsaved = 9;

        byte[] bytes = platformWrites ? WriteWithPlatform(saved) : ExtendTool.ToBinary(saved);
        var read = platformReads ? ReadWithPlatform<SampleSave>(bytes) : ExtendTool.FromBinary(saved, bytes)!;

        // The field is NonSerialized and comes back as 0, so the original must drop its 9 before
        // the two can be compared.
        saved.Unsaved = 0;
        Assert.Equal(Tools.ToJson(saved), Tools.ToJson(read));
        // JSON shows equal values but not shared ones. SampleSave.With puts one dish in both
        // places, and a reader that built it twice would pass the line above and fail here.
        Assert.Same(read.Waiting, read.Dishes[3]);
    }

    /// <summary>
    /// The bytes go from our writer through the platform's reader and writer and back through ours.
    /// Comparing the final bytes with the first ones reveals a lost, changed or reordered member
    /// without listing the members here.
    /// </summary>
    [Fact]
    public void ThePlayerRecordMakesTheRoundTripThroughThePlatformsFormatter()
    {
        using var game = new RulesGame();
        game.Player.CacheEquip = RulesGame.Dish(part: 1, full: 3);
        game.Player.CPDatas.Add(new CPData());
        byte[] ours = ExtendTool.ToBinary(game.Player.Data);

        byte[] theirs = WriteWithPlatform(ReadWithPlatform<PlayerData>(ours));

        Assert.Equal(ours, ExtendTool.ToBinary(ExtendTool.FromBinary<PlayerData>(null, theirs)!));
    }

    [Fact]
    public void ADamagedPlayerRecordLoadsOrGivesWayToItsBackup()
    {
        using var game = new RulesGame();
        game.Player.CPDatas.Add(new CPData());
        game.Player.Coin = 7;
        game.Restart();
        byte[] good = File.ReadAllBytes(game.SavePath);
        // A fixed seed repeats the same 200 damages on each run with the same save, so a failure
        // can be reproduced.
        var random = new Random(1);
        HashSet<SaveLoadResult> outcomes = [];

        for (int i = 0; i < 200; i++)
        {
            byte[] damaged = [.. good];
            // The start is at most Length - 4 and the run at most 3 bytes, so the span ends inside
            // the array even at the extremes.
            random.NextBytes(damaged.AsSpan(random.Next(good.Length - 3), random.Next(1, 4)));
            File.WriteAllBytes(game.SavePath, damaged);
            game.Player.Init();
            outcomes.Add(game.Player.LoadResult);
            // Damage may hit a plain value and still load, so a loaded record may hold another
            // number of coins. A record that was not loaded must have the 7 coins of the backup.
            Assert.True(game.Player.LoadResult == SaveLoadResult.Loaded || game.Player.Coin == 7);
        }

        // Both outcomes have to occur within the 200 rounds, and no third one may. Without this,
        // damage that never mattered would pass unnoticed.
        Assert.Equal([SaveLoadResult.Loaded, SaveLoadResult.RestoredFromBackup], outcomes.Order());
    }

    [Fact]
    public void ClassesHaveSimpleNamesAndTheirMembersInDeclarationOrder()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ExtendTool.ToBinary(new SampleDish(1))));

        Assert.Equal(
            "SampleDish, Wumble.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            root.TypeName.AssemblyQualifiedName);
        // A class's own fields come first. The private field of the base class follows, with the
        // name of its class and a plus sign in front.
        Assert.Equal(["Level", "Next", "SampleItem+m_id"], root.MemberNames);
    }

    [Fact]
    public void AFileCannotChooseItsTypes()
    {
        // A root of another type gives null, whereas a member holding another type than the
        // declared one throws, as the Holder below shows.
        Assert.Null(ExtendTool.FromBinary<SampleSave>(null, ExtendTool.ToBinary(new SampleDish(1))));

        byte[] smuggled = WriteWithPlatform(new Holder { Item = new SampleDish(1) });
        Assert.Throws<SerializationException>(() => ExtendTool.FromBinary<Holder>(null, smuggled));
    }

    [Fact]
    public void CyclesAreKeptWhileEndlessChainsAndListsAreRefused()
    {
        var loop = new SampleDish(1);
        loop.Next = loop;
        var read = ExtendTool.FromBinary(loop, ExtendTool.ToBinary(loop))!;
        Assert.Same(read, read.Next);

        // Each new dish points to the one before it, so the last is 50,000 links away from the
        // loop that ends the chain. The assertion covers writing as well as reading, so either may
        // refuse.
        var chain = Enumerable.Range(0, 50_000).Aggregate(loop, (next, id) => new SampleDish(id) { Next = next });
        Assert.Throws<SerializationException>(() => ExtendTool.FromBinary(chain, ExtendTool.ToBinary(chain)));

        // The platform stores a list with its whole backing array, and a run of nulls takes only a
        // few bytes. A tiny file thus claims five million places, about 40 MB at eight bytes a
        // reference. The limit of 4 MB below shows that the refusal comes before such an array is
        // made.
        byte[] millionsOfNulls = WriteWithPlatform(new SampleSave { Dishes = new(capacity: 5_000_000) });
        long allocated = AllocatedBy(() =>
            Assert.Throws<SerializationException>(() => ExtendTool.FromBinary<SampleSave>(null, millionsOfNulls)));
        Assert.InRange(allocated, 0, 4_000_000);
    }

    [Fact]
    public void RandomDamageEndsInARecordOrInOneKindOfError()
    {
        byte[] good = ExtendTool.ToBinary(SampleSave.With(coin: 1));
        // An edit is a position and a new value. A third of the values are uniform, a third lie
        // from 0 to 20 and a third are 0x7F, so small values and 0x7F turn up far more often than
        // chance would give.
        var edit = Gen.Select(Gen.Int[0, good.Length - 1], Gen.OneOf(Gen.Byte, Gen.Byte[0, 20], Gen.Const((byte)0x7F)));
        // Five cases in six keep the full length and the sixth is cut anywhere, even to nothing.
        // Edits are applied before the cut, so some may fall in the part that is dropped.
        var length = Gen.Frequency((5, Gen.Const(good.Length)), (1, Gen.Int[0, good.Length]));

        Gen.Select(edit.Array[1, 4], length).Sample(
            (edits, kept) =>
            {
                byte[] damaged = [.. good];
                Array.ForEach(edits, each => damaged[each.Item1] = each.Item2);
                Exception? failure = null;
                long allocated = AllocatedBy(() =>
                    failure = Record.Exception(() => ExtendTool.FromBinary<SampleSave>(null, damaged[..kept])));
                // The pattern "null or SerializationException" is tested as a whole before the &&,
                // so the memory limit applies to successful reads as well as to refused ones.
                return failure is null or SerializationException && allocated < 16_000_000;
            },
            iter: 10_000,
            threads: 1);
    }

    /// <summary>
    /// Counts what this thread allocated, including what was collected meanwhile. Work that moves
    /// to another thread would not be counted.
    /// </summary>
    private static long AllocatedBy(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    internal static byte[] WriteWithPlatform(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// The binder is needed because our writer leaves out namespaces, which the formatter could not
    /// resolve by itself.
    /// </summary>
    internal static T ReadWithPlatform<T>(byte[] bytes) =>
        (T)new BinaryFormatter { Binder = new SimpleNames(typeof(T)) }.Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// Its field is declared as the base class, so a SampleDish fits it in C# although the reader
    /// must refuse it.
    /// </summary>
    [Serializable]
    private sealed class Holder
    {
        public SampleItem? Item;
    }

    /// <summary>Finds the records, which a save names without their namespace, beside the root type.</summary>
    private sealed class SimpleNames(Type root) : SerializationBinder
    {
        /// <summary>
        /// Type.GetType takes a generic name apart and asks the last function about each piece. For
        /// a SampleSave root, "SampleDish" is found as Wumble.Tests.SampleDish, while a system type
        /// such as the list itself is not found there and falls through to the ordinary lookup.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName,
            _ => root.Assembly,
            (_, name, _) => root.Assembly.GetType($"{root.Namespace}.{name}") ?? Type.GetType(name));
    }
}

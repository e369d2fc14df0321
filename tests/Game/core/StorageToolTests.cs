/*
 * Tests how StorageTool saves, backs up, restores and deletes a record, above all when the disk
 * fails at an awkward moment. Write saves and waits for the file, Load restarts the game and reads
 * back, and CoinIn looks into a file directly, so the coin number shows which version survived.
 * Use swaps in a FaultyDisk, whose numbered steps let a test fail or hold up a chosen operation. A
 * restart discards that disk, so Use has to come after it.
 */
using System.Runtime.Versioning;

namespace Wumble.Tests;

public sealed class StorageToolTests : IDisposable
{
    /// <summary>
    /// The record given to a load starts with this value, so it remains visible when nothing could
    /// be read.
    /// </summary>
    private const int NewGame = -1;

    private readonly BareRun m_game = new();

    private string Save => m_game.PathOf("SampleSave.data");

    private string Backup => Save + ".bak";

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TheRecordIsCapturedWhenItIsSavedAndAWaitingSaveIsSuperseded()
    {
        Assert.Equal((SaveLoadResult.NoSave, NewGame), Load());
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var disk = Use(new FaultyDisk(_ =>
        {
            // Announces that the writer has begun, then holds it until the test lets go. Wait
            // returns true on release, so the step succeeds. After a minute it returns false and
            // the step fails, which keeps a broken test from hanging.
            writing.Set();
            return !release.Wait(TimeSpan.FromMinutes(1));
        }));

        var record = SampleSave.With(coin: 1);
        StorageTool.SaveClassToLocal(record);
        // The first save must already be under way, or the later ones could replace it and just
        // one move would be counted.
        writing.Wait(TestContext.Current.CancellationToken);
        // The same object is changed after each save and ends with 5 coins. Loading 4 therefore
        // proves that the values were taken at the time of the call.
        for (record.Coin = 2; record.Coin <= 4; record.Coin++)
        {
            StorageTool.SaveClassToLocal(record);
        }

        release.Set();
        StorageTool.Flush();

        // One move is for coin 1, which was being written, and one for coin 4. The saves of 2 and
        // 3 were replaced while they waited.
        Assert.Equal(2, disk.MovedTo.Count(file => file == Save));
        Assert.Equal((SaveLoadResult.Loaded, 4), Load());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverFileOperationFailsTheOldOrTheNewRecordIsWhole(bool keepsFailing)
    {
        var outcomes = new List<int>();
        for (bool failed = true; failed;)
        {
            m_game.Restart();
            Write(coin: 1);
            // After a restart the next save renews the backup as well. Without it, the save of
            // coin 2 would leave the backup alone and its steps would go untested.
            m_game.Restart();
            // The round's number is the step that fails: 0 in the first round, 1 in the second and
            // so on.
            int failing = outcomes.Count;
            var disk = Use(new FaultyDisk(step => step == failing || (keepsFailing && step > failing)));

            Write(coin: 2);

            // True if the chosen step was reached. With ten steps, numbered 0 to 9, round 10 finds
            // none left to fail and ends the loop after eleven outcomes.
            failed = disk.Steps > failing;
            Assert.InRange(CoinIn(Backup), 1, 2);
            var (result, coin) = Load();
            Assert.Equal(SaveLoadResult.Loaded, result);
            outcomes.Add(coin);
        }

        // Five operations replace the save, five more the backup, and in the last round none fails.
        Assert.Equal([1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2], outcomes);
    }

    [Fact]
    public void FailuresAreLoggedQuietlyAndShowOnlyWhileTheyKeepComing()
    {
        bool isFull = true;
        // The function reads the variable at each step, so changing isFull later fills or frees
        // the same disk.
        Use(new FaultyDisk(_ => isFull));

        bool[] failing = [.. new[] { true, true, true, false }.Select(full =>
        {
            isFull = full;
            Write(coin: 1);
            return StorageTool.KeepsFailing;
        })];

        // The third failure in a row raises the flag, and one success lowers it again.
        Assert.Equal([false, false, true, false], failing);
        Assert.Equal(Enumerable.Repeat(new LogEntry("Disk full", "", LogKind.Log), 3), m_game.Logged);
    }

    [Fact]
    public void AWriteIsJudgedByItsOwnFileAlone()
    {
        // A folder in a file's place makes that file impossible to write. The sample's own file
        // still succeeds without its backup, and its successes do not clear the flag raised by the
        // repeated failures.
        Directory.CreateDirectory(Backup);
        Directory.CreateDirectory(StorageTool.PathOf<TaskData>());

        for (int coin = 1; coin <= 3; coin++)
        {
            Assert.False(StorageTool.TrySaveNow(new TaskData()));
            Assert.True(StorageTool.TrySaveNow(SampleSave.With(coin)));
        }

        Assert.Equal(3, CoinIn(Save));
        Assert.True(StorageTool.KeepsFailing);
    }

    [Fact]
    public void TheBackupIsRenewedEveryFewMinutesFromASoundRecord()
    {
        Write(coin: 1);
        // The backup dates from minute 0. At minute 4 it is left alone and at minute 5 it is
        // renewed.
        m_game.Time.Advance(TimeSpan.FromMinutes(4));
        Write(coin: 2);
        Assert.Equal(1, CoinIn(Backup));

        m_game.Time.Advance(TimeSpan.FromMinutes(1));
        Write(coin: 3);
        Assert.Equal(3, CoinIn(Backup));

        // The restart makes a backup due, and Load brings the check that Dishes is not null. The
        // next record breaks that rule, so the backup must keep its 3 coins.
        Load();
        StorageTool.SaveClassToLocal(new SampleSave { Dishes = null! });
        StorageTool.Flush();
        Assert.Equal(3, CoinIn(Backup));

        StorageTool.DeleteLocal<SampleSave>();
        // Deleting again, with no file left, must do no harm.
        StorageTool.DeleteLocal<SampleSave>();
        Assert.Empty(Directory.GetFiles(m_game.PathOf("")));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("zero-filled")]
    [InlineData("empty")]
    [InlineData("wrong root")]
    [InlineData("unsound")]
    public void AnUnreadableSaveIsSetAsideForTheBackupOrANewGame(string damage)
    {
        Write(coin: 1);
        // The backup is not yet due, so it keeps coin 1 while the save has 2. The number then
        // tells which file was read.
        Write(coin: 2);
        byte[] damaged = damage switch
        {
            "cut short" => File.ReadAllBytes(Save)[..^1],
            "zero-filled" => new byte[4096],
            "empty" => [],
            "wrong root" => ExtendTool.ToBinary(new SampleDish(1)),
            _ => ExtendTool.ToBinary(new SampleSave { Dishes = null! }),
        };

        File.WriteAllBytes(Save, damaged);
        Assert.Equal((SaveLoadResult.RestoredFromBackup, 1), Load());

        // The game was killed before it saved again.
        Assert.Equal((SaveLoadResult.RestoredFromBackup, 1), Load());

        // The first damaged save was moved away by the load, so this one needs a new number. The
        // names ending in 1 and 2 below show that the earlier copy is not overwritten.
        File.WriteAllBytes(Save, damaged);
        File.WriteAllBytes(Backup, damaged);
        Assert.Equal((SaveLoadResult.Unreadable, NewGame), Load());

        Write(coin: 5);
        Assert.Equal((SaveLoadResult.Loaded, 5), Load());
        Assert.All(
            [Save + ".damaged1", Save + ".damaged2", Backup + ".damaged1"],
            file => Assert.Equal(damaged, File.ReadAllBytes(file)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInAFilesPlaceIsSetAsideAndSavingWorksAgain(bool inBackupsPlace)
    {
        Write(coin: 1);
        string file = inBackupsPlace ? Backup : Save;
        File.Delete(file);
        // The inner folder makes the outer one non-empty, and its survival below shows that the
        // contents were moved along and not deleted.
        Directory.CreateDirectory(Path.Combine(file, "left by a copy"));

        var expected = inBackupsPlace ? SaveLoadResult.Loaded : SaveLoadResult.RestoredFromBackup;
        Assert.Equal((expected, 1), Load());
        Write(coin: 2);

        Assert.Equal([2, 2], new[] { Save, Backup }.Select(CoinIn));
        Assert.True(Directory.Exists(Path.Combine(file + ".damaged1", "left by a copy")));
        Assert.False(StorageTool.KeepsFailing);
        Assert.Contains(m_game.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("folder"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ASetAsideSaveIsForItsOwnerAlone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no file modes.");
        Write(coin: 1);
        File.WriteAllBytes(Save, []);
        // Reading and writing are allowed here for owner, group and others. The copy set aside
        // must be left with the owner's two rights.
        File.SetUnixFileMode(Save, (UnixFileMode)0b110_110_110);

        Assert.Equal((SaveLoadResult.RestoredFromBackup, 1), Load());
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Save + ".damaged1"));
    }

    [Fact]
    public void ASaveThatCouldNeitherBeReadNorSetAsideIsStillNotOverwritten()
    {
        Write(coin: 1);
        m_game.Restart();
        bool isBusy = true;
        Use(new FaultyDisk(_ => isBusy));
        var record = SampleSave.With(NewGame);
        // Called directly because Load would restart the game and lose the busy disk. Every
        // operation fails here, so the files can be neither read nor moved.
        Assert.Equal(SaveLoadResult.Unreadable, StorageTool.LoadClassFromLocal(ref record));

        isBusy = false;
        Write(coin: 2);

        // Once the disk works again, both old files are set aside with coin 1 before the new save
        // takes the place.
        Assert.Equal([2, 1, 1], new[] { Save, Save + ".damaged1", Backup + ".damaged1" }.Select(CoinIn));
    }

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsADataFolder()
    {
        string folder = m_game.PathOf("new");
        using (var first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            // The lock also holds against a second attempt from the same process. Disposing the
            // first one frees the folder.
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }

        using var afterwards = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(afterwards);
    }

    /// <summary>
    /// Reads without StorageTool, so looking at a file neither restarts the game nor sets anything
    /// aside.
    /// </summary>
    private static int CoinIn(string file) => ExtendTool.FromBinary<SampleSave>(null, File.ReadAllBytes(file))!.Coin;

    /// <summary>
    /// The save is written in the background, so Flush is needed before a test looks at files or
    /// flags. A failed write does not throw here.
    /// </summary>
    private static void Write(int coin)
    {
        StorageTool.SaveClassToLocal(SampleSave.With(coin));
        StorageTool.Flush();
    }

    private FaultyDisk Use(FaultyDisk disk)
    {
        m_game.Run.Provide(new SaveWriter(disk));
        return disk;
    }

    private (SaveLoadResult Result, int Coin) Load()
    {
        m_game.Restart();
        var record = SampleSave.With(NewGame);
        // The tuple is evaluated from left to right, so the coin is read after the load has had
        // its chance to replace the record.
        return (StorageTool.LoadClassFromLocal(ref record, saved => saved.Dishes is not null), record.Coin);
    }

    /// <summary>Asks before each operation, by its number, whether it fails. A failing write gets half-way.</summary>
    private sealed class FaultyDisk(Func<int, bool> fails) : Disk
    {
        /// <summary>
        /// Counts attempts, including those that failed, whereas MovedTo lists completed moves.
        /// </summary>
        public int Steps { get; private set; }

        public List<string> MovedTo { get; } = [];

        public override byte[] Read(string path) => base.Read(Step(path));

        public override void Move(string from, string to, bool overwrite)
        {
            base.Move(from, Step(to), overwrite);
            MovedTo.Add(Path.GetFullPath(to));
        }

        protected override void CreateFolder(string path) => base.CreateFolder(Step(path));

        protected override FileStream Create(string path) => base.Create(Step(path));

        protected override void Write(FileStream file, byte[] content)
        {
            // Both halves go through the base class, so a write counts as one step. Five bytes are
            // split into 2 and 3, and a failure leaves the first 2 in the file.
            base.Write(file, content[..(content.Length / 2)]);
            base.Write(Step(file), content[(content.Length / 2)..]);
        }

        protected override void Flush(FileStream file) => base.Flush(Step(file));

        /// <summary>
        /// Returns its argument so that it can wrap one in a call to the base. Arguments are
        /// evaluated first, so a failing step throws before the operation begins. The first step
        /// has number 0.
        /// </summary>
        private T Step<T>(T argument) => fails(Steps++) ? throw new IOException("Disk full") : argument;
    }
}

/*
 * Pins down the player's record: its starting values, the moments it is written, the return of its
 * values after a restart, and the protection of the password. Time moves only through Pass, which
 * makes the saving delays exact. TakeSave deletes the file after looking for it, so each call
 * answers only for the time since the one before. Restart saves by quitting and then loads, while
 * the password tests also tamper with the key file in between.
 */
namespace Wumble.Tests;

public sealed class PlayerRecordTests
{
    [Fact]
    public void ANewGameIsFilledFromTheTables()
    {
        using var game = new RulesGame();
        PlayerData data = game.Player.Data;

        Assert.Equal((30, 19, 1, 100001), (data.Energy, data.Mileage, data.RoleLevel, data.CurrentTaskID));
        // An equipped part without a dish is still an entry, with Id 0, whereas an empty place on
        // a menu is null.
        Assert.Equal([(1, 0), (2, 0), (3, 0)], data.GetEquipDatas().Select(dish => (dish.EquipPart, dish.Id)));
        Assert.Equal(0, data.CacheEquip!.EquipPart);
        Assert.Equal([null, null, null], data.GetMenu3EquipList());
        Assert.Equal([0, 1, 0], data.GetTaskDatas().Select(task => task.CurrentProgress));
        Assert.Equal(
            [(3, 1, 31, 100), (6, 2, 60, 200), (7, 0, 0, 0)],
            data.GetSkillDatas().Select(skill => (skill.Type, skill.Id, skill.BuffId, skill.Coin)));
        Assert.Equal(SmallTables.Gift, Assert.Single(data.CPItemDatas).ItemID);
        Assert.Equal([0, 0], data.GetBuildingState());
    }

    [Fact]
    public void TheRecordIsWrittenHalfASecondAfterTheLastChange()
    {
        using var game = new RulesGame();
        // A new game marks its own record for saving; that write is taken here so that it cannot
        // be mistaken for a later one.
        game.Pass(0.5);
        Assert.True(game.TakeSave());

        // Storing the value already held is no change, and a sign-in day of -1 does not cause a
        // save either.
        game.Player.Coin = game.Player.Coin;
        game.Player.HasSignDay = -1;
        game.Pass(1);
        Assert.False(game.TakeSave());

        // The second change restarts the wait: at 0.6 seconds only 0.3 have passed since it, so
        // nothing is written. At 0.9 seconds the wait is 0.6 and the record goes out.
        game.Player.Coin++;
        game.Pass(0.3);
        game.Player.Energy--;
        game.Pass(0.3);
        Assert.False(game.TakeSave());
        game.Pass(0.3);
        Assert.True(game.TakeSave());
    }

    [Fact]
    public void ChangesThatKeepComingAreWrittenAtLeastEveryThreeQuartersOfASecond()
    {
        using var game = new RulesGame();
        game.Pass(0.5);
        game.TakeSave();

        // Each write is due 0.75 seconds after the first unsaved change, which is three passes of
        // 0.25. Twenty passes thus make six writes, with two changes left for the wait after the
        // loop.
        int writes = 0;
        for (int change = 0; change < 20; change++)
        {
            game.Player.Coin++;
            game.Pass(0.25);
            writes += game.TakeSave() ? 1 : 0;
        }

        // Five seconds of changes a quarter of a second apart, which the half-second wait alone would never write.
        Assert.InRange(writes, 6, 7);
        game.Pass(0.75);
        Assert.True(game.TakeSave());
    }

    [Fact]
    public void EveryValueReachesItsOwnFieldAndIsSaved()
    {
        using var game = new RulesGame();
        game.Pass(1);
        game.TakeSave();
        // Reflection picks up a new primitive property with a public setter without an edit here.
        // Strings, dates and lists are not primitive and need tests of their own.
        var values = typeof(PlayerDataManager).GetProperties()
            .Where(property => property.SetMethod?.IsPublic == true && property.PropertyType.IsPrimitive)
            .ToList();
        var expected = new List<object>();
        foreach (var property in values)
        {
            // Flags are flipped and numbers get 100 plus their position, so no two numbers are
            // equal and a setter that stores into a neighbour's field shows up after the restart.
            expected.Add(property.GetValue(game.Player) is bool flag
                ? !flag
                : Convert.ChangeType(100 + expected.Count, property.PropertyType));
            property.SetValue(game.Player, expected[^1]);
            game.Pass(1);
            Assert.True(game.TakeSave(), property.Name);
        }

        game.Restart();

        Assert.Equal(expected, values.Select(property => property.GetValue(game.Player)));
    }

    [Fact]
    public void ASwitchThatMustNotBeLostIsWrittenAtOnce()
    {
        using var game = new RulesGame();

        // No time passes before the check, so the setter itself must ask for the write and cannot
        // rely on the delayed save.
        game.Player.IsUnLockAutoBreak = true;
        Assert.True(game.TakeSave());

        game.Player.IsUnLockAutoBreak = true;
        game.Pass(1);
        Assert.False(game.TakeSave());
    }

    [Fact]
    public void ThePasswordIsStoredEncryptedUnderAKeyOnlyItsOwnerCanRead()
    {
        using var game = new RulesGame();
        game.Player.PlayerPassWord = "bamboo-secret";

        game.Restart();

        Assert.Equal("bamboo-secret", game.Player.PlayerPassWord);
        Assert.DoesNotContain("bamboo-secret", File.ReadAllText(game.SavePath));
        // File.GetUnixFileMode is not supported on Windows. Elsewhere the mode must match exactly,
        // which leaves group and others with no rights.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath(game)));
        }
    }

    [Fact]
    public void APasswordSavedAsPlainTextIsReadAndThenEncrypted()
    {
        using var game = new RulesGame();
        // Setting the field through Data goes round the encrypting property, so the first quit
        // leaves plain text in the file. The first restart has to read that, and after the second
        // the text must be gone from the file.
        game.Player.Data.PlayerPassWord = "bamboo-secret";

        game.Restart();
        game.Restart();

        Assert.Equal("bamboo-secret", game.Player.PlayerPassWord);
        Assert.DoesNotContain("bamboo-secret", File.ReadAllText(game.SavePath));
    }

    /// <summary>
    /// The three cases are a missing key file, one of 5 bytes, and one of 32 bytes that is not the
    /// key the password was encrypted with. In each the password comes back as null, the coins stay
    /// at 77, and a new password can be stored and read again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(5)]
    [InlineData(32)]
    public void ALostKeyCostsThePasswordAndNothingElse(int? bytesLeft)
    {
        using var game = new RulesGame();
        game.Player.PlayerPassWord = "old";
        game.Player.Coin = 77;
        File.Delete(KeyPath(game));
        if (bytesLeft is { } length)
        {
            File.WriteAllBytes(KeyPath(game), new byte[length]);
        }

        game.Restart();
        Assert.Equal((null, 77), (game.Player.PlayerPassWord, game.Player.Coin));

        game.Player.PlayerPassWord = "new";
        game.Restart();
        Assert.Equal("new", game.Player.PlayerPassWord);
    }

    private static string KeyPath(RulesGame game) => Path.Combine(game.Folder, PasswordVault.KeyFileName);
}

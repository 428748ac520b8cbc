using System.Diagnostics;

namespace Velmora.Tests;

public sealed class SaveDataTests
{
    private const string SaveFile = SaveDataService.FileName;

    private const string Progress = """{"Key":"00","Data":{"LevelIndex":1,"CoinsCount":1234}}""";

    [Fact]
    public void The_file_has_its_exact_format()
    {
        using var game = new TestStart();
        var save = game.SaveData;
        (save.LevelIndex, save.GemsCount, save.IsFirstTap, save.CoinsCount) = (2, 3, true, 120);
        save.SkippedLevels.AddRange(1, 2);
        save.CurrentProgressionSkinKey = "9";
        save.EquipItem(ItemType.PlayerSkin, "4");
        save.EquipItem(ItemType.PlayerSkin, "5");
        save.EquipItem(ItemType.PlayerSkin, "4");

        var key = game.SaveFile[8..72];
        Assert.Matches("^[0-9a-f]{64}$", key);
        Assert.Equal(
            $$$"""
            {"Key":"{{{key}}}","Data":{"LevelIndex":2,"GemsCount":3,"IsCompleteGame":false,"IsFirstTap":true,
            "SkippedLevels":[1,2],"OpenedShopItems":["4","5"],"EquippedShopItems":[{"ItemType":11,"ItemKey":"4"}],
            "CurrentProgressionSkinKey":"9","CoinsCount":120}}
            """.ReplaceLineEndings("").Select(letter => (byte)letter),
            File.ReadAllBytes(game.Folder.PathOf(SaveFile)));
        Assert.Single(Directory.GetFiles(game.Folder.Path));

        save.SaveToFile();
        Assert.DoesNotContain(key, game.SaveFile);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("""{"Key":"00"}""", 0)]
    [InlineData("""{"Data":null}""", 0)]
    [InlineData("""{"Key":"wrong","Data":{"Future":[{}],"LevelNumber":9,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Key":null,"Data":{"SkippedLevels":null,"OpenedShopItems":null,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Data":{"EquippedShopItems":null,"CurrentProgressionSkinKey":null,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Data":{"SkippedLevels":[null],"OpenedShopItems":[null],"EquippedShopItems":[null]}}""", 0)]
    [InlineData("""{"Data":{"EquippedShopItems":[{"ItemType":11,"ItemKey":null}],"CoinsCount":5}}""", 5)]
    public void What_a_file_lacks_reads_as_fresh(string text, int coins)
    {
        using var folder = new TestFolder { [SaveFile] = text };
        using var game = new TestStart(folder);
        var save = game.SaveData;

        Assert.Equal((coins, 0, ""), (save.CoinsCount, save.CurrentSkinIndex, save.CurrentProgressionSkinKey));
        Assert.Empty(save.SkippedLevels);
        Assert.Empty(save.OpenedShopItems);
        Assert.True(save.TryGetEquippedItem(ItemType.PlayerSkin, out var key));
        Assert.Equal("", key);
    }

    [Theory]
    [InlineData("""{"Key":"00","Data":{"CoinsCount":5""")]
    [InlineData("""{"Data":{"CoinsCount":"many"}}""")]
    [InlineData("""{"Data":{"CoinsCount":99999999999}}""")]
    [InlineData("""{"Data":{"SkippedLevels":7}}""")]
    [InlineData("""{"Data":{"OpenedShopItems":[7]}}""")]
    [InlineData("""{"Data":{"CurrentProgressionSkinKey":"\uD800"}}""")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    public void An_unreadable_file_is_kept_beside_an_earlier_one_and_the_game_starts_fresh(string text)
    {
        using var folder = new TestFolder { [SaveFile] = text, [$"{SaveFile}.unreadable"] = "earlier" };
        using var game = new TestStart(folder);
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't read save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(0, game.SaveData.CoinsCount);
        Assert.Equal("earlier", folder[$"{SaveFile}.unreadable"]);
        Assert.Equal(text, folder[$"{SaveFile}.unreadable.2"]);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_spares_the_old_file()
    {
        using var game = new TestStart();
        game.SaveData.SaveToFile();
        var before = game.SaveFile;
        var obstacle = Directory.CreateDirectory(game.Folder.PathOf($"{SaveFile}.{Environment.ProcessId}.tmp"));

        game.SaveData.CoinsCount = 10;
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(before, game.SaveFile);
        game.RunUntil(GameState.Gameplay);
        Assert.Equal(10, game.SaveData.CoinsCount);
        obstacle.Delete();
    }

    [Fact]
    public void Changes_are_announced_even_when_nothing_changes_and_an_equip_only_once_it_is_saved()
    {
        using var game = new TestStart();
        var skin = game.Controller.StaticData.Shop.GetShopItemBySkinIndex(3)!;
        var heard = new List<string>();
        void OnCoins(int from, int to) => heard.Add($"{from} to {to}");
        void OnEquip(ItemType type, string key) => heard.Add($"{type} saved: {game.SaveFile.Contains($"\"{key}\"")}");

        SaveData.CoinsCountChanged += OnCoins;
        SaveData.ItemEquipped += OnEquip;
        game.SaveData.CoinsCount = 5;
        game.SaveData.CoinsCount = 5;
        game.SaveData.EquipItem(ItemType.PlayerSkin, skin.ContentKey);
        SaveData.CoinsCountChanged -= OnCoins;
        SaveData.ItemEquipped -= OnEquip;

        Assert.Equal(["0 to 5", "5 to 5", "PlayerSkin saved: True"], heard);
        Assert.Equal(3, game.SaveData.CurrentSkinIndex);
    }

    [Fact]
    public void A_write_that_fails_leaves_nothing_behind()
    {
        using var folder = new TestFolder { [$"{SaveFile}/kept"] = "" };
        using var game = new TestStart(folder);
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal([folder.PathOf(SaveFile)], Directory.GetFileSystemEntries(folder.Path));
        Directory.Delete(folder.PathOf(SaveFile), recursive: true);
    }

    /// <summary>It is let go of at once, within the time that the game waits for it, or never.</summary>
    [Theory]
    [InlineData(0.5, 1234)]
    [InlineData(60, 0)]
    public void A_file_that_another_program_holds_is_waited_for_and_else_left_as_it_is(double seconds, int coins)
    {
        using var folder = new TestFolder { [SaveFile] = Progress };
        using (new LockedFile(folder.PathOf(SaveFile), TimeSpan.FromSeconds(seconds)))
        using (var game = new TestStart(folder))
        {
            Assert.Equal(coins, game.SaveData.CoinsCount);
            game.SaveData.CoinsCount++;
            game.SaveData.SaveToFile();
            if (coins == 0)
                Assert.EndsWith("It is left as it is, and this run is not saved.", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        }

        Assert.Single(Directory.GetFiles(folder.Path));
        Assert.Contains(coins == 0 ? "\"CoinsCount\":1234}" : "\"CoinsCount\":1235}", folder[SaveFile]);
    }

    [Theory]
    [InlineData("""{"Data":{"CoinsCount":-100,"GemsCount":-7}}""", 0, 0)]
    [InlineData("""{"Data":{"CoinsCount":-1,"GemsCount":3}}""", 0, 3)]
    [InlineData("""{"Data":{"CoinsCount":2147483647,"GemsCount":0}}""", int.MaxValue, 0)]
    public void Counts_below_zero_load_as_zero(string text, int coins, int gems)
    {
        using var folder = new TestFolder { [SaveFile] = text };
        using var game = new TestStart(folder);

        Assert.Equal((coins, gems), (game.SaveData.CoinsCount, game.SaveData.GemsCount));
    }

    [Theory]
    [InlineData(5, 10, 15)]
    [InlineData(int.MaxValue - 7, 10, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(5, -10, 0)]
    [InlineData(0, int.MinValue, 0)]
    public void Coins_and_gems_stop_at_the_ends_of_their_range(int count, int amount, int total)
    {
        using var game = new TestStart();
        var heard = new List<(int, int)>();
        void OnCoins(int from, int to) => heard.Add((from, to));
        (game.SaveData.CoinsCount, game.SaveData.GemsCount) = (count, count);

        SaveData.CoinsCountChanged += OnCoins;
        game.SaveData.AddCoins(amount);
        game.SaveData.AddGems(amount);
        SaveData.CoinsCountChanged -= OnCoins;

        Assert.Equal((total, total), (game.SaveData.CoinsCount, game.SaveData.GemsCount));
        Assert.Equal([(count, total)], heard);
    }

    /// <summary>A pipe makes the opening wait for a writer, and a device may never end.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public void What_is_not_a_file_is_neither_read_nor_kept_aside_and_the_game_starts_fresh(string standIn)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are stood in the file's place as on Unix.");
        using var folder = new TestFolder();
        var path = folder.PathOf(SaveFile);
        if (standIn == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        using var game = new TestStart(folder);

        Assert.Equal((0, 0), (game.SaveData.CoinsCount, game.SaveData.LevelIndex));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_file_larger_than_progress_ever_takes_is_kept_aside_unread()
    {
        var padded = Progress.Replace("}}", $"}}{new string(' ', SaveDataService.MostFileLength)}}}");
        using var folder = new TestFolder { [SaveFile] = padded };
        using var game = new TestStart(folder);

        Assert.StartsWith("Can't read save file. It is ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(0, game.SaveData.CoinsCount);
        Assert.Equal(padded, folder[$"{SaveFile}.unreadable"]);
    }
}

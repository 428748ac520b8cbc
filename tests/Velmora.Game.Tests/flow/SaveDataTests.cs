/*
 * Checks how progress is loaded, saved and kept from loss, mostly by preparing a folder, starting
 * a game on it, and comparing what is left. TestStart loads the file as it is made, SaveToFile
 * writes it, and disposing the game saves once more, so checks that must cover the last save stand
 * after the using block. A write goes through a temporary file named after the process, and tests
 * block that name to make it fail. Errors go to the log; what the player should be told comes from
 * News, where TakeNews also clears it.
 */
using System.Diagnostics;

namespace Velmora.Tests;

public sealed class SaveDataTests
{
    private const string SaveFile = SaveDataService.FileName;

    /// <summary>
    /// Loading takes this in spite of its short Key, and the fields it leaves out read as fresh.
    /// </summary>
    private const string Progress = """{"Key":"00","Data":{"LevelIndex":1,"CoinsCount":1234}}""";

    /// <summary>
    /// Looked up at each use, as the service is that of the game now running.
    /// </summary>
    private static SaveDataService News => Service<SaveDataService>.Get();

    [Fact]
    public void The_file_has_its_exact_format()
    {
        using var game = new TestStart();
        var save = game.SaveData;
        (save.LevelIndex, save.GemsCount, save.IsFirstTap, save.CoinsCount) = (2, 3, true, 120);
        save.SkippedLevels.AddRange(1, 2);
        save.CurrentProgressionSkinKey = "9";
        // EquipItem saves the file by itself, so the fields above have to be set before it.
        // Equipping 4, 5 and 4 again leaves each key once among the opened items, in the order of
        // first use, and only the last as equipped.
        save.EquipItem(ItemType.PlayerSkin, "4");
        save.EquipItem(ItemType.PlayerSkin, "5");
        save.EquipItem(ItemType.PlayerSkin, "4");

        // The text before the key, {"Key":", is 8 characters long, so 8..72 cuts out its 64
        // hexadecimal digits.
        var key = game.SaveFile[8..72];
        Assert.Matches("^[0-9a-f]{64}$", key);
        // Comparing bytes also rules out a byte order mark and a line break at the end. The casts
        // hold because the expected text is plain ASCII.
        Assert.Equal(
            $$$"""
            {"Key":"{{{key}}}","Data":{"LevelIndex":2,"GemsCount":3,"IsCompleteGame":false,"IsFirstTap":true,
            "SkippedLevels":[1,2],"OpenedShopItems":["4","5"],"EquippedShopItems":[{"ItemType":11,"ItemKey":"4"}],
            "CurrentProgressionSkinKey":"9","CoinsCount":120}}
            """.ReplaceLineEndings("").Select(letter => (byte)letter),
            File.ReadAllBytes(game.Folder.PathOf(SaveFile)));
        Assert.Single(Directory.GetFiles(game.Folder.Path));

        // Nothing has changed since the last save, and yet the key has to be a new one.
        save.SaveToFile();
        Assert.DoesNotContain(key, game.SaveFile);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("""{"Key":"00"}""", 0)]
    [InlineData("""{"Data":null}""", 0)]
    [InlineData("""{"Key":"00","Data":{}}""", 0)]
    [InlineData("""{"Key":"wrong","Data":{"Future":[{}],"LevelNumber":9,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Key":null,"Data":{"SkippedLevels":null,"OpenedShopItems":null,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Data":{"EquippedShopItems":null,"CurrentProgressionSkinKey":null,"CoinsCount":5}}""", 5)]
    [InlineData("""{"Data":{"SkippedLevels":[null],"OpenedShopItems":[null],"EquippedShopItems":[null]}}""", 0)]
    [InlineData("""{"Data":{"EquippedShopItems":[{"ItemType":11,"ItemKey":null}],"CoinsCount":5}}""", 5)]
    public void What_a_file_lacks_reads_as_fresh(string text, int coins)
    {
        // Absent and null members are no damage: each reads as its fresh value, and the sound ones
        // next to it are kept. So the 5 coins survive a wrong key, an unknown member or a list
        // that is null.
        using var folder = new TestFolder { [SaveFile] = text };
        using var game = new TestStart(folder);
        var save = game.SaveData;

        Assert.Equal((coins, 0, ""), (save.CoinsCount, save.CurrentSkinIndex, save.CurrentProgressionSkinKey));
        Assert.Empty(save.SkippedLevels);
        Assert.Empty(save.OpenedShopItems);
        // Even with nothing equipped the lookup succeeds, with an empty key.
        Assert.True(save.TryGetEquippedItem(ItemType.PlayerSkin, out var key));
        Assert.Equal("", key);
        Assert.False(Path.Exists(folder.PathOf($"{SaveFile}.unreadable")));
        Assert.False(News.HasNews);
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
        // The first name for a damaged file is taken, so this one has to go to .unreadable.2 and
        // leave the earlier alone. The cases are broken JSON, values of the wrong type, a number
        // beyond int, half of a surrogate pair, and text that is no object.
        using var folder = new TestFolder { [SaveFile] = text, [$"{SaveFile}.unreadable"] = "earlier" };
        using var game = new TestStart(folder);
        // Writes fresh progress under the old name, which must not touch the copy kept aside.
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't read save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(0, game.SaveData.CoinsCount);
        Assert.Equal("earlier", folder[$"{SaveFile}.unreadable"]);
        Assert.Equal(text, folder[$"{SaveFile}.unreadable.2"]);
        Assert.StartsWith($"Damaged progress is kept as {SaveFile}.unreadable.2.\n", News.TakeNews());
    }

    /// <summary>
    /// Read as progress, each would give fresh progress or a part of it, and the next save would write over it. Of a
    /// member twice, only one could be read, and it may be the one that holds nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"LevelIndex":7,"CoinsCount":1234}""", "It holds \"LevelIndex\" but no \"Data\"")]
    [InlineData("""{"Data":null,"Progress":{"CoinsCount":1234}}""", "It holds \"Progress\" but no \"Data\"")]
    [InlineData("""{"Key":"00","Data":{"Level":7,"Coins":1234}}""", "Its \"Data\" holds \"Level\" and")]
    [InlineData("""{"Key":"x","Data":{"LevelIndex":9,"CoinsCount":900},"data":{}}""", "It holds \"Data\" twice")]
    [InlineData("""{"Key":"00","Data":{"LevelIndex":7,"levelindex":0}}""", "It holds \"LevelIndex\" twice, once as")]
    [InlineData("""{"Data":{"CoinsCount":900,"CoinsCount":0}}""", "It holds \"CoinsCount\" twice.")]
    [InlineData("""{"Data":{"CoinsCount":9,"Later":[{"Level":1,"LEVEL":2}]}}""", "It holds \"Level\" twice, once as")]
    [InlineData("""{"Data":{"EquippedShopItems":[{"ItemType":11,"ItemKey":"4","itemKey":""}]}}""", "It holds")]
    public void A_file_that_holds_no_progress_is_kept_aside_and_never_written_over(string text, string reason)
    {
        // Names are compared without regard to case, so LevelIndex and levelindex are one member
        // given twice, and this holds for unknown members deep inside others as well. A filled
        // Data in which no name is known is refused too, whereas an unknown name beside a known
        // one does not stop the loading.
        using var folder = new TestFolder { [SaveFile] = text };
        using var game = new TestStart(folder);
        game.SaveData.SaveToFile();

        Assert.StartsWith($"Can't read save file. {reason}", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(text, folder[$"{SaveFile}.unreadable"]);
        // The save above wrote fresh progress, beginning at index 0, which the news calls level 1.
        Assert.Contains("\"Data\":{\"LevelIndex\":0,", game.SaveFile);
        Assert.Equal(
            $"Damaged progress is kept as {SaveFile}.unreadable.\nPlay starts again from level 1.", News.TakeNews());
    }

    /// <summary>As a hand that edited the file may have written them.</summary>
    [Theory]
    [InlineData("""{"Key":"00","Data":{"LevelIndex":2,"CoinsCount":1234,"isFirstTap":true}}""")]
    [InlineData("""{"key":"00","data":{"levelIndex":2,"coinsCount":1234,"ISFIRSTTAP":true,"Later":1}}""")]
    [InlineData("""{"Data":{"LevelIndex":2,"coinsCount":1234,"IsFirstTap":true,"equippedShopItems":[{"itemtype":11}]}}""")]
    public void Progress_is_read_whatever_the_case_of_its_names(string text)
    {
        using var folder = new TestFolder { [SaveFile] = text };
        using var game = new TestStart(folder);

        var save = game.SaveData;
        Assert.Equal((2, 1234, true), (save.LevelIndex, save.CoinsCount, save.IsFirstTap));
        Assert.False(News.HasNews);
        Assert.False(File.Exists(folder.PathOf($"{SaveFile}.unreadable")));
        // Saving gives the names back their exact case and fills in the fields the file left out.
        save.SaveToFile();
        Assert.Contains("""{"LevelIndex":2,"GemsCount":0,"IsCompleteGame":false,"IsFirstTap":true,""", game.SaveFile);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_left_as_it_is_and_never_written_over()
    {
        // A file of the system that can be read but not moved or replaced, reached through a link
        // in the save's place.
        const string Unmovable = "/sys/devices/system/cpu/online";
        Assert.SkipUnless(File.Exists(Unmovable), "The system's own files stand for one that can't be moved.");
        using var folder = new TestFolder();
        File.CreateSymbolicLink(folder.PathOf(SaveFile), Unmovable);
        var before = File.ReadAllText(Unmovable);

        using (var game = new TestStart(folder))
        {
            game.SaveData.SaveToFile();

            Assert.Equal(2, game.Engine.TakeLog(LogLevel.Error).Length);
            Assert.StartsWith("Damaged progress can't be moved aside.\n", News.TakeNews());
        }

        // Checked after the game is disposed, so that the save at shutdown is covered too. The
        // link is still the only entry in the folder, so no temporary file or copy was left.
        Assert.Equal(before, File.ReadAllText(Unmovable));
        Assert.Equal([folder.PathOf(SaveFile)], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_spares_the_old_file()
    {
        using var game = new TestStart();
        game.SaveData.SaveToFile();
        var before = game.SaveFile;
        // A folder under the temporary file's name makes the write fail before the save itself is
        // touched.
        var obstacle = Directory.CreateDirectory(game.Folder.PathOf($"{SaveFile}.{Environment.ProcessId}.tmp"));

        game.SaveData.CoinsCount = 10;
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(before, game.SaveFile);
        game.RunUntil(GameState.Gameplay);
        Assert.Equal(10, game.SaveData.CoinsCount);
        // Clears the way for the save at shutdown, when the game is disposed.
        obstacle.Delete();
    }

    /// <summary>How a write fails for real: into a full disk, or where a file stands in the folder's place.</summary>
    public enum WriteFault
    {
        FullDisk,
        FileForFolder,
    }

    [Theory]
    [InlineData(WriteFault.FullDisk, "the disk is full")]
    [InlineData(WriteFault.FileForFolder, "a file stands in place of the folder velmora-")]
    public void Saves_that_fail_are_told_once_with_their_cause_and_again_only_after_one_succeeded(
        WriteFault fault, string cause)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The full disk is the system's own device.");
        using var game = new TestStart();
        var folder = game.Folder.Path;
        // Brings about the chosen fault, or undoes it, and then saves. For FileForFolder an empty
        // file takes the place of the whole folder. Before a save that should succeed that file is
        // deleted, and the save itself has to make the folder again.
        void Save(bool fails)
        {
            // A write that fails takes its temporary file with it, and so the link to the full disk.
            if (fails && fault == WriteFault.FullDisk)
                File.CreateSymbolicLink(game.Folder.PathOf($"{SaveFile}.{Environment.ProcessId}.tmp"), "/dev/full");
            // Directory.Exists keeps the second failing save in a row from deleting a folder that
            // is already gone.
            if (fails && fault == WriteFault.FileForFolder && Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
                File.WriteAllText(folder, "");
            }

            if (!fails && File.Exists(folder))
                File.Delete(folder);
            game.SaveData.SaveToFile();
        }

        Save(fails: true);
        Assert.StartsWith($"Progress can't be saved: {cause}", News.TakeNews());
        Save(fails: true);
        Assert.False(News.HasNews);

        // A save that succeeds ends the silence, so the next failure is news again.
        Save(fails: false);
        Assert.False(News.HasNews);
        Save(fails: true);
        Assert.True(News.HasNews);

        Save(fails: false);
        // Three of the five saves failed, and each was logged, whether the player was told or not.
        Assert.Equal(3, game.Engine.TakeLog(LogLevel.Error).Length);
    }

    [Fact]
    public void Changes_are_announced_even_when_nothing_changes_and_an_equip_only_once_it_is_saved()
    {
        using var game = new TestStart();
        var skin = game.Controller.StaticData.Shop.GetShopItemBySkinIndex(3)!;
        var heard = new List<string>();
        void OnCoins(int from, int to) => heard.Add($"{from} to {to}");
        // Reads the file while the event is being raised, so True shows that the save came before
        // the announcement.
        void OnEquip(ItemType type, string key) => heard.Add($"{type} saved: {game.SaveFile.Contains($"\"{key}\"")}");

        SaveData.CoinsCountChanged += OnCoins;
        SaveData.ItemEquipped += OnEquip;
        game.SaveData.CoinsCount = 5;
        game.SaveData.CoinsCount = 5;
        game.SaveData.EquipItem(ItemType.PlayerSkin, skin.ContentKey);
        // The events are static: a handler left on would outlive this game and hear the changes of
        // others.
        SaveData.CoinsCountChanged -= OnCoins;
        SaveData.ItemEquipped -= OnEquip;

        Assert.Equal(["0 to 5", "5 to 5", "PlayerSkin saved: True"], heard);
        Assert.Equal(3, game.SaveData.CurrentSkinIndex);
    }

    [Fact]
    public void A_write_that_fails_leaves_nothing_behind()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The full disk is the system's own device.");
        using var game = new TestStart();
        // Writing to /dev/full fails for want of space. The link is made after start-up, because
        // starting a game tries a write as well, and a failed write removes the link.
        File.CreateSymbolicLink(game.Folder.PathOf($"{SaveFile}.{Environment.ProcessId}.tmp"), "/dev/full");
        game.SaveData.SaveToFile();

        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path));
    }

    /// <summary>A hold on the data folder that the test gives or takes away.</summary>
    private sealed class Claim : IDataFolderClaim
    {
        /// <summary>
        /// While this is null Confirm returns and the folder counts as held; any text makes it
        /// throw with that text as the cause. Tests also change it in the middle of a game to take
        /// the hold away.
        /// </summary>
        public string? Refusal { get; set; }

        public void Confirm()
        {
            if (Refusal is { } refusal)
                throw new StorageException(refusal);
        }
    }

    [Fact]
    public void Where_the_data_folder_is_not_held_progress_is_read_but_nothing_is_written()
    {
        // Damaged text, which would otherwise be moved aside. Without the hold on the folder even
        // that is not done.
        using var folder = new TestFolder { [SaveFile] = "{" };
        var claim = new Claim { Refusal = "a folder stands in place of Progress.lock" };
        using (var game = new TestStart(folder, claim: claim))
        {
            game.SaveData.SaveToFile();

            Assert.Equal(
                "Progress can't be saved: a folder stands in place of Progress.lock.\n"
                + "It is left alone, and this game isn't saved.",
                News.TakeNews());
            Assert.Equal(2, game.Engine.TakeLog(LogLevel.Error).Length);
        }

        // After the shutdown there is still the one file with its one brace.
        Assert.Equal([folder.PathOf(SaveFile)], Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal("{", folder[SaveFile]);
    }

    [Fact]
    public void A_hold_lost_while_the_game_runs_stops_the_saves_and_says_why()
    {
        var claim = new Claim();
        using var game = new TestStart(claim: claim);
        game.SaveData.SaveToFile();
        var saved = game.SaveFile;

        claim.Refusal = "another copy of Velmora holds it now";
        game.SaveData.CoinsCount = 5;
        game.SaveData.SaveToFile();

        Assert.Equal(saved, game.SaveFile);
        Assert.Equal("Progress can't be saved: another copy of Velmora holds it now.", News.TakeNews());
        // TakeNews has cleared the news, but the reason can still be read.
        Assert.Equal("another copy of Velmora holds it now", News.UnsavedReason);
        Assert.Single(game.Engine.TakeLog(LogLevel.Error));
        // The hold is given back before the game is disposed, since the shutdown saves too.
        claim.Refusal = null;
    }

    /// <summary>No menu comes again to tell the player, so the host is left to.</summary>
    [Fact]
    public void A_save_that_fails_as_the_game_ends_leaves_the_host_its_cause_to_tell()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links are made as on Unix.");
        using var game = new TestStart();
        // This save succeeds, so the link put in the file's place afterwards is met only by the
        // save at shutdown.
        game.SaveData.SaveToFile();
        Directory.CreateDirectory(game.Folder.PathOf("Elsewhere"));
        File.Delete(game.Folder.PathOf(SaveFile));
        File.CreateSymbolicLink(game.Folder.PathOf(SaveFile), "Elsewhere");
        var runtime = game.Engine.Runtime;
        Assert.Null(runtime.ShutdownNotice);

        runtime.Dispose();

        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(
            "This session's progress could not be kept:\nProgress.json links to a folder.", runtime.ShutdownNotice);
    }

    /// <summary>What happens to the file while this copy of the game runs.</summary>
    public enum Meanwhile
    {
        AnotherCopySaves,
        AnotherCopySavesAfterThisOneDid,
        AnotherCopyMakesItAfterAFreshStart,
        ThePlayerDeletesIt,
    }

    /// <summary>
    /// Another copy, started while this one's lock was taken away, may have saved: its progress is the later one, and
    /// stays. A file that is gone holds nobody's progress.
    /// </summary>
    [Theory]
    [InlineData(Meanwhile.AnotherCopySaves)]
    [InlineData(Meanwhile.AnotherCopySavesAfterThisOneDid)]
    [InlineData(Meanwhile.AnotherCopyMakesItAfterAFreshStart)]
    [InlineData(Meanwhile.ThePlayerDeletesIt)]
    public void Progress_that_another_copy_saved_since_is_never_written_over(Meanwhile meanwhile)
    {
        const string Theirs = """{"Key":"00","Data":{"LevelIndex":2,"CoinsCount":91}}""";
        using var folder = new TestFolder();
        if (meanwhile != Meanwhile.AnotherCopyMakesItAfterAFreshStart)
            folder[SaveFile] = Progress;
        using var game = new TestStart(folder);
        // After this save the file on disk is the game's own work, and Theirs must still be told
        // apart from it.
        if (meanwhile == Meanwhile.AnotherCopySavesAfterThisOneDid)
            game.SaveData.SaveToFile();
        if (meanwhile == Meanwhile.ThePlayerDeletesIt)
            File.Delete(folder.PathOf(SaveFile));
        else
            folder[SaveFile] = Theirs;

        game.SaveData.CoinsCount = 50;
        // Two saves in a row: the refusal has to hold for the second as well, yet be logged and
        // told only once.
        game.SaveData.SaveToFile();
        game.SaveData.SaveToFile();

        if (meanwhile == Meanwhile.ThePlayerDeletesIt)
        {
            // With the file gone there is nothing to spare, so the save makes it again. CoinsCount
            // is the last field, hence the brace.
            Assert.Contains("\"CoinsCount\":50}", game.SaveFile);
            Assert.False(News.HasNews);
            return;
        }

        Assert.Equal(Theirs, game.SaveFile);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(
            "Another copy of the game has saved its progress here.\nIt is left alone, and this game isn't saved.",
            News.TakeNews());
        Assert.StartsWith("Can't save progress, as another copy", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        // The save at shutdown must spare their file too.
        game.Engine.Runtime.Dispose();
        Assert.Equal(Theirs, game.SaveFile);
        Assert.Equal(
            "This session's progress could not be kept:\nanother copy of the game has saved its own since.",
            game.Engine.Runtime.ShutdownNotice);
    }

    /// <summary>Why a game may not be kept, which its first menu tells, but which the player may have missed.</summary>
    public enum Unkept
    {
        LinkToAFolder,
        LinkIntoAMissingFolder,
        LockRefused,
        LockLost,
    }

    [Theory]
    [InlineData(Unkept.LinkToAFolder, "Progress.json links to a folder")]
    [InlineData(Unkept.LinkIntoAMissingFolder, "Progress.json links to a file that isn't there")]
    [InlineData(Unkept.LockRefused, "a folder stands in place of Progress.lock")]
    [InlineData(Unkept.LockLost, "another copy of Velmora holds it now")]
    public void A_game_that_is_not_kept_says_so_as_it_ends_whatever_the_reason(Unkept unkept, string cause)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links are made as on Unix.");
        using var folder = new TestFolder();
        if (unkept == Unkept.LinkToAFolder)
            File.CreateSymbolicLink(folder.PathOf(SaveFile), Directory.CreateDirectory(folder.PathOf("F")).FullName);
        if (unkept == Unkept.LinkIntoAMissingFolder)
            File.CreateSymbolicLink(folder.PathOf(SaveFile), folder.PathOf($"Unmounted/{SaveFile}"));
        // LockRefused is without the hold from the start; LockLost begins with it and loses it
        // further down, after the first news.
        var claim = new Claim { Refusal = unkept == Unkept.LockRefused ? cause : null };
        using var game = new TestStart(folder, claim: claim);
        // The other three reasons are known when the game starts and are told at once.
        Assert.True(News.HasNews == (unkept != Unkept.LockLost));
        // Takes the news and then the errors away, so that what is found below comes from the
        // shutdown alone.
        News.TakeNews();
        game.Engine.TakeLog(LogLevel.Error);
        if (unkept == Unkept.LockLost)
            claim.Refusal = cause;
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order().ToArray();

        game.Engine.Runtime.Dispose();

        // Only the lost hold is new to the game at this point and so logged; the others were met
        // before the log was emptied.
        Assert.Equal(unkept == Unkept.LockLost ? 1 : 0, game.Engine.TakeLog(LogLevel.Error).Length);
        Assert.Equal($"This session's progress could not be kept:\n{cause}.", game.Engine.Runtime.ShutdownNotice);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order());
        claim.Refusal = null;
    }

    [Fact]
    public void A_folder_where_no_save_can_be_written_is_told_at_once_and_nothing_is_left_there()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The full disk is the system's own device.");
        using var folder = new TestFolder();
        // Made before the game starts, to catch a write at start-up: no SaveToFile follows, and
        // yet the news, the error and the removal of the link are all expected.
        File.CreateSymbolicLink(folder.PathOf($"{SaveFile}.{Environment.ProcessId}.tmp"), "/dev/full");
        using var game = new TestStart(folder);

        Assert.Equal("Progress can't be saved: the disk is full.", News.TakeNews());
        Assert.StartsWith("Can't write save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>It is let go of at once, within the time that the game waits for it, or never.</summary>
    [Theory]
    [InlineData(0.5, 1234)]
    [InlineData(60, 0)]
    public void A_file_that_another_program_holds_is_waited_for_and_else_left_as_it_is(double seconds, int coins)
    {
        using var folder = new TestFolder { [SaveFile] = Progress };
        // The lock is taken before the game starts and, being the outer using, let go of after it
        // ends at the latest. Half a second is within the wait, so the progress loads; 60 seconds
        // are not.
        using (new LockedFile(folder.PathOf(SaveFile), TimeSpan.FromSeconds(seconds)))
        using (var game = new TestStart(folder))
        {
            Assert.Equal(coins, game.SaveData.CoinsCount);
            // Gives 1235 where the file was read, and 1 where it was not; that 1 must not reach
            // the file.
            game.SaveData.CoinsCount++;
            game.SaveData.SaveToFile();
            if (coins == 0)
                Assert.EndsWith("It is left as it is, and this run is not saved.", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
            const string Told = "Progress can't be read: another program may hold it.\n"
                + "It is left alone, and this game isn't saved.";
            Assert.Equal(coins == 0 ? Told : "", News.TakeNews());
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
        // Each count is raised to 0 by itself, so -1 coins do not cost the 3 gems, and the largest
        // int loads unchanged.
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

        // Subscribed after the counts are set, so only AddCoins is heard.
        SaveData.CoinsCountChanged += OnCoins;
        game.SaveData.AddCoins(amount);
        game.SaveData.AddGems(amount);
        SaveData.CoinsCountChanged -= OnCoins;

        // The sum stops at the ends instead of wrapping: int.MaxValue - 7 plus 10 gives
        // int.MaxValue, and 5 minus 10 gives 0. One event is expected with the stopped total, even
        // where the count stays the same.
        Assert.Equal((total, total), (game.SaveData.CoinsCount, game.SaveData.GemsCount));
        Assert.Equal([(count, total)], heard);
    }

    /// <summary>
    /// A pipe makes the opening wait for a writer, so it is never read. One in the file's own place is no file of the
    /// player's, and the save replaces it.
    /// </summary>
    [Fact]
    public void A_pipe_in_the_files_place_is_neither_read_nor_kept_aside_and_the_first_save_replaces_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made as on Unix.");
        using var folder = new TestFolder();
        var path = folder.PathOf(SaveFile);
        Process.Start("mkfifo", [path]).WaitForExit();

        using var game = new TestStart(folder);
        Assert.Equal((0, 0), (game.SaveData.CoinsCount, game.SaveData.LevelIndex));
        game.SaveData.SaveToFile();

        Assert.Contains("\"CoinsCount\":0}", game.SaveFile);
        // One entry under the save's name: the pipe is gone and no copy of it was kept.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// A link that leads to a pipe, a device, a folder or round in a loop may be there on purpose, and nothing the game
    /// writes belongs there: it is left as it is, and the player is told why nothing is saved. So is one that leads
    /// nowhere, as into a drive that is not mounted: saved there, the game would hide under the drive once it is back.
    /// </summary>
    [Theory]
    [InlineData("pipe", "Progress.json links to a pipe or a device, not a file")]
    [InlineData("/dev/zero", "Progress.json links to a pipe or a device, not a file")]
    [InlineData("Folder", "Progress.json links to a folder")]
    [InlineData("Loop", "Progress.json is a link that goes round in a loop")]
    [InlineData("Unmounted/Synced/Progress.json", "Progress.json links to a file that isn't there")]
    [InlineData("Synced.json", "Progress.json links to a file that isn't there")]
    public void A_link_to_anything_but_a_file_is_left_as_it_is_and_told(string target, string cause)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links, pipes and devices are made as on Unix.");
        using var folder = new TestFolder();
        var path = folder.PathOf(SaveFile);
        // The pipe, the folder and the loop have to be made first. /dev/zero is there already, and
        // the last two targets are absent on purpose.
        if (target == "pipe")
            Process.Start("mkfifo", [folder.PathOf(target)]).WaitForExit();
        if (target == "Folder")
            Directory.CreateDirectory(folder.PathOf(target));
        // The save links to Loop and Loop back to the save, which closes the ring.
        if (target == "Loop")
            File.CreateSymbolicLink(folder.PathOf(target), SaveFile);
        File.CreateSymbolicLink(path, target);
        var before = Directory.GetFileSystemEntries(folder.Path).Order().ToArray();

        using (var game = new TestStart(folder))
        {
            Assert.Equal(0, game.SaveData.CoinsCount);
            game.SaveData.CoinsCount = 5;
            game.SaveData.SaveToFile();

            Assert.Equal(
                $"Progress can't be read: {cause}.\nIt is left alone, and this game isn't saved.", News.TakeNews());
            Assert.StartsWith("Can't read save file. ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        }

        // LinkTarget gives the text of the link as written, so this shows that the link itself was
        // not replaced.
        Assert.Equal(target, new FileInfo(path).LinkTarget);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path).Order());
    }

    /// <summary>How a player may have linked the save into a folder that is synced or backed up.</summary>
    public enum Link
    {
        Absolute,
        Relative,
        OfALink,
        ToAnEmptyFile,
    }

    [Theory]
    [InlineData(Link.Absolute, 1234)]
    [InlineData(Link.Relative, 1234)]
    [InlineData(Link.OfALink, 1234)]
    [InlineData(Link.ToAnEmptyFile, 0)]
    public void A_link_is_written_through_and_stays_a_link(Link link, int coins)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links are made as on Unix.");
        using var folder = new TestFolder();
        var (path, synced) = (folder.PathOf(SaveFile), folder.PathOf("Synced"));
        var target = Path.Join(synced, SaveFile);
        Directory.CreateDirectory(synced);
        File.WriteAllText(target, link == Link.ToAnEmptyFile ? "" : Progress);
        // The save then leads to Latest.json, and that to the file beside it, so the write has to
        // follow two links to the end.
        if (link == Link.OfALink)
            File.CreateSymbolicLink(folder.PathOf("Synced/Latest.json"), SaveFile);
        // A relative target is resolved from the folder that holds the link, an absolute one as it
        // stands. The empty file is linked absolutely too.
        File.CreateSymbolicLink(path, link switch
        {
            Link.Relative => $"Synced/{SaveFile}",
            Link.OfALink => "Synced/Latest.json",
            _ => target,
        });

        using (var game = new TestStart(folder))
        {
            Assert.Equal(coins, game.SaveData.CoinsCount);
            game.SaveData.CoinsCount = 77;
            game.SaveData.SaveToFile();
            // Reads the target by its own path, so a link replaced by a plain file would be found
            // out.
            Assert.Contains("\"CoinsCount\":77}", File.ReadAllText(target));
        }

        Assert.NotNull(new FileInfo(path).LinkTarget);
        // Nothing but the link and the folder is here, and in Synced nothing but the file, with
        // Latest.json in the one case: no temporary file is left on either side.
        Assert.Equal([path, synced], Directory.GetFileSystemEntries(folder.Path).Order());
        Assert.Equal(link == Link.OfALink ? 2 : 1, Directory.GetFileSystemEntries(synced).Length);
    }

    [Fact]
    public void A_file_larger_than_progress_ever_takes_is_kept_aside_unread()
    {
        // Spaces between the two closing braces keep the JSON sound and only take it past
        // MostFileLength, so its size is the one reason to refuse it.
        var padded = Progress.Replace("}}", $"}}{new string(' ', SaveDataService.MostFileLength)}}}");
        using var folder = new TestFolder { [SaveFile] = padded };
        using var game = new TestStart(folder);

        Assert.StartsWith("Can't read save file. It is ", Assert.Single(game.Engine.TakeLog(LogLevel.Error)));
        Assert.Equal(0, game.SaveData.CoinsCount);
        Assert.Equal(padded, folder[$"{SaveFile}.unreadable"]);
    }
}

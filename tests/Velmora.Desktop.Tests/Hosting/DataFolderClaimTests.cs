using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class DataFolderClaimTests
{
    [Fact]
    public void A_folder_is_claimed_by_one_copy_at_a_time_and_free_again_once_it_ends()
    {
        using var folder = new TestFolder();
        using (DataFolderClaim.TryTake(folder.Path))
            Assert.Null(DataFolderClaim.TryTake(folder.Path));

        using (new LockedFile(folder.PathOf(DataFolderClaim.FileName)))
            Assert.Null(DataFolderClaim.TryTake(folder.Path));

        using var claim = DataFolderClaim.TryTake(folder.Path);
        Assert.NotNull(claim);
    }

    [Fact]
    public void A_folder_that_is_not_there_yet_is_made_and_claimed()
    {
        using var home = new TestFolder();
        var folder = home.PathOf("Velmora");

        using var claim = DataFolderClaim.TryTake(folder);

        Assert.NotNull(claim);
        Assert.True(File.Exists(Path.Join(folder, DataFolderClaim.FileName)));
    }

    /// <summary>
    /// What can stand in the lock's place, or in the folder's: none is taken for another copy, none holds up the start,
    /// and the claim says why it is refused.
    /// </summary>
    [Theory]
    [InlineData("folder", "a folder stands in place of Progress.lock")]
    [InlineData("pipe", "a pipe or a device stands in place of Progress.lock")]
    [InlineData("link to a folder", "Progress.lock links to a folder")]
    [InlineData("loop", "Progress.lock is a link that goes round in a loop")]
    [InlineData("file for the folder", "a file stands in place of the folder Velmora")]
    [InlineData("long name", "the path to Progress.lock is too long")]
    public void What_stands_in_the_way_of_the_lock_refuses_the_claim_and_says_why(string obstacle, string refusal)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links and pipes are made as on Unix.");
        using var home = new TestFolder();
        var folder = home.PathOf(obstacle == "long name" ? new string('V', 300) : "Velmora");
        var path = Path.Join(folder, DataFolderClaim.FileName);
        if (obstacle != "long name")
            Directory.CreateDirectory(folder);
        switch (obstacle)
        {
            case "long name":
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, home.Path);
                break;
            case "loop":
                File.CreateSymbolicLink(path, DataFolderClaim.FileName);
                break;
            default:
                Directory.Delete(folder);
                File.WriteAllText(folder, "");
                break;
        }

        using var claim = DataFolderClaim.TryTake(folder);

        Assert.NotNull(claim);
        Assert.Equal(refusal, claim.Refusal);
        Assert.Equal(refusal, Assert.Throws<StorageException>(claim.Confirm).Cause);
        using var second = DataFolderClaim.TryTake(folder);
        Assert.Equal(refusal, second?.Refusal);
    }

    [Fact]
    public void A_lock_taken_away_while_the_game_runs_is_taken_again_or_lost_to_a_copy_that_took_it_first()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Unix lets a held file be removed.");
        using var home = new TestFolder();
        var folder = home.PathOf("Velmora");
        using var runtime = new TestRuntime();
        using var first = DataFolderClaim.TryTake(folder)!;

        Directory.Delete(folder, recursive: true);
        first.Confirm();
        Assert.Single(runtime.TakeLog(LogLevel.Warning));
        Assert.Null(DataFolderClaim.TryTake(folder));

        Directory.Delete(folder, recursive: true);
        using var later = DataFolderClaim.TryTake(folder);
        Assert.NotNull(later);
        Assert.Null(later.Refusal);

        var lost = Assert.Throws<StorageException>(first.Confirm);
        Assert.Equal("another copy of Velmora holds it now", lost.Cause);
        Assert.Equal(lost.Cause, first.Refusal);
        later.Confirm();
    }

    /// <summary>
    /// What copies of the game that died while saving left: beside the progress, and beside the file that it links to.
    /// The claim of another copy that runs keeps its temporary files safe.
    /// </summary>
    [Fact]
    public void Once_a_folder_is_claimed_what_dead_saves_left_of_its_progress_is_removed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links are made as on Unix.");
        using var folder = new TestFolder();
        const string Progress = SaveDataService.FileName;
        string[] kept = [Progress, $"{Progress}.unreadable", $"{Progress}.x.tmp", "Own.json.7.tmp", "Synced/Own.json"];
        string[] leftovers = [$"{Progress}.12.tmp", $"{Progress}.99999.tmp", "Synced/Own.json.5.tmp"];

        using (DataFolderClaim.TryTake(folder.Path))
        {
            foreach (var file in kept[1..].Concat(leftovers))
                folder[file] = "{}";
            File.CreateSymbolicLink(folder.PathOf(Progress), folder.PathOf("Synced/Own.json"));

            Assert.Null(DataFolderClaim.TryTake(folder.Path));
            Assert.All(leftovers, file => Assert.True(File.Exists(folder.PathOf(file))));
        }

        using var claim = DataFolderClaim.TryTake(folder.Path);

        Assert.All(leftovers, file => Assert.False(File.Exists(folder.PathOf(file))));
        Assert.All(kept, file => Assert.True(Path.Exists(folder.PathOf(file))));
    }
}

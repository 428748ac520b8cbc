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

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
}

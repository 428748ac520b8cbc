/*
 * Writes through Storage into a temporary folder on the real file system, and compares what is on
 * disk with what should be there. One test lays a link where the file belongs and expects a
 * refusal that leaves the folder as it was. The other starts with no folder and expects exactly
 * one file.
 */
namespace Velmora.Tests;

public sealed class StorageTests
{
    private const string Name = "Progress.json";

    /// <summary>
    /// What a link may lead to that nothing written belongs in: each is refused before a byte is written, and nothing
    /// is made along it, not even the folders it passes through.
    /// </summary>
    [Theory]
    [InlineData("Folder", "Progress.json links to a folder")]
    [InlineData("/dev/zero", "Progress.json links to a pipe or a device, not a file")]
    [InlineData("Loop", "Progress.json is a link that goes round in a loop")]
    [InlineData("Unmounted/Synced/Progress.json", "Progress.json links to a file that isn't there")]
    [InlineData("Nothing.json", "Progress.json links to a file that isn't there")]
    public void A_write_through_a_link_to_anything_but_a_file_is_refused_and_changes_nothing(string target, string why)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links and devices are made as on Unix.");
        using var folder = new TestFolder();
        var path = folder.PathOf(Name);
        if (target == "Folder")
            Directory.CreateDirectory(folder.PathOf(target));
        // The two links point at each other, so following them never reaches a file.
        if (target == "Loop")
            File.CreateSymbolicLink(folder.PathOf(target), Name);
        File.CreateSymbolicLink(path, target);
        // Taken once the links are in place, and sorted because the file system promises no order.
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order().ToArray();

        Assert.Equal(why, Assert.Throws<StorageException>(() => Storage.Replace(path, "{}"u8)).Cause);
        // A rehearsal has to refuse for the same reason as the real write, or it would foretell
        // nothing.
        Assert.Equal(why, Assert.Throws<StorageException>(() => Storage.Rehearse(path, "{}"u8)).Cause);

        // Guards against the link itself being swapped for a plain file.
        Assert.Equal(target, new FileInfo(path).LinkTarget);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order());
    }

    [Fact]
    public void A_file_and_its_folder_that_are_not_there_yet_are_made()
    {
        using var folder = new TestFolder();
        var path = folder.PathOf($"Velmora/{Name}");

        Storage.Replace(path, "{}"u8);

        Assert.Equal("{}", File.ReadAllText(path));
        // A leftover working file beside the new one would fail here.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.PathOf("Velmora")));
    }
}

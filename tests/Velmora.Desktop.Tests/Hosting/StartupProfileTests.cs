using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class StartupProfileTests : IDisposable
{
    /// <summary>What a profile takes, as the runtime writes one for the game.</summary>
    private const int ProfileLength = 150_000;

    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Profile => StartupProfile.FileIn(folder.Path).FullName;

    /// <summary>
    /// What may stand at the profile's name, and whether the runtime is let at it, which opens it at the start and at
    /// the end without looking and would wait for ever on a pipe. A pipe in the profile's own place is taken away, as a
    /// save replaces one in the progress's place; anything else but a file or nothing is left as it is.
    /// </summary>
    [Theory]
    [InlineData(Stand.File, null, Stand.File)]
    [InlineData(Stand.Nothing, null, Stand.Nothing)]
    [InlineData(Stand.Pipe, null, Stand.Nothing)]
    [InlineData(Stand.LinkToPipe, "Launch.startup links to a pipe or a device, not a file", Stand.LinkToPipe)]
    [InlineData(Stand.Folder, "a folder stands in place of Launch.startup", Stand.Folder)]
    [InlineData(Stand.LinkToNothing, null, Stand.LinkToNothing)]
    [InlineData(Stand.LinkToFile, null, Stand.LinkToFile)]
    public void The_profile_is_used_only_where_a_file_or_nothing_stands(Stand before, string? lack, Stand after)
    {
        Stands.Put(before, Profile);

        Assert.Equal(lack, StartupProfile.Prepare(folder.Path, RoomAfterProfile(0)));
        Assert.Equal(after, Stands.Of(Profile));
    }

    /// <summary>
    /// The runtime writes a new profile over the old one as the game closes, so the old one's room is the new one's. On
    /// a disk without room for one beside the progress's, the old one is taken away and no new one made.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -1, false)]
    [InlineData(ProfileLength, -ProfileLength, true)]
    [InlineData(ProfileLength, -ProfileLength - 1, false)]
    public void The_profile_gives_way_to_the_progress_on_a_nearly_full_disk(int oldLength, int spare, bool isUsed)
    {
        if (oldLength > 0)
            File.WriteAllBytes(Profile, new byte[oldLength]);

        var lack = StartupProfile.Prepare(folder.Path, RoomAfterProfile(spare));

        Assert.Equal(isUsed ? null : "the disk is nearly full", lack);
        Assert.Equal(isUsed && oldLength > 0, File.Exists(Profile));
    }

    /// <summary>A disk with that much more room than the progress's and the largest profile's.</summary>
    private static ProgressRoom RoomAfterProfile(long spare) =>
        new(() => ProgressRoom.Kept + StartupProfile.MostLength + spare);
}

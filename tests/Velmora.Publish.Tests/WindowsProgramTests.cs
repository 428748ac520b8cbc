/*
 * Checks that WindowsProgram.Name writes a file name into the InternalName and OriginalFilename of
 * a program's version information, and leaves its other strings and file version alone.
 * SmallProgram makes the bytes of each test's program and can read a program back from disk. One
 * test compares what is read before and after naming, one names the same program twice, and one
 * passes in programs that have to be refused with an InvalidDataException.
 */
using Velmora.Publish;

namespace Velmora.Tests;

public sealed class WindowsProgramTests : IDisposable
{
    private static readonly (string, string)[] LibraryStrings =
    [
        ("CompanyName", "Velmora"), ("FileDescription", "Velmora"), ("InternalName", "Velmora.dll"),
        ("OriginalFilename", "Velmora.dll"), ("ProductName", "Velmora"), ("ProductVersion", "1.0.0"),
    ];

    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Velmora.exe")]
    [InlineData("V.exe")]
    [InlineData("A much longer name for the game.exe")]
    public void The_names_are_set_as_a_reader_of_version_resources_reads_them_and_the_rest_is_kept(string fileName)
    {
        var program = folder.PathOf("Velmora.exe");
        File.WriteAllBytes(program, SmallProgram.Make(LibraryStrings, hasCheckSum: true));
        // The warnings are taken before the change, so the test asks that naming adds none, not
        // that there are none.
        var before = SmallProgram.Read(program).Warnings;

        File.WriteAllBytes(program, WindowsProgram.Name(File.ReadAllBytes(program), fileName, program));

        var (strings, fileVersion, checkSumHolds, warnings) = SmallProgram.Read(program);
        var expected = LibraryStrings.ToDictionary(s => s.Item1, s => s.Item2);
        // Only these two strings take the new name; the file on disk stays Velmora.exe in each
        // case.
        expected["InternalName"] = expected["OriginalFilename"] = fileName;
        Assert.Equal(expected, strings);
        Assert.Equal(SmallProgram.FileVersionHigh, fileVersion);
        Assert.True(checkSumHolds);
        Assert.Equal(before, warnings);
    }

    [Fact]
    public void Naming_it_again_changes_nothing()
    {
        var once = WindowsProgram.Name(SmallProgram.Make(LibraryStrings), "Velmora.exe", "Velmora.exe");
        // Name gets a copy, since a change made in place would otherwise also alter the array that
        // the result is compared with.
        var twice = WindowsProgram.Name([.. once], "Velmora.exe", "Velmora.exe");

        Assert.Equal(once, twice);
    }

    [Theory]
    [InlineData("no program", "Velmora.exe is not a Windows program")]
    [InlineData("no version", "Velmora.exe has no version resource.")]
    [InlineData("no internal name", "Velmora.exe's version information has no InternalName.")]
    [InlineData("signed", "Velmora.exe is signed, and a change to it would break its signature.")]
    [InlineData("no room", "Velmora.exe has no room for its version information")]
    public void A_program_that_is_not_as_expected_is_refused_with_the_reason(string shape, string error)
    {
        // The signed program has the same trailer and gets the same long name as the last one,
        // which has no room, so its signature has to be reported first.
        byte[] program = shape switch
        {
            "no program" => "MZ, and nothing more"u8.ToArray(),
            "no version" => SmallProgram.Make(LibraryStrings, resourceType: 24),
            "no internal name" => SmallProgram.Make(LibraryStrings.Where(s => s.Item1 != "InternalName")),
            "signed" => SmallProgram.Make(LibraryStrings, isSigned: true, trailer: 16),
            _ => SmallProgram.Make(LibraryStrings, trailer: 16),
        };

        var exception = Assert.Throws<InvalidDataException>(
            () => WindowsProgram.Name(program, "A much longer name for the game.exe", "Velmora.exe"));

        Assert.StartsWith(error, exception.Message, StringComparison.Ordinal);
    }
}

/*
 * Checks the sealing of a Mac app and the cutting of its universal libraries to one processor.
 * Each test builds a SmallApp in a temporary folder, runs MacApp on it and, in most cases, has the
 * separate Python check read the result back. Thin has to come before Seal, since it replaces the
 * bytes that a seal covers. The check answers with an exit code and the faults it wrote to its
 * error stream.
 */
using Velmora.Publish;

namespace Velmora.Tests;

public sealed class MacAppTests
{
    [Fact]
    public void A_sealed_app_passes_the_check_and_sealing_it_again_changes_nothing()
    {
        using var app = new SmallApp();

        var sealedApp = MacApp.Seal(app.App);
        var once = app.Files();
        MacApp.Seal(app.App);

        // The seven files of the app: the program and two libraries are code; the description,
        // icon, assembly and level are plain files.
        Assert.Equal((3, 4), (sealedApp.Code, sealedApp.Files));
        Assert.Equal((0, ""), app.Check());
        // Comparing the names first makes the lookup by key on the next line sure to succeed.
        Assert.Equal(once.Keys.Order(), app.Files().Keys.Order());
        Assert.All(app.Files(), file => Assert.True(once[file.Key].AsSpan().SequenceEqual(file.Value), file.Key));
    }

    [Fact]
    public void An_app_that_is_not_sealed_fails_the_check()
    {
        using var app = new SmallApp();

        var (exitCode, faults) = app.Check();

        Assert.Equal(1, exitCode);
        // Both faults are expected from one run, so the check must go on after the first.
        Assert.Contains("MacOS/Velmora is not signed.", faults);
        Assert.Contains("The app has no seal", faults);
    }

    /// <summary>
    /// Changed code is reported by page, counted from zero: the images hold their code in the
    /// second 4096 bytes, hence page 1. Paths are relative to Contents, so the one with ../ lands
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData("change", "Resources/Velmora.icns", "Resources/Velmora.icns was changed after the seal.")]
    [InlineData("change", "MacOS/Data/Levels/LV01.json", "MacOS/Data/Levels/LV01.json was changed after the seal.")]
    [InlineData("change", "Info.plist", "Info.plist was changed after the seal")]
    [InlineData("change", "MacOS/Velmora", "Page 1 of MacOS/Velmora does not match its signature.")]
    [InlineData("change", "MacOS/libboth.dylib", "Page 1 of MacOS/libboth.dylib does not match its signature.")]
    [InlineData("change", "_CodeSignature/CodeResources", "The seal was changed after MacOS/Velmora was signed")]
    [InlineData("swap", "MacOS/libone.dylib", "MacOS/libone.dylib is not the code that the seal lists.")]
    [InlineData("add", "MacOS/Data/Levels/LV02.json", "MacOS/Data/Levels/LV02.json was added after the seal.")]
    [InlineData("add", "Resources/Velmora.png", "Resources/Velmora.png was added after the seal.")]
    [InlineData("add", "../Velmora.txt", "Velmora.txt lies beside Contents, where nothing is sealed.")]
    [InlineData("remove", "MacOS/Velmora.dll", "MacOS/Velmora.dll, which the seal lists, is missing.")]
    [InlineData("remove", "MacOS/libone.dylib", "MacOS/libone.dylib, which the seal lists, is missing.")]
    public void Any_file_changed_added_or_removed_after_the_seal_fails_the_check(
        string change, string file, string fault)
    {
        using var app = new SmallApp();
        MacApp.Seal(app.App);
        var path = app.PathOf(file);

        switch (change)
        {
            case "change":
                // A byte of the code where there is some, in the last image of a universal file; any other file grows
                // by a blank that leaves it readable.
                var bytes = File.ReadAllBytes(path);
                // Finds the start of the last run of 64 code bytes, which lies inside the code
                // page of the last image. Files without such a run give -1 and take the other way.
                var code = bytes.AsSpan().LastIndexOf(Enumerable.Repeat(SmallApp.Code, 64).ToArray());
                if (code >= 0)
                    bytes[code] ^= 1;
                File.WriteAllBytes(path, code >= 0 ? bytes : [.. bytes, (byte)'\n']);
                break;
            case "swap":
                // Soundly signed, but not the library that was sealed.
                using (var other = new SmallApp(code: 0xcc))
                {
                    MacApp.Seal(other.App);
                    File.Copy(other.PathOf(file), path, overwrite: true);
                }

                break;
            case "add":
                // The folders of the added files already exist in the app, so none has to be made.
                File.WriteAllText(path, "{}");
                break;
            case "remove":
                File.Delete(path);
                break;
        }

        var (exitCode, faults) = app.Check();

        Assert.Equal(1, exitCode);
        // Looks for the fault within the whole output, as one change may bring others with it.
        Assert.Contains(fault, faults);
    }

    [Fact]
    public void A_universal_library_is_cut_to_the_image_for_the_programs_processor_as_it_stands_and_then_sealed()
    {
        using var app = new SmallApp();

        var cut = MacApp.Thin(app.App);
        // Taken before the seal, so the library can be compared with a bare, unsigned image.
        var thinned = app.Files();
        MacApp.Seal(app.App);

        // One file is cut: the other library and the program hold a single image already.
        Assert.Equal(1, cut);
        Assert.Equal(SmallApp.Image(SmallApp.Arm64, fileType: 6), thinned["Contents/MacOS/libboth.dylib"]);
        Assert.Equal((0, ""), app.Check());
    }

    [Theory]
    [InlineData("universal", "MacOS/libboth.dylib has no image for the app's processor.")]
    [InlineData("thin", "MacOS/libboth.dylib is for another processor than the app's.")]
    public void A_library_without_code_for_the_programs_processor_is_refused(string kind, string error)
    {
        using var app = new SmallApp();
        var other = SmallApp.Image(SmallApp.X64, fileType: 6);
        // The program is for Arm64. One case gives a bare X64 image, the other a universal file
        // whose one image is X64, and each has its own message.
        File.WriteAllBytes(app.PathOf("MacOS/libboth.dylib"), kind == "thin" ? other : SmallApp.Universal(other));

        var exception = Assert.Throws<InvalidDataException>(() => MacApp.Thin(app.App));

        Assert.Equal(error, exception.Message);
    }
}

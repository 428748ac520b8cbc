namespace Velmora.Tests;

/// <summary>A scratch folder that is deleted with everything in it.</summary>
public sealed class TestFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public string this[string file]
    {
        get => File.ReadAllText(PathOf(file));
        set
        {
            new FileInfo(PathOf(file)).Directory!.Create();
            File.WriteAllText(PathOf(file), value);
        }
    }

    public static TestFolder CopyOf(string source)
    {
        var folder = new TestFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            folder[System.IO.Path.GetRelativePath(source, file)] = File.ReadAllText(file);
        return folder;
    }

    public string PathOf(string file) => System.IO.Path.Join(Path, file);

    /// <summary>Replaces the first match of a pattern in a file, and fails the test if there is none.</summary>
    public void Edit(string file, string pattern, string replacement)
    {
        var regex = new System.Text.RegularExpressions.Regex(pattern);
        Assert.Matches(regex, this[file]);
        this[file] = regex.Replace(this[file], replacement, count: 1);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

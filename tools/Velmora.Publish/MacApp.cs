using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Publish;

/// <summary>
/// Seals a Mac app ad hoc, as a Mac's own tools do when they sign a bundle deep and anew: every library and program in
/// it is signed on its own, then the app's other files are sealed, and last its main program is signed, bound to the
/// app's description and to that seal. Whatever signatures the app had are replaced.
/// </summary>
internal static class MacApp
{
    private const string InfoPlist = "Info.plist";

    /// <summary>How much was sealed: the programs and libraries signed, and the other files.</summary>
    public readonly record struct Sealed(int Code, int Files);

    /// <summary>
    /// Leaves in each program and library only the code for the main program's processor, which alone a Mac runs: a
    /// universal library, as Skia's is, would otherwise bring the other processor's code too.
    /// </summary>
    /// <returns>How many files were cut.</returns>
    public static int Thin(string app)
    {
        var contents = Path.Join(app, "Contents");
        var (_, _, main, program) = MainProgram(contents);
        if (MachO.IsUniversal(program))
            throw new InvalidDataException($"{main}, the app's program, is not a program for one kind of Mac.");

        var processor = MachO.Processor(program);
        var cut = 0;
        foreach (var path in FilesIn(contents))
        {
            var bytes = File.ReadAllBytes(path);
            if (!MachO.Is(bytes))
                continue;
            var thin = MachO.Thin(bytes, processor, Path.GetRelativePath(contents, path).Replace('\\', '/'));
            if (ReferenceEquals(thin, bytes))
                continue;
            File.WriteAllBytes(path, thin);
            cut++;
        }

        return cut;
    }

    public static Sealed Seal(string app)
    {
        var contents = Path.Join(app, "Contents");
        var info = File.ReadAllBytes(Path.Join(contents, InfoPlist));
        var (identifier, executable, main, program) = MainProgram(contents);

        var seal = Path.Join(contents, CodeResources.Folder);
        if (Directory.Exists(seal))
            Directory.Delete(seal, recursive: true);

        // A universal library is known in the seal by its image for the program's own kind of processor.
        var processor = MachO.Processor(program);
        List<(string Path, byte[] Bytes, CodeResources.SignedCode? Code)> files = [];
        foreach (var path in FilesIn(contents).Where(path => path != main))
        {
            var name = Path.GetRelativePath(contents, path).Replace('\\', '/');
            var bytes = File.ReadAllBytes(path);
            if (!MachO.Is(bytes))
            {
                files.Add((name, bytes, null));
                continue;
            }

            var (signed, images) = MachO.Sign(bytes, name, Path.GetFileNameWithoutExtension(path), bundle: null);
            File.WriteAllBytes(path, signed);
            var standing = images.FirstOrDefault(image => image.Processor == processor, images[0]);
            files.Add((name, signed, new(standing.CdHash, [.. images.Select(image => image.CdHash)])));
        }

        var resources = CodeResources.Write(files);
        Directory.CreateDirectory(seal);
        File.WriteAllBytes(Path.Join(contents, CodeResources.File), resources);

        var bundle = new BundleHashes(SHA256.HashData(info), SHA256.HashData(resources));
        File.WriteAllBytes(main, MachO.Sign(program, $"MacOS/{executable}", identifier, bundle).File);
        return new Sealed(files.Count(file => file.Code is not null) + 1, files.Count(file => file.Code is null));
    }

    /// <summary>The app's identifier, and its main program's name, path and bytes; the description names them.</summary>
    private static (string Identifier, string Executable, string Path, byte[] Program) MainProgram(string contents)
    {
        var (identifier, executable) = Describe(File.ReadAllBytes(Path.Join(contents, InfoPlist)));
        if (Path.GetFileName(executable) != executable)
            throw new InvalidDataException($"The app's {InfoPlist} names a program outside its MacOS folder.");
        var main = Path.Join(contents, "MacOS", executable);
        var program = File.ReadAllBytes(main);
        if (!MachO.Is(program))
            throw new InvalidDataException($"{main}, the app's program, is not a program for a Mac.");
        return (identifier, executable, main, program);
    }

    /// <summary>Every file under a folder, in an order that is the same on every machine.</summary>
    private static IEnumerable<string> FilesIn(string folder)
    {
        var entries = Directory.EnumerateFileSystemEntries(folder, "*",
            new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 });
        foreach (var entry in entries.Order(StringComparer.Ordinal))
        {
            var info = new FileInfo(entry);
            if (info.LinkTarget is not null)
                throw new InvalidDataException($"{entry} is a link, which the seal does not cover.");
            if (!info.Attributes.HasFlag(FileAttributes.Directory))
                yield return entry;
        }
    }

    /// <summary>The app's identifier and its program's name, as its description gives them.</summary>
    private static (string Identifier, string Executable) Describe(byte[] info)
    {
        // The description names its document type, which is not fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(info), settings);
        var entries = XDocument.Load(reader).Root?.Element("dict")?.Elements().ToList() ?? [];
        string Value(string key) =>
            entries.Zip(entries.Skip(1)).FirstOrDefault(pair => pair.First.Name == "key" && pair.First.Value == key)
                .Second is { Name.LocalName: "string" } value && value.Value.Length > 0
                ? value.Value
                : throw new InvalidDataException($"The app's {InfoPlist} gives no {key}.");
        return (Value("CFBundleIdentifier"), Value("CFBundleExecutable"));
    }
}

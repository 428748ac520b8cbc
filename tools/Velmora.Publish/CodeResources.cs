using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Velmora.Publish;

/// <summary>
/// The seal of a bundle's files other than its main program and its description: a property list of each file's
/// hash, or for code, of the hash that stands for it, under the rules that say which files count and how. Paths are
/// relative to the bundle's Contents folder. Its first half, with SHA-1 hashes and the resources alone, is for the
/// oldest systems; its second, with SHA-256, is what a Mac checks today.
/// </summary>
internal static class CodeResources
{
    public const string Folder = "_CodeSignature";
    public const string File = Folder + "/CodeResources";

    /// <summary>A pattern of paths, and what follows for a file whose heaviest matching rule it is.</summary>
    private sealed record Rule(string Pattern, int Weight = 1, bool Omit = false, bool Nested = false,
        bool Optional = false)
    {
        public Regex Regex { get; } = new(Pattern, RegexOptions.CultureInvariant);
    }

    private static readonly Rule[] FirstRules =
    [
        new(@"^Resources/"),
        new(@"^Resources/.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", Weight: 1010),
        new(@"^version.plist$"),
    ];

    private static readonly Rule[] Rules =
    [
        new(@".*\.dSYM($|/)", Weight: 11),
        new(@"^(.*/)?\.DS_Store$", Weight: 2000, Omit: true),
        new(@"^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|" +
            @"Library/(Automator|Spotlight|LoginItems))/", Weight: 10, Nested: true),
        new(@"^.*"),
        new(@"^Info\.plist$", Weight: 20, Omit: true),
        new(@"^PkgInfo$", Weight: 20, Omit: true),
        new(@"^Resources/", Weight: 20),
        new(@"^Resources/.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", Weight: 1010),
        new(@"^[^/]+$", Weight: 10, Nested: true),
        new(@"^embedded\.provisionprofile$", Weight: 20),
        new(@"^version\.plist$", Weight: 20),
    ];

    /// <summary>Code that is signed on its own: the hash that stands for it, and those of all its images.</summary>
    public sealed record SignedCode(byte[] CdHash, IReadOnlyList<byte[]> Images);

    /// <summary>The seal of the files, each a path under Contents with its bytes and, for code, its hashes.</summary>
    public static byte[] Write(IEnumerable<(string Path, byte[] Bytes, SignedCode? Code)> files)
    {
        SortedDictionary<string, Action<XmlWriter>> first = new(StringComparer.Ordinal);
        SortedDictionary<string, Action<XmlWriter>> second = new(StringComparer.Ordinal);
        foreach (var (path, bytes, code) in files)
        {
            if (Match(FirstRules, path) is { Omit: false } firstRule)
            {
                var hash = SHA1.HashData(bytes);
                first[path] = firstRule.Optional ? Hashed("hash", hash, optional: true) : w => WriteData(w, hash);
            }

            if (Match(Rules, path) is not { Omit: false } rule)
                continue;
            if (rule.Nested && code is not null)
            {
                // Any of its images may stand for it, whichever a Mac picks for itself.
                var requirement = string.Join(" or ",
                    code.Images.Select(cdHash => $"cdhash H\"{Convert.ToHexStringLower(cdHash)}\""));
                second[path] = writer => WriteDict(writer, ("cdhash", w => WriteData(w, code.CdHash)),
                    ("requirement", w => w.WriteElementString("string", requirement)));
            }
            else
            {
                second[path] = Hashed("hash2", SHA256.HashData(bytes), rule.Optional);
            }
        }

        // The declaration is written as a Mac writes it, with the encoding's name in capitals.
        using var stream = new MemoryStream();
        stream.Write("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n"u8);
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            OmitXmlDeclaration = true,
            Indent = true,
            IndentChars = "\t",
            NewLineChars = "\n",
        };
        using (var writer = XmlWriter.Create(stream, settings))
        {
            writer.WriteDocType(
                "plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null);
            writer.WriteStartElement("plist");
            writer.WriteAttributeString("version", "1.0");
            WriteDict(writer,
                ("files", w => WriteDict(w, [.. first.Select(file => (file.Key, file.Value))])),
                ("files2", w => WriteDict(w, [.. second.Select(file => (file.Key, file.Value))])),
                ("rules", w => WriteRules(w, FirstRules)),
                ("rules2", w => WriteRules(w, Rules)));
            writer.WriteEndElement();
        }

        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>A file's hash, and whether it may be missing.</summary>
    private static Action<XmlWriter> Hashed(string key, byte[] hash, bool optional) => optional
        ? writer => WriteDict(writer, (key, w => WriteData(w, hash)), ("optional", WriteTrue))
        : writer => WriteDict(writer, (key, w => WriteData(w, hash)));

    private static Rule? Match(Rule[] rules, string path) =>
        rules.Where(rule => rule.Regex.IsMatch(path)).MaxBy(rule => rule.Weight);

    private static void WriteRules(XmlWriter writer, Rule[] rules) =>
        WriteDict(writer, [
            .. rules.OrderBy(rule => rule.Pattern, StringComparer.Ordinal)
                .Select(rule => (rule.Pattern, WriteRule(rule))),
        ]);

    /// <summary>A plain rule is written as true; any other as what it says, with its weight.</summary>
    private static Action<XmlWriter> WriteRule(Rule rule)
    {
        if (rule is { Weight: 1, Omit: false, Nested: false, Optional: false })
            return WriteTrue;

        List<(string, Action<XmlWriter>)> entries = [];
        if (rule.Nested)
            entries.Add(("nested", WriteTrue));
        if (rule.Omit)
            entries.Add(("omit", WriteTrue));
        if (rule.Optional)
            entries.Add(("optional", WriteTrue));
        entries.Add(("weight", w => w.WriteElementString("real", rule.Weight.ToString(CultureInfo.InvariantCulture))));
        return writer => WriteDict(writer, [.. entries]);
    }

    private static void WriteDict(XmlWriter writer, params (string Key, Action<XmlWriter> Value)[] entries)
    {
        writer.WriteStartElement("dict");
        foreach (var (key, value) in entries)
        {
            writer.WriteElementString("key", key);
            value(writer);
        }

        writer.WriteEndElement();
    }

    private static void WriteData(XmlWriter writer, byte[] bytes) =>
        writer.WriteElementString("data", Convert.ToBase64String(bytes));

    private static void WriteTrue(XmlWriter writer)
    {
        writer.WriteStartElement("true");
        writer.WriteEndElement();
    }
}

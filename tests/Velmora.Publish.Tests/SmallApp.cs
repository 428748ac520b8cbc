using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;

namespace Velmora.Tests;

/// <summary>
/// A Mac app as small as can show a seal: a program, a library, a universal library of two images, data files beside
/// them, a description and an icon. Its programs are bare images of one page of code, with no signature yet.
/// </summary>
public sealed class SmallApp : IDisposable
{
    public const uint X64 = 0x01000007;
    public const uint Arm64 = 0x0100000c;

    /// <summary>What the page of code in each image is filled with, unless another is given.</summary>
    public const byte Code = 0x90;

    private readonly TestFolder folder = new();

    public SmallApp(byte code = Code)
    {
        var contents = Path.Join(App, "Contents");
        folder["Velmora.app/Contents/Info.plist"] = """
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleIdentifier</key><string>com.velmora.game</string>
              <key>CFBundleName</key><string>Velmora</string>
              <key>CFBundleExecutable</key><string>Velmora</string>
              <key>CFBundleIconFile</key><string>Velmora.icns</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>1.0.0</string>
              <key>CFBundleVersion</key><string>1.0.0</string>
              <key>LSMinimumSystemVersion</key><string>12.0</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>
            """;
        folder["Velmora.app/Contents/Resources/Velmora.icns"] = "icns, as far as the check looks";
        folder["Velmora.app/Contents/MacOS/Velmora.dll"] = "a managed assembly";
        folder["Velmora.app/Contents/MacOS/Data/Levels/LV01.json"] = "{ \"pieces\": [] }";

        var program = Path.Join(contents, "MacOS", "Velmora");
        File.WriteAllBytes(program, Image(Arm64, fileType: 2, code));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(program, File.GetUnixFileMode(program) | UnixFileMode.UserExecute);
        File.WriteAllBytes(Path.Join(contents, "MacOS", "libone.dylib"), Image(Arm64, fileType: 6, code));
        File.WriteAllBytes(Path.Join(contents, "MacOS", "libboth.dylib"),
            Universal(Image(X64, fileType: 6, code), Image(Arm64, fileType: 6, code)));
    }

    public string App => folder.PathOf("Velmora.app");

    public string PathOf(string underContents) => Path.Join(App, "Contents", underContents);

    /// <summary>Every file of the app and its bytes.</summary>
    public Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(App, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(App, path), File.ReadAllBytes);

    /// <summary>What the project's own check of a Mac app says of this one, read back from its bytes alone.</summary>
    public (int ExitCode, string Faults) Check()
    {
        var check = typeof(SmallApp).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "MacAppCheck").Value!;
        var start = new ProcessStartInfo("python3", [check, App]) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var faults = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, faults);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A header, a __TEXT segment whose one section is the second page, and a short __LINKEDIT segment that ends the
    /// file, as a linker lays out an image before it signs it.
    /// </summary>
    public static byte[] Image(uint processor, uint fileType, byte code = Code)
    {
        const int segment = 72, section = 80, page = 4096, linkEdit = 100;
        var image = new byte[2 * page + linkEdit];
        var span = image.AsSpan();
        Words.Write32(span, 0xfeedfacf, processor, 0, fileType, 2, 2 * segment + section, 0, 0);

        var text = span[32..];
        Words.Write32(text, 0x19, segment + section);
        "__TEXT"u8.CopyTo(text[8..]);
        Words.Write64(text[24..], 0, 0x4000, 0, 2 * page);
        Words.Write32(text[56..], 5, 5, 1, 0);
        "__text"u8.CopyTo(text[segment..]);
        "__TEXT"u8.CopyTo(text[(segment + 16)..]);
        Words.Write64(text[(segment + 32)..], page, page);
        Words.Write32(text[(segment + 48)..], page);

        var links = span[(32 + segment + section)..];
        Words.Write32(links, 0x19, segment);
        "__LINKEDIT"u8.CopyTo(links[8..]);
        Words.Write64(links[24..], 0x4000, 0x4000, 2 * page, linkEdit);
        Words.Write32(links[56..], 1, 1, 0, 0);

        span.Slice(page, page).Fill(code);
        return image;
    }

    /// <summary>A universal file's table, big-endian, and its images each at a 16 KiB boundary.</summary>
    public static byte[] Universal(params byte[][] images)
    {
        const int alignment = 14;
        var offsets = new int[images.Length];
        var end = 8 + 20 * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            offsets[i] = (end + (1 << alignment) - 1) >> alignment << alignment;
            end = offsets[i] + images[i].Length;
        }

        var file = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xcafebabe);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = file.AsSpan(8 + 20 * i);
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(images[i].AsSpan(4)));
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], offsets[i]);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], images[i].Length);
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], alignment);
            images[i].CopyTo(file.AsSpan(offsets[i]));
        }

        return file;
    }
}

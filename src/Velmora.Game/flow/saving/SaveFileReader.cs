using System.Diagnostics;
using System.Text;

namespace Velmora;

/// <summary>Reads what the save file holds, waiting a moment for a file that another program holds.</summary>
internal static class SaveFileReader
{
    /// <summary>How long a file that another program holds, as a virus scanner or a backup may, is awaited.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    /// <returns>None when there is no file, or nothing to read where it should be.</returns>
    /// <exception cref="StorageException">When the file is a link to anything but a file, or a folder.</exception>
    /// <exception cref="InvalidDataException">When it is longer than progress ever is.</exception>
    public static byte[]? Read(string path)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(Interval))
        {
            try
            {
                return ReadOnce(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
                && exception is not StorageException && watch.Elapsed < Patience)
            {
            }
        }
    }

    /// <summary>As a text editor would read it.</summary>
    public static string TextOf(byte[] contents)
    {
        using var reader = new StreamReader(new MemoryStream(contents), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    private static byte[]? ReadOnce(string path)
    {
        // Never opened where it is no file, as a pipe holds up the opening until something writes into it.
        if (Storage.ReadableTargetOf(path) is not { } file)
            return null;

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > SaveDataService.MostFileLength)
            throw new InvalidDataException($"It is {stream.Length} bytes long, more than progress ever takes.");

        var contents = new byte[stream.Length];
        return contents[..stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false)];
    }
}

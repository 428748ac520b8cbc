namespace Velmora.Engine;

/// <summary>What stands at a path once its links are followed, or what keeps it from being seen.</summary>
public enum PathKind
{
    Nothing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: no file that could be read to its end or replaced.</summary>
    Device,

    /// <summary>Links that lead round to one another.</summary>
    Loop,

    Denied,

    /// <summary>A file stands where one of the folders on the way should be.</summary>
    FileForFolder,

    TooLong,

    /// <summary>The system could not tell, for a reason of its own.</summary>
    Unreachable,
}

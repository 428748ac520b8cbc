namespace TarnelLibrary;

/// <summary>The conventions of text assets.</summary>
public static class AssetsSettings
{
    public const string LineEnding = "\r\n";
}

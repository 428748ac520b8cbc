namespace TarnelLibrary;

/// <summary>Turns the project paths that authored data holds into the paths that assets are loaded by.</summary>
public static class AssetPath
{
    public const string ResourcesFolderName = "/Resources/";

    /// <summary>
    /// "Game/Resources/Units/Unit.template" gives "Units/Unit"; a path outside a resources folder gives "".
    /// </summary>
    public static string ConvertToResourcesPath(string? projectPath)
    {
        if (projectPath?.Split(ResourcesFolderName, 2) is not [_, var path])
            return "";

        var extension = path.LastIndexOf('.');
        return extension < 0 ? path : path[..extension];
    }
}

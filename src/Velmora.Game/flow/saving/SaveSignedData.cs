namespace Velmora;

/// <summary>The root record of the save file.</summary>
public sealed class SaveSignedData
{
    /// <summary>A digest under a key that is thrown away: part of the format, but never verified.</summary>
    public string Key { get; init; } = "";

    public SaveData? Data { get; init; }
}

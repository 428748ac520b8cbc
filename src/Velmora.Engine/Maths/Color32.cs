namespace Velmora.Engine;

/// <summary>A colour of four channels that each run from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);

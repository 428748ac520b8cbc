namespace Velmora.Engine;

/// <summary>A point of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

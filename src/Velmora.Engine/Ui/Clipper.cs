namespace Velmora.Engine;

/// <summary>Hides whatever of its object's tree lies outside its rectangle, also from the pointer.</summary>
public sealed class Clipper : UiBehaviour;

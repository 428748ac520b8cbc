namespace Velmora;

/// <summary>Sets off the explosives that it strikes while it is alive.</summary>
public struct Fuse;

public sealed class FuseProvider : EcsComponentProvider<Fuse>;

namespace Velmora;

/// <summary>A trigger that clears away debris.</summary>
public struct CleaningZone;

public sealed class CleaningZoneProvider : EcsComponentProvider<CleaningZone>;

/// <summary>An entity that a <see cref="CleaningZone"/> removes.</summary>
public struct DestroyInCleaningZone;

public sealed class DestroyInCleaningZoneProvider : EcsComponentProvider<DestroyInCleaningZone>;

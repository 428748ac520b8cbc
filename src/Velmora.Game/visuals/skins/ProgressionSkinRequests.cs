namespace Velmora;

/// <summary>The player takes the prize skin on offer.</summary>
public struct ApplyProgressionSkinRequest : IRequest;

/// <summary>The player declines the prize skin on offer.</summary>
public struct SkipProgressionSkinRequest : IRequest;

namespace Velmora;

/// <summary>Asks for the equipped skin to be applied again.</summary>
public struct UpdateSquadUnitSkinRequest : IRequest;

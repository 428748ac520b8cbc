namespace Velmora;

/// <summary>Asks to play the level again from its start.</summary>
public struct RestartCurrentLevelRequest : IRequest;

/// <summary>Asks to move on to the next level, whether this one was won or not.</summary>
public struct GoToNextLevelRequest : IRequest;

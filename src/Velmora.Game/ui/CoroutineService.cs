namespace Velmora;

/// <summary>Owns a level's routines, so that they all stop when the level goes away.</summary>
public sealed class CoroutineService : Behaviour;

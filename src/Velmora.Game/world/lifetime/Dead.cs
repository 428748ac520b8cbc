namespace Velmora;

/// <summary>Marks an entity as dead. It stays so until it is destroyed.</summary>
public struct Dead
{
    public Vector3 KillerPosition;
    public bool IsSplattersNeeded;
}

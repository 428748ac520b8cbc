namespace Velmora;

/// <summary>Marks a method for build tooling to run before a build, the lowest order first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreProcessBuildAttribute(int callbackOrder = 1) : Attribute
{
    public int CallbackOrder => callbackOrder;
}

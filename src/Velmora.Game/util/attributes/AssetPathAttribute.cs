namespace TarnelLibrary;

/// <summary>Marks a string that holds the resources path of an asset of the given type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetPathAttribute(Type type) : Attribute
{
    public Type Type => type;
}

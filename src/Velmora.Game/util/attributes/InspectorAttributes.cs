namespace Velmora;

/// <summary>Marks a value that an inspector draws as a button.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ButtonAttribute : Attribute;

/// <summary>Marks an enumeration value that an inspector draws as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;

/// <summary>Marks an array whose elements are labelled by the members of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumArrayAttribute(string propertyName, Type enumType) : Attribute
{
    public string PropertyName => propertyName;

    public Type EnumType => enumType;
}

namespace TarnelLibrary;

/// <summary>Marks a value that an inspector shows but does not let be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

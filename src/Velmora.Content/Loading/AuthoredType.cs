using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Content;

/// <summary>One field that an author can write: a public settable property, under its lower camel case name.</summary>
internal sealed record AuthoredField(string Name, PropertyInfo Property)
{
    public LimitAttribute? Limit { get; } = Property.GetCustomAttribute<LimitAttribute>();
}

/// <summary>The fields of a class or record, and how to make one from their values.</summary>
internal sealed class AuthoredType
{
    private readonly Type type;
    private readonly ParameterInfo[] parameters;

    public AuthoredType(Type type)
    {
        this.type = type;
        parameters = type.GetConstructors() is [var only] ? only.GetParameters() : [];
        Fields = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => new AuthoredField(NameOf(property), property))
            .ToDictionary(field => field.Name);
    }

    public Dictionary<string, AuthoredField> Fields { get; }

    public IEnumerable<string> RequiredNames => Fields.Keys.Where(name => IsRequired(Fields[name].Property));

    /// <summary>The field that tells the kinds of an abstract type apart, or null if the type has no kinds.</summary>
    public static string? KindFieldOf(Type type) =>
        type.GetCustomAttribute<JsonPolymorphicAttribute>()?.TypeDiscriminatorPropertyName;

    public static Dictionary<string, Type> KindsOf(Type type) => type.GetCustomAttributes<JsonDerivedTypeAttribute>()
        .ToDictionary(kind => (string)kind.TypeDiscriminator!, kind => kind.DerivedType);

    public object Create(Dictionary<AuthoredField, object> values)
    {
        // The parameters of a positional record are properties too, so they are overwritten like the rest.
        var defaults = parameters.Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null);
        var instance = Activator.CreateInstance(type, [.. defaults])!;
        foreach (var (field, value) in values)
            field.Property.SetValue(instance, value);
        return instance;
    }

    private static string NameOf(PropertyInfo property) =>
        property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
        ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    private bool IsRequired(PropertyInfo property) =>
        property.IsDefined(typeof(RequiredMemberAttribute))
        || parameters.Any(parameter => parameter.Name == property.Name && !parameter.HasDefaultValue);
}

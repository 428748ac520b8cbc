using System.Globalization;
using System.Reflection;

namespace Velmora;

/// <summary>Marks a string that is chosen from a list: a fixed one, a type's constants or a method's.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumAttribute : Attribute
{
    private string[] listForEnum;

    public EnumAttribute(params string[] choices) => listForEnum = choices;

    public EnumAttribute(params object[] choices) => listForEnum = AsTexts(choices);

    /// <param name="listSourceMethod">A static method that gives a list of objects; empty for the constants.</param>
    public EnumAttribute(Type listSourceClass, string listSourceMethod = "")
    {
        ListSourceClass = listSourceClass;
        ListSourceMethod = listSourceMethod;
        listForEnum = ReadChoices(listSourceClass);
    }

    public Type? ListSourceClass { get; }

    public string ListSourceMethod { get; } = "";

    /// <summary>The choices; those that come from a type are read afresh each time.</summary>
    public IReadOnlyList<string> ListForEnum =>
        ListSourceClass is null ? listForEnum : listForEnum = ReadChoices(ListSourceClass);

    private static string[] AsTexts(IEnumerable<object> values) =>
        [.. values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")];

    private static IEnumerable<object> ConstantsOf(Type source) => source
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member is { IsLiteral: true, IsInitOnly: false })
        .OrderBy(member => member.MetadataToken)
        .Select(member => member.GetRawConstantValue())
        .OfType<object>();

    private string[] ReadChoices(Type source) =>
        AsTexts(string.IsNullOrEmpty(ListSourceMethod) ? ConstantsOf(source) : CallSourceMethod(source));

    private IList<object> CallSourceMethod(Type source) =>
        source.GetMethod(ListSourceMethod)?.Invoke(null, null) as IList<object>
        ?? throw new NullReferenceException($"{source.Name}.{ListSourceMethod} gives no list of objects.");
}

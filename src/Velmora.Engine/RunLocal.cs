namespace Velmora.Engine;

/// <summary>
/// A value that is made on first use and lasts for one run. Held in a static field, it is shared like a static
/// without leaking into the next run.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    public T Value
    {
        get => Runtime.Current.Locals.TryGetValue(this, out var value) ? (T)value! : Value = create();
        set => Runtime.Current.Locals[this] = value;
    }
}

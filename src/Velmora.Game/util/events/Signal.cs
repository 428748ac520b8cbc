namespace Velmora;

/// <summary>
/// An event that anyone who holds it may raise or empty. Listeners that come or go while it is being raised count
/// from the next time.
/// </summary>
public sealed class Signal
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

namespace Velmora.Engine;

/// <summary>All of a game's action maps.</summary>
public sealed class InputActions(params InputActionMap[] maps)
{
    public InputActionMap GetMap(string name) =>
        Array.Find(maps, map => map.Name == name)
        ?? throw new ArgumentException($"There is no action map \"{name}\".", nameof(name));
}

/// <summary>Actions that are switched on and off together. They are silent until the map is enabled.</summary>
public sealed class InputActionMap(string name, params InputAction[] actions)
{
    internal string Name => name;

    public InputAction GetAction(string actionName) =>
        Array.Find(actions, action => action.Name == actionName)
        ?? throw new ArgumentException($"The map \"{name}\" has no action \"{actionName}\".", nameof(actionName));

    public void Enable()
    {
        // Enabling twice must not report everything twice.
        Disable();
        foreach (var action in actions)
            Runtime.Current.Input.EnabledActions.Add(action);
    }

    public void Disable()
    {
        foreach (var action in actions)
            Runtime.Current.Input.EnabledActions.Remove(action);
    }
}

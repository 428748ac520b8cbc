namespace Velmora.Content;

/// <summary>Binds the game's input actions to the pointer and the gamepad's stick.</summary>
public static class Controls
{
    public static void AddTo(AssetCatalog catalog) => catalog.Add("Input/Controls", () => new InputActions(
        new InputActionMap(
            "Gameplay",
            new InputAction("TouchPress", InputControls.PointerPress),
            new InputAction("TouchPosition", InputControls.PointerPosition | InputControls.Stick))));
}

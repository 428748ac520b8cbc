namespace Velmora;

/// <summary>Writes what a count gate does on its label.</summary>
public sealed class CountIncrementerView : Behaviour
{
    private CountIncrementerProvider countIncrementerProvider = null!;
    private WorldText? textMesh;

    protected override void OnWake()
    {
        countIncrementerProvider = SceneObject.Get<CountIncrementerProvider>();
        textMesh = SceneObject.FindInChildren<WorldText>();
    }

    protected override void OnEnable()
    {
        var gate = countIncrementerProvider.Component;
        textMesh?.Text = $"{(gate.Action == CountIncrementerAction.Multiply ? "x" : "+")}{gate.Count}";
    }
}

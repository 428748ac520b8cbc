namespace Velmora.Content;

/// <summary>A row of gates side by side, of which the squad can take one.</summary>
public sealed class Gates : Piece
{
    /// <summary>Taller than the gate looks, so that it also catches giants and units in flight.</summary>
    private const float TriggerHeight = 8;

    private const float TriggerDepth = 0.5f;

    /// <summary>From left to right: "+10" adds units, "x2" multiplies them, and "Tier6" gives them that size.</summary>
    public required string[] Choices { get; init; }

    /// <summary>Of the whole row; without it, the row spans the track.</summary>
    [Positive]
    public float? Width { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var row = new SceneObject("Gates");
        var gateWidth = (Width ?? TrackWidth(level)) / Choices.Length;
        var gates = Choices.Select(_ => new EcsEntityGameObject()).ToArray();
        var panes = new SceneObject[Choices.Length];
        foreach (var (index, choice) in Choices.Select(text => GateChoice.Parse(text)!).Index())
        {
            var gate = row.AddChild("Gate").At(Vector3.Right * (index - (Choices.Length - 1) / 2f) * gateWidth);
            gate.With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = Vector3.Up * TriggerHeight / 2,
                    Size = new Vector3(gateWidth, TriggerHeight, TriggerDepth),
                },
                gates[index],
                new InteractionsBufferProvider(),
                new OnTriggerEnterView(),
                new BonusProvider
                {
                    Component = new() { VisualsToHide = panes, LinkedBonuses = [.. gates.Except([gates[index]])] },
                });
            var frame = gate.AddChild("Frame").WithMesh(GateModels.Frame[(gateWidth, choice.Color)], Materials.Toy);
            panes[index] = frame.AddChild(Pane(gateWidth, choice));
            frame.Add(new GateLift { Pane = panes[index] });
            choice.AddEffectTo(gate);
        }

        return row;
    }

    public override IEnumerable<string> Faults(LevelData level)
    {
        foreach (var fault in base.Faults(level))
            yield return fault;
        if (Choices.Length == 0)
            yield return "a row of gates needs at least one choice";
        foreach (var text in Choices.Where(text => GateChoice.Parse(text) is null))
            yield return $"\"{text}\" is no gate; write one like \"+10\", \"x2\" or \"Tier6\"";
    }

    private static SceneObject Pane(float width, GateChoice choice)
    {
        var pane = new SceneObject("Pane")
            .WithMesh(GateModels.Pane[(width, choice.Color)], Materials.Glass, castsShadows: false);
        var ink = Color.Lerp(choice.Color * choice.Color, Palette.Ink, 0.35f);
        var size = choice is TierChoice ? 1.05f : 1.8f;
        var label = pane.AddChild("Label").At(new Vector3(0, GateModels.Height / 2, -0.1f)).With(
            new WorldText { Text = choice.Label, Size = size, MaxWidth = 0.78f * width, Outline = ink, Shadow = ink });
        if (choice is TierChoice tierChoice)
        {
            label.Transform.LocalPosition -= 0.6f * Vector3.Up;
            pane.AddChild("Arrows").At(new Vector3(0, 0.7f * GateModels.Height, -0.1f))
                .WithMesh(GateModels.Arrows[tierChoice.Grows], Materials.Glow, castsShadows: false);
        }

        return pane;
    }
}

/*
 * Builds a row of equal gates and ties them together, so that taking one can settle the rest. Each
 * gate's bonus holds the entities of the other gates and the panes of the whole row.
 * GateChoice.Parse reads the level's text both for Faults, which reports what it cannot read, and
 * for Build, which relies on that check having passed.
 */
namespace Velmora.Content;

/// <summary>A row of gates side by side, of which the squad can take one.</summary>
public sealed class Gates : WidePiece
{
    /// <summary>Taller than the gate looks, so that it also catches giants and units in flight.</summary>
    private const float TriggerHeight = 8;

    private const float TriggerDepth = 0.5f;

    /// <summary>From left to right: "+10" adds units, "x2" multiplies them, and "Tier6" gives them that size.</summary>
    public required string[] Choices { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var row = new SceneObject("Gates");
        var gateWidth = Span(level) / Choices.Length;
        // All gates are made before the loop, because each needs the entities of those after it
        // too.
        var gates = Array.ConvertAll(Choices, _ => row.AddChild("Gate").Sensing(new OnTriggerEnterView()));
        // Every bonus is handed this one array while it is still filling; a copy taken in the loop
        // would lack the later panes.
        var panes = new SceneObject[gates.Length];
        foreach (var (i, gate) in gates.Index())
        {
            // Text such as "+0" or "X2" parses to null and would fail at the first use of the
            // choice.
            var choice = GateChoice.Parse(Choices[i])!;
            var others = gates.Except([gate]).Select(other => other.Get<EcsEntityGameObject>());
            // Centres the row on the origin: three gates over a span of 6 stand at -2, 0 and 2.
            gate.At(Vector3.Right * (i - (gates.Length - 1) / 2f) * gateWidth).With(
                Wiring.StandingBox(gateWidth, TriggerHeight, TriggerDepth, isTrigger: true),
                new BonusProvider { Component = new() { VisualsToHide = panes, LinkedBonuses = [.. others] } });

            var frame = gate.AddChild("Frame").WithMesh(GateModels.Frame[(gateWidth, choice.Color)], Materials.Toy);
            panes[i] = frame.AddChild(Pane(gateWidth, choice));
            frame.Add(new Lift { Depth = GateModels.Height + 0.3f, KeyPart = panes[i] });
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
        // Multiplying the colour by itself darkens it, a channel of 0.5 becoming 0.25, so the
        // outline keeps to the gate's hue.
        var ink = Color.Lerp(choice.Color * choice.Color, Palette.Ink, 0.35f);
        var size = choice is TierChoice ? 1.05f : 1.8f;
        var label = pane.AddChild("Label").At(new Vector3(0, GateModels.Height / 2, -0.1f)).With(
            new WorldText { Text = choice.Label, Size = size, MaxWidth = 0.78f * width, Outline = ink, Shadow = ink });
        // The label moves down to make room for the arrows; "NORMAL" has none and stays in the
        // middle.
        if (choice is TierChoice { HasDirection: true } tierChoice)
        {
            label.Transform.LocalPosition -= 0.6f * Vector3.Up;
            pane.AddChild("Arrows").At(new Vector3(0, 0.7f * GateModels.Height, -0.1f))
                .WithMesh(GateModels.Arrows[tierChoice.Grows], Materials.Glow, castsShadows: false);
        }

        return pane;
    }
}

namespace Velmora.Content;

/// <summary>Scraps of paper that flutter down the whole screen once, each time they are switched on.</summary>
public static class Confetti
{
    private const int Count = 44;
    private const float Seconds = 3.6f;

    internal static readonly Color[] Colors =
        [Palette.Gold, Palette.GateGreen, Palette.GateBlue, Palette.Danger, Palette.Rim, Color.Hex(0xFF8CCB)];

    public static void AddConfetti(this Behaviour parent, string name)
    {
        var shower = parent.AddUi(name, UiRect.Fill());
        var fall = new AnimationClip("Fall", Seconds);

        // Its own dice, so that decoration takes nothing from the run's random source.
        var dice = new Random(Count);
        for (var i = 0; i < Count; i++)
        {
            var scrap = $"Scrap{i}";
            var (x, sway, spin) = (Spread(Screen.Width / 2f), Spread(160), Spread(900));
            var (start, end) = (dice.NextSingle() * 0.9f, Seconds - dice.NextSingle() * 1.2f);
            shower.AddImage(scrap, UiRect.At(Anchor.Top, x, 40, 48, 32), Plates.Scrap, Colors[i % Colors.Length]);
            fall.Slide(scrap, (start, Vector2.Zero), (end, new Vector2(sway, -Screen.Height - 80), Ease.Linear))
                .Rotation(scrap, phase => new Vector3(1.7f * spin, 0, spin + 200) * phase);
        }

        shower.Loop(fall);

        float Spread(float reach) => (2 * dice.NextSingle() - 1) * reach;
    }
}

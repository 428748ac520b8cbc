/*
 * Adds a full-size layer of scraps and a single clip that moves them all. The loop makes each
 * scrap and its tracks together, joined by the scrap's name, and the clip is attached once it is
 * complete.
 */
namespace Velmora.Content;

/// <summary>Scraps of paper that flutter down the whole screen once, each time they are switched on.</summary>
public static class Confetti
{
    private const int Count = 44;
    private const float Seconds = 3.6f;

    public static void AddConfetti(this Behaviour parent, string name)
    {
        var shower = parent.AddUi(name, UiRect.Fill());
        var fall = new AnimationClip("Fall", Seconds);

        // The fixed seed gives the same shower each time; adding, removing or reordering draws
        // changes the whole pattern.
        var random = new Random(Count);
        for (var i = 0; i < Count; i++)
        {
            var scrap = $"Scrap{i}";
            var (x, sway, spin) = (Spread(Screen.Width / 2f), Spread(160), Spread(900));
            // Starts lie between 0 and 0.9 and ends between 2.4 and 3.6, so a fall lasts at least
            // 1.5 seconds and ends within the clip.
            var (start, end) = (random.Between(0, 0.9f), Seconds - random.Between(0, 1.2f));
            var color = Palette.Confetti[i % Palette.Confetti.Length];
            shower.AddImage(scrap, UiRect.At(Anchor.Top, x, 40, 48, 32), Plates.Scrap, color);
            // Scraps start 40 above the top edge, and the extra 80 takes them 40 below the bottom
            // one, out of sight at both ends.
            fall.Slide(scrap, (start, Vector2.Zero), (end, new Vector2(sway, -Screen.Height - 80), Ease.Linear))
                .Rotation(scrap, phase => new Vector3(1.7f * spin, 0, spin + 200) * phase);
        }

        shower.Playing(fall);

        float Spread(float reach) => random.Between(-reach, reach);
    }
}

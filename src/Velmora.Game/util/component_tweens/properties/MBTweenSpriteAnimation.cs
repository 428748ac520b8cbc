using Velmora;

namespace MBTween;

/// <summary>Shows sprites one after another. At the very end, and outside the play, it shows the first.</summary>
public sealed class MBTweenSpriteAnimation : MBTweenBase
{
    public required Image TargetImage { get; init; }

    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public int CurrentSpriteIndex { get; private set; }

    protected override void UpdateTweenWithFactor(float factor)
    {
        if (Sprites.Count == 0)
            return;

        var index = (int)MathF.Floor(factor * Sprites.Count);
        CurrentSpriteIndex = Sprites.IndexExist(index) ? index : 0;
        TargetImage.Sprite = Sprites[CurrentSpriteIndex];
    }
}

namespace Velmora.Content;

/// <summary>The lane that scenery keeps out of, so that it neither touches the track nor hides it.</summary>
public sealed class Clearing(LevelData level)
{
    /// <summary>How far along the track a wider or shifted stretch keeps the view towards itself open.</summary>
    private const float SightLength = 30;

    /// <summary>The half width that the tube, the flask and the cameras need even where there is no track.</summary>
    private const float LeastHalfWidth = FinishModels.StageRadius;

    /// <summary>Beside the floor, for the rims and what stands on them.</summary>
    private const float Margin = 0.6f;

    /// <summary>How far behind the flask the two sides meet and become its backdrop.</summary>
    private const float BackdropDistance = 16;

    public float Start { get; } = level.Track.Min(stretch => stretch.From);

    public float End { get; } = level.Finish.Z + FinishModels.FlaskPlace.Z + BackdropDistance;

    /// <summary>How far from x = 0 the lane reaches on its left (-1) or right (+1), between two places.</summary>
    public float Reach(int side, float from, float to)
    {
        var reach = from < End ? LeastHalfWidth : 0;
        foreach (var stretch in level.Track)
        {
            var (near, far) = (Math.Max(from - SightLength, stretch.From), Math.Min(to + SightLength, stretch.To));
            if (near > far)
                continue;

            var widest = Math.Max(side * stretch.EdgeAt(side, near).X, side * stretch.EdgeAt(side, far).X);
            reach = Math.Max(reach, widest + Margin);
        }

        return reach;
    }
}

namespace Velmora.Content;

/// <summary>The colours that the track, and what is built onto it, have in one world.</summary>
public sealed class TrackColors
{
    public required Color Floor { get; init; }

    public required Color Stripe { get; init; }

    /// <summary>The floor of the start area, pale enough for a crowd in any skin to stand out on it.</summary>
    public required Color Start { get; init; }

    /// <summary>Every other stripe of the start area.</summary>
    public Color StartStripe => Start.Lighter(0.16f);

    public required Color Rim { get; init; }

    public required Color RimLight { get; init; }

    /// <summary>Piers and columns.</summary>
    public required Color Support { get; init; }

    /// <summary>Flagpoles and the tube's fittings.</summary>
    public required Color Accent { get; init; }
}

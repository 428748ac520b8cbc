namespace Velmora;

public static class FlaskTubeId
{
    public const int Main = 1;
}

/// <summary>Asks a flask to fly up and out of sight.</summary>
public struct HideFlaskTubeRequest : IRequest
{
    public int FlaskTubeId;
}

/// <summary>Asks a flask to appear.</summary>
public struct EnableFlaskTubeRequest : IRequest
{
    public int FlaskTubeId;
}

/// <summary>Asks a flask to fill up to the level's result.</summary>
public struct ActivateFlaskTubeRequest : IRequest
{
    public int FlaskTubeId;
}

namespace Velmora;

public static class FlaskTubeId
{
    public const int Main = 1;
}

/// <summary>Asks a flask to fly up and out of sight.</summary>
public struct HideFlaskTubeRequest
{
    public int FlaskTubeId;
}

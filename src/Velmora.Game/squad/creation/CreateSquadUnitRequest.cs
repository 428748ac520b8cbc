namespace Velmora;

public enum SquadUnitType
{
    None = 0,

    /// <summary>A rigged unit that idles in the menu.</summary>
    ForPresentation = 1,

    /// <summary>A running unit with baked animation, cheap enough for a crowd.</summary>
    ForGameplay = 2,
}

/// <summary>Asks for one new unit. It may wait a few physics steps for its turn.</summary>
public struct CreateSquadUnitRequest : IRequest
{
    public SquadUnitType SquadUnitType;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
    public UnitTier UnitTier;

    /// <summary>The unit takes its full room at once; otherwise it starts thin and shoulders its way out.</summary>
    public bool UseDefaultRadius;

    /// <summary>For a presentation unit: the value of its animator's state parameter.</summary>
    public int AnimationState;

    public int MeshAnimationIndex;

    /// <summary>For a gameplay unit: the phase at which its run starts.</summary>
    public float MeshAnimationOffset;

    public int SquadId;
}

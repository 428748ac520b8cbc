/*
 * Holds the data of a floating squad label and of the request that asks for one. The provider
 * fills in the label's scene references, and MiniAnnouncerSystem sets the rest when it answers a
 * request.
 */
namespace Velmora;

/// <summary>A label that floats over a squad for a moment, to say what a gate did.</summary>
public struct MiniAnnouncer
{
    public Transform Transform;
    public WorldText TextLabel;
    public SpriteRenderer AnnouncerBackSprite;
    public MiniAnnouncerType MiniAnnouncerType;
    public Sequence? Sequence;
    public int SquadId;
    /// <summary>
    /// Set for Counter labels only, as the numbers the count runs between.
    /// </summary>
    public int SquadUnitStart;
    public int SquadUnitEnd;
}

public struct MiniAnnouncerCreateRequest : IRequest
{
    public int SquadId;
    public Vector3 Position;
    public int SquadUnitsCountStart;
    public int SquadUnitsCountEnd;
    public MiniAnnouncerType MiniAnnouncerType;
    public int BonusHashCode;
}

public sealed class MiniAnnouncerProvider : EcsComponentProvider<MiniAnnouncer>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        // Filled before the base call, so that it works with a component whose references are set.
        component.Transform = Transform;
        component.TextLabel = SceneObject.GetInChildren<WorldText>();
        component.AnnouncerBackSprite = SceneObject.GetInChildren<SpriteRenderer>();
        base.AddComponentToEntity(owner);
    }
}

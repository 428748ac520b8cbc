namespace Velmora;

/// <summary>A unit of that tier has crossed the finish.</summary>
public struct UpdateScoreRequest : IRequest
{
    public UnitTier UnitTier;
}

/// <summary>A unit has gone through that gate.</summary>
public struct VisitedBonusEvent
{
    public Entity BonusEntity;
}

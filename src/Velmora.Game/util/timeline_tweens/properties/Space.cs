namespace MTweens;

/// <summary>What a position or a rotation is measured against.</summary>
public enum Space
{
    World = 0,

    /// <summary>The object's parent.</summary>
    Self = 1,
}

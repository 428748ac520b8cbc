namespace Velmora;

/// <summary>The units' materials, and those that take their colour from the equipped skin.</summary>
public sealed class VisualData
{
    public required Material UnitMaterial { get; init; }

    /// <summary>What a dead unit is drawn with.</summary>
    public required Material GrayscaleUnitMaterial { get; init; }

    public Material[] PaintableMaterials { get; init; } = [];

    public Material[] FlaskTubeLiquidMaterials { get; init; } = [];

    public Material[] SprayMaterials { get; init; } = [];
}

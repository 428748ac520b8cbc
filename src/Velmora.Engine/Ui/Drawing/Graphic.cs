namespace Velmora.Engine;

/// <summary>A flat picture or text in a colour. An object shows one at most.</summary>
public abstract class Graphic : UiBehaviour
{
    /// <summary>Multiplies a picture; it is the colour of a text's letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind, as a panel should. Widgets always do.</summary>
    public bool IsRaycastTarget { get; set; }

    internal abstract void Draw(in Brush brush);
}

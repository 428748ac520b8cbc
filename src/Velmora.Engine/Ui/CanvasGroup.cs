namespace Velmora.Engine;

/// <summary>Fades its object and everything below it as one. What has faded out lets the pointer through.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;
}

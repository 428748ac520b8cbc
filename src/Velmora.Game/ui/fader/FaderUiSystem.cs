namespace Velmora;

/// <summary>The fader's place among the click systems. It has no widgets, so there is nothing to act on.</summary>
public sealed class FaderUiSystem : IRunSystem
{
    public void Run() { }
}

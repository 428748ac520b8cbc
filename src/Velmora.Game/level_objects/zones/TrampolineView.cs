namespace Velmora;

/// <summary>The bounce of a trampoline. The throw comes from the <see cref="ImpulseForceZone"/> beside it.</summary>
public struct TrampolineView
{
    public const string ActivateTrigger = "Activate";

    public Animator Animator;
}

public sealed class TrampolineViewProvider : EcsComponentProvider<TrampolineView>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Animator = SceneObject.Get<Animator>();
        base.AddComponentToEntity(owner);
    }
}

namespace Velmora;

/// <summary>The flask whose liquid rises to show the level's result.</summary>
public struct FlaskTube
{
    public Animator Animator;
    public int Id;
    public Sequence? Sequence;
    public SceneObject Liquid;
}

public sealed class FlaskTubeProvider : EcsComponentProvider<FlaskTube>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Animator = SceneObject.Get<Animator>();
        base.AddComponentToEntity(owner);
    }
}

namespace Velmora;

/// <summary>Keeps an authored centre of mass in its place as the body grows or shrinks.</summary>
public sealed class UpdateCenterOfMassSystem : IRunSystem
{
    [Inject] private readonly Filter<PhysicsObject> bodies = null!;

    public void Run()
    {
        foreach (var entity in bodies)
        {
            ref var body = ref entity.Get<PhysicsObject>();
            var scale = body.Rigidbody.Transform.LocalScale;
            if (scale.IsSamePointAs(body.PreviousScale))
                continue;

            if (body.IsCustomMassCenter)
                body.Rigidbody.CenterOfMass = body.CustomMassCenter * scale;
            body.PreviousScale = scale;
        }
    }
}

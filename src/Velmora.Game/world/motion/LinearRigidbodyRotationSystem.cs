/*
 * Rotates each enabled body through its rigidbody, by an amount scaled to the physics step.
 */
namespace Velmora;

/// <summary>Turns spinning bodies on by one step.</summary>
public sealed class LinearRigidbodyRotationSystem : IRunSystem
{
    [Inject] private readonly Filter<LinearRigidbodyRotation> spinners = null!;

    public void Run()
    {
        foreach (var entity in spinners)
        {
            var spin = entity.Get<LinearRigidbodyRotation>();
            if (!spin.IsEnabled)
                continue;

            // Speed 1.5 and a step of 0.02 give 3 degrees about a unit axis.
            var turn = Quaternion.Euler(spin.Axis * (spin.Speed * LinearRotation.DegreesPerSpeedUnit * Time.Step));
            // Normalizing keeps rounding errors from building up over many turns.
            spin.Rigidbody.MoveRotation(Quaternion.Normalize(spin.Rigidbody.Rotation * turn));
        }
    }
}

namespace Velmora;

/// <summary>
/// Spins transforms by one physics step's worth each frame, which is true speed at the target frame rate.
/// </summary>
public sealed class LinearRotationSystem : IRunSystem
{
    [Inject] private readonly Filter<LinearRotation> spinners = null!;

    public void Run()
    {
        foreach (var entity in spinners)
        {
            var spin = entity.Get<LinearRotation>();
            if (!spin.IsEnabled)
                continue;

            var turn = Quaternion.AngleAxis(spin.Speed * LinearRotation.DegreesPerSpeedUnit * Time.Step, spin.Axis);
            spin.Transform.LocalRotation = Quaternion.Normalize(spin.Transform.LocalRotation * turn);
        }
    }
}

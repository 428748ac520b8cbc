/*
 * Shifts the transform behind each enabled mover's Ref by its direction times the distance for
 * this frame.
 */
namespace Velmora;

/// <summary>Moves transforms along their straight lines.</summary>
public sealed class LinearMovementSystem : IRunSystem
{
    [Inject] private readonly Filter<Ref<Transform>, LinearMovement> movers = null!;

    /// <summary>
    /// Speed 4 with modificator 0.5 and a frame of 0.02 seconds gives 0.04.
    /// </summary>
    public static float GetDeltaSpeed(in LinearMovement movement) =>
        movement.Speed * movement.SpeedModificator * Time.Delta;

    public void Run()
    {
        foreach (var entity in movers)
        {
            var movement = entity.Get<LinearMovement>();
            if (movement.IsEnabled)
                entity.Get<Ref<Transform>>().Value.Position += movement.DirectionVector * GetDeltaSpeed(movement);
        }
    }
}

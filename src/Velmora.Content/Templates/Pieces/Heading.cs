namespace Velmora.Content;

/// <summary>A way along or across the track; its value is the turn from straight ahead, in degrees.</summary>
public enum Heading
{
    Forward = 0,
    Right = 90,
    Back = 180,
    Left = 270,
}

public static class Headings
{
    extension(Heading heading)
    {
        public bool IsSideways => heading is Heading.Left or Heading.Right;

        public Quaternion Rotation => Quaternion.Euler(0, (int)heading, 0);

        /// <summary>Pushes the units that stay on or in an object, which is turned to face this way.</summary>
        public SceneObject Zone(string name, float speed) => new SceneObject(name)
            .At(Vector3.Zero, heading.Rotation)
            .Sensing(new OnCollisionStayView(), new OnTriggerStayView())
            .With(new MovementForceZoneProvider
            {
                Component = new()
                {
                    // Other bodies keep their momentum, so a push in every step would speed them up without end.
                    Mode = MovementForceZoneMode.CustomPhysicsOnly,
                    MovementForceId = MovementForceId.Conveyors,
                    Direction = Vector3.Forward,
                    Force = speed,
                },
            });
    }
}

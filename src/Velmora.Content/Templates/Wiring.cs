namespace Velmora.Content;

/// <summary>The sets of behaviours that many templates need in the same form.</summary>
public static class Wiring
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Binds the object to an entity whose contact buffer the views fill.</summary>
        public SceneObject Sensing(params BaseOnInteractionEventView[] views) =>
            sceneObject.With(new EcsEntityGameObject(), new InteractionsBufferProvider()).With(views);

        /// <summary>Makes the object kill the units that touch it, messily.</summary>
        public SceneObject Deadly() => sceneObject
            .Sensing(new OnTriggerEnterView(), new OnCollisionEnterView())
            .With(new Flinger(), new InstantKillObstacleProvider { Component = new() { IsSplattersNeeded = true } });

        /// <summary>Makes the object drive the units that stay on or in it the way it faces.</summary>
        public SceneObject Pushing(float speed) => sceneObject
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

        /// <summary>Spins the object about its Z axis, for show.</summary>
        public SceneObject Whirling(float degreesPerSecond) => sceneObject.With(
            new EcsEntityGameObject(),
            new LinearRotationProvider
            {
                Component = new()
                {
                    Transform = sceneObject.Transform,
                    IsEnabled = true,
                    Axis = Vector3.Forward,
                    Speed = degreesPerSecond / LinearRotation.DegreesPerSpeedUnit,
                },
            });

        /// <summary>Plays a clip from its start whenever the object becomes active.</summary>
        public SceneObject Playing(AnimationClip clip) =>
            sceneObject.With(new Animator { Controller = new AnimatorController(clip) });

        /// <summary>Makes the object one of a pool, to which it returns by itself after that many seconds.</summary>
        public SceneObject Pooled(int prefabId, float lifetime) => sceneObject.With(
            new EcsEntityGameObject { PrefabId = prefabId },
            new LifetimeProvider
            {
                Component = new()
                {
                    Transform = sceneObject.Transform,
                    EndLifetimeType = EndLifetimeType.Destroy,
                    TotalTime = lifetime,
                },
            });

        /// <summary>Lets units stand on the object's colliders.</summary>
        public SceneObject Walkable()
        {
            sceneObject.Layer = Layer.Named(Grounded.LayerName);
            return sceneObject;
        }
    }

    /// <summary>A box that stands on its object's origin.</summary>
    public static BoxCollider StandingBox(float width, float height, float length, bool isTrigger = false) =>
        new() { Center = Vector3.Up * height / 2, Size = new Vector3(width, height, length), IsTrigger = isTrigger };

    /// <summary>A solid let into the floor, which every unit that runs over it touches.</summary>
    public static BoxCollider InlaidBox(float width, float length) =>
        new() { Center = Vector3.Up * (MoverModels.DeckHeight - 0.25f), Size = new Vector3(width, 0.5f, length) };
}

using Jitter2.Dynamics;

namespace Velmora.Engine;

/// <summary>The library's record of the contact between two shapes, which it files with the lower id first.</summary>
internal static class ShapePairs
{
    extension(Jitter2.World simulation)
    {
        public Arbiter ArbiterOf(ColliderShape a, ColliderShape b)
        {
            if (a.ShapeId > b.ShapeId)
                (a, b) = (b, a);
            simulation.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
            return arbiter;
        }

        /// <summary>Adds a contact that pushes the second along the normal.</summary>
        public void RegisterContact(ColliderShape a, ColliderShape b, Vector3 onA, Vector3 onB, Vector3 normal)
        {
            if (a.ShapeId > b.ShapeId)
                (onA, onB, normal) = (onB, onA, -normal);
            simulation.RegisterContact(simulation.ArbiterOf(a, b), onA, onB, normal);
        }
    }
}

using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// Finds the contacts between upright capsules. They push each other sideways only and without friction, so that none
/// climbs or is pressed under, and they are found much faster than by the library's general search.
/// </summary>
internal sealed class Crowd(Jitter2.World simulation, ContactReports reports)
{
    /// <summary>Turning by this again and again spreads directions evenly round the circle.</summary>
    private const float GoldenAngle = 2.3999632f;

    private readonly List<Member> members = [];

    public void Add(Collider capsule) => members.Add(new Member(capsule));

    public void Remove(Collider capsule)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].Capsule != capsule)
                continue;

            members.RemoveAt(i);
            return;
        }
    }

    public void RegisterContacts()
    {
        var sorted = CollectionsMarshal.AsSpan(members);
        SortByRear(sorted);

        for (var i = 0; i < sorted.Length; i++)
        {
            ref readonly var member = ref sorted[i];
            var front = member.Center.Z + member.Radius;
            for (var j = i + 1; j < sorted.Length && sorted[j].Rear < front; j++)
            {
                ref readonly var other = ref sorted[j];
                var (x, z) = (other.Center.X - member.Center.X, other.Center.Z - member.Center.Z);
                var reach = member.Radius + other.Radius;
                if (x * x + z * z >= reach * reach
                    || Math.Abs(other.Center.Y - member.Center.Y) >= member.HalfHeight + other.HalfHeight)
                {
                    continue;
                }

                // The library knows a pair by its two ids in order.
                if (member.Capsule.Shape.ShapeId < other.Capsule.Shape.ShapeId)
                    Register(member, other, i + j);
                else
                    Register(other, member, i + j);
            }
        }
    }

    /// <summary>An insertion sort, as the order barely changes from step to step.</summary>
    private static void SortByRear(Span<Member> members)
    {
        for (var i = 0; i < members.Length; i++)
        {
            var member = new Member(members[i].Capsule);
            var place = i;
            for (; place > 0 && members[place - 1].Rear > member.Rear; place--)
                members[place] = members[place - 1];
            members[place] = member;
        }
    }

    private void Register(in Member a, in Member b, int pairNumber)
    {
        var normal = ((b.Center - a.Center) with { Y = 0 }).Normalized;
        if (normal == Vector3.Zero)
            normal = new Vector3(MathF.Cos(pairNumber * GoldenAngle), 0, MathF.Sin(pairNumber * GoldenAngle));

        var (shapeA, shapeB) = (a.Capsule.Shape, b.Capsule.Shape);
        simulation.RegisterContact(
            shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody,
            a.Center + normal * a.Radius, (b.Center - normal * b.Radius) with { Y = a.Center.Y }, normal,
            ContactData.SolveMode.Angular);
        reports.Note(a.Capsule, b.Capsule);
    }

    private readonly struct Member(Collider capsule)
    {
        public readonly Collider Capsule = capsule;
        public readonly Vector3 Center = capsule.SolidBounds.Center;
        public readonly float Radius = capsule.Shape.Form.Rounding;
        public readonly float HalfHeight = capsule.SolidBounds.Extents.Y;

        public float Rear => Center.Z - Radius;
    }
}

using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Short runs at a few pieces, which stand at z = 24 or further on.</summary>
internal static class PieceRuns
{
    /// <param name="gates">Gates across the whole track that the squad takes first: "+20", "Tier6".</param>
    /// <param name="gap">Where the floor is missing.</param>
    public static string Level(string pieces, string[]? gates = null, (float From, float To)? gap = null)
    {
        var rows = (gates ?? []).Select((gate, i) => SquadFixture.Gates(4 + 6 * i, gate));
        return TestGame.Level(string.Join(", ", [.. rows, pieces]), finishZ: 120, gap);
    }

    public static TestGame Start(string pieces, params string[] gates) => TestGame.Start(Level(pieces, gates));

    extension(HeadlessGame game)
    {
        public List<Entity> All<T>() where T : struct
        {
            var entities = new List<Entity>();
            foreach (var entity in game.World.GetFilter<Filter<T>>())
                entities.Add(entity);
            return entities;
        }

        public List<Entity> DeadUnits() => game.All<SquadUnit>().FindAll(unit => unit.Has<Dead>());
    }

    public static Rigidbody Body(this Entity entity) => entity.Get<PhysicsObject>().Rigidbody;
}

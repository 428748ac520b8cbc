using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Short runs at a few pieces, which stand at z = 24 or further on.</summary>
internal static class PieceRuns
{
    /// <param name="gates">Gates across the whole track that the squad takes first: "+20", "Tier6".</param>
    /// <param name="gap">Where the floor is missing.</param>
    public static string Level(string pieces, string[]? gates = null, (float From, float To)? gap = null)
    {
        var rows = (gates ?? []).Select((gate, i) => SquadFixture.Gates(4 + 6 * i, gate) + ",");
        var hole = gap is var (from, to)
            ? FormattableString.Invariant($$""" "to": {{from}} }, { "from": {{to}}, """)
            : "";
        return $$"""
            {
              "world": "Forest",
              "track": [{ "from": -16, {{hole}} "to": 124 }],
              "pieces": [{{string.Concat(rows)}} {{pieces}}, { "piece": "finish", "z": 120 }]
            }
            """;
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

using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Small levels, and ways to set up what would take a whole course of traps to bring about.</summary>
public static class SquadFixture
{
    public const int StartUnits = 5;

    /// <summary>The text of a row of gates; choices are parted by spaces, from left to right.</summary>
    public static string Gates(int z, string choices) =>
        $$"""{ "piece": "gates", "z": {{z}}, "choices": ["{{choices.Replace(" ", "\", \"")}}"] }""";

    /// <summary>
    /// The text of a level with those rows of gates, 15 apart, and a finish that far behind the last.
    /// </summary>
    public static string Course(string[] rows, int homeStretch = 15) => TestGame.Level(
        string.Join(", ", rows.Select((choices, index) => Gates(15 * (index + 1), choices))),
        finishZ: 15 * rows.Length + homeStretch);

    extension(HeadlessGame game)
    {
        public Entity[] Living
        {
            get
            {
                var entities = new List<Entity>();
                foreach (var entity in game.Units)
                    entities.Add(entity);
                return [.. entities];
            }
        }

        public SquadUnit[] Crowd => Array.ConvertAll(game.Living, entity => entity.Get<SquadUnit>());

        /// <summary>Starts the level and waits until every idle unit has become a running one.</summary>
        public HeadlessGame Run() => game.Press().Until(() => game.Crowd.All(unit => unit.BakedAnimator is not null));

        public HeadlessGame RunTo(float z) => game.Until(() => game.Squad.CenterOfMass.Z >= z);

        /// <summary>Kills all units but that many.</summary>
        public HeadlessGame Spare(int count)
        {
            foreach (var unit in game.Living.Skip(count))
                unit.Set(new Dead { IsSplattersNeeded = true });
            return game;
        }
    }
}

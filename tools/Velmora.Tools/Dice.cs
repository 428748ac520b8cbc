namespace Velmora.Tools;

internal static class Dice
{
    extension(Random dice)
    {
        public bool Chance(double share) => dice.NextDouble() < share;

        public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        /// <summary>Spread evenly over the orders of magnitude: tiny values are as common as large ones.</summary>
        public double AnyMagnitude(double min, double max) => min * Math.Pow(max / min, dice.NextDouble());

        /// <summary>Bell-shaped about 0, with that standard deviation.</summary>
        public float Normal(float deviation) =>
            deviation * MathF.Sqrt(-2 * MathF.Log(1 - dice.NextSingle())) * MathF.Cos(MathF.Tau * dice.NextSingle());

        public T OneOf<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

        /// <summary>Each axis runs from -1 to 1.</summary>
        public Vector2 Direction() => new(dice.Between(-1, 1), dice.Between(-1, 1));
    }
}

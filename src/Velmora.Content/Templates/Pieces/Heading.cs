namespace Velmora.Content;

/// <summary>A way along or across the track; its value is the turn from straight ahead, in degrees.</summary>
public enum Heading
{
    Forward = 0,
    Right = 90,
    Back = 180,
    Left = 270,
}

/// <summary>What a heading means in space.</summary>
public static class Headings
{
    extension(Heading heading)
    {
        public bool IsSideways => heading is Heading.Left or Heading.Right;

        public Quaternion Rotation => Quaternion.Euler(0, (int)heading, 0);
    }
}

/*
 * Builds a brick wall segment both as one mesh and as single bricks, from one shared layout.
 * Course lists the bricks of a row, and Chunk makes the mesh for a given brick. Segment appends
 * those meshes at each brick's Center, then adds the mortar and a badge.
 */
namespace Velmora.Content;

/// <summary>One brick of a wall's segment, in the segment's own axes.</summary>
public readonly record struct Brick(float X, int Course, float Length)
{
    public Vector3 Center => new(X, (Course + 0.5f) * WallModels.CourseHeight, 0);

    public Vector3 Size => new(Length, WallModels.CourseHeight, WallModels.Thickness);

    /// <summary>
    /// A brick shorter than 1 comes back whole. One of length 1 at X 0.5 becomes two of length 0.5,
    /// at 0.25 and 0.75.
    /// </summary>
    public IEnumerable<Brick> Halves() => Length < 1
        ? [this]
        : [new(X - Length / 4, Course, Length / 2), new(X + Length / 4, Course, Length / 2)];
}

/// <summary>A segment of brick wall, whole and brick by brick.</summary>
public static class WallModels
{
    public const float Width = 2;
    public const int Courses = 4;
    public const float CourseHeight = 0.55f;
    public const float Height = Courses * CourseHeight;
    public const float Thickness = 0.6f;

    public static readonly ModelCache<Brick> Chunk = new(brick => new MeshBuilder().Detail(8)
        .Paint(ColorOf(brick).Darker(0.08f), ColorOf(brick))
        .Box(brick.Length - 0.03f, CourseHeight - 0.03f, Thickness, rounding: 0.07f)
        .ToMesh());

    public static readonly RunLocal<Mesh> Segment = new(() =>
    {
        var model = new MeshBuilder();
        foreach (var brick in Enumerable.Range(0, Courses).SelectMany(Course))
            model.At(brick.Center).Append(Chunk[brick]);

        // The mortar is 0.5 deep against the bricks' 0.6, so it lies 0.05 behind their faces and
        // shows through the 0.03 gaps.
        return model
            .Paint(Mortar).At(0, Height / 2, 0).Box(Width - 0.02f, Height - 0.12f, Thickness - 0.1f)
            .At(0, 0.55f * Height, -Thickness / 2).Scale(0.46f).SizeBadge(wantsBig: true)
            .ToMesh();
    });

    public static Color Mortar => Color.Hex(0xFFE6CF);

    /// <summary>
    /// Both layouts fill X from -1 to 1, but the joints fall at 0 in even rows and at -0.5 and 0.5
    /// in odd ones.
    /// </summary>
    public static Brick[] Course(int course) => int.IsEvenInteger(course)
        ? [new(-0.5f, course, 1), new(0.5f, course, 1)]
        : [new(-0.75f, course, 0.5f), new(0, course, 1), new(0.75f, course, 0.5f)];

    private static Color ColorOf(Brick brick) =>
        Color.Lerp(Color.Hex(0xF2784B), Color.Hex(0xFFA86B), Maths.Repeat(1.3f * brick.X + 0.37f * brick.Course, 1));
}

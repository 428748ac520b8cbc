namespace Velmora.Content;

/// <summary>Models the figure in a skin, as a mesh at rest that is bound to the <see cref="Skeleton"/>.</summary>
public sealed class FigureModel
{
    private const float HeadRadius = 0.183f;
    private const int CloseUpFineness = 3;

    /// <summary>How far above and below a joint the surface is shared between its two bones.</summary>
    private const float JointBlend = 0.06f;

    private static readonly Vector3 HeadCenter = new(0, 1 - HeadRadius, 0);

    private readonly MeshBuilder model;
    private readonly List<BoneWeight> weights = [];
    private readonly int fineness;

    private FigureModel(Skin skin, int fineness)
    {
        this.fineness = fineness;
        model = new MeshBuilder(fineness);
        AddBody(skin);
        AddToHead(Bone.Head, skin.Head ?? skin.Color, skin.HeadShape);
        AddToHead(Bone.Head, skin.Color, skin.Hat);
        AddToHead(Bone.Ears, skin.Head ?? skin.Color, skin.Ears);
        Add(skin.Body, skin.Outfit, Between(Bone.Chest, Bone.Hips));
        Add(skin.Body, tail => tail.At(Bone.Tail.Joint).Group(skin.Tail), _ => new((int)Bone.Tail));
    }

    /// <summary>A few hundred triangles, for a crowd. It is seen from behind, so it has no face.</summary>
    public static Mesh ForCrowd(Skin skin) => new FigureModel(skin, fineness: 1).ToMesh();

    /// <summary>Smooth enough to fill the screen.</summary>
    public static Mesh ForCloseUp(Skin skin)
    {
        var figure = new FigureModel(skin, CloseUpFineness);
        figure.AddToHead(Bone.Head, Palette.Ink, skin.Face);
        return figure.ToMesh();
    }

    /// <summary>Binds what is above the joint between two bones to the upper one, and the rest to the lower.</summary>
    private static Func<Vector3, BoneWeight> Between(Bone upper, Bone lower)
    {
        var height = (lower.Parent == upper ? lower : upper).Joint.Y;
        return vertex => new((int)upper, (int)lower, Maths.InverseLerp(JointBlend, -JointBlend, vertex.Y - height));
    }

    private void AddBody(Skin skin)
    {
        // An egg that is squared off a little, to give it shoulders and a seat.
        var torso = Outline.Arc(Vector2.Zero, 1, -90, 90, 5 * fineness)
            .Select(at => new Vector2(MathF.Pow(at.X, 0.6f) * (0.135f - 0.014f * at.Y), 0.47f + 0.19f * at.Y))
            .ToArray();
        var waist = skin.Legs is null ? 0 : 2 * fineness;
        AddTorso(skin.Legs ?? skin.Body, torso[..(waist + 1)]);
        AddTorso(skin.Body, torso[waist..]);

        foreach (var (arm, forearm) in BothSides(Bone.LeftArm, Bone.LeftForearm))
            AddLimb(skin.Arms ?? skin.Body, arm, forearm, 0.047f, 0.054f);

        foreach (var (thigh, shin) in BothSides(Bone.LeftThigh, Bone.LeftShin))
        {
            AddLimb(skin.Legs ?? skin.Body, thigh, shin, 0.066f, 0.052f);
            AddFoot(skin.Feet ?? skin.Legs ?? skin.Body, shin);
        }

        static (Bone, Bone)[] BothSides(Bone upper, Bone lower) => [(upper, lower), (upper.Twin, lower.Twin)];
    }

    private void AddTorso(Color color, Vector2[] profile) =>
        Add(color, torso => torso.Scale(1, 1, 0.86f).Lathe(profile), Between(Bone.Chest, Bone.Hips));

    private void AddFoot(Color color, Bone shin) => Add(
        color,
        foot => foot.Detail(7).At(shin.Joint.X * 1.12f, 0.05f, 0.018f).Ball(0.068f, 0.054f, 0.09f),
        _ => new((int)shin));

    private void AddLimb(Color color, Bone upper, Bone lower, float radius, float endRadius)
    {
        // The joint between the two bones is halfway along the limb.
        var path = Enumerable.Range(0, 2 * fineness + 1)
            .Select(i => Vector3.Lerp(upper.Joint, lower.Joint, (float)i / fineness));
        Add(color, limb => limb.Detail(6).Tube([.. path], radius, endRadius), Between(upper, lower));
    }

    private void AddToHead(Bone bone, Color color, Action<MeshBuilder> add) =>
        Add(color, head => head.At(HeadCenter).Scale(HeadRadius).Group(add), _ => new((int)bone));

    private void Add(Color color, Action<MeshBuilder> add, Func<Vector3, BoneWeight> bind)
    {
        model.Paint(color).Detail(8).Group(add);
        weights.AddRange(model.Vertices.Skip(weights.Count).Select(bind));
    }

    private Mesh ToMesh()
    {
        var mesh = model.ToMesh();
        return new Mesh
        {
            Vertices = mesh.Vertices,
            Triangles = mesh.Triangles,
            Normals = mesh.Normals,
            Uv = Array.ConvertAll(mesh.Colors, ColorCube.UvOf),
            BoneWeights = [.. weights],
            BindPoses = [.. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))],
        };
    }
}

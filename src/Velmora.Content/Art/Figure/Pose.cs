namespace Velmora.Content;

/// <summary>
/// How far each bone is turned from rest, as Euler angles. A positive X leans the body forward and swings a hanging
/// limb back; a positive Z lifts a right limb outwards.
/// </summary>
public sealed class Pose
{
    private readonly Vector3[] angles = new Vector3[Skeleton.Bones.Count];

    /// <summary>How far the hips are from their place at rest.</summary>
    public Vector3 Shift { get; init; }

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        var pose = new Pose { Shift = Vector3.Lerp(from.Shift, to.Shift, t) };
        for (var i = 0; i < pose.angles.Length; i++)
            pose.angles[i] = Vector3.Lerp(from.angles[i], to.angles[i], t);
        return pose;
    }

    public Pose Turn(Bone bone, float x, float y = 0, float z = 0)
    {
        angles[(int)bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>
    /// Turns a pair of bones. The function is given -1 for left and 1 for right, and answers as if for the right.
    /// </summary>
    public Pose TurnBoth(Bone left, Func<float, Vector3> turn)
    {
        angles[(int)left] = turn(-1) * new Vector3(1, -1, -1);
        angles[(int)left.Twin] = turn(1);
        return this;
    }

    public Vector3 LocalPosition(Bone bone) => bone.OffsetFromParent + (bone == Bone.Hips ? Shift : Vector3.Zero);

    public Quaternion LocalRotation(Bone bone) => Quaternion.Euler(angles[(int)bone]);

    /// <summary>The vertices of a skinned figure in this pose.</summary>
    public Vector3[] Bend(Mesh mesh)
    {
        var moves = Skeleton.Bones.Select(bone => mesh.BindPoses[(int)bone] * BoneToFigure(bone)).ToArray();
        var vertices = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (bone, otherBone, otherShare) = mesh.BoneWeights[i];
            var move = Matrix4x4.Lerp(moves[bone], moves[otherBone], otherShare);
            vertices[i] = Vector3.Transform(mesh.Vertices[i], move);
        }

        return vertices;
    }

    private Matrix4x4 BoneToFigure(Bone bone) =>
        Matrix4x4.FromPose(LocalPosition(bone), LocalRotation(bone), Vector3.One)
        * (bone.Parent is { } parent ? BoneToFigure(parent) : Matrix4x4.Identity);
}

namespace Velmora.Content;

/// <summary>The figure's bones, parents first. Each right bone follows its left twin.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Ears,
    Tail,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
}

/// <summary>Where the joints are in the figure at rest: 1 tall, standing on the origin and facing +Z.</summary>
public static class Skeleton
{
    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    extension(Bone bone)
    {
        public Bone? Parent => Describe(bone).Parent;

        /// <summary>The point that the bone turns about.</summary>
        public Vector3 Joint => Describe(bone).Joint;

        public Vector3 OffsetFromParent => bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero);

        /// <summary>The right twin of a left bone.</summary>
        public Bone Twin => bone + 1;
    }

    private static (Bone? Parent, Vector3 Joint) Describe(Bone bone) => bone switch
    {
        Bone.Hips => (null, new(0, 0.36f, 0)),
        Bone.Chest => (Bone.Hips, new(0, 0.42f, 0)),
        Bone.Head => (Bone.Chest, new(0, 0.64f, 0)),
        Bone.Ears => (Bone.Head, new(0, 0.95f, 0)),
        Bone.Tail => (Bone.Hips, new(0, 0.37f, -0.09f)),
        Bone.LeftArm => (Bone.Chest, new(-0.1f, 0.565f, 0)),
        Bone.RightArm => (Bone.Chest, new(0.1f, 0.565f, 0)),
        Bone.LeftForearm => (Bone.LeftArm, new(-0.158f, 0.468f, 0)),
        Bone.RightForearm => (Bone.RightArm, new(0.158f, 0.468f, 0)),
        Bone.LeftThigh => (Bone.Hips, new(-0.062f, 0.34f, 0)),
        Bone.RightThigh => (Bone.Hips, new(0.062f, 0.34f, 0)),
        Bone.LeftShin => (Bone.LeftThigh, new(-0.07f, 0.205f, 0)),
        Bone.RightShin => (Bone.RightThigh, new(0.07f, 0.205f, 0)),
        _ => throw new ArgumentOutOfRangeException(nameof(bone)),
    };
}

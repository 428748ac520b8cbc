namespace Velmora.Engine;

/// <summary>The six planes around what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        planes[0] = clip.W + clip.X;
        planes[1] = clip.W - clip.X;
        planes[2] = clip.W + clip.Y;
        planes[3] = clip.W - clip.Y;
        planes[4] = clip.Z;
        planes[5] = clip.W - clip.Z;
    }

    /// <summary>May also be true of a box that is just outside a corner.</summary>
    public bool Touches(Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}

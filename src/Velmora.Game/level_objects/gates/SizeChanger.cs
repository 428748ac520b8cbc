namespace Velmora;

/// <summary>A gate that names a size. It is only data: no rule acts on it.</summary>
public struct SizeChanger
{
    public float TargetScale;
}

public sealed class SizeChangerProvider : EcsComponentProvider<SizeChanger>;

namespace Velmora.Desktop;

/// <summary>
/// What every shader may know about a camera and its atmosphere. Laid out as the block in View.glsl is.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewConstants(CameraView view, Atmosphere air, Matrix4x4 worldToShadow)
{
    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = worldToShadow;
    public readonly Vector4 CameraPosition = new(view.Position, 1);
    public readonly Vector4 DirectionToSun = new(air.DirectionToSun.Normalized, 0);
    public readonly Color Sunlight = air.Sunlight;
    public readonly Color Shade = air.Shade;
    public readonly Vector4 Fog = new(air.FogDistance.Start, air.FogDistance.End, air.FogDepth.Start, air.FogDepth.End);
    public readonly Color SkyTop = air.SkyTop;
    public readonly Color SkyMiddle = air.SkyMiddle;
    public readonly Color SkyBottom = air.SkyBottom;
    public readonly Color Clouds = air.Clouds;
    public readonly Vector4 Seconds = new((float)Time.Now);
}

namespace Velmora.Content;

/// <summary>The details by which pieces tell what they do, drawn the same way on all of them.</summary>
public static class Markings
{
    private const float StripePitch = 0.56f;

    extension(MeshBuilder model)
    {
        /// <summary>A yellow bar along X with dark slanted stripes.</summary>
        public MeshBuilder HazardBar(float length, float height, float depth)
        {
            var count = Math.Max((int)((length - 0.2f) / StripePitch), 1);
            return model.Group(bar => bar.Detail(8)
                .Paint(Palette.Hazard.Darker(0.12f), Palette.Hazard).Box(length, height, depth, rounding: 0.05f)
                .Paint(Palette.Ink).Row(count, StripePitch * Vector3.Right, stripe => stripe
                    .Turn(90, 0, 0).Extrude(Stripe(depth - 0.08f), height + 0.012f)
                    .Extrude(Stripe(height - 0.08f), depth + 0.012f)));
        }

        /// <summary>A low striped kerb round a rectangle of floor.</summary>
        public MeshBuilder HazardFrame(float width, float length, float kerb = 0.26f) => model.Group(frame => frame
            .Around(2, half => half
                .At(0, 0.04f, (length - kerb) / 2).HazardBar(width, 0.16f, kerb)
                .At((width - kerb) / 2, 0.04f, 0).Turn(0, 90, 0).HazardBar(length - 2 * kerb, 0.16f, kerb)));

        /// <summary>A steel spike along Y with a red tip, standing on its place.</summary>
        public MeshBuilder Spike(float radius, float height) => model.Group(spike => spike.Detail(8)
            .Paint(Palette.DarkSteel.Lighter(0.3f), Palette.Snow)
            .Lathe(new(radius, 0), new(0.45f * radius, 0.55f * height))
            .Paint(Palette.Danger).Lathe(new(0.45f * radius, 0.55f * height), new(0, height)));

        /// <summary>
        /// A round sign of radius 1, facing -Z, with the colour and the arrows of the size gate it calls for.
        /// </summary>
        public MeshBuilder SizeBadge(bool wantsBig) => model.Group(badge => badge.Detail(20)
            .Paint(Palette.Snow).Turn(90, 0, 0).Cylinder(1, 0.12f)
            .Paint(wantsBig ? Palette.GateViolet : Palette.GateTeal).Turn(90, 0, 0).Cylinder(0.86f, 0.18f)
            .Paint(Color.White).Turn(0, 0, wantsBig ? 0 : 180)
            .Row(2, 0.45f * Vector3.Up, arrow => arrow.Extrude(Outline.Chevron(1, 0.6f, 0.26f), depth: 0.24f)));
    }

    private static Vector2[] Stripe(float span)
    {
        var (half, slant, y) = (StripePitch / 4, Math.Min(span / 2, 0.1f), span / 2);
        return [new(-half - slant, -y), new(half - slant, -y), new(half + slant, y), new(slant - half, y)];
    }
}

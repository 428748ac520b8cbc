/*
 * Defines animal and plant skins, each a property that builds a new Skin whenever it is read. The
 * delegates in a skin do nothing until they are handed a MeshBuilder, and slots left unset keep
 * the defaults of Skin. Face, Hat and Ears work around a head of radius 1, while Outfit and Tail
 * use the much smaller measures of the body. Shapes drawn before the first Paint keep the skin's
 * own colour, so the order of calls decides what is coloured. Shared parts come from Features, and
 * Fin serves the shark alone.
 */
namespace Velmora.Content;

public static partial class Skins
{
    private static Color Cream => Color.Hex(0xFFF3DE);

    /// <summary>
    /// The second At moves along the axis already tilted by 13 degrees, so an ear leans from its
    /// root. Its centre is 0.85 up with a half-height of 0.95, which sinks the root by 0.1. The
    /// white lining reaches 0.24 forward against the ear's 0.2, and so shows in front.
    /// </summary>
    private static Skin Bunny => new("Bunny", Color.Hex(0xFF9CCB))
    {
        Feet = Palette.Snow,
        Face = face => face.Eyes().Smile().Nose(Color.Hex(0xF0457F)),
        Ears = ears => ears.Mirrored(side => side.At(0.3f, 0.7f, 0).Turn(0, 0, -13).At(0, 0.85f, 0).Group(ear => ear
            .Ball(0.32f, 0.95f, 0.2f)
            .Paint(Palette.Snow).Detail(6).At(0, 0.05f, 0.1f).Ball(0.19f, 0.68f, 0.14f))),
        Outfit = outfit => outfit.Belly(Palette.Snow),
        Tail = tail => tail.Paint(Palette.Snow).At(0, 0.01f, -0.06f).Ball(0.07f),
    };

    /// <summary>
    /// Setting Face replaces the default, so eyes and smile are called again here. The ears are a
    /// Hat and therefore stay still instead of bobbing. Whiskers start at the head's surface, about
    /// 1.02 from its centre, and end 1.3 or more away. The white tip is centred on the tail's last
    /// point.
    /// </summary>
    private static Skin Kitty => new("Kitty", Color.Hex(0xA678FF))
    {
        Feet = Palette.Snow,
        Face = face => face.Eyes().Smile().Nose(Features.Pink).Paint(Palette.Snow).Detail(3).Mirrored(side => side
            .Limb(new(0.55f, -0.22f, 0.83f), new(1.12f, -0.1f, 0.72f), 0.025f)
            .Limb(new(0.53f, -0.34f, 0.8f), new(1.08f, -0.44f, 0.7f), 0.025f)),
        Hat = hat => hat.PointedEars(Color.Hex(0xA678FF), Features.Pink, height: 0.8f),
        Outfit = outfit => outfit.Belly(Palette.Snow),
        Tail = tail => tail.Detail(5)
            .Tube(Outline.Smooth([default, new(0, 0, -0.17f), new(0, 0.16f, -0.17f), new(0.1f, 0.25f, -0.22f)]), 0.032f)
            .Paint(Palette.Snow).Detail(6).At(0.1f, 0.25f, -0.22f).Ball(0.048f),
    };

    /// <summary>
    /// The head is wider and lower than the usual ball, so the cheeks are placed by hand. The green
    /// bulges in Hat come before its Paint and keep the skin's colour; they reach 0.62 forward, the
    /// whites 0.74 and the pupils 0.78, so each layer shows. The smile is an arc of 32 degrees
    /// centred 12 above the nose, which puts its lowest point 20 below. OnHead at 180 and 146 puts
    /// the dark spots on the back.
    /// </summary>
    private static Skin Frog => new("Frog", Color.Hex(0x74DB2E))
    {
        Feet = Color.Hex(0xFFA02E),
        HeadShape = head => head.Detail(14).At(0, -0.08f, 0).Ball(1.12f, 0.9f, 1),
        Face = face => face.Smile(up: 12, width: 32).Mirrored(side => side
            .Paint(Palette.Snow).At(0.57f, 0.78f, 0.42f).Ball(0.32f)
            .At(0.55f, 0.78f, 0.7f).Eye()
            .Paint(Features.Pink).Detail(4).OnHead(42, -10, 1.02f).Ball(0.16f, 0.11f, 0.05f)),
        Hat = hat => hat.Mirrored(side => side.At(0.58f, 0.76f, 0.2f).Ball(0.42f)).Paint(Color.Hex(0x2FA336)).Detail(6)
            .OnHead(180, 42, 0.86f).Ball(0.3f, 0.26f, 0.1f)
            .Mirrored(side => side.OnHead(146, 10, 0.96f).Ball(0.2f, 0.2f, 0.1f)),
        Outfit = outfit => outfit.Belly(Color.Hex(0xF4F7A1)),
    };

    /// <summary>
    /// The dark patches serve as eyes, so Eyes is not called; each gets a white glint that reaches
    /// 1.07 from the centre against the patch's 1.04. The green stick crosses the back at a depth
    /// of -0.14 to -0.17, just outside the torso's radius of 0.14.
    /// </summary>
    private static Skin Panda => new("Panda", Palette.Snow)
    {
        Arms = Palette.Ink,
        Legs = Palette.Ink,
        Face = face => face.Smile().Cheeks().Nose(Palette.Ink).Mirrored(side => side
            .Paint(Palette.Ink).OnHead(25, 0, 0.93f).Turn(0, 0, 24).Ball(0.25f, 0.32f, 0.11f)
            .Paint(Palette.Snow).OnHead(23, 3, 1.02f).Ball(0.09f, 0.12f, 0.05f)),
        Hat = hat => hat.Paint(Palette.Ink)
            .Mirrored(side => side.At(0.7f, 0.8f, 0).Turn(90, 0, 0).Ball(0.38f, 0.24f, 0.38f)),
        Outfit = outfit => outfit.Belt(Palette.Ink, y: 0.55f, width: 0.05f).Paint(Color.Hex(0x5FD04A)).Detail(5)
            .Limb(new(-0.1f, 0.36f, -0.14f), new(0.2f, 0.72f, -0.17f), 0.028f),
        Tail = tail => tail.Paint(Palette.Ink).Detail(6).At(0, 0, -0.04f).Ball(0.05f),
    };

    /// <summary>
    /// Antennae are set as Ears, so they bob. In a wing, the At after the Turn pushes it out along
    /// the turned axis by 0.15, nearly its half-width of 0.16, so it swings from its inner end. The
    /// tail's cone is turned to point backwards.
    /// </summary>
    private static Skin Bee => new("Bee", Color.Hex(0xFFD21F))
    {
        Arms = Palette.Ink,
        Legs = Palette.Ink,
        Face = face => face.Eyes().Smile().Cheeks(),
        Ears = ears => ears.Paint(Palette.Ink).Mirrored(side => side
            .Detail(4).Tube([new(0.25f, 0.85f, 0.1f), new(0.36f, 1.35f, 0.1f), new(0.62f, 1.62f, 0.2f)], 0.06f)
            .Detail(6).At(0.62f, 1.62f, 0.2f).Ball(0.2f)),
        Outfit = outfit => outfit.Belt(Palette.Ink, y: 0.5f, width: 0.055f)
            .Paint(Color.Hex(0xCFF1FF)).Mirrored(side => side
                .At(0.02f, 0.55f, -0.12f).Turn(0, 24, 24).At(0.15f, 0, 0).Turn(90, 0, 0).Ball(0.16f, 0.02f, 0.085f)),
        Tail = tail => tail.Paint(Palette.Ink).Detail(6).At(0, 0, -0.07f).Turn(-90, 0, 0).Cone(0.05f, 0.13f),
    };

    /// <summary>
    /// The muzzle takes the place of a smile. It narrows from 0.28 to 0.17 and ends near 1.29, so
    /// the nose at 1.27 sits on its tip. The two parts of the tail meet at radius 0.088 and height
    /// 0.26, where the colour changes.
    /// </summary>
    private static Skin Fox => new("Fox", Color.Hex(0xFF7A21))
    {
        Feet = Color.Hex(0x5C3326),
        Face = face => face.Eyes().Paint(Cream)
            .Mirrored(side => side.OnHead(27, -29, 0.84f).Turn(0, 0, 14).Ball(0.5f, 0.32f, 0.26f))
            .Limb(new(0, -0.34f, 0.75f), new(0, -0.3f, 1.12f), 0.28f, 0.17f)
            .Paint(Palette.Ink).Detail(4).At(0, -0.22f, 1.27f).Ball(0.12f, 0.09f, 0.09f),
        Hat = hat => hat.PointedEars(Color.Hex(0x5C3326), Cream, height: 1.05f),
        Outfit = outfit => outfit.Belly(Cream),
        Tail = tail => tail.Turn(-52, -22, 0).Group(brush => brush
            .Lathe(new(0, -0.02f), new(0.05f, 0.04f), new(0.092f, 0.13f), new(0.1f, 0.2f), new(0.088f, 0.26f))
            .Paint(Cream).Lathe(new(0.088f, 0.26f), new(0.055f, 0.33f), new(0, 0.4f))),
    };

    /// <summary>
    /// Five spines 72 degrees apart, starting at 36, leave the middle of the face free. OnHead
    /// points Z outwards but a cone stands along Y, hence the turn by 90. The flower is in Ears so
    /// that it bobs, and the pot shares its colour with the legs.
    /// </summary>
    private static Skin Cactus => new("Cactus", Color.Hex(0x1FB872))
    {
        Legs = Color.Hex(0xD9743F),
        Face = face => face.Eyes().Smile().Cheeks(),
        Hat = hat => hat.Detail(6)
            .Tube([new(0.7f, 0.1f, 0), new(1.25f, 0.2f, 0), new(1.35f, 0.85f, 0)], 0.25f)
            .Tube([new(-0.7f, -0.1f, 0), new(-1.22f, 0, 0), new(-1.32f, 0.45f, 0)], 0.23f)
            .Paint(Cream).Detail(3).Around(5, spines => spines
                .OnHead(36, 32, 1.08f).Turn(90, 0, 0).Cone(0.07f, 0.28f)),
        Ears = flower => flower.At(0, 1.02f, 0).Turn(10, 0, 0).Group(bloom => bloom.Detail(6)
            .Paint(Color.Hex(0xFF5FA8))
            .Around(5, petal => petal.Turn(-24, 0, 0).At(0, 0, 0.34f).Ball(0.24f, 0.1f, 0.32f))
            .Paint(Palette.Hazard).At(0, 0.12f, 0).Ball(0.2f)),
        Outfit = outfit => outfit.Paint(Color.Hex(0xD9743F))
            .At(0, 0.34f, 0).Scale(1, 1, 0.9f).Cone(0.135f, 0.13f, 0.16f)
            .Paint(Color.Hex(0xEE9257)).At(0, 0.42f, 0).Scale(1, 1, 0.9f).Cylinder(0.17f, 0.05f, 0.012f),
    };

    private static Skin Shark => new("Shark", Color.Hex(0x7C9BC9))
    {
        Face = face => face.Mirrored(side => side.OnHead(27, 12, 0.98f).Eye())
            .Paint(Color.Hex(0xB52446)).OnHead(0, -22, 0.8f).Ball(0.56f, 0.32f, 0.27f)
            .Paint(Palette.Snow).Detail(3).Group(teeth =>
            {
                // Makes five teeth, at -20, -10, 0, 10 and 20 degrees. The half turn about X
                // points the cones down, over the red mouth.
                for (var right = -20; right <= 20; right += 10)
                    teeth.OnHead(right, -14, 1.03f).Turn(180, 0, 0).Scale(1, 1, 0.5f).Cone(0.1f, 0.2f);
            }),
        Hat = hat => hat.Paint(Color.Hex(0x35589C)).Turn(-4, 0, 0).Fin(1.4f, lift: 0.72f),
        Outfit = outfit => outfit.Belly(Palette.Snow)
            .Paint(Color.Hex(0xFF5A3C)).Detail(10).At(0, 0.385f, 0).Torus(0.155f, 0.048f),
        Tail = tail => tail.Detail(6).Limb(new(0, -0.04f, 0), new(0, -0.06f, -0.2f), 0.06f, 0.03f)
            .Paint(Color.Hex(0x35589C))
            .At(0, -0.06f, -0.19f).Mirrored(side => side.Turn(0, 28, -90).Fin(0.16f, lift: 0)),
    };

    /// <summary>Stands up from its place and sweeps back.</summary>
    private static MeshBuilder Fin(this MeshBuilder model, float height, float lift) => model
        .At(0, lift, 0).Turn(-16, 0, 0).Scale(0.45f * height, height, height).Detail(6)
        .Lathe(new(0.56f, -0.15f), new(0.44f, 0.3f), new(0.24f, 0.72f), new(0.08f, 0.96f), new(0, 1));
}

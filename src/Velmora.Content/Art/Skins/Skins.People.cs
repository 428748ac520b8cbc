/*
 * Describes the skins that dress a figure as somebody, from builder to king, for `All` to list.
 * Each property is computed, so a read builds a new Skin, whose delegates add shapes to the
 * MeshBuilder they are given. Along a chain, At, Turn and Scale place the next shape or group,
 * while Paint and Detail last until they are set again. Head parts are measured from the middle of
 * a head about 1 in radius and Outfit parts on the much smaller scale of the body, so numbers
 * cannot be carried from one to the other.
 */
namespace Velmora.Content;

public static partial class Skins
{
    /// <summary>
    /// Computed at each read like the colours below, so the undefined order of static initialisers
    /// across a partial class cannot matter.
    /// </summary>
    private static Color Peach => Color.Hex(0xFFC79A);

    private static Color Tan => Color.Hex(0xC98B5E);

    private static Color Crimson => Color.Hex(0xE0234E);

    private static Color Leather => Color.Hex(0x8A5230);

    /// <summary>
    /// The brim is stretched and pushed forward to make a peak: it reaches 1.2 × 1.12 + 0.12 = 1.46
    /// in front but 1.22 behind, around a shell of 1.1. The narrow last dome is the ridge: 1.08
    /// high, it clears the shell's 1.1 × 0.86 = 0.95.
    /// </summary>
    private static Skin Builder => new("Builder", Color.Hex(0xFF8420))
    {
        Head = Tan,
        Legs = Color.Hex(0x3569D4),
        Feet = Leather,
        HeadShape = head => head.HeadWithHair(Palette.Ink),
        Hat = hat => hat.Paint(Palette.Hazard).At(0, 0.3f, 0).Turn(-8, 0, 0).Group(helmet => helmet
            .Detail(12).Scale(1, 0.86f, 1).Dome(1.1f)
            .At(0, 0.02f, 0.12f).Scale(1, 1, 1.12f).Cylinder(1.2f, 0.1f)
            .Paint(Color.Hex(0xFFA81F)).Scale(0.34f, 1.08f, 1.17f).Dome(1)),
        Outfit = outfit => outfit.Belt(Palette.Snow, y: 0.51f, width: 0.035f).Belt(Leather),
    };

    /// <summary>
    /// The Ears slot carries the puff of the hat. Its lobes stand 0.48 from the axis and are 0.58
    /// in radius, so they overlap in the middle and leave no hole. Two rows of a mirrored pair make
    /// four buttons.
    /// </summary>
    private static Skin Chef => new("Chef", Color.Hex(0xF5484F))
    {
        Head = Peach,
        Arms = Palette.Snow,
        Legs = Palette.Ink,
        Face = face => face.Eyes().Moustache(Leather),
        HeadShape = head => head.HeadWithHair(Leather),
        Hat = hat => hat.Paint(Color.Hex(0xF5484F)).At(0, 0.64f, -0.08f).Cylinder(0.95f, 0.24f)
            .Paint(Palette.Snow).At(0, 1.02f, -0.08f).Cone(0.9f, 0.55f, 0.76f),
        Ears = puff => puff.Paint(Palette.Snow).At(0, 1.45f, -0.06f)
            .Around(4, lobe => lobe.At(0.34f, 0, 0.34f).Ball(0.58f, 0.48f, 0.58f)),
        Outfit = outfit => outfit.Belt(Palette.Snow).Detail(4)
            .At(0, 0.53f, 0.112f)
            .Row(2, new(0, 0.06f, 0), row => row.Mirrored(side => side.At(0.035f, 0, 0).Ball(0.014f))),
    };

    /// <summary>
    /// Lathe points are radius, then height. The crown climbs to 0.92 and ends at 0.76 on the axis,
    /// which dents its top, and the band keeps a slightly larger radius so that it lies outside the
    /// crown. The neckerchief has no Paint of its own: it takes the colour that Collar leaves
    /// behind, so it must follow Collar.
    /// </summary>
    private static Skin Cowboy => new("Cowboy", Color.Hex(0x2CC4C9))
    {
        Head = Peach,
        Legs = Color.Hex(0x3A56A8),
        Feet = Leather,
        HeadShape = head => head.HeadWithHair(Color.Hex(0xF2B632)),
        Hat = hat => hat.At(0, 0.56f, -0.08f).Turn(-12, 0, 0).Group(stetson => stetson.Detail(12)
            .Paint(Color.Hex(0xB9733A))
            .Lathe(new(0, -0.1f), new(1.1f, -0.08f), new(1.4f, 0.18f), new(1.34f, 0.24f), new(1.1f, 0.06f), new(0, 0))
            .Lathe(new(0.92f, 0), new(0.74f, 0.8f), new(0.5f, 0.92f), new(0, 0.76f))
            .Paint(Cream).Lathe(new(0.97f, 0.04f), new(0.91f, 0.28f), new(0.78f, 0.3f))),
        Outfit = outfit => outfit.Belt(Leather).Collar(Palette.Danger)
            .At(0, 0.55f, 0.108f).Turn(168, 0, 0).Scale(1, 1, 0.4f).Cone(0.08f, 0.11f),
    };

    /// <summary>
    /// The bare patch reaches 0.66 + 0.42 = 1.08 from the middle of the head, hence the eyes' own
    /// radius. Each ribbon is turned at the knot before it is moved out by 0.5, so it swings about
    /// the knot; its half length of 0.58 keeps the end tucked in.
    /// </summary>
    private static Skin Ninja => new("Ninja", Color.Hex(0x3B4068))
    {
        Face = face => face.Paint(Peach).OnHead(0, 0, 0.66f).Ball(0.76f, 0.36f, 0.42f).Eyes(radius: 1.03f),
        Hat = hat => hat.Paint(Palette.Danger).Detail(14).Turn(-10, 0, 0)
            .Lathe(new(0.93f, 0.26f), new(1, 0.3f), new(0.88f, 0.58f), new(0.78f, 0.6f)),
        Ears = ribbons => ribbons.Paint(Palette.Danger).Detail(6).Mirrored(side => side
            .At(0, 0.3f, -0.95f).Turn(-14, -38, 0).At(0, 0, -0.5f).Turn(90, 0, 0).Ball(0.2f, 0.58f, 0.09f)),
        Outfit = outfit => outfit.Belt(Palette.Danger).At(0, 0.5f, -0.135f).Turn(0, 0, -42).Group(sword => sword
            .Detail(4).Paint(Palette.Steel).Limb(new(0, -0.24f, 0), new(0, 0.2f, 0), 0.022f)
            .Paint(Palette.Danger).Limb(new(0, 0.2f, 0), new(0, 0.31f, 0), 0.024f)
            .Paint(Palette.Gold).Detail(6).At(0, 0.2f, 0).Ball(0.055f, 0.018f, 0.045f)),
    };

    /// <summary>
    /// The shield is built lying flat, then the group's turn of -84 points its upper side
    /// backwards. Its layers therefore stack outwards from the back: board to 0.015, dome to 0.04,
    /// boss to 0.072.
    /// </summary>
    private static Skin Viking => new("Viking", Color.Hex(0xB5452F))
    {
        Head = Peach,
        Arms = Peach,
        Legs = Leather,
        Face = face => face.Eyes().Beard(Color.Hex(0xFF8A2B)),
        HeadShape = head => head.HeadWithHair(Color.Hex(0xFF8A2B)),
        Hat = hat => hat.At(0, 0.3f, -0.04f).Turn(-10, 0, 0).Scale(1.06f).Group(helmet => helmet.Detail(12)
            .Paint(Color.Hex(0x7784B8)).Scale(1, 0.88f, 1).Dome(1.02f)
            .Paint(Palette.Gold).Lathe(new(0.92f, -0.08f), new(1.08f, -0.04f), new(1.06f, 0.16f), new(0.95f, 0.2f))
            .Paint(Cream).Detail(6).Mirrored(side => side
                .Tube(Outline.Smooth([new(0.8f, 0.36f, 0), new(1.45f, 0.5f, 0), new(1.36f, 1.3f, 0)]), 0.27f, 0.05f))),
        Outfit = outfit => outfit.Belt(Leather).At(0, 0.47f, -0.14f).Turn(-84, 0, 0).Group(shield => shield.Detail(10)
            .Paint(Cream).Cylinder(0.15f, 0.03f)
            .Paint(Color.Hex(0x1F9E9A)).At(0, 0.015f, 0).Scale(1, 0.2f, 1).Dome(0.125f)
            .Paint(Palette.Gold).Detail(6).At(0, 0.03f, 0).Ball(0.042f)),
    };

    /// <summary>
    /// Box takes full sizes, so the head's front is at 0.85 and the face panel's at 0.78 + 0.15 =
    /// 0.93. The eyes and mouth, centred at 0.92, stand out of the panel by part of their depth.
    /// </summary>
    private static Skin Robot => new("Robot", Color.Hex(0x2FD9D2))
    {
        Arms = Palette.DarkSteel,
        Legs = Palette.DarkSteel,
        Feet = Palette.Hazard,
        HeadShape = head => head.Detail(12).Box(1.9f, 1.65f, 1.7f, rounding: 0.4f),
        Face = face => face.At(0, 0, 0.78f).Box(1.45f, 1.05f, 0.3f, rounding: 0.15f).Paint(Color.Hex(0x4DFFF3))
            .Mirrored(side => side.At(0.33f, 0.1f, 0.92f).Ball(0.15f, 0.21f, 0.05f))
            .Detail(3).Limb(new(-0.2f, -0.28f, 0.92f), new(0.2f, -0.28f, 0.92f), 0.04f),
        Hat = hat => hat.Paint(Palette.Hazard)
            .Mirrored(side => side.At(0.92f, 0, 0).Turn(0, 0, -90).Scale(1, 0.7f, 1).Dome(0.4f)),
        Ears = aerial => aerial.Paint(Palette.DarkSteel).Detail(4).Limb(new(0, 0.7f, 0), new(0, 1.4f, 0), 0.07f)
            .Paint(Palette.Danger).Detail(8).At(0, 1.45f, 0).Ball(0.24f),
        Outfit = outfit => outfit.Paint(Palette.Hazard).At(0, 0.5f, 0.108f).Ball(0.045f, 0.045f, 0.025f)
            .Paint(Palette.Gold).At(0, 0.48f, -0.1f).Group(key => key
                .Detail(4).Limb(Vector3.Zero, new(0, 0, -0.1f), 0.02f)
                .Detail(7).Mirrored(side => side.At(0.06f, 0, -0.12f).Turn(40, 0, 0).Torus(0.05f, 0.022f))),
    };

    /// <summary>
    /// The bent tip starts at 1.3, below the cone's end at 1.4, and is wider there (0.31 against
    /// 0.27), which hides the seam. The robe is centred at 0.35 and 0.22 high, so it ends at 0.46,
    /// just where the belt covers its edge.
    /// </summary>
    private static Skin Wizard => new("Wizard", Color.Hex(0x5B45E0))
    {
        Head = Peach,
        Feet = Palette.Gold,
        Face = face => face.Eyes().Beard(Palette.Snow),
        HeadShape = head => head.HeadWithHair(Palette.Snow),
        Hat = hat => hat.At(0, 0.56f, -0.12f).Turn(-14, 0, 0).Group(cone => cone.Detail(12)
            .Lathe(new(0, -0.06f), new(1.42f, -0.08f), new(1.42f, 0.02f), new(0.9f, 0.14f), new(0.27f, 1.4f))
            .Detail(8).Tube([new(0, 1.3f, 0), new(0.1f, 1.7f, -0.05f), new(0.5f, 1.9f, -0.1f)], 0.31f, 0.07f)
            .Paint(Palette.Gold).Detail(12).Lathe(new(0.98f, 0.1f), new(0.84f, 0.38f), new(0.74f, 0.42f))
            .At(0.68f, 1.86f, -0.1f).Extrude(Outline.Star(5, 0.36f, 0.17f), 0.14f)),
        Outfit = outfit => outfit.Detail(10).At(0, 0.35f, 0).Scale(1, 1, 0.92f).Cone(0.2f, 0.22f, 0.138f, 0.02f)
            .Belt(Palette.Gold, y: 0.46f, width: 0.03f),
    };

    /// <summary>
    /// The visor's front is at 0.56 + 0.66 = 1.22, so the glints, centred 1.19 out, still show. The
    /// tanks are 0.065 off the middle with a radius of 0.066, so the two just touch.
    /// </summary>
    private static Skin Astronaut => new("Astronaut", Palette.Snow)
    {
        Head = Palette.Danger,
        Feet = Palette.Danger,
        HeadShape = head => head.Detail(14).At(0, 0.04f, 0).Ball(1.08f),
        Face = face => face.Paint(Color.Hex(0x233A8F)).At(0, 0.02f, 0.56f).Ball(0.84f, 0.66f, 0.66f)
            .Paint(Color.Hex(0x8FE6FF)).Detail(5).Mirrored(side => side.OnHead(14, 0, 1.19f).Ball(0.11f, 0.17f, 0.05f)),
        Hat = hat => hat.Paint(Palette.Snow).Detail(12)
            .At(0, 0.05f, -0.02f).Turn(0, 0, 90).Cylinder(1.12f, 0.36f, 0.04f)
            .Detail(8).Mirrored(side => side.At(1, 0, 0).Turn(0, 0, -90).Scale(1, 0.65f, 1).Dome(0.38f)),
        Outfit = outfit => outfit.Collar(Palette.DarkSteel).Belt(Palette.Danger, width: 0.03f).Mirrored(side => side
            .Paint(Color.Hex(0x3D7BFF)).Detail(6).Limb(new(0.065f, 0.43f, -0.16f), new(0.065f, 0.56f, -0.16f), 0.066f)
            .Paint(Palette.Hazard).At(0.065f, 0.32f, -0.17f).Turn(188, 0, 0).Cone(0.05f, 0.15f)),
    };

    /// <summary>
    /// Crown and spikes set no paint and take the colour in force when Hat is called; only the
    /// lining is painted. Each spike leans outwards by 14 degrees and starts at 0.42 - 0.31 = 0.11,
    /// below the crown's edge at 0.18, so no gap shows.
    /// </summary>
    private static Skin King => new("King", Color.Hex(0xF2A900))
    {
        Head = Tan,
        Legs = Palette.Snow,
        Feet = Palette.Gold,
        Face = face => face.Eyes().Moustache(Palette.Snow),
        HeadShape = head => head.HeadWithHair(Palette.Snow),
        Hat = hat => hat.At(0, 0.74f, -0.08f).Turn(-8, 0, 0).Group(crown => crown.Detail(12)
            .Cone(0.92f, 0.36f, 0.96f)
            .Around(6, point => point.Detail(4).At(0, 0.42f, 0.86f).Turn(14, 0, 0).Group(spike => spike
                .Scale(1, 1, 0.4f).Cone(0.44f, 0.62f)
                .At(0, 0.34f, 0).Ball(0.13f)))
            .Paint(Crimson).At(0, 0.18f, 0).Scale(1, 0.75f, 1).Dome(0.8f)),
        Outfit = outfit => outfit.Cape(Crimson).Collar(Palette.Snow).Belt(Crimson, width: 0.035f),
    };

    /// <summary>
    /// Leaves its colour and detail in force for the shapes that follow.
    /// </summary>
    private static MeshBuilder Collar(this MeshBuilder model, Color color) =>
        model.Paint(color).Detail(8).At(0, 0.615f, -0.005f).Torus(0.095f, 0.036f);

    /// <summary>
    /// Meant for the head's scale; its colour stays in force, which Beard relies on.
    /// </summary>
    private static MeshBuilder Moustache(this MeshBuilder model, Color color)
    {
        // Only the +X half is given, and Mirrored adds the other. The curl dips to -0.46, then
        // rises to -0.26 while it bends back around the face.
        var curl = Outline.Smooth([new(0.1f, -0.33f, 0.96f), new(0.4f, -0.46f, 0.88f), new(0.6f, -0.26f, 0.82f)], 2);
        return model.Paint(color).Detail(4).Mirrored(side => side.Tube(curl, 0.13f, 0.04f));
    }

    /// <summary>
    /// Moustache comes first because it also sets the paint for the beard. The tapering point
    /// starts at -0.8, inside the ball that spans -1.12 to -0.12, so their joint is hidden.
    /// </summary>
    private static MeshBuilder Beard(this MeshBuilder model, Color color) => model.Moustache(color).Detail(8)
        .At(0, -0.62f, 0.4f).Ball(0.74f, 0.5f, 0.56f)
        .Limb(new(0, -0.8f, 0.58f), new(0, -1.35f, 0.74f), 0.42f, 0.12f);
}

namespace Velmora.Content;

/// <summary>The parts that several skins have in common.</summary>
public static class Features
{
    public static Color Pink => Color.Hex(0xFF8FB5);

    extension(MeshBuilder model)
    {
        /// <summary>
        /// Places the next shape on the head with its Z pointing out, so many degrees right of and above the nose.
        /// </summary>
        public MeshBuilder OnHead(float right, float up, float radius = 1) =>
            model.Turn(-up, right, 0).At(0, 0, radius);

        /// <summary>A dark eye with a glint, facing +Z.</summary>
        public MeshBuilder Eye() => model.Group(eye => eye.Detail(5)
            .Paint(Palette.Ink).Ball(0.13f, 0.19f, 0.08f)
            .Paint(Color.White).Detail(3).At(0.035f, 0.07f, 0.055f).Ball(0.05f, 0.055f, 0.03f));

        public MeshBuilder Eyes(float radius = 0.98f) => model.Mirrored(side => side.OnHead(21, 0, radius).Eye());

        public MeshBuilder Smile(float up = -14, float width = 13)
        {
            var curve = Outline.Arc(new(0, up), width, 215, 325, 8)
                .Select(angles => Quaternion.Euler(-angles.Y, angles.X, 0).Rotate(Vector3.Forward));
            return model.Paint(Palette.Ink).Detail(3).Tube([.. curve], 0.035f);
        }

        public MeshBuilder Cheeks() =>
            model.Paint(Pink).Detail(4).Mirrored(side => side.OnHead(39, -17, 0.97f).Ball(0.16f, 0.11f, 0.05f));

        public MeshBuilder Nose(Color color) => model.Paint(color).Detail(4).OnHead(0, -11).Ball(0.11f, 0.08f, 0.08f);

        /// <summary>A patch on the front of the torso.</summary>
        public MeshBuilder Belly(Color color) =>
            model.Paint(color).Detail(6).At(0, 0.45f, 0.088f).Turn(90, 0, 0).Ball(0.085f, 0.044f, 0.11f);

        /// <summary>A band round the torso.</summary>
        public MeshBuilder Belt(Color color, float y = 0.4f, float width = 0.045f) => model.Paint(color).Detail(8)
            .At(0, y, 0).Scale(1, width, 0.87f)
            .Lathe(new(0.11f, -0.7f), new(0.143f, -0.5f), new(0.143f, 0.5f), new(0.11f, 0.7f));

        /// <summary>A head whose back half is hair.</summary>
        public MeshBuilder HeadWithHair(Color color) =>
            model.Detail(14).Turn(118, 0, 0).Dome(1).Paint(color).Turn(-62, 0, 0).Dome(1.06f);

        /// <summary>Hangs from the shoulders and flares out behind.</summary>
        public MeshBuilder Cape(Color color) => model.Paint(color).Detail(8)
            .At(0, 0.44f, -0.145f).Turn(22, 0, 0).Scale(1, 1, 0.38f).Cone(0.21f, 0.4f, 0.1f, 0.03f);

        /// <summary>A pair of pointed ears, lined in a second colour.</summary>
        public MeshBuilder PointedEars(Color color, Color lining, float height) => model.Detail(6).Mirrored(side => side
            .Turn(0, 0, -32).At(0, 0.78f + height / 2, 0).Scale(1, 1, 0.6f).Group(ear => ear
                .Paint(color).Cone(0.46f, height, rounding: 0.07f)
                .Paint(lining).Detail(4).At(0, -0.04f, 0.17f).Cone(0.3f, height * 0.75f)));
    }
}

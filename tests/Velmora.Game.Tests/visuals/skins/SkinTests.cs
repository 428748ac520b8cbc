/*
 * Checks that equipping a skin reaches the units, paint and materials that show it. Equip only
 * changes the save data; the system group built in the constructor acts on it in its next run.
 * Units follow by themselves, while the shared materials wait for an UpdateSquadUnitSkinRequest.
 * BakedUnit and RiggedUnit build the two kinds of unit, animated by stored meshes or by bones, and
 * AssertBunnies compares them with the assets of the second skin.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class SkinTests : IDisposable
{
    /// <summary>
    /// The first constant is an index into the skins, the second into a unit's baked clips, whose
    /// order AssertBunnies pins down.
    /// </summary>
    private const int Bunny = 1;
    private const int Flying = 1;

    private readonly TestStart game = new();
    private readonly World world = new();
    private readonly SystemGroup systems;

    public SkinTests()
    {
        systems = new SystemGroup(world, "Update")
            .Add(new SquadUnitSkinChangeSystem()).OneFrame<UpdateSquadUnitSkinRequest>()
            .Add(new VisualReplacementSystem())
            .Inject(StaticData)
            .Inject(game.SaveData)
            .Started();
    }

    private StaticData StaticData => game.Controller.StaticData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_dresses_every_unit_and_keeps_its_clip_and_phase()
    {
        var (flier, pooled, rigged) = (BakedUnit(), BakedUnit(), RiggedUnit());
        flier.Play(Flying, 0.5f);
        // The animator sits on a child of the unit, so the parent is switched off to put the whole
        // unit out of use.
        pooled.SceneObject.Parent!.SetActive(false);

        Equip(Bunny);
        systems.Run();

        Assert.Equal((Flying, 0.5f), (flier.GetCurrentAnimationIndex(), flier.GetNormalizedTime()));
        // The right index is not enough, as the old skin has a clip there too; the mesh on show
        // must come from the new skin's clip.
        Assert.Contains(flier.SceneObject.Get<MeshFilter>().Mesh, Clip("Flying").RuntimeFrames);
        // An inactive unit gets the new clips without being set playing.
        Assert.Equal(BakedAnimator.NoAnimation, pooled.GetCurrentAnimationIndex());
        AssertBunnies(pooled, rigged);
    }

    [Fact]
    public void A_unit_built_after_the_last_change_wears_the_equipped_skin()
    {
        Equip(Bunny);
        systems.Run();

        // No run follows the building of these units, so they must take the equipped skin as they
        // are created.
        AssertBunnies(BakedUnit(), RiggedUnit());
    }

    [Fact]
    public void Paint_spray_liquid_and_the_dead_take_the_colours_of_the_skin_when_asked()
    {
        var floor = game.Engine.Spawn().Add(new MeshRenderer { Material = Materials.Matte });
        world.Post(new Paintable { MeshRenderer = floor });
        systems.Run();
        Equip(Bunny);
        systems.Run();
        // Equipping and running without a request leaves the colours of the first skin in place.
        AssertColors(StaticData.Skins.Skins[0]);

        world.Post(new UpdateSquadUnitSkinRequest());
        systems.Run();
        AssertColors(StaticData.Skins.Skins[Bunny]);
        // The floor has a material of its own by now, so its paint colour does not spread to
        // others that use Materials.Matte.
        Assert.NotSame(Materials.Matte, floor.Material);

        void AssertColors(SkinData skin)
        {
            var visual = StaticData.Visual;
            Assert.Equal(skin.SplattersColor, floor.Material!.GetColor(Shaders.SplatColor1));
            Assert.Equal(skin.GrayscaleColor, visual.GrayscaleUnitMaterial.Color);
            Assert.Equal(skin.SprayColor, Assert.Single(visual.SprayMaterials).Color);
            Assert.Equal(skin.FlaskTubeLiquidColor, Assert.Single(visual.FlaskTubeLiquidMaterials).Color);
        }
    }

    [Fact]
    public void A_replacement_swaps_only_what_it_names_and_is_used_up()
    {
        var (baked, rigged) = (BakedUnit().SceneObject, RiggedUnit());
        var (filter, renderer) = (baked.Get<MeshFilter>(), baked.Get<MeshRenderer>());
        // Kept from before the run, these are the two parts that the replacements do not name.
        var (mesh, material) = (filter.Mesh, rigged.Material);
        var first = world.Post(new MeshRendererOwner { MeshFilter = filter, MeshRenderer = renderer });
        var second = world.Post(new SkinnedMeshRendererOwner { SkinnedMeshRenderer = rigged });
        first.Set(new VisualReplacement { Material = Materials.Glow });
        second.Set(new VisualReplacement { Mesh = Mesh.Quad });

        systems.Run();

        Assert.Equal((mesh, Materials.Glow), (filter.Mesh, renderer.Material));
        Assert.Equal((Mesh.Quad, material), (rigged.Mesh, rigged.Material));
        // A replacement that stayed on its entity would be applied again in later runs.
        Assert.False(first.Has<VisualReplacement>() || second.Has<VisualReplacement>());
    }

    [Fact]
    public void A_baked_unit_takes_over_from_a_rigged_one_in_the_same_pose()
    {
        var (baked, rigged) = (BakedUnit(), RiggedUnit());
        var animator = rigged.SceneObject.FindInParents<Animator>()!;
        var animations = StaticData.UnitAnimations;
        animator.SetInteger(animations.StateHash, animations.Running);
        game.Engine.Frames(count: 30);

        // An offset that brings the rig to the time of one baked frame exactly.
        const float Phase = 0.25f;
        // The animator's time plus this offset makes 2.25, and whole rounds of the running loop do
        // not change the pose, so the phase is 0.25.
        animator.SetFloat(animations.OffsetHash, 2 + Phase - animator.NormalizedTime);
        // A frame of zero length applies the offset without moving the time off the phase just
        // set.
        game.Engine.Frames(seconds: 0);
        baked.Play(StaticData.UnitBakedAnimations.Running, Phase);

        var bones = rigged.GetPose(new Matrix4x4[SkinnedMeshRenderer.MaxBones]).ToArray();
        var atRest = FigureModel.ForCrowd(Skins.All[0]);
        Assert.All(baked.SceneObject.Get<MeshFilter>().Mesh!.Vertices, (vertex, i) =>
        {
            var (bone, otherBone, share) = atRest.BoneWeights[i];
            // The third value of a weight is the share of the second bone: at 0 the first bone
            // moves the vertex alone, at 1 the second does. Vertices are matched by number, so the
            // baked mesh must keep the order of the model at rest.
            var skinned = Vector3.Transform(atRest.Vertices[i], Matrix4x4.Lerp(bones[bone], bones[otherBone], share));
            Assert.InRange(Vector3.Distance(skinned, vertex), 0, 1e-3f);
        });
    }

    private static BakedAnimation Clip(string name) => Resources.Load<BakedAnimation>($"Skins/Bunny/{name}");

    private static void AssertBunnies(BakedAnimator baked, SkinnedMeshRenderer rigged)
    {
        Assert.Equal([Clip("Running"), Clip("Flying"), Clip("RunningToFlying")], baked.BakedAnimations);
        Assert.Same(Resources.Load<Mesh>("Skins/Bunny/Mesh"), rigged.Mesh);
    }

    /// <summary>
    /// Skins are saved by the key of their shop item, so the index is looked up in the shop first;
    /// a skin that is not sold there would fail here.
    /// </summary>
    private void Equip(int skinIndex) =>
        game.SaveData.EquipItem(ItemType.PlayerSkin, StaticData.Shop.GetShopItemBySkinIndex(skinIndex)!.ContentKey);

    private BakedAnimator BakedUnit() =>
        game.Engine.Spawn(new SquadUnitProvider()).AddChild(Figure.Baked()).Get<BakedAnimator>();

    private SkinnedMeshRenderer RiggedUnit() =>
        game.Engine.Spawn(new SquadUnitProvider()).WithRiggedFigure().GetInChildren<SkinnedMeshRenderer>();
}

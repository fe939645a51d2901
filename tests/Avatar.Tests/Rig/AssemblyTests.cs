/*
 * Checks how an avatar record becomes a figure: parts merged into one mesh, weapons snapped to
 * bones, hidden pieces, faces, darkening, attack effects and portraits. Build places the figure
 * under the root of the test world's scene, and the tests then look through its object tree by
 * path or by type. AssertShows works out what a face should look like by drawing it on a fresh
 * material with the same face manager.
 */
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Engine.Effects;
using Engine.Graphics;
using Harness;

namespace Avatar.Tests.Rig;

public sealed class AssemblyTests : IDisposable
{
    private const string RightArm = "Model/Armature/hips/spine/chest/shoulder.R/arm.R";

    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dressed_figure_is_one_mesh_that_its_twin_shares()
    {
        var avatar = new ZephlinData
        {
            Body = "TIGER",
            Face = "CAT",
            Hat = "CROWN",
            Weapon = "LASER GUNS",
            Back = "ANGEL WINGS",
            Neck = "RED SCARF",
            Waist = "POTION BELT",
        };

        var (body, twin) = (Build(avatar), Build(avatar.Copy()));

        // Single proves that the parts were merged into one renderer. Equal avatars share the
        // mesh, but each needs its own material, because showing a face changes the material's
        // texture settings.
        Assert.Same(Assert.Single(body.Owner.AllInTree<MeshRenderer>()).Mesh, twin.Renderer.Mesh);
        Assert.NotSame(body.Renderer.Material, twin.Renderer.Material);
        Assert.InRange(body.Renderer.CoarseMesh!.TriangleCount, 100, 400);
        foreach (var slot in new[] { TraitType.Hat, TraitType.Weapon, TraitType.Back, TraitType.Neck, TraitType.Waist })
        {
            var without = avatar.Copy();
            // A name that matches no part leaves the slot empty, so the triangle count has to drop
            // if the real part was in the mesh.
            without[slot] = "NO SUCH THING";
            Assert.True(Build(without).Renderer.Mesh!.TriangleCount < body.Renderer.Mesh!.TriangleCount, $"{slot} adds nothing.");
        }
    }

    [Theory]
    [InlineData("GOLDEN SWORD", RightArm + "/forearm.R/hand.R", "AttackSwing")]
    [InlineData("BOMB", RightArm + "/forearm.R/hand.R/fingers.R", "AttackThrow")]
    [InlineData("ROBOT CLAW", RightArm + "/forearm.R/hand.R/fingers.R", "AttackPunch")]
    [InlineData("SIDE GUN", RightArm, "AttackShoot")]
    public void A_grip_snaps_to_its_bone_and_the_other_stays(string weapon, string bone, string trigger)
    {
        var body = Build(new ZephlinData { Body = "TIGER", Weapon = weapon });

        // The right grip hangs on the bone with no offset, while the left one stays under the
        // weapon itself.
        Assert.Same(body.Owner.Find(bone), body.MyWeapon!.RightSnap!.Parent);
        Assert.Equal(Vector3.Zero, body.MyWeapon.RightSnap.LocalPosition);
        Assert.Same(body.MyWeapon.Owner, body.MyWeapon.LeftSnap!.Parent);
        Assert.Equal(trigger, body.WeaponAnimTrigger);
    }

    [Fact]
    public void A_grip_for_the_back_snaps_to_the_spine()
    {
        var (body, grip) = (Build(new ZephlinData { Body = "TIGER" }), new SceneObject());

        // Only the left grip is set here, so snapping has to cope with a missing right one.
        // SnapBone.back leads to the spine, not to the chest above it.
        new WeaponComponent { LeftSnap = grip, LeftBone = SnapBone.back }.SnapWeapon(body);

        Assert.Same(body.Owner.Find("Model/Armature/hips/spine"), grip.Parent);
    }

    /// <summary>
    /// What is hidden depends on the part, not on the slot: the gloves hide the arms and the sword
    /// does not, and one hat hides the crest while the mask hides the locks.
    /// </summary>
    [Theory]
    [InlineData("BOXING GLOVES", "", RigPaths.Arms, false)]
    [InlineData("GOLDEN SWORD", "", RigPaths.Arms, true)]
    [InlineData("", "HAT BLUE", RigPaths.Crest, false)]
    [InlineData("", "HAT BLUE", RigPaths.Locks, true)]
    [InlineData("", "PLAGUE DOCTOR MASK", RigPaths.Locks, false)]
    public void A_part_hides_what_it_replaces(string weapon, string hat, string piece, bool isShown) =>
        Assert.Equal(isShown, Build(new ZephlinData { Body = "TIGER", Weapon = weapon, Hat = hat }).Owner.Find(piece)!.IsShown);

    [Fact]
    public void Some_faces_bring_something_along()
    {
        var gum = Build(new ZephlinData { Body = "TIGER", Face = "BUBBLEGUM" });
        var doctor = Build(new ZephlinData { Body = "TIGER", Face = "PLAGUE DOCTOR" });

        // The gum hangs from the waist point, so its height is measured from there.
        Assert.Equal(new Vector3(0, 2.236f, 0.297f), gum.WaistPoint!.Find("BubbleGum")!.LocalPosition);
        Assert.NotNull(doctor.WaistPoint!.Find("PLAGUEDOCTORMASK"));
        // The mask is a part of its own, so the face drawn on the body is the plain one.
        AssertShows(FaceManager.Instance.Faces.PlainFace!, isWhiteFace: false, doctor.Renderer.Material);
    }

    [Fact]
    public void A_dark_body_wears_the_white_face() => AssertShows(
        FaceManager.Instance.Faces.Find("CAT")!, isWhiteFace: true, Build(new ZephlinData { Body = "GALAXY", Face = "CAT" })
            .Renderer.Material);

    [Fact]
    public void An_unknown_body_is_a_stand_in_or_nothing()
    {
        var avatar = new ZephlinData { Body = "JELLY" };

        Assert.Equal("UNKNOWN", Build(avatar).BodyName);
        Assert.Null(Figures.BuildKnown(avatar));
    }

    [Fact]
    public void Awaken_undoes_Darken_for_each_kind_of_renderer_that_is_unchanged()
    {
        var (body, shade) = (Build(new ZephlinData { Body = "TIGER", Face = "CAT" }), new Material { Cover = Color.Black });
        var own = body.Renderer.Material;

        body.Darken(shade);
        Assert.Same(shade, body.Renderer.Material);
        // This renderer was not there when Darken ran, so Awaken finds more than was remembered.
        // It must log that and still give the body its own material back.
        body.Owner.Add(new MeshRenderer());
        body.Awaken();

        Assert.Same(own, body.Renderer.Material);
        Assert.Equal(["Could be fine."], _game.Log.Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(FigureAnimation.DoDance)]
    public void A_weapon_sparkles_until_its_attack_ends_or_is_cut_short(string? interruption)
    {
        var body = Build(new ZephlinData { Body = "TIGER", Weapon = "GOLDEN SWORD" });
        var (sparks, finished) = (body.Owner.GetInTree<ParticleSystem>()!, 0);
        // Subscribed before the trigger, so that no end of the attack is missed.
        body.AttackFinished += () => finished++;

        body.Animator.SetTrigger(body.WeaponAnimTrigger);
        _game.Wait(0.5f);
        Assert.True(sparks.IsEmitting);
        if (interruption is not null)
            body.Animator.SetTrigger(interruption);
        // Left alone, the attack is over after 1.5 seconds in all. A dance cuts it short, and the
        // sparks must then stop within 0.1 seconds, with the finish still reported once.
        _game.Wait(interruption is null ? 1 : 0.1f);

        Assert.Equal((false, 1), (sparks.IsEmitting, finished));
    }

    [Fact]
    public void A_portrait_shows_the_face_without_a_window()
    {
        var (cat, happy) = (new ZephlinData { Body = "TIGER", Face = "CAT" }, new ZephlinData
        {
            Body = "TIGER",
            Face = "HAPPY FACE",
        });

        // The two avatars differ only in the face, so equal image bytes would mean that the face
        // is not drawn.
        Assert.NotEqual(FigurePictures.Portrait(cat, 64).ToPng(), FigurePictures.Portrait(happy, 64).ToPng());
    }

    private BodyComponent Build(ZephlinData avatar) => Figures.Build(avatar, _game.World.Scenes.Root);

    private static void AssertShows(FaceDefinition face, bool isWhiteFace, Material material)
    {
        var expected = new Material();
        FaceManager.Instance.Faces.Show(face, isWhiteFace, expected);
        // Texture, offset and scale together pick out the face, so all three must agree.
        Assert.Equal((expected.Texture, expected.TextureOffset, expected.TextureScale),
            (material.Texture, material.TextureOffset, material.TextureScale));
    }
}

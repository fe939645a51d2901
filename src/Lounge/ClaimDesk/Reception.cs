/*
 * Builds the claim desk's scene and its clerk, and plays the effects of a claim. The constructor
 * puts the room at its site, hires the clerk, aims the camera at her and dresses the model's named
 * points. ClaimErrand then moves the clerk and calls SendParcel when she sets off back, and
 * ShowOutcome once the result is known.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Audio;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Navigation;
using Engine.Voxels;
using Lounge.Lobby;

namespace Lounge.ClaimDesk;

/// <summary>The claim desk as a place: a hotel's front desk, its back office, the post tube, and the clerk.</summary>
public sealed class Reception : SceneObject
{
    private const string ModelPath = "claims/reception";
    private const float ClerkClearance = 1.1f;
    private const float ClerkSpeed = 4.5f;
    private const float ParcelRise = 14;
    private const float ParcelSeconds = 1.4f;

    private static readonly Vector3 Site = new(200, 0, -200);
    /// <summary>
    /// In the reception's own coordinates, so Hire moves it to the site before building the grid.
    /// </summary>
    private static readonly Bounds StaffFloor = new(new Vector3(-13, 0, -11), new Vector3(11, 0, 3));
    private static readonly Vector3 InHands = new(0, 0.9f, 1.3f);
    private static readonly Color Brass = Color.Hex(0xFFDF8A);

    private readonly SceneObject _room = Models.CreateScenery(ModelPath);
    private readonly SceneObject _parcel = Models.Create("claims/gift");

    public Reception() : base("Reception")
    {
        LocalPosition = Site;
        // Hire runs while this list is being put together, before _room is added here, and the
        // clerk it returns goes to both the property and the camera.
        Add([_room, DeskCamera.Build(Light, Clerk = Hire())]);
        // Waits hidden at the foot of the tube until SendParcel shows it.
        Point("Tube").Add(_parcel).Hide();
        Point("Title").Add(new Sign("CLAIM DESK", new Vector2(5.4f, 0.9f), Brass));
        Point("OfficeSign").Add(new Sign("BACK OFFICE", new Vector2(3.2f, 0.55f), Brass));
        Point("PostSign").Add(new Sign("GAIA POST", new Vector2(2.2f, 0.5f), Brass));
        Point("Air").Add(new ParticleSystem("motes") { Tint = Brass, Density = 0.5f });
        Tween.Rotate(Point("Pendulum"), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f), seconds: 1).Looped(backAndForth: true);
    }

    public BasicWander Clerk { get; }
    public string ClerkName => Clerk.Owner.Name;

    private static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x1F5560),
        SkyMiddle = Color.Hex(0x2A6A70),
        SkyBottom = Color.Hex(0x7A3F3A),
        SunDirection = new Vector3(0.4f, -0.62f, -0.68f),
        Sun = Color.Hex(0x846C40),
        AmbientAbove = Color.Hex(0xCCBCD0),
        AmbientBelow = Color.Hex(0xC49CA4),
        ShadowRadius = 15,
        ShadowDistance = 18,
    };

    /// <summary>Shoots the gift up the glass tube.</summary>
    public void SendParcel()
    {
        // The errand goes on after the player leaves the desk, so the sound and flight are skipped
        // when nobody can see them.
        if (!IsShownInScene)
            return;
        Sounds.Play("whoosh");
        (_parcel.LocalPosition, _parcel.IsShown) = (Vector3.Zero, true);
        // Squaring the share makes a slow start: halfway through the time the parcel has risen 3.5
        // of its 14 units.
        Tween.MoveLocal(_parcel, Vector3.UnitY * ParcelRise, ParcelSeconds).Eased(share => share * share).Then(_parcel.Hide);
    }

    public void ShowOutcome(bool isClaimed)
    {
        if (!IsShownInScene)
            return;
        Sounds.Play(isClaimed ? "reward" : "error");
        ParticleSystem.Burst(isClaimed ? "confetti" : "smoke", (isClaimed ? Clerk.Owner : Point("Tube")).Position + Vector3.UnitY * 2);
    }

    /// <summary>
    /// The model must contain the name asked for, as callers use the result without a null check.
    /// </summary>
    private SceneObject Point(string name) => _room.Find(name)!;

    private BasicWander Hire()
    {
        // The grid works in world space, while the floor and the model's regions are given
        // relative to the site, so both go through this same shift.
        var toWorld = Matrix4x4.CreateTranslation(Site);
        var floor = new NavigationGrid(StaffFloor.Transformed(toWorld), clearance: ClerkClearance);
        foreach (var region in World.Content.LoadModel(ModelPath).AllRegions())
            floor.Block(region.Bounds.Transformed(toWorld));

        var avatar = World.Content.LoadPreset("claims/clerk.yaml").CreateData();
        // A second gift, apart from the one in the tube: this one is the clerk's child and moves
        // with her.
        var gift = Models.Create("claims/gift");
        (gift.LocalPosition, gift.IsShown) = (InHands, false);
        var clerk = Add(new SceneObject(avatar.Name) { new NavigationAgent(floor) { Speed = ClerkSpeed }, gift });
        // She starts where her round ends, at the front office.
        clerk.LocalPosition = Point("FrontOffice").LocalPosition;
        Figures.Build(avatar, clerk);
        return clerk.Attach(new BasicWander
        {
            IsCustom = true,
            DestinationThreshold = 0.15f,
            FrontOfficePoint = Point("FrontOffice"),
            BackOfficePoint = Point("BackOffice"),
            GaiaPoint = Point("Gaia"),
            Gift = gift,
        });
    }
}

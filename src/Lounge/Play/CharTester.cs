using Avatar.Rig;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Showcase;
using Lounge.Walking;

namespace Lounge.Play;

/// <summary>The play mode: the player walks a copy of the showcased avatar about the park.</summary>
public sealed class CharTester : AreaPanel
{
    /// <summary>Its own ground hides the showcased avatar, who stays at the origin.</summary>
    private static readonly Vector3 Site = new(0, 200, 0);

    private readonly Walker _walker = new(Park.Light);

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public CharTester()
    {
        MobileControls = new WalkControls(_walker, openMenu: () => PermaNavigationUI.Instance?.Bar.NewNavBar.Show());
        new SceneObject("Play") { this, _walker, MobileControls }.Hide();
        Owner.Position = Site;
    }

    public ZephlinCharacter BoyChar => _walker.Character;
    public WalkControls MobileControls { get; }

    protected override void Created() => World.TrySetInstance(this);

    protected override void Opened()
    {
        // Built on the first visit, so that the lounge's load does not wait for it.
        if (Owner.Find(nameof(Park)) is null)
            Owner.Add(new Park(BoyChar.Owner));
        SoundtrackManager.StartLobby();
        if (VisualizerSpawner.SpawnedBody?.MetaData is not { } avatar)
            return;
        _walker.ReturnToStart();
        BoyChar.SetBody(Figures.Build(avatar));
    }
}

using Avatar.Context;
using Avatar.Records;
using Avatar.Rig;
using Arcade.Cannon.Startup;
using Lounge.Music;
using Lounge.Navigation;
using Online.Scoring;

namespace Arcade.Room;

/// <summary>The arcade as an area of the lounge. It knows the avatar that plays, and is the way to the cannon game.</summary>
public sealed class ArcadePanelUI : AreaPanel
{
    private ZephlinData? _shown;

    public static ArcadePanelUI? Instance => World.Current.Instance<ArcadePanelUI>();

    public required Jump.GameManager JumpArcade { get; init; }
    public required ArcadeController ArcControls { get; init; }

    /// <summary>Where the player's avatar waits beside the cabinets.</summary>
    public required SceneObject PlayerSpot { get; init; }

    public ZephlinData? OrvexPlayer { get; private set; }

    public void SetArcadeCharacter(ZephlinData avatar)
    {
        OrvexPlayer = avatar;
        if (IsRunning)
            ShowPlayer();
    }

    public void NavigateCabine(bool isLeft) => ArcControls.ToggleCabinet(isLeft);

    public void LoadCannon() => World.Scenes.LoadAsync(GameLoaderEasy.EntryScene);

    protected override void Created()
    {
        World.TrySetInstance(this);
        ScoringManager.Instance?.AvatarPlayed = () => Instance?.OrvexPlayer?.TokenID ?? MetaverseConstants.ACTIVE_NFT_TOKEN_ID;
    }

    protected override void Opened()
    {
        ShowPlayer();
        SoundtrackManager.StartArcade();
    }

    /// <summary>Left until the room is seen, so that browsing the collection assembles no figures for it.</summary>
    private void ShowPlayer()
    {
        if (OrvexPlayer is null || OrvexPlayer == _shown)
            return;
        _shown = OrvexPlayer;
        JumpArcade.SetupPlayer(OrvexPlayer);
        PlayerSpot.DestroyChildren();
        Figures.BuildKnown(OrvexPlayer, PlayerSpot);
    }
}

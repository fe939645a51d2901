/*
 * Keeps the state of a visit: the exhibit in reach and the card that shows it. ToggleInteract
 * records the exhibit and switches the prompt, and ToggleDetailer later opens or closes the card
 * for what was recorded. Started chooses the avatar and gives its body to the player.
 */
using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Avatar.Rig;
using Engine.Interface;
using Lounge.Music;
using Lounge.Walking;
using Platform.Scenes;

namespace Lounge.Museum;

/// <summary>Runs a visit to the museum: dresses the player in the active avatar, and offers the exhibit in reach.</summary>
public sealed class MuseumManager(Walker player) : Behaviour
{
    /// <summary>
    /// Null until Created has registered a manager in the current world.
    /// </summary>
    public static MuseumManager? Instance => World.Current.Instance<MuseumManager>();

    public MuseumDetailPanel Detailer { get; } = new();
    public Element InteractPrompt { get; } = new Element().Hidden();
    public Label InteractTitle { get; } = new("", TextStyle.Heading);
    public MuseumExhibitData? InteractableExhibit { get; private set; }
    public BodyComponent? SpawnedNFT { get; private set; }
    public ZephlinCharacter PlayerCharacter => player.Character;

    public void ToggleInteract(bool state, MuseumExhibitData? exhibit)
    {
        World.Log.LogInformation("Toggling to: {State}", state);
        InteractableExhibit = exhibit;
        if (exhibit is not null)
            InteractTitle.Text = exhibit.ExName;
        InteractPrompt.IsShown = state;
    }

    public void ToggleDetailer()
    {
        // With no exhibit recorded nothing happens, so a card that is open stays open too.
        if (InteractableExhibit is not { } exhibit)
            return;
        if (Detailer.Owner.IsShown)
        {
            Detailer.Close();
            return;
        }
        player.Inputs.SetCursorState(false);
        Detailer.ShowData(exhibit);
    }

    public void ReturnToLounge() => World.Scenes.LoadAsync(SceneNames.Lounge);

    protected override void Created() => World.TrySetInstance(this);

    protected override void Started()
    {
        SoundtrackManager.StartMuseum();
        // With no avatar chosen, the demo's takes its place. It is written back, so later readers
        // of the constant get the same avatar.
        if (string.IsNullOrEmpty(MetaverseConstants.ACTIVE_NFT_TOKEN_ID))
            MetaverseConstants.ACTIVE_NFT_TOKEN_ID = CatalogueKeys.Demo;
        World.Log.LogInformation("GOING FOR: {TokenId}", MetaverseConstants.ACTIVE_NFT_TOKEN_ID);

        // The result can be null, and the player then keeps the body it has.
        SpawnedNFT = Figures.BuildKnown(DatabaseLoaders.Instance.GetBoyData(MetaverseConstants.ACTIVE_NFT_TOKEN_ID));
        if (SpawnedNFT is not null)
            PlayerCharacter.SetBody(SpawnedNFT);
    }
}

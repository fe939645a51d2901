using Avatar.Records;

namespace Lounge.Collection;

/// <summary>A row of the collection, which makes its avatar the active one.</summary>
internal sealed class CollectionListing(ZephlinData avatar, CollectionPanelUI panel) : ZephlinListing(avatar)
{
    public override void HandleClick()
    {
        HandleClickSilent();

        // In portrait the list hides much of the avatar that the player has just asked to see.
        if (World.Window.IsPortrait && panel.ZephlinLister.isOpen)
            panel.ZephlinLister.ToggleView();
    }

    public override void HandleClickSilent()
    {
        panel.ZephlinLister.Mark(this);
        panel.Pick(Zephlin);
    }
}

/*
 * Places the player's avatar at the bar's spotlight and lays its name, a drag handle and a hint
 * over the picture. Started does it all once: it picks the avatar data, builds the figure, gives
 * it its inputs and floating motion, then pins the interface to it.
 */
using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Avatar.Rig;
using Engine.Effects;
using Engine.Interface;
using Lounge.Controls;
using Lounge.Props;

namespace Lounge.Bar;

/// <summary>The player's avatar, afloat above the bar's dance floor with its name over its head. A drag or Q and E spin it.</summary>
public sealed class GuestOfHonour(SceneObject spotlight) : Behaviour
{
    private const float HandleWidth = 280, HandleHeight = 380;

    protected override void Started()
    {
        var database = DatabaseLoaders.Instance;
        // Falls back from the active token to the demo avatar, then to blank data, so a figure is
        // built in each case.
        var avatar = database.GetBoyData(MetaverseConstants.ACTIVE_NFT_TOKEN_ID) ?? database.GetBoyData(CatalogueKeys.Demo) ?? new ZephlinData();
        var figure = Figures.Build(avatar, spotlight, new FigureOptions { HasBlob = false }).Owner;
        // The same handle goes to BoyFloater and into the layer below, which is how drags over the
        // figure reach its motion.
        var (handle, keys) = (new PointerSurface("Guest of honour"), StudioInputs.Free());
        figure.Add(keys);
        figure.Add(new BoyFloater(handle, keys));
        figure.Add(new ParticleSystem("sparkle"));
        (figure.LocalPosition, figure.LocalEuler) = (new Vector3(0, 0, 7), new Vector3(0, 60, 0));

        Owner.Add(new Layer
        {
            handle.Sized(HandleWidth, HandleHeight).PinnedTo(figure),
            new Pill { new Icon("star"), new Label(avatar.Name, TextStyle.Tag) }
                .Skinned(Skins.LightPill).With(tag => tag.IgnoresPointer = true).PinnedTo(figure, Vector3.UnitY * (Figures.Height + 0.8f)),
            new Pill { new Icon("rotate"), new Label("You are the guest of honour. Drag yourself, or press Q or E, for a twirl", TextStyle.Tag) }.At(Anchor.Bottom, Space.Edge),
        });
    }
}

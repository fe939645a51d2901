/*
 * Builds the loading picture as one scene object, with the cannon and its sparkle as children of
 * the beach and the interface in a layer beside it.
 */
using Arcade.Cannon.Screens;
using Arcade.Cannon.Showcase;
using Engine.Effects;
using Engine.Interface;
using Engine.Voxels;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Startup;

/// <summary>The start-up scene's picture: the circus cannon on the beach, the logo, a tip and a bar.</summary>
public static class LoadingView
{
    public static SceneObject Build()
    {
        var beach = new Beach(layer: 0) { Shifts = (new Vector2(0, 0.06f), Vector2.Zero) };
        var cannon = beach.Add(Models.Create("cannon/guns/showpiece"));
        (cannon.LocalPosition, cannon.LocalEuler, cannon.LocalScale) = (new Vector3(0, 2.2f, 0), new Vector3(0, -55, 0), new Vector3(0.4f));
        cannon.Add(new ParticleSystem("sparkle"));

        var layer = new Layer
        {
            Logo.Create().At(Anchor.Top),
            new Card { new Paragraph(Text("LABEL_LOADING_TIP")).Centered(), new ProgressBar().Into(out var bar) }
                .AtMost(Space.Dialog).At(Anchor.BottomEdge),
        }.Padded(Space.Edge);
        // The bar follows the clock and not the load. It shares its 2.5 seconds with the loader's
        // timer, so a change to that constant moves both.
        Tween.Over(bar, GameLoaderEasy.MinimumSeconds, progress => bar.Value = progress);
        return new SceneObject("Loading") { beach, layer };
    }
}

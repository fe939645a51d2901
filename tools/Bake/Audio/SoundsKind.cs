/*
 * Supplies AudioKind with the recipe extension, the quality and a Render that hands each recipe's
 * text to SoundRecipe.
 */
namespace Bake.Audio;

/// <summary>Bakes the effects.</summary>
internal sealed class SoundsKind() : AudioKind(".sound", quality: 4)
{
    public override string Name => "sounds";
    public override string Summary => "[NAME...]  the effects of content/sounds/ that changed, or those named";

    protected override Samples Render(string path, string source) => SoundRecipe.Render(path, source);
}

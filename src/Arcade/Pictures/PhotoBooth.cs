/*
 * Poses each preset in turn, draws it into a render target and writes the result as a PNG.
 * DiskSaveTexture starts the Photograph routine, which goes through Pose, the camera,
 * PutCameraAway and TrySave for one preset before it takes the next. The camera and the spot where
 * the figures stand are shared by all the photos, so both are cleared between them.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Graphics;
using Engine.Interface;
using Platform.Helpers;
using Platform.Hosting;

namespace Arcade.Pictures;

/// <summary>Photographs avatar presets into files in the data folder.</summary>
public sealed class PhotoBooth : Behaviour
{
    private const string Folder = "Exports";

    private RoutineRun? _shoot;

    /// <summary>A camera that is switched off but for the moment of a photo.</summary>
    public required Camera RendererCamera { get; init; }

    public required SceneObject BoyLocation { get; init; }
    public required IReadOnlyList<ZephlinConfig> BoysToRender { get; init; }

    /// <summary>The avatar that poses to show what the booth does.</summary>
    public required ZephlinConfig DebugGoy { get; init; }

    public void DiskSaveTexture()
    {
        // True when no shoot has been started or the last one is finished; a second click during a
        // shoot does nothing.
        if (_shoot is not { IsFinished: false })
            _shoot = StartRoutine(Photograph());
    }

    public void DebugSpawn() => Pose(DebugGoy);

    /// <summary>
    /// Covers a booth that is switched off in the middle of a photo, when the target is still held.
    /// </summary>
    protected override void Disabled() => PutCameraAway();

    private void Pose(ZephlinConfig preset)
    {
        BoyLocation.DestroyChildren();
        Figures.Build(preset.CreateData(), BoyLocation);
    }

    private Routine Photograph()
    {
        foreach (var preset in BoysToRender)
        {
            Pose(preset);
            yield return Wait.Seconds(0.2f);
            var target = new RenderTarget((int)World.Window.Size.X, (int)World.Window.Size.Y);
            (RendererCamera.Target, RendererCamera.IsEnabled) = (target, true);
            // The target holds the picture only once the frame has been drawn.
            yield return Wait.EndOfFrame;
            var photo = target.toTexture2D();
            // Comes after the copy, because it releases the target that the copy is read from.
            PutCameraAway();
            BoyLocation.DestroyChildren();
            // The first failed write ends the series without the closing message. Photos already
            // written stay.
            if (!TrySave(photo, preset.Name))
                yield break;
            yield return Wait.Seconds(0.1f);
        }
        Toast.Show($"Saved {BoysToRender.Count} photos in {DataFiles.Current.PathOf(Folder)}");
    }

    private void PutCameraAway()
    {
        // Can be called twice: without a target there is nothing to release.
        RendererCamera.Target?.Release();
        (RendererCamera.IsEnabled, RendererCamera.Target) = (false, null);
    }

    private bool TrySave(Texture photo, string name)
    {
        try
        {
            var folder = Directory.CreateDirectory(DataFiles.Current.PathOf(Folder)).FullName;
            // A photo of the same name from an earlier shoot is overwritten.
            File.WriteAllBytes(Path.Combine(folder, $"BoyPhoto_{name.ToSafeFileName()}.png"), photo.ToPng());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            World.Log.LogWarning("An avatar photo could not be written: {Reason}", failure.Message);
            Toast.Warn("The photos could not be saved. Free some disk space and try again.");
            return false;
        }
    }
}

/*
 * Offers the booth's two actions, a full shoot and a single pose, and closes itself before either.
 */
using Engine.Interface;

namespace Arcade.Pictures;

/// <summary>Offers what the photo booth can do.</summary>
public sealed class PhotoBoothDialog : Dialog
{
    public PhotoBoothDialog(PhotoBooth booth) : base("Photo booth")
    {
        (IsShown, Escape) = (false, Hide);
        Add(new Paragraph("The house avatars line up for a photo each. The pictures are saved in your data folder."));
        // The joined delegates run in order, so the dialog is hidden before the shoot starts.
        Add(Buttons.Primary("Take the photos", (Action)Hide + booth.DiskSaveTexture, "camera"));
        Add(new Grid(columns: 2) { Buttons.Quiet("Close", Hide), Buttons.Quiet("Call a model", (Action)Hide + booth.DebugSpawn, "user") });
    }
}

/*
 * Waits in a transparent pill until the update notes are read, then fades the version in. Update
 * polls the reader and disables itself at the first finished result; an empty version leaves the
 * pill transparent.
 */
using Engine.Interface;
using Online.UpdateNotes;

namespace Lounge.Login;

/// <summary>Shows the version that the update notes name, once they have been read.</summary>
public sealed class VersionLabel : Behaviour
{
    private readonly Label _text = new Label("", TextStyle.Small).AtMost(Space.Tile);

    public static Element Build()
    {
        var version = new VersionLabel();
        return new Pill { version, version._text }.With(pill => pill.Alpha = 0);
    }

    protected override void Update()
    {
        if (SheetReader.Instance is not { IsFinished: true, ExternalVersion: var version })
            return;
        IsEnabled = false;
        if (version == "")
            return;
        _text.Text = version;
        // Owner is the Pill made in Build, hence the cast.
        Tween.Alpha((Element)Owner, to: 1, seconds: 0.3f);
    }
}

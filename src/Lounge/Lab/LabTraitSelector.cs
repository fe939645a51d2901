/*
 * Makes a button for one trait choice, which passes the choice's slot and value to a callback when
 * pressed. The constructor lays out the name and an empty picture frame, and LoadIcon fills that
 * frame later.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Interface;

namespace Lounge.Lab;

/// <summary>The tile of one trait value: its picture, its name, and a lock unless the player owns it.</summary>
internal sealed class LabTraitSelector : Button
{
    private const float PictureHeight = 116;

    private readonly Element _picture = new() { Height = PictureHeight };

    /// <summary>
    /// A locked choice is disabled as well as marked with a lock.
    /// </summary>
    public LabTraitSelector(TraitChoice choice, Action<TraitType, string> choose) : base(choice.Name, () => choose(choice.Slot, choice.Value))
    {
        (Choice, IsEnabled, Skin, SelectedSkin) = (choice, !choice.IsLocked, Skins.Tile, Skins.SelectedTile);
        (Flow, Gap, Padding) = (Flow.Column, Space.None, Space.Small);
        var name = new Paragraph(choice.Name, TextStyle.Fine) { MaxLines = 2 }.Centered().At(new Anchor(Align.Stretch, Align.Center));
        Add([_picture, new Element { name }.AtLeast(height: Space.Huge + Space.Small)]);
        if (choice.IsLocked)
            Add(new Element { new Icon("lock", Space.Large) }.Skinned(Skins.Pill).Padded(Space.Small).Floating(Anchor.TopRight, Space.Small));
    }

    public TraitChoice Choice { get; }

    /// <summary>
    /// Adds a picture without removing an earlier one, so call it once for each tile.
    /// </summary>
    public void LoadIcon() => _picture.Add(Picture());

    /// <summary>
    /// The random marker and the empty value are matched before any icon is looked up; a value
    /// without an icon gets the help symbol.
    /// </summary>
    private Element Picture() => Choice.Value switch
    {
        TraitChoice.Random => Symbol("dice"),
        "" => Symbol("none"),
        _ when FigurePictures.Icon(Choice.Slot, Choice.Value) is { } icon =>
            new Image(icon, Choice.Slot == TraitType.Background ? ImageFit.Fill : ImageFit.Whole),
        _ => Symbol("help"),
    };

    private static Icon Symbol(string name) => new Icon(name, Space.Control) { Color = Theme.Violet }.At(Anchor.Center);
}

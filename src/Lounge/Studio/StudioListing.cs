/*
 * Shows whether one avatar stands on the stage and offers the actions for it. The row keeps no
 * state of its own: CreatedModel asks the group for the figure, and Refresh derives the texts and
 * buttons from the answer. After a toggle the row reports to the panel.
 */
using Avatar.Records;
using Engine.Interface;
using Lounge.Collection;
using Lounge.Sharing;

namespace Lounge.Studio;

/// <summary>A row of the studio's list, which puts its avatar on the stage, takes it off, and starts posing it.</summary>
internal sealed class StudioListing : ZephlinListing
{
    private const float ButtonHeight = 48;

    private readonly VisualizerFamily _family;
    private readonly StudioPanelUI _panel;
    private readonly Button _toggleButton, _editButton, _downloadButton;

    public StudioListing(ZephlinData avatar, VisualizerFamily family, StudioPanelUI panel) : base(avatar)
    {
        (_family, _panel) = (family, panel);
        _toggleButton = Buttons.Chip("Add", ToggleZephlin).Padded(Space.None).AtLeast(height: ButtonHeight);
        _editButton = Buttons.IconChip("edit", $"Pose {avatar.Name}", EditZephlin).Sized(Space.LargeIcon, ButtonHeight);
        _downloadButton = Buttons.IconChip("download", $"Download {avatar.Name}", DownloadZephlin).Sized(Space.LargeIcon, ButtonHeight);
        Add(new Column(Space.Small) { _toggleButton, new Row(Space.Small) { _editButton, _downloadButton } });
        // Comes last because it writes to all three buttons.
        Refresh();
    }

    /// <summary>
    /// Null while the group has no figure for this avatar. A figure taken off the stage can still
    /// exist, hidden.
    /// </summary>
    public SceneObject? CreatedModel => _family.Find(Zephlin);

    public override void HandleClick() => ToggleZephlin();

    public void ToggleZephlin()
    {
        // A figure that exists is switched between shown and hidden. Only without one is Toggle
        // called, and the warning appears if its result is not live.
        if (CreatedModel is { } model)
            _family.SetStanding(Zephlin, !model.IsShown);
        else if (!_family.Toggle(Zephlin).IsLive)
            Toast.Warn($"{Zephlin.Name} has no figure to pose.");
        _panel.OnToggledBoy();
    }

    public void EditZephlin() => _panel.EditZephlin(Zephlin);

    public void DownloadZephlin()
    {
        if (CreatedModel is { } model)
            ZephlinExporter.ExportZephlinModel(model);
    }

    public void Refresh()
    {
        // False both for a missing figure and for a hidden one, so in either case the button reads
        // "Add" and posing and download are disabled.
        var isLive = CreatedModel is { IsShown: true };
        IsSelected = _toggleButton.IsSelected = _editButton.IsEnabled = _downloadButton.IsEnabled = isLive;
        var verb = isLive ? "Remove" : "Add";
        (_toggleButton.Caption!.Text, _toggleButton.Label) = (verb, $"{verb} {Zephlin.Name}");
    }
}

/*
 * Builds chips that call straight into the BoneManager and into the pose list handed to the
 * constructor. Chip states are not set by the click handlers: Refresh, run through a Watcher,
 * reads them back from the bones and the list. A change made elsewhere therefore reaches the chips
 * by the same path.
 */
using Engine.Interface;
using Lounge.Showcase;
using Lounge.Studio.Slots;

namespace Lounge.Studio.Posing;

/// <summary>The card beside the avatar being posed: the history, the resets, and the way to the stored poses.</summary>
public sealed class PoseTools : Card
{
    private readonly BoneManager _bones;
    private readonly Label _name = new("", TextStyle.Button);
    private readonly Button _undo, _redo, _move, _resetBone, _poses;

    public PoseTools(BoneManager bones, PoseList list, Action save, Action finish)
    {
        _bones = bones;
        _undo = Buttons.Chip("Undo", bones.Undo, "undo");
        _redo = Buttons.Chip("Redo", bones.Redo, "redo");
        // Reads the mover's state at the moment of the click, so the chip still flips it correctly
        // after other code has switched it.
        _move = Buttons.Chip("Move", () => bones.ToggleModelMover(!bones.ModelMover.IsEnabled), "move");
        _resetBone = Buttons.Chip("Revert", bones.UndoBoneRotation, "rotate");
        _poses = Buttons.Chip("My poses", () => list.IsShown = !list.IsShown, "list");
        // Recentre and Reset all get no field, since Refresh has nothing to update on them.
        Button[] tools =
        [
            _undo, _redo, _move, _resetBone,
            Buttons.Chip("Recentre", bones.ResetPosition, "target"), Buttons.Chip("Reset all", bones.ResetAll, "reset"),
        ];

        Padding = Space.Large;
        Add([
            new Row { _name.Growing(), Buttons.IconChip("check", "Done posing", finish) },
            new Element { tools.Select(tool => tool.Padded(Space.Small).AtLeast(height: Space.Control)) }
                .Flowing(landscape: Flow.Grid(2), portrait: Flow.Grid(3)).Spaced(Space.Small),
            new Element { _poses.AtLeast(height: Space.Control), Buttons.Primary("Save pose", save, "save") }
                .Flowing(landscape: Flow.Column, portrait: Flow.Grid(2)),
            list.Hidden(),
        ]);
        Add(new Watcher(() => Refresh(list)));
    }

    /// <summary>
    /// With no spawned avatar the name is blank. Revert needs an active bone, while Undo and Redo
    /// follow the history, so Undo can be enabled while Revert is not.
    /// </summary>
    private void Refresh(PoseList list)
    {
        _name.Text = VisualizerSpawner.SpawnedZephlin?.Name ?? "";
        (_undo.IsEnabled, _redo.IsEnabled, _resetBone.IsEnabled) = (_bones.CanUndo, _bones.CanRedo, _bones.ActiveBone is not null);
        (_move.IsSelected, _poses.IsSelected) = (_bones.ModelMover.IsEnabled, list.IsShown);
    }
}

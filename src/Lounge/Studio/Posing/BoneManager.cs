using Avatar.Poses;
using Engine.Gizmos;
using Lounge.Showcase;

namespace Lounge.Studio.Posing;

/// <summary>The pose editor: which bone of the showcased avatar is picked, the two gizmos, and the history of turns.</summary>
public sealed class BoneManager : Behaviour, IBoneEditor
{
    private BoneRotation? _currentRotation;

    public BoneManager()
    {
        BoneRotator.DragBegun += OnRotationBegun;
        BoneRotator.DragEnded += OnRotationEnd;
    }

    public static BoneManager? Instance => World.Current.Instance<BoneManager>();

    public SceneObject? Grid { get; init; }
    public List<BoneRotation> RotationHistory { get; } = [];

    /// <summary>The newest turn that is in force; -1 for none.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public List<BonePicker> AvailableBones { get; } = [];
    public RotationGizmo BoneRotator { get; } = new();
    public MoveGizmo ModelMover { get; } = new() { Limits = StandingPlaces.Stage };
    public BonePicker? ActiveBone { get; private set; }

    public bool CanUndo => CurrentIndex >= 0;
    public bool CanRedo => CurrentIndex < RotationHistory.Count - 1;

    public IBonePicker CreatePicker(SceneObject stick) => stick.Attach(new BonePicker(this));

    public void RegisterBone(IBonePicker picker) => AvailableBones.Add((BonePicker)picker);

    public void ResetBones()
    {
        ClearGizmos();
        AvailableBones.Clear();
        ClearHistory();
        ModelMover.Target = VisualizerSpawner.SpawnedZephlin;
    }

    public void ToggleOthersOff(BonePicker picker)
    {
        if (ActiveBone != picker)
            Unpick();
        (ActiveBone, BoneRotator.Target, BoneRotator.IsEnabled, ModelMover.IsEnabled) = (picker, picker.TargetBone, true, false);
    }

    public void ToggleModelMover(bool state)
    {
        if (state)
            Unpick();
        ModelMover.IsEnabled = state;
    }

    public void ClearGizmos()
    {
        Unpick();
        ModelMover.IsEnabled = false;
    }

    public void ClearHistory()
    {
        RotationHistory.Clear();
        CurrentIndex = -1;
    }

    public void ToggleGrid(bool state) => Grid?.IsShown = state;

    public void Undo()
    {
        BoneRotator.EndDrag();
        if (!CanUndo)
            return;
        var turn = RotationHistory[CurrentIndex--];
        turn.UndoRotation();
        turn.OwnerPicker.ToggleBone(true);
    }

    public void Redo()
    {
        BoneRotator.EndDrag();
        if (!CanRedo)
            return;
        var turn = RotationHistory[++CurrentIndex];
        turn.RedoRotation();
        turn.OwnerPicker.ToggleBone(true);
    }

    /// <summary>Turns the picked bone back to how it was when it was clicked. The history stays as it is.</summary>
    public void UndoBoneRotation() => ActiveBone?.ResetRotation();

    public void ResetAll()
    {
        VisualizerSpawner.SpawnedBody?.SkeletonPoint.ResetTPose();
        ResetPosition();
        ClearHistory();
    }

    /// <summary>Puts the avatar in the middle of the stage or, where another stands there, as near to it as there is room.</summary>
    public void ResetPosition()
    {
        ClearGizmos();
        if (VisualizerSpawner.SpawnedZephlin is { } model)
            VisualizerFamily.Instance?.Recentre(model);
        StudioPanelUI.Current?.Reframe();
    }

    protected override void Created() => World.TrySetInstance(this);

    private void Unpick()
    {
        BoneRotator.IsEnabled = false;
        if (ActiveBone is { IsDestroyed: false })
            ActiveBone.ToggleBone(false);
        ActiveBone = null;
    }

    private void OnRotationBegun(Gizmo gizmo, int handle) =>
        _currentRotation = ActiveBone is { TargetBone: { } bone } ? new(bone, bone.LocalRotation, bone.LocalRotation, ActiveBone) : null;

    private void OnRotationEnd(Gizmo gizmo, int handle)
    {
        if (_currentRotation is not { } turn || turn.TargetBone.LocalRotation == turn.FromRotation)
            return;
        CurrentIndex++;
        RotationHistory.RemoveRange(CurrentIndex, RotationHistory.Count - CurrentIndex);
        RotationHistory.Add(turn with { ToRotation = turn.TargetBone.LocalRotation });
    }
}

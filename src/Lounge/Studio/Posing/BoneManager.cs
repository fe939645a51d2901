using Avatar.Poses;
using Engine.Gizmos;
using Lounge.Showcase;

namespace Lounge.Studio.Posing;

/// <summary>The pose editor: which bone of the showcased avatar is picked, the two gizmos, and the history of turns and resets.</summary>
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
    public List<IPoseStep> RotationHistory { get; } = [];

    /// <summary>The newest step that is in force; -1 for none.</summary>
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
        var step = RotationHistory[CurrentIndex--];
        step.UndoRotation();
        Repick(step);
    }

    public void Redo()
    {
        BoneRotator.EndDrag();
        if (!CanRedo)
            return;
        var step = RotationHistory[++CurrentIndex];
        step.RedoRotation();
        Repick(step);
    }

    /// <summary>Turns the picked bone back to how it was when it was clicked. The history stays as it is.</summary>
    public void UndoBoneRotation() => ActiveBone?.ResetRotation();

    /// <summary>The rest pose in the middle of the stage. The turns before it are forgotten, but the reset itself can be undone.</summary>
    public void ResetAll()
    {
        var body = VisualizerSpawner.SpawnedBody;
        var before = body is null ? null : PoseReset.Stance.Of(body);
        body?.SkeletonPoint.ResetTPose();
        ResetPosition();
        ClearHistory();
        if (body is not null && before is not null && new PoseReset(body, before, PoseReset.Stance.Of(body)) is { ChangesAnything: true } reset)
            Record(reset);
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

    private void Record(IPoseStep step)
    {
        CurrentIndex++;
        RotationHistory.RemoveRange(CurrentIndex, RotationHistory.Count - CurrentIndex);
        RotationHistory.Add(step);
    }

    private void Repick(IPoseStep step)
    {
        if (step.OwnerPicker is { IsDestroyed: false } picker)
            picker.ToggleBone(true);
        else
            Unpick();
    }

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
        Record(turn with { ToRotation = turn.TargetBone.LocalRotation });
    }
}

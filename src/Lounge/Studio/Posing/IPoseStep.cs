namespace Lounge.Studio.Posing;

/// <summary>One step of the pose editor's history, which Undo takes back and Redo takes again.</summary>
public interface IPoseStep
{
    /// <summary>The bone to pick when the step is taken back or again; none for a step of the whole avatar.</summary>
    BonePicker? OwnerPicker { get; }

    void UndoRotation();

    void RedoRotation();
}

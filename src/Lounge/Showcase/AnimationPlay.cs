using Avatar.Rig;

namespace Lounge.Showcase;

/// <summary>One move that a button asks of the showcased avatar.</summary>
public sealed record AnimationPlay(string Label, string Icon, string TriggerNamer)
{
    /// <summary>Stands for the attack of whatever weapon the avatar holds.</summary>
    private const string Attack = "Attack";

    public static IReadOnlyList<AnimationPlay> All { get; } =
        [new("Dance", "music", FigureAnimation.DoDance), new("Cheer", "trophy", FigureAnimation.DoVictory), new("Attack", "bolt", Attack)];

    public void HandleClick()
    {
        if (VisualizerSpawner.SpawnedBody is not { } body)
            return;
        if (TriggerNamer == Attack)
            body.Attack();
        else
            body.Animator.SetTrigger(TriggerNamer);
    }
}

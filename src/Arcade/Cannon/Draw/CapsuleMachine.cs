/*
 * Plays the draw in two routines that share one drum: Turn spins it until it reports that it has
 * stopped, then Release rolls a capsule of the drawn kind out while the drum is still stepped.
 * Both advance one tick at a time through Pose, which copies the drum's angle to the model.
 * Disabling the behaviour clears the capsule and the drum for the next draw.
 */
using Arcade.Cannon.Prizes;
using Engine.Audio;
using Engine.Voxels;

namespace Arcade.Cannon.Draw;

/// <summary>The machine's show: its drum turns and brakes, and a capsule rolls out and swells.</summary>
internal sealed class CapsuleMachine : Behaviour
{
    private const float RotateSpeed = 420;
    private const float RollSeconds = 2;
    private const float RollDelay = 0.2f;

    private readonly Drum _drum = new(RotateSpeed);
    private readonly AudioSource _drawing = new(AudioClip.Effect("draw-turn")) { Loop = true };
    private readonly SceneObject _rotator;
    private SceneObject? _capsule;

    public CapsuleMachine()
    {
        Model.LocalEuler = new Vector3(0, -22, 0);
        Model.Add(this);
        Model.Add(_drawing);
        _rotator = Model.Find("Drum")!;
    }

    public SceneObject Model { get; } = PrizeParlour.Model("machine");

    /// <summary>Ends when the drum's spout has come round.</summary>
    public Routine Turn()
    {
        // The upper bound is left out, so this asks for one or two turns.
        _drum.Start(turns: World.Random.Range(1, 3));
        _drawing.Volume = Sounds.Volume;
        _drawing.Play();
        while (!_drum.Step(DeltaTime))
            yield return Pose();
        After(0.15f, _drawing.Stop);
    }

    /// <summary>Ends as the capsule begins to swell.</summary>
    public Routine Release(GachaSetting kind)
    {
        Sounds.Play("draw-drop");
        var painted = World.Content.LoadModel("cannon/prizes/capsule", ("shell", kind.Shell));
        var capsule = _capsule = Model.Add(painted.Create(PrizeParlour.Layer));
        capsule.LocalPosition = Model.Find("Spawn")!.LocalPosition;
        Tween.MoveLocal(capsule, Model.Find("End")!.LocalPosition, RollSeconds).Delayed(RollDelay).Eased(Ease.Out);
        var rolling = Tween.Value(capsule, 0, 720, RollSeconds, angle => capsule.LocalEuler = angle * Vector3.UnitX);
        // The loop's header sets the delay and easing once, then steps the drum on every tick
        // until the roll ends, about 2.2 seconds after it began.
        for (rolling.Delayed(RollDelay).Eased(Ease.Out); !rolling.IsFinished; _drum.Step(DeltaTime))
            yield return Pose();

        After(0.15f, () => Sounds.Play("draw-roll"));
        // Nothing waits for this tween, which is why the routine ends while the capsule is still
        // growing.
        Tween.Scale(capsule, new Vector3(5), seconds: 1.5f);
    }

    /// <summary>
    /// Posing after the reset puts the model back at the drum's starting angle; the returned wait
    /// is not needed here.
    /// </summary>
    protected override void Disabled()
    {
        _capsule?.Destroy();
        _drum.Reset();
        Pose();
    }

    /// <summary>
    /// Applies the angle and hands back the wait in one go, so a routine can yield it directly.
    /// </summary>
    private Wait Pose()
    {
        _rotator.LocalEuler = -_drum.Angle * Vector3.UnitZ;
        return Wait.NextTick;
    }
}

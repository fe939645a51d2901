namespace Engine.Timing;

/// <summary>A value that moves over time. It starts by itself, and ends with the object that it moves.</summary>
public sealed class Tween : Job
{
    private readonly float _seconds;
    private readonly Func<Action<float>> _prepare;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.Linear;
    private Action? _then;
    private double _elapsed;
    private int _rounds = 1;
    private bool _goesBack;
    private bool _isUnscaled;

    private Tween(SceneObject target, float seconds, Func<Action<float>> prepare) =>
        (Target, _seconds, _prepare) = (target, seconds, prepare);

    internal SceneObject Target { get; }

    /// <summary>Calls <paramref name="apply"/> every tick with the eased progress, from 0 to 1.</summary>
    public static Tween Over(SceneObject target, float seconds, Action<float> apply) => Start(target, seconds, () => apply);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> apply) =>
        Over(target, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        From(target, seconds, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween Rotate(SceneObject target, Quaternion to, float seconds) =>
        From(target, seconds, () => target.LocalRotation, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        From(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween Alpha<T>(T target, float to, float seconds) where T : SceneObject, IFadeable =>
        From(target, seconds, () => target.Alpha, (from, t) => target.Alpha = float.Lerp(from, to, t));

    /// <summary>Trembles ever less and ends where it began. Draws no random numbers, so it cannot change a seeded run.</summary>
    public static Tween Shake(SceneObject target, Vector3 strength, float seconds) =>
        From(target, seconds, () => target.LocalPosition, (rest, t) =>
            target.LocalPosition = rest + strength * (1 - t) * Vector3.Sin(new Vector3(71, 97, 59) * (t * seconds)));

    /// <summary>Moves on from a value that is read when the tween's delay is over.</summary>
    public static Tween From<T>(SceneObject target, float seconds, Func<T> read, Action<T, float> apply) =>
        Start(target, seconds, () =>
        {
            var from = read();
            return t => apply(from, t);
        });

    public static void CancelAll(SceneObject target) => target.World.Scheduler.CancelTweens(target);

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>
    /// Plays several times, by default for ever. With <paramref name="backAndForth"/>, every second round runs back.
    /// </summary>
    public Tween Looped(int rounds = int.MaxValue, bool backAndForth = false)
    {
        (_rounds, _goesBack) = (rounds, backAndForth);
        return this;
    }

    /// <summary>Goes on while the game is paused, as the interface does.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end; a cancelled tween makes none.</summary>
    public Tween Then(Action call)
    {
        _then += call;
        return this;
    }

    internal override void Tick(GameTime time)
    {
        if (Target.IsDestroyed)
            Cancel();
        var step = _isUnscaled ? GameTime.TickSeconds : time.Delta;
        if (IsFinished || step == 0 || (_elapsed += step) <= 0)
            return;

        var played = _seconds > 0 ? (_elapsed + Tolerance) / _seconds : _rounds;
        var round = (int)Math.Min(played, _rounds - 1);
        var progress = (float)Math.Min(played - round, 1);
        _apply ??= _prepare();
        _apply(_ease(_goesBack && round % 2 == 1 ? 1 - progress : progress));
        if (played < _rounds)
            return;
        Cancel();
        _then?.Invoke();
    }

    private static Tween Start(SceneObject target, float seconds, Func<Action<float>> prepare) =>
        target.World.Scheduler.Start(new Tween(target, seconds, prepare));
}

/// <summary>Something that can be seen through, from 0 (gone) to 1 (solid).</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

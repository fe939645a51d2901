namespace Engine.Animation;

/// <summary>Plays a controller on the objects below its own. They are at rest whenever it does not run.</summary>
public sealed class Animator(AnimationController controller) : Behaviour
{
    /// <summary>The share of the way to its float that a blend goes in a second, so that a sudden stop still eases out.</summary>
    private const float BlendRate = 14;

    private readonly Dictionary<string, float> _floats = [];
    private AnimatorState _state = controller.States[controller.Start];
    private float[] _exitTimes = new float[controller.MostExits];
    private Puppet? _puppet;
    private string? _triggered;
    private float _phase, _blend, _fade = 1;
    private int _round;

    /// <summary>Raised for the signals of clips and states.</summary>
    public event Action<string>? Signalled;

    public AnimationController Controller
    {
        get => controller;
        set
        {
            _puppet?.Relax();
            _puppet = _puppet is null ? null : new Puppet(Owner, value.Targets);
            (controller, _triggered, _exitTimes) = (value, null, new float[value.MostExits]);
            Enter(value.Start);
        }
    }

    public string State { get; private set; } = controller.Start;

    /// <summary>
    /// Whether the pose waits until every behaviour's <c>AfterUpdate</c> has run, to be shown with those of the rest of a crowd
    /// on several threads. Only for a figure whose bones nothing reads or moves in that pass.
    /// </summary>
    public bool PosesWithCrowd { get; set; }

    /// <summary>How far the state's clip has come, from 0 to 1.</summary>
    public float Phase
    {
        get => _phase;
        set => _phase = Math.Clamp(value, 0, 1);
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = float.IsFinite(value) ? value : 0;

    /// <summary>Enters the trigger's state in the next tick. A trigger that the controller lacks does nothing.</summary>
    public void SetTrigger(string name)
    {
        foreach (var (stateName, state) in controller.States)
        {
            if (state.Trigger == name)
                _triggered = stateName;
        }
    }

    /// <summary>Shows one moment of a state at once, as for a picture.</summary>
    public void Sample(string state, float phase)
    {
        Enter(state);
        (Phase, _fade) = (phase, 1);
        Show();
    }

    protected override void Created() => _puppet ??= new Puppet(Owner, controller.Targets);

    protected override void AfterUpdate()
    {
        if (DeltaTime == 0)
            return;
        if ((_triggered ?? DueExit()) is { } next)
            Enter(next);
        _triggered = null;
        Advance(DeltaTime);
        if (PosesWithCrowd)
            World.Get<CrowdPoses>().Add(this);
        else
            Show();
    }

    protected override void Disabled()
    {
        _triggered = null;
        _puppet?.Relax();
        if (State != controller.Start && !IsDestroyed)
            Enter(controller.Start);
    }

    private string? DueExit()
    {
        for (var i = 0; i < _state.Exits.Count; i++)
        {
            var exit = _state.Exits[i];
            var value = GetFloat(exit.When);
            _exitTimes[i] = value > exit.Above && value < exit.Below ? _exitTimes[i] + DeltaTime : 0;
            if (_exitTimes[i] > exit.For)
                return exit.To;
        }
        return _round >= _state.Rounds ? _state.Next : null;
    }

    private void Enter(string name)
    {
        var left = _state;
        (State, _state, _phase, _round, _fade) = (name, controller.States[name], 0, 0, 0);
        _blend = GetFloat(_state.By);
        Array.Clear(_exitTimes);
        _puppet?.BeginFade();
        if (left.OnExit is { } signal)
            Signalled?.Invoke(signal);
    }

    private void Advance(float seconds)
    {
        _blend = float.Lerp(_blend, GetFloat(_state.By), MathF.Min(1, BlendRate * seconds));
        _fade = _state.Fade > 0 ? _fade + seconds / _state.Fade : 1;

        // Blended clips keep in step with each other, at a pace between their own.
        var (first, second, share) = _state.ClipsAt(_blend);
        var (clip, before) = (first.Source, _phase);
        var after = before + seconds * float.Lerp(1 / clip.Seconds, 1 / second.Source.Seconds, share);
        _round += (int)after;
        _phase = clip.Loops ? after % 1 : MathF.Min(after, 1);
        foreach (var (at, signal) in clip.Signals)
        {
            if (before <= at && at < after && before < 1)
                Signalled?.Invoke(signal);
        }
    }

    private void Show()
    {
        _puppet ??= new Puppet(Owner, controller.Targets);
        var (first, second, share) = _state.ClipsAt(_blend);
        if (share < 0.999f)
            first.MixInto(_puppet.Poses, _phase, weight: 1);
        if (share > 0.001f)
            second.MixInto(_puppet.Poses, _phase, share < 0.999f ? share : 1);
        _puppet.Show(_fade);
    }

    /// <summary>Each animator moves only the objects below its own, so the crowd's poses can be shown in any order.</summary>
    private sealed class CrowdPoses : IWorldSystem, ISplitWork
    {
        private readonly List<Animator> _waiting = [];

        public void Add(Animator animator) => _waiting.Add(animator);

        public void Tick(TickPhase phase)
        {
            if (phase != TickPhase.Posing || _waiting.Count == 0)
                return;
            try
            {
                WorkGang.Shared.Run(this, _waiting.Count);
            }
            finally
            {
                _waiting.Clear();
            }
        }

        public void Do(int item)
        {
            if (_waiting[item] is { IsRunning: true } animator)
                animator.Show();
        }
    }
}

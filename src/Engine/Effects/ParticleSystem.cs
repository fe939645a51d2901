using Engine.Graphics;

namespace Engine.Effects;

/// <summary>Plays the effect <c>content/effects/NAME.yaml</c> where its object stands, turned and scaled with it.</summary>
public sealed class ParticleSystem(string effect) : Drawable
{
    private EffectLook _look = null!;
    private ParticlePool[] _pools = [];
    private float _time;
    private bool _hasParticles;

    /// <summary>Whether it starts afresh each time that its object is shown.</summary>
    public bool PlaysOnShow { get; init; } = true;

    /// <summary>Destroys the object once the last particle is gone.</summary>
    public bool CleansUp { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>A factor on the number of particles.</summary>
    public float Density { get; set; } = 1;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _hasParticles;
    public int ParticleCount => _pools.Sum(pool => pool.Count);

    /// <summary>Plays an effect once at a place in the current scene, and removes it afterwards.</summary>
    public static ParticleSystem Burst(string effect, Vector3 position, Color? tint = null, float scale = 1)
    {
        var system = new ParticleSystem(effect) { CleansUp = true, Tint = tint ?? Color.White };
        var holder = new SceneObject(effect) { system };
        (holder.LocalPosition, holder.LocalScale) = (position, new Vector3(scale));
        World.Current.Spawn(holder);
        return system;
    }

    /// <summary>Starts a new round. Particles that are in the air stay.</summary>
    public void Play() => (IsEmitting, _time) = (true, 0);

    /// <summary>Emits no more, and lets the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear()
    {
        IsEmitting = _hasParticles = false;
        foreach (var pool in _pools)
            pool.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        if (!_hasParticles)
            return;
        foreach (var pool in _pools)
            pool.Draw(list, Owner.ToWorld, Tint);
    }

    protected override void Created()
    {
        _look = EffectLook.Load(World.Content, effect);
        var random = World.Get<Chance>().Stream;
        _pools = [.. _look.Emitters.Select(emitter => new ParticlePool(emitter, World.Content, random))];
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysOnShow)
            Play();
    }

    protected override void AfterUpdate()
    {
        if (IsPlaying && DeltaTime > 0)
        {
            if (IsEmitting && _time == 0 && !_hasParticles)
                Prewarm();
            Advance(DeltaTime);
        }
        if (CleansUp && !IsPlaying)
            Owner.Destroy();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    private void Prewarm()
    {
        const float Step = 0.1f;
        for (var warmed = 0f; warmed < _look.Prewarm; warmed += Step)
            Advance(Step);
    }

    private void Advance(float seconds)
    {
        _hasParticles = false;
        foreach (var pool in _pools)
        {
            pool.Advance(seconds);
            if (IsEmitting)
                pool.Emit(_time, _time + seconds, Density, Owner.ToWorld);
            _hasParticles |= pool.Count > 0;
        }
        _time += seconds;
        if (_time >= _look.Duration)
            (IsEmitting, _time) = (IsEmitting && _look.Loops && !CleansUp, 0);
    }

    /// <summary>Effects draw from a stream of their own, so that adding one never changes a seeded run.</summary>
    private sealed class Chance
    {
        public RandomSource Stream { get; } = new(seed: 1);
    }
}

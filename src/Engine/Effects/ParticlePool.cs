/*
 * Keeps one emitter's particles in a list that Emit and Inherit fill through Spawn, Advance moves
 * and thins out, and Draw turns into quads. Where a particle ends, each heir pool spawns its
 * burst, so nested OnDeath looks form a tree of pools. ParticleSystem calls Advance before Emit in
 * a step, so new particles first move in the next one.
 */
using System.Runtime.InteropServices;
using Engine.Content;
using Engine.Graphics;

namespace Engine.Effects;

/// <summary>The living particles of one emitter, and the pools of those that they leave behind.</summary>
internal sealed class ParticlePool(EmitterLook look, ContentLibrary content, RandomSource random)
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Inherit takes over a parent's position as it is stored, so an heir must share its parent's
    /// space, whatever its own look says.
    /// </summary>
    private readonly ParticlePool[] _heirs =
        [.. look.OnDeath.Select(heir => new ParticlePool(heir with { IsLocal = look.IsLocal }, content, random))];
    private readonly Texture? _sprite = ParticleSprites.In(content, look.Sprite);
    /// <summary>
    /// The fraction of a particle still to come: a rate of 25 over steps of 0.1 s owes 2.5, gives 2
    /// and carries 0.5, so the next step gives 3.
    /// </summary>
    private float _owed;

    public int Count
    {
        get
        {
            var count = _particles.Count;
            foreach (var heir in _heirs)
                count += heir.Count;
            return count;
        }
    }

    /// <summary>Emits what falls due between two moments of a round.</summary>
    public void Emit(float from, float to, float density, in Matrix4x4 toWorld)
    {
        if (to <= 0)
            return;
        // The burst falls in the step that starts a round, where from is 0. What the limit then
        // turns away is not owed again.
        _owed += (look.Rate * (to - from) + (from <= 0 ? look.Burst : 0)) * density;
        var due = (int)_owed;
        _owed -= due;
        Spawn(due, look.IsLocal ? Matrix4x4.Identity : toWorld, Color.White);
    }

    public void Advance(float seconds)
    {
        // Heirs go first, so that those born below from this step's deaths stay put until the
        // next.
        foreach (var heir in _heirs)
            heir.Advance(seconds);
        // Exponential decay does not depend on the step: two of 0.05 s keep as much speed as one
        // of 0.1 s.
        var keep = MathF.Exp(-look.Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var count = particles.Length;
        // Goes from the back, so that the particle which fills a dead one's gap has already been
        // moved in this step.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * keep - Vector3.UnitY * (look.Gravity * particle.Scale * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Life;
            if (particle.Age < 1)
                continue;
            foreach (var heir in _heirs)
                heir.Inherit(particle);
            particle = particles[--count];
        }
        CollectionsMarshal.SetCount(_particles, count);
    }

    public void Clear()
    {
        _particles.Clear();
        foreach (var heir in _heirs)
            heir.Clear();
    }

    public void Draw(DrawList list, in Matrix4x4 toWorld, Color tint)
    {
        foreach (var heir in _heirs)
            heir.Draw(list, toWorld, tint);
        QuadBatch? batch = null;
        var space = look.IsLocal ? toWorld : Matrix4x4.Identity;
        // World particles were scaled in Spawn and get 1 here; local ones are scaled only now.
        var scale = space.X.Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var center = Vector3.Transform(particle.Position, space);
            var half = particle.Size * look.GrowthAt(particle.Age) * scale / 2;
            if (!list.Sees(new Bounds(center, center).Grown(2 * half)))
                continue;
            var (right, up) = look.Stretch > 0
                ? Streak(list, Vector3.TransformNormal(particle.Velocity, space) * (look.Stretch / 2), half)
                : Turned(list, particle.Angle, half);
            batch ??= list.Quads(_sprite, look.Blend);
            batch.Add(center, right, up, particle.Color * look.Colors.Evaluate(particle.Age) * tint);
        }
    }

    private (Vector3 Right, Vector3 Up) Turned(DrawList list, float angle, float half)
    {
        var (right, up) = look.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (list.Right, list.Up);
        var (sin, cos) = MathF.SinCos(angle);
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    private static (Vector3 Right, Vector3 Up) Streak(DrawList list, Vector3 way, float half)
    {
        // A particle that stands still or flies along the view has no sideways direction. It
        // becomes a square, as normalizing zero would give NaN.
        var across = Vector3.Cross(way, list.Forward);
        return across.LengthSquared() < 1e-8f
            ? (list.Right * half, list.Up * half)
            : (Vector3.Normalize(across) * half, way + Vector3.Normalize(way) * half);
    }

    /// <summary>
    /// Heirs are never passed to Emit, so their Rate has no effect and Burst alone counts.
    /// </summary>
    private void Inherit(in Particle parent) =>
        Spawn(look.Burst, Matrix4x4.CreateScale(parent.Scale) * Matrix4x4.CreateTranslation(parent.Position), parent.Color);

    private void Spawn(int count, in Matrix4x4 space, Color inherited)
    {
        var scale = space.X.Length();
        for (count = Math.Min(count, look.Limit - _particles.Count); count > 0; count--)
        {
            var (place, heading) = ParticleBirth.Draw(look, random);
            _particles.Add(new Particle
            {
                Position = Vector3.Transform(look.Offset + place, space),
                Velocity = Vector3.TransformNormal(heading * Within(look.Speed), space),
                Life = Within(look.Life),
                Size = Within(look.Size) * scale,
                Scale = scale,
                Spin = float.DegreesToRadians(Within(look.Spin)),
                Angle = look.Spin == Vector2.Zero ? 0 : random.Range(0, MathF.Tau),
                Color = look.Palette.Length == 0 ? inherited : look.Palette[random.Range(0, look.Palette.Length)],
            });
        }
    }

    private float Within(Vector2 range) => random.Range(range.X, range.Y);

    private struct Particle
    {
        public Vector3 Position, Velocity;
        /// <summary>
        /// Age is the share of the life that has passed, and a particle goes once it reaches 1;
        /// Life is in seconds.
        /// </summary>
        public float Age, Life, Size, Scale, Angle, Spin;
        public Color Color;
    }
}

using Engine.Effects;

namespace Lounge.Studio.Sets;

/// <summary>Sets off three fireworks, each again and again by a timer of its own.</summary>
internal sealed class FireworksDemo : Behaviour
{
    private const float FirstHeadStart = 0.5f;
    private const float LaterHeadStart = 0.15f;

    public required Firework Blue { get; init; }
    public required Firework Green { get; init; }
    public required Firework Yellow { get; init; }

    protected override void Started() => (Blue.Runner, Green.Runner, Yellow.Runner) =
        (HeadStart(FirstHeadStart), HeadStart(FirstHeadStart), HeadStart(FirstHeadStart));

    protected override void Update()
    {
        Advance(Blue);
        Advance(Green);
        Advance(Yellow);
    }

    private float HeadStart(float most) => World.Random.Range(0, most);

    private void Advance(Firework firework)
    {
        firework.Runner += DeltaTime;
        if (firework.Runner < firework.Timer || firework.Effect.IsPlaying)
            return;
        firework.Runner = HeadStart(LaterHeadStart);
        firework.Effect.Play();
    }
}

/// <summary>An effect, the seconds between its rounds, and those that have passed since the last.</summary>
internal sealed record Firework(ParticleSystem Effect, float Timer)
{
    public float Runner { get; set; }
}

/*
 * Builds a hazard from its HazardConfig and runs it. Build takes the collider's box from the
 * model's first region and adds an effect and a sound if the kind names them. Update fades the
 * sound with distance and switches timed hazards on and off. A player's contact freezes the player
 * at once, and a second later the manager is told of the death, which it ignores if no run is on.
 */
using Engine.Audio;
using Engine.Effects;
using Engine.Physics;
using Engine.Voxels;

namespace Arcade.Jump;

/// <summary>Ends the run of a player who touches it. One with a timer is only dangerous every other spell.</summary>
public sealed class HazardComponent(HazardConfig kind, GameManager manager) : Behaviour, IContactListener
{
    private const float FuseSeconds = 1;
    private const float HeardWithin = 18;
    private const float Loudness = 0.6f;

    private float _runningTimer;

    public required SceneObject Model { get; init; }
    public required Collider HazardCollider { get; init; }
    public ParticleSystem? Particle { get; init; }
    public AudioSource? Audio { get; init; }
    public bool isContinuous => kind.isContinuous;
    /// <summary>
    /// Changed only by the timer, so it stays false on a hazard without one, although that hazard's
    /// collider is enabled.
    /// </summary>
    public bool isOn { get; private set; }

    public static SceneObject Build(HazardConfig kind, GameManager manager)
    {
        var template = World.Current.Content.LoadModel(kind.HazardTemplate);
        // A continuous hazard without a timer plays from the moment it is shown, because Update
        // never starts it.
        var (body, isAlwaysOn) = (template.Regions[0].Bounds, kind is { isContinuous: true, TriggerTimer: <= 0 });
        var root = new SceneObject("Hazard");
        var effect = root.Add(new SceneObject("Effect") { LocalPosition = template.FindPoint("Effect")?.Position ?? body.Center });
        root.Add(new HazardComponent(kind, manager)
        {
            Model = root.Add(template.Create()),
            HazardCollider = root.Attach(new BoxCollider(body) { IsTrigger = kind.isContinuous, IsEnabled = kind.TriggerTimer <= 0 }),
            Particle = kind.Effect is null ? null : effect.Attach(new ParticleSystem(kind.Effect) { PlaysOnShow = isAlwaysOn }),
            Audio = kind.Sound is null ? null : root.Attach(new AudioSource(AudioClip.Effect(kind.Sound))
            {
                Loop = kind.isContinuous,
                PlaysWhenShown = isAlwaysOn,
                Volume = 0,
            }),
        });
        return root;
    }

    public void ExecuteHazard() => manager.TriggerDeath(kind.DeathReason);

    public void ContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Get<PlayerControl>() is not { } player)
            return;
        Particle?.Play();
        Model.Hide();
        player.Freeze();
        After(FuseSeconds, ExecuteHazard);
        // A continuous hazard's sound is a loop that showing or the timer starts, so only a solid
        // one sounds on contact.
        if (!isContinuous)
            Audio?.Play();
    }

    /// <summary>
    /// A random head start keeps hazards of one kind from switching in step.
    /// </summary>
    protected override void Started() => _runningTimer = World.Random.Range(0, kind.TriggerTimer);

    protected override void Update()
    {
        // Sound has no place in space, and the course is full of hazards that are far out of sight.
        var nearness = 1 - Vector3.Distance(Owner.Position, manager.Controls.Owner.Position) / HeardWithin;
        // At a distance of 9 the nearness is 0.5 and the volume 0.3; from 18 on it is 0.
        Audio?.Volume = manager.gameStarted ? Loudness * Math.Max(0, nearness) : 0;

        // With a timer of 2 and a head start of 1.5, the first switch, to on, comes after half a
        // second, and the next ones 2 seconds apart.
        if (kind.TriggerTimer <= 0 || (_runningTimer += DeltaTime) < kind.TriggerTimer)
            return;
        _runningTimer = 0;
        HazardCollider.IsEnabled = isOn = !isOn;
        if (isOn)
        {
            Particle?.Play();
            Audio?.Play();
        }
        else
        {
            Particle?.Stop();
            Audio?.Stop();
        }
    }
}

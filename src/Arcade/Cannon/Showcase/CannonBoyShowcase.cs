using Arcade.Cannon.Progression;
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Engine.Effects;

namespace Arcade.Cannon.Showcase;

/// <summary>Shows one character, large, on a podium by the sea. While it does, its camera has the window.</summary>
public sealed class CannonBoyShowcase : Behaviour
{
    private const int Layer = 8;

    private readonly Beach _beach = new(Layer) { IsShown = false };
    private readonly SceneObject _spawnLocation = new("Podium") { LocalEuler = new Vector3(0, -12, 0) };
    private readonly SceneObject _party = new("Party") { IsShown = false };

    private CannonBoyShowcase()
    {
        Aura.Layer = Layer;
        _party.Add(
            [Effect("fireworks", new Vector3(0, -11, -14), 1.2f), Effect("cannon/confetti-rain", new Vector3(0, 8, 0), 1)]);
        _beach.Add([_spawnLocation, _party]);
        _beach.Add(new SceneObject("Aura") { LocalPosition = new Vector3(0, 3, 0), LocalScale = new Vector3(0.55f) }).Add(Aura);
    }

    public static CannonBoyShowcase Instance =>
        World.Current.Instance<CannonBoyShowcase>() ?? throw new InvalidOperationException("This scene has no showcase.");

    public BodyComponent? SpawnedBoy { get; private set; }
    public ParticleSystem Aura { get; } = CannonAuraController.CreateAura();

    public static CannonBoyShowcase Create()
    {
        var showcase = new CannonBoyShowcase();
        return new SceneObject("Showcase") { showcase._beach }.Attach(showcase);
    }

    public void ToggleBoy(ZephlinConfig? preset) => ToggleBoyData(preset?.CreateData());

    /// <summary>An empty key clears the showcase; one that the catalogue lacks leaves the podium empty.</summary>
    public void ToggleBoyID(string key)
    {
        ToggleBoyData(DatabaseLoaders.Instance.GetBoyData(key));
        _beach.IsShown = key != "";
    }

    /// <summary>The character stands in the middle of the window until <see cref="Frame"/> is called.</summary>
    public void ToggleBoyData(ZephlinData? avatar)
    {
        DeleteBoy();
        _party.Hide();
        _beach.IsShown = avatar is not null;
        Frame(Vector2.Zero, Vector2.Zero);
        CannonAuraController.Instance?.UpdateViewAura(avatar?.ID ?? "");
        SpawnedBoy = Figures.BuildKnown(avatar, _spawnLocation, new FigureOptions { Layer = Layer });
        SpawnedBoy?.Owner.LocalPosition = Vector3.UnitY;
    }

    /// <summary>Moves the character clear of a panel. 1 is half the window; Y is up.</summary>
    public void Frame(Vector2 landscapeShift, Vector2 portraitShift) => _beach.Shifts = (landscapeShift, portraitShift);

    /// <summary>Fireworks, confetti and a leap for joy, until the next character is shown.</summary>
    public void Celebrate()
    {
        _party.Show();
        SpawnedBoy?.Animator.SetTrigger(FigureAnimation.DoVictory);
    }

    public void DeleteBoy()
    {
        SpawnedBoy?.Owner.Destroy();
        SpawnedBoy = null;
    }

    protected override void Created() => World.SetInstance(this);

    private static SceneObject Effect(string name, Vector3 place, float scale)
    {
        var effect = new SceneObject(name) { new ParticleSystem(name) { Layer = Layer } };
        (effect.LocalPosition, effect.LocalScale) = (place, new Vector3(scale));
        return effect;
    }
}

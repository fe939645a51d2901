using Arcade.Cannon.Showcase;
using Arcade.Cannon.Sound;
using Avatar.Collection;
using Engine.Audio;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Progression;

/// <summary>Runs a bar up to a character's new experience; for each level that is due, celebrates it and offers a perk.</summary>
/// <remarks>Attach it to an object that stays shown while the screen with the bar gives way to the celebration.</remarks>
public sealed class LevelUpShow(ExperienceBar bar) : Behaviour
{
    private const float FillSeconds = 1;
    private const float NoticeSeconds = 0.2f;
    private const float FireworksSeconds = 2;

    private readonly AudioSource _rattle = new(AudioClip.Effect("experience")) { Loop = true, Volume = 0 };
    private RoutineRun? _animation;
    private Layer? _panel;

    /// <summary>The pause before the bar moves.</summary>
    public float Delay { get; init; } = 0.3f;

    /// <summary>The celebration takes the window: hide the screen that has the bar.</summary>
    public required Action Opened { get; init; }

    /// <summary>A perk has been taken and the showcase cleared: bring that screen back.</summary>
    public required Action Closed { get; init; }

    public bool IsAnimating => _animation is { IsFinished: false };

    /// <summary>The character that the bar last moved for.</summary>
    public string CharacterId { get; private set; } = "";

    private bool IsDialogOpen => World.Scenes.Everything().Any(node => node is Dialog { IsShownInScene: true });

    /// <summary>Starts from what the bar shows, after the gain has been registered.</summary>
    public void PrepareExperienceUp(string id)
    {
        _animation?.Cancel();
        (CharacterId, bar.PromisesLevelUp) = (id, CannonExperienceManager.HasLevelUp(id));
        _animation = StartRoutine(Fill());
    }

    /// <summary>Shows the final values at once. A level that was due stays due.</summary>
    public void InterruptLevelUp()
    {
        if (!IsAnimating)
            return;
        _animation!.Cancel();
        _rattle.Stop();
        bar.SetupExperience(CharacterId);
    }

    public void ApplyPerk(ExperiencePerk perk)
    {
        _panel?.Destroy();
        CannonBoyShowcase.Instance.ToggleBoyID("");
        CannonExperienceManager.ApplyPerk(CharacterId, perk);
        CannonAuraController.Instance?.SetupAura();
        Closed();
        bar.SetupExperience(CharacterId);
        bar.Value = 0;
        PrepareExperienceUp(CharacterId);
    }

    protected override void Created()
    {
        Owner.Add(_rattle);
        Owner.Add(new VolumableSound(_rattle));
    }

    private Routine Fill()
    {
        yield return Wait.Seconds(Delay);
        var record = CannonExperienceManager.GetExperience(CharacterId);
        var (start, target) = (bar.Value, Math.Min(record.AccumulatedExperience, record.Threshold));
        _rattle.Play();
        for (var elapsed = 0f; elapsed < FillSeconds; elapsed += DeltaTime)
        {
            bar.Value = float.Lerp(start, target, elapsed / FillSeconds);
            yield return Wait.NextTick;
        }
        bar.Value = target;
        _rattle.Stop();

        // If the player has gone into another panel meanwhile, the celebration waits for their return.
        yield return Wait.Until(() => !record.HasLevelUp() || (bar.IsShownInScene && !IsDialogOpen));
        if (record.HasLevelUp())
            StartRoutine(PrepareLevelUp(record));
    }

    private Routine PrepareLevelUp(ExperienceData record)
    {
        var showcase = CannonBoyShowcase.Instance;
        Opened();
        showcase.ToggleBoyID(CharacterId);
        showcase.Frame(new Vector2(0, -0.12f), Vector2.Zero);
        var title = Text("LABEL_LEVELUP_TITLE", "%NAME%", DatabaseLoaders.Instance.GetBoyData(CharacterId)?.Name ?? "");
        var notice = new Card { new Title(title).Centered() }.At(Anchor.Top).With(card => card.Alpha = 0);
        _panel = Owner.Add(new Layer(Layer.DialogOrder) { notice }.Padded(Space.Edge).With(layer => layer.IsModal = true));
        yield return Tween.Alpha(notice, to: 1, NoticeSeconds);
        showcase.Celebrate();
        Sounds.Play("level-up");
        yield return Wait.Seconds(FireworksSeconds);
        notice.Hide();
        showcase.Frame(new Vector2(-0.38f, 0), new Vector2(0, 0.42f));
        _panel.Add(PerkChoice.ForLevelUp(record, ApplyPerk).BesideShowcase());
    }
}

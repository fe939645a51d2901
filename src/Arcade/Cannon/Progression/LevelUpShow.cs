using Arcade.Cannon.Showcase;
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

    private RoutineRun? _animation;
    private Layer? _panel;
    private string _id = "";

    /// <summary>The pause before the bar moves.</summary>
    public float Delay { get; init; } = 0.3f;

    /// <summary>The celebration takes the window: hide the screen that has the bar.</summary>
    public required Action Opened { get; init; }

    /// <summary>A perk has been taken and the showcase cleared: bring that screen back.</summary>
    public required Action Closed { get; init; }

    public bool IsAnimating => _animation is { IsFinished: false };

    /// <summary>Starts from what the bar shows, after the gain has been registered.</summary>
    public void PrepareExperienceUp(string id)
    {
        _animation?.Cancel();
        (_id, bar.PromisesLevelUp) = (id, CannonExperienceManager.HasLevelUp(id));
        _animation = StartRoutine(Fill());
    }

    /// <summary>Shows the final values at once. A level that was due stays due.</summary>
    public void InterruptLevelUp()
    {
        if (!IsAnimating)
            return;
        _animation!.Cancel();
        bar.SetupExperience(_id);
    }

    public void ApplyPerk(ExperiencePerk perk)
    {
        _panel?.Destroy();
        CannonBoyShowcase.Instance.ToggleBoyID("");
        CannonExperienceManager.ApplyPerk(_id, perk);
        CannonAuraController.Instance?.SetupAura();
        Closed();
        bar.SetupExperience(_id);
        bar.Value = 0;
        PrepareExperienceUp(_id);
    }

    private Routine Fill()
    {
        yield return Wait.Seconds(Delay);
        var record = CannonExperienceManager.GetExperience(_id);
        var (start, target) = (bar.Value, Math.Min(record.AccumulatedExperience, record.Threshold));
        for (var elapsed = 0f; elapsed < FillSeconds; elapsed += DeltaTime)
        {
            bar.Value = float.Lerp(start, target, elapsed / FillSeconds);
            yield return Wait.NextTick;
        }
        bar.Value = target;

        // If the player has gone into another panel meanwhile, the celebration waits for their return.
        yield return Wait.Until(() => bar.IsShownInScene);
        if (record.HasLevelUp())
            StartRoutine(PrepareLevelUp(record));
    }

    private Routine PrepareLevelUp(ExperienceData record)
    {
        var showcase = CannonBoyShowcase.Instance;
        Opened();
        showcase.ToggleBoyID(_id);
        showcase.Frame(new Vector2(0, -0.12f), Vector2.Zero);
        var title = Text("LABEL_LEVELUP_TITLE", "%NAME%", DatabaseLoaders.Instance.GetBoyData(_id)?.Name ?? "");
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

/*
 * Runs a paid draw as a fixed sequence: buy, turn the drum, release the capsule, cover the screen
 * in white, then swap the machine for the result. The purchase is settled before the show starts,
 * so the routine only displays a prize that is already granted. _isDrawing bars a second purchase
 * and leaving until the reveal, while _prize stays set until the machine returns, and also tells
 * whether the music has to be given back.
 */
using Arcade.Cannon.Prizes;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Showcase;
using Arcade.Cannon.Sound;
using Engine.Audio;

namespace Arcade.Cannon.Draw;

/// <summary>The prize draw's screen: from the machine, through its show, to the prize and its level-up.</summary>
internal sealed class GaraponController(PrizeDraw rules) : Behaviour
{
    private const float WhiteSeconds = 0.7f;

    private readonly CapsuleMachine _machine = new();
    private readonly CoinCounter _coins = new();
    private readonly Whiteout _whiteWindow = new();
    private SceneObject _garaponHolder = null!;
    private DrawView _view = null!;
    private PrizeView _result = null!;
    private LevelUpShow _levelUp = null!;
    private Prize? _prize;
    private bool _isDrawing;

    public required Action Close { get; init; }
    public required Action<string> Play { get; init; }

    public void StartRotating()
    {
        // A second press during the show would otherwise buy again. Buy itself does not check the
        // purse, so the price must be covered here.
        if (_isDrawing || !PrizeDraw.IsAffordable)
            return;
        (_isDrawing, _prize, _coins.IsCounting) = (true, rules.Buy(), true);
        _view.Present(isDrawing: true);
        PlayMusic("draw");
        StartRoutine(Draw(_prize));
    }

    public void TryAgain()
    {
        _levelUp.InterruptLevelUp();
        CannonBoyShowcase.Instance.ToggleBoy(null);
        // This must come before PreparePanel, which clears _prize; with no prize set, ResumeMusic
        // does nothing and the draw's track would play on.
        ResumeMusic();
        PreparePanel();
    }

    public void StopDrawing()
    {
        if (_isDrawing)
            return;
        ResumeMusic();
        Close();
    }

    public void GoAndPlay()
    {
        if (_prize?.Boy is not { } boy)
            return;
        ResumeMusic();
        Play(boy.ID);
    }

    protected override void Created()
    {
        (_view, _result) = (new DrawView(this, _coins), new PrizeView(this));
        _garaponHolder = new SceneObject("Machine screen") { PrizeParlour.Around(_machine.Model), _view };
        // The level-up takes the result's place while it is open. Its closing runs ShowPrize
        // again, which sets the character and framing anew.
        _levelUp = new LevelUpShow(_result.Experience) { Delay = 0.5f, Opened = _result.Hide, Closed = ShowPrize };
        Owner.Add([_garaponHolder, _result, _whiteWindow]);
        Owner.Add(_levelUp);
        PreparePanel();
    }

    private static void PlayMusic(string track) => CannonBgmManager.Instance?.BgmSource.Play(AudioClip.Music(track));

    private void PreparePanel()
    {
        _prize = null;
        _result.Hide();
        _garaponHolder.Show();
        _coins.CatchUp();
        _view.Present(isDrawing: false);
    }

    private Routine Draw(Prize prize)
    {
        yield return StartRoutine(_machine.Turn());
        yield return StartRoutine(_machine.Release(prize.Capsule));
        yield return _whiteWindow.Cover(WhiteSeconds);
        DoReveal(prize);
    }

    private void DoReveal(Prize prize)
    {
        // From here on StopDrawing and StartRotating respond again. The screens are swapped before
        // the white is cleared, so the change is not seen.
        _isDrawing = false;
        _garaponHolder.Hide();
        _whiteWindow.Clear();
        PlayMusic("draw-finish");
        Sounds.Play(prize.IsRepeat ? "draw-reveal" : "fanfare");
        ShowPrize();
        if (prize is { IsRepeat: true, Boy.TokenID: var id })
            ShowExperience(id, prize.ExperienceBefore);
    }

    private void ShowExperience(string id, int before)
    {
        _result.Experience.SetupExperience(id);
        // The purchase has already booked the gain, so the bar is put back to the earlier value
        // before the level-up is prepared.
        _result.Experience.Value = before;
        _levelUp.PrepareExperienceUp(id);
    }

    /// <summary>
    /// Needs _prize, which StartRotating sets and PreparePanel clears. A prize without a character
    /// passes null, as TryAgain does to the showcase.
    /// </summary>
    private void ShowPrize()
    {
        CannonBoyShowcase.Instance.ToggleBoy(_prize!.Boy);
        CannonBoyShowcase.Instance.Frame(new Vector2(-0.38f, 0), new Vector2(0, 0.18f));
        _result.Present(_prize);
        _result.Show();
    }

    /// <summary>Only a draw has borrowed the music; a mere look at the machine must not start the track again.</summary>
    private void ResumeMusic()
    {
        if (_prize is not null)
            CannonBgmManager.Instance?.ResumeMusic();
    }
}

/*
 * Stacks three pills over the run and keeps them current in two ways. Values are polled: the
 * Readout labels read their own numbers, and one EveryTick callback copies the bars, colours, icon
 * and visibility from the game. Moments are pushed: the multiplier's step events set off a pulse,
 * a sound and, on the way up, a burst of particles.
 */
using Arcade.Cannon.Pickups;
using Engine.Audio;
using Engine.Effects;
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>The multiplier with its bar, the running spell with its time, and the lives.</summary>
internal sealed class RunGauges : Column
{
    private const float BarWidth = 200;

    public RunGauges(CannonGameManager game) : base(Space.Small)
    {
        AlignChildren = Align.Start;
        Add(
        [
            new Pill
            {
                Readout.Of(() => game.Multiplier.Multiplier, TextStyle.Heading, "x{0}").AtLeast(Space.LargeIcon),
                new ProgressBar { Color = Theme.Gold, Width = BarWidth }.Into(out var multiplierBar),
            }.AtLeast(height: Space.Control).Into(out var multiplier),
            new Pill
            {
                new Icon("bolt", Space.Huge).Sized(Space.LargeIcon, Space.Huge).Into(out var spellIcon),
                new ProgressBar { Width = BarWidth }.Into(out var spellBar),
            }.Into(out var spell),
            new Pill { new Icon("color/heart", Space.Huge), Readout.Of(() => game.PowerUps.OwnedLives, TextStyle.MainAction, "x{0}") }
                .Into(out var lives),
        ]);
        // Runs after the frame's updates, so a spell that starts or ends needs no event to reach
        // the gauges.
        Add(new EveryTick(() =>
        {
            // Read anew each tick rather than captured once, as are the values taken from the game
            // below.
            var powerUps = game.PowerUps;
            (multiplierBar.Value, multiplierBar.Max) = (game.Multiplier.Value, game.Multiplier.Maximum);
            (spellBar.Value, spellBar.Max) = powerUps.RunningLength;
            (spellBar.Color, spellIcon.Symbol) = (CannonPowerUp.ColorOf(powerUps.ActivePowerUp), IconOf(powerUps.ActivePowerUp));
            (spell.IsShown, lives.IsShown) = (powerUps.ActivePowerUp != PowerUpType.None, powerUps.OwnedLives > 0);
        }));
        // The two handlers are independent: this one animates the pill, the next one bursts where
        // the player is at that moment.
        game.Multiplier.SteppedUp += () => Pulse(multiplier, 1.3f, "multiplier-up");
        game.Multiplier.SteppedUp += () => ParticleSystem.Burst("cannon/pickup", game.Player.Owner.Position, Theme.Gold, scale: 0.7f);
        game.Multiplier.SteppedDown += () => Pulse(multiplier, 0.8f, "multiplier-down");
    }

    /// <summary>
    /// The fallback also answers for None, which the gauge asks for on each tick without a spell;
    /// the spell's pill is hidden then, so the heart does not show there.
    /// </summary>
    public static string IconOf(PowerUpType kind) => kind switch
    {
        PowerUpType.Rocket => "rocket",
        PowerUpType.Slow => "hourglass",
        PowerUpType.Laser => "target",
        PowerUpType.Floater => "parachute",
        _ => "heart",
    };

    /// <summary>
    /// Jumps to the given size and eases back to 1, so 1.3 reads as a swell and 0.8 as a dip; both
    /// end at the normal scale.
    /// </summary>
    private static void Pulse(Element gauge, float size, string sound)
    {
        Sounds.Play(sound);
        Tween.Value(gauge, size, 1, 0.35f, scale => gauge.LocalScale = new Vector3(scale)).Eased(Ease.OutBack);
    }

    private sealed class EveryTick(Action follow) : Behaviour
    {
        protected override void AfterUpdate() => follow();
    }
}

/*
 * Counts the multiplier up and down by way of a bar. Fly and BoostMultiplier fill it, Sit drains
 * it, and Step moves the multiplier and resizes the bar before the matching event is raised. The
 * multiplier never drops below the floor that Reset sets from the score bonus.
 */
namespace Arcade.Cannon.Scoring;

/// <summary>The flying multiplier. Its bar fills in the air and drains in a cannon; full or empty, it takes a step.</summary>
public sealed class MultiplierBar
{
    private const float MultiplierSpeed = 5;
    private const float MultiplierKill = 2.5f;
    private const float CannonBoost = 0.75f;
    private const float GraceSeconds = 1;
    private const float FirstMaximum = 10;

    private int _floor = 1;
    private float _grace;

    public event Action? SteppedUp;
    public event Action? SteppedDown;

    public int Multiplier { get; private set; } = 1;
    public float Value { get; private set; }
    public float Maximum { get; private set; } = FirstMaximum;

    public void Reset(int scoreBonus)
    {
        Multiplier = _floor = scoreBonus + 1;
        (Value, Maximum, _grace) = (0, FirstMaximum, 0);
    }

    public void Fly(float seconds) => Fill(MultiplierSpeed * seconds, valueAfterStep: 1.5f);

    public void BoostMultiplier() => Fill(CannonBoost, valueAfterStep: 1);

    public void Sit(float seconds, bool isSlowed)
    {
        // The grace that a step up grants runs down only here, so time in the air doesn't use it
        // up.
        _grace = MathF.Max(0, _grace - seconds);
        if (_grace > 0 || Value <= 0)
            return;
        Value = MathF.Max(0, Value - MultiplierKill * seconds * (isSlowed ? 0.5f : 1));
        if (Value > 0 || Multiplier <= _floor)
            return;
        Step(-1);
        // Needs the new Maximum, so Step comes first: from 3 to 2 the bar holds 14 and starts at
        // 12.6.
        Value = Maximum * 0.9f;
        SteppedDown?.Invoke();
    }

    private void Fill(float amount, float valueAfterStep)
    {
        Value += amount;
        if (Value < Maximum)
            return;
        // What overshoots the maximum is dropped, so one call climbs at most one step.
        Step(+1);
        (Value, _grace) = (valueAfterStep, GraceSeconds);
        SteppedUp?.Invoke();
    }

    private void Step(int direction)
    {
        Multiplier += direction;
        Maximum = 2 * Multiplier + FirstMaximum;
    }
}

namespace Arcade.Cannon.Course;

/// <summary>A steady going to and fro between 0 and 1: the motion of cannons, pick-ups and obstacles.</summary>
public readonly record struct Sweep(float Place, bool IsTargetingMax)
{
    /// <param name="step">In whole sweeps from one end to the other.</param>
    public Sweep After(float step)
    {
        var phase = ((IsTargetingMax ? Place : 2 - Place) + step) % 2;
        return phase < 1 ? new Sweep(phase, true) : new Sweep(2 - phase, false);
    }
}

/*
 * Moves a progress bar by time alone, measuring no work. StartLoad resets it, Update creeps
 * towards full, and the caller must use FinalizeLoad to fill it and reveal the closing element.
 */
using Engine.Interface;

namespace Lounge.Lab;

/// <summary>The inscription's progress bar. It is for show: the avatar is kept before it starts.</summary>
internal sealed class LoadingFaker(Element finishLoad) : Behaviour
{
    private const float SharePerSecond = 0.5f;

    public ProgressBar LoadBar { get; } = new();
    public Label LoadLabel { get; } = new("", TextStyle.Button) { TextAlign = Align.Center };
    public Element FinishLoad => finishLoad;

    public void StartLoad() => (LoadBar.Value, LoadLabel.Text, FinishLoad.IsShown) = (0, "Inscribing...", false);

    public void FinalizeLoad() => (LoadBar.Value, LoadLabel.Text, FinishLoad.IsShown) = (LoadBar.Max, "Inscribe Successfully Completed!", true);

    /// <summary>
    /// Covers a share of what is left, so the bar slows as it fills: a frame of 0.02 seconds closes
    /// 1% of the gap.
    /// </summary>
    protected override void Update() => LoadBar.Value = float.Lerp(LoadBar.Value, LoadBar.Max, DeltaTime * SharePerSecond);
}

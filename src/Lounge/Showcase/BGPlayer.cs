/*
 * Steps through a fixed set of textures and hands them to the show callback, so the caller decides
 * where they appear. Started sets it playing after StartDelay, and Update then advances it. LoadBG
 * rewinds and stores the background data, but leaves the playing state alone. At least one frame
 * is required.
 */
using Avatar.Traits;
using Engine.Graphics;

namespace Lounge.Showcase;

/// <summary>A flip-book behind the avatar on show, which starts over for each new one.</summary>
public sealed class BGPlayer(IEnumerable<Texture> frames, Action<Texture> show) : Behaviour
{
    // Held back to front, so that counting down plays them as they were drawn.
    private readonly Texture[] _frames = [.. frames.Reverse()];
    private float _runningTimer;

    public static BGPlayer? Instance => World.Current.Instance<BGPlayer>();

    public float FrameSecond { get; init; } = 0.1f;
    public float StartDelay { get; init; } = 0.1f;
    public bool doLoop { get; init; } = true;
    public bool isReverse { get; init; }
    public bool isPlaying { get; private set; }
    public int CurrentFrame { get; private set; }
    public BackGroundData? BGData { get; private set; }

    public void LoadBG(BackGroundData? background)
    {
        (BGData, CurrentFrame) = (background, 0);
        show(_frames[0]);
    }

    public void Toggle() => Owner.IsShown = !Owner.IsShown;

    public void ToggleRun() => isPlaying = !isPlaying;

    public void TogglePlay(bool state) => isPlaying = state;

    protected override void Created()
    {
        World.TrySetInstance(this);
        show(_frames[0]);
    }

    protected override void Started() => After(StartDelay, () => isPlaying = true);

    protected override void Update()
    {
        if (!isPlaying || (_runningTimer += DeltaTime) < FrameSecond)
            return;
        // The surplus is dropped, so a frame lasts whole updates: 0.03 s at 60 updates a second
        // changes on every second one.
        _runningTimer = 0;
        var next = CurrentFrame + (isReverse ? 1 : -1);
        // Adding the length keeps the remainder from going negative: with 48 frames, 0 steps to -1
        // and wraps to 47.
        CurrentFrame = (next + _frames.Length) % _frames.Length;
        if (next == CurrentFrame || doLoop)
            show(_frames[CurrentFrame]);
        else
            isPlaying = false;
    }
}

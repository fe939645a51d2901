using Engine.Audio;
using Engine.Content;
using Engine.Graphics;
using Engine.Interface;
using Platform.Helpers;
using Platform.Sharing;
using SkiaSharp;

namespace Arcade.Pictures;

/// <summary>Takes the framed picture at the end of a run of either game, shows it askew, and shares it.</summary>
public sealed class Polaroider : Behaviour
{
    private const float Delay = 0.5f;
    private const float MaxTilt = 20;
    private const float DropSeconds = 0.35f;

    /// <summary>The frame is wider at its foot, so its window lies above the middle of the picture.</summary>
    private const float WindowLift = 1 / 7f;

    private static readonly SKRect DistanceBox = new(280, 584, 566, 684);
    private static readonly SKRect ScoreBox = new(52, 44, 548, 108);

    private RenderTarget _rt = null!;

    /// <summary>A hidden object with the <see cref="Camera"/> that takes the picture. It is shown for that one frame.</summary>
    public required SceneObject RenderCamera { get; init; }

    /// <summary>What is written on the picture: the run's metres, and its score in a game that has one beside them.</summary>
    public required Func<(int Distance, int? Score)> LastRun { get; init; }

    /// <summary>Shows the picture, and is hidden until there is one. Put it into an element that keeps its room meanwhile.</summary>
    public Image Targett { get; init; } = new() { Radius = Space.Small, IsShown = false };

    public Texture PolaroidFrame { get; init; } = World.Current.Content.LoadTexture("arcade/picture-frame.svg");
    public Texture? LastScore { get; private set; }

    /// <summary>Takes the picture half a second from now. This behaviour's object must stay shown until then.</summary>
    public void SaveTexture() => StartRoutine(TakePicture());

    public void DoShareSheet()
    {
        if (Targett is not { IsShown: true, Source: Texture picture })
            return;
        ShareSheet.Share(new ShareRequest(picture, "Attempt.jpg", $"#Zephlin #Quorbel! Check out my attempt! {LastRun().Distance}m!")
        {
            Closed = result => World.Log.LogInformation("Share Sheet was closed. Result code: {Result}", result),
        });
    }

    /// <summary>What a camera drew, under the frame and the run's figures.</summary>
    public Texture toTexture2D(RenderTarget target) => Texture.Paint(target.Width, target.Height, canvas =>
    {
        var (distance, score) = LastRun();
        canvas.DrawImage(target.toTexture2D().Image, 0, 0, SKSamplingOptions.Default);
        if (score is { } points)
        {
            canvas.Write($"{points}", ScoreBox with { Location = ScoreBox.Location + new SKPoint(0, 4) }, Theme.Night, Align.Start);
            canvas.Write($"{points}", ScoreBox, Color.White, Align.Start);
        }
        canvas.DrawImage(PolaroidFrame.Image, 0, 0, SKSamplingOptions.Default);
        canvas.Write($"{distance}m", DistanceBox, Theme.Violet, Align.End);
    });

    public Texture baseToTexture2D(RenderTarget target) => World.Window.Read(target);

    protected override void Created()
    {
        var camera = RenderCamera.Get<Camera>()!;
        camera.Target = _rt = new RenderTarget(PolaroidFrame.Width, PolaroidFrame.Height);
        camera.Shift += Vector2.UnitY * WindowLift;
        RenderCamera.Hide();
    }

    protected override void Destroyed() => _rt.Release();

    private Routine TakePicture()
    {
        Targett.Hide();
        yield return Wait.Seconds(Delay);
        RenderCamera.Show();
        yield return Wait.EndOfFrame;
        yield return Wait.NextTick;
        Targett.Source = LastScore = toTexture2D(_rt);
        RenderCamera.Hide();
        Sounds.Play("shutter");
        Targett.LocalEuler = new Vector3(0, 0, World.Random.Range(-MaxTilt, MaxTilt));
        Targett.LocalScale = Vector3.One * 1.3f;
        Targett.Show();
        Tween.Scale(Targett, Vector3.One, DropSeconds).Eased(Ease.OutBack).Unscaled();
    }
}

using Engine.Graphics;
using Engine.Interface;
using SkiaSharp;

namespace Driver.RandomPlay;

/// <summary>
/// Plays the game by chance, and keeps what it did as a tour. The seed also decides where: see <see cref="Surroundings"/>.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private readonly TestApp _app;
    private readonly TourSteps _tour;
    private readonly Whims _whims;
    private readonly DeadEndWatch _deadEnds;
    private readonly DrawList _drawList = new();
    private readonly List<string> _steps = [];
    private readonly Dictionary<string, int> _places = [];

    public RandomPlayer(int seed)
    {
        Surroundings = (Surroundings)(seed % Enum.GetValues<Surroundings>().Length);
        _app = Surroundings == Surroundings.Demo ? new TestApp() : TestApp.InSandbox(avatars: 20);
        _tour = new TourSteps(_app);
        _deadEnds = new DeadEndWatch(_app);
        _whims = new Whims(new RandomSource(seed), Surroundings);
    }

    public Surroundings Surroundings { get; }

    /// <summary>The steps so far. If <see cref="Play"/> has thrown, the last one did it.</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>How many steps began in each place; see <see cref="Places"/>.</summary>
    public IReadOnlyDictionary<string, int> PlacesSeen => _places;

    public void Play(int steps)
    {
        // Left to chance, few players would wait at the code for as long as the wallet takes.
        if (Surroundings != Surroundings.Demo)
            Do("login");
        for (var i = 0; i < steps; i++)
        {
            List<ControlOnScreen> controls = [.. _app.ControlsInReach];
            var scene = _app.World.Scenes.CurrentName;
            foreach (var place in Places.Of(scene, controls))
                _places[place] = _places.GetValueOrDefault(place) + 1;
            foreach (var step in _deadEnds.StepsOutOf(scene, controls) ?? _whims.Next(scene, controls))
                Do(step);
            DrawNowhere();
        }
    }

    public void Dispose() => _app.Dispose();

    private void Do(string step)
    {
        _steps.Add(step);
        _tour.Play(step);
    }

    /// <summary>Runs the game's share of drawing, which can fail like any other code.</summary>
    private void DrawNowhere()
    {
        var stage = _app.World.Get<Stage>();
        foreach (var camera in stage.Cameras)
            stage.Collect(camera, _drawList);
        using var canvas = new SKNoDrawCanvas((int)_app.Window.Size.X, (int)_app.Window.Size.Y);
        _app.World.Get<UserInterface>().Draw(canvas);
    }
}

/// <summary>What the game finds outside itself.</summary>
public enum Surroundings
{
    Demo,
    Sandbox,
    FailingServices,
}

using Engine.Content;
using Engine.Graphics;
using Engine.Input;
using Engine.Interface.Drawing;
using Engine.Interface.Routing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A world's interface: it hands input to the layers on screen, lays them out and draws them.</summary>
public sealed class UserInterface : IOverlay, IDisposable
{
    public const float ShorterSide = 1080;

    private readonly World _world = World.Current;
    private readonly List<Layer> _layers = [];
    private readonly PointerRouter _pointers;
    private (SceneObject? Scene, Color? Color) _accent;
    private Painter? _painter;
    private bool _isPortrait;

    public UserInterface()
    {
        Focus = new FocusRouter(this, _world);
        _pointers = new PointerRouter(this, _world);
        _isPortrait = _world.Window.IsPortrait;
    }

    /// <summary>Raised whenever the player works a control: the place to hang a click sound.</summary>
    public event Action<Control>? ControlUsed;

    public static UserInterface Current => World.Current.Get<UserInterface>();

    public float PixelsPerUnit => MathF.Max(1, MathF.Min(_world.Window.Size.X, _world.Window.Size.Y)) / ShorterSide;

    /// <summary>The window's size in units.</summary>
    public Vector2 Size => _world.Window.Size / PixelsPerUnit;

    /// <summary>Replaces the theme's violet and green until the next scene is loaded.</summary>
    public Color? Accent
    {
        get => _accent.Scene == _world.Scenes.Root ? _accent.Color : null;
        set => _accent = (_world.Scenes.Root, value);
    }

    /// <summary>Leaves the interface out of the picture, for a capture. It goes on working.</summary>
    public bool IsHidden { get; set; }

    public bool IsTyping => Focus.Current is TextField;

    /// <summary>Whether this tick's keys are the interface's: for the focus, a modal layer or a panel just closed.</summary>
    public bool HasKeyboard => Focus.HasKeyboard;

    public Control? Focused => Focus.Current;

    /// <summary>
    /// Whether this tick's press of the key came while the play that it served went on, as a fire key still tapped when a
    /// run ends: such a press works nothing that the game brought up by itself.
    /// </summary>
    public bool WasPressedInPlay(Key key) => Focus.WasPressedInPlay(key);

    internal FocusRouter Focus { get; }
    internal List<Pin> Pins { get; } = [];

    /// <summary>The layers on screen, the lowest first.</summary>
    internal IReadOnlyList<Layer> Layers => _layers;

    internal Layer? TopModal => _layers.FindLast(static layer => layer.IsModal);

    /// <summary>The first icon and the first font take a quarter of a second; this spends it on another thread.</summary>
    public static Task WarmUp(ContentLibrary content) => Task.Run(() =>
    {
        _ = SKFontManager.Default.FontFamilyCount;
        IconFiles.Rasterise(content, "close", pixels: 1).Dispose();
    });

    /// <summary>The element that a press at the pixel would land on, or none where it would reach the scene.</summary>
    public Element? HitTest(Vector2 pixel)
    {
        LayOut();
        return HitTester.Find(_layers, pixel / PixelsPerUnit);
    }

    /// <summary>Brings the layout up to date now. It is anyway at the end of every tick.</summary>
    public void LayOut()
    {
        if (_isPortrait != _world.Window.IsPortrait)
        {
            _isPortrait = !_isPortrait;
            foreach (var element in _world.Scenes.Everything().OfType<Element>().ToList())
                element.ShapeChanged?.Invoke(_isPortrait);
        }
        for (var i = 0; i < _layers.Count; i++)
            _layers[i].Box.PlaceOver(SKRect.Create(Size.X, Size.Y));
    }

    public void Tick(TickPhase phase)
    {
        if (phase == TickPhase.Input)
        {
            _pointers.Tick();
            Focus.Tick();
        }
        else if (phase == TickPhase.Late)
        {
            LayOut();
            foreach (var pin in Pins)
                pin.Follow();
        }
    }

    public void Draw(SKCanvas canvas)
    {
        LayOut();
        _painter ??= new Painter(_world);
        var saved = canvas.Save();
        canvas.Scale(PixelsPerUnit);
        foreach (var layer in _layers)
        {
            _painter.Begin(canvas, PixelsPerUnit, Accent);
            if (!IsHidden || layer.ShowsInCaptures)
                TreePainter.Draw(_painter, layer, SKRect.Create(Size.X, Size.Y));
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _painter?.Dispose();

    internal void Add(Layer layer)
    {
        _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
        Focus.Opened(layer);
        ClaimKeys();
    }

    internal void Remove(Layer layer)
    {
        _layers.Remove(layer);
        Focus.Closed(layer);
        ClaimKeys();
    }

    /// <summary>Keys reach the game's actions only while nothing of the interface takes them: a field, or a modal layer.</summary>
    internal void ClaimKeys()
    {
        var isModal = TopModal is not null;
        (_world.Input.IsKeyboardTaken, _world.Input.IsGamepadTaken) = (isModal || IsTyping, isModal);
    }

    internal void ReportUse(Control control)
    {
        Focus.PlayerActed();
        ControlUsed?.Invoke(control);
    }
}

/*
 * Puts the lobby area together and readies it for each visit. The constructor builds one hidden
 * object holding the garden, the walkers, the camera rig and the view on top, with one pointer
 * surface shared by camera and view. Opened refreshes what depends on the crowd's size, resets the
 * camera and sets the walkers going; Closed freezes them again.
 */
using Engine.Graphics;
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Controls;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Studio.Posing;
using Lounge.Widgets;
using Platform.Stores;

namespace Lounge.Lobby;

/// <summary>The lobby area: the roof garden, everyone in it, and the camera that looks over it.</summary>
public sealed class LobbyPanelUI : AreaPanel
{
    private const string VisitedKey = "JUNCTION";

    private static readonly Vector3 Lookout = WalkingArea.Whole.Center + new Vector3(0, 3.5f, -2);
    private static readonly Vector3 Pitch = new(19, 0, 0);

    private readonly Camera _lens = new() { FieldOfView = 50, MinAspect = 0.75f };
    private readonly LobbyView _view;

    // The rig starts each visit high and far, and glides to where the player left it.
    private readonly StudioCameraControl _studioCamera = new() { LobbyPosition = Lookout + new Vector3(0, 8, -14), LobbyRotation = Pitch };

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public LobbyPanelUI()
    {
        var (surface, keys) = (new PointerSurface(), StudioInputs.Free());
        var eye = new SceneObject("Camera") { _lens };
        Camera = new VisualizeLobbyCamera(eye, surface, keys);
        var rig = new SceneObject("Camera rig") { eye, keys, Camera, _studioCamera };
        (rig.Position, eye.LocalPosition) = (Lookout, Vector3.UnitZ * Camera.MinZoom * 2);

        // The crowd walks on the garden's own grid, which exists by now because property
        // initializers run before this body.
        Crowd = new SceneObject("Walkers") { IsShown = false }.Attach(new VisualizerLobby(Garden.Floor));
        _view = new LobbyView(surface, Camera);
        new SceneObject("Lobby") { this, Garden, Crowd.Owner, rig, _view }.Hide();
    }

    public RoofGarden Garden { get; } = new();
    public VisualizerLobby Crowd { get; }
    public VisualizeLobbyCamera Camera { get; }

    protected override void Opened()
    {
        // Checked before the key is written below, so the explanation opens by itself on the first
        // visit only.
        if (!Preferences.Current.HasKey(VisitedKey))
            _view.JunctionStartup.Show();
        Preferences.Current.SetInt(VisitedKey, 1);
        // Chosen anew on each visit, as the crowd may have changed size. Up to 300 walkers keep
        // the furniture's shadows; from 301 the shadow radius is 0.
        _lens.Atmosphere = Crowd.Detail.FurnitureCastsShadows ? RoofGarden.Light : RoofGarden.Light with { ShadowRadius = 0 };
        _view.ShowCount(Crowd.WanderingBoys.Count);
        QORVAnalyticsEventHandler.Instance?.RecordFeatureLobbyEvent();
        _studioCamera.ResetLobby();
        SoundtrackManager.StartLobby();
        Crowd.UnfreezeAll();
        GizmoHost.Instance?.ToggleLobbyMode(true);
    }

    /// <summary>
    /// Undone by UnfreezeAll in Opened, so the two calls have to stay paired.
    /// </summary>
    protected override void Closed() => Crowd.FreezeAll();
}

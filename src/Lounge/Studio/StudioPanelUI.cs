/*
 * Runs one visit to the studio. Opened claims the shared instance, resets the tools and brings the
 * cast back, while Closed hides the cast and spawns the last selected avatar. In between, posing,
 * photo mode and the list compete for the screen: the methods here switch one off before or after
 * starting another, and the family on the floor holds who stands and who is posed. StudioView
 * calls these methods from its buttons and reads the resulting state back every tick, so nothing
 * here has to notify it.
 */
using Avatar.Records;
using Avatar.Rig;
using Lounge.Analytics;
using Lounge.Collection;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Sharing;
using Lounge.Showcase;
using Lounge.Studio.Sets;
using Online.Events;

namespace Lounge.Studio;

/// <summary>A studio area, the regular one or its seasonal twin: choosing a group, posing one of it, and taking its picture.</summary>
public sealed class StudioPanelUI : AreaPanel
{
    private readonly StudioFloor _floor;
    private readonly HNYEvent? _newYear;

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public StudioPanelUI(StudioFloor floor, IEnumerable<SceneObject> sets, bool isHalloween, HNYEvent? newYear = null)
    {
        (_floor, _newYear, this.isHalloween) = (floor, newYear, isHalloween);
        ZephlinLister = new ZephlinListUI("Your cast", avatar => new StudioListing(avatar, floor.Family, this));
        // The view's constructor reads isHalloween and the lister's panel, so both must be set
        // before this line. PhotoOverlay can follow, because the view reads it only when it
        // refreshes.
        View = new StudioView(this, floor, newYear);
        PhotoOverlay = isHalloween ? PhotoFrame.Halloween() : PhotoFrame.Regular();
        new SceneObject(isHalloween ? "Halloween studio" : "Studio") { this, sets, PhotoOverlay, View }.Hide();
    }

    /// <summary>The studio that is open.</summary>
    public static StudioPanelUI? Current => World.Current.Instance<StudioPanelUI>() is { IsRunning: true } open ? open : null;

    public bool isHalloween { get; }
    public ZephlinListUI ZephlinLister { get; }
    public StudioView View { get; }
    public SceneObject PhotoOverlay { get; }
    public bool IsPhotoMode { get; private set; }

    public void OnToggledBoy()
    {
        // SpawnedBoys counts hidden avatars too, so the button stays enabled when the whole cast
        // has been taken off the stage but not destroyed.
        View.DownloadButton.IsEnabled = _floor.Family.SpawnedBoys.Count > 0;
        foreach (var row in ZephlinLister.Rows.OfType<StudioListing>())
            row.Refresh();
        Reframe();
    }

    /// <summary>Begins posing the avatar or, if it is being posed, ends that.</summary>
    public void EditZephlin(ZephlinData avatar)
    {
        // Edit returns true only when posing begins. It is false when the click ended the posing
        // or when the avatar is not on the stage, and then only the framing changes.
        if (_floor.Family.Edit(avatar))
        {
            SetPhotoMode(false);
            CallPose();
            // Edit runs ClearEdit first, which turns the mover off, so it has to be turned on
            // after that call.
            _floor.Bones.ToggleModelMover(true);
        }
        Reframe();
    }

    /// <summary>A click that just misses a ring must not end the posing.</summary>
    public void TryToggleEditZephlin(ZephlinData avatar)
    {
        // Comparing with false matters: an avatar that is not on the stage yields null, and that
        // must not start an edit.
        if (_floor.Family.Find(avatar)?.Get<BodyComponent>()?.SkeletonPoint.IsPickingBones() == false)
            EditZephlin(avatar);
    }

    public void TogglePoseButton(bool state)
    {
        View.PoseButton.IsEnabled = state;
        if (!state)
            ShowPoseTools(false);
    }

    public void CallPose() => ShowPoseTools(!View.PoseTools.IsShown);

    /// <summary>
    /// ClearEdit empties SpawnedZephlin, so the Reframe after it widens the picture to the whole
    /// group.
    /// </summary>
    public void FinishPosing()
    {
        _floor.Family.ClearEdit();
        Reframe();
    }

    public void TogglePhotoMode()
    {
        // Posing ends before the mode flips, so the camera never starts out on a single posed
        // avatar. The list closes only on entering, and leaving does not reopen it.
        FinishPosing();
        SetPhotoMode(!IsPhotoMode);
        if (IsPhotoMode)
            CloseList();
    }

    public void TogglePhotoOverlay() => PhotoOverlay.IsShown = !PhotoOverlay.IsShown;

    public void TakePhoto()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureScreenshotEvent();
        ScreenshotTaker.Instance?.TweetWithScreenshot();
    }

    public void PostPhoto()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureShareEvent();
        ScreenshotTaker.Instance?.TweetDirect();
    }

    public void DownloadAll()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureDownloadEvent();
        StartRoutine(ZephlinExporter.ExportAllBoys(_floor.Family.SpawnedBoys));
    }

    public void ToggleStudioStuff(bool state) => _floor.Host.isLobbyMode = state;

    public void ResetView()
    {
        _floor.StudioCamera.ResetCamera();
        Reframe();
    }

    public void ToggleList()
    {
        FinishPosing();
        SetPhotoMode(false);
        ZephlinLister.ToggleView();
    }

    /// <summary>Brings the avatar being posed into view, or else the whole group.</summary>
    public void Reframe() => _floor.Framing.Frame(
        VisualizerSpawner.SpawnedZephlin is { } posed ? [posed.Position] : _floor.Family.Standing.Select(model => model.Position));

    protected override void Opened()
    {
        World.SetInstance(this);
        _floor.Show();
        ToggleStudioStuff(false);
        SetPhotoMode(false);
        TogglePoseButton(false);
        // A visit begins with the cast, even where the last one ended behind the camera.
        if (!ZephlinLister.isOpen)
            ZephlinLister.ToggleView();
        ZephlinLister.StartList();
        if (isHalloween)
        {
            SoundtrackManager.StartHalloween();
            ZephlinEventHandler.Instance?.StartHalloweenEvent();
            QORVAnalyticsEventHandler.Instance?.RecordImpressionHalloweenEvent();
        }
        else
        {
            SoundtrackManager.StartStudio();
            QORVAnalyticsEventHandler.Instance?.RecordFeatureStudioEvent();
        }
        _newYear?.NYBg.IsShown = ZephlinEventManager.Instance.EngagingEvent is { CustomTweetMessage.Length: > 0 };

        // The order counts from here on. The cast must be shown before OnToggledBoy reframes,
        // since framing looks only at standing avatars, and View.Refresh must set the covered
        // margins before Snap applies the framing.
        _floor.Family.EnterFamily();
        _floor.StudioCamera.ResetCamera();
        OnToggledBoy();
        View.Refresh();
        _floor.Framing.Snap();
    }

    protected override void Closed()
    {
        if (isHalloween)
            ZephlinEventHandler.Instance?.EndHalloweenEvent();
        // This also sets SpawnedZephlin to null, so it belongs before the Spawn at the end, not
        // after it.
        _floor.Family.ClearFamily();
        _floor.Hide();

        // The terrace and the play mode expect the picked avatar on its turntable.
        VisualizerSpawner.Spawn(CollectionPanelUI.Instance?.LastSelectedZephlin);
    }

    private void ShowPoseTools(bool state)
    {
        // The pose list is hidden in both directions, so the tools open with it closed. The bone
        // grid follows the tools, and opening them closes the avatar list.
        View.PoseTools.IsShown = state;
        View.PoseList.Hide();
        View.PoseList.UpdatePoses();
        _floor.Bones.ToggleGrid(state);
        if (state)
            CloseList();
    }

    private void SetPhotoMode(bool state)
    {
        IsPhotoMode = state;
        // Leaving photo mode hides the frame, but entering it keeps the frame as it was: hidden
        // stays hidden until TogglePhotoOverlay shows it.
        PhotoOverlay.IsShown &= state;
        _newYear?.NYTwitter.Hide();
    }

    /// <summary>
    /// ToggleView only flips the list, so without the check a closed list would open.
    /// </summary>
    private void CloseList()
    {
        if (ZephlinLister.isOpen)
            ZephlinLister.ToggleView();
    }
}

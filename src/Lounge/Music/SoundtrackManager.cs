/*
 * Static methods forward to the current instance, where Start, Interrupt and Resume move
 * CurrentStage from one stage to the next. PlayersOf assigns a stage to one of the two players,
 * and Play loads and starts its track there. Update keeps noting how far each player has come, so
 * that a track can begin where the other player last was. During Timeless, Start only changes
 * which area comes next, and Resume starts that area at the end.
 */
using Engine.Audio;
using Platform.Stores;

namespace Lounge.Music;

/// <summary>Plays each area's track on one of two players, and hands the position over. The newest one outlives its scene.</summary>
public sealed class SoundtrackManager : Behaviour
{
    public const string MusicVolumeKey = "VOL_SONG";
    public const string EffectsVolumeKey = "VOL_FX";
    public const float DefaultVolume = 0.5f;

    /// <summary>
    /// Play looks its stage up here and throws if it is missing, so a new area needs an entry. None
    /// and Transition have none, which is why Interrupt and Resume ask IsArea first.
    /// </summary>
    private static readonly Dictionary<SoundStage, string> Tracks = new()
    {
        [SoundStage.Collection] = "collection",
        [SoundStage.Studio] = "studio",
        [SoundStage.Lobby] = "lobby",
        [SoundStage.Timeless] = "timeless",
        [SoundStage.HalloweenStudio] = "halloween-studio",
        [SoundStage.Claim] = "claim",
        [SoundStage.Arcade] = "arcade",
        [SoundStage.Jump] = "jump",
        [SoundStage.Museum] = "museum",
        [SoundStage.Bar] = "bar",
        [SoundStage.NewYear] = "new-year",
        [SoundStage.Lab] = "lab",
    };

    /// <summary>
    /// Null while no manager is registered; the static methods that start, interrupt or resume
    /// music then do nothing.
    /// </summary>
    public static SoundtrackManager? Instance => World.Current.Instance<SoundtrackManager>();

    public AudioSource CollectionSource { get; } = new() { Volume = DefaultVolume };
    public AudioSource LobbyStudioSource { get; } = new() { Volume = DefaultVolume };

    /// <summary>Where <see cref="CollectionSource"/> last was, in seconds.</summary>
    public float CollectionTime { get; private set; }

    /// <summary>Where <see cref="LobbyStudioSource"/> last was, in seconds.</summary>
    public float StudioTime { get; private set; }

    public SoundStage CurrentStage { get; private set; } = SoundStage.None;
    /// <summary>
    /// The area that follows Timeless: first the one interrupted, then whichever Start was last
    /// asked for meanwhile.
    /// </summary>
    public SoundStage TimelessResumeStage { get; private set; } = SoundStage.None;

    public static void StartCollection() => Instance?.Start(SoundStage.Collection);

    public static void StartClaim() => Instance?.Start(SoundStage.Claim);

    public static void StartArcade() => Instance?.Start(SoundStage.Arcade);

    public static void StartJump() => Instance?.Start(SoundStage.Jump);

    public static void StartMuseum() => Instance?.Start(SoundStage.Museum);

    public static void StartBar() => Instance?.Start(SoundStage.Bar);

    public static void StartStudio() => Instance?.Start(SoundStage.Studio);

    public static void StartLobby() => Instance?.Start(SoundStage.Lobby);

    public static void StartHalloween() => Instance?.Start(SoundStage.HalloweenStudio);

    public static void StartNewYear() => Instance?.Start(SoundStage.NewYear);

    public static void StartLab() => Instance?.Start(SoundStage.Lab);

    /// <summary>Interrupts the area's music with a track that plays once.</summary>
    public static void StartTimeless() => Instance?.Interrupt();

    /// <summary>
    /// Can end the interruption early: the Start within Resume cancels the scheduled call.
    /// </summary>
    public static void TimelessEnded() => Instance?.Resume();

    /// <summary>Ends the lounge's music, for a scene that has its own.</summary>
    public static void Silence() => Instance?.Owner.Destroy();

    /// <summary>Applies the stored volumes; one that was never set stays as it is.</summary>
    public static void LoadVolumes()
    {
        var stored = Preferences.Current;
        Sounds.Volume = Math.Clamp(stored.GetFloat(EffectsVolumeKey, Sounds.Volume), 0, 1);
        if (Instance is { } music)
            music.SetVolume(stored.GetFloat(MusicVolumeKey, music.CollectionSource.Volume));
    }

    public static void UpdateVolume(float value)
    {
        Instance?.SetVolume(value);
        // Stored even without a manager, so that the next one picks it up in Created.
        Preferences.Current.SetFloat(MusicVolumeKey, value);
    }

    public static void UpdateVolumeFX(float value)
    {
        Sounds.Volume = value;
        Preferences.Current.SetFloat(EffectsVolumeKey, value);
    }

    protected override void Created()
    {
        // The old manager must go before this one is registered, since Instance would then mean
        // this one.
        Instance?.Owner.Destroy();
        World.SetInstance(this);
        Owner.Add(CollectionSource);
        Owner.Add(LobbyStudioSource);
        World.Scenes.KeepAcrossLoads(Owner);
        // Comes after SetInstance, because LoadVolumes reaches the players through Instance.
        LoadVolumes();
    }

    protected override void Enabled()
    {
        // A stage that was already started is kept, also when the object is enabled again.
        if (CurrentStage == SoundStage.None)
            Start(SoundStage.Collection);
    }

    protected override void Update()
    {
        // Zero is skipped, so a player back at its start does not wipe out the last place noted.
        if (CollectionSource.Position > 0)
            CollectionTime = CollectionSource.Position;
        if (LobbyStudioSource.Position > 0)
            StudioTime = LobbyStudioSource.Position;
    }

    private static bool IsArea(SoundStage stage) => stage is not (SoundStage.Timeless or SoundStage.None or SoundStage.Transition);

    private static void Play(AudioSource player, SoundStage stage, float position)
    {
        player.Stop();
        player.Clip = AudioClip.Music(Tracks[stage]);
        player.Loop = stage != SoundStage.Timeless;
        // The position comes from another track, which may be longer: 200 seconds into a track of
        // 180 becomes 180.
        player.Position = Math.Clamp(position, 0, player.Clip.Length);
        player.Play();
    }

    private void SetVolume(float value) => CollectionSource.Volume = LobbyStudioSource.Volume = Math.Clamp(value, 0, 1);

    /// <summary>The stage's player, the other one, and where that other one last was.</summary>
    private (AudioSource Player, AudioSource Other, float OtherTime) PlayersOf(SoundStage stage) =>
        stage is SoundStage.Studio or SoundStage.Lobby or SoundStage.HalloweenStudio or SoundStage.NewYear
            ? (LobbyStudioSource, CollectionSource, CollectionTime)
            : (CollectionSource, LobbyStudioSource, StudioTime);

    private void Start(SoundStage stage)
    {
        // The position is the other player's. From Collection to Lobby the new track takes up
        // CollectionTime, but from Collection to Museum, on the same player, it takes StudioTime.
        var (player, other, position) = PlayersOf(stage);
        other.Stop();
        if (CurrentStage == stage)
            return;
        // Suppose Timeless interrupts Lobby. A move to Studio keeps the same player running and
        // only changes the area to resume. A move to Museum needs the other player, so Timeless is
        // carried over to it at StudioTime. Both return before CancelDelayedCalls, which would
        // drop the scheduled Resume.
        if (CurrentStage == SoundStage.Timeless)
        {
            // On the player that already has it, the track goes on: its end is already scheduled.
            if (!player.IsPlaying)
                Play(player, SoundStage.Timeless, position);
            TimelessResumeStage = stage;
            return;
        }
        CancelDelayedCalls();
        Play(player, stage, position);
        CurrentStage = stage;
    }

    private void Interrupt()
    {
        if (CurrentStage == SoundStage.Timeless)
            return;
        // Drops any earlier scheduled call, so that only the one set below can end this track.
        CancelDelayedCalls();
        if (IsArea(CurrentStage))
        {
            var (player, other, _) = PlayersOf(CurrentStage);
            Play(player, SoundStage.Timeless, 0);
            other.Stop();
        }
        (TimelessResumeStage, CurrentStage) = (CurrentStage, SoundStage.Timeless);
        After(AudioClip.Music(Tracks[SoundStage.Timeless]).Length, Resume);
    }

    private void Resume()
    {
        // Once the track has ended by itself the player may have moved on, and that area's music is the one to keep.
        if (CurrentStage != SoundStage.Timeless && CurrentStage != TimelessResumeStage)
            return;
        // Start returns early for the current stage and only notes the area during Timeless.
        // Transition is neither, so Start goes on to play.
        CurrentStage = SoundStage.Transition;
        if (IsArea(TimelessResumeStage))
            Start(TimelessResumeStage);
    }
}

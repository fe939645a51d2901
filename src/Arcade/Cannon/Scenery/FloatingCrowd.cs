/*
 * Places floating avatars along the course and shows those near the viewer. PopulateScored
 * replaces the score markers, while BobbleBoy adds one fall at a time and drops the oldest beyond
 * the limit. Both go through Launch, which adds each marker hidden as a child of the owner, where
 * Update finds it.
 */
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Platform.Profile;
using Platform.Texts;

namespace Arcade.Cannon.Scenery;

/// <summary>The avatars in the water: other players at their distances, and the player at each earlier fall.</summary>
public sealed class FloatingCrowd(SceneObject viewer) : Behaviour
{
    private const int MaxLeaderboardMarkers = 10;
    private const int MadeUpMarkers = 20;
    private const int MaxFallMarkers = 15;
    private const int ShortestMarkedFall = 2;
    private const float MaxFallX = 20;

    /// <summary>Only those this near are shown, and so built and moved.</summary>
    private const float Sight = 170;

    private readonly List<FloatingBoy> _floatingScoreboys = [];
    private readonly List<FloatingBoy> _bobblingBoys = [];

    public IReadOnlyList<FloatingBoy> BobblingBoys => _bobblingBoys;

    public void PopulateScored(IReadOnlyList<LeaderboardScore> leaderboard)
    {
        _floatingScoreboys.ForEach(marker => marker.Owner.Destroy());
        _floatingScoreboys.Clear();
        for (var i = 0; i < Math.Min(MaxLeaderboardMarkers, leaderboard.Count); i++)
        {
            // Drawn at random, so one score may appear twice and another not at all; an empty
            // leaderboard skips the loop.
            var score = leaderboard.GetRandom()!;
            ScoreBoy(score.Value, score.PlayerName);
        }
        for (var i = 0; i < MadeUpMarkers; i++)
            ScoreBoy(World.Random.Range(300, 5000), RandomNames.Next());
    }

    public void BobbleBoy(ZephlinData? character, Vector3 fall, int distance)
    {
        if (character is null || distance < ShortestMarkedFall)
            return;
        _bobblingBoys.Add(Launch(new FloatingBoy(character, Math.Clamp(fall.X, -MaxFallX, MaxFallX), fall.Z, $"{distance}m")));
        if (_bobblingBoys.Count <= MaxFallMarkers)
            return;
        // The list is in order of falling, so the sixteenth fall removes the first.
        _bobblingBoys[0].Owner.Destroy();
        _bobblingBoys.RemoveAt(0);
    }

    protected override void Update()
    {
        // Compares distance along the course alone: with the viewer at 200, a marker at 369 is
        // shown and one at 370 is not.
        foreach (var marker in Owner)
            marker.IsShown = MathF.Abs(marker.LocalPosition.Z - viewer.Position.Z) < Sight;
    }

    private void ScoreBoy(int distance, string name)
    {
        // Without a known avatar the marker is left out, so there may be fewer than the limits
        // allow.
        if (DatabaseLoaders.Instance.GetRandomBoy() is { } avatar && Figures.IsKnown(avatar))
            _floatingScoreboys.Add(Launch(new FloatingBoy(avatar, x: 0, z: distance, $"{name} {distance}m")));
    }

    /// <summary>
    /// Hidden from the start, so that a distant marker is not built before Update has judged its
    /// distance.
    /// </summary>
    private FloatingBoy Launch(FloatingBoy marker) => Owner.Add(new SceneObject("Floater") { IsShown = false }).Attach(marker);
}

/*
 * Builds and animates the marker for one score. Build puts the two signs on a perch and returns an
 * object that holds the perch and this behaviour, so moving that object carries cloud, signs and
 * figure together. SetRecord fills the signs and the figure from a table row, and Update bobs the
 * whole about the height found in Started.
 */
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Engine.Interface;
using Engine.Voxels;
using Online.Scoring;

namespace Arcade.Jump;

/// <summary>Another player's avatar, bobbing on a cloud at the height that they reached.</summary>
public sealed class ScoreMarker(SceneObject perch) : Behaviour
{
    private const float Bob = 0.5f;
    private const float BobRate = 0.9f;

    private float _restY;
    private float _targetY;
    private bool _isUp = true;

    public Sign Name { get; } = new("", new Vector2(8, 1.9f), Color.White, Skins.Pill.Fill);
    public Sign Score { get; } = new("", new Vector2(6, 1.9f), Theme.Gold, Skins.Pill.Fill);
    public BodyComponent? SpawnedBoy { get; private set; }

    public static SceneObject Build()
    {
        // The camera looks down a little, so the cloud comes forward, or it would seem higher than its score.
        var perch = Models.Create("arcade/jump/perch");
        perch.LocalPosition = new Vector3(0, 0, -6);
        var marker = new ScoreMarker(perch);
        perch.Add(Facing(marker.Name, height: 7));
        perch.Add(Facing(marker.Score, height: -2.8f));
        return new SceneObject("Score marker") { perch, marker };
    }

    public void SetRecord(ScoreRecord row)
    {
        Name.Text = ScoringManager.IsOwn(row) ? "You!" : row.Username;
        Score.Text = $"{row.ScoreValue}m";
        SpawnBoy(DatabaseLoaders.Instance.GetBoyData(row.TokenID));
    }

    public void SpawnBoy(ZephlinData? avatar)
    {
        // The old figure goes first, or two would stand on the same perch.
        SpawnedBoy?.Owner.Destroy();
        SpawnedBoy = JumpFigure.Build(avatar, perch);
    }

    /// <summary>
    /// The height must be set before this runs: Update pulls the marker back towards the height
    /// stored here.
    /// </summary>
    protected override void Started() => _restY = _targetY = Owner.LocalPosition.Y;

    protected override void Update()
    {
        var height = float.Lerp(Owner.LocalPosition.Y, _targetY, Math.Clamp(DeltaTime * BobRate, 0, 1));
        Owner.LocalPosition = Owner.LocalPosition with { Y = height };
        // The right side is worked out before either field changes. From a rest of 10 the first
        // target is already reached, so the next is 10.5, then 9.5, then 10.5 again.
        if (Math.Abs(height - _targetY) < 0.01f)
            (_targetY, _isUp) = (_restY + (_isUp ? Bob : -Bob), !_isUp);
    }

    private static SceneObject Facing(Sign sign, float height)
    {
        var holder = new SceneObject("Sign") { LocalPosition = Vector3.UnitY * height, LocalEuler = new Vector3(0, 180, 0) };
        holder.Add(sign);
        return holder;
    }
}

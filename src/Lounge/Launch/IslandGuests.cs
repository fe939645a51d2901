using Avatar.Records;
using Avatar.Rig;
using Engine.Content;
using Engine.Graphics;

namespace Lounge.Launch;

/// <summary>The avatars that float round the island's tree, and cheer or dance as they come to the front.</summary>
public sealed class IslandGuests : Behaviour
{
    private const float RingRadius = 6.6f;
    private const float HoverHeight = 0.45f;
    private const float SecondsBetweenGreetings = 3.5f;

    private readonly List<BodyComponent> _guests = [];
    private int _greetings;

    public static SceneObject Build() => new("Guests") { new IslandGuests() };

    /// <summary>Loads all their parts side by side, on other threads.</summary>
    public static Task Rehearse(ContentLibrary content) => Task.WhenAll(
        // The bare figure needs no guest list, so the rig and the clips load while that is still being read.
        Rehearsal.Start(content, () => Figures.Build(new ZephlinData()).Owner),
        Task.Run(() => Task.WhenAll(Invited(content)
            .Select(avatar => Rehearsal.Start(content, () => Figures.Build(avatar).Owner)))));

    protected override void Created()
    {
        var avatars = Invited(World.Content);
        foreach (var avatar in avatars)
        {
            var guest = Figures.Build(avatar, Owner);
            var turn = Rotations.Euler(0, 360f * (_guests.Count + 0.4f) / avatars.Count, 0);
            guest.Owner.LocalPosition = Vector3.Transform(Vector3.UnitZ * RingRadius, turn);
            guest.Owner.Get<BlobShadow>()!.Ground = 0;
            _guests.Add(guest);
        }
        Update();
        StartRoutine(Greet());
    }

    protected override void Update()
    {
        for (var i = 0; i < _guests.Count; i++)
        {
            var figure = _guests[i].Owner;
            var bob = MathF.Sin((float)World.Time.UnscaledElapsed * 1.3f + 2 * i);
            figure.LocalPosition = figure.LocalPosition with { Y = HoverHeight * (1 + bob / 2) };

            // The island turns under them; they keep facing the visitor, a little outwards.
            figure.Rotation = Rotations.Euler(0, 3 * figure.Position.X, 0);
        }
    }

    private static List<ZephlinData> Invited(ContentLibrary content) => content.LoadYaml<List<ZephlinData>>("launch/guests.yaml");

    private Routine Greet()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenGreetings);
            var front = _guests.OrderByDescending(guest => guest.Owner.Position.Z).ElementAt(_greetings++ % 3);
            front.Animator.SetTrigger(_greetings % 2 == 0 ? FigureAnimation.DoDance : FigureAnimation.DoVictory);
        }
    }
}

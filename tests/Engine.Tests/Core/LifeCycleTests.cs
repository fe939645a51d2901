/*
 * Pins down the order in which the engine calls behaviours, switches scenes, runs callbacks and
 * resumes awaited work. Small behaviours write each call they receive into a shared list, and the
 * tests drive the world tick by tick and compare that list. The order of entries is therefore the
 * result itself, and an extra or missing call fails as well. Two further tests cover how positions
 * and rotations carry through a chain of parents.
 */
namespace Engine.Tests.Core;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hidden_object_is_created_but_waits_to_be_started()
    {
        var hidden = new SceneObject { new Witness("a", _calls) };
        hidden.Hide();
        _game.World.Spawn(hidden);
        _game.Tick();
        // Creation does not wait for the object to be shown, but enabling and starting do.
        Assert.Equal(["a created"], _calls);

        hidden.Show();
        _game.Tick();
        hidden.Destroy();
        _game.Tick();

        Assert.Equal(["a created", "a enabled", "a started", "a updated", "a disabled", "a destroyed"], _calls);
    }

    [Fact]
    public void A_load_ends_the_old_scene_first_and_spares_what_is_kept()
    {
        var scenes = _game.World.Scenes;
        scenes.Register("next", () => new SceneObject { new Witness("new", _calls) });
        _game.Spawn(new Witness("old", _calls));
        var kept = _game.World.Spawn(new SceneObject("kept"));
        scenes.KeepAcrossLoads(kept);

        // The index counts registered scenes, so 0 is "next".
        scenes.Load(0);
        _game.Tick();

        // Only the last three entries count, as the old witness has logged its own beginning
        // before. The new one is enabled in the tick of the load but not yet started.
        Assert.Equal(["old destroyed", "new created", "new enabled"], _calls[^3..]);
        Assert.True(kept.IsShownInScene);
    }

    [Fact]
    public void A_held_load_waits_for_its_activation()
    {
        _game.World.Scenes.Register("next", () => new SceneObject());
        var load = _game.World.Scenes.LoadAsync("next");
        // Has to be set before the next tick, or the load could finish at once.
        load.AllowActivation = false;
        _game.Wait(1);
        Assert.True(load is { IsReady: true, IsDone: false });

        load.AllowActivation = true;
        _game.Tick();

        Assert.Equal("next", _game.World.Scenes.CurrentName);
    }

    [Fact]
    public void What_a_new_scene_makes_up_to_its_start_is_in_the_oldest_generation_when_play_begins()
    {
        // A world of its own is needed, because the option is given at construction and _game is
        // built without it.
        using var world = new World(new WorldOptions(TestWorld.SharedContent, new HeadlessWindow()) { HasProcessToItself = true });
        var made = new List<object>();
        world.Scenes.Register("next", () => new SceneObject { new Maker(made) });
        world.Scenes.Load("next");

        world.Tick();
        // The first tick loads the scene and creates the Maker; the second starts it, which makes
        // the second object.
        world.Tick();

        // Both objects have to survive collections to get this far, so the world must collect
        // after the start and not only after the load. The list keeps them alive meanwhile.
        Assert.Equal([GC.MaxGeneration, GC.MaxGeneration], made.Select(GC.GetGeneration));
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_others_still_run()
    {
        var witness = _game.Spawn(new Witness("a", _calls));
        witness.After(0, () => throw new FormatException());
        witness.After(0, () => _calls.Add("second"));

        // The exception reaches the caller of Tick, but only after the callbacks queued behind it
        // have run.
        Assert.Throws<FormatException>(() => _game.Tick());
        Assert.Contains("second", _calls);
    }

    [Fact]
    public void Awaited_work_resumes_in_a_tick_unless_its_object_is_gone()
    {
        var reply = new TaskCompletionSource();
        // The witnesses log into lists of their own, so _calls receives nothing but the labels
        // added after the await.
        var (stays, goes) = (_game.Spawn(new Witness("stays", [])), _game.Spawn(new Witness("goes", [])));
        foreach (var witness in new[] { stays, goes })
        {
            witness.Run(async () =>
            {
                await reply.Task;
                _calls.Add(witness.Label);
            });
        }

        goes.Owner.Destroy();
        reply.SetResult();
        // Completing the reply must not run the rest of the work on the spot; it waits for the
        // next tick. The work of the destroyed object is dropped.
        Assert.Empty(_calls);
        _game.Tick();

        Assert.Equal(["stays"], _calls);
    }

    [Fact]
    public void Moving_under_another_parent_keeps_the_place_in_the_world()
    {
        var parent = new SceneObject { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 90, 40), LocalScale = new(2) };
        var child = new SceneObject { LocalPosition = new(5, 0, 0), LocalEuler = new(0, 90, 0) };

        child.MoveUnder(parent);

        // The parent is moved, turned and scaled by 2, so the child's local values must change for
        // its place in the world to stay. Its turn of 90 degrees about Y makes it face along X,
        // before and after.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 90, 40), parent.LocalEuler) < 1e-2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_move_carries_along_whatever_below_was_read_before(int moved)
    {
        SceneObject[] chain = [_game.World.Spawn(new SceneObject()), new(), new(), new()];
        for (var i = 1; i < chain.Length; i++)
            chain[i - 1].Add(chain[i]).LocalPosition = Vector3.UnitX;
        // This read matters beyond its check: a position remembered from here must be dropped when
        // an object higher up moves.
        Assert.Equal(new Vector3(3, 0, 0), chain[^1].Position);

        // Each case moves an object above the last one, so the last always rises by one, from (3,
        // 0, 0) to (3, 1, 0).
        chain[moved].LocalPosition += Vector3.UnitY;

        Assert.Equal(new Vector3(3, 1, 0), chain[^1].Position);
    }

    [Fact]
    public void Callbacks_come_in_the_order_of_creation_and_a_newcomer_starts_in_its_first_pass()
    {
        var root = _game.World.Spawn(new SceneObject());
        var born = false;
        root.Add(new Late("late", _calls));
        root.Add(new Witness("a", _calls, spawn: () =>
        {
            if (born)
                return;
            born = true;
            root.Add(new Starter("s", _calls));
            root.Add(new Late("l", _calls));
        }));

        _game.Tick();

        // "late" was created before "a", yet its entry follows, as the pass of AfterUpdate begins
        // only when that of Update is over. The two newcomers, added during Update, have their
        // turn in that later pass, behind the older "late".
        Assert.Equal(["a created", "a enabled", "a started", "a updated", "late after", "s started", "l after"], _calls);
    }

    [Theory]
    [InlineData(true, "w started", "w updated", "w after")]
    [InlineData(false, "w started", "w after")]
    public void A_behaviour_shown_in_a_pass_starts_in_it_when_its_turn_is_still_to_come(bool isShownByAnElder,
        params string[] expected)
    {
        var root = _game.World.Spawn(new SceneObject());
        var (hidden, isTime) = (new SceneObject(), false);
        // The lambda reads isTime when it runs, so it does nothing in the first tick and shows the
        // object in the second. It never hides it.
        var shower = new Witness("s", [], spawn: () => hidden.IsShown |= isTime);
        if (isShownByAnElder)
            root.Add(shower);
        root.Add(hidden);
        hidden.Hide();
        hidden.Add(new Witness("w", _calls));
        hidden.Add(new Late("w", _calls));
        // Added last, the shower acts when the turn of "w" in the Update pass has gone by, so "w"
        // starts in the AfterUpdate pass and logs no update. Added first, it leaves that turn
        // still to come.
        if (!isShownByAnElder)
            root.Add(shower);
        // Lets the shower start and settle while the object is hidden; the list is then emptied,
        // so that only the second tick is compared.
        _game.Tick();
        (isTime, _) = (true, _calls.RemoveAll(_ => true));

        _game.Tick();

        Assert.Equal(["w enabled", .. expected], _calls);
    }

    /// <summary>
    /// Makes one object at each end of the span between creation and start.
    /// </summary>
    private sealed class Maker(List<object> made) : Behaviour
    {
        protected override void Created() => made.Add(new object());

        protected override void Started() => made.Add(new object());
    }

    private sealed class Starter(string label, List<string> calls) : Behaviour
    {
        protected override void Started() => calls.Add($"{label} started");
    }

    private sealed class Late(string label, List<string> calls) : Behaviour
    {
        protected override void AfterUpdate() => calls.Add($"{label} after");
    }

    private sealed class Witness(string label, List<string> calls, Action? spawn = null) : Behaviour
    {
        public string Label => label;

        protected override void Created() => calls.Add($"{label} created");
        protected override void Enabled() => calls.Add($"{label} enabled");
        protected override void Started() => calls.Add($"{label} started");
        protected override void Update()
        {
            calls.Add($"{label} updated");
            // Runs after the entry is written, so whatever it sets off stands behind "updated" in
            // the list.
            spawn?.Invoke();
        }
        protected override void Disabled() => calls.Add($"{label} disabled");
        protected override void Destroyed() => calls.Add($"{label} destroyed");
    }
}

using Engine.Input;
using Engine.Interface;
using Sandbox.Services;

namespace Driver.RandomPlay;

/// <summary>Decides what a random player does next, as steps of a tour.</summary>
internal sealed class Whims(RandomSource random, Surroundings surroundings)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] PlayKeys = [Key.Space, Key.Enter, Key.Tab, Key.W, Key.A, Key.S, Key.D, Key.Escape];
    private static readonly string[] Sizes = ["1280 720", "1280 720", "540 960", "360 360", "1920 1080", "1900 400", "700 700"];
    private static readonly string[] Routes = [.. typeof(Endpoints).GetFields().Select(route => (string)route.GetValue(null)!)];

    private static readonly string[] Texts =
    [
        "Pip", "../../x <b>", "</color><size=9999%>", "%NAME% {0} %0a", "\"';--\\", "🎩👾 Ünï 名前", "\u202Eevil\u0301\u0000", "-1",
            "CON", new('W', 400),
    ];

    /// <summary>How often, per step, a player sets off for one of the <see cref="Errands"/>.</summary>
    private const float ErrandChance = 0.01f;

    /// <summary>The steps for which a player looks for the next control of its errand before it forgets the errand.</summary>
    private const int ErrandPatience = 20;

    /// <summary>
    /// Places that chance alone seldom finds, as the labels of the controls on the way; of a step with a bar, one of its
    /// labels. A label may be given by its first words.
    /// </summary>
    private static readonly string[][] Errands =
    [
        ["Arcade", "Next cabinet", "Insert coin", "Continue", "Play|Play|Mission|Records|Help|Settings|Characters|Prize draw"],
        ["Studio", "Add", "Pose"],
    ];

    private readonly Dictionary<string, int> _presses = [];
    private Queue<string> _errand = [];
    private int _errandMisses;

    public static string[] Press(ControlOnScreen control) =>
        [$"# {control.Label.ReplaceLineEndings(" ")}", $"tap {At(control.Center)}"];

    public string[] Next(string scene, IReadOnlyList<ControlOnScreen> controls)
    {
        if (_errand.Count == 0 && random.Chance(ErrandChance))
            _errand = new Queue<string>(Pick(Errands).Select(step => Pick(step.Split('|'))));
        return (_errand.Count > 0 ? RunErrand(controls) : null) ?? Whim(scene, controls);
    }

    private string[] Whim(string scene, IReadOnlyList<ControlOnScreen> controls) => random.Range(0, 100) switch
    {
        < 58 when controls.Count > 0 => Use(LeastTried(scene, controls)),
        < 68 => [$"wait {Pick([0.1f, 0.5f, 1, 3])}"],
        < 80 => [$"key {Pick(PlayKeys)} {Pick([0, 0, 0.3f, 1])}"],
        < 86 => [$"key {Pick(Keys)}"],
        < 89 => [$"tap {At(Anywhere())}"],
        < 93 => [$"drag {At(Anywhere())} {At(Anywhere())} {Pick([Key.MouseLeft, Key.MouseLeft, Key.MouseRight])}"],
        < 95 => [$"wheel {random.Range(-8, 9)}"],
        < 97 => [$"resize {Pick(Sizes)}"],
        < 99 when surroundings == Surroundings.FailingServices =>
            [random.Chance(0.6f) ? $"break {Pick(Routes)} {Pick(Enum.GetValues<Fault>())}" : $"mend {Pick(Routes)}"],
        99 when random.Chance(0.25f) => surroundings == Surroundings.Sandbox ? ["restart", "login"] : ["restart"],
        _ => [$"type {Pick(Texts)}"],
    };

    /// <summary>The next press of the errand, if its control is within reach. Otherwise the player does as it likes.</summary>
    private string[]? RunErrand(IReadOnlyList<ControlOnScreen> controls)
    {
        var wanted = _errand.Peek();
        if (controls.Where(control => Eyes.Answers(control, wanted)).Take(1).ToList() is [var found])
        {
            _errand.Dequeue();
            _errandMisses = 0;
            return [.. Press(found), "wait 0.5"];
        }
        if (++_errandMisses > ErrandPatience)
            _errand.Clear();
        // In a narrow window the places are behind the menu.
        return controls.Where(control => control.Label == "Menu").Take(1).ToList() is [var menu] && random.Chance(0.5f) ? Press(menu) : null;
    }

    private static string At(Vector2 pixel) => $"{pixel.X:0.#} {pixel.Y:0.#}";

    private string[] Use(ControlOnScreen control) => control.Control switch
    {
        TextField => [.. Press(control), $"type {Pick(Texts)}"],
        _ when random.Chance(0.08f) => [.. Press(control), .. Press(control)],
        _ when random.Chance(0.05f) => [$"point {At(control.Center)}", "key MouseLeft 1.2"],
        _ => [.. Press(control), $"wait {Pick([0, 0.2f, 0.5f])}"],
    };

    /// <summary>Prefers what it has pressed least, and so gets to the far ends of the game.</summary>
    private ControlOnScreen LeastTried(string scene, IReadOnlyList<ControlOnScreen> controls)
    {
        var chosen =
            Enumerable.Range(0, 3).Select(_ => Pick(controls)).MinBy(control =>
                _presses.GetValueOrDefault(scene + control.Label));
        _presses[scene + chosen.Label] = _presses.GetValueOrDefault(scene + chosen.Label) + 1;
        return chosen;
    }

    private Vector2 Anywhere() => World.Current.Window.Size * new Vector2(random.Range(0f, 1f), random.Range(0f, 1f));

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Range(0, options.Count)];
}

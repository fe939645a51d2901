/*
 * Loads an animation state machine from YAML, checks it and prepares its clips. Load hands the
 * text to Parse, which rejects unknown state names and states without a clip before it loads the
 * clips. It then gathers Targets, builds a SampledClip for each clip against that list, and gives
 * the states the Stops that Animator plays.
 */
using Engine.Content;

namespace Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. Shared by all that play it.</summary>
public sealed class AnimationController
{
    private const string Folder = "animation";

    public string Start { get; init; } = "";
    public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>The names of the objects that any of the clips moves.</summary>
    internal IReadOnlyList<string> Targets { get; private set; } = [];

    /// <summary>
    /// Animator sizes its array of exit timers by this, so one array fits whichever state it
    /// enters.
    /// </summary>
    internal int MostExits { get; private set; }

    /// <summary>Reads <c>content/animation/NAME.yaml</c> and its clips.</summary>
    public static AnimationController Load(ContentLibrary content, string name) =>
        content.Load($"{Folder}/{name}.yaml", static (library, path) => Parse(library, library.ReadText(path), path));

    private static AnimationController Parse(ContentLibrary content, string text, string path)
    {
        var controller = YamlContent.Parse<AnimationController>(text, path);
        var states = controller.States.Values;
        // Next may be null when no state follows, but Start and each exit must name a real one.
        var named = states.SelectMany(state => state.Exits.Select(exit => exit.To).Append(state.Next)).Append(controller.Start);
        if (named.FirstOrDefault(name => name is not null && !controller.States.ContainsKey(name)) is { } unknown)
            throw new ContentException(path, $"There is no state named \"{unknown}\".");
        if (states.Any(state => !ClipNames(state).Any()))
            throw new ContentException(path, "Every state needs a Clip or a Blend.");

        var clips = states.SelectMany(ClipNames).Select(stop => stop.Value).Distinct()
            .ToDictionary(name => name, name => AnimationClip.Load(content, $"{Folder}/clips/{name}.yaml"));
        controller.Targets = [.. clips.Values.SelectMany(clip => clip.Targets).Distinct()];
        // Max would throw without any states, but the check of Start has already made sure of one.
        controller.MostExits = states.Max(state => state.Exits.Count);
        var sampled = clips.ToDictionary(clip => clip.Key, clip => new SampledClip(clip.Value, controller.Targets));
        foreach (var state in states)
            state.Stops = [.. ClipNames(state).Select(stop => (stop.Key, sampled[stop.Value]))];
        return controller;
    }

    /// <summary>
    /// A Clip wins over a Blend and becomes a single stop at 0. Blend stops are sorted because
    /// ClipsAt walks them upwards.
    /// </summary>
    private static IEnumerable<KeyValuePair<float, string>> ClipNames(AnimatorState state) =>
        state.Clip is null ? state.Blend.OrderBy(stop => stop.Key) : [new(0, state.Clip)];
}

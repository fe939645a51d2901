using Engine.Content;

namespace Engine.Effects;

/// <summary>A particle effect as a file in <c>content/effects</c> describes it.</summary>
public sealed record EffectLook
{
    public bool Loops { get; init; }

    /// <summary>The seconds for which the emitters run, or after which a loop repeats its bursts.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Starts as if it had been running for this many seconds.</summary>
    public float Prewarm { get; init; }

    public EmitterLook[] Emitters { get; init; } = [];

    public static EffectLook Load(ContentLibrary content, string name) => content.LoadYaml<EffectLook>($"effects/{name}.yaml");
}

using Avatar.Records;
using Avatar.Traits;
using Engine.Animation;
using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>Builds an avatar where it is wanted. A figure faces +Z, stands on y = 0, and is about four units tall in a hat.</summary>
public static class Figures
{
    public const float Height = 4;

    private const float BlobRadius = 1.35f;

    /// <summary>The assembled figure under the parent, or in no scene yet. An unknown body gives the "UNKNOWN" one.</summary>
    public static BodyComponent Build(ZephlinData avatar, SceneObject? parent = null, FigureOptions? options = null)
    {
        options ??= new FigureOptions();
        var definition = BodyDatabase.Instance.GetBodyDefinition(avatar.Body)
            ?? throw new InvalidOperationException($"The content has no body \"{BodyDatabase.Unknown}\" to fall back on.");
        var figure = definition.BodyTemplate();
        var body = figure.Get<BodyComponent>()!;
        body.LoadZephlin(avatar);

        body.Renderer.CastsShadow = options.CastsShadow;
        body.Animator.IsEnabled = options.IsAnimated;
        if (options.Controller is { } controller)
            body.Animator.Controller = AnimationController.Load(figure.World.Content, controller);
        body.Animator.Phase = figure.World.Get<Stagger>().Next();
        if (options.HasBlob)
            figure.Add(new BlobShadow(BlobRadius));
        foreach (var drawable in figure.AllInTree<Drawable>())
            drawable.Layer = options.Layer;
        parent?.Add(figure);
        return body;
    }

    /// <summary>The same, but none for no avatar, or for one whose body would be "UNKNOWN".</summary>
    public static BodyComponent? BuildKnown(ZephlinData? avatar, SceneObject? parent = null, FigureOptions? options = null) =>
        IsKnown(avatar) ? Build(avatar!, parent, options) : null;

    public static bool IsKnown(ZephlinData? avatar) =>
        BodyDatabase.Instance.GetBodyDefinition(avatar?.Body) is { BodyName: not BodyDatabase.Unknown };

    /// <summary>Spreads the moments at which figures start to breathe, without drawing from the game's random source.</summary>
    private sealed class Stagger
    {
        private float _phase;

        public float Next() => _phase = (_phase + 0.618f) % 1;
    }
}

/// <summary>How a figure is to be shown.</summary>
public sealed record FigureOptions
{
    public int Layer { get; init; }

    /// <summary>A real shadow draws the figure twice: crowds go without.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>The soft patch under the feet. It is on the figure's root, as a <see cref="BlobShadow"/>.</summary>
    public bool HasBlob { get; init; } = true;

    public bool IsAnimated { get; init; } = true;

    /// <summary>Another controller than the lounge's, such as <see cref="FigureAnimation.JumpController"/>.</summary>
    public string? Controller { get; init; }
}

/// <summary>The names by which a figure's animator is steered.</summary>
public static class FigureAnimation
{
    public const string LoungeController = "avatar";
    public const string JumpController = "jump";

    public const string Speed = "Speed";
    public const string Velocity = "Velocity";
    public const string JumpStart = "JumpStart";
    public const string AttackPunch = "AttackPunch";
    public const string DoDance = "DoDance";
    public const string DoVictory = "DoVictory";
}

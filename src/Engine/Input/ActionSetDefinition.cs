namespace Engine.Input;

/// <summary>An action set as its content file tells it.</summary>
public sealed record ActionSetDefinition
{
    /// <summary>The actions of each map, by name.</summary>
    public Dictionary<string, Dictionary<string, ActionDefinition>> Maps { get; init; } = [];

    public List<ControlScheme> Schemes { get; init; } = [];
}

/// <summary>One thing that a player can do, and the controls that do it.</summary>
public sealed record ActionDefinition
{
    public ActionType Type { get; init; }

    /// <summary>Whether a control that is already held when the action is enabled counts at once.</summary>
    public bool ChecksInitialState { get; init; }

    public List<BindingDefinition> Bindings { get; init; } = [];
}

/// <summary>A control named by its <see cref="Path"/>, or a composite of controls that each push one way.</summary>
public sealed record BindingDefinition
{
    public string Path { get; init; } = "";
    public List<string> Groups { get; init; } = [];
    public List<string> Up { get; init; } = [];
    public List<string> Down { get; init; } = [];
    public List<string> Left { get; init; } = [];
    public List<string> Right { get; init; } = [];
    public bool HasDeadzone { get; init; }

    /// <summary>Applied last; a negative factor inverts its axis.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Whether a composite's diagonals are as long as its straight directions.</summary>
    public bool IsNormalized { get; init; } = true;
}

/// <summary>A family of devices, and the group of bindings that serves it.</summary>
public sealed record ControlScheme
{
    public string Name { get; init; } = "";
    public string Group { get; init; } = "";
    public List<string> Required { get; init; } = [];
    public List<string> Optional { get; init; } = [];
}

/// <summary>How an action reports its controls.</summary>
public enum ActionType
{
    /// <summary>Starts when it leaves zero, is performed at every change, and is cancelled back at zero.</summary>
    Value,

    /// <summary>A value that is only ever 0 or 1.</summary>
    Button,

    /// <summary>Is performed at every change, to zero as well.</summary>
    PassThrough,
}

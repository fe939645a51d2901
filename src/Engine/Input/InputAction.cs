namespace Engine.Input;

/// <summary>A named thing that a player does. Of all its bindings, the one pushed furthest gives its value.</summary>
public sealed class InputAction
{
    private const float PressPoint = 0.5f;

    private readonly ActionDefinition _definition;
    private readonly InputBinding[] _bindings;
    private bool _waitsForRelease;

    internal InputAction(string name, ActionDefinition definition, string file) =>
        (Name, _definition, _bindings) =
            (name, definition, [.. definition.Bindings.Select(binding => new InputBinding(binding, file))]);

    public event Action<InputAction>? Started;
    public event Action<InputAction>? Performed;
    public event Action<InputAction>? Cancelled;

    public string Name { get; }

    /// <summary>A button or an axis gives its value in X.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value.X >= PressPoint;

    /// <summary>The binding to the control, or the composite that has it as a part.</summary>
    public InputBinding Binding(string path) => _bindings.First(binding => binding.Path == path || binding.HasPart(path));

    /// <summary>A press that began before the action was enabled belongs to whatever enabled it.</summary>
    internal void Begin(World world, string? groupMask) =>
        _waitsForRelease = !_definition.ChecksInitialState && Read(world, groupMask) != Vector2.Zero;

    internal void Poll(World world, string? groupMask)
    {
        var value = Read(world, groupMask);
        _waitsForRelease &= value != Vector2.Zero;
        if (!_waitsForRelease)
            Report(value);
    }

    internal void Report(Vector2 value)
    {
        if (value == Value)
            return;
        var (wasAtRest, hasPhases) = (Value == Vector2.Zero, _definition.Type != ActionType.PassThrough);
        Value = value;
        if (hasPhases && wasAtRest)
            Started?.Invoke(this);
        (hasPhases && value == Vector2.Zero ? Cancelled : Performed)?.Invoke(this);
    }

    private Vector2 Read(World world, string? groupMask)
    {
        var strongest = Vector2.Zero;
        foreach (var binding in _bindings)
        {
            if (binding.Read(world, groupMask) is var value && value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return _definition.Type == ActionType.Button ? new Vector2(strongest.X >= PressPoint ? 1 : 0, 0) : strongest;
    }
}

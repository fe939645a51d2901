/*
 * Reads one binding of an action as a vector. The constructor resolves every path, so an unknown
 * one throws there and not during play. InputAction then calls Read, which gives zero while the
 * binding is muted, masked or its device is taken, and otherwise reads the single control or
 * combines the sides, then applies deadzone and scale.
 */
using Engine.Content;

namespace Engine.Input;

/// <summary>One way of working an action: a control or a composite of controls, and what is done to its value.</summary>
public sealed class InputBinding
{
    private const float DeadzoneStart = 0.125f;
    private const float DeadzoneEnd = 0.925f;

    private readonly BindingDefinition _definition;
    private readonly ControlReader? _control;
    private readonly (Vector2 Direction, (string Path, ControlReader Read)[] Controls)[] _sides;
    private readonly HashSet<string> _mutedParts = [];
    private readonly bool _usesKeyboard;
    private readonly bool _usesGamepad;

    internal InputBinding(BindingDefinition definition, string file)
    {
        _definition = definition;
        _control = definition.Path.Length > 0 ? Find(definition.Path) : null;
        (Vector2 Direction, List<string> Paths)[] sides =
        [
            (Vector2.UnitY, definition.Up), (-Vector2.UnitY, definition.Down),
            (-Vector2.UnitX, definition.Left), (Vector2.UnitX, definition.Right),
        ];
        _sides = [.. sides.Select(side => (side.Direction, side.Paths.Select(path => (path, Find(path))).ToArray()))];
        // A composite's own path is empty and matches neither prefix below. A path that starts
        // with * sets neither flag, so a taken device does not silence it.
        var paths = sides.SelectMany(side => side.Paths).Append(Path).ToList();
        _usesKeyboard = paths.Any(path => path.StartsWith("<Keyboard>", StringComparison.Ordinal));
        _usesGamepad = paths.Any(path => path.StartsWith("<Gamepad>", StringComparison.Ordinal));

        ControlReader Find(string path) => ControlPaths.Find(path)
            ?? throw new ContentException(file, $"There is no control \"{path}\".");
    }

    /// <summary>Empty for a composite.</summary>
    public string Path => _definition.Path;

    /// <summary>Lets a scene do without this one binding.</summary>
    public bool IsMuted { get; set; }

    public bool HasPart(string path) => _sides.Any(side => side.Controls.Any(control => control.Path == path));

    /// <summary>Lets a scene do without one control of a composite, and keep the others.</summary>
    public void MutePart(string path) => _mutedParts.Add(path);

    internal Vector2 Read(World world, string? groupMask)
    {
        // A binding without groups passes every mask, and a null mask lets all bindings through.
        var isMasked = groupMask is not null && _definition.Groups.Count > 0 && !_definition.Groups.Contains(groupMask);
        if (IsMuted || isMasked || IsTaken(world))
            return Vector2.Zero;
        var value = _control?.Invoke(world.Input) ?? Combine(world.Input);
        // The deadzone comes first, so its limits apply to the raw stick whatever the scale.
        return (_definition.HasDeadzone ? WithoutDeadzone(value) : value) * _definition.Scale;
    }

    /// <summary>
    /// One keyboard part is enough to silence a whole composite while the keyboard is taken.
    /// </summary>
    private bool IsTaken(World world) =>
        (_usesKeyboard && (world.Input.IsKeyboardTaken || world.Window.IsTakingText)) || (_usesGamepad && world.Input.IsGamepadTaken);

    /// <summary>
    /// Keeps the direction and stretches the length between the limits to 0 to 1: 0.525 gives 0.4 /
    /// 0.8 = 0.5. The first branch also keeps a zero length out of the division.
    /// </summary>
    private static Vector2 WithoutDeadzone(Vector2 stick)
    {
        var length = stick.Length();
        return length <= DeadzoneStart
            ? Vector2.Zero
            : stick / length * MathF.Min(1, (length - DeadzoneStart) / (DeadzoneEnd - DeadzoneStart));
    }

    private Vector2 Combine(InputState input)
    {
        var sum = Vector2.Zero;
        foreach (var (direction, controls) in _sides)
        {
            // Only the strongest control of a side counts, so two held keys for up still push 1.
            var push = 0f;
            foreach (var (path, read) in controls)
            {
                if (_mutedParts.Count == 0 || !_mutedParts.Contains(path))
                    push = MathF.Max(push, read(input).X);
            }
            sum += direction * push;
        }
        // Up and right give (1, 1), shortened to about (0.71, 0.71). Sums no longer than 1 stay as
        // they are, so a light push remains light.
        return _definition.IsNormalized && sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
    }
}

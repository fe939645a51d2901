namespace Engine.Core;

/// <summary>A service that works on many objects at once, such as physics or the interface.</summary>
public interface IWorldSystem
{
    void Tick(TickPhase phase);
}

/// <summary>The points of a tick at which systems run.</summary>
public enum TickPhase
{
    /// <summary>The tick's input is known, and no behaviour has run yet.</summary>
    Input,

    /// <summary>After every <c>PhysicsStep</c>. Skipped while time stands still.</summary>
    Physics,

    /// <summary>After every <c>Update</c>, routine and tween.</summary>
    Animation,

    /// <summary>After every <c>AfterUpdate</c>, before any change of scene: the poses put off until now are shown.</summary>
    Posing,

    /// <summary>The last step, after any change of scene: what is laid out now is what gets drawn.</summary>
    Late,
}

using Engine.Content;
using Microsoft.Extensions.Logging.Abstractions;

namespace Engine.Core;

/// <summary>What a world takes from the machine that it runs on.</summary>
public sealed record WorldOptions(ContentLibrary Content, IWindow Window)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>
    /// Whether the world has its process to itself, as the game has. Then each new scene, once it has started, has the whole
    /// heap collected, so that play does not pay for what the load made; worlds that share a process would stop each other.
    /// </summary>
    public bool HasProcessToItself { get; init; }
}

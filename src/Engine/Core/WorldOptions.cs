using Engine.Content;
using Microsoft.Extensions.Logging.Abstractions;

namespace Engine.Core;

/// <summary>What a world takes from the machine that it runs on.</summary>
public sealed record WorldOptions(ContentLibrary Content, IWindow Window)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public ILogger Log { get; init; } = NullLogger.Instance;
}

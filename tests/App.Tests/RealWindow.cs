namespace App.Tests;

/// <summary>Tests that open a window of the game's own; one process has room for one at a time.</summary>
[CollectionDefinition(nameof(RealWindow), DisableParallelization = true)]
public sealed class RealWindow;

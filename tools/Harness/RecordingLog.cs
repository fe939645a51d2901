/*
 * Queues messages as finished text; the concurrent queue lets several threads log while a test
 * reads.
 */
using System.Collections.Concurrent;

namespace Harness;

/// <summary>A log that keeps its lines for a test to read.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Level and event are dropped, and an exception shows only if the formatter writes it.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _lines.Enqueue(formatter(state, exception));
}

/*
 * Collects formatted log lines from loggers of different categories into one shared queue, so a
 * test can search the whole output afterwards.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Mazekeep.Cloud.Tests.Fixtures;

/// <summary>Every log line of a host, at every level, with its exception text.</summary>
public sealed class CapturedLogs : ILoggerProvider
{
    /// <summary>
    /// Requests may log from several threads at once, so the queue must be concurrent; each logger
    /// made here appends to this same instance.
    /// </summary>
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyCollection<string> Lines => _lines;

    public ILogger CreateLogger(string categoryName) => new Capture(categoryName, _lines);

    public void Dispose()
    {
    }

    private sealed class Capture(string category, ConcurrentQueue<string> lines) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            lines.Enqueue($"{logLevel} {category}: {formatter(state, exception)} {exception}");
    }
}

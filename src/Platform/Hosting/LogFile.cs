/*
 * Sets up a Serilog file logger under the data folder's logs folder and hands it out as a
 * Microsoft ILogger.
 */
using System.Globalization;
using Serilog;
using Serilog.Extensions.Logging;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Platform.Hosting;

/// <summary>The log in the data folder: a file a day, of which only the latest few are kept.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxFileBytes = 4 << 20;
    /// <summary>
    /// Counts files, not days: a day that outgrows 4 MiB starts another file, so one busy day can
    /// use up all five.
    /// </summary>
    private const int KeptFiles = 5;

    private readonly SerilogLoggerProvider _provider;

    public LogFile(DataFolder folder)
    {
        var sink = new LoggerConfiguration().WriteTo.File(
            folder.PathOf(Path.Combine("logs", "lounge-.log")),
            formatProvider: CultureInfo.InvariantCulture,
            rollingInterval: RollingInterval.Day,
            fileSizeLimitBytes: MaxFileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: KeptFiles);
        // The provider owns the Serilog logger, so disposing the provider also closes the file.
        _provider = new SerilogLoggerProvider(sink.CreateLogger(), dispose: true);
        Log = _provider.CreateLogger("Lounge");
    }

    public ILogger Log { get; }

    public void Dispose() => _provider.Dispose();
}

using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Mudline.Engine.Log;

namespace Mudline.Desktop;

/// <summary>Keeps the game's log in the data folder, in a few files of limited size. A log that cannot be written is dropped.</summary>
public sealed class LogFile : IDisposable
{
    private const long BytesPerFile = 1024 * 1024;
    private const int FilesKept = 3;

    private readonly Logger logger;

    public LogFile(string folder)
    {
        logger = Open(folder);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write(LogLevel.Error, $"{crash.ExceptionObject}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            logger.Dispose();
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            // The last lines are lost with a full disk; the game must still end as it was asked to.
        }
    }

    private static Logger Open(string folder)
    {
        try
        {
            return new LoggerConfiguration().MinimumLevel.Debug().WriteTo.File(
                Path.Combine(folder, "mudline.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept).CreateLogger();
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            return new LoggerConfiguration().CreateLogger();
        }
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };

    // The sink reports its own failures to nobody, so a line that cannot be written is simply gone.
    private void Write(LogLevel level, string line) => logger.Write(Translate(level), "{Line:l}", line);
}

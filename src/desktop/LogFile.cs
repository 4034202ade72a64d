using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Mudline.Engine.Log;

namespace Mudline.Desktop;

/// <summary>Keeps the game's log in the data folder, in a few files of limited size. A log that cannot be written is dropped.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Logger logger;

    public LogFile(string folder)
    {
        var configuration = new LoggerConfiguration().MinimumLevel.Debug();
        if (RollingLog.TryOpen(folder) is { } files) configuration.WriteTo.Sink(files);
        logger = configuration.CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write(LogLevel.Error, $"{crash.ExceptionObject}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };

    private void Write(LogLevel level, string line) => logger.Write(Translate(level), "{Line:l}", line);
}

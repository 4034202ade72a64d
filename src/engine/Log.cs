using System.Runtime.CompilerServices;

namespace Mudline.Engine;

/// <summary>The game's log. It keeps nothing itself: the executable and the tests listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Off unless asked for, since some debug lines come every frame.</summary>
    public static bool WritesDebugLines { get; set; }

    public static void Debug(string line)
    {
        if (WritesDebugLines) Written?.Invoke(LogLevel.Debug, line);
    }

    public static void Debug(ref DebugLine line)
    {
        if (line.IsWanted) Debug(line.Finish());
    }

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>Lets an interpolated debug line cost nothing while debug lines are off.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool isWanted)
        {
            IsWanted = isWanted = WritesDebugLines;
            if (isWanted) text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}

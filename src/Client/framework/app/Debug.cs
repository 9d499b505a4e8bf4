using System.Globalization;
using Platform.Core;

namespace Client.Framework;

/// <summary>
/// The client's log. Puts the local time of day in front of each message and hands the line to every sink of the
/// client it is written for (<see cref="ClientContext.LogSinks"/>, when that client has its own) or of the process;
/// a line never leaves here before <see cref="Secrets"/> has masked what must not be written. The one-argument
/// <c>Log</c> and <c>LogError</c>, <c>Logscope</c> and <c>LogToFile</c> are silent by design: the places that call
/// them are chatter, not diagnostics.
/// </summary>
public static partial class Debug
{
    private const string Separator = " : ";
    private const string SlotSeparator = "++ Slot Log ++ : ";

    private static ILogSink[] sinks = [];

    // The client a worker thread writes for; set by Routed for the whole life of a link thread.
    [ThreadStatic]
    private static ClientContext? threadClient;

    /// <summary>The culture whose long time form writes the prefix.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    /// <summary>
    /// What is masked in the lines of the client running here (the process's when none is) before any sink sees
    /// them; a secret registered through it is masked in that client's lines only, so one client's typed password
    /// never blanks the same text in another's.
    /// </summary>
    public static SecretRedactor Secrets => CurrentClient()?.Secrets ?? ProcessSecrets;

    /// <summary>The redactor of lines no client writes; it masks every secret, a client's ones included.</summary>
    internal static SecretRedactor ProcessSecrets { get; } = new();

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    /// <summary>The process's sinks: the console and the run's log file, for every client without sinks of its own.</summary>
    public static void SetSinks(params ILogSink[] destinations) => sinks = [.. destinations];

    /// <summary>A thread body whose lines go to <paramref name="client"/>'s sinks, for a worker thread made by that client.</summary>
    public static ThreadStart Routed(ClientContext client, ThreadStart body) => () =>
    {
        threadClient = client;
        try
        {
            body();
        }
        finally
        {
            threadClient = null;
        }
    };

    /// <summary>Writes a timed line at any level; the way other logs (the platform's) reach the client's sinks.</summary>
    public static void Write(LogSeverity severity, object? message, object? context = null) => WriteTimed(severity, Separator, message, context);

    public static void Log(object? message)
    {
    }

    public static void Log(object? message, object? context) => WriteTimed(LogSeverity.Information, Separator, message, context);

    public static void LogError(object? message)
    {
    }

    public static void LogError(object? message, object? context) => WriteTimed(LogSeverity.Error, Separator, message, context);

    public static void LogWarning(object? message) => WriteTimed(LogSeverity.Warning, Separator, message, null);

    public static void LogWarning(object? message, object? context) => WriteTimed(LogSeverity.Warning, Separator, message, context);

    public static void LogFormat(string format, params object?[] args)
    {
        string text;
        try
        {
            text = string.Format(Culture, format, args);
        }
        catch (FormatException)
        {
            // A broken format must not take its caller down; the raw text still tells what happened.
            text = format;
        }

        WriteTimed(LogSeverity.Information, Separator, text, null);
    }

    public static void LogC(object? message, string color) =>
        WriteTimed(LogSeverity.Information, Separator, "<color=" + color + ">" + TextOf(message) + "</color>", null);

    public static void Logscope(object? message)
    {
    }

    public static void LogToFile(string message, string type)
    {
    }

    public static void LogException(Exception exception) => Emit(LogSeverity.Exception, exception.ToString(), null);

    public static void Slot_Log(object? message, object? context = null) => WriteTimed(LogSeverity.Information, SlotSeparator, message, context);

    public static void Slot_LogWarning(object? message, object? context = null) => WriteTimed(LogSeverity.Warning, SlotSeparator, message, context);

    public static void Slot_LogError(object? message, object? context = null) => WriteTimed(LogSeverity.Error, Separator, message, context);

    public static void Slot_LogException(Exception exception, object? context = null) => Emit(LogSeverity.Exception, exception.ToString(), context);

    /// <summary>The local date and time as "yyyy-MM-dd HH:mm:ss".</summary>
    public static string GetDateTime() => WallClock.Current.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static void Assert(bool condition)
    {
        if (!condition)
        {
            throw new InvalidOperationException();
        }
    }

    private static void WriteTimed(LogSeverity severity, string separator, object? message, object? context) =>
        Emit(severity, WallClock.Current.GetLocalNow().ToString("T", Culture) + separator + TextOf(message), context);

    private static ClientContext? CurrentClient() => threadClient ?? (World.Current is { } world ? world.Client() : null);

    private static string TextOf(object? message) => message?.ToString() ?? string.Empty;

    private static void Emit(LogSeverity severity, string line, object? context)
    {
        var client = CurrentClient();
        var secrets = client?.Secrets ?? ProcessSecrets;
        var contextText = context is null ? null : secrets.Redact(context.ToString() ?? string.Empty);
        var entry = new LogEntry(severity, secrets.Redact(line), context, contextText);
        foreach (var sink in client?.LogSinks ?? sinks)
        {
            sink.Write(entry);
        }
    }
}

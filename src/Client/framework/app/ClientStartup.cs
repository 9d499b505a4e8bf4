/*
 * Runs start-up as a fixed sequence in which each step uses what earlier ones left: the settings
 * choose the culture and the folders, and the folders decide where the log file goes. Problems met
 * before the log sinks exist are held as text and written once they are set. A bad settings file,
 * culture name or log folder leads to a fallback, and missing codec keys only to a warning, so the
 * run goes on.
 */
using System.Globalization;
using Common.Util;
using Platform.Storage;

namespace Client.Framework;

/// <summary>
/// The first steps of a run, before the first frame: the settings and folders of the client's context, the
/// process culture, the log (with every secret of the settings known to it), the preferences store and the codec's
/// key pair.
/// </summary>
public static class ClientStartup
{
    public static ClientSettings Run(IReadOnlyList<string> args, ClientContext context)
    {
        // Loading also registers the secret values with the log's redactor, so it must come before
        // the first log write.
        var loaded = ClientSettingsLoader.Load(args, Environment.GetEnvironmentVariable, ClientSettingsLoader.DefaultUserConfigFolder());
        var settings = loaded.Settings;
        context.Settings = settings;
        var cultureProblem = ApplyCulture(settings.Culture);
        context.Folders = settings.ResolveFolders();
        var sinks = OpenSinks(settings, context.Folders);
        Debug.SetSinks(sinks);
        // There is no file sink when the log folder could not be used; the console is then the
        // only sink and no path is logged.
        if (sinks.OfType<LogFileSink>().FirstOrDefault() is { } file)
        {
            Debug.Write(LogSeverity.Information, "log file: " + file.FilePath);
        }

        OwnerOnly.Tighten(context.Folders.UserData, text => Debug.Write(LogSeverity.Warning, text));

        if (loaded.Problem is { } problem)
        {
            Debug.Write(LogSeverity.Error, problem);
        }

        if (cultureProblem is not null)
        {
            Debug.Write(LogSeverity.Warning, cultureProblem);
        }

        context.Stores.Preferences = Preferences.Open(context.Folders, new PlatformLogBridge());
        // After a failed read the result still carries the file's path although the settings are
        // defaults, so the path is passed only when there was no problem.
        ConfigureCodec(settings, loaded.Problem is null ? loaded.SourcePath : null);
        return settings;
    }

    private static string? ApplyCulture(string name)
    {
        CultureInfo culture;
        string? problem = null;
        try
        {
            culture = CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            culture = CultureInfo.InvariantCulture;
            problem = "culture '" + name + "' is unknown; the invariant culture is used";
        }

        // This covers threads that set no culture of their own; the next line covers the thread
        // already running.
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentCulture = culture;
        Debug.Culture = culture;
        return problem;
    }

    /// <summary>
    /// Reports its own failure straight to standard error, because the sinks it returns are not yet
    /// set on the log.
    /// </summary>
    private static ILogSink[] OpenSinks(ClientSettings settings, AppFolders folders)
    {
        try
        {
            return [new ConsoleLogSink(), new LogFileSink(AppPaths.LogFolderOf(folders), settings.LogFilesKept, Platform.Time.WallClock.System.Provider)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string why = e is UnauthorizedAccessException ? "may not be written by this user" : "cannot be written";
            Console.Error.WriteLine($"[Warning] the log folder {AppPaths.LogFolderOf(folders)} {why}; logging to the console only");
            return [new ConsoleLogSink()];
        }
    }

    private static void ConfigureCodec(ClientSettings settings, string? sourcePath)
    {
        string source = sourcePath is null ? "the default settings" : "settings file " + sourcePath;
        if (settings.CodecKey.Length == 0 || settings.CodecIv.Length == 0)
        {
            Debug.Write(LogSeverity.Warning, $"no \"codec_key\" and \"codec_iv\" in {source}: no server can be reached");
            return;
        }

        try
        {
            CEncryptor.ConfigureFromBase64(settings.CodecKey, settings.CodecIv);
        }
        catch (ArgumentException e)
        {
            // Named by key, never by value: both are secrets.
            string key = e.ParamName == "iv" ? "codec_iv" : "codec_key";
            Debug.Write(LogSeverity.Error, $"{source}: \"{key}\" must be base64 text of {Common.Util.Codec.CodecKeys.Size} bytes; no server can be reached");
        }
    }
}

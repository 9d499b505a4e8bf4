using Platform.Core;
using Raylib_cs;

namespace Platform.Audio;

/// <summary>
/// Opens the machine's audio device for the window host, or falls back to the silent recording output when
/// there is none (Xvfb, CI, a machine without a sound card) or the driver does not answer in time: the game
/// then runs exactly as with sound, only nothing is heard. The headless host never comes here.
/// </summary>
public static class AudioDevice
{
    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(3);
    private static readonly DeviceOpening Opening = new();

    /// <summary>The device's output when it opens, else a <see cref="RecordingAudioOutput"/>; one log line either way.</summary>
    public static IAudioOutput OpenOrSilent(ILog log) => OpenOrSilent(OpenRaylibDevice, log);

    /// <summary>Same, with the opening step given, so the fallback can be checked on a machine that has a device.</summary>
    internal static IAudioOutput OpenOrSilent(Func<TimeSpan, bool> openDevice, ILog log)
    {
        string problem;
        try
        {
            if (openDevice(OpenTimeout))
            {
                log.Write(LogLevel.Info, "Audio device opened.");
                return new RaylibAudioOutput(log);
            }

            problem = "no audio device is ready";
        }
        catch (InvalidOperationException exception)
        {
            problem = exception.Message;
        }

        log.Write(LogLevel.Info, $"Sound is silent: {problem}.");
        return new RecordingAudioOutput();
    }

    /// <summary>Opens the sound library's device, bounded, at most one opening at a time for the process.</summary>
    private static bool OpenRaylibDevice(TimeSpan timeout) => Opening.Run(OpenDevice, Raylib.CloseAudioDevice, timeout);

    private static bool OpenDevice()
    {
        AlsaErrorSilencer.Install();
        // The device's own failure report would repeat the one line the fallback logs.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady();
    }
}

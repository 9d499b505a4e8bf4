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

    /// <summary>
    /// Opens the device on a helper thread and waits a bounded time, because some drivers block when no sound
    /// server runs. A device that opens too late is never used.
    /// </summary>
    private static bool OpenRaylibDevice(TimeSpan timeout)
    {
        bool ready = false;
        Exception? failure = null;
        var opener = new Thread(() =>
        {
            // An exception escaping a thread would end the process; it is carried back instead.
            try
            {
                AlsaErrorSilencer.Install();
                // The device's own failure report would repeat the one line the fallback logs.
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
                Raylib.InitAudioDevice();
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
                ready = Raylib.IsAudioDeviceReady();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        {
            IsBackground = true,
            Name = "audio device open",
        };
        opener.Start();
        if (!opener.Join(timeout))
        {
            throw new InvalidOperationException($"the audio driver did not answer within {timeout.TotalSeconds:0} s");
        }

        return failure == null ? ready : throw new InvalidOperationException(failure.Message, failure);
    }
}

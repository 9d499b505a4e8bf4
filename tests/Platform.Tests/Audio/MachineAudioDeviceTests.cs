using Platform.Audio;
using Platform.Core;
using Platform.Tests.Window;

namespace Platform.Tests.Audio;

/// <summary>Opens the machine's own device, so it runs alone like the window tests: Raylib's state is per process.</summary>
[Collection(WindowCollection.Name)]
public class MachineAudioDeviceTests
{
    [Fact]
    public void Opening_the_machines_device_returns_within_its_bound_with_a_device_or_the_silent_output()
    {
        var log = new RecordingLog();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        using (var output = AudioDevice.OpenOrSilent(log))
        {
            Assert.Equal(output.IsAudible, output is not RecordingAudioOutput);
        }

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Single(log.Entries);
    }
}

using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>The start-up warm-up takes every record class through the codec without a failure.</summary>
public class CodecWarmUpTests
{
    [Fact]
    public async Task The_warm_up_readies_every_record_class()
    {
        TestCodecKeys.EnsureConfigured();

        await CodecWarmUp.Start().WaitAsync(TimeSpan.FromSeconds(60));
    }
}

using Common.Util;

namespace Common.Tests.Codec;

/// <summary>The key pair of the test suite: made up for the tests, shared by every test that frames records.</summary>
public static class TestCodecKeys
{
    public static readonly byte[] Key = Convert.FromHexString("3B7A0C19E4D25F8861A9C0F3172E4DB5");

    public static readonly byte[] Iv = Convert.FromHexString("90D41E6C2B7FA3085CE1963D0A4BF27E");

    /// <summary>Configures the codec with the test pair (harmless when it already is).</summary>
    public static void EnsureConfigured() => CEncryptor.Configure(Key, Iv);
}

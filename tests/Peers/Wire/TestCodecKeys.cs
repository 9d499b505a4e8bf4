using Common.Util;

namespace Peers.Wire;

/// <summary>
/// Gives the process-wide codec a key pair before a test encodes. The codec takes one pair per process and the
/// peers and their test clients share it, so the pair is the one the client's start-up tests put in their
/// settings file, and a pair set first by any other test serves as well.
/// </summary>
public static class TestCodecKeys
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    private static readonly byte[] Iv = Convert.FromHexString("101112131415161718191A1B1C1D1E1F");

    /// <summary>A frame of any record stream, sealed with the pair every test process uses.</summary>
    public static byte[] Seal(byte[] stream)
    {
        EnsureConfigured();
        return CEncryptor.Encrypt(stream, Key, Iv);
    }

    public static void EnsureConfigured()
    {
        if (CEncryptor.IsConfigured) return;
        try
        {
            CEncryptor.Configure(Key, Iv);
        }
        catch (InvalidOperationException)
        {
            // Another test set its pair between the check and the call; that pair serves as well.
        }
    }
}

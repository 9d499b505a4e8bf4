using Common.Util;

namespace Client.Tests.Peers;

/// <summary>
/// Gives the process-wide codec a key pair before a peer test encodes. The pair is the one the client's
/// start-up tests put in their settings file, because the codec takes one pair per process; the peers and
/// their test clients share that codec, so a pair set first by any other test serves them as well.
/// </summary>
internal static class PeerTestKeys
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

using Common.Util;

namespace Client.Tests.Peers;

/// <summary>
/// Gives the process-wide codec a key pair before a peer test encodes. The peers and their test clients
/// share the one codec, so any pair serves; a pair that another test set first is kept.
/// </summary>
internal static class PeerTestKeys
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    private static readonly byte[] Iv = Convert.FromHexString("F0E0D0C0B0A090807060504030201000");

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

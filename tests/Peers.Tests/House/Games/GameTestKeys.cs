using Common.Util;

namespace Peers.Tests.House.Games;

/// <summary>
/// Gives the process-wide codec a key pair before a game-server test encodes. The codec takes one pair per
/// process and the servers and their test clients share it, so a pair set first by any other test serves as well.
/// </summary>
internal static class GameTestKeys
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    private static readonly byte[] Iv = Convert.FromHexString("101112131415161718191A1B1C1D1E1F");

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

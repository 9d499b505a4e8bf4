using Common.Util;

namespace Peers.Tests.House.Support;

/// <summary>
/// Gives the process's codec a key pair when no test has yet. The codec takes one pair per process, so every
/// in-process house and its clients share whichever pair was set first; a house in a process of its own has its
/// own pair, read from its settings.
/// </summary>
internal static class TestCodec
{
    private static readonly byte[] Key = Convert.FromHexString("2B7E151628AED2A6ABF7158809CF4F3C");
    private static readonly byte[] Iv = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");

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

using Common.Util;

namespace Peers.Tests.House.Support;

/// <summary>
/// The key pair of the houses these tests run in their own process. The codec takes one pair per process, so
/// every in-process house shares it; a house in a process of its own has its own pair, read from its settings.
/// </summary>
internal static class TestCodec
{
    public static readonly byte[] Key = Convert.FromHexString("2B7E151628AED2A6ABF7158809CF4F3C");
    public static readonly byte[] Iv = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");

    public static void EnsureConfigured()
    {
        if (CEncryptor.IsConfigured) return;
        try
        {
            CEncryptor.Configure(Key, Iv);
        }
        catch (InvalidOperationException)
        {
            // Another test set the same pair between the check and the call.
        }
    }
}

/*
 * Turns a password into a salted hash and checks later attempts by deriving again from the stored
 * salt and iteration count and comparing the bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Peers.House.State;

/// <summary>A password as the state file keeps it: a PBKDF2-SHA256 hash with its own random salt, never the password itself.</summary>
public sealed class HashedPassword
{
    private const int SaltBytes = 16;
    /// <summary>
    /// Changing this makes every stored hash fail to match, since FixedTimeEquals returns false for
    /// unequal lengths.
    /// </summary>
    private const int HashBytes = 32;
    private const int DefaultIterations = 100_000;

    public string Salt { get; set; } = "";

    public string Hash { get; set; } = "";

    /// <summary>
    /// Matches derives with this count, not the default, so raising the default leaves older hashes
    /// verifiable.
    /// </summary>
    public int Iterations { get; set; }

    public static HashedPassword Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new HashedPassword
        {
            Salt = Convert.ToBase64String(salt),
            Hash = Convert.ToBase64String(Derive(password, salt, DefaultIterations)),
            Iterations = DefaultIterations,
        };
    }

    public bool Matches(string password)
    {
        try
        {
            var expected = Convert.FromBase64String(Hash);
            var actual = Derive(password, Convert.FromBase64String(Salt), Iterations);
            return CryptographicOperations.FixedTimeEquals(expected, actual);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            // Malformed Base64 or an iteration count below 1 counts as a mismatch; a new instance,
            // with Iterations 0, matches nothing.
            return false;
        }
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}

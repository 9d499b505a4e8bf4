/*
 * Separates a cancelled Google sign-in from a failed one; the default value, zero, means
 * Succeeded.
 */
namespace Client.Services;

public enum GoogleSignInStatus
{
    Succeeded,
    Failed,
    Cancelled,
}

namespace Client.Services;

/// <summary>The desktop has no Google account service: a sign-in cannot start, and there is nothing to sign out of.</summary>
public sealed class UnavailableGoogleSignIn : IGoogleSignIn
{
    public bool IsAvailable => false;

    public void SignIn(Action<GoogleSignInResult> completed) =>
        throw new PlatformNotSupportedException("Google sign-in is not available on this platform.");

    public void SignOut()
    {
    }

    public void Disconnect()
    {
    }
}

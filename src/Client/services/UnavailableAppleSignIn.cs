namespace Client.Services;

/// <summary>The desktop has no Apple sign-in: the title hides the Apple button and never asks.</summary>
public sealed class UnavailableAppleSignIn : IAppleSignIn
{
    public bool IsAvailable => false;

    public void LoginWithAppleId(string nonce, Action<AppleSignInResult> completed) =>
        throw new PlatformNotSupportedException("Sign in with Apple is not available on this platform.");

    public void Update()
    {
    }
}

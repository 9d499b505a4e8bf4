namespace Client.Services;

/// <summary>Sign in with Apple, where the platform offers it; its completions are delivered from <see cref="Update"/> on the main loop.</summary>
public interface IAppleSignIn
{
    bool IsAvailable { get; }

    /// <summary>Asks for an Apple-ID credential with e-mail and full name, bound to <paramref name="nonce"/>.</summary>
    void LoginWithAppleId(string nonce, Action<AppleSignInResult> completed);

    /// <summary>Called once a frame so that finished requests report back.</summary>
    void Update();
}

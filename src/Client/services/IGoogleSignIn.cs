namespace Client.Services;

/// <summary>The phone's Google account sign-in: an e-mail, an id token and the account's user id for the world login.</summary>
public interface IGoogleSignIn
{
    /// <summary>Whether this platform can sign in with Google at all; the title hides the Google button when not.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a sign-in whose one result arrives on the main loop; throws when the service cannot start.</summary>
    void SignIn(Action<GoogleSignInResult> completed);

    void SignOut();

    /// <summary>Removes the app's access to the account.</summary>
    void Disconnect();
}

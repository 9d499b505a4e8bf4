/*
 * Holds sign-in callbacks until a test calls Complete, which runs one directly within that call,
 * and counts sign-outs and disconnects.
 */
using Client.Services;

namespace Client.Tests.Startup.Support;

/// <summary>A Google account service whose sign-ins a test completes, or which cannot start at all.</summary>
internal sealed class ScriptedGoogleSignIn : IGoogleSignIn
{
    public bool IsAvailable => true;

    public bool StartFails { get; set; }

    public List<Action<GoogleSignInResult>> Pending { get; } = [];

    public int SignOuts { get; private set; }

    public int Disconnects { get; private set; }

    public void SignIn(Action<GoogleSignInResult> completed)
    {
        // Throws before the callback is recorded, so a failed start leaves Pending unchanged.
        if (StartFails)
        {
            throw new InvalidOperationException("the account service is not ready");
        }

        Pending.Add(completed);
    }

    public void SignOut() => SignOuts++;

    public void Disconnect() => Disconnects++;

    /// <summary>
    /// Answers the newest sign-in but keeps it listed, so a second call answers it again; an empty
    /// list throws.
    /// </summary>
    public void Complete(GoogleSignInResult result) => Pending[^1](result);
}

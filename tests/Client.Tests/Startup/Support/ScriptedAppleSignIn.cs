using Client.Services;

namespace Client.Tests.Startup.Support;

/// <summary>An Apple sign-in whose answer a test chooses; it is delivered from the per-frame update, as the real service does.</summary>
internal sealed class ScriptedAppleSignIn : IAppleSignIn
{
    private readonly Queue<Action> ready = [];
    private Action<AppleSignInResult>? pending;

    public bool IsAvailable => true;

    public List<string> Nonces { get; } = [];

    public void LoginWithAppleId(string nonce, Action<AppleSignInResult> completed)
    {
        Nonces.Add(nonce);
        pending = completed;
    }

    public void Answer(AppleSignInResult result)
    {
        var completed = pending ?? throw new InvalidOperationException("no Apple sign-in is running");
        pending = null;
        ready.Enqueue(() => completed(result));
    }

    public void Update()
    {
        while (ready.TryDequeue(out var deliver))
        {
            deliver();
        }
    }
}

using Client.Tables;

namespace Client.Tests.Tables.Support;

/// <summary>A sign-in that records which hand-over it received.</summary>
public sealed class RecordingSignIn : ISignInHandOver
{
    public List<string> Calls { get; } = [];

    public bool CCF_IS_LOGOUT { get; set; }

    public void OnSignIn() => Calls.Add(nameof(OnSignIn));

    public void primary_init_with_bin_Check() => Calls.Add(nameof(primary_init_with_bin_Check));
}

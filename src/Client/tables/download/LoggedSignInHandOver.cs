using Client.Framework;

namespace Client.Tables;

/// <summary>The hand-over of a client without a sign-in yet: which way it would go is logged.</summary>
public sealed class LoggedSignInHandOver : ISignInHandOver
{
    public bool CCF_IS_LOGOUT => false;

    public void OnSignIn() => Debug.Write(LogSeverity.Warning, "tables loaded: no sign-in to hand over to (Google)");

    public void primary_init_with_bin_Check() => Debug.Write(LogSeverity.Warning, "tables loaded: no sign-in to hand over to (login popup)");
}

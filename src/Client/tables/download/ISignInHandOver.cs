namespace Client.Tables;

/// <summary>Where the start-up loader hands over once every table is loaded: the automatic Google sign-in or the login popup.</summary>
public interface ISignInHandOver
{
    /// <summary>The player signed out in this run, so no automatic sign-in follows.</summary>
    bool CCF_IS_LOGOUT { get; }

    /// <summary>The automatic Google sign-in.</summary>
    void OnSignIn();

    /// <summary>The login popup.</summary>
    void primary_init_with_bin_Check();
}

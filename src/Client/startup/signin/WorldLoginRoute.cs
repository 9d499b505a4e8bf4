namespace Client.Startup;

/// <summary>The sign-in a world login came from; the refusals they show differ a little.</summary>
internal enum WorldLoginRoute
{
    WebAccount,
    Apple,

    /// <summary>A Google world login for an account already known, without the sign-in's token.</summary>
    KnownGoogleAccount,
}

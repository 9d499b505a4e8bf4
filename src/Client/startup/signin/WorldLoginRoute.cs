namespace Client.Startup;

/// <summary>The sign-in a world login came from; the refusals they show differ a little.</summary>
internal enum WorldLoginRoute
{
    WebAccount,
    Apple,
}

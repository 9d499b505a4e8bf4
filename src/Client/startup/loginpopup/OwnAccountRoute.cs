namespace Client.Startup;

/// <summary>Which own-account login a world answer belongs to: the typed login form, or the login through the web account API.</summary>
internal enum OwnAccountRoute
{
    LoginForm,
    WebLogin,
}

namespace Client.Lobby;

/// <summary>The tokens the web pages and slot sessions sign in with. Secrets: never logged or shown.</summary>
public interface IWebPageTokens
{
    /// <summary>The signed session token.</summary>
    string GetToken();

    /// <summary>The signed web-slot token.</summary>
    string GetToken_web_slot();

    /// <summary>The web-slot token's payload, unsigned.</summary>
    string normal_Token_web_slot();
}

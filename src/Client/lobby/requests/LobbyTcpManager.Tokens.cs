namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The signed session token of the web pages; empty while the scene provides no signer.</summary>
    public string GetToken() => tokenObject?.GetToken() ?? string.Empty;

    /// <summary>The signed web-slot token; empty while the scene provides no signer.</summary>
    public string GetToken_web_slot() => tokenObject?.GetToken_web_slot() ?? string.Empty;

    /// <summary>The web-slot token's payload, unsigned; empty while the scene provides no signer.</summary>
    public string normal_Token_web_slot() => tokenObject?.normal_Token_web_slot() ?? string.Empty;
}

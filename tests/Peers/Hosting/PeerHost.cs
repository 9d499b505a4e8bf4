using System.Security.Cryptography;
using Peers.Http;
using Peers.Log;
using Peers.Tcp;

namespace Peers.Hosting;

/// <summary>
/// Every server the client talks to, on 127.0.0.1 with ports the system picks: one HTTP peer carrying the
/// server-info document, the content server, the world server, the room directory, the tournament lobby
/// and the web account API, plus the lobby and game TCP peers, all writing to one request log. The
/// server-info document already points at all of them.
/// </summary>
public sealed class PeerHost : IDisposable
{
    public const string WorldPath = "/world";
    public const string RoomDirectoryPath = "/rooms";
    public const string SlotPath = "/slot";
    public const string TournamentLobbyPath = "/tournament";
    public const string WebAccountPrefix = "/api/";
    public const string ChangePasswordPath = WebAccountPrefix + "user/changepw";

    /// <summary>The codes a new password asks the password change for by beginning with them; any other is accepted with "200".</summary>
    public static readonly string[] ChangePasswordCodes = ["301", "302", "304", "306", "401", "402", "403", "410", "500", "999"];

    public PeerHost(TimeSpan? lifetime = null)
    {
        AccessToken = NewAccessToken();
        Http = new HttpPeer(Log, lifetime);
        Lobby = new TcpPeer("lobby", Log, lifetime);
        Game = new TcpPeer("game", Log, lifetime);
        var site = Http.BaseAddress;
        ServerInfo = new ServerInfoService(new ServerInfoDocument
        {
            Api = site,
            WebLobby = site,
            WebWorld = site + WorldPath,
            Cdn = site + "/cdn",
            SlotLobby = site + SlotPath,
            SlotServer = site + SlotPath,
            TournamentLobby = site + TournamentLobbyPath,
            HttpLobby = site + RoomDirectoryPath,
        }, AccessToken);
        Http.Mount(ServerInfoService.PathPrefix, "server-info", ServerInfo);
        Http.Mount(ContentService.PathPrefix, "content", Content);
        Http.Mount(WorldPath, "world", World);
        Http.Mount(RoomDirectoryPath, "rooms", RoomDirectory);
        Http.Mount(TournamentLobbyPath, "tournament", TournamentLobby);
        Http.Mount(WebAccountPrefix, "web", WebAccount);
        Http.Mount(SlotPath, "slot", Slot);
        Foreign = new HttpPeer(Log, lifetime);
        foreach (var prefix in new[] { PageService.PathPrefix, PageService.CertificationPrefix, PageService.NoticePrefix, PageService.HelpPrefix })
        {
            Http.Mount(prefix, "pages", Pages);
            Foreign.Mount(prefix, "foreign-pages", ForeignPages);
        }

        SlotCatalog.Install(Slot.Script, site, SlotPath);
        // The web account API's sign-up and recovery calls accept by default; a test scripts refusals over them.
        WebAccount.Script.OnPath(WebAccountPrefix + "user/register", _ => HttpAnswer.Json("""{"code":"200"}"""));
        WebAccount.Script.OnPath(WebAccountPrefix + "find/accounts", _ => HttpAnswer.Json(
            """{"code":"200","data":[{"userid":"web-user-7","nickname":"카드왕","status":"normal","created_date":"2025-03-05 19:04:03"}]}"""));
        WebAccount.Script.OnPath(WebAccountPrefix + "find/reset", _ => HttpAnswer.Json("""{"code":"200"}"""));
        // A password change answers the code its new password begins with, so every answer can be reached.
        WebAccount.Script.OnPath(ChangePasswordPath, e => HttpAnswer.Json(new Dictionary<string, string> { ["code"] = ChangePasswordCode(e.Http!.FormValue("newpass")) }));
        // The account host's version re-check answers with the same required version as the document.
        WebAccount.Script.OnPath(WebAccountPrefix + "version/info", e => HttpAnswer.Json(new Dictionary<string, string?>
        {
            ["version"] = Document.Version ?? e.Http!.QueryFields().FirstOrDefault(f => f.Key == "version").Value,
        }));
    }

    public RequestLog Log { get; } = new();

    public HttpPeer Http { get; }

    public TcpPeer Lobby { get; }

    public TcpPeer Game { get; }

    public ServerInfoService ServerInfo { get; }

    public ServerInfoDocument Document => ServerInfo.Document;

    public ContentService Content { get; } = new();

    public ScriptedService World { get; } = new();

    public ScriptedService RoomDirectory { get; } = new();

    public ScriptedService TournamentLobby { get; } = new();

    public ScriptedService WebAccount { get; } = new();

    /// <summary>The slot lobby service at the document's "slot_lobby" address: the catalogue's standing answers under what a test scripts.</summary>
    public ScriptedService Slot { get; } = new();

    /// <summary>The web lobby's pages (the web-account login page first).</summary>
    public PageService Pages { get; } = new();

    /// <summary>A second site on another port, whose pages are of a foreign origin to the client.</summary>
    public HttpPeer Foreign { get; }

    public PageService ForeignPages { get; } = new();

    /// <summary>The bearer token the server-info document asks for; new for every host.</summary>
    public string AccessToken { get; }

    /// <summary>The key the web account forms must send as "api_key": 32 lower-case hexadecimal digits, new for every host.</summary>
    public string WebApiKey { get; } = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>The address the client appends its version to.</summary>
    public string ServerInfoAddress => Http.BaseAddress + ServerInfoService.PathPrefix;

    public void Dispose()
    {
        Http.Dispose();
        Foreign.Dispose();
        Lobby.Dispose();
        Game.Dispose();
    }

    public static string ChangePasswordCode(string? newPassword) =>
        ChangePasswordCodes.FirstOrDefault(code => newPassword?.StartsWith(code, StringComparison.Ordinal) == true) ?? "200";

    private static string NewAccessToken() =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", 32);
}

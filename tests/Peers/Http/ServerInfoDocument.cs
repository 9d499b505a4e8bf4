using System.Text.Json;

namespace Peers.Http;

/// <summary>
/// The server-info document the client fetches first: where every other service is, the service status
/// and the required client version. Settable, so a test can turn on maintenance or a notice.
/// </summary>
public sealed class ServerInfoDocument
{
    public string? Api { get; set; }
    public string? Desc { get; set; } = "DEV";
    public string? WebLobby { get; set; }
    public string? WebWorld { get; set; }
    public string? Cdn { get; set; }
    public string? SlotLobby { get; set; }
    public int ServerStatus { get; set; }
    public string? ServerNotice { get; set; }

    /// <summary>The required client version; null answers each client with the version it asked for.</summary>
    public string? Version { get; set; }

    /// <summary>Optional in the document: left out when null.</summary>
    public string? TournamentLobby { get; set; }

    /// <summary>Optional in the document: left out when null.</summary>
    public string? HttpLobby { get; set; }

    public string? SlotServer { get; set; }

    public string ToJson(string askedVersion)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("api", Api);
            json.WriteString("desc", Desc);
            json.WriteString("web_lobby", WebLobby);
            json.WriteString("web_world", WebWorld);
            json.WriteString("cdn", Cdn);
            json.WriteString("slot_lobby", SlotLobby);
            json.WriteNumber("server_status", ServerStatus);
            json.WriteString("server_notice", ServerNotice);
            json.WriteString("version", Version ?? askedVersion);
            if (TournamentLobby is not null) json.WriteString("tournament_lobby", TournamentLobby);
            if (HttpLobby is not null) json.WriteString("http_lobby", HttpLobby);
            json.WriteString("slot_server", SlotServer);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}

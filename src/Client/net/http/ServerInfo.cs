using System.Text.Json;

namespace Client.Net;

/// <summary>
/// The values the client reads from the server-info document. A string key that is missing or not a string reads
/// as null; "server_status" must be an integer and "version" a string, or the document is refused.
/// </summary>
internal sealed record ServerInfo(
    string? api,
    string? desc,
    string? web_lobby,
    string? web_world,
    string? cdn,
    string? slot_lobby,
    int server_status,
    string? server_notice,
    string version,
    string? tournament_lobby,
    string? http_lobby,
    string? slot_server)
{
    /// <summary>Reads the document; null, with the reason, when the body is not a usable one.</summary>
    public static ServerInfo? TryRead(byte[] body, out string problem)
    {
        problem = "";
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "the document is not a JSON object";
                return null;
            }

            if (!root.TryGetProperty("server_status", out var status) || status.ValueKind != JsonValueKind.Number || !status.TryGetInt32(out int serverStatus))
            {
                problem = "\"server_status\" is missing or not an integer";
                return null;
            }

            if (Text(root, "version") is not { } version)
            {
                problem = "\"version\" is missing";
                return null;
            }

            return new ServerInfo(
                Text(root, "api"),
                Text(root, "desc"),
                Text(root, "web_lobby"),
                Text(root, "web_world"),
                Text(root, "cdn"),
                Text(root, "slot_lobby"),
                serverStatus,
                Text(root, "server_notice"),
                version,
                Text(root, "tournament_lobby"),
                Text(root, "http_lobby"),
                Text(root, "slot_server"));
        }
        catch (JsonException e)
        {
            problem = "the document is not JSON: " + e.Message;
            return null;
        }
    }

    private static string? Text(JsonElement root, string key) =>
        root.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}

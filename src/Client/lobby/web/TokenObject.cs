using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Client.Framework;
using Client.Services;

namespace Client.Lobby;

/// <summary>
/// Signs the tokens the slot services and web pages check the player's session with: compact JSON Web Tokens under
/// HS256, the key being a configured secret the web services share. Every call signs anew, so "ts" is the moment of
/// the call on the device's wall clock (Unix time plus the zone's offset, as the services expect).
/// </summary>
public sealed class TokenObject(Func<string> signingKey, ILobbySession session, Func<Platform.Time.WallClock> clock) : IWebPageTokens
{
    private static readonly string Header = Base64Url("{\"alg\":\"HS256\",\"typ\":\"JWT\"}"u8.ToArray());

    /// <summary>Tokens of the running client: its configured key, the lobby session and the world's wall clock.</summary>
    public static TokenObject ForClient(ILobbySession session)
    {
        var client = ClientContext.Current;
        return new(() => client.Settings.WebTokenKey, session, () => WallClock.Clock);
    }

    public string GetToken() => Sign(writer =>
    {
        writer.WriteString("token", session.m_userKey ?? "");
        writer.WriteNumber("ts", unchecked((int)clock().LocalUnixSeconds));
    });

    public string GetToken_web_slot() => Sign(WriteWebSlot);

    public string normal_Token_web_slot() => Json(WriteWebSlot);

    private void WriteWebSlot(Utf8JsonWriter writer)
    {
        writer.WriteNumber("user_seq", session.m_userSeq);
        writer.WriteString("token", GetToken());
        writer.WriteString("version", ProjectManager.clientVersion);
    }

    private string Sign(Action<Utf8JsonWriter> payload)
    {
        var signed = Header + "." + Base64Url(Encoding.UTF8.GetBytes(Json(payload)));
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(signingKey()), Encoding.ASCII.GetBytes(signed));
        return signed + "." + Base64Url(mac);
    }

    private static string Json(Action<Utf8JsonWriter> members)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}

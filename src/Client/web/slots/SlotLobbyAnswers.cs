using Client.Framework;
using System.Text.Json;
using Client.Net;
using Platform.Web;

namespace Client.Web;

/// <summary>One game of the slot list, as the service sends it: every member is text.</summary>
public sealed record GameData(string game_id, string game_name, string img_url, string is_long, string is_spine, string is_new, string order);

/// <summary>
/// What the slot lobby service answers: the two providers' game lists and a game session's page address. An
/// answer with a failing status, a body that is no JSON object of the expected shape or a page address that is no
/// absolute http or https address counts as a failed request.
/// </summary>
public static class SlotLobbyAnswers
{
    public const string Vantor = "Vantor";
    public const string Bgaming = "bgaming";

    /// <summary>The providers in the order their games are placed.</summary>
    public static readonly string[] Providers = [Vantor, Bgaming];

    /// <summary>The games of each provider in arrival order, or null when the request failed.</summary>
    internal static IReadOnlyDictionary<string, IReadOnlyList<GameData>>? ReadList(WebReply reply)
    {
        if (Data(reply) is not { } data)
        {
            return null;
        }

        var lists = new Dictionary<string, IReadOnlyList<GameData>>(StringComparer.Ordinal);
        foreach (var provider in Providers)
        {
            lists[provider] = data.TryGetProperty(provider, out var games) && games.ValueKind == JsonValueKind.Array
                ? [.. games.EnumerateArray().Where(g => g.ValueKind == JsonValueKind.Object).Select(Game)]
                : [];
        }

        return lists;
    }

    /// <summary>The session's page address, or null when the request failed or the address may not be opened.</summary>
    internal static string? ReadSessionUrl(WebReply reply) => Data(reply) is { } data ? Openable(Text(data, "url")) : null;

    /// <summary>Only an absolute http or https address is opened in a view; anything else is logged and dropped.</summary>
    public static string? Openable(string? url)
    {
        if (WebOrigin.IsWeb(url))
        {
            return url;
        }

        Debug.LogWarning($"a slot page address that is no web address was dropped: {Scheme(url)}");
        return null;
    }

    private static JsonElement? Data(WebReply reply)
    {
        if (reply.Outcome != WebOutcome.Done)
        {
            Debug.LogWarning($"the slot lobby service failed: {reply.Outcome} {reply.StatusCode}");
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(reply.Body);
            if (document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object)
            {
                return data.Clone();
            }
        }
        catch (JsonException)
        {
        }

        Debug.LogWarning("the slot lobby service answered something that is no slot answer");
        return null;
    }

    private static GameData Game(JsonElement game) => new(
        Text(game, "game_id") ?? "", Text(game, "game_name") ?? "", Text(game, "img_url") ?? "", Text(game, "is_long") ?? "",
        Text(game, "is_spine") ?? "", Text(game, "is_new") ?? "", Text(game, "order") ?? "");

    private static string? Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>What may be logged of an address that is refused: its scheme, never the rest.</summary>
    private static string Scheme(string? url)
    {
        var colon = url?.IndexOf(':', StringComparison.Ordinal) ?? -1;
        return url is null ? "none" : colon is > 0 and < 16 ? url[..(colon + 1)] : "relative";
    }
}

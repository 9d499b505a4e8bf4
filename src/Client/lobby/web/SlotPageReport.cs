using System.Text.Json;

namespace Client.Lobby;

/// <summary>
/// What a slot page posts: a JSON object whose "type" and "gold" are read as text (a number as written); a member
/// of another kind reads as absent, and anything but a JSON object is no report at all.
/// </summary>
internal readonly record struct SlotPageReport(string? Type, string? Gold)
{
    public static SlotPageReport? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object ? new SlotPageReport(Member(root, "type"), Member(root, "gold")) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Member(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value)
            ? value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number => value.GetRawText(),
                _ => null,
            }
            : null;
}

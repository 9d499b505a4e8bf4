using System.Text.Json;

namespace Client.Shop;

/// <summary>
/// Reads the store's unified receipt: a JSON object whose "Payload" is a JSON text, whose "json" is the Google
/// Play purchase data, itself a JSON text with "productId" and "purchaseToken".
/// </summary>
internal static class StoreReceipt
{
    private const int MaxDepth = 8;

    public static bool TryRead(string? receipt, out string storeId, out string token)
    {
        storeId = token = string.Empty;
        if (Text(receipt, "Payload") is not { Length: > 0 } payload || Text(payload, "json") is not { } data)
        {
            return false;
        }

        storeId = Text(data, "productId") ?? string.Empty;
        token = Text(data, "purchaseToken") ?? string.Empty;
        return true;
    }

    /// <summary>The text under <paramref name="key"/> of a JSON object; null when the text is not one or lacks it.</summary>
    private static string? Text(string? json, string key)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(key, out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

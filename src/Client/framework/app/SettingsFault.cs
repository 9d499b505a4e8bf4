using System.Reflection;
using System.Text.Json;

namespace Client.Framework;

/// <summary>
/// Says what is wrong in a settings file in the file's own terms: the key, the line and what the key takes, rather
/// than the JSON reader's message, which names .NET types and offsets.
/// </summary>
internal static class SettingsFault
{
    public static string Describe(JsonException fault)
    {
        string line = fault.LineNumber is { } n ? $" (line {n + 1})" : "";
        string? key = KeyOf(fault.Path);
        if (key is null)
        {
            return $"is not a JSON object of settings{line}";
        }

        return ExpectedOf(key) is { } expected
            ? $"has a wrong value for \"{key}\"{line}: expected {expected}"
            : $"has a wrong value for \"{key}\"{line}";
    }

    /// <summary>The top-level key the reader stopped in; none when it failed before reaching one.</summary>
    private static string? KeyOf(string? path)
    {
        if (path is null || !path.StartsWith("$.", StringComparison.Ordinal))
        {
            return null;
        }

        string rest = path[2..];
        int end = rest.IndexOfAny(['.', '[']);
        return end < 0 ? rest : rest[..end];
    }

    private static string? ExpectedOf(string key)
    {
        var property = typeof(ClientSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(p => JsonNamingPolicy.SnakeCaseLower.ConvertName(p.Name) == key);
        return property?.PropertyType switch
        {
            null => null,
            { IsEnum: true } type => "one of " + string.Join(", ", Enum.GetNames(type)),
            var type when type == typeof(int) => "a whole number",
            var type when type == typeof(string) => "text in double quotes",
            _ => null,
        };
    }
}

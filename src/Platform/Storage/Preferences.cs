/*
 * Holds typed settings in one dictionary that Open fills from disk and Save writes back whole.
 * Setters and deletes change only that dictionary, so a change lasts beyond the process only if
 * Save runs after it. Write and TryRead are two halves of one format: each entry is an object
 * whose property name, "int", "float" or "string", records the kind, so a kind added to one must
 * be added to the other. Load and Save turn file access errors into log lines instead of passing
 * them to the caller.
 */
using System.Globalization;
using System.Text.Json;
using Platform.Core;

namespace Platform.Storage;

/// <summary>
/// The player's small settings by key (integers, floats and strings), kept in memory and written to the user's
/// data folder on <see cref="Save"/> through an atomic replace, so a crash mid-save leaves the previous file
/// readable. Each reader passes its own default; keys are exact and case-sensitive, the empty key included.
/// A damaged file is reported and read as empty rather than stopping the client.
/// </summary>
public sealed class Preferences
{
    /// <summary>
    /// Goes into each saved file; Load recognises entries by their shape and does not compare this
    /// number.
    /// </summary>
    private const int FormatVersion = 1;

    /// <summary>
    /// One key holds one value of one kind: SetFloat("volume", 0.5f) after SetInt("volume", 3)
    /// replaces the integer, and GetInt("volume") then returns its default.
    /// </summary>
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly ILog log;

    private Preferences(string path, ILog log)
    {
        FilePath = path;
        this.log = log;
    }

    public string FilePath { get; }

    /// <summary>Reads the store at <paramref name="path"/>; a missing file is an empty store.</summary>
    public static Preferences Open(string path, ILog log)
    {
        var preferences = new Preferences(path, log);
        preferences.Load();
        return preferences;
    }

    public static Preferences Open(AppFolders folders, ILog log) => Open(folders.PreferencesFile, log);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Float ? value.Float : defaultValue;

    /// <summary>
    /// Text cannot be null here: SetString replaces null before storing, and TryRead accepts only a
    /// JSON string.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.String ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => values[key] = PreferenceValue.Of(value);

    public void SetFloat(string key, float value) => values[key] = PreferenceValue.Of(value);

    /// <summary>
    /// A null is stored as an empty string, so the key exists afterwards and GetString returns that
    /// string, not the caller's default.
    /// </summary>
    public void SetString(string key, string value) => values[key] = PreferenceValue.Of(value ?? "");

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Writes the store atomically; a failure is logged and returns false, the values stay in memory.</summary>
    public bool Save()
    {
        try
        {
            // Write runs as a callback on the stream AtomicFile supplies. Exceptions other than
            // the two kinds caught below still reach the caller.
            AtomicFile.Write(FilePath, Write);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Saving preferences to '{FilePath}' failed: {exception.Message}");
            return false;
        }
    }

    private void Write(Stream stream)
    {
        // Disposal at the end of the method flushes the buffered JSON; the stream itself stays
        // open for its owner.
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber("format", FormatVersion);
        writer.WriteStartObject("entries");
        foreach (var (key, value) in values)
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber("int", value.Int);
                    break;
                // The invariant culture writes 0.5 with a point even where the locale uses a
                // comma, matching the parse in TryRead.
                case PreferenceKind.Float:
                    // As text, so NaN and infinities survive a format that has no numbers for them.
                    writer.WriteString("float", value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString("string", value.Text);
                    break;
            }

            writer.WriteEndObject();
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            // The whole file is parsed before any entry is stored, so malformed JSON leaves the
            // dictionary empty.
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            if (document.RootElement.ValueKind != JsonValueKind.Object ||
                !document.RootElement.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                log.Write(LogLevel.Warning, $"Preferences file '{FilePath}' has no entries; starting empty.");
                return;
            }

            // A bad entry costs only itself. It is not kept in memory, so the next successful Save
            // writes the file without it.
            int skipped = 0;
            foreach (var entry in entries.EnumerateObject())
            {
                if (TryRead(entry.Value, out var value))
                {
                    // The indexer lets the later of two entries with the same name win, where Add
                    // would throw.
                    values[entry.Name] = value;
                }
                else
                {
                    skipped++;
                }
            }

            if (skipped > 0)
            {
                log.Write(LogLevel.Warning, $"Preferences file '{FilePath}': {skipped} unreadable entries skipped.");
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"Preferences file '{FilePath}' could not be read ({exception.Message}); starting empty.");
        }
    }

    /// <summary>
    /// Tries int, then float, then string, and takes the first that parses; false means none did.
    /// </summary>
    private static bool TryRead(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        // The ValueKind test must come first, as TryGetInt32 throws on a non-number and Load does
        // not catch that exception. A number outside the int range, such as 3000000000, fails here
        // and, with no other property present, the entry is skipped.
        if (element.TryGetProperty("int", out var integer) && integer.ValueKind == JsonValueKind.Number && integer.TryGetInt32(out int i))
        {
            value = PreferenceValue.Of(i);
            return true;
        }

        if (element.TryGetProperty("float", out var number) && number.ValueKind == JsonValueKind.String &&
            float.TryParse(number.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f))
        {
            value = PreferenceValue.Of(f);
            return true;
        }

        if (element.TryGetProperty("string", out var text) && text.ValueKind == JsonValueKind.String)
        {
            value = PreferenceValue.Of(text.GetString()!);
            return true;
        }

        return false;
    }
}

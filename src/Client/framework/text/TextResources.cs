namespace Client.Framework;

/// <summary>
/// Text files that ship with the client in its "resources" folder, loaded by name ("local" reads
/// resources/local.csv). Names come from code, never from a server; anything but a plain name is refused.
/// </summary>
public static class TextResources
{
    private static readonly string[] Extensions = [".csv", ".txt"];

    /// <summary>The resource's text, or null when there is no such resource or it cannot be read as text.</summary>
    public static string? Load(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', ':']) >= 0 || name is "." or "..")
        {
            return null;
        }

        foreach (var extension in Extensions)
        {
            var path = Path.Combine(ClientContext.Current.TextFolder, name + extension);
            if (!File.Exists(path))
            {
                continue;
            }

            try
            {
                return File.ReadAllText(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("text resource " + name + " could not be read: " + e.Message);
                return null;
            }
        }

        return null;
    }
}

/*
 * Loads a banner image from the download folder into a texture widget, as a coroutine. The name is
 * checked first, then a task reads and decodes the file while the coroutine waits, and only the
 * coroutine touches the widget. A refused name or a null from ReadPicture empties the texture.
 */
using Platform.Routines;
using Platform.Storage;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of banner pictures read from the download cache.</summary>
internal sealed class BannerPictureBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const string PictureExtension = "png";

    /// <inheritdoc cref="MessageManager.ChangeWebTexture"/>
    public IEnumerator<Wait> ChangeWebTexture(TextureWidget picture, string? fileName)
    {
        var name = fileName ?? "";
        // The comparison is case-sensitive: "a" becomes "a.png", but "a.PNG" becomes "a.PNG.png".
        // A null name ends up as ".png".
        if (!name.EndsWith(PictureExtension, StringComparison.Ordinal))
        {
            name += "." + PictureExtension;
        }

        if (!SafeFileNames.TryCombine(MessageManager.BannerFolder, name, out var path))
        {
            Debug.Write(LogSeverity.Warning, $"banner '{name}' is not a plain file name; nothing is shown");
            picture.Texture = default;
            yield break;
        }

        var reading = Factory.HandOff(Task.Run(() => ReadPicture(path)));
        yield return Wait.For(reading);
        // The widget can be destroyed during the wait; the decoded image is then dropped.
        if (!picture.IsAlive)
        {
            yield break;
        }

        if (reading.Value is { } image)
        {
            picture.Show(image);
        }
        else
        {
            picture.Texture = default;
        }
    }

    /// <summary>
    /// Runs inside Task.Run, so it should stay free of node and widget access. A missing file gives
    /// null without a log line; undecodable or unreadable ones log a warning first.
    /// </summary>
    private static DecodedImage? ReadPicture(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            if (PngDecoder.TryDecode(File.ReadAllBytes(path), out var image, out var error))
            {
                return image;
            }

            Debug.Write(LogSeverity.Warning, $"banner {Path.GetFileName(path)} is not a readable picture: {error}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Write(LogSeverity.Warning, $"banner {Path.GetFileName(path)} cannot be read: {e.Message}");
        }

        return null;
    }
}

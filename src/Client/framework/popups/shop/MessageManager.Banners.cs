using Client.Tables;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>The downloaded banner pictures, inside the data-table cache.</summary>
    public static string BannerFolder => CTableManager.GetPath() + BannerFileName;

    internal BannerPictureBuilder BannerPictures => field ??= new(this);

    /// <summary>
    /// Puts the downloaded banner <paramref name="fileName"/> (".png" is added unless it already ends so) on a picture,
    /// read and decoded off the main loop. The name comes from a downloaded table, so only a plain file name inside the
    /// banner folder is read; any other name, like a missing or broken file, leaves the picture empty.
    /// </summary>
    public IEnumerator<Wait> ChangeWebTexture(TextureWidget picture, string? fileName) => BannerPictures.ChangeWebTexture(picture, fileName);
}

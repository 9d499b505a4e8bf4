using Platform.Routines;

namespace Client.Framework;

public sealed partial class MessageManager
{
    internal NoticeBannerBuilder NoticeBanner => field ??= new(this);

    /// <summary>
    /// A routine that shows the server's notice banner for five seconds on the scene's interface root (not counted).
    /// Slot games drop it; at the hold'em table a daily-limit notice waits for the win-information popup.
    /// </summary>
    public IEnumerator<Wait> Check_Notice(string? notice) => NoticeBanner.Check_Notice(notice);
}

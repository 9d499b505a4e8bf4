using Platform.Core;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>Event rows from this id on carry their button elsewhere on the picture.</summary>
    public const uint MovedButtonFromEvent = 3036;

    internal EventBannerBuilder EventBanners => field ??= new(this);

    /// <summary>
    /// An event's banner popup: the small form is a start-up popup, shown once per marking, whose button opens the
    /// event's detail page (the large form) or its move; the detail page's button makes the move and closes both.
    /// </summary>
    public void CreateEventPopup(string? bannerFileName, int index, Node? parent = null, bool isLarge = false) => EventBanners.CreateEventPopup(bannerFileName, index, parent, isLarge);
}

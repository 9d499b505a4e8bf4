namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>A letter taller than its view can be dragged through it.</summary>
    public const float LetterDragHeight = ShopTemplates.LetterViewHeight;

    internal SmallPopupBuilder SmallPopups => field ??= new(this);

    /// <summary>The membership information: the badge and its text, closed by "확인".</summary>
    public void CreateMessageBoxMembersInfo(string? body, string? spriteName) => SmallPopups.CreateMessageBoxMembersInfo(body, spriteName);

    /// <summary>A letter: its title and body, which can be dragged through the view when it is long.</summary>
    public void CreateLetterBox_Popup(string? title, string? body) => SmallPopups.CreateLetterBox_Popup(title, body);

    /// <summary>The friend search; the popup runs the search and closes itself.</summary>
    public void CreateSearchPopup() => SmallPopups.CreateSearchPopup();

    /// <summary>The page-loading overlay with a loading tip drawn at random, on the scene's interface root (not counted).</summary>
    public void CreatePageLoading() => SmallPopups.CreatePageLoading();
}

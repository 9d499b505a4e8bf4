namespace Client.Framework;

/// <summary>The object names the shop and event popups, their templates and the screens that look for them agree on.</summary>
public static class ShopNames
{
    public const string TemplateFolder = "CommonUI/Shop/";

    public const string EventBanner = "Banner_popup";
    public const string ShopInfo = "members_popup";
    public const string ShopEtcInfo = "members_etc_popup";
    public const string MembersInfo = "popup_members_l";
    public const string Letter = "letter_popup";

    /// <summary>The name of a start-up event popup (one opened without a parent).</summary>
    public const string StartUpBanner = "Banner";
    public const string BuyPopup = "buyPopup";
    public const string FreeCharge = "FreeCharge";

    public const string BannerPicture = "banner";
    public const string BannerButton = "button";
    public const string BannerClose = "btn_close";

    public const string ItemSprite = "itemSprite";
    public const string ItemName = "itemName";
    public const string TwoButtons = "btn_count_2";
    public const string TimeCardNotice = "time_card_notice_btn";
    public const string NormalText = "normal_text";
    public const string MembersText = "members_text";
    public const string PriceWon = "price_won";
    public const string PriceGem = "price_gem";
    public const string PriceCaption = "textPrice";
    public const string Refund = "refund";
    public const string MembersPrice = "price";

    public const string BodyTitle = "body_title";

    public const string LetterTitle = "title_text";
    public const string LetterBody = "body_text";
    public const string LetterScroll = "Panel";
    public const string LetterScrollBar = "Scroll Bar";
    public const string LetterClose = "bt_close";

    /// <summary>The atlas of the shop's product pictures and membership badges.</summary>
    public const string ItemAtlas = "ShopItems";

    public const int BenefitRows = 10;
}

namespace Client.Framework;

/// <summary>The object names the account popups, their templates and the screens that look for them agree on.</summary>
public static class AccountNames
{
    public const string TemplateFolder = "CommonUI/Account/";

    public const string Login = "popup_login";
    public const string Nickname = "nick_popup";
    public const string Coupon = "popup_coupon";
    public const string Confirmation = "close_popup";

    /// <summary>The name a nickname box opened from the lobby screens carries instead of its template's.</summary>
    public const string LobbyNickname = "lobbyNickPopup";

    public const string IdInput = "IDInput";
    public const string PasswordInput = "PwdInput";
    public const string LoginButton = "bt_login";
    public const string CancelButton = "bt_cancel";

    /// <summary>A note the login box shows when passwords cannot be remembered beyond this run.</summary>
    public const string StoreNote = "store_note";

    public const string InputGroup = "body_input";
    public const string Input = "Input";
    public const string InputLabel = "id_input";
    public const string OneButton = "btn_size_1";
    public const string TwoButtons = "btn_size_2";
    public const string OkButton = "bt_ok";
    public const string CancelButtonOfTwo = "bt_cancle";

    public const string ConfirmationCard = "popup";
    public const string YesButton = "Button_yes";
    public const string NoButton = "Button_no";
    public const string ConfirmationText = "close_text";
    public const string Banner = "banner";

    /// <summary>The picture the logout and exit confirmations show.</summary>
    public const string ConfirmationBanner = "LogOutBanner_PL";

    /// <summary>The live copy of a template in the box container.</summary>
    public static string Clone(string templateName) => templateName + Platform.Core.Template.CloneSuffix;
}

using System.Globalization;
using Client.Services;

namespace Client.Framework;

/// <summary>
/// The object names the popup factory, its templates and the scenes agree on: the template of each box kind under
/// "CommonUI/", the children the factory and the sizing behaviour look up, and the scene objects that hold the boxes.
/// </summary>
public static class PopupNames
{
    public const string TemplateFolder = "CommonUI/";
    public const string UiRootTag = "UI_Root";
    public const string MessageBoxPanel = "MessageBoxPanel";
    public const string DimPanel = "dim_panel";

    /// <summary>Name that keeps a box up through the back key and scene clean-ups.</summary>
    public const string KeepOpen = "dont_destory_popup";
    public const string Title = "title";
    public const string Body = "body";
    public const string CloseButton = "bt_close";
    public const string ButtonGroupPrefix = "btn_count_";
    public const string ToastText = "text";
    public const string NoticeText = "119_text";
    public const string TimeLapseText = "txt";

    private static readonly string[] Templates =
    [
        "popup_xsmall", "popup_s", "popup_m", "popup_Large", "popup_members_l", "popup_login", "nick_popup", "popup_coupon",
        "members_popup", "search_popup", "close_popup", "timeLaps_popup", "letter_popup", "timeBonus_popup", "movie_done_popup",
        "AllinCheck_popup", "Banner_popup", "startPack", "notice_ingame_popup", "members_etc_popup",
    ];

    /// <summary>Number of box kinds, one template each.</summary>
    public static int KindCount => Templates.Length;

    /// <summary>The template name of a kind ("popup_m"); null for a number outside the kinds.</summary>
    public static string? Template(MESSAGE_TYPE type) => (int)type >= 0 && (int)type < Templates.Length ? Templates[(int)type] : null;

    /// <summary>The template's path in the template library ("CommonUI/popup_m").</summary>
    public static string? TemplatePath(MESSAGE_TYPE type) => Template(type) is { } name ? TemplateFolder + name : null;

    /// <summary>The button group holding <paramref name="count"/> buttons ("btn_count_2").</summary>
    public static string ButtonGroup(int count) => ButtonGroupPrefix + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The child whose sprite is a kind's background, or null for kinds that are not sized to their text.</summary>
    public static string? Background(MESSAGE_TYPE type) => type switch
    {
        MESSAGE_TYPE.XS or MESSAGE_TYPE.TIMELAPS or MESSAGE_TYPE.MOVIEDONE or MESSAGE_TYPE.NOTICE => "bg",
        MESSAGE_TYPE.S => "friend_add_bg",
        MESSAGE_TYPE.M or MESSAGE_TYPE.L or MESSAGE_TYPE.TIMEBONUS => "middle_popup_bg",
        _ => null,
    };

    /// <summary>The child whose label is a kind's body text, or null for kinds that are not sized to their text.</summary>
    public static string? BodyLabel(MESSAGE_TYPE type) => type switch
    {
        MESSAGE_TYPE.XS => ToastText,
        MESSAGE_TYPE.S or MESSAGE_TYPE.M or MESSAGE_TYPE.L or MESSAGE_TYPE.TIMEBONUS or MESSAGE_TYPE.MOVIEDONE => Body,
        MESSAGE_TYPE.TIMELAPS => TimeLapseText,
        MESSAGE_TYPE.NOTICE => NoticeText,
        _ => null,
    };
}

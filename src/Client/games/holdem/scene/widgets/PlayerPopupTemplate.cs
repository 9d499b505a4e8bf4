using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// A seat's player card over its portrait: the record with the win rate, today's winnings and the all-in count,
/// each under its title, and the force-out button's two looks at the foot.
/// </summary>
public static class PlayerPopupTemplate
{
    private static readonly Vector2 BodySize = new(240f, 120f);

    public static UIPlayerInfoPopup Build(Node seat, int depth)
    {
        // Over the portrait, drawn larger than the seat panel, which stands at 0.6 to 1.
        var root = Place(seat, "player_popup");
        root.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        // Over the neighbouring seats and the table's cards.
        root.AddBehaviour(new Platform.UI.Panel { Depth = 19 });
        var popup = new UIPlayerInfoPopup();
        var body = Hidden(root, "user_info_bg");
        popup.tf_UserInfoBg = body;
        popup.spriteUserInfoBg = Art(body, "middle_popup_bg", BodySize, depth);
        var score = Place(body, "score_before", 0f, 44f);
        Title(score, "score_title", "전적", -60f, depth);
        popup.labelPlayerScore = Text(score, "score", "", 17, StudLook.Ink, new Vector2(130f, 44f), depth + 1, 40f, 0f);
        var game = Place(body, "game_before", 0f, 0f);
        Title(game, "money_get_title", "획득", -60f, depth, 10f);
        popup.labelTodayWinMoney = Text(game, "money", "", 17, StudLook.Gold, new Vector2(130f, 22f), depth + 1, 40f, 10f);
        Title(game, "allin_title", "올인시킨횟수", -60f, depth, -14f);
        popup.labelAllinCount = Text(game, "allin", "", 17, StudLook.Ink, new Vector2(130f, 22f), depth + 1, 40f, -14f);
        var button = Place(body, "player_out", 0f, -50f);
        var on = Art(button, "on", "ui_button_red", new Vector2(130f, 36f), depth + 1);
        Text(on.Node, "label", "강제퇴장", 19, StudLook.Ink, new Vector2(110f, 26f), depth + 2);
        var off = Art(button, "off", "ui_button_grey", new Vector2(130f, 36f), depth + 1);
        Text(off.Node, "label", "강제퇴장", 19, StudLook.DimInk, new Vector2(110f, 26f), depth + 2);
        popup.objPlayerOut = new CCFOnOffObject { OnObject = on.Node, OffObject = off.Node };
        popup.objPlayerOut.AllDisable();
        Clickable(on.Node).OnClick.Set(popup.OnClickPlayerOut);
        root.AddBehaviour(popup);
        return popup;
    }

    private static void Title(Node parent, string name, string text, float x, int depth, float y = 0f) =>
        Text(parent, name, text, 15, StudLook.DimInk, new Vector2(64f, 22f), depth + 1, x, y, TextAlignment.Left);
}

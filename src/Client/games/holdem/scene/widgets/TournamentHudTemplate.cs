using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Client.Framework;
using Client.Games.Stud;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Tweening;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The tournament table's HUD template: the hold'em HUD's, without the private-room notice, painted felt, time
/// card, call amount, show-card, move-room and withdrawal parts, with a money caption on each betting button, a
/// waiting look on the emoticon button and the emoticon ring (faces on an inner and an outer ring).
/// </summary>
public static class TournamentHudTemplate
{
    public const string Name = "HT_CCFUIGameHoldem";

    private const int Depth = 80;
    private const int FirstEmoticon = 1001;
    private const float InnerRadius = 70f;
    private const float OuterRadius = 140f;

    // Where the ring turns: above the emoticon button, clear of my seat and of the screen's edges.
    private static readonly Vector2 RingCentre = new(-450f, -170f);

    private static readonly string[] Faces = ["emoticon_angry", "emoticon_busy", "emoticon_happy", "emoticon_laugh", "emoticon_sweat"];

    public static Node Build(HT_CCFUIGameHoldem hud)
    {
        var root = HoldemHudTemplate.Build(hud);
        root.Name = Name;
        DropAbsentParts(hud);
        MoneyCaptions(hud);
        AllinMessage(hud);
        WaitingLook(hud);
        Ring(root, hud);
        return root;
    }

    private static void DropAbsentParts(HT_CCFUIGameHoldem hud)
    {
        foreach (var node in new[]
        {
            hud.Pw_checker, hud.table_bg?.Node, hud.sec_gen_bet_btn, hud.slide_bet_btn?.Node, hud.card_throw_origin, hud.time_card_btn?.Node,
            hud.new_call_amount_text?.Node, hud.Move_room_btn?.Node, hud.show_cards_parent, hud.btn_ReserveWithdraw?.Node, hud.Label_ReserveWithdraw?.Node,
            hud.goldJackpot?.Node, hud.optionInfo?.Node,
        })
        {
            node?.Destroy();
        }

        (hud.Pw_checker, hud.pw_label, hud.table_bg, hud.sec_gen_bet_btn, hud.slide_bet_btn, hud.card_throw_origin) = (null, null, null, null, null, null);
        (hud.time_card_btn, hud.new_call_amount_text, hud.Move_room_btn, hud.btn_ReserveWithdraw, hud.Label_ReserveWithdraw) = (null, null, null, null, null);
        (hud.show_cards_parent, hud.show_left_card, hud.show_left_img, hud.show_left_text, hud.show_right_card, hud.show_right_img) = (null, null, null, null, null, null);
        (hud.show_right_text, hud.show_both_card, hud.show_both_L_img, hud.show_both_R_img, hud.show_both_L_text, hud.show_both_R_text) = (null, null, null, null, null, null);
        (hud.goldJackpot, hud.optionInfo, hud.roomInfoPopup) = (null, null, null);
    }

    /// <summary>Each betting button's amount under its caption on the on look; the call's shows only when there is one.</summary>
    private static void MoneyCaptions(HT_CCFUIGameHoldem hud)
    {
        static Label? Money(CCFOnOffObject? button, bool shown = true)
        {
            var label = button?.OnObject.FindChild("money")?.GetBehaviour<Label>();
            label?.Node.SetActive(shown);
            return label;
        }

        hud.labelBbingMoney = Money(hud.objBtnBbing);
        hud.labelCallMoney = Money(hud.objBtnCall, shown: false);
        hud.labelQuaterMoney = Money(hud.objBtnQuater);
        hud.labelHalfMoney = Money(hud.objBtnHalf);
        hud.labelFullMoney = Money(hud.objBtnFull);
        hud.labelMaxMoney = Money(hud.objBtnMax);
        hud.labelAllinMoney = Money(hud.objBtnAllin);
    }

    /// <summary>The all-in cover tells its message on a label of its second child, over its shade.</summary>
    private static void AllinMessage(HT_CCFUIGameHoldem hud)
    {
        if (hud.allinLock is not { } cover)
        {
            return;
        }

        cover.GetChild(0).GetBehaviourInDescendants<Label>(includeInactive: true)?.Node.Destroy();
        Text(cover, "message", "올인", 26, StudLook.Gold, new Vector2(300f, 40f), 66);
    }

    /// <summary>The emoticon button's second child: its face greyed while a sent emoticon still shows.</summary>
    private static void WaitingLook(HT_CCFUIGameHoldem hud)
    {
        if (hud.objBtnEmoticon is { } button)
        {
            Art(button, "wait", "emoticon_happy", new Vector2(60f), 40, color: new Color4(0.35f, 0.35f, 0.35f, 0.8f)).Node.SetActive(false);
        }
    }

    /// <summary>
    /// The emoticon ring over the bottom left corner: a dim backdrop that blocks the table, a ring line that fades
    /// in, two faces on the inner ring and three on the outer, each flying from the centre to its place (a target of
    /// its own name) when the ring opens, and the close button in the middle.
    /// </summary>
    private static void Ring(Node root, HT_CCFUIGameHoldem hud)
    {
        hud.obj_INFO_EmoticonPopup?.Destroy();
        hud.obj_INFO_EmoticonPopup = null;
        var popup = Hidden(root, "objEmoticonPopup", RingCentre.X, RingCentre.Y);
        hud.objEmoticonPopup = popup;
        // The dim layer over the table is the popup's blocker: a press beside the ring reaches nothing behind it.
        Place(popup, "dim", -RingCentre.X, -RingCentre.Y).AddBehaviour(new FillLayer { Size = new Vector2(1280f, 720f), Color = new Color4(0f, 0f, 0f, 0.55f), Depth = Depth });
        hud.collEmoticonPopup = popup.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(2560f, 1440f) });
        var background = Place(popup, "objEmoticonPopupBg");
        hud.objEmoticonPopupBg = background;
        hud.Line_bg = Hidden(background, "Line_bg");
        Art(hud.Line_bg, "glow", "userframe_00", RingSize(OuterRadius + 6f), Depth + 1, color: new Color4(1f, 0.84f, 0.4f, 0.9f));
        hud.Line_bg.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.4 });
        hud.In_line = Hidden(background, "In_line");
        Art(hud.In_line, "track", "userframe_00_bg", RingSize(InnerRadius), Depth + 2);
        hud.Out_line = Hidden(background, "Out_line");
        Art(hud.Out_line, "track", "userframe_00_bg", RingSize(OuterRadius), Depth + 2);
        var faces = new List<Node>();
        var places = new List<Node>();
        for (int i = 0; i < Faces.Length; i++)
        {
            bool inner = i < 2;
            var ring = inner ? hud.In_line : hud.Out_line;
            float angle = inner ? 180f * i : 90f + 120f * (i - 2);
            float radius = inner ? InnerRadius : OuterRadius;
            string name = "face" + i;
            var place = Place(ring, name, radius * MathF.Cos(angle * MathF.PI / 180f), radius * MathF.Sin(angle * MathF.PI / 180f));
            places.Add(place);
            var face = Art(ring, name, Faces[i], new Vector2(64f), Depth + 3).Node;
            int id = FirstEmoticon + i;
            var button = Clickable(face);
            button.OnClick.Set(() => hud.OnClickEmoticon(id));
            hud.btnEmotiocons.Add(button);
            faces.Add(face);
        }

        hud.obj_Emoticon = [.. faces];
        hud.emoticon_pos = [.. places];
        hud.emoticon_close_btn = PushButton(background, "close", "common_close", "", new Vector2(40f), Depth + 4, 0f, 0f);
    }

    /// <summary>The size that draws a painted turn ring (radius 56 of 128) at <paramref name="radius"/>.</summary>
    private static Vector2 RingSize(float radius) => new(radius * 128f / 56f);
}

/*
 * Slides the room-information popup in and out and fills its texts from the table. Button_Info
 * decides by the popup's active flag and X position whether to start the open or the close
 * routine, and both paths disable the info button until info_button_enable runs. The flag
 * m_infopopup records the wanted state, and info_roominfo_Close does nothing while it is true.
 * RoomInfo_Data is separate from the sliding: it reads the table's room data and win list and
 * writes them into labels found by name.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Badugi;

// The room-information popup: its slide in and out from the tab, and its rule, counters, pot and last wins.
public sealed partial class InfoUI_Manager
{
    /// <summary>
    /// Resting X of the closed popup. It has to stay above the 250 that Button_Info requires before
    /// it opens.
    /// </summary>
    public const float PopupParkedX = 270f;
    public const float TabClosedX = 27f;
    public const float TabOpenX = -22f;
    public const float TabSeconds = 0.3f;
    public const float PopupSeconds = 0.5f;
    /// <summary>
    /// Slightly longer than PopupSeconds, so the button comes back only after the 0.5 second slide
    /// has had its time.
    /// </summary>
    public const float InfoButtonRestSeconds = 0.55f;
    public const int LinesShown = 5;
    public const int LinesAtLeast = 4;

    /// <summary>
    /// The tab is the info button's first child; without children there is none, and the popup
    /// slides alone.
    /// </summary>
    private Node? Tab => bt_Info is { ChildCount: > 0 } info ? info.GetChild(0) : null;

    /// <summary>Opens or closes the popup; a press while it slides does nothing.</summary>
    public void Button_Info()
    {
        if (obj_INFO_RoomInfoPopup is not { } popup)
        {
            return;
        }

        float x = popup.Transform.LocalPosition.X;
        if (popup.ActiveSelf)
        {
            // An active popup closes only near its open place at 0. At X = 120, halfway through a
            // slide, the press is ignored.
            if (x < 30f)
            {
                // Cleared before the routine starts, because info_roominfo_Close returns early
                // while this flag is set.
                m_infopopup = false;
                Click();
                StartRoutine(Button_Roominfo_close(), nameof(Button_Roominfo_close));
            }

            return;
        }

        // A hidden popup opens only from its parked place; 270 passes, while one left at 0 would
        // not.
        if (x <= 250f)
        {
            return;
        }

        m_infopopup = true;
        Click();
        SetInfoButton(false);
        if (Tab is { } tab)
        {
            World.Tweens().MoveX(tab, TabOpenX, TabSeconds).Eased(EaseKind.OutQuart);
        }

        StartRoutine(Button_Roominfo_open(), nameof(Button_Roominfo_open));
        CallLater(nameof(info_button_enable), InfoButtonRestSeconds, info_button_enable);
    }

    public IEnumerator<Wait> Button_Roominfo_open()
    {
        var popup = obj_INFO_RoomInfoPopup!;
        popup.SetActive(true);
        World.Tweens().Move(popup, Vector3.Zero, PopupSeconds).Eased(EaseKind.OutQuint);
        yield return Wait.ForSeconds(PopupSeconds);
        // Fallback for a slide that has not arrived after its full time: from 20 upwards the popup
        // is put at 0 directly.
        if (popup.Transform.LocalPosition.X >= 20f)
        {
            popup.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public IEnumerator<Wait> Button_Roominfo_close()
    {
        var popup = obj_INFO_RoomInfoPopup!;
        SetInfoButton(false);
        var tweens = World.Tweens();
        var slide = tweens.Move(popup, new Vector3(PopupParkedX, 0f, 0f), PopupSeconds).Eased(EaseKind.OutQuint);
        var tab = Tab is { } node ? tweens.MoveX(node, TabClosedX, TabSeconds).Eased(EaseKind.OutQuart) : null;
        slide.WhenCompleted(() =>
        {
            // True when there is no tab or its tween has ended, which is the usual case since 0.3
            // seconds is shorter than the popup's 0.5. Otherwise hiding is left to
            // info_roominfo_Close.
            if (tab is not { IsPlaying: true })
            {
                popup.SetActive(false);
            }
        });
        CallLater(nameof(info_button_enable), InfoButtonRestSeconds, info_button_enable);
        yield return Wait.ForSeconds(PopupSeconds);

        // The close's finish first, the parking check second: a close always ends hidden at the parked place.
        info_roominfo_Close();
        // If info_roominfo_Close did the hiding, it left X at 0, so this moves the popup back to
        // 270. Without it the next press of Button_Info would be refused.
        if (popup.Transform.LocalPosition.X < 250f)
        {
            popup.Transform.LocalPosition = new Vector3(PopupParkedX, 0f, 0f);
        }
    }

    /// <summary>Finishes a close: the tab home and the popup hidden.</summary>
    public void info_roominfo_Close()
    {
        // Does nothing when the popup is meant to be open or is already hidden, for example by the
        // slide's completion callback.
        if (m_infopopup || obj_INFO_RoomInfoPopup is not { ActiveSelf: true } popup)
        {
            return;
        }

        if (Tab is { } tab)
        {
            // Only X changes; the tab keeps its Y and Z.
            tab.Transform.LocalPosition = tab.Transform.LocalPosition with { X = TabClosedX };
        }

        popup.SetActive(false);
        popup.Transform.LocalPosition = Vector3.Zero;
    }

    public void info_button_enable() => SetInfoButton(true);

    private void SetInfoButton(bool enabled)
    {
        if (bt_Info?.GetBehaviour<Button>() is { } button)
        {
            button.Enabled = enabled;
        }
    }

    /// <summary>Fills the popup's rule, counters, average pot and last wins from the table.</summary>
    public void RoomInfo_Data()
    {
        if (badugi_manager.Instance is not { } table || obj_INFO_RoomInfoPopup is not { } popup)
        {
            return;
        }

        var room = table.room_Data;
        string unit = table.MoneyUnit;
        // The table's first minimum wins over the room's own minimum bet, which serves only when
        // the list is empty.
        long minimum = table.MIN_MONEY.Count > 0 ? table.MIN_MONEY[0] : room.m_MinBetMoney;
        Write(popup, "rule_body", RuleBody_Text(room.m_eBetType) + " / " + Util.GetLimitNumber(minimum.ToString(CultureInfo.InvariantCulture), unit));
        Write(popup, "info_body", Localize_manager.Localize(1314, "플레이 판수: {0}판", room.m_iTotalPlayCount) + "\r\n"
            + Localize_manager.Localize(1315, "총 플레이어: {0}명", room.m_iTotalPlayerCount));
        Write(popup, "pot_body", Util.GetLimitNumber(room.m_AvrPotMoney.ToString(CultureInfo.InvariantCulture), unit));
        Write(popup, "hand_body", HandBody_Text(table.m_Win_Genealogy, room.m_iTotalPlayCount));
    }

    /// <summary>
    /// A missing node or label is skipped silently, so a layout without one of these names still
    /// gets its other texts.
    /// </summary>
    private static void Write(Node popup, string name, string text)
    {
        if (popup.FindDescendant(name)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>The rule name of the room's bet type.</summary>
    public static string RuleBody_Text(eRoomBetType betType) => betType switch
    {
        eRoomBetType.BadugiBase => "베이스",
        eRoomBetType.BadugiMorning => "모닝",
        eRoomBetType.ChoiceFour => "초이스4",
        eRoomBetType.ChoiceFive => "초이스5",
        _ => string.Empty,
    };

    /// <summary>
    /// The last five wins, newest first, numbered down from the room's play count, one a line; at least four lines.
    /// </summary>
    public static string HandBody_Text(IReadOnlyList<CWinInfo>? wins, int totalPlayCount)
    {
        var text = new StringBuilder();
        int lines = 0;
        if (wins is not null)
        {
            // Walks from the end of the list, where the newest win sits. With seven wins and a
            // play count of 20, the lines are numbered 20 down to 16 and the two oldest are left
            // out.
            for (int i = wins.Count - 1; i >= 0 && lines < LinesShown; i--, lines++)
            {
                if (lines > 0)
                {
                    text.Append("\r\n");
                }

                text.Append((totalPlayCount - lines).ToString(CultureInfo.InvariantCulture)).Append(WinText(wins[i].m_MadeInfo));
            }
        }

        // Two wins have one break between them and get two more here, making four lines. Four or
        // five wins get none.
        for (int missing = LinesAtLeast - lines; missing > 0; missing--)
        {
            text.Append("\r\n");
        }

        return text.ToString();
    }

    /// <summary>
    /// Anything not listed, a null hand included, reads as a win by forfeit.
    /// </summary>
    private static string WinText(CMadeInfo? made) => made?.m_eMade switch
    {
        eMadeList.Golf => "판: 골프",
        eMadeList.Second => "판: 세컨드",
        eMadeList.Third => "판: 써드",
        eMadeList.Made or eMadeList.Base or eMadeList.TwoBase => "판: " + ValueOfWinMade(made),
        _ => "판: 기권승",
    };

    /// <summary>A made win's text: two base, the base's last card, or the made hand's fourth card as its top.</summary>
    public static string ValueOfWinMade(CMadeInfo? made)
    {
        // Without cards the result is empty, so the line in the win list ends after its prefix.
        if (made?.m_eMadeRankList is not { Count: > 0 } cards)
        {
            return string.Empty;
        }

        // A base is named by the last card in the list, a made hand by the one at index 3: a Jack
        // there gives "J 탑". A made hand of three cards or fewer yields an empty text instead of
        // an index error.
        return made.m_eMade switch
        {
            eMadeList.TwoBase => "투 베이스",
            eMadeList.Base => made_txt(cards[^1].m_eRank) + " 베이스",
            eMadeList.Made when cards.Count > 3 => made_txt(cards[3].m_eRank) + " 탑",
            _ => string.Empty,
        };
    }

    /// <summary>A rank's short text: A, J, Q, K, the number otherwise, nothing for none.</summary>
    public static string made_txt(eCardRank rank) => rank switch
    {
        eCardRank.NONE => string.Empty,
        eCardRank.Ace => "A",
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => ((int)rank).ToString(CultureInfo.InvariantCulture),
    };
}

using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.SevenPoker;

// The notices around a hand's end and the next start: waiting or the room master's start, the expression row,
// the made-hand bonus, the own made-hand effect and the level-up notice.
public sealed partial class PokerManager
{
    public const float MadeEffectSeconds = 2.5f;
    public const float ExpressionSlideSeconds = 0.5f;

    private Vector3? messageHome;

    /// <summary>The waiting notice, or the room master's start in a one-to-one room; with <paramref name="isActive"/> false, or outside Wait, both go.</summary>
    public override void ui_Popup_Start(bool isActive)
    {
        var wait = obj_ui_popup?.FindChild("wait");
        var start = obj_ui_popup?.FindChild("start");
        if (!isActive || m_RoundState != eSevenPokerRoundState.Wait)
        {
            wait?.SetActive(false);
            start?.SetActive(false);
            Active_limit_betting_popup_1vs1(false);
            return;
        }

        bool oneToOne = World.Client().Links.LobbyLink?.m_b1vs1 == true;
        if (oneToOne)
        {
            Active_limit_betting_popup_1vs1(true);
        }

        if ((m_is_Chip_Game && !oneToOne) || !m_PlayerInfo_dict.TryGetValue(MySlot, out var own) || !own.m_bRoomMaster || !m_Master_Active_Start)
        {
            wait?.SetActive(true);
            Active_limit_betting_popup_1vs1(true);
            start?.SetActive(false);
            return;
        }

        wait?.SetActive(false);
        start?.SetActive(true);
        if (m_MasterStartbtn is null && start?.GetBehaviourInDescendants<Platform.UI.Controls.Button>() is { } button)
        {
            m_MasterStartbtn = button;
            button.OnClick.Add(() =>
            {
                CCommonPokerPacket_Send.Packet_Send_1VS1_Start();
                start.SetActive(false);
            });
        }
    }

    public const float HandChartSeconds = 0.3f;

    /// <summary>Highlights <paramref name="made"/> in the hand chart and scrolls the chart to it.</summary>
    public void Move_HandTitle(eSevenPokerMadeList made)
    {
        if (obj_hand_scroll is not { } scroll)
        {
            return;
        }

        var rows = scroll.GetChildAt(0)?.Children ?? [];
        for (int row = 0; row < rows.Count; row++)
        {
            bool lit = made != eSevenPokerMadeList.NONE && row == 10 - (int)made;
            rows[row].GetChildAt(0)?.SetActive(lit);
            rows[row].GetChildAt(1)?.SetActive(!lit);
        }

        int m = Math.Clamp((int)made, 3, 8);
        Tweens.Move(scroll, new Vector3(0f, 265f - SevenPokerTableTemplate.HandRowHeight * m, 0f), HandChartSeconds).Eased(EaseKind.OutBack).Targeting(scroll);
    }

    /// <summary>The table's start button hides and locks itself.</summary>
    public void OnClick_StartGame() => ui_StartGame(false);

    /// <summary>Shows the expression row, sliding it in over the hand chart, or gives the bar back.</summary>
    public override void Active_GameResult_Bottom_Btns(bool isActive)
    {
        if (!isActive)
        {
            if (OnPc)
            {
                bool max = MAXBetting && max_check;
                obj_bottom_bettingMax?.SetActive(max);
                obj_betting_ui?.SetActive(!max);
            }

            obj_bottom_message?.SetActive(false);
            obj_hand_title?.SetActive(true);
            return;
        }

        if (OnPc)
        {
            obj_betting_ui?.SetActive(false);
            obj_bottom_bettingMax?.SetActive(false);
        }

        if (obj_bottom_message is not { } row)
        {
            return;
        }

        // The row slides up into its own place in the bar from 100 below it.
        messageHome ??= row.Transform.LocalPosition;
        row.Transform.LocalPosition = messageHome.Value - new Vector3(0f, 100f, 0f);
        row.SetActive(true);
        obj_hand_title?.SetActive(false);
        Tweens.Move(row, messageHome.Value, ExpressionSlideSeconds).Eased(EaseKind.OutQuart).Targeting(row);
    }

    public override void Draw_MadeBonusEffect(int iSlot, bool isActive, long money)
    {
        if (obj_made_bonus.ElementAtOrDefault(iSlot) is not { } bonus)
        {
            return;
        }

        if (isActive)
        {
            SoundManager.Instance?.PlaySound("se42_showdown");
        }

        bonus.SetActive(isActive);
        bonus.GetChildAt(0)?.SetActive(isActive);
        if (isActive && money > 0)
        {
            StudSeats.SetText(bonus.GetChildAt(1)?.GetChildAt(0), "+" + Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture)) + MoneyUnit);
        }
    }

    /// <summary>The player's own made-hand effect: straight to full house, or four card and better; hidden again 2.5 s later.</summary>
    public void Active_My_MadeEffect(eSevenPokerMadeList made)
    {
        if (made == m_PauseMadeMax)
        {
            return;
        }

        (int effect, string voice) = made switch
        {
            eSevenPokerMadeList.Straight or eSevenPokerMadeList.Flush or eSevenPokerMadeList.FullHouse => (0, "V_DM04_poker_made"),
            >= eSevenPokerMadeList.FourCard and <= eSevenPokerMadeList.LoyalStraightFlush => (1, "V_DM05_poker_greatmade"),
            _ => (-1, string.Empty),
        };
        if (effect < 0)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(voice);
        if (obj_my_made[effect] is { } shown)
        {
            shown.SetActive(true);
            StartRoutine(ui_Off_MadeEffect(shown), nameof(ui_Off_MadeEffect));
        }
    }

    public IEnumerator<Wait> ui_Off_MadeEffect(Platform.Core.Node made_trans)
    {
        ArgumentNullException.ThrowIfNull(made_trans);
        yield return Wait.ForSeconds(MadeEffectSeconds);
        made_trans.SetActive(false);
    }

    /// <summary>The notice of a level reached.</summary>
    public void Active_levelUp_popup(bool isActive, int level)
    {
        var notice = obj_ui_popup?.FindChild("level_notice");
        notice?.SetActive(isActive);
        if (isActive)
        {
            StudSeats.SetText(notice?.FindChild("level_txt_title"), string.Format(CultureInfo.InvariantCulture, "축하합니다! {0}레벨 달성!", level));
        }
    }
}

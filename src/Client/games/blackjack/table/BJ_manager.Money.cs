using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Blackjack;

// Money as the server settled it: a seat's game money, and a seat's win or loss of the round.
public sealed partial class BJ_manager
{
    /// <summary>How long a seat's money label waits unless the change is to show at once.</summary>
    public const float MoneyLabelDelay = 0.5f;

    public const string WinSound = "se13_win_Gold", PushSound = "SE_blackjack_push", LoseSound = "se14_lose";

    /// <summary>
    /// A seat's new game money: the local record at once when the seat is the player's, the label of the player's
    /// ordinary seat after half a second or at once; a negative position is the player's own seat.
    /// </summary>
    public void UpdateGameMoney(long money, int pos, bool isfast)
    {
        if (pos < 0)
        {
            pos = inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe && !panel.IsClone)?.index ?? -1;
        }

        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        if (panel.IsMe)
        {
            Tcp_Manager.userData.m_GameMoney = money;
        }

        if (panel.IsClone)
        {
            panel = inGameObjs.UserInfoUIs.FirstOrDefault(other => other.seq == panel.seq && !other.IsClone) ?? panel;
        }

        if (panel.Money is not { } label)
        {
            return;
        }

        if (isfast)
        {
            WriteMoney(label, money);
        }
        else
        {
            StartRoutine(c_DelayLabelSet(label, money), nameof(c_DelayLabelSet));
        }
    }

    /// <summary>
    /// A seat's win or loss of the round beside it, with the local player's sound; then, unless passed over, each hand's
    /// outcome effect, a lost hand's cards dimmed. An extra seat shows nothing: its ordinary seat shows the sum.
    /// </summary>
    public void ShowResultMoney(long money, List<CBlackjackGame> games, int pos, bool win_loose_pass)
    {
        ArgumentNullException.ThrowIfNull(games);
        if (pos < 0)
        {
            pos = inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.IsMe)?.index ?? -1;
        }

        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } panel)
        {
            return;
        }

        if (!panel.IsClone)
        {
            var text = money >= 1 ? panel.win_result_money_text : panel.loose_result_money_text;
            if (LabelIn(text) is { } label)
            {
                label.Text = (money >= 1 ? "+" : string.Empty) + RoomInfo.Money(money);
            }

            text?.SetActive(true);
            if (panel.IsMe)
            {
                SoundManager.Instance?.PlaySound(money > 0 ? WinSound : money == 0 ? PushSound : LoseSound, 1f, 4f, playOnce: true);
            }
        }

        if (win_loose_pass)
        {
            return;
        }

        for (int i = 0; i < games.Count; i++)
        {
            var at = panel.Gameinfos.ElementAtOrDefault(i)?.CardPos;
            switch (games[i].m_Result)
            {
                case eOutcome.Win or eOutcome.BlackJack or eOutcome.DealerBust:
                    Steps.PlayEff(prefabs.Eff_Win, at);
                    break;
                case eOutcome.Draw:
                    Steps.PlayEff(prefabs.Eff_Push, at);
                    break;
                case eOutcome.Lose or eOutcome.Bust:
                    Steps.PlayEff(prefabs.Eff_Lose, at);
                    Steps.Card_Dim(pos, i);
                    break;
            }
        }
    }

    /// <summary>Writes a seat's money label after <see cref="MoneyLabelDelay"/>, at full opacity.</summary>
    public static IEnumerator<Wait> c_DelayLabelSet(Platform.UI.Labels.Label label, long money)
    {
        ArgumentNullException.ThrowIfNull(label);
        yield return Wait.ForSeconds(MoneyLabelDelay);
        WriteMoney(label, money);
    }

    /// <summary>The label of a result text: on its node or on one of its children.</summary>
    private static Platform.UI.Labels.Label? LabelIn(Platform.Core.Node? text) =>
        text?.GetBehaviour<Platform.UI.Labels.Label>() ?? text?.Children.Select(child => child.GetBehaviour<Platform.UI.Labels.Label>()).FirstOrDefault(label => label is not null);

    private static void WriteMoney(Platform.UI.Labels.Label label, long money)
    {
        label.Text = RoomInfo.Money(money);
        label.Color = label.Color with { A = 1f };
    }
}

using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Badugi;

// The bet buttons' presses: the choice shown at once, the answer after the chips are laid out, and the table betting
// for a player who can bet no more. The server settles every amount from the kind alone.
public sealed partial class badugi_manager
{
    public const float AutoBetSeconds = 1f;

    public void Button_Betting_Die() => Press(eBetting.Die, _ => 0, PassBossOn);

    public void Button_Betting_Check() => Press(eBetting.Check, _ => 0);

    public void Button_Betting_Bbing() => Press(eBetting.Bbing, a => a[0]);

    public void Button_Betting_Call() => Press(eBetting.Call, a => a[1]);

    public void Button_Betting_Ddadang() => Press(eBetting.Ddadang, a => a[2]);

    public void Button_Betting_Quarter() => Press(eBetting.Quarter, a => a[3]);

    public void Button_Betting_Half() => Press(eBetting.Harf, a => a[4]);

    public void Button_Betting_Max() => Press(eBetting.Max, a => a[5]);

    public void Button_Betting_Allin() => Press(eBetting.AllIn, _ => MySeat?.User_Money ?? 0);

    // One press per 0.1 s: a double tap must not answer twice.
    private void Press(eBetting kind, Func<long[], long> amount, Action? before = null)
    {
        if (Me_Index == -1 || bet_procced || MySeat is not { Room_User_Data: { } data } || MySeatUi is not { } ui)
        {
            return;
        }

        bet_procced = true;
        ui.GameBetting = kind;
        before?.Invoke();
        Betting_Money_Calculation(amount(data.Button_money));
    }

    /// <summary>A boss who folds hands the mark to the nearest seat still in the game before his own.</summary>
    private void PassBossOn()
    {
        if (MySeat is not { Boss: true })
        {
            return;
        }

        MySeatUi?.player_info?.FindChild("boss_icon")?.SetActive(false);
        for (int step = 1; step <= m_Max_User; step++)
        {
            int seat = ((Me_Index - step) % m_Max_User + m_Max_User) % m_Max_User;
            if (seat < User.Length && seat < User_UI.Length && User[seat].InGame && User_UI[seat].player_info is { } info)
            {
                User[seat].Boss = true;
                info.FindChild("boss_icon")?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>
    /// A press as the table shows it before the server's notice: the turn answered and its buttons greyed, the seat's
    /// stake (cut to the game's cap; beyond his money the rest is side money), its mark and voice, and the answer:
    /// after the chips fly for a stake, at once for none, and for a die or check only from a seat of his own.
    /// </summary>
    public void Betting_Money_Calculation(long money)
    {
        if (!IsPhone)
        {
            m_Obj_BetButton?.FindChild("pc_betting_money")?.SetActive(false);
            m_hover_money = string.Empty;
        }

        if (Me_Index == -1 || MySeat is not { Room_User_Data: { } data } seat || MySeatUi is not { } ui)
        {
            return;
        }

        Betting_syn_packet = null;
        ui.Turn_progress?.SetActive(false);
        for (int k = 0; k < Betting_UI.Length; k++)
        {
            Enable(k, false);
        }

        ui_Hidden_Open(false);
        long cap = MAX_MONEY.Count > 0 ? MAX_MONEY[0] : 0;
        var kind = ui.GameBetting;
        if (kind == eBetting.Die)
        {
            data.User_Live_State = false;
        }
        else if (money + data.total_Betting_moeny > cap)
        {
            data.Betting_money = cap - data.total_Betting_moeny;
        }
        else if (money > seat.User_Money)
        {
            data.Betting_money = seat.User_Money;
            data.Side_money = money - seat.User_Money;
        }
        else
        {
            data.Betting_money = money;
        }

        ui.Select_Betting = true;
        ui_Player_BettingIcon(Me_Index, kind);
        CancelAllCalls();
        switch (kind)
        {
            case eBetting.NONE:
                break;
            case eBetting.Die or eBetting.Check:
                if (seat.Me)
                {
                    Packet_Send_BettingSYN();
                }

                break;
            default:
                if (data.Betting_money != 0)
                {
                    StartChipMove(Me_Index);
                }
                else
                {
                    Packet_Send_BettingSYN();
                }

                break;
        }
    }

    /// <summary>The answer: the kind alone, from the signed-in user.</summary>
    public void Packet_Send_BettingSYN()
    {
        if (Tcp_Manager.Instance is not { } connection || MySeatUi is not { } ui)
        {
            return;
        }

        connection.SendDataToServer(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_eBetting = ui.GameBetting }, false);
        connection.m_drawingCompleted = true;
    }

    /// <summary>A second after a turn he can no longer bet in: the boss checks, anybody else calls.</summary>
    public IEnumerator<Wait> m_Autobetting()
    {
        if (Me_Index < 0)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        yield return Wait.ForSeconds(AutoBetSeconds);
        if (MySeat is { Boss: true })
        {
            Button_Betting_Check();
        }
        else
        {
            Button_Betting_Call();
        }
    }
}

using Client.Framework;
using Client.Games.Stud;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// The player's betting turn: the amounts the bounds allow, the nine buttons and their faces, the press, the turn
// gauge of any seat with its tick, the automatic call and the pot's tension effect.
public sealed partial class PokerManager
{
    public Routine? m_AutocallCR;

    public static int GetSevenPokerBettingIndex(eBetting index) => StudButtons.SevenPoker.IndexOf(index);

    /// <summary>Opens the player's own turn: the gauge with <paramref name="remainTime"/> seconds left and the buttons the amounts allow.</summary>
    public void Draw_My_Betting_Info(int remainTime, bool isOnlyCall, long raiseMoney, long callMoney)
    {
        this.callMoney = callMoney;
        this.raiseMoney = raiseMoney;
        Active_TurnEffect(MySlot, remainTime);
        UpdateUI_CallMoney(callMoney);

        var plan = StudTurn.Plan(TurnFacts(isOnlyCall, raiseMoney, callMoney));
        var amounts = plan.Amounts;
        this.callMoney = amounts.Call;
        this.raiseMoney = amounts.Raise;
        m_FriendGold = plan.FriendGold;
        var lobby = World.Client().Links.LobbyLink;
        if (m_RoundState == eSevenPokerRoundState.FourthBetting && !max_check)
        {
            Change_Betting_Btn(true);
        }
        else if (lobby?.m_b1vs1 == true || m_FriendGold)
        {
            MAXBetting = true;
            Change_Betting_Btn(true);
        }

        BottomBtn_Visible_ALL(false);
        m_Betting_Check_Available = plan.CheckAvailable;
        if (plan.AutoCallNotice is { } notice)
        {
            m_Autocall = true;
            StudSeats.SetText(obj_auto_betting?.GetChildAt(1), notice);
            obj_auto_betting?.SetActive(true);
        }

        if (!m_PlayerInfo_dict.ContainsKey(MySlot))
        {
            return;
        }

        if (m_Autocall)
        {
            m_AutocallCR?.Stop();
            m_AutocallCR = StartRoutine(AutoCall(), nameof(m_AutocallCR));
            return;
        }

        foreach (var button in plan.Buttons)
        {
            BottomBtn_Visible(button.Betting, button.Enabled, button.Money);
        }
    }

    private StudTurnFacts TurnFacts(bool isOnlyCall, long raise, long call)
    {
        var limits = Constans_numbers.instance;
        var lobby = World.Client().Links.LobbyLink;
        long? todayChip = m_CBaseUserData_dict.TryGetValue(MySlot, out var own) && IsMyUserSeq(own.m_UserSeq)
            ? lobby?.m_userInitInfo.m_TodayChip
            : null;
        bool othersHaveMoney = m_PlayerInfo_dict.Any(seat => seat.Key != MySlot && seat.Value.m_GameMoney > 0);
        return new StudTurnFacts
        {
            OwnBet = betMoney,
            Call = call,
            Raise = raise,
            Pot = m_PotMoney,
            OwnMoney = m_PlayerInfo_dict.GetValueOrDefault(MySlot)?.m_GameMoney,
            OneGameLimit = limits.long_Get_Loose_limit_at_one_game(),
            DailyLimit = limits.long_Get_Daily_loose_chip_limit(),
            TodayChip = todayChip,
            FriendLimit = limits.long_Get_Badugi_friend_Max_bet(),
            MaxBetAmount = (long)Math.Min(lobby?.m_MaxBetAmount ?? 0UL, long.MaxValue),
            SubType = ChannelSubType ?? eGameSubType.Normal,
            ChipTable = m_is_Chip_Game,
            OneToOne = lobby?.m_b1vs1 == true,
            IsBoss = m_BossIndex == MySlot,
            CheckAvailable = m_Betting_Check_Available,
            OnlyCallAsked = isOnlyCall,
            OthersHaveMoney = othersHaveMoney,
            OwnAllIn = m_AllIn_List[MySlot],
        };
    }

    private IEnumerator<Wait> AutoCall()
    {
        yield return Wait.ForSeconds(0.5f + (float)World.Client().Random.NextDouble() * 0.5f);
        OnClick_My_Betting(eBetting.Call);
    }

    protected override void TurnAnswered() => m_My_Betting_syn_packet = null;

    protected override void SendBetting(eBetting bettingType) => CPokerPacket_Send.Send_Betting_RESP(bettingType);
}

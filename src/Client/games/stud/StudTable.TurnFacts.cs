/*
 * Snapshots the betting state into one StudTurnFacts record and carries out a finished
 * StudTurnPlan on the screen. TurnFacts only reads, while ShowTurn stores the plan's check flag,
 * which the next TurnFacts reads back. A plan ends in its buttons or, once m_Autocall is set, in a
 * delayed call through OnClick_My_Betting.
 */
using Client.Framework;
using Client.Services;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Stud;

// What the table knows when its player is asked to bet, for the turn's plan, and the automatic call of a player
// who can add nothing more.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public Routine? m_AutocallCR;

    /// <summary>
    /// A missing lobby link gives a MaxBetAmount of 0, and the unsigned amount is capped at
    /// long.MaxValue so the cast cannot turn it negative.
    /// </summary>
    protected StudTurnFacts TurnFacts(bool isOnlyCall, long raise, long call)
    {
        var limits = Constans_numbers.instance;
        var lobby = World.Client().Links.LobbyLink;
        // Stays null unless the user data at the own slot belongs to this account, since another
        // player may be drawn there.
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
            SubType = Connection?.channelInfo?.m_eGameSubType ?? eGameSubType.Normal,
            ChipTable = m_is_Chip_Game,
            OneToOne = lobby?.m_b1vs1 == true,
            IsBoss = m_BossIndex == MySlot,
            CheckAvailable = m_Betting_Check_Available,
            OnlyCallAsked = isOnlyCall,
            OthersHaveMoney = othersHaveMoney,
            OwnAllIn = m_AllIn_List[MySlot],
            PotButton = Rules.Buttons.Sends(5),
        };
    }

    /// <summary>Applies a turn's plan: the automatic-call notice and its call, or the buttons the plan enables.</summary>
    protected void ShowTurn(StudTurnPlan plan)
    {
        ArgumentNullException.ThrowIfNull(plan);
        BottomBtn_Visible_ALL(false);
        m_Betting_Check_Available = plan.CheckAvailable;
        if (plan.AutoCallNotice is { } notice)
        {
            // ShowTurn never clears this flag, so a later plan without a notice still calls
            // automatically while it stays set.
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
            // Stopping the pending routine first keeps two turns in quick succession from both
            // sending a call.
            m_AutocallCR?.Stop();
            m_AutocallCR = StartRoutine(AutoCall(), nameof(m_AutocallCR));
            return;
        }

        foreach (var button in plan.Buttons)
        {
            BottomBtn_Visible(button.Betting, button.Enabled, button.Money);
        }
    }

    private IEnumerator<Wait> AutoCall()
    {
        // NextDouble is below 1, so the wait runs from 0.5 s to just under 1 s; a draw of 0.4
        // waits 0.7 s.
        yield return Wait.ForSeconds(0.5f + (float)World.Client().Random.NextDouble() * 0.5f);
        OnClick_My_Betting(eBetting.Call);
    }
}

/*
 * Answers the betting panel through explicit interface members, so they are reached only by way of
 * ITournamentBettingHost. Getters read the manager's current state on each call and keep no copy.
 */
using System.Numerics;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>What the betting panel reads of the table and asks it to do.</summary>
public sealed partial class Tournament_Manager : ITournamentBettingHost
{
    /// <summary>The betting panel; the scene gives it, and the parts' betting panel is it.</summary>
    public HT_UIBettingManager? bettingPanel;

    long ITournamentBettingHost.SmallBlind => curBlindInfo.sb;

    long ITournamentBettingHost.BigBlind => curBlindInfo.bb;

    long ITournamentBettingHost.MaxBetMoney => maxBetMoney;

    bool ITournamentBettingHost.BlindRound => curState == eTournamentRoundState.Blind_Betting;

    /// <summary>
    /// Zero also stands for no seat manager, no seat of mine or no player in it, not just an empty
    /// stack.
    /// </summary>
    long ITournamentBettingHost.MyChips => seatManager?.GetMySlotInfo()?.playerInfo?.userMoney ?? 0;

    long ITournamentBettingHost.TotalBetMoney => totalBetMoney;

    long ITournamentBettingHost.MinBetMoney => minBetMoney;

    long ITournamentBettingHost.ShownPot => parts.total_potmoney;

    bool ITournamentBettingHost.Waiting => curState is eTournamentRoundState.Wait or eTournamentRoundState.Wait_BreakTime;

    bool ITournamentBettingHost.IsMyBettingTurn
    {
        get => isMyBettingTurn;
        set => isMyBettingTurn = value;
    }

    /// <summary>
    /// Comparing with true turns a null anywhere along the HUD chain into false.
    /// </summary>
    bool ITournamentBettingHost.ComeBackShown => hudManager?.uiGameInfo?.comeBackObj?.ActiveSelf == true;

    /// <summary>
    /// World position, or null when no seat is found for that userSeq.
    /// </summary>
    Vector3? ITournamentBettingHost.SeatPosition(long userSeq) => seatManager?.GetPlayerData(userSeq)?.Node.Transform.Position;

    void ITournamentBettingHost.StopAllTimeGuage() => parts.StopAllTimeGuage();

    /// <summary>
    /// Only sends; the chips, pot and turn flag held here stay as they are.
    /// </summary>
    void ITournamentBettingHost.SendBetting(eBetting kind, long amount) => HTPacket_Send.Send_Betting(kind, amount);
}

/*
 * Feeds single betting notices to a tournament table and checks which calls its betting panel
 * receives. Each row of Notices goes through one theory, which builds a fresh TournamentTableRig,
 * sets the seats, the chosen box and the fold state, and then passes the notice to
 * Recv_BettingInfo. The rig's Parts record panel calls as text, the method name followed by any
 * argument, so the expected strings must match that form exactly.
 */
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>What a betting notice asks of my betting panel: another's action ends my turn and drops a box it changed, my own all-in, fold or blind locks or clears it.</summary>
public sealed class BettingNoticeTests
{
    private const long Other = 5;

    public static TheoryData<string, long, eBetting, long, long, int, bool, string[], string[]> Notices => new()
    {
        // case, who, kind, bet, chips left, box chosen, my hand folded, calls made, calls not made
        { "a raise drops a box above call", Other, eBetting.Raise, 800, 5_000, 3, false, ["SetEndMyTurn", "ResetAutoBettingToggle", "EnableAutoBettingToggle True"], [] },
        { "a call leaves it", Other, eBetting.Call, 400, 5_000, 3, false, ["SetEndMyTurn", "EnableAutoBettingToggle True"], ["ResetAutoBettingToggle"] },
        { "a raise leaves a check-or-call box", Other, eBetting.Raise, 800, 5_000, 2, false, ["SetEndMyTurn"], ["ResetAutoBettingToggle"] },
        { "a small blind: nothing for my boxes", Other, eBetting.SmallBlind, 100, 5_000, -1, false, ["SetEndMyTurn"], ["EnableAutoBettingToggle True"] },
        { "my hand folded: boxes out of reach", Other, eBetting.Check, 0, 5_000, -1, true, ["ResetAutoBettingToggle", "EnableAutoBettingToggle False"], ["EnableAutoBettingToggle True"] },
        { "my all-in locks the panel", GameLinkRig.LobbyUserSeq, eBetting.Call, 900, 0, -1, false, ["ActiveAllinLock 올인으로 더이상 베팅 불가"], ["SetEndMyTurn"] },
        { "my fold closes it", GameLinkRig.LobbyUserSeq, eBetting.Die, 0, 900, -1, false, ["CloseSliderBetting", "UpdateAllOffBettingButtons True", "ActiveBettingLock"], [] },
        { "my big blind clears my boxes", GameLinkRig.LobbyUserSeq, eBetting.BigBlind, 200, 900, -1, false, ["ResetAutoBettingToggle", "EnableAutoBettingToggle False"], [] },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_betting_notice_reaches_my_panel(string @case, long who, eBetting kind, long bet, long left, int box, bool folded, string[] made, string[] notMade)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        rig.Parts.Seats[Other] = 4;
        // Box 3 is dropped by a raise to 800 but kept on a call of 400, while box 2 survives the
        // same raise.
        rig.Parts.AutoBettingToggle = box;
        if (folded)
        {
            rig.Parts.Folded.Add(GameLinkRig.LobbyUserSeq);
        }

        // Clearing comes after the setup, so the calls that must not appear are looked for only
        // among those the notice caused.
        rig.Parts.Calls.Clear();

        rig.Table.Recv_BettingInfo(new PROTOCOL_TG2C_BETTING_NTF { m_TurnUserSeq = who, m_BettingData = new CBettingDataEx { m_eBetting = kind, m_UserBetMoney = bet, m_UserGameMoney = left } });

        // Membership alone is tested: the order of the calls and any further ones do not matter,
        // and the message prints the whole record.
        Assert.All(made, call => Assert.True(rig.Parts.Calls.Contains(call), $"{@case}: no {call} in {string.Join(", ", rig.Parts.Calls)}"));
        Assert.All(notMade, call => Assert.False(rig.Parts.Calls.Contains(call), $"{@case}: {call} in {string.Join(", ", rig.Parts.Calls)}"));
    }
}

/*
 * Plays server messages into a joined table and reads the cards, labels and popups after a set
 * number of frames. The helpers at the end build the messages: State for round states, Play for
 * one dealing step and Result for the outcome. Dealing steps come from the house's own
 * BaccaratCoup over a fixed shoe, so the table is tested against the steps the house sends. Time
 * moves by stepping the host, and Pass turns seconds into frames at 60 a second, so a test must
 * pass enough time before it checks where a card rests.
 */
using System.Numerics;
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rules.Baccarat;
using static Client.Games.Baccarat.BaccaratMgr;

namespace Client.Tests.Games.Baccarat;

/// <summary>The round at a joined table on the manual clock: round states, play steps and their timing, the gold card, the result and the withdrawals it applies.</summary>
public sealed class RoundTests : IDisposable
{
    private readonly BaccaratRig rig = new();

    public RoundTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_round_state_notice_sets_the_round_label_and_the_opening_keeps_the_score_popup_shut_until_the_next_state()
    {
        var table = rig.Joined();

        // Only the opening holds is_passed_opening at false; the Wait state below, with the same
        // round number, is enough to raise it.
        State(eBaccaratRoundState.Openning, round: 12);
        Assert.Equal(("Round 12", false, "오프닝 게임 중입니다."), (table.uiMgr!.roundLabel!.Text, table.is_passed_opening, table.uiMgr.uiPopup!.shotNoticeLabel!.Text));
        Assert.True(table.uiMgr.uiPopup.shotNoticeObj!.ActiveSelf);

        State(eBaccaratRoundState.Wait, round: 12);
        Assert.True(table.is_passed_opening);
    }

    [Fact]
    public void The_opening_spread_lands_player_and_banker_cards_in_turn_face_down()
    {
        var table = rig.Joined();
        var cards = table.cardMgr!;
        // Cards leave the shoe in the order written and alternate: 2s to the player, Kd to the
        // banker, 3h to the player, 3c to the banker. Step 0 is the whole opening spread.
        Play(BaccaratCoup.Opening(Shoe("2s Kd 3h 3c")).Steps[0]);

        // Player 1 lands at 0.3 s, banker 1 at 0.5 s, player 2 at 0.6 s, banker 2 at 0.8 s.
        var landings = new (float At, BC_CardObj Card)[] { (0.3f, cards.playerCards!.card1!), (0.5f, cards.bankerCards!.card1!), (0.6f, cards.playerCards.card2!), (0.8f, cards.bankerCards.card2!) };
        float now = 0f;
        // Each card is checked 0.05 s before and 0.05 s after it is due. For the first, 15 frames
        // pass (0.25 s), then 6 more, leaving now at 0.35. Between 0.5 and 0.6 the two windows
        // touch, so the wait for player 2 rounds to 0 frames.
        foreach (var (at, card) in landings)
        {
            Pass(at - 0.05f - now);
            Assert.False(Rested(card), $"a card landed before {at} s");
            Pass(0.1f);
            now = at + 0.05f;
            Assert.True(Rested(card), $"the card due at {at} s had not landed");
        }

        // The spread only places the cards; their faces stay hidden until a later step, so each
        // must still carry the table's back sprite.
        Assert.All(landings, l => Assert.Equal(table.cardBackSprName, l.Card.spr!.SpriteName));
    }

    [Fact]
    public void The_opening_spread_that_comes_in_the_frame_of_its_state_notice_stays_dealt()
    {
        var table = rig.Joined();
        // A stalled frame: the opening's notice and its first step are both read before the table draws again.
        rig.Deliver(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Openning, m_nRound = 0, m_ServerTick = 1_000, m_NextTick = 3_000 });
        // The notice above is delivered directly, not through State, because State steps two
        // frames of its own and would let the table draw between the two messages.
        Play(BaccaratCoup.Opening(Shoe("2s Kd 3h 3c")).Steps[0]);
        // One second is past the last landing at 0.8 s, so a card that was cleared by the late
        // opening would show up here as hidden or out of place.
        Pass(1f);

        var cards = table.cardMgr!;
        Assert.True(table.bOpenningPopup);
        Assert.All([cards.playerCards!.card1!, cards.playerCards.card2!, cards.bankerCards!.card1!, cards.bankerCards.card2!], c => Assert.True(c.Node.ActiveSelf && Rested(c)));
    }

    [Fact]
    public void A_round_from_the_house_deals_flips_peels_and_draws_the_third_cards_with_their_scores()
    {
        var table = rig.Joined();
        var cards = table.cardMgr!;
        // Player 2+3 draws a 4 (9); banker K+3 draws a 5 (8).
        foreach (var step in BaccaratCoup.Round(Shoe("2s Kd 3h 3c 4d 5s"), eBaccaratMode.Normal).Steps)
        {
            Play(step);
            // Each step gets 150 frames to finish before the next arrives, so flips, peels and
            // draws do not overlap.
            Pass(2.5f);
        }

        // Sprite names are card_suit_rank, with s, d, h, c as 0 to 3 and the king as 13: 2s is
        // card_0_2 and Kd is card_1_13.
        Assert.Equal(["card_0_2", "card_2_3", "card_1_4"], cards.playerCards!.Cards.Select(c => c.spr!.SpriteName));
        Assert.Equal(["card_1_13", "card_3_3", "card_0_5"], cards.bankerCards!.Cards.Select(c => c.spr!.SpriteName));
        // The comparison with true also accepts a card that has no cardback at all; only a visible
        // back fails.
        Assert.All(cards.playerCards.Cards.Concat(cards.bankerCards.Cards), c => Assert.True(c.Node.ActiveSelf && Rested(c) && c.cardback?.Node.ActiveSelf != true));
        // Only the last digit counts and a king is worth 0: 2+3+4 gives 9, K+3+5 gives 8.
        Assert.Equal(("9", "8"), (cards.playerCards.scoreLabel!.Text, cards.bankerCards.scoreLabel!.Text));
        Assert.False(table.bOpenningPopup);
    }

    [Fact]
    public void A_gold_card_shows_the_last_round_notice_and_is_thrown_to_the_discard_point_after_it_lands()
    {
        var table = rig.Joined();
        var gold = BaccaratCoup.Round(Shoe("9s 9d 2h 3c Kd Ks 2s 3s 4s 5s 6s 7s 8s 9h Th Jh"), eBaccaratMode.Normal).Steps[2];
        var card = table.cardMgr!.playerCards!.card2!;

        // This step is played alone, without the ones before it, and the card it concerns is the
        // player's second.
        Play(gold);
        Assert.Equal(("마지막 라운드 입니다.", "card_shuffle"), (table.uiMgr!.uiPopup!.shotNoticeLabel!.Text, card.cardback!.SpriteName));
        // The waits add up to three moments: landed by 0.75 s, at the discard point by 1.65 s with
        // the notice still up, and the notice gone by 2.15 s.
        Pass(0.75f);
        Assert.True(Rested(card));
        Pass(0.9f);
        Assert.Equal(table.cardMgr.cardThrowTrans!.Transform.Position, card.Node.Transform.Position);
        Assert.True(table.uiMgr.uiPopup.shotNoticeObj!.ActiveSelf);
        Pass(0.5f);
        Assert.False(table.uiMgr.uiPopup.shotNoticeObj.ActiveSelf);
    }

    /// <summary>
    /// Types are seen from the player's side: a banker win is LOSE. The same 5 to 6 with the same
    /// bits is SUPER6 in both Super6 modes but LOSE in Normal, so the mode decides and not the
    /// Banker6 bit alone; 5 to 7 stays LOSE even in Super6.
    /// </summary>
    public static TheoryData<int, int, eBaccaratMode, eBaccaratBet[], eResultType> Results => new()
    {
        { 7, 7, eBaccaratMode.Normal, [eBaccaratBet.Tie], eResultType.TIE },
        { 8, 5, eBaccaratMode.Super6, [eBaccaratBet.Player], eResultType.WIN },
        { 5, 6, eBaccaratMode.Super6, [eBaccaratBet.Banker, eBaccaratBet.Banker6], eResultType.SUPER6 },
        { 5, 6, eBaccaratMode.Super6_Squeeze, [eBaccaratBet.Banker, eBaccaratBet.Banker6], eResultType.SUPER6 },
        { 5, 6, eBaccaratMode.Normal, [eBaccaratBet.Banker, eBaccaratBet.Banker6], eResultType.LOSE },
        { 5, 7, eBaccaratMode.Super6, [eBaccaratBet.Banker], eResultType.LOSE },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_result_shows_the_banner_of_its_type_and_raises_the_winning_row_over_the_greyed_other(int player, int banker, eBaccaratMode mode, eBaccaratBet[] won, eResultType type)
    {
        var table = rig.Joined();

        // Each winning bet sets the bit at its enum value, so Banker with Banker6 gives a mask of
        // two bits.
        Result(player, banker, mode, won.Aggregate(0, (mask, bet) => mask | (1 << (int)bet)));
        Pass(0.6f);

        var ui = table.uiMgr!;
        var banners = new[] { (eResultType.WIN, ui.resultWinPopup!), (eResultType.LOSE, ui.resultLosePopup!), (eResultType.TIE, ui.resultTiePopup!), (eResultType.SUPER6, ui.resultSuper6Popup!) };
        Assert.Equal([type], banners.Where(b => b.Item2.ActiveSelf).Select(b => b.Item1));
        var cards = table.cardMgr!;
        // A tie has no winning row, so the row positions are checked only for the other types.
        if (type != eResultType.TIE)
        {
            var (winner, loser) = banker > player ? (cards.bankerCards!, cards.playerCards!) : (cards.playerCards!, cards.bankerCards!);
            // The row is moved over time, hence the 0.6 s above and the half-unit tolerance; the
            // losing row must not have moved at all.
            Assert.Equal(BC_CardManager.WinRowY, winner.Node.Transform.LocalPosition.Y, 0.5f);
            Assert.Equal(loser.startPos, loser.Node.Transform.LocalPosition);
        }

        // The 312 comes from the room data that Result sends, so this also shows that the shoe
        // counter follows the result message.
        Assert.Equal((player.ToString(System.Globalization.CultureInfo.InvariantCulture), "312 / 416"), (cards.playerCards!.scoreLabel!.Text, ui.uiShoe!.shoeMinMax!.Text));
        // The next round's wait takes the banner down.
        State(eBaccaratRoundState.Wait, round: 2);
        Assert.DoesNotContain(banners, b => b.Item2.ActiveSelf);
    }

    [Fact]
    public void A_reserved_withdrawal_is_applied_at_the_end_of_a_result_with_no_chips_on_the_board()
    {
        var table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = BaccaratRig.PlayerSeq, m_Withdraw = 1_000_000, m_GameMoney = 51_000_000, m_SafeGold = 4_000_000 });
        // A withdrawal by another player, the one in seat 4, is queued with mine, so the result
        // has to settle both.
        rig.Deliver(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 9_000_000_004, m_Withdraw = 500_000, m_GameMoney = 7_500_000, m_SafeGold = 0 });
        Assert.Equal(2, table.list_reservewithdraw.Count);

        // The result names no player results and no time is passed after it, so with no chips to
        // wait for the withdrawals must be applied right away.
        Result(8, 5, eBaccaratMode.Normal, 1 << (int)eBaccaratBet.Player);

        Assert.Empty(table.list_reservewithdraw);
        Assert.Equal(("금고에서 출금이 완료되었습니다.", true), (table.Label_ReserveWithdraw!.Text, table.Label_ReserveWithdraw.Node.ActiveSelf));
        // My new balances go to two places, the game money to the shared user data and the safe to
        // the lobby's user info; other players only have their seat's total updated.
        Assert.Equal((51_000_000L, 4_000_000L), (Tcp_Manager.userData.m_GameMoney, rig.Lobby.userInfo!.m_SafeGold));
        Assert.Equal(7_500_000L, table.slotMgr!.slot[4].totalGold);
        Assert.Equal(51_000_000L, table.slotMgr.slot[2].totalGold);
    }

    /// <summary>
    /// The natural flag changes the voice for 8 and 9 only in the rows given, and a score outside
    /// the spoken ones, such as 10, yields an empty name.
    /// </summary>
    public static TheoryData<int, bool, string> Spoken => new()
    {
        { 0, false, "48_baccarat_zero" },
        { 7, false, "45_baccarat_seven" },
        { 8, false, "46_baccarat_eight" },
        { 8, true, "50_baccarat_natural8" },
        { 9, false, "47_baccarat_nine" },
        { 9, true, "49_baccarat_natural9" },
        { 10, false, "" },
    };

    [Theory]
    [MemberData(nameof(Spoken))]
    public void A_score_is_spoken_with_the_natural_voices_for_a_natural_eight_or_nine(int score, bool natural, string voice) =>
        Assert.Equal(voice, BC_PlayerCard.Numberic_audio_loader(score, natural));

    [Theory]
    [InlineData(true, "", "5")]
    [InlineData(false, "0", "5")]
    public void A_quick_score_of_0_leaves_that_box_as_it_is(bool quick, string player, string banker)
    {
        var cards = rig.Joined().cardMgr!;
        // Emptied first so that an untouched label ("") can be told from a written score of 0
        // ("0").
        cards.playerCards!.scoreLabel!.Text = "";

        cards.SetScore(0, 5, isResult: false, isQuick: quick);

        Assert.Equal((player, banker), (cards.playerCards.scoreLabel.Text, cards.bankerCards!.scoreLabel!.Text));
    }

    [Fact]
    public void A_pair_plays_once_a_round_and_the_next_round_forgets_it()
    {
        var table = rig.Joined();
        var cards = table.cardMgr!;

        table.SetCardEffect(true, 4, false, true);
        // Hidden by hand so that a second play of the effect would be visible as the object
        // turning active again.
        cards.playerCards!.pairAni!.SetActive(false);
        table.SetCardEffect(true, 4, false, true);
        Assert.False(cards.playerCards.pairAni.ActiveSelf);
        Assert.Equal(eGamePairValue.PPair, table.gamePairValue);

        // StartGame forgets the pair already shown; without it the third call would be ignored
        // like the second.
        cards.StartGame();
        table.SetCardEffect(true, 4, false, true);
        Assert.True(cards.playerCards.pairAni.ActiveSelf);
    }

    /// <summary>Lets <paramref name="seconds"/> go by in frames of a sixtieth of a second.</summary>
    private void Pass(float seconds) => rig.Net.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// At its start position and at full size; the small margins absorb float error at the end of a
    /// tween.
    /// </summary>
    private static bool Rested(BC_CardObj card) => Vector3.Distance(card.Node.Transform.LocalPosition, card.startPos) < 0.01f && card.Node.Transform.LocalScale.X > 0.999f;

    private static BaccaratShoe Shoe(string cards) => new(global::Peers.House.Games.Cards.CardText.Parse(cards));

    /// <summary>
    /// Steps two frames after the notice so that the table has acted on it when the caller checks.
    /// </summary>
    private void State(eBaccaratRoundState state, int round)
    {
        rig.Deliver(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = state, m_nRound = round, m_ServerTick = 1_000, m_NextTick = 3_000 });
        rig.Net.Host.Step(2);
    }

    /// <summary>
    /// Unlike State this steps no frames, so callers decide with Pass how far the dealing gets.
    /// </summary>
    private void Play(CBaccaratPlay step) =>
        rig.Deliver(new PROTOCOL_BC2C_PLAY_NTF { m_Play = step, m_nDeckCount = 400, m_ServerTick = 1_000, m_NextTick = 2_000 });

    /// <summary>
    /// Scores, mask and mode are passed separately and not checked against each other, so callers
    /// must give a mask that fits the scores. In a tie both scores are the win point.
    /// </summary>
    private void Result(int player, int banker, eBaccaratMode mode, int mask)
    {
        var room = BaccaratRig.Room(mode, eBaccaratRoundState.Result);
        room.m_nDeckCount = 312;
        room.m_Play = new CBaccaratPlay { m_ePlayState = eBaccaratPlayState.EndPlay, m_iPlayerScore = player, m_iBankerScore = banker, m_Result = new CBaccaratRoundResult { m_iWinPoint = Math.Max(player, banker), m_RoundResult = mask } };
        rig.Deliver(new PROTOCOL_BC2C_RESULT_NTF { m_RoomData = room, m_vPlayerResult = [] });
    }
}

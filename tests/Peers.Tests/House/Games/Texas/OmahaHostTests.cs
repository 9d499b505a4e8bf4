/*
 * Checks the Omaha rules directly through OmahaMade.Best and then the Omaha rooms over live
 * connections made by a TexasRig with omaha set. The room tests log in players, join or create a
 * room, and read records in order with Until; Heard keeps what a link has read, so later
 * assertions can look back over whole hands. They cover a played hand, the waiting line for a
 * chair, and a player's change to watching. Each test uses its own user numbers on a rig that is
 * disposed after it.
 */
using Peers.House.Games.Cards;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using Peers.House.Games.Rules.Omaha;
using S = Common.Util.eOmahaHoldemRoundState;

namespace Peers.Tests.House.Games.Texas;

/// <summary>The house's Omaha server: hands of exactly two hole cards and three of the board, played at the wire in Omaha's records.</summary>
public sealed class OmahaHostTests : IDisposable
{
    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows turn on the two-and-three rule. Four hearts on the board with one in the hole give
    /// only a high card, and the second row's Kh makes the flush. Four aces in the hole count as a
    /// pair, which with three kings is a full house. Four nines on the board count as three, as two
    /// cards must come from the hole.
    /// </summary>
    public static TheoryData<string, string, HighHandClass> Hands => new()
    {
        // hole, board, the hand: two of the hole cards and three of the board
        { "Ah Ks Qs 5d", "2h 7h 9h Jh 4c", HighHandClass.HighCard },
        { "Ah Kh Qs 5d", "2h 7h 9h Jh 4c", HighHandClass.Flush },
        { "As Ad Ah Ac", "Ks Kd Kh 2c 3d", HighHandClass.FullHouse },
        { "As Kd Qh Jc", "9s 9d 9h 9c 2d", HighHandClass.ThreeOfAKind },
        { "Ts Jd 2h 3c", "Qs Kd Ah 4c 5d", HighHandClass.Straight },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_hand_is_made_of_exactly_two_hole_cards_and_three_of_the_board(string hole, string board, HighHandClass expected)
    {
        var best = OmahaMade.Best(CardText.Parse(hole), CardText.Parse(board));

        Assert.Equal(expected, best.Class);
        // Cards are matched by rank and suit, so the count does not depend on the two parses
        // giving the same objects. No row has a card in both hole and board, so a match can only
        // be a hole card.
        Assert.Equal(2, best.Cards.Count(c => CardText.Parse(hole).Any(h => h.m_eRank == c.m_eRank && h.m_eCardSuits == c.m_eCardSuits)));
    }

    [Fact]
    public void A_hand_is_played_in_omaha_records_with_four_hole_cards_and_bets_of_kind_only()
    {
        using var link = rig.LoggedIn(51, omaha: true);
        link.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 51, m_sRoomId = "103" });
        var joined = link.Until<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        Assert.Equal(eResult_Game.SUCCESS, joined.m_eResult);
        Assert.IsType<COmahaHoldemRoomData>(joined.m_JoinRoomData);
        Assert.All(joined.m_PlayerInfoList!, p => Assert.IsType<COmahaHoldemPlayerInfo>(p.m_PlayerInfo));

        var raised = false;
        PROTOCOL_OH2C_RESULT_REQ? result = null;
        // Up to eight hands are played, until the raise has been checked and the latest result has
        // at least two players who did not fold; a hand won by folds would leave no made hands to
        // compare.
        for (var hands = 0; hands < 8 && (result is null || !raised || result.m_GameResultList!.Count(l => !l.m_PlayerInfo!.m_bIsDie) < 2); hands++)
        {
            result = null;
            while (result is null)
            {
                switch (link.Until<PROTOCOL_BASE>(r => r is PROTOCOL_OH2C_BETTING_REQ or PROTOCOL_OH2C_RESULT_REQ))
                {
                    case PROTOCOL_OH2C_BETTING_REQ turn when !raised:
                        link.Send(new PROTOCOL_C2OH_BETTING_RESP { m_UserSeq = 51, m_eBetting = eBetting.Raise });
                        var acted = link.Until<PROTOCOL_OH2C_ROOM_STATE_NTF>(n => n.m_TurnUserSeq == 51 && n.m_BettingData is not null).m_BettingData!;
                        // On a loaded machine the hurried turn can run out before the raise arrives: the house then
                        // checks for the player, and the next turn raises again.
                        if (acted.m_eBetting == eBetting.Check)
                            break;

                        // The notice carries a running total, so the raise is measured against the
                        // player's previous betting notice. SkipLast drops the raise's own notice,
                        // and with no earlier one the player has put in just the base bet.
                        var before = link.Heard.OfType<PROTOCOL_OH2C_ROOM_STATE_NTF>().Where(n => n.m_TurnUserSeq == 51 && n.m_BettingData is not null).SkipLast(1).LastOrDefault();
                        Assert.Equal(eBetting.Raise, acted.m_eBetting);
                        Assert.Equal(turn.m_CallMoney + turn.m_RaiseMoney, acted.m_UserBetMoney - (before?.m_BettingData!.m_UserBetMoney ?? TexasRig.BaseBet));
                        raised = true;
                        break;
                    case PROTOCOL_OH2C_BETTING_REQ turn:
                        // With the raise done, the player only matches what is owed, which keeps
                        // him in the hand until its result.
                        link.Send(new PROTOCOL_C2OH_BETTING_RESP { m_UserSeq = 51, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                        break;
                    case PROTOCOL_OH2C_RESULT_REQ answer:
                        result = answer;
                        break;
                }
            }
        }

        Assert.True(raised);
        Assert.DoesNotContain(link.Heard, r => r.m_Category == Common.Protocol.ePROTOCOL_CATEGORY.CTH_GAME);
        // The list may hold empty entries, so only the cards present are counted.
        Assert.All(link.Heard.OfType<PROTOCOL_OH2C_SPREAD_CARD_REQ>(), s => Assert.Equal(4, s.m_CardList!.Count(c => c is not null)));
        // Heard spans all the hands played, so the last such notice is the one that belongs to the
        // final result.
        var board = link.Heard.OfType<PROTOCOL_OH2C_ROOM_STATE_NTF>().Last(n => n.m_eRoundState is S.Showdown or S.Result).m_CommunityCard!;
        Assert.Equal(0, result!.m_GameResultList!.Sum(l => l.m_ChangeMoney));
        // Hands are compared only where the board is complete and the line shows all four hole
        // cards. The two sides are different enums, so they are compared by number.
        foreach (var line in result.m_GameResultList!.Where(l => !l.m_PlayerInfo!.m_bIsDie && board.Count == 5 && l.m_CardList!.Count == 4))
            Assert.Equal((int)OmahaMade.Best(line.m_CardList!, board).Class, (int)line.m_MadeInfo!.m_eMade);
    }

    [Fact]
    public void A_join_to_a_full_room_watches_is_told_its_place_for_a_chair_and_takes_the_chair_that_frees()
    {
        using var seated = rig.LoggedIn(52, omaha: true);
        seated.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 52, m_sRoomId = "103" });
        Assert.Equal(eResult_Game.SUCCESS, seated.Until<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        using var watcher = rig.LoggedIn(53, omaha: true);
        watcher.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = 53, m_sRoomId = "103" });
        var watching = watcher.Until<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        // Chair -1 in his own entry shows that the join succeeded without a seat.
        Assert.Equal(-1, ((COmahaHoldemPlayerInfo)watching.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == 53).m_PlayerInfo!).m_iChair);

        watcher.Send(new PROTOCOL_C2OH_PLAY_JOIN_REQ { m_UserSeq = 53 });
        // Places are counted from 1: he is alone in the line, and asking again must give the same
        // place.
        Assert.Equal(1, watcher.Until<PROTOCOL_OH2C_PLAY_JOIN_RESP>().m_nReserve);
        watcher.Send(new PROTOCOL_C2OH_INQUIRY_RESERVE_REQ { m_UserSeq = 53 });
        Assert.Equal(1, watcher.Until<PROTOCOL_OH2C_INQUIRY_RESERVE_RESP>().m_nReserve);
        seated.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = 52 });
        seated.Until<PROTOCOL_G2C_LEAVE_ROOM_RESP>();

        var taken = watcher.Until<PROTOCOL_OH2C_PLAY_JOIN_NTF>();
        // The test does not fix which of the two chairs player 52 held, so either may be the one
        // freed.
        Assert.InRange(((COmahaHoldemPlayerInfo)taken.m_MyInfo!.m_PlayerInfo!).m_iChair, 1, 2);
        watcher.Send(new PROTOCOL_C2OH_READY_REQ { m_UserSeq = 53 });
        watcher.Until<PROTOCOL_OH2C_READY_RESP>();
    }

    [Fact]
    public void A_create_opens_an_omaha_room_and_a_seated_player_asking_to_watch_becomes_a_watcher_after_his_hand()
    {
        using var link = rig.LoggedIn(54, omaha: true);
        link.Send(new RPOTOCOL_C2G_CREATE_ROOM_REQ { m_UserSeq = 54, m_nMaxMember = 6 });
        var created = link.Until<PROTOCOL_G2C_CREATE_ROOM_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 6), (created.m_eResult, Assert.IsType<COmahaHoldemRoomData>(created.m_CreateRoomData).m_iMaxMember));
        // The request has to fall inside a hand, so the deal is awaited first; that is why the
        // answer below says the change is reserved.
        link.Until<PROTOCOL_OH2C_SPREAD_CARD_REQ>();

        link.Send(new PROTOCOL_C2OH_PLAY2OBSERVER_REQ { m_UserSeq = 54 });

        Assert.True(link.Until<PROTOCOL_OH2C_PLAY2OBSERVER_RESP>().m_bReserveObserve);
        link.Until<PROTOCOL_OH2C_PLAY2OBSERVER_NTF>();
        // The result is already among the records heard when the change is announced, which proves
        // the player stayed in until the hand ended.
        Assert.Contains(link.Heard, r => r is PROTOCOL_OH2C_RESULT_REQ);
    }
}

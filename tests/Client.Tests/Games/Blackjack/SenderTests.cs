/*
 * Calls the table's sending methods over a real loopback connection and checks the records the
 * scripted game server received. The constructor connects first, because an accepted login loads a
 * table by itself, then takes the live table and waits for its join request, so the tests start
 * after that exchange. Sending does not block: each test steps frames until the expected record
 * has arrived and only then counts. Requests held back by a guard are seen through the recorded
 * steps or through a record count that stays low.
 */
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>The player's choices as the game server receives them, and the senders' guards.</summary>
public sealed class SenderTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public SenderTests()
    {
        rig.Connect();
        table = rig.LoadTable();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Leave_move_watch_and_betting_requests_carry_what_the_server_reads()
    {
        table.Send_LeaveRoom();
        table.Send_MoveRoom();
        table.Send_Obserbe_Play();
        table.Send_Betting_Cancel();
        table.Send_Betting_Pass();
        table.Send_EvenMoney(true, 3);
        table.Send_Insurance(true, 1);
        // Waiting for the last request is enough: all go over one connection, which keeps their
        // order, so the earlier ones have arrived by then.
        rig.WaitReceived<PROTOCOL_C2BJ_INSURANCE_RESP>();

        Assert.Equal(Me, Assert.Single(rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>()).m_UserSeq);
        Assert.Equal(Me, Assert.Single(rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>()).m_UserSeq);
        Assert.Single(rig.Received<PROTOCOL_C2BJ_OBSERVE_REQ>());
        Assert.Single(rig.Received<PROTOCOL_C2BJ_BETTING_CANCEL_REQ>());
        Assert.Single(rig.Received<PROTOCOL_C2BJ_BETTING_END_REQ>());
        var even = Assert.Single(rig.Received<PROTOCOL_C2BJ_EVENMONEY_RESP>());
        Assert.Equal((true, 3), (even.m_bAgree, even.m_nPos));
        var insurance = Assert.Single(rig.Received<PROTOCOL_C2BJ_INSURANCE_RESP>());
        Assert.Equal((true, 1), (insurance.m_bAgree, insurance.m_nPos));
        // Agreeing to insurance also marks it on the table itself, without waiting for an answer.
        Assert.True(table.hasInsurance);
    }

    [Fact]
    public void Start_needs_a_confirmed_main_bet_and_otherwise_asks_for_one_while_pass_always_ends_the_betting()
    {
        // An amount held only in c_BetMoney does not count as a bet, so the table asks for one and
        // sends nothing.
        table.MyBetMoneys.Add(new BetMoneys(2) { c_BetMoney = 10_000 });
        table.Send_Betting_End();
        Assert.Equal(["BetplzNotice()"], rig.Steps.Calls);

        // One seat with an amount in t_BetMoney is enough, although the entry for seat 2 still has
        // none.
        table.MyBetMoneys.Add(new BetMoneys(3) { t_BetMoney = 10_000 });
        table.Send_Betting_End();
        rig.WaitReceived<PROTOCOL_C2BJ_BETTING_END_REQ>();
        // Still the one notice from the first attempt: the accepted start did not ask again.
        Assert.Single(rig.Steps.Calls);
    }

    /// <summary>
    /// A sprite name with no known word is not refused; it is sent with number 0.
    /// </summary>
    [Theory]
    [InlineData("emoticon_flex_01", 1001)]
    [InlineData("emoticon_happy_love", 1003)]
    [InlineData("emoticon_think", 1010)]
    [InlineData("emoticon_smile", 0)]
    public void An_emoticon_is_numbered_by_the_first_word_its_sprite_name_carries(string sprite, int id)
    {
        table.Send_Emoticon(sprite);
        rig.WaitReceived<PROTOCOL_C2G_EMOTICON_REQ>();

        var sent = Assert.Single(rig.Received<PROTOCOL_C2G_EMOTICON_REQ>());
        Assert.Equal((id, Me), (sent.m_iEmoticonID, sent.m_UserSeq));
    }

    [Fact]
    public void The_first_seat_is_asked_for_as_a_seat_and_every_further_one_while_a_seat_is_held_as_an_extra_seat()
    {
        table.ReLoad_GameInfo(Room(), true);
        table.Send_Join_Play(2);
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_PLAY_REQ>();
        // Seated by hand, since holding a seat is what turns the next request into one for an
        // extra seat.
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Send_Join_Play(3);
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ>();

        // The single record here also shows that asking for seat 3 did not send an ordinary seat
        // request as well.
        Assert.Equal(2, Assert.Single(rig.Received<PROTOCOL_C2BJ_JOIN_PLAY_REQ>()).m_nPosition);
        Assert.Equal(3, Assert.Single(rig.Received<PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ>()).m_nPosition);
    }

    // Steps are whole frames: 0.29 s rounds up to 18 frames, 0.3 s on the dot, where the outcome hangs on rounding.
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.35f, 2)]
    public void Play_actions_within_three_tenths_of_a_second_of_game_time_send_one_request(float apart, int sent)
    {
        rig.Pass(1f);
        // The login's own load of the table may have replaced the one the rig loaded: the live one is asked.
        rig.Table.Send_PlayAction(eBlackjackAction.eHit);
        rig.Net.Host.StepSeconds(apart);
        // A different action from the first, so the guard goes by elapsed time and not by
        // repetition: at 0.25 s the stay is dropped, at 0.35 s it is sent.
        rig.Table.Send_PlayAction(eBlackjackAction.eStay);
        rig.WaitReceived<PROTOCOL_C2BJ_PLAY_ACTION_REQ>(sent);
        // When one record is expected the wait above ends at once, so more frames are stepped to
        // give a wrongly sent second one time to arrive.
        rig.Pass(0.2f);

        Assert.Equal(new[] { eBlackjackAction.eHit, eBlackjackAction.eStay }[..sent], rig.Received<PROTOCOL_C2BJ_PLAY_ACTION_REQ>().Select(action => action.m_eAction));
    }
}

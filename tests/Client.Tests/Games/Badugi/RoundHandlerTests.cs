using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;

namespace Client.Tests.Games.Badugi;

/// <summary>The round's answers and requests: the ready answer's codes, the betting request's seven amounts and its keeping while the room loads, the exchange answer's refusals.</summary>
public sealed class RoundHandlerTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public RoundHandlerTests()
    {
        table = rig.Start();
        rig.Seat(2);
        table.m_Complete_JoinRoom_Raw = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The ready answer's code; whether the shared errors took it (a code that closes nothing, so the link stays to be looked at), and whether a room move is ended.</summary>
    [Theory]
    [InlineData(eResult_Game.SUCCESS, false, true)]
    [InlineData(eResult_Game.ERR_INVALID_GAME_STATE, false, true)]
    [InlineData(eResult_Game.ERR_KICKED_ROOM, true, false)]
    public void The_ready_answer_drops_a_refused_state_sends_other_refusals_to_the_shared_errors_and_always_marks_drawing_complete(eResult_Game code, bool error, bool stillMoving)
    {
        rig.Link.Manager.m_drawingCompleted = false;
        Util.Change_Room = true;

        PacketHandler_Baduki.Handler_CLB_GAME_READY_RESP(new PROTOCOL_LB2C_READY_RESP { m_eResult = code });

        Assert.Equal(error, rig.Link.Manager.m_PacketError);
        Assert.Equal(stillMoving, Util.Change_Room);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
        Util.Change_Room = false;
    }

    /// <summary>
    /// Game cap, the pot, the player's bets in the game and money, today's result, the daily loss limit, the one-game
    /// limit, a friend gold room's maximum bet (0: none), then the seven amounts. The base bet is 1,000, the call 2,000
    /// and the raise 3,000.
    /// </summary>
    public static TheoryData<long, long, long, long, long, long, long, long, long[]> Amounts => new()
    {
        // (10,000 + 2,000) / 4 and / 2, and all his money under the cap.
        { long.MaxValue, 10_000, 1_000, 50_000, 0, 0, long.MaxValue, 0, [1_000, 2_000, 5_000, 3_000, 6_000, 50_000, 50_000] },
        // A gold room's cap of 100,000,000 less his 99,999,000 in the game.
        { 100_000_000, 10_000, 99_999_000, 50_000, 0, 0, long.MaxValue, 0, [1_000, 2_000, 5_000, 1_000, 1_000, 1_000, 1_000] },
        // A losing day: 30,000 still allowed of a 100,000 daily limit, below the one-game limit: one less than 30,000 less his bets.
        { long.MaxValue, 10_000, 1_000, 50_000, -70_000, 100_000, 50_000, 0, [1_000, 2_000, 5_000, 3_000, 6_000, 28_999, 28_999] },
        // A day lost beyond its limit allows nothing but one less than nothing.
        { long.MaxValue, 10_000, 1_000, 50_000, -200_000, 100_000, 50_000, 0, [1_000, 2_000, 5_000, -1_001, -1_001, -1_001, -1_001] },
        // A losing day whose allowance still reaches one game's limit changes nothing.
        { long.MaxValue, 10_000, 1_000, 50_000, -10_000, 100_000, 50_000, 0, [1_000, 2_000, 5_000, 3_000, 6_000, 50_000, 50_000] },
        // A friend gold room: its maximum bet of 20,000 less his 1,000.
        { 20_000, 10_000, 1_000, 50_000, 0, 0, long.MaxValue, 20_000, [1_000, 2_000, 5_000, 3_000, 6_000, 19_000, 19_000] },
        // Signed divisions drop the fraction: (1 + 2,000) / 4 = 500, / 2 = 1,000.
        { long.MaxValue, 1, 1_000, 50_000, 0, 0, long.MaxValue, 0, [1_000, 2_000, 5_000, 500, 1_000, 50_000, 50_000] },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_betting_turns_seven_amounts_stay_within_the_cap_the_days_allowance_and_a_friend_rooms_maximum(long cap, long pot, long bets, long money, long today, long daily, long oneGame, long friendMaximum, long[] expected)
    {
        (table.MAX_MONEY, table.MIN_MONEY) = ([cap], [1_000]);
        table.Center_money[0] = pot;
        var request = new PROTOCOL_LB2C_BETTING_REQ { m_CallMoney = 2_000, m_RaiseMoney = 3_000 };

        var amounts = table.ButtonAmounts(request, bets, money, today, daily, oneGame, friendMaximum == 0 ? null : friendMaximum);

        Assert.Equal(expected, amounts);
    }

    [Fact]
    public void A_betting_request_is_kept_while_the_room_loads_and_applied_once_it_is_loaded()
    {
        (table.MAX_MONEY, table.MIN_MONEY) = ([long.MaxValue], [1_000]);
        table.m_Complete_JoinRoom_Raw = false;
        var request = new PROTOCOL_LB2C_BETTING_REQ { m_CallMoney = 2_000, m_RaiseMoney = 2_000, m_BettingEndTime = 0 };

        rig.Handle(request);

        Assert.Same(request, table.Betting_syn_packet);
        Assert.Equal(0, table.Center_money[1]);

        table.m_Complete_JoinRoom_Raw = true;
        table.m_Betting_Turn = 0;
        rig.Handle(request);

        Assert.Equal(2_000, table.Center_money[1]);
        Assert.Equal(2, table.m_Betting_Turn);
        Assert.Equal(2_000, table.User[2].Room_User_Data!.Button_money[1]);
    }

    [Theory]
    [InlineData(2, eResult_Game.ERR_INVALID_GAME_STATE, false)]
    [InlineData(-1, eResult_Game.ERR_KICKED_ROOM, false)]
    [InlineData(2, eResult_Game.ERR_KICKED_ROOM, true)]
    public void The_exchange_answer_drops_a_watchers_and_a_refused_state_and_sends_other_refusals_to_the_shared_errors(int mySeat, eResult_Game code, bool error)
    {
        table.Me_Index = mySeat;

        PacketHandler_Baduki.Handler_CLB_GAME_EXCHANGE_CARD_RESP(new PROTOCOL_LB2C_EXCHANGE_CARD_RESP { m_eResult = code });

        Assert.Equal(error, rig.Link.Manager.m_PacketError);
    }
}

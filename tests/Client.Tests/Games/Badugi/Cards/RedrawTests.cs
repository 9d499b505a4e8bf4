/*
 * Checks ui_Set_Card, which draws the whole table in one call from the state already held for the
 * seats, as needed on joining or returning to a running game. The constructor seats the player at
 * 0 with an open golf hand and two others with face-down cards. A test then sets the round and
 * whatever that round depends on, calls ui_Set_Card, and asserts at once without letting time
 * pass, so nothing may be left to an animation.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>The table drawn at once from the card list when he joins a running game or comes back to it, in each kind of round.</summary>
public sealed class RedrawTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public RedrawTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(1, 101);
        rig.SeatDrawn(2, 102);
        table.Me_Index = 0;
        table.User[0].Me = true;
        // The server time is static and outlives a single test, so it is set here, and the turn's
        // end is put ahead of the present time.
        Client.Net.Game.Tcp_Manager.m_ServerTime = 0;
        table.m_JoinTurnUserTime = Client.Framework.Util.GetNowTime() + 10;
        // A code splits into rank code % 13 + 1 and suit bit 1 << (code / 13). Code 42 gives rank
        // 4 and suit bit 8, so the four codes make ace to four in four suits.
        table.User_UI[0].Card = [.. new[] { 0, 14, 28, 42 }.Select(code => new badugi_manager.CB_CardManager { Card_num = code, CardRank = (code % 13) + 1, CardSuits = 1 << (code / 13) })];
        table.User_UI[0].Genealogy = System_Game_Genealogy.Golf;
        foreach (int seat in new[] { 1, 2 })
        {
            table.User_UI[seat].Card = [.. Enumerable.Range(0, 4).Select(_ => new badugi_manager.CB_CardManager { Card_num = -1 })];
        }
    }

    public void Dispose() => rig.Dispose();

    private bool ExchangePanelShown => table.obj_Betting_Ui!.FindChild(badugi_manager.ExchangePanel)!.ActiveSelf;

    private static string Sprite(badugi_manager.CB_CardManager card) => card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName;

    // The round, the boss, the seat in turn, then whether his exchange is still to come (the exchange panel) or passed.
    [Theory]
    [InlineData(eRoundState.FirstExchangeCard, 1, 0, true)]
    [InlineData(eRoundState.SecondExchangeCard, 1, 2, true)]
    [InlineData(eRoundState.SecondExchangeCard, 0, 1, false)]
    public void An_exchange_round_redrawn_shows_his_exchange_if_it_is_still_to_come_and_marks_him_passed_otherwise(eRoundState round, int boss, int turn, bool toCome)
    {
        table.RoundState = round;
        table.User[boss].Boss = true;
        table.m_Betting_Turn = turn;

        table.ui_Set_Card();

        Assert.Equal(toCome, ExchangePanelShown);
        // While his exchange is to come, the seat in turn must carry no mark yet; otherwise his
        // own seat must be marked as passed.
        Assert.Equal(toCome ? System_Game_Card.None : System_Game_Card.Pass, table.User_UI[toCome ? turn : 0].CardBetting);
        Assert.True(table.m_Card_Share_AniEND && table.Me_Card_ani && table.m_Complete_JoinRoom_Raw);
        // The sprite name holds the suit index from zero and the rank from one: code 14 is
        // card_1_2.
        Assert.Equal(["card_0_1", "card_1_2", "card_2_3", "card_3_4"], table.User_UI[0].Card!.Select(Sprite));
        Assert.All(table.User_UI[1].Card!, card => Assert.StartsWith(badugi_manager.CardBack, Sprite(card), StringComparison.Ordinal));
        // Round numbers start at one and the array at zero, so round n is found in slot n - 1
        // under the name n_turn_on.
        int lit = badugi_manager.ExchangeRoundNumber(round);
        Assert.True(table.obj_Betting_trun[lit - 1]!.FindChild(lit + "_turn_on")!.ActiveSelf);
    }

    [Fact]
    public void The_last_round_redrawn_opens_his_evening_cards_at_once_and_names_his_hand()
    {
        table.RoundState = eRoundState.FourthBetting;
        table.m_Betting_Turn = 1;
        // Only the first of the day's three exchanges has a count, which leaves the other two to
        // fall back on a default.
        table.User_UI[0].ChangeCard_Count = [1];

        table.ui_Set_Card();

        Assert.False(table.m_ui_Hidden_Open);
        Assert.All(table.User_UI[0].Card!, card => Assert.False(card.Card_obj!.FindChild(badugi_manager.HiddenCover)!.ActiveSelf));
        Assert.Equal("[ 골프 ] ", table.User[0].Room_User_Data!.Genealogy_txt);
        // The afternoon and evening he has no count of show "0".
        Assert.Equal(("0", "0"), (Label(0, "text_turn2"), Label(0, "text_turn3")));
    }

    private string Label(int seat, string name) => table.User_UI[seat].Player_UI_Area!.FindDescendant(name)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;

    [Fact]
    public void A_folded_seat_is_closed_up_and_a_walkover_winner_s_hand_stays_face_down_at_the_result()
    {
        table.RoundState = eRoundState.Result;
        table.User[1].Room_User_Data!.User_Live_State = false;
        table.User[2].Room_User_Data!.Win = (int)eOutcome.Walkover;
        // Real card codes are given on purpose: the backs then come from the walkover and not from
        // missing cards.
        table.User_UI[2].Card = [.. new[] { 1, 2, 3, 4 }.Select(code => new badugi_manager.CB_CardManager { Card_num = code })];

        table.ui_Set_Card();

        float first = table.User_UI[1].Card1_position_X;
        // A folded hand is closed up to 13 units a card, measured from the seat's own first-card
        // position.
        Assert.Equal([first, first + 13f, first + 26f, first + 39f], table.User_UI[1].Card!.Select(card => card.Card_obj!.Transform.LocalPosition.X));
        Assert.True(table.User_UI[1].Player_UI_Area!.FindChild(badugi_manager.DieDim)!.ActiveSelf);
        Assert.All(table.User_UI[2].Card!, card => Assert.StartsWith(badugi_manager.CardBack, Sprite(card), StringComparison.Ordinal));
    }
}

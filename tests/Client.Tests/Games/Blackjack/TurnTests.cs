/*
 * Checks what ApplyTurn does to the sound, arrow, clock, action bar and held split cards, and that
 * a choice ticked early is sent in time. TurnTests seats a bot at 0 and the player at 1, with his
 * clone at 2, lays hands straight into inGameObjs.userHands, and reads the resulting nodes without
 * a connection. The table serves as its own Steps unless a test swaps in a RecordingSteps to read
 * the calls. PresetTests connects first, because there the action must really reach the server.
 */
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// Turns at the table: the player's sound, the arrow and the clock, the action bar shown ahead of his turn for ticking,
/// active in it and gone after his last seat, and which of the five buttons a hand allows.
/// </summary>
public sealed class TurnTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;
    /// <summary>
    /// Keyed by reference, so a source that is still playing at a later Listen is counted once and
    /// not again.
    /// </summary>
    private readonly Dictionary<AudioSource, string> heard = new(ReferenceEqualityComparer.Instance);

    public TurnTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Play, 10), true);
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, true, true);
        // The table carries out its own steps, so the turns below really change the bar and the
        // buttons.
        table.Steps = table;
        // This field is static and shared between tests, one of which lowers it, so it is set
        // afresh for each.
        Tcp_Manager.userData.m_GameMoney = 1_000_000;
        foreach (int pos in new[] { 1, 2 })
        {
            // The bet on both of the player's seats, which his money must match before a split or
            // double is offered.
            table.BetsAt(pos)!.b_BetMoney = 10_000;
        }
    }

    public void Dispose() => rig.Dispose();

    private Node Bar => table.inGameObjs.ActionPhaseUI!;

    /// <summary>
    /// The bar's children are shifted by one: 0 to 4 are surrender, split, double, stand and hit,
    /// at children 1 to 5.
    /// </summary>
    private Button Action(int index) => Bar.GetChildAt(index + 1)!.GetBehaviour<Button>()!;

    [Fact]
    public void The_players_turn_sounds_when_it_reaches_his_seat_and_not_when_it_moves_to_his_split_hand()
    {
        var library = rig.World.Audio().Library;
        // The clip has to be in the library under the effect folder for the turn sound to be found
        // and played; it is silent but lasts half a second, long enough for Listen to catch it.
        library.Register(Client.Framework.SoundManager.EffectFolder, AudioClip.Silent(BJ_manager.MyTurnSound, 0.5f));
        rig.World.CreateRoot(nameof(Client.Framework.SoundManager)).AddBehaviour<Client.Framework.SoundManager>();
        rig.Net.Host.Step();

        table.ApplyTurn(0, 0, -1f, false);
        Listen();
        Assert.Empty(heard);
        table.ApplyTurn(1, 0, -1f, false);
        Listen();
        Assert.Single(heard);
        // Same seat, next hand: the turn has not newly reached the player, so the count must stay
        // at one.
        table.ApplyTurn(1, 1, -1f, false);
        Listen();

        Assert.Single(heard);
    }

    // Seconds the server gives, and how long the clock then runs.
    [Theory]
    [InlineData(-1f, 10.7f)]
    [InlineData(4.2f, 4.2f)]
    public void The_turn_clock_runs_out_over_the_time_given_or_a_full_turn(float given, float lasts)
    {
        // A negative time stands for none given, and the clock then runs a full 10.7 seconds.
        // Halfway through, the ring must be about half full, with a margin for the length of a
        // frame.
        table.ApplyTurn(0, 0, given, false);
        var ring = table.inGameObjs.TurnTimer!.GetBehaviour<Sprite>()!;
        rig.Pass(lasts / 2f);

        Assert.InRange(ring.FillAmount, 0.45f, 0.55f);
        Assert.True(ring.Enabled);
        Assert.True(table.inGameObjs.TurnArrow!.ActiveSelf);
        Assert.Equal(table.inGameObjs.UserInfoUIs[0].Gameinfos[0].panel, table.inGameObjs.TurnArrow.Parent);
    }

    // The seat in turn, whether the bar shows, and whether its buttons are pressed at once (else only ticked ahead).
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    [InlineData(-1, false, false)]
    public void The_bar_shows_ahead_of_the_players_seats_for_ticking_is_pressed_in_them_and_goes_after_them(int turn, bool shown, bool pressed)
    {
        // Both of the player's seats need a hand, since the bar must stay up from the bot's turn
        // at 0 through his last seat at 2 and go at 3, or when nobody is in turn.
        Deal(1, 0, 9, 2);
        Deal(2, 0, 9, 2);

        table.ApplyTurn(turn, 0, -1f, true);

        Assert.Equal(shown, Bar.ActiveSelf);
        if (shown)
        {
            // The button's own touch area takes the press, and its first child's takes the tick;
            // exactly one of them is on while the bar shows. Index 3 is stand, which a hand of 9
            // and 2 allows.
            Assert.Equal(pressed, Action(3).Node.GetBehaviour<TouchArea>()!.Enabled);
            Assert.Equal(!pressed, Action(3).Node.GetChildAt(0)!.GetBehaviour<TouchArea>()!.Enabled);
        }
    }

    // The first hand's ranks, the seat's hands, the money, and which of surrender, split, double, stand and hit are offered.
    [Theory]
    [InlineData(new[] { 8, 8 }, 1, 1_000_000L, "11111")]
    [InlineData(new[] { 8, 8 }, 3, 1_000_000L, "01111")]
    [InlineData(new[] { 8, 8 }, 4, 1_000_000L, "00111")]
    [InlineData(new[] { 8, 8 }, 1, 9_999L, "10011")]
    [InlineData(new[] { 9, 2, 3 }, 1, 1_000_000L, "00011")]
    [InlineData(new[] { 1, 13 }, 1, 1_000_000L, "00000")]
    public void The_hand_decides_which_buttons_are_offered(int[] ranks, int hands, long money, string offered)
    {
        // A pair of eights in a lone hand is offered everything. With three hands surrender goes,
        // with four split goes too, and with 9,999 against a bet of 10,000 split and double go. A
        // third card leaves stand and hit, and ace with king leaves nothing.
        Deal(1, 0, ranks);
        for (int k = 1; k < hands; k++)
        {
            Deal(1, k, 5, 5);
        }

        Tcp_Manager.userData.m_GameMoney = money;
        table.ApplyTurn(1, 0, -1f, true);

        // The second child of each button is active when the choice is offered, so the five states
        // read as a row of ones and zeros.
        Assert.Equal(offered, string.Concat(Enumerable.Range(0, 5).Select(i => Action(i).Node.GetChildAt(1)!.ActiveSelf ? '1' : '0')));
    }

    [Fact]
    public void A_split_hand_never_offers_surrender()
    {
        Deal(1, 0, 8, 3);
        Deal(1, 1, 8, 2);

        // Hand index 1 holds only two cards, which would allow surrender in an unsplit hand;
        // double is still offered, so the buttons were not simply all turned off.
        table.ApplyActionBtns(1, 1);

        Assert.False(Action(0).Node.GetChildAt(1)!.ActiveSelf);
        Assert.True(Action(2).Node.GetChildAt(1)!.ActiveSelf);
    }

    [Fact]
    public void A_room_of_minimum_bet_10_never_shows_surrender_and_its_press_sends_nothing()
    {
        // Changed after the constructor has loaded the room, whose minimum is 10,000.
        table.MyRoomData.MinBet = 10;
        Deal(1, 0, 9, 2);

        table.ApplyTurn(1, 0, -1f, true);
        table.OnClickSurrender();

        // Here the whole button is hidden, not just its offered mark, and the cool time still at 0
        // shows that the press was not taken.
        Assert.False(Action(0).Node.ActiveSelf);
        Assert.Equal(0f, table.ActionCoolTime);
    }

    [Fact]
    public void The_turn_moving_to_a_split_hand_deals_it_the_held_card_and_a_hand_with_none_held_gets_nothing()
    {
        var steps = new RecordingSteps();
        table.Steps = steps;
        // Cards are taken from the front: hand 1 gets the four, hand 2 the nine, and hand 3 is
        // swapped in with no card left to deal.
        table.Split_NextCard.AddRange([Card(4), Card(9)]);

        table.ApplyTurn(1, 1, -1f, true);
        table.ApplyTurn(1, 2, -1f, true);
        table.ApplyTurn(1, 3, -1f, true);

        Assert.Equal(["SwapHands(1, 1, False)", "CardSupply(1, 4S, False, False, -1, False)", "SwapHands(1, 2, False)", "CardSupply(1, 9S, False, False, -1, False)", "SwapHands(1, 3, False)"],
            steps.Calls.Where(call => call.StartsWith("SwapHands", StringComparison.Ordinal) || call.StartsWith("CardSupply", StringComparison.Ordinal)));
        Assert.Empty(table.Split_NextCard);
    }

    [Fact]
    public void A_card_held_for_a_split_hand_whose_turn_never_came_is_not_dealt_into_the_next_round()
    {
        var steps = new RecordingSteps();
        table.Split_NextCard.Add(Card(6));

        // Clearing the table also drops the held six, so the later move to hand 1 finds nothing to
        // deal.
        table.RemoveObjects();
        table.Steps = steps;
        table.ApplyTurn(1, 1, -1f, true);

        Assert.Empty(steps.Named("CardSupply"));
    }

    private void Deal(int pos, int gameIdx, params int[] ranks)
    {
        // A hand already at this seat and index is added to, not replaced, so repeated calls for
        // the same hand pile up cards.
        var hand = table.inGameObjs.userHands.FirstOrDefault(hand => hand.pos == pos && hand.gameidx == gameIdx);
        if (hand is null)
        {
            hand = new UserHands(pos, gameIdx);
            table.inGameObjs.userHands.Add(hand);
        }

        foreach (int rank in ranks)
        {
            hand.AddNew(Card(rank), new Node("card"));
        }
    }

    private void Listen()
    {
        // Sound is looked for only after the frames have run, so that a turn's effect has had time
        // to start.
        rig.Net.Host.StepSeconds(0.1f);
        foreach (var source in rig.World.Audio().Playing)
        {
            heard.TryAdd(source, source.ClipName);
        }
    }
}

/// <summary>A choice ticked while another seat plays is sent as the player's turn comes, and its tick cleared.</summary>
public sealed class PresetTests : IDisposable
{
    private readonly BlackjackRig rig = new();

    public PresetTests()
    {
        // The link must be up and the join sent before the turn comes, as the test waits for the
        // action to arrive at the server.
        rig.Connect();
        rig.LoadTable();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
        rig.Pass(1f);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_stand_ticked_during_another_seats_turn_is_sent_when_the_turn_comes()
    {
        var table = rig.Table;
        table.Steps = table;
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Play, 10), true);
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        var hand = new UserHands(1, 0);
        hand.AddNew(Card(9), new Node("card"));
        hand.AddNew(Card(7), new Node("card"));
        // Clears whatever hands the seat already has, so that the nine and seven are the only ones
        // the table can find there.
        table.inGameObjs.userHands.RemoveAll(other => other.pos == 1);
        table.inGameObjs.userHands.Add(hand);
        // The bot's turn brings the bar up for ticking, and the tick has to be set before the
        // player's turn is applied.
        table.ApplyTurn(0, 0, -1f, true);
        // Child 4 of the bar is the stand button and its child 0 the tick.
        var stand = table.inGameObjs.ActionPhaseUI!.GetChildAt(4, 0)!.GetBehaviour<Toggle>()!;
        stand.Value = true;

        table.ApplyTurn(1, 0, -1f, true);
        rig.WaitReceived<PROTOCOL_C2BJ_PLAY_ACTION_REQ>();

        Assert.Equal(eBlackjackAction.eStay, Assert.Single(rig.Received<PROTOCOL_C2BJ_PLAY_ACTION_REQ>()).m_eAction);
        // A tick left standing would send the same choice again at his next turn.
        Assert.False(stand.Value);
    }
}

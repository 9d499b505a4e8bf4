/*
 * Drives ui_Bottom_Change and ui_Bottom_Card on a badugi table with a player at seat 0, and checks
 * which panel under obj_Betting_Ui shows, where it stands and which buttons are lit. Seated builds
 * the rig and table for a market and room, and Panel finds a panel by name. The tests change table
 * state, call the panel method, then advance the rig's clock with Pass, because panels may slide
 * instead of switching at once. Each test owns the rig it gets and disposes it through its using
 * block.
 */
using System.Numerics;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Badugi;

/// <summary>The bottom area of a seated player (seat 0): which panel a room and round bring, how it comes in on each market, and the exchange panel's picks.</summary>
public sealed class BottomPanelTests
{
    /// <summary>
    /// The caller must dispose the returned rig. The one-to-one flag is set on the lobby link
    /// before the seat is taken, and the two friend-room flags are derived from the room
    /// afterwards, so passing the room type alone is enough to get a consistent table.
    /// </summary>
    private static (BadugiTableRig Rig, badugi_manager Table) Seated(eMarketType market, eGameSubType room = eGameSubType.Normal, bool oneToOne = false)
    {
        var rig = new BadugiTableRig(market);
        var table = rig.Start();
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        rig.Seat(0, room);
        table.Friend_chip = room == eGameSubType.Friend;
        table.m_FriendGold = room == eGameSubType.FriendGold;
        return (rig, table);
    }

    /// <summary>
    /// The lookup is forgiving to the compiler only: a renamed panel gives null here and fails
    /// where the test first uses it.
    /// </summary>
    private static Node Panel(badugi_manager table, string name) => table.obj_Betting_Ui!.FindChild(name)!;

    /// <summary>Room, one-to-one, the round and the evening limit; the bet panel chosen and whether max gives way to all-in.</summary>
    [Theory]
    [InlineData(eGameSubType.Normal, false, eRoundState.FirstBetting, false, "betting", false)]
    [InlineData(eGameSubType.GoldGame, false, eRoundState.FirstBetting, false, "betting", false)]
    [InlineData(eGameSubType.GoldGame, true, eRoundState.FirstBetting, false, "betting_max", false)]
    [InlineData(eGameSubType.Friend, false, eRoundState.FirstBetting, false, "betting_max", true)]
    [InlineData(eGameSubType.FriendGold, false, eRoundState.FirstBetting, false, "betting_max", true)]
    [InlineData(eGameSubType.Normal, false, eRoundState.ThirdExchangeCard, false, "betting", false)]
    [InlineData(eGameSubType.Normal, false, eRoundState.ThirdExchangeCard, true, "betting_max", false)]
    public void A_room_and_round_choose_their_bet_panel(eGameSubType room, bool oneToOne, eRoundState round, bool limited, string panel, bool allin)
    {
        var (rig, table) = Seated(eMarketType.PC, room, oneToOne);
        using (rig)
        {
            // Round and limit have to be in place before the call below, since the panel is chosen
            // during it. With the same normal room and ThirdExchangeCard, limited false gives
            // "betting" and limited true gives "betting_max".
            table.RoundState = round;
            table.MAXBetting = limited;
            table.ui_Bottom_Change(true, false, false);

            Assert.Equal(panel, table.m_Obj_BetButton!.Name);
            Assert.True(Panel(table, panel).ActiveSelf);
            Assert.False(Panel(table, panel == "betting" ? "betting_max" : "betting").ActiveSelf);
            // Both panels carry their own set of buttons, so Betting_UI must be pointed at the
            // chosen panel's set. Buttons left over from the other panel would have a different
            // parent.
            Assert.All(table.Betting_UI, button => Assert.Same(Panel(table, panel), button!.Parent));
            // The pair reads (max shown, all-in shown), so exactly one of the two is up: a friend
            // room expects (false, true), the other rooms (true, false).
            Assert.Equal((!allin, allin), (Panel(table, panel).FindChild("bt_max")!.ActiveSelf, Panel(table, panel).FindChild("bt_allin")!.ActiveSelf));
        }
    }

    [Fact]
    public void On_a_phone_the_old_panel_sinks_and_the_new_rises_and_an_exchange_panel_already_up_is_left_alone()
    {
        var (rig, table) = Seated(eMarketType.GooglePlay);
        using (rig)
        {
            table.ui_Bottom_Change(true, false, false);
            // Lets the first rise finish, so that the switch below starts from a panel at rest.
            rig.Pass(0.7f);
            var betting = Panel(table, "betting");
            var exchange = Panel(table, "card_betting");

            table.ui_Bottom_Change(false, true, false);
            // The bet panel reference is dropped during the call itself, before the clock moves,
            // so nothing can reach the sinking panel's buttons through it.
            Assert.Null(table.m_Obj_BetButton);
            // The move is checked in two halves: by 0.35 s the old panel is down at -110 and
            // switched off while the new one is already on, and by 0.75 s the new one has reached
            // 0.
            rig.Pass(0.35f);
            Assert.Equal((false, true), (betting.ActiveSelf, exchange.ActiveSelf));
            Assert.Equal(-110f, betting.Transform.LocalPosition.Y, 1f);
            rig.Pass(0.4f);
            Assert.Equal(0f, exchange.Transform.LocalPosition.Y, 1f);

            // Asked again while up: nothing moves.
            exchange.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
            // The height of 3 set above is a marker no slide would end on. A repeated rise would
            // finish at 0, so finding exactly 3 after 0.7 s shows that the panel was not moved.
            table.ui_Bottom_Change(false, true, false);
            rig.Pass(0.7f);
            Assert.Equal(3f, exchange.Transform.LocalPosition.Y);

            // Back to the bet panel: it rises greyed, no turn being set up.
            exchange.Transform.LocalPosition = Vector3.Zero;
            table.ui_Bottom_Change(true, false, false);
            rig.Pass(0.7f);
            Assert.Equal((true, false), (betting.ActiveSelf, exchange.ActiveSelf));
            Assert.Equal(0f, betting.Transform.LocalPosition.Y, 1f);
            // The lit state is held by each button's "on" child, so a greyed button is one whose
            // "on" is inactive.
            Assert.All(table.Betting_UI, button => Assert.False(button!.FindChild("on")!.ActiveSelf));
        }
    }

    /// <summary>A betting request that arrives while the bet panel rises keeps the buttons it lit.</summary>
    [Fact]
    public void A_turn_set_up_while_the_bet_panel_comes_back_keeps_its_buttons()
    {
        var (rig, table) = Seated(eMarketType.GooglePlay);
        using (rig)
        {
            // The exchange panel has to be up first, so that the next call is a real switch with a
            // rise and not a first showing.
            table.ui_Bottom_Change(false, true, false);
            rig.Pass(0.7f);
            table.ui_Bottom_Change(true, false, false);
            table.Betting_syn_packet = new PROTOCOL_LB2C_BETTING_REQ();
            // The amounts are indexed by button slot, the same slots that index Betting_UI.
            table.User[0].Room_User_Data!.Button_money = [1_000, 2_000, 4_000, 8_000, 16_000, 50_000, 50_000];
            table.User[1].SetPlayUser("KR", 50_000, "other", 2, true, new badugi_manager.CB_GameRoomManager { User_Live_State = true }, false, 103, false, false, 0, false, false);
            table.MAX_MONEY = [1_000_000, 1_000_000];
            // No time passes between the switch and this call, so the buttons are lit while the
            // rise is still running.
            table.Betting_Button_Check(onlyCall: false);
            // Runs the rise to its end. If finishing it greyed the buttons, as it does when no
            // turn is set up, the call button would be dark in the check below.
            rig.Pass(0.7f);

            Assert.True(table.Betting_UI[badugi_manager.CallSlot]!.FindChild("on")!.ActiveSelf);
        }
    }

    [Fact]
    public void On_the_pc_the_messages_slide_up_from_below_and_the_other_panels_switch_at_once()
    {
        var (rig, table) = Seated(eMarketType.PC);
        using (rig)
        {
            var messages = Panel(table, "bottom_message");
            table.ui_Bottom_Change(true, false, false);
            // Checked without advancing the clock: on the PC this panel does not slide.
            Assert.True(Panel(table, "betting").ActiveSelf);

            table.ui_Bottom_Change(false, false, true);
            Assert.True(messages.ActiveSelf);
            Assert.False(Panel(table, "betting").ActiveSelf);
            // The hand chart gives way to the messages and returns when the exchange panel
            // replaces them, so both changes are checked.
            Assert.False(table.obj_Hand_genealogy!.ActiveSelf);
            // The messages are active from the start of their slide, at -100, and reach 0 within
            // 0.6 s.
            Assert.Equal(-100f, messages.Transform.LocalPosition.Y, 1f);
            rig.Pass(0.6f);
            Assert.Equal(0f, messages.Transform.LocalPosition.Y, 1f);

            table.ui_Bottom_Change(false, true, false);
            Assert.Equal((true, false), (Panel(table, "card_betting").ActiveSelf, messages.ActiveSelf));
            Assert.True(table.obj_Hand_genealogy!.ActiveSelf);
        }
    }

    /// <summary>On the PC the pointer over a lit button shows its amount, over a greyed one nothing, and leaving takes the plate away.</summary>
    [Fact]
    public void The_pcs_hover_shows_a_lit_buttons_amount_and_leaving_it_clears_the_plate()
    {
        var (rig, table) = Seated(eMarketType.PC);
        using (rig)
        {
            table.User[0].Room_User_Data!.Button_money = [1_000, 2_000, 4_000, 8_000, 16_000, 50_000, 50_000];
            table.ui_Bottom_Change(true, false, false);
            var plate = table.m_Obj_BetButton!.FindChild("pc_betting_money")!;
            var call = table.Betting_UI[badugi_manager.CallSlot]!;
            var half = table.Betting_UI[badugi_manager.HalfSlot]!;
            // Lit by hand, as no turn is set up here. The half button stays greyed and serves as
            // the counterexample.
            call.FindChild("on")!.SetActive(true);
            // The handler is called directly, with true for the pointer entering and false for it
            // leaving, so the test needs no pointer position.
            Platform.UI.Input.IHoverHandler Hover(Node button) => Platform.UI.Input.EventListener.On(button);

            Hover(half).OnHover(true);
            Assert.False(plate.ActiveSelf);
            Hover(call).OnHover(true);
            Assert.True(plate.ActiveSelf);
            // The plate is compared with m_hover_money and not with a literal, so this checks that
            // the two agree and leaves the amount's formatting open.
            Assert.Equal(table.m_hover_money, plate.FindChild("money_text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
            Hover(call).OnHover(false);
            Assert.False(plate.ActiveSelf);
            Assert.Equal("", table.m_hover_money);
        }
    }

    [Fact]
    public void A_watcher_gets_the_idle_bar_greyed_under_the_hand_chart()
    {
        var (rig, table) = Seated(eMarketType.PC);
        using (rig)
        {
            // An index of -1 means the client has no seat. It replaces the seat taken in Seated,
            // and the same request for the bet panel then gives the idle bar.
            table.Me_Index = -1;
            table.ui_Bottom_Change(true, false, false);

            Assert.True(Panel(table, "betting").ActiveSelf);
            Assert.False(Panel(table, "card_betting").ActiveSelf || Panel(table, "bottom_message").ActiveSelf);
            Assert.True(table.obj_Hand_genealogy!.ActiveSelf);
            Assert.All(table.Betting_UI, button => Assert.True(button!.FindChild("off")!.ActiveSelf));
        }
    }

    [Fact]
    public void Picked_cards_rise_with_their_frames_and_light_the_change_button_until_the_picks_are_cleared()
    {
        var (rig, table) = Seated(eMarketType.PC);
        using (rig)
        {
            var ui = table.User_UI[0];
            table.User[0].InGame = true;
            // Bare nodes stand in for the drawn hand. They start at X = 57, 114, 171 and 228, none
            // of them zero, so a method that reset X while raising a card would be caught below.
            ui.Card = [.. Enumerable.Range(1, 4).Select(i =>
            {
                var node = new Node("card" + i);
                new Node("change_fame", node).SetActive(false);
                node.Transform.LocalPosition = new Vector3(i * 57f, 0f, 0f);
                return new badugi_manager.CB_CardManager { Card_obj = node, Card_num = i };
            })];
            // The picks are the same card objects as in the hand, here the first and third, and
            // not copies.
            ui.Change_Card = [ui.Card[0], ui.Card[2]];

            table.ui_Bottom_Card();

            // A picked card goes 7 up and keeps its X. The others stay at 0.
            Assert.Equal([7f, 0f, 7f, 0f], ui.Card.Select(card => card.Card_obj!.Transform.LocalPosition.Y));
            Assert.Equal([57f, 114f, 171f, 228f], ui.Card.Select(card => card.Card_obj!.Transform.LocalPosition.X));
            Assert.Equal([true, false, true, false], ui.Card.Select(card => card.Card_obj!.FindChild("change_fame")!.ActiveSelf));
            // The first four marks belong to the four cards, and "off" shows on those not picked,
            // so the pattern is the inverse of the frames above.
            Assert.Equal([false, true, false, true], table.obj_CardBetting_num.Take(4).Select(mark => mark!.FindChild("off")!.ActiveSelf));
            Assert.True(table.obj_CardBetting_num[4]!.FindChild("on")!.ActiveSelf);
            Assert.True(table.obj_CardBetting_num[5]!.FindChild("on")!.ActiveSelf);

            // Emptying the list is enough: the next call works from the picks it finds, lowers
            // every card to 0 and darkens mark 5.
            ui.Change_Card.Clear();
            table.ui_Bottom_Card();
            Assert.All(ui.Card, card => Assert.Equal(0f, card.Card_obj!.Transform.LocalPosition.Y));
            Assert.False(table.obj_CardBetting_num[5]!.FindChild("on")!.ActiveSelf);
        }
    }
}

/*
 * Exercises the card exchange panel in a running hand, where a choice can be prepared during
 * another seat's turn and is sent in one's own. The constructor joins the table, starts a hand and
 * gives the player three known cards. Tests then deliver turn notices through ExchangeTurnOf or
 * TurnOf, press buttons through the UI manager or flip the toggles, and step the host. The outcome
 * is read from the panel's looks and from the exchange records at the game server: Sent takes what
 * is there now, OneSent waits for one.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Scenarios.Holba;
using static Client.Games.Holba.UICardChange;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba;

/// <summary>The exchange panel in a hand on the joined table: which of change and pass is usable, the number buttons, the reserve toggles and their automatic press, a choice made before my turn, and a watcher's panel.</summary>
public sealed class ExchangePanelTests : IDisposable
{
    /// <summary>
    /// A seat other than the player's, so that its turn leaves the panel in the state before one's
    /// own turn.
    /// </summary>
    private static readonly long Bot = HolbaRoom.Bots[0].Seq;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIPlayerAreaInfo mine;
    private readonly UICardChange panel;

    public ExchangePanelTests()
    {
        table = rig.JoinedTable();
        rig.Context.Games.HoldemTemplates = DealTests.PokerCards();
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
        mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        // The same cards go to the seat's drawn hand and to the player's data, since the panel
        // picks from the first and both must agree. They stay unsorted: index 0 is 9s, 1 is 2d, 2
        // is 7h.
        mine.SetCardInfo([.. CardText.Parse("9s 2d 7h")], false);
        table.MyPlayer!.SetCardInfo([.. CardText.Parse("9s 2d 7h")]);
        panel = table.uiManager!.cardChange!;
    }

    public void Dispose() => rig.Dispose();

    private void Seconds(float seconds) => rig.Net.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// The turn's end is set from the link's server time and lies ahead of it, so the turn has not
    /// run out when it is delivered.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF TurnOf(long seq, eBadugiHoldemRoundState state = eBadugiHoldemRoundState.Morning_Exchange) => new()
    {
        m_eRoundState = state,
        m_TurnUserSeq = seq,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime + 10,
    };

    /// <summary>The exchange round opens with <paramref name="seq"/>'s turn and the panel has set itself up.</summary>
    private void ExchangeTurnOf(long seq)
    {
        rig.Deliver(TurnOf(seq));
        Seconds(0.2f);
    }

    /// <summary>
    /// Does not wait for an exchange to arrive, which is what a test needs to show that none was
    /// sent.
    /// </summary>
    private List<PROTOCOL_C2BH_EXCHANGE_RESP> Sent()
    {
        rig.Net.Host.Step(3);
        rig.Pump(() => true, "the link");
        return [.. rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()];
    }

    /// <summary>The one exchange the game server received, waited for.</summary>
    private PROTOCOL_C2BH_EXCHANGE_RESP OneSent()
    {
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count > 0, "the exchange");
        return Assert.Single(rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>());
    }

    private (bool Change, bool Pass) Usable() => (panel.objBtnChange!.IsOnActive(), panel.objBtnPass!.IsOnActive());

    [Fact]
    public void With_a_card_chosen_only_change_is_usable_with_none_only_pass_and_the_number_button_follows_the_card()
    {
        ExchangeTurnOf(Bot);
        Assert.Equal((false, true), Usable());
        Assert.True(panel.buttons!.ActiveSelf);

        // Card indexes count from 0 and the button names from 1, so card 1 lights objBtn2.
        table.uiManager!.SetChangeCard(1);
        Assert.Equal((true, false), Usable());
        Assert.True(panel.objBtn2!.IsOnActive());
        Assert.Equal([1], mine.playerCard.change_activated_card_idx());

        // Its number button lets the card go again.
        table.uiManager.SetButton_Card(1);
        Assert.Equal((false, true), Usable());
        Assert.False(panel.objBtn2.IsOnActive());
        Assert.Empty(mine.playerCard.change_activated_card_idx());
    }

    [Fact]
    public void Once_change_is_pressed_both_buttons_stay_off_whatever_is_chosen_until_the_choice_is_sent()
    {
        ExchangeTurnOf(Bot);
        table.uiManager!.SetChangeCard(0);
        table.uiManager.Button_Change();
        // Card 2 is chosen after the press to show that a new choice does not bring the buttons
        // back.
        table.uiManager.SetChangeCard(2);
        Assert.Equal((false, false), Usable());
        Assert.False(panel.buttons!.ActiveSelf);
    }

    [Fact]
    public void After_a_change_in_the_evening_the_next_hands_evening_offers_change_and_pass_again()
    {
        rig.Deliver(TurnOf(Bot, eBadugiHoldemRoundState.Evening_Exchange));
        Seconds(0.2f);
        table.uiManager!.SetChangeCard(0);
        table.uiManager.Button_Change();
        Seconds(0.2f);
        Assert.False(panel.buttons!.ActiveSelf);

        // The new hand goes from its start straight to an evening exchange, so nothing but these
        // two notices can clear the earlier press.
        rig.Deliver(Start());
        Seconds(0.2f);
        rig.Deliver(TurnOf(Bot, eBadugiHoldemRoundState.Evening_Exchange));
        Seconds(0.2f);
        Assert.True(panel.buttons.ActiveSelf, "the next hand's evening offered no change or pass");
    }

    public static TheoryData<EAutoCardCutting, int, EAutoCardCutting, bool, bool> ToggleClicks => new()
    {
        { EAutoCardCutting.NONE, 0, EAutoCardCutting.PASS, true, false },
        { EAutoCardCutting.NONE, 1, EAutoCardCutting.CHANGE, false, true },
        { EAutoCardCutting.PASS, 0, EAutoCardCutting.NONE, false, false },
        { EAutoCardCutting.PASS, 1, EAutoCardCutting.PASS, true, true },
        { EAutoCardCutting.CHANGE, 0, EAutoCardCutting.CHANGE, true, true },
        { EAutoCardCutting.CHANGE, 1, EAutoCardCutting.NONE, false, false },
    };

    /// <summary>
    /// Toggle 0 reserves a pass and toggle 1 a change. Clicking the armed toggle disarms it, while
    /// clicking the other one turns it on as well but leaves the first choice armed: with PASS
    /// armed, a click on 1 gives PASS with both on.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToggleClicks))]
    public void A_reserve_toggles_click_arms_disarms_or_leaves_the_armed_choice(EAutoCardCutting before, int clicked, EAutoCardCutting after, bool passOn, bool changeOn)
    {
        ExchangeTurnOf(Bot);
        var toggles = panel.autoBettingToggles;
        if (before != EAutoCardCutting.NONE)
        {
            // The enum's value serves as the toggle's index; NONE has no toggle and is therefore
            // skipped.
            toggles[(int)before].Value = true;
        }

        toggles[clicked].Value = !toggles[clicked].Value;
        Assert.Equal((after, after != EAutoCardCutting.NONE, passOn, changeOn), (panel.AutoCardCutting, panel.AutoCheck, toggles[0].Value, toggles[1].Value));
    }

    [Fact]
    public void A_card_chosen_by_hand_disarms_the_automatic_choice_and_turns_both_toggles_off()
    {
        ExchangeTurnOf(Bot);
        panel.autoBettingToggles[1].Value = true;
        // Turning on the second toggle keeps the change armed with both lit, so the card chosen
        // next has two toggles to turn off.
        panel.autoBettingToggles[0].Value = true;
        table.uiManager!.SetChangeCard(0);
        Assert.Equal((EAutoCardCutting.NONE, false, false), (panel.AutoCardCutting, panel.autoBettingToggles[0].Value, panel.autoBettingToggles[1].Value));
    }

    [Fact]
    public void An_armed_pass_is_pressed_a_second_into_my_turn_dropping_the_chosen_cards_so_an_empty_exchange_goes()
    {
        ExchangeTurnOf(Bot);
        Assert.True(panel.autoBettingToggles[0].Node.ActiveSelf, "the toggles are not offered before my turn");
        // The recommendation chosen for me, as automatic card cutting does.
        mine.playerCard.cards[2].SetActiveMadeEffect(true);
        // The card's mark and its number button are set separately and have to agree. With a card
        // chosen like this, an empty exchange proves that the pass dropped it.
        panel.SetNumberButtonActive(2, true);
        panel.autoBettingToggles[0].Value = true;

        rig.Deliver(TurnOf(HolbaRoom.PlayerSeq));
        // 0.9 s and a further 0.2 s lie on either side of the one second after which the reserved
        // choice is pressed.
        Seconds(0.9f);
        Assert.False(panel.isClickPassButton, "pass was pressed before a second had passed");
        Assert.False(panel.autoBettingToggles[0].Node.ActiveSelf, "the toggles stayed in my turn");
        Seconds(0.2f);
        var pass = OneSent();
        // Both lists must be present and empty; a pass is an exchange of no cards.
        Assert.Equal((0, 0), (pass.m_ExchangeCardList!.Count, pass.m_ExchangeIndexList!.Count));
    }

    [Fact]
    public void An_armed_change_with_nothing_chosen_sends_an_exchange_without_cards()
    {
        ExchangeTurnOf(Bot);
        panel.autoBettingToggles[1].Value = true;
        rig.Deliver(TurnOf(HolbaRoom.PlayerSeq));
        Seconds(1.1f);
        Assert.Empty(OneSent().m_ExchangeCardList!);
    }

    [Fact]
    public void A_change_pressed_before_my_turn_is_still_sent_at_the_request_after_other_seats_turns_began()
    {
        ExchangeTurnOf(Bot);
        table.uiManager!.SetChangeCard(0);
        table.uiManager.SetChangeCard(1);
        table.uiManager.Button_Change();
        // A further seat's turn begins after the press, which must not wipe the prepared choice or
        // send it early.
        rig.Deliver(TurnOf(HolbaRoom.Bots[1].Seq));
        Seconds(0.2f);
        Assert.Empty(Sent());

        rig.Deliver(TurnOf(HolbaRoom.PlayerSeq));
        // The turn notice is followed by the server's request, and the exchange goes out in answer
        // to that.
        rig.Deliver(new PROTOCOL_BH2C_EXCHANGE_REQ { m_EndTime = Tcp_Manager.m_ServerTime + 10 });
        Seconds(0.7f);
        var sent = OneSent();
        Assert.Equal("9s 2d", CardText.Write(sent.m_ExchangeCardList!));
        // The index list runs parallel to the card list: 9s lies at 0 and 2d at 1.
        Assert.Equal([0, 1], sent.m_ExchangeIndexList!);
    }

    [Fact]
    public void A_watchers_panel_shows_every_button_off_and_ignores_number_buttons()
    {
        table.ObserveMode_Only = true;
        // The panel is set up again after the flag is raised, so that it takes on the watcher's
        // look.
        panel.Init();
        Assert.All(new[] { panel.objBtnPass, panel.objBtnChange, panel.objBtn1, panel.objBtn2, panel.objBtn3 }, look => Assert.False(look!.IsOnActive()));
        panel.OnClickNumberButton(0, true);
        Assert.False(panel.objBtn1!.IsOnActive());
    }
}

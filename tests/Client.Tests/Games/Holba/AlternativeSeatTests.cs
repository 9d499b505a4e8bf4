/*
 * The seat's widgets are built by hand, driven through their own methods, and read back through
 * their labels, sprites and nodes. The constructor readies sound and the game type before joining
 * the table, then builds the seat, and each test works on that seat and, where needed, on the
 * table's own fields. Tweens and routines move only as the rig is stepped, so a test checks a
 * state, steps a known time and checks again. Tests that change the table's player number or room
 * size put the held value back at their end.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holba;

/// <summary>
/// The alternative seat widgets, which no scene places: one seat of them built beside the joined table (which lends
/// its controller, dealer and chip pool), worked through their own operations.
/// </summary>
public sealed class AlternativeSeatTests : IDisposable
{
    /// <summary>
    /// The channels are 235/255 and 4/255; the turn gauge and the made-hand label are both compared
    /// with this one value.
    /// </summary>
    private static readonly Color4 Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// Owned by the test and disposed with it; the world, the network and the recorded message
    /// boxes are all reached through it.
    /// </summary>
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly AlternativeSeat seat;

    public AlternativeSeatTests()
    {
        // These are the two names the chip test listens for. Silent clips of two seconds are
        // enough, since only what is playing is counted.
        foreach (string effect in new[] { "se10_chip", "se11_chips" })
        {
            rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(effect, 2f));
        }

        rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        // The table's chip pool is loaded with the Holba resource group, which the game type names.
        ProjectManager.Instance.GameType = "Holba";
        table = rig.JoinedTable();
        // Built last, because its widgets go into the same world as the joined table and work with
        // it.
        seat = new AlternativeSeat(rig.World);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Advances the rig by that many seconds in steps, which is what lets tweens, routines and
    /// callbacks come due.
    /// </summary>
    private void Run(float seconds) => rig.Net.StepSeconds(seconds);

    /// <summary>
    /// The start value is (min(left, total) - 0.2) / total, held at 0 from below. So 10 of 15 gives
    /// 9.8 / 15 = 0.653, 20 of 15 is capped to 14.8 / 15 = 0.987, and 0.1 of 15 would be negative
    /// and gives 0.
    /// </summary>
    public static TheoryData<float, float, float, bool> GaugeStarts => new()
    {
        { 10f, 15f, 0.653f, true },
        { 20f, 15f, 0.987f, true },
        { 5f, 15f, 0.32f, false },
        { 0.1f, 15f, 0f, false },
        // A late end time gives a total of 0 or less: the gauge starts empty and ends after its short pause.
        { 5f, 0f, 0f, false },
        { 5f, -3f, 0f, false },
    };

    /// <summary>Time left and total; the gauge's start value and whether it starts green (else yellow).</summary>
    [Theory]
    [MemberData(nameof(GaugeStarts))]
    public void The_gauge_starts_a_fifth_of_a_second_short_and_once_empty_goes_off_before_its_callback(float left, float total, float value, bool green)
    {
        var panel = seat.Panel;
        (bool shown, float fill)? atCallback = null;

        // The callback records the gauge as it stands at that very moment, which is how the test
        // can tell that the gauge went off before the call and not after it.
        panel.StartTimeGuage(left, total, isMine: false, () => atCallback = (panel.objTimeGauge!.ActiveSelf, panel.bettingTimeGauge!.FillAmount));
        rig.Net.Host.Step(2);

        Assert.True(panel.objTimeGauge!.ActiveSelf);
        // The range is wider below than above because two steps have already drained the gauge a
        // little.
        Assert.InRange(panel.bettingTimeGauge!.FillAmount, value - 0.01f, value + 0.001f);
        Assert.Equal(green ? SeatTurnGauge.Green : Yellow, panel.bettingTimeGauge.Color);

        // Waits the time the gauge needs to empty plus 0.3 seconds for its closing pause: 10 of 15
        // waits 9.8 + 0.3 = 10.1 seconds, and a total of 0 or less waits 0.3 alone.
        Run(MathF.Max(Math.Min(left, total) - 0.2f, 0f) + 0.3f);
        // The recorded pair stays null until the callback runs, so this also proves that it ran.
        Assert.Equal((false, 0f), atCallback);
        Assert.False(panel.objTimeGauge.ActiveSelf);
        Assert.Null(panel.bettingGuageTween);
    }

    [Fact]
    public void A_gauge_started_while_one_runs_changes_nothing_and_a_stopped_one_never_calls_back()
    {
        var panel = seat.Panel;
        bool called = false;
        // Starts at 9.8 / 15 = 0.653 and would empty after 9.8 seconds.
        panel.StartTimeGuage(10f, 15f, isMine: false, () => called = true);
        rig.Net.Host.Step(2);

        panel.StartTimeGuage(3f, 15f, isMine: false, null);
        rig.Net.Host.Step(2);
        // Had the second start taken over, the fill would be near (3 - 0.2) / 15 = 0.187; staying
        // above 0.6 shows that the first gauge still runs.
        Assert.InRange(panel.bettingTimeGauge!.FillAmount, 0.6f, 0.66f);

        panel.StopTimeGuage();
        // Eleven seconds outlast the 9.8 the gauge had left, so a callback that survived the stop
        // would have come by now.
        Run(11f);
        Assert.False(called);
        Assert.Equal((false, 0f), (panel.objTimeGauge!.ActiveSelf, panel.bettingTimeGauge.FillAmount));
    }

    /// <summary>A status, its text, whether it is red (else green when shown), and whether the label shows.</summary>
    [Theory]
    [InlineData(EPlayerStatusTh.Defeat, "기권패", true, true)]
    [InlineData(EPlayerStatusTh.Wait, "대기중", false, true)]
    [InlineData(EPlayerStatusTh.Fold, "", false, false)]
    [InlineData(EPlayerStatusTh.NONE, "", false, false)]
    public void Only_a_defeat_or_a_wait_shows_a_status(EPlayerStatusTh status, string text, bool red, bool shown)
    {
        var label = seat.Panel.labelBetStatus!;

        seat.Panel.SetBetStatus(status);

        Assert.Equal((text, shown), (label.Text, label.Node.ActiveSelf));
        // A hidden label's colour is left unchecked, since only its empty text and its being off
        // matter.
        if (shown)
        {
            Assert.Equal(red ? new Color4(1f, 0f, 0f, 1f) : new Color4(0.63529414f, 1f, 0.4392157f, 1f), label.Color);
        }
    }

    /// <summary>The made class; whether its name is yellow (else white) and whether it takes the name's place.</summary>
    [Theory]
    [InlineData(eTexasHoldemMadeList.Top, false, true)]
    [InlineData(eTexasHoldemMadeList.OnePair, false, true)]
    [InlineData(eTexasHoldemMadeList.TwoPair, true, true)]
    [InlineData(eTexasHoldemMadeList.NONE, false, false)]
    public void My_made_hand_takes_my_names_place_yellow_from_two_pairs(eTexasHoldemMadeList made, bool yellow, bool shown)
    {
        var panel = seat.Panel;
        // The same two aces serve each row, so colour and visibility can differ only through the
        // made class passed in.
        List<CCard> cards = [new() { m_eCardSuits = eCardSuits.Spade, m_eRank = eCardRank.Ace }, new() { m_eCardSuits = eCardSuits.Heart, m_eRank = eCardRank.Ace }];

        panel.SetLabelMyMadeInfo(made, cards);

        Assert.Equal(yellow ? Yellow : Color4.White, panel.labelMyMadeInfo!.Color);
        // The two labels exclude each other: when the made hand is hidden, the name must be back.
        Assert.Equal((shown, !shown), (panel.labelMyMadeInfo.Node.ActiveSelf, panel.labelUserName!.Node.ActiveSelf));
    }

    [Fact]
    public void A_panel_closing_over_time_fades_and_calls_back_only_once_it_is_shut()
    {
        var panel = seat.Panel;
        // Opened at once, so that the closing below starts from full alpha.
        panel.PlayTweenUserProfile(true, null, isInstant: true);
        int called = 0;

        panel.PlayTweenUserProfile(false, () => called++, isInstant: false);
        // At 0.3 seconds the panel is still fully opaque and nothing has been called; by 0.5
        // seconds alpha and scale are 0 and the callback has run once. The visible change
        // therefore falls between the two checks.
        Run(0.3f);
        Assert.Equal((0, 1f), (called, panel.rootInfo!.Alpha));
        Run(0.2f);

        Assert.Equal((1, 0f, 0f), (called, panel.rootInfo.Alpha, panel.rootInfo.Node.Transform.LocalScale.X));
    }

    [Fact]
    public void The_portrait_opens_and_closes_the_card_only_for_a_seat_with_a_player()
    {
        var panel = seat.Panel;
        var card = seat.Popup;

        // No player has been set yet, so the click must leave the card hidden.
        panel.OnClickPlayerAvatar();
        Assert.False(card.IsShown);

        // With a player set, the same click works as a toggle: the first shows the card, the
        // second hides it.
        panel.SetPlayer(seat.Player(HolbaRoom.Bots[0].Seq));
        panel.OnClickPlayerAvatar();
        Assert.True(card.IsShown);
        panel.OnClickPlayerAvatar();
        Assert.False(card.IsShown);
    }

    /// <summary>The controller's own seat and the seat's player; whether the panel is mine.</summary>
    [Theory]
    [InlineData(HolbaRoom.PlayerSeq, HolbaRoom.PlayerSeq, true)]
    [InlineData(HolbaRoom.PlayerSeq, 9_000_000_101L, false)]
    // Before I first sit and after I stand up, the controller holds 0 and -1: no seat is mine.
    [InlineData(0L, 0L, false)]
    [InlineData(-1L, -1L, false)]
    public void A_panel_is_mine_only_while_I_hold_its_players_seat(long mySeq, long playerSeq, bool mine)
    {
        long held = table.myPlayerSeq;
        // Set before the player is given, so the result holds whether the panel compares the two
        // numbers then or when IsMine is read.
        table.myPlayerSeq = mySeq;
        seat.Panel.SetPlayer(seat.Player(playerSeq));

        // Equal numbers are not enough: the rows with 0 and 0 and with -1 and -1 match and still
        // must give false.
        Assert.Equal(mine, seat.Panel.IsMine);
        table.myPlayerSeq = held;
    }

    /// <summary>The action; the icon shown.</summary>
    [Theory]
    [InlineData(CCFBetThControl.BettingState.Fold, 0)]
    [InlineData(CCFBetThControl.BettingState.Allin, 8)]
    [InlineData(CCFBetThControl.BettingState.Bet, 9)]
    [InlineData(CCFBetThControl.BettingState.Raise, 10)]
    public void An_action_pops_its_own_icon_alone_a_bet_and_a_raise_the_two_after_all_in(CCFBetThControl.BettingState action, int icon)
    {
        var icons = seat.Icons;
        // The call icon is lit first, so the check below also proves that the new action puts out
        // the one before it.
        icons.ActiveBetIcon(CCFBetThControl.BettingState.Call);

        icons.ShowBettingIcon(action);
        // By 0.4 seconds the pop has ended, and the icons' holder must be back at scale one.
        Run(0.4f);

        // Compares all eleven icons in order, so exactly the expected index may be on; all-in is
        // 8, and bet and raise follow at 9 and 10.
        Assert.Equal(Enumerable.Range(0, 11).Select(k => k == icon), icons.objBetNowList.Select(entry => entry!.ActiveSelf));
        Assert.Equal(Vector3.One, icons.objBetNow!.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_the_icons_after_a_wait_leaves_the_fold_icon_as_it_was(bool folded)
    {
        var icons = seat.Icons;
        if (folded)
        {
            // Fold is icon 0 and call is icon 3. Lighting the call icon afterwards does not put
            // out a lit fold icon, which the last check relies on.
            icons.ActiveBetIcon(CCFBetThControl.BettingState.Fold);
        }

        icons.ActiveBetIcon(CCFBetThControl.BettingState.Call);
        // The routine waits one second before clearing: at 0.8 seconds the call icon is still on,
        // and at 1.2 it is off.
        icons.StartRoutine(icons.AllDisableBettingIconCR(1f));
        Run(0.8f);
        Assert.True(icons.objBetNowList[3]!.ActiveSelf);
        Run(0.4f);

        // The fold icon keeps the state it had before the wait, so a player who folded stays
        // marked while the other action's icon goes.
        Assert.Equal((folded, false), (icons.objBetNowList[0]!.ActiveSelf, icons.objBetNowList[3]!.ActiveSelf));
    }

    /// <summary>Whether the part is another's, the slot, whether its cards lean left; where the cards go.</summary>
    [Theory]
    [InlineData(false, 4, true, 207f, 140f)]
    [InlineData(true, 4, true, 50f, 139f)]
    [InlineData(true, 4, false, 66f, 139f)]
    [InlineData(false, 2, false, 66f, 139f)]
    [InlineData(false, 1, true, 50f, 139f)]
    public void The_cards_lie_wider_only_at_my_own_seat_in_slot_four(bool isOther, int slot, bool cardLeft, float x, float y)
    {
        var part = seat.TableSide;
        // Ownership and lean both decide the place, so they are set before the cards are placed.
        // Away from my own slot four, a left lean gives x 50 and a right lean x 66.
        part.isOther = isOther;
        part.SetUserInfoData(cardLeft, isSitLeft: true, isUp: false);
        // The cards are tilted on purpose, so the identity rotation checked below can only come
        // from the placing itself.
        part.cardsWidget!.Node.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, 0.5f);

        part.SetRePosCards(slot);

        Assert.Equal(new Vector3(x, y, 0f), part.cardsWidget.Node.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, part.cardsWidget.Node.Transform.LocalRotation);
    }

    /// <summary>
    /// Matches only the end of the clip's name, so a folder in front of the effect's name does not
    /// matter.
    /// </summary>
    private int Playing(string clip) => rig.World.Audio().Playing.Count(source => source.ClipName.EndsWith(clip, StringComparison.Ordinal));

    /// <summary>
    /// The bet (the room's minimum being 10,000) and the sound; the chips that fly. Below the cheapest chip nothing
    /// flies and nothing sounds; three colours clink as several, each chip fading in on its way.
    /// </summary>
    [Theory]
    [InlineData(5_000, null, 0)]
    [InlineData(30_000, "se10_chip", 1)]
    [InlineData(160_000, "se11_chips", 3)]
    public void A_bets_chips_fade_in_on_their_way_to_the_pot_and_below_the_cheapest_chip_none_fly(long bet, string? sound, int chips)
    {
        var pot = table.dealer!.PotChipList;
        // The pot may already hold chips, so the test counts only the growth and takes the newly
        // added chips from this index on.
        int before = pot.Count;

        // Against a minimum of 10,000 the rows are half a minimum bet, three and sixteen. Three
        // minimums still make a single chip, because each colour flies once.
        seat.TableSide.TweenBettingChip(bet, isSoundPlay: true);

        Assert.Equal(chips, pot.Count - before);
        // A null sound expects 0 for both clips, so the row below the cheapest chip proves
        // silence.
        Assert.Equal((sound == "se10_chip" ? 1 : 0, sound == "se11_chips" ? 1 : 0), (Playing("se10_chip"), Playing("se11_chips")));
        var flying = pot.Skip(before).ToList();
        // Checked before any step, so each chip is seen at the start of its flight, in the pot's
        // list but still invisible.
        Assert.All(flying, chip => Assert.Equal(0f, chip.chipSprite!.Alpha));
        Run(0.5f);
        Assert.All(flying, chip => Assert.Equal((true, 1f), (chip.RootObject!.ActiveSelf, chip.chipSprite!.Alpha)));
    }

    [Fact]
    public void A_winner_takes_the_pots_first_chips_under_the_place_it_names_and_its_bet_label_goes()
    {
        var pot = table.dealer!.PotChipList;
        // Three chips go in, as the bet test shows for this amount, so the pot holds more than the
        // two taken below.
        seat.TableSide.TweenBettingChip(160_000, isSoundPlay: false);
        Run(0.5f);
        // Kept in a variable because the chip leaves the pot's list, and the checks after that
        // need the chip itself.
        var first = pot[0];
        int held = pot.Count;
        var gather = new Node("winner", seat.Root);
        // Switched on first, so that its being off afterwards is the call's doing.
        seat.TableSide.objBetMoneyLabel!.SetActive(true);

        seat.TableSide.TweenPotChipToPlayer(1f, 2, finalWinPlayer: true, gather);

        Assert.DoesNotContain(first, pot);
        Assert.Equal(held - 2, pot.Count);
        // The chip is moved under the named node at once, while it is still flying; it goes off
        // only later, after the 0.7 seconds below.
        Assert.Equal(gather, first.RootObject!.Parent);
        Assert.False(seat.TableSide.objBetMoneyLabel.ActiveSelf);
        Run(0.7f);
        Assert.False(first.RootObject.ActiveSelf);
    }

    [Fact]
    public void A_removed_table_side_part_forgets_its_hand_bet_and_chips_and_counts_as_anothers()
    {
        var part = seat.TableSide;
        // Each state that Remove must undo is first set to its opposite: mine, a transparent made
        // box, a made hand, a shown bet and a chip left behind.
        part.isOther = false;
        part.objMadeInfo!.Alpha = 0f;
        part.SetLabelMadeInfo(eTexasHoldemMadeList.TwoPair, null);
        part.ShowBetMoneyAndIcon(CCFBetThControl.BettingState.Call);
        _ = new Node("left_chip", part.startChipPoint!);

        part.Remove();

        // The box is off yet its alpha is back to 1, so it will be visible when it is next
        // switched on.
        Assert.Equal((false, 1f), (part.objMadeInfo.Node.ActiveSelf, part.objMadeInfo.Alpha));
        Assert.Equal((false, 0), (part.objBetMoneyLabel!.ActiveSelf, part.startChipPoint!.ChildCount));
        Assert.True(part.isOther);
    }

    /// <summary>The room's size; the anchor list the slot panel reads.</summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(6, 1)]
    [InlineData(5, 2)]
    [InlineData(2, 2)]
    public void A_slot_panel_stands_at_its_anchor_in_the_list_of_the_rooms_size_while_it_follows_a_target(int seats, int list)
    {
        // The shifts 0, 100 and 200 keep the lists apart: anchor 3 lies at (30, -3), (130, -103)
        // or (230, -203), so the slot's position tells which list was read.
        var lists = Enumerable.Range(0, 3).Select(k => seat.Anchors(k * 100f)).ToArray();
        (table.pos_9, table.pos_6, table.pos_2) = (lists[0], lists[1], lists[2]);
        int heldSize = table.m_iMaxMember;
        table.m_iMaxMember = seats;
        var slot = seat.Slot;
        slot.Init();

        slot.SetOffsetX_Th(3);
        slot.SetOffsetY_Th(3);
        // Index 12 lies beyond the nine anchors and must leave the earlier 3 in force, as the
        // position checked below shows.
        slot.SetOffsetX_Th(12);
        rig.Net.Host.Step(2);
        // Without a follow target the slot stays where it is, even though its offsets are set.
        Assert.Equal(Vector3.Zero, slot.Node.Transform.LocalPosition);

        slot.SetFollowTarget(seat.Root);
        rig.Net.Host.Step(2);
        // Anchors have a depth of 5, but the slot takes only x and y and stays at depth 0.
        Assert.Equal(lists[list][3].Transform.LocalPosition with { Z = 0f }, slot.Node.Transform.LocalPosition);

        slot.Remove();
        // Moved off its anchor by hand; a slot that still followed would jump back on the next
        // steps.
        slot.Node.Transform.LocalPosition = Vector3.Zero;
        rig.Net.Host.Step(2);
        Assert.Equal(Vector3.Zero, slot.Node.Transform.LocalPosition);
        table.m_iMaxMember = heldSize;
    }

    [Fact]
    public void The_card_shows_its_counts_in_its_own_words_and_offers_the_forced_exit_by_its_holder()
    {
        var card = seat.Popup;
        (card.winCount, card.loseCount, card.allinCount) = (2, 1, 3);
        card.SetLabelPlayerScore();
        card.SetLabelAllinCount();
        // Two wins in three games give 66.67%, shown to two decimals; the all-in count stands in a
        // label of its own.
        Assert.Equal(("2승 1패\r\n(승률 66.67%)", "3회"), (card.labelPlayerScore!.Text, card.labelAllinCount!.Text));

        card.SetSizeUserInfoBg(false);
        // At the small height of 121 both faces of the exit button are hidden, not merely the
        // active one.
        Assert.Equal((121f, false, false), (card.spriteUserInfoBg!.Size.Y, card.objPlayerOut!.IsOnActive(), card.objPlayerOut.IsOffActive()));
        card.SetSizeUserInfoBg(true);
        Assert.Equal((true, false), (card.objPlayerOut.IsOnActive(), card.objPlayerOut.IsOffActive()));

        // Only a background grown for the button lets the kick's update take it down.
        card.UpdateUI_PlayerKick();
        Assert.True(card.objPlayerOut.IsOnActive());
        // Only the height is set to 172; the width is carried over.
        card.spriteUserInfoBg.Size = new Vector2(card.spriteUserInfoBg.Size.X, 172f);
        card.UpdateUI_PlayerKick();
        Assert.Equal((false, true), (card.objPlayerOut.IsOnActive(), card.objPlayerOut.IsOffActive()));

        card.Remove();
        Assert.Equal((0, 0, 0, 0L, 0L), (card.winCount, card.loseCount, card.allinCount, card.todayWinMoney, card.playerSeq));
    }

    [Fact]
    public void The_cards_forced_exit_asks_first_and_spends_a_ticket_on_its_player_but_never_on_mine()
    {
        var card = seat.Popup;
        card.ShowPlayerPopup();
        card.playerSeq = HolbaRoom.PlayerSeq;
        // With my own number on the card, the click just closes it and opens no box.
        card.OnClickPlayerOut();
        Assert.False(card.IsShown);
        Assert.DoesNotContain(rig.Screens.Boxes, box => box.name == ForcedExitTicket.BoxName);

        long bot = HolbaRoom.Bots[0].Seq;
        card.playerSeq = bot;
        // One ticket is held, so the click on a bot can go as far as the question box.
        Tcp_Manager.userData.m_iForceoutItemCnt = 1;
        card.OnClickPlayerOut();
        // Nothing is sent until the box is answered; its second callback is the one that leads to
        // the kick request.
        Assert.Single(rig.Screens.Boxes, box => box.name == ForcedExitTicket.BoxName).calls[1]!.Invoke();

        // The request has to cross the connection, so the rig is pumped until the peer has
        // received it.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_USER_KICK_REQ>().Count == 1, "the kick request");
        Assert.Equal((bot, bot), (Assert.Single(rig.Received<PROTOCOL_C2G_USER_KICK_REQ>()).m_KickPlayer, table.kickUserSeq));
    }

    /// <summary>One alternative seat: the panel with its card, its table-side part with eleven action icons, and a slot panel.</summary>
    private sealed class AlternativeSeat
    {
        /// <summary>
        /// Each widget's fields are filled before its Init is called, so Init finds the parts in
        /// place.
        /// </summary>
        public AlternativeSeat(World world)
        {
            Root = world.CreateRoot("alternative_seat");
            Panel = Root.AddBehaviour<UIUserInfoHolba>();
            Panel.rootInfo = Art("root_info");
            Panel.labelUserName = Text("name");
            Panel.labelUserMoney = Text("money");
            Panel.labelBetStatus = Text("status");
            Panel.labelMyMadeInfo = Text("made");
            Panel.objDimFold = new Node("dim", Root);
            Panel.objTimeGauge = new Node("gauge", Root);
            // The fill hangs under the gauge's node, so switching the gauge off hides it too.
            Panel.bettingTimeGauge = new Node("fill", Panel.objTimeGauge).AddBehaviour<Sprite>();
            Panel.widgetUserWinEffect = Art("win");
            Popup = new Node("card", Root).AddBehaviour<UIPlayerInfoPopup_Holba>();
            Popup.labelPlayerScore = new Node("score", Popup.Node).AddBehaviour<Label>();
            Popup.labelTodayWinMoney = new Node("today", Popup.Node).AddBehaviour<Label>();
            Popup.labelAllinCount = new Node("allin", Popup.Node).AddBehaviour<Label>();
            Popup.spriteUserInfoBg = new Node("bg", Popup.Node).AddBehaviour<Sprite>();
            Popup.objPlayerOut = new CCFOnOffObject { OnObject = new Node("out_on", Popup.Node), OffObject = new Node("out_off", Popup.Node) };
            // Starts hidden, which the portrait test depends on for its first click.
            Popup.HidePlayerPopup();
            Panel.playerInfoPopup = Popup;
            Panel.Init();

            var side = new Node("table_side", Root);
            TableSide = side.AddBehaviour<UIUserInfoHolbaOBJ>();
            TableSide.RootObject = side;
            TableSide.labelBetMoney = new Node("bet", side).AddBehaviour<Label>();
            // The label's own node serves as the object that is switched on and off, so label and
            // object share one visibility.
            TableSide.objBetMoneyLabel = TableSide.labelBetMoney.Node;
            TableSide.cardsWidget = new Node("cards", side).AddBehaviour<Sprite>();
            TableSide.objMadeInfo = new Node("made_box", side).AddBehaviour<Sprite>();
            TableSide.labelMadeInfo = new Node("made_text", TableSide.objMadeInfo.Node).AddBehaviour<Label>();
            TableSide.startChipPoint = new Node("chips", side);
            TableSide.cardOpenTf = new Node("card_open", side);
            Icons = new Node("icons", side).AddBehaviour<UIBettingIcon_Holba>();
            Icons.objBetNow = Icons.Node;
            // Eleven icons, one for each index the action tests expect, from 0 for fold to 10 for
            // raise.
            Icons.objBetNowList = [.. Enumerable.Range(0, 11).Select(k => (Node?)new Node("icon_" + k, Icons.Node))];
            Icons.AllDisableBettingIcon();
            TableSide.bettingIcon = Icons;
            TableSide.Init();

            // Left without Init, because the slot test must first set the room's size and anchor
            // lists.
            Slot = new Node("slot", Root).AddBehaviour<UIUserInfoSlot_Holba>();
        }

        public Node Root { get; }

        public UIUserInfoHolba Panel { get; }

        public UIPlayerInfoPopup_Holba Popup { get; }

        public UIUserInfoHolbaOBJ TableSide { get; }

        public UIBettingIcon_Holba Icons { get; }

        public UIUserInfoSlot_Holba Slot { get; }

        /// <summary>
        /// Only the number is filled in, which is enough for the tests that need a seated player.
        /// </summary>
        public PlayerObject_Holba Player(long seq)
        {
            var player = new Node("player_" + seq, Root).AddBehaviour<PlayerObject_Holba>();
            player.playerSeq = seq;
            return player;
        }

        /// <summary>Nine seat anchors, each at its own place, told apart across lists by <paramref name="shift"/>.</summary>
        public IReadOnlyList<Node> Anchors(float shift) => [.. Enumerable.Range(0, 9).Select(k =>
        {
            var anchor = new Node("anchor_" + shift + "_" + k, Root);
            // For shift 100 and k = 3 this gives (130, -103, 5); the depth is not 0, so a test can
            // see that the slot drops it.
            anchor.Transform.LocalPosition = new Vector3(shift + k * 10f, -shift - k, 5f);
            return anchor;
        })];

        private Sprite Art(string name) => new Node(name, Root).AddBehaviour<Sprite>();

        private Label Text(string name) => new Node(name, Root).AddBehaviour<Label>();
    }
}

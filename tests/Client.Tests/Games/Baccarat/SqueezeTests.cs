/*
 * Drives a table by delivering server records through the rig, then reads the panels' state and
 * the squeeze records that the client sent back. Most tests start from Seated, which joins, takes
 * a seat and plays one ordinary step. Play then delivers a further step built by Deal, whose
 * squeezer number decides whether my panel or the watchers' opens. MySqueeze and Watching run that
 * path to its end and return the open panel. Tests about the first step after a join start from
 * the bare join instead, because Seated has already used that step up.
 */
using System.Numerics;
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The squeeze at a joined table: whose panel a squeeze step opens, my panel's hints, gauge and open button, the
/// relay both ways, the two reveals, the open step that closes a panel, and a panel kept or dropped after a pause.
/// </summary>
public sealed class SqueezeTests : IDisposable
{
    /// <summary>
    /// The user number of a player who has a seat at the rig's table, since the watchers' guide is
    /// expected to find his name there.
    /// </summary>
    private const long Other = 9_000_000_004;
    private readonly BaccaratRig rig = new();

    /// <summary>
    /// The user number is static state shared by the whole client, so it is set before any test
    /// joins. It is what makes a step squeezed by PlayerSeq mine and one by any other number
    /// another player's.
    /// </summary>
    public SqueezeTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    public static TheoryData<eBaccaratPlayState, long, string> OtherSqueezers => new()
    {
        { eBaccaratPlayState.Squeeze_OpenBanker3, Other, "[달빛포커]님이 카드를 오픈하고 있습니다." },
        { eBaccaratPlayState.Squeeze_OpenPlayer2, Other, "[달빛포커]님이 카드를 오픈하고 있습니다." },
        // A squeezer without a seat at the table is named by an empty name.
        { eBaccaratPlayState.Squeeze_OpenPlayer2, 77, "[]님이 카드를 오픈하고 있습니다." },
    };

    [Theory]
    [MemberData(nameof(OtherSqueezers))]
    public void Another_players_squeeze_opens_the_watchers_panel_under_his_name_with_the_card_face_down(eBaccaratPlayState step, long squeezer, string guide)
    {
        var table = Seated();

        Play(Deal(step, squeezer));

        var squeeze = table.squeezeMgr!;
        var wait = squeeze.squeezeWaitPanel!;
        Assert.Equal((false, true, true, guide), (squeeze.showSqueeze, squeeze.showSqueezeWait, wait.Node.ActiveSelf, wait.guideLabel!.Text));
        // The card starts at 180 degrees, and -1 means that no channel has been bent by a relay
        // yet.
        Assert.Equal((true, 180f, -1), (wait.target3d!.Node.ActiveSelf, wait.target3d.Angle, wait.target3d.waitBlendShapeIndex));
        // The flat card is named with the face already and kept invisible until the reveal.
        Assert.Equal(0.004f, wait.target2d!.Alpha, 4);
    }

    [Fact]
    public void My_squeeze_opens_my_panel_with_the_steps_time_on_its_gauge_the_first_hint_and_the_open_button()
    {
        var table = Seated();

        Play(Deal(eBaccaratPlayState.Squeeze_OpenBanker3, BaccaratRig.PlayerSeq));

        var panel = table.squeezeMgr!.squeezePanel!;
        Assert.Equal((true, true), (table.squeezeMgr.showSqueeze, table.squeezeMgr.dimBG!.ActiveInHierarchy));
        Assert.Equal((true, true, true, true), (panel.Node.ActiveSelf, panel.ClickBtn!.ActiveSelf, panel.slider!.Node.ActiveSelf, panel.target3d!.Node.ActiveSelf));
        Assert.Equal((true, false), (panel.dragAni_1!.ActiveSelf, panel.dragAni_2!.ActiveSelf));
        // Play gives the step ticks 1,000 to 16,000, which is 15 seconds; the range leaves half a
        // second for frames already run.
        Assert.InRange(panel.curTime, 14.5f, 15f);
        // The flat card still wears the table's back, but the name of its face is already set: the
        // banker's third card, the four of clubs, is card_3_4.
        Assert.Equal((table.cardBackSprName, "card_3_4"), (panel.target2d!.cardSpr!.SpriteName, panel.target2d.strCardFront));
        rig.Net.StepSeconds(3f);
        // The gauge shows the share of the 15 seconds that is left. After 3 more seconds 11.5 to
        // 12 remain, and the bounds allow 0.1 either side for frame steps.
        Assert.InRange(panel.slider.Value, 11.4f / 15f, 12.1f / 15f);
    }

    [Fact]
    public void The_two_hints_take_turns_until_the_first_touch_hides_them()
    {
        var panel = MySqueeze();

        // The first hint is showing when the panel opens, so one second brings the second hint and
        // another brings the first back.
        rig.Net.StepSeconds(1f);
        Assert.Equal((false, true), (panel.dragAni_1!.ActiveSelf, panel.dragAni_2!.ActiveSelf));
        rig.Net.StepSeconds(1f);
        Assert.Equal((true, false), (panel.dragAni_1.ActiveSelf, panel.dragAni_2.ActiveSelf));

        panel.target2d!.SqueezeOnPress(true, Screen(0f, -100f));
        rig.Net.Host.Step();
        Assert.Equal((false, false, false, false), (panel.bDragAni, panel.dragAniPanel!.ActiveSelf, panel.dragAni_1.ActiveSelf, panel.dragAni_2.ActiveSelf));
    }

    [Fact]
    public void The_open_button_pressed_opens_the_card_only_once_the_button_is_let_go_and_then_reports_the_open_once()
    {
        var table = Seated();
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        var panel = table.squeezeMgr!.squeezePanel!;
        var host = rig.Net.Host;

        // The button is pressed through the real pointer path, so its canvas position has to be
        // turned into a screen pixel first.
        host.MovePointer(Screen(panel.ClickBtn!.Transform.Position.X, panel.ClickBtn.Transform.Position.Y));
        host.PressPointer();
        host.Step(3);
        // Three frames with the pointer held down hide the button but leave the card unopened.
        Assert.Equal((false, false, true), (panel.ClickBtn.ActiveSelf, panel.isComplete, panel.target3d!.Node.ActiveSelf));

        host.ReleasePointer();
        host.Step();
        Assert.Equal((true, false, false), (panel.isComplete, panel.target3d.Node.ActiveSelf, panel.slider!.Node.ActiveSelf));
        // The flag is up while the reveal runs and is down again after the second stepped below.
        Assert.True(table.isSqueezeTweenTime);

        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.m_bCompleteOpen), "the open record");
        // Another second runs after the first open record arrives, so that a repeated one would be
        // caught by the single-record check.
        rig.Net.StepSeconds(1f);
        var open = Assert.Single(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>(), r => r.m_bCompleteOpen);
        // An open record carries no bend or turn: x and y are 0 and z is -1.
        Assert.Equal((0, 0, -1), (open.x, open.y, open.z));
        Assert.False(table.isSqueezeTweenTime);
        Assert.Equal(("card_2_8", 1f), (panel.target2d!.cardSpr!.SpriteName, panel.target2d.cardSpr.Alpha));
    }

    [Fact]
    public void Once_the_gauge_has_run_out_the_card_can_no_longer_be_opened()
    {
        var table = Seated();
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        var panel = table.squeezeMgr!.squeezePanel!;

        // Half a second more than the step's 15 shows that the time stops at 0 and does not go
        // negative.
        rig.Net.StepSeconds(15.5f);
        Assert.Equal((false, 0f, 0f), (panel.updateTimeGauge, panel.curTime, panel.slider!.Value));
        // Completes the flat card without a gesture; the second that follows gives the panel
        // frames in which it could react.
        panel.target2d!.SetComplete();
        rig.Net.StepSeconds(1f);

        Assert.False(panel.isComplete);
        Assert.False(table.isSqueezeTweenTime);
    }

    [Fact]
    public void My_squeeze_closes_the_score_board_the_strip_opened()
    {
        var table = Seated();
        var strip = table.uiMgr!.scoreHistory!;
        strip.ShowScorePopup();
        // Confirms that the board really was open, or the last check would pass without the
        // squeeze closing anything.
        Assert.True(strip.isScorePopupOpen);

        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));

        Assert.False(strip.isScorePopupOpen);
    }

    [Fact]
    public void With_both_panels_open_the_first_close_takes_mine_and_the_second_the_watchers()
    {
        // Seated is not used here: its SpreadCard step would be the first after the join, and the
        // watchers' panel would then not open beside mine.
        var table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        // The first step after joining opens the watchers' panel, the step's own action then mine.
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        var squeeze = table.squeezeMgr!;
        Assert.Equal((true, true), (squeeze.showSqueeze, squeeze.showSqueezeWait));

        // Each call closes one panel and returns true; with both closed, the third call returns
        // false.
        Assert.True(squeeze.DisableSqueeze());
        Assert.Equal((false, true, false, true), (squeeze.showSqueeze, squeeze.showSqueezeWait, squeeze.squeezePanel!.Node.ActiveSelf, squeeze.squeezeWaitPanel!.Node.ActiveSelf));
        Assert.True(squeeze.DisableSqueeze());
        Assert.False(squeeze.squeezeWaitPanel.Node.ActiveSelf);
        Assert.False(squeeze.DisableSqueeze());
    }

    /// <summary>
    /// In the first row my panel opens with 10 seconds and takes the server's 6. In the second the
    /// squeeze is over, so the panel is hidden and its 10 stays untouched. The time stays 0 where
    /// my panel was never opened, and a squeeze under way opens no panel that was closed before.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool, float> Resumes => new()
    {
        // mine open, watchers' open, squeeze under way → mine shown, watchers' shown, my time
        { true, false, true, true, false, 6f },
        { true, false, false, false, false, 10f },
        { false, true, false, false, false, 0f },
        { false, true, true, false, true, 0f },
        { false, false, true, false, false, 0f },
        { false, false, false, false, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void After_a_short_absence_my_gauge_goes_on_from_the_servers_time_and_a_finished_squeeze_is_hidden_with_its_flag_kept(
        bool mine, bool watching, bool underWay, bool mineShown, bool watchersShown, float time)
    {
        var squeeze = Seated().squeezeMgr!;
        if (watching)
        {
            // Both panels are opened straight through the manager, so each row sets its flags
            // without a play step.
            squeeze.ShowSqueezeWaitPanel("달빛포커", "card_back", eCardSuits.Heart, eCardRank.Eight);
        }

        if (mine)
        {
            // The 10 seconds differ from the 6 passed to ResetAppFocus, so the time read at the
            // end tells which of the two was kept.
            squeeze.SetSqueezePanel("card_back", eCardSuits.Heart, eCardRank.Eight, 10f);
        }

        squeeze.ResetAppFocus(6f, underWay);

        Assert.Equal((mineShown, watchersShown), (squeeze.squeezePanel!.Node.ActiveSelf, squeeze.squeezeWaitPanel!.Node.ActiveSelf));
        // The flags still say what was opened before the pause, even where the panel itself is now
        // hidden.
        Assert.Equal((mine, watching), (squeeze.showSqueeze, squeeze.showSqueezeWait));
        Assert.Equal(time, squeeze.squeezePanel.curTime);
    }

    [Fact]
    public void A_squeeze_step_for_a_card_not_dealt_opens_nothing()
    {
        var table = Seated();
        var play = Deal(eBaccaratPlayState.Squeeze_OpenBanker3, Other);
        // Deal fills all three banker places, so the third, which this step squeezes, is emptied
        // here.
        play.m_BankerCards = [play.m_BankerCards![0], play.m_BankerCards[1], null];

        Play(play);

        Assert.False(table.squeezeMgr!.squeezeWaitPanel!.Node.ActiveSelf);
    }

    [Fact]
    public void The_open_step_after_a_squeeze_closes_the_panel_takes_the_back_off_at_once_and_shows_the_score_without_a_peel()
    {
        var table = Seated();
        var card = table.cardMgr!.playerCards!.card2!;
        // The player's second card is laid first and given a second to settle, so the squeeze
        // starts with a card on the table whose back is still on.
        Play(Deal(eBaccaratPlayState.SpreadPlayer2, 0));
        rig.Net.StepSeconds(1f);
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        Assert.True(card.cardback!.Node.ActiveSelf);

        Play(Deal(eBaccaratPlayState.OpenPlayer2, BaccaratRig.PlayerSeq));

        Assert.False(table.squeezeMgr!.squeezePanel!.Node.ActiveSelf);
        Assert.False(table.squeezeMgr.squeezePanel.target3d!.Node.ActiveSelf);
        // No time is stepped after the open step, so the back must already be gone.
        Assert.False(card.cardback.Node.ActiveSelf);
        // Seven and eight make 15, which counts as 5 in baccarat.
        Assert.Equal(("5", true), (table.cardMgr.playerCards.scoreLabel!.Text, table.cardMgr.playerCards.scoreObj!.ActiveSelf));
        // The player's cards still stand at their start position, so no peel has moved them.
        Assert.Equal(table.cardMgr.playerCards.startPos, table.cardMgr.playerCards.Node.Transform.LocalPosition);
    }

    [Fact]
    public void The_first_step_after_a_join_in_a_squeeze_lays_the_dealt_cards_and_opens_the_watchers_panel_for_that_card()
    {
        // Joined without a seat or an earlier step, so this one record has to lay the cards as
        // well as open the panel.
        var table = rig.Joined();
        var cards = table.cardMgr!;

        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, Other));

        Assert.All(new[] { cards.playerCards!.card1!, cards.playerCards.card2!, cards.bankerCards!.card1!, cards.bankerCards.card2! }, c => Assert.True(c.Node.ActiveSelf));
        Assert.Equal("card_2_7", cards.playerCards.card1!.spr!.SpriteName);
        Assert.True(table.squeezeMgr!.showSqueezeWait);
    }

    /// <summary>Relayed changes, one after another, and the watcher's card after the last: the bend of each channel and the angle.</summary>
    public static TheoryData<string, (int X, int Y, int Z)[], float[], float> Relays => new()
    {
        { "a bend past 100 is capped", [(0, 150, 0)], [100, 0, 0, 0, 0, 0, 0, 0], 180f },
        { "a new channel flattens the last", [(0, 40, 0), (5, 30, 0)], [0, 0, 0, 0, 0, 30, 0, 0], 180f },
        { "the same channel follows", [(7, 40, 0), (7, 25, 0)], [0, 0, 0, 0, 0, 0, 0, 25], 180f },
        { "a turn takes the angle as it stands", [(10, 0, 150), (10, 0, 200)], [0, 0, 0, 0, 0, 0, 0, 0], 200f },
        { "a negative angle is the same turn", [(10, 0, -30)], [0, 0, 0, 0, 0, 0, 0, 0], 330f },
        { "a turn keeps the bend", [(3, 60, 0), (10, 0, 90)], [0, 0, 0, 60, 0, 0, 0, 0], 90f },
        // Another player's client names these through the server: each is dropped, the card as the record before left it.
        { "channel 8 is dropped", [(2, 40, 0), (8, 70, 0)], [0, 0, 40, 0, 0, 0, 0, 0], 180f },
        { "channel 9 is dropped", [(2, 40, 0), (9, 70, 0)], [0, 0, 40, 0, 0, 0, 0, 0], 180f },
        { "channel 11 is dropped", [(2, 40, 0), (11, 70, 45)], [0, 0, 40, 0, 0, 0, 0, 0], 180f },
        { "channel -1 is dropped", [(2, 40, 0), (-1, 70, 0)], [0, 0, 40, 0, 0, 0, 0, 0], 180f },
        { "the largest channel is dropped", [(2, 40, 0), (int.MaxValue, 70, 0)], [0, 0, 40, 0, 0, 0, 0, 0], 180f },
    };

    [Theory]
    [MemberData(nameof(Relays))]
    public void A_relayed_change_bends_or_turns_the_watchers_card(string what, (int X, int Y, int Z)[] records, float[] bends, float angle)
    {
        var card = Watching().target3d!;

        foreach (var (x, y, z) in records)
        {
            // Records go in one at a time because each acts on the card the last one left. For x
            // from 0 to 7, y is the bend of that channel; for x 10, z is the angle, so -30 ends as
            // 330.
            rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { x = x, y = y, z = z });
        }

        Assert.True(bends.SequenceEqual(Enumerable.Range(0, 8).Select(card.Value)), what);
        // The mesh's own blend weights are compared too, so the value the card reports cannot
        // drift from the shape it shows.
        Assert.True(bends.SequenceEqual(Enumerable.Range(0, 8).Select(card.skinnedMeshRenderer!.GetBlendShapeWeight)), what);
        Assert.Equal(angle, card.Angle, 3);
    }

    [Fact]
    public void The_relayed_open_hides_the_watchers_card_and_turns_the_flat_card_to_its_face()
    {
        var wait = Watching();
        // Bends the card first, so that the open meets a card already in use.
        rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { x = 0, y = 60 });

        rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { z = -1, m_bCompleteOpen = true });

        Assert.False(wait.target3d!.Node.ActiveSelf);
        Assert.Equal(180f, wait.target3d.Angle);
        // Shortly after the open the flat card has gone from almost invisible to full alpha, but
        // its width is 0, as if seen edge-on. It widens to full size, showing the face, within the
        // next 0.6 seconds.
        rig.Net.StepSeconds(0.05f);
        Assert.Equal(1f, wait.target2d!.Alpha);
        Assert.Equal(0f, wait.target2d.Node.Transform.LocalScale.X);
        rig.Net.StepSeconds(0.6f);
        Assert.Equal(("card_2_8", Vector3.One), (wait.target2d.SpriteName, wait.target2d.Node.Transform.LocalScale));
    }

    [Fact]
    public void My_bend_is_sent_as_the_finger_made_it_while_my_card_shows_it_held_at_100_and_each_turn_sends_the_angle_reached()
    {
        var panel = MySqueeze();

        // The record keeps the whole part of the finger's bend, 150, while the returned and shown
        // value stops at 100. A watcher's card applies the same limit to what it receives.
        float shown = panel.SetFlipValue(4, 150.7f);
        panel.AddAngle(-30f);
        panel.AddAngle(-30f);
        // Turns are added to the starting 180: 150, then 120, then 370, which wraps to 10. Each
        // record carries the angle reached and not the step, so the watcher can take it as it
        // stands.
        panel.AddAngle(250f);

        Assert.Equal((100f, 100f), (shown, panel.target3d!.Value(4)));
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Count == 4, "the four changes");
        Assert.Equal(
            [(4, 150, 0, false), (10, 0, 150, false), (10, 0, 120, false), (10, 0, 10, false)],
            rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Select(r => (r.x, r.y, r.z, r.m_bCompleteOpen)));
    }

    /// <summary>
    /// Opens my panel on the player's second card, the eight of hearts, with the full 15 seconds.
    /// </summary>
    private BC_3DCardPanel MySqueeze()
    {
        var table = Seated();
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        return table.squeezeMgr!.squeezePanel!;
    }

    /// <summary>
    /// The same step as in MySqueeze; only the squeezer's number differs, and that opens the
    /// watchers' panel instead.
    /// </summary>
    private BC_SqueezeWait_3DPanel Watching()
    {
        var table = Seated();
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, Other));
        return table.squeezeMgr!.squeezeWaitPanel!;
    }

    /// <summary>The screen pixel (y up) of a canvas point.</summary>
    private Vector2 Screen(float x, float y) => rig.World.Viewport.CanvasToScreen(new Vector2(x, y));

    /// <summary>
    /// Joins, sits down and lets a first step pass, so that the next step delivered runs only its
    /// own action. Without that step, a squeeze of mine would open the watchers' panel as well.
    /// </summary>
    private BaccaratMgr Seated()
    {
        var table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        // A first step already synchronised the table, as it is in a round under way.
        Play(Deal(eBaccaratPlayState.SpreadCard, 0));
        rig.Net.StepSeconds(1f);
        return table;
    }

    /// <summary>
    /// Every step gets the same 15-second window, from tick 1,000 to tick 16,000, which is where
    /// the squeeze gauge gets its time.
    /// </summary>
    private void Play(CBaccaratPlay play) =>
        rig.Deliver(new PROTOCOL_BC2C_PLAY_NTF { m_Play = play, m_nDeckCount = 400, m_ServerTick = 1_000, m_NextTick = 16_000 });

    /// <summary>Player 7♥ 8♥ (5), banker 2♣ 3♣ 4♣ (9).</summary>
    private static CBaccaratPlay Deal(eBaccaratPlayState step, long squeezer) => new()
    {
        m_ePlayState = step,
        m_PlayerCards = [Card(eCardSuits.Heart, eCardRank.Seven), Card(eCardSuits.Heart, eCardRank.Eight), null],
        m_BankerCards = [Card(eCardSuits.Club, eCardRank.Two), Card(eCardSuits.Club, eCardRank.Three), Card(eCardSuits.Club, eCardRank.Four)],
        m_iPlayerScore = 5,
        m_iBankerScore = 9,
        m_SqueezeUser = squeezer,
    };

    /// <summary>
    /// Takes the suit first, while CCard takes the rank first. Every card is marked open, even the
    /// one being squeezed, so hiding its face is left to the client.
    /// </summary>
    private static CBaccaratCard Card(eCardSuits suit, eCardRank rank) => new(new CCard(rank, suit)) { m_eCardStatus = eBaccaratCardState.eOpen };
}

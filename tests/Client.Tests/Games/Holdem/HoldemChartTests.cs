/*
 * Checks the hand chart and the pocket-rank chart through a real HUD built by HoldemTableRig.
 * xUnit makes a new instance for each test, so each one starts with a freshly initialised HUD and
 * a chart that has just been reset. Tests call the chart or a HUD button handler, advance time
 * with rig.Scene.Host.Step, then read sprites, colours, scales and positions straight off the
 * nodes. The slide and the pulse only move when frames are stepped, so assertions made without a
 * step in between prove that a change is immediate. The nested Notice takes the place of the
 * room-created window and lets a test decide when that window finishes closing.
 */
using Client.Framework;
using System.Numerics;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Services;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;

namespace Client.Tests.Games.Holdem;

/// <summary>The hand chart (rows of made-hand classes, my made cards lit and pulsing, its slide) and the pocket-rank chart.</summary>
public sealed class HoldemChartTests : IDisposable
{
    /// <summary>
    /// The grey expected on cards that are not part of the lit hand; lit cards and freshly reset
    /// ones are compared with Color4.White instead.
    /// </summary>
    private static readonly Color4 Dim = Color4.FromBytes(150, 150, 150);

    private readonly HoldemTableRig rig = new();
    private readonly Notice notice = new();

    public HoldemChartTests()
    {
        // The existing templates are handed to the demo wrapper, and both the wrapper and the
        // notice are in place before WidgetInit runs, so whatever it builds or reads already finds
        // them.
        rig.Context.Games.HoldemTemplates = new DemoCardTable(rig.Context.Games.HoldemTemplates);
        rig.Hud.createRoomNotify = notice;
        rig.Hud.WidgetInit();
        Chart.Reset();
    }

    public void Dispose() => rig.Dispose();

    private CCFUIHandMadeInfoHoldem Chart => rig.Hud.HandInfo!;

    private UIPoketRankHoldem Ranks => rig.Hud.PoketRank!;

    /// <summary>
    /// Single throws when a class has no row or more than one, so each lookup also checks that the
    /// row is unique.
    /// </summary>
    private CCFUIHandMadeInfoHoldem.HandInfoCard Row(eTexasHoldemMadeList made) => Chart.handInfoCardList.Single(row => row.made == made);

    [Fact]
    public void Every_row_shows_its_example_hand()
    {
        // Sprite names carry the suit first and the rank second: the King of Diamon further down
        // becomes card_1_13. The ace has rank 1 whether it leads the royal hand here or ends the
        // 5-4-3-2-1 straight on the next line.
        Assert.Equal(["card_0_1", "card_0_13", "card_0_12", "card_0_11", "card_0_10"], Row(eTexasHoldemMadeList.LoyalStraightFlush).spriteCardList.Select(card => card.SpriteName));
        Assert.Equal(["card_1_5", "card_3_4", "card_0_3", "card_2_2", "card_0_1"], Row(eTexasHoldemMadeList.Straight).spriteCardList.Select(card => card.SpriteName));
        Assert.Equal(["card_2_13", "card_1_9", "card_3_8", "card_0_6", "card_1_4"], Row(eTexasHoldemMadeList.Top).spriteCardList.Select(card => card.SpriteName));
    }

    [Fact]
    public void A_pair_shows_two_cards_and_three_backs_and_only_the_two_pulse()
    {
        // The game's own back is expected only because a LobbyTcpManager also exists in the world;
        // the test after this one has none and gets the plain card_back.
        rig.Game.CardBackSpriteName = "card_back_b";
        rig.World.CreateRoot("Lobby").AddBehaviour<Client.Net.LobbyTcpManager>();
        var row = Row(eTexasHoldemMadeList.OnePair);

        Chart.HighMadeChange(eTexasHoldemMadeList.OnePair, [new(eCardRank.King, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Club)], true);
        // At sixty frames a second 18 steps are 0.3 seconds, which lands inside the pulse, while
        // the made cards are visibly below full size.
        rig.Scene.Host.Step(18);

        Assert.Equal(["card_1_13", "card_3_13", "card_back_b", "card_back_b", "card_back_b"], row.spriteCardList.Select(card => card.SpriteName));
        // The two cards passed in stay white, and the three places they do not fill show backs
        // that are dimmed and, below, keep their exact full scale.
        Assert.Equal([Color4.White, Color4.White, Dim, Dim, Dim], row.spriteCardList.Select(card => card.Color));
        Assert.All(row.spriteCardList.Take(2), card => Assert.True(card.Node.Transform.LocalScale.X < 0.95f, "a made card is not pulsing"));
        Assert.All(row.spriteCardList.Skip(2), card => Assert.Equal(Vector3.One, card.Node.Transform.LocalScale));
        Assert.Equal([true, true, false, false, false], Chart.madeEffectList.Select(effect => effect.ActiveSelf));
        // An effect is a child of the card it decorates, so it follows that card; effect 1 sits
        // under card 1 of the row.
        Assert.Same(row.spriteCardList[1].Node, Chart.madeEffectList[1].Parent);
        Assert.All(Chart.handInfoCardList.Where(other => other != row).SelectMany(other => other.spriteCardList), card => Assert.Equal(Dim, card.Color));

        // By now 158 frames, about 2.6 seconds, have passed, and the pulse must have brought the
        // cards back to scale 1, compared to three decimals.
        rig.Scene.Host.Step(140);
        Assert.All(row.spriteCardList.Take(2), card => Assert.Equal(1f, card.Node.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void Without_a_lobby_session_the_missing_cards_show_the_plain_back()
    {
        Chart.HighMadeChange(eTexasHoldemMadeList.OnePair, [new(eCardRank.King, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Club)], false);

        // Index 4 is the last of the five places, beyond the two supplied kings, so it has to be a
        // back.
        Assert.Equal("card_back", Row(eTexasHoldemMadeList.OnePair).spriteCardList[4].SpriteName);
    }

    [Fact]
    public void The_first_highlight_after_a_reset_always_pulses_and_the_examples_afterwards_leave_the_chart_dim()
    {
        // The same list is passed twice on purpose: the outcome depends on whether the row has
        // already been changed since its reset, not on the cards alone.
        List<CCard> examples = [new(eCardRank.Nine, eCardSuits.Heart), new(eCardRank.Nine, eCardSuits.Diamon), new(eCardRank.Six, eCardSuits.Club), new(eCardRank.Four, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Club)];

        Chart.HighMadeChange(eTexasHoldemMadeList.OnePair, examples, true);
        Assert.NotNull(Chart.tweenSeq);
        Assert.Equal(Color4.White, Row(eTexasHoldemMadeList.OnePair).spriteCardList[0].Color);

        Chart.HighMadeChange(eTexasHoldemMadeList.OnePair, examples, true);

        // The repeat drops the running tween and dims the whole chart, including the row that was
        // lit a moment ago.
        Assert.Null(Chart.tweenSeq);
        Assert.All(Chart.handInfoCardList.SelectMany(row => row.spriteCardList), card => Assert.Equal(Dim, card.Color));
    }

    [Fact]
    public void A_class_without_a_row_or_without_cards_leaves_the_chart_as_it_is()
    {
        // The result tells whether a row exists for the class, not whether cards changed: NONE
        // gives false, while OnePair with null cards gives true and keeps its example hand.
        Assert.False(Chart.ChangeCard(eTexasHoldemMadeList.NONE, [], false));
        Assert.True(Chart.ChangeCard(eTexasHoldemMadeList.OnePair, null, true));
        Assert.Equal("card_2_9", Row(eTexasHoldemMadeList.OnePair).spriteCardList[0].SpriteName);
    }

    [Fact]
    public void A_reset_brings_the_examples_back_white_at_full_size_with_no_effect()
    {
        Chart.HighMadeChange(eTexasHoldemMadeList.TwoPair, [new(eCardRank.King, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Heart)], true);
        // Stepping into the pulse leaves the cards scaled down, so Reset has to undo a running
        // animation and not just swap sprites.
        rig.Scene.Host.Step(18);

        Chart.Reset();

        Assert.Equal("card_2_9", Row(eTexasHoldemMadeList.TwoPair).spriteCardList[0].SpriteName);
        // Colour and scale are compared as one tuple straight after Reset, with no frame stepped,
        // so the restore must be immediate and exact.
        Assert.All(Chart.handInfoCardList.SelectMany(row => row.spriteCardList), card => Assert.Equal((Color4.White, Vector3.One), (card.Color, card.Node.Transform.LocalScale)));
        Assert.All(Chart.madeEffectList, effect => Assert.False(effect.ActiveSelf));
        Assert.All(Chart.handInfoCardList, row => Assert.True(row.isFirstChange));
    }

    [Fact]
    public void The_chart_slides_in_in_three_tenths_of_a_second_and_a_show_mid_slide_does_nothing()
    {
        rig.Hud.OnClickHnadPopup();
        // Six frames are 0.1 of the 0.3 second slide, so the chart is already open and active but
        // still between its hidden position, -500, and its resting one, 0.
        rig.Scene.Host.Step(6);
        Assert.True(Chart.IsOpen && Chart.tfRoot!.ActiveSelf);
        float midway = Chart.tfRoot.Transform.LocalPosition.X;
        Assert.InRange(midway, -499f, -1f);

        // Both calls arrive in mid-slide and must be ignored: the next frame still moves the chart
        // inwards, and neither a restart nor a turn back may show.
        Chart.Show();
        Chart.Hide(null, false);
        rig.Scene.Host.Step();
        Assert.True(Chart.tfRoot.Transform.LocalPosition.X > midway);
        // Together with the 7 frames before, this makes 21, or 0.35 seconds, just past the end of
        // the slide.
        rig.Scene.Host.Step(14);
        Assert.Equal(0f, Chart.tfRoot.Transform.LocalPosition.X);

        bool closed = false;
        // IsOpen drops at once, whereas the callback and the deactivation of the root are only
        // checked after 20 frames, when the slide out has ended.
        Chart.Hide(() => closed = true, false);
        Assert.False(Chart.IsOpen);
        rig.Scene.Host.Step(20);
        Assert.True(closed);
        Assert.False(Chart.tfRoot.ActiveSelf);
        Assert.Equal(-500f, Chart.tfRoot.Transform.LocalPosition.X);
    }

    [Fact]
    public void An_instant_hide_closes_at_once_without_its_completion()
    {
        Chart.Show();
        rig.Scene.Host.Step(6);
        bool completed = false;

        Chart.Hide(() => completed = true, true);
        // The extra frames show that the interrupted slide does not carry on and that no late
        // callback arrives.
        rig.Scene.Host.Step(20);

        Assert.False(completed);
        Assert.False(Chart.IsOpen || Chart.tfRoot!.ActiveSelf);
        Assert.Equal(-500f, Chart.tfRoot.Transform.LocalPosition.X);
    }

    [Fact]
    public void An_open_room_created_window_closes_before_the_chart_slides_in()
    {
        notice.isOpen = true;

        Chart.Show();
        // Twenty frames would be enough for a full slide, so a chart that is still closed proves
        // it is waiting for the notice and not merely moving.
        rig.Scene.Host.Step(20);
        Assert.False(Chart.IsOpen);
        Assert.Equal(1, notice.Hides);

        notice.Close();
        rig.Scene.Host.Step(20);
        Assert.True(Chart.IsOpen);
        Assert.Equal(0f, Chart.tfRoot!.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData("AKs", true)]
    [InlineData("72", false)]
    public void The_selection_frame_marks_the_named_cell_and_hides_for_an_unknown_name(string name, bool shown)
    {
        // The frame is first placed on AA, so the unknown name has something to hide and the known
        // one must really move it.
        Ranks.ActiveSelectRank("AA");

        Ranks.ActiveSelectRank(name);

        Assert.Equal(shown, Ranks.tf_SelectBg!.ActiveSelf);
        if (shown)
        {
            // The frame is moved by changing its parent to the chosen cell, and a zero local
            // position puts it exactly on that cell.
            Assert.Equal(name, Ranks.tf_SelectBg.Parent!.GetBehaviour<poker_rank>()!.rankName);
            Assert.Equal(Vector3.Zero, Ranks.tf_SelectBg.Transform.LocalPosition);
        }
    }

    [Theory]
    [InlineData(2, 8)]
    [InlineData(10, 0)]
    [InlineData(11, -1)]
    public void A_score_lights_its_frame_alone(int score, int frame)
    {
        // Score 7 lights another frame first, so the test also fails if the old frame stays on.
        // The frame index is 10 minus the score: 2 gives 8, 10 gives 0, and 11 gives -1, which
        // matches no frame.
        Ranks.ActiveRankFrame(7);

        Ranks.ActiveRankFrame(score);

        Assert.Equal(Enumerable.Range(0, 10).Select(i => i == frame), Ranks.objRankFrames.Select(lit => lit.ActiveSelf));
    }

    [Fact]
    public void The_chart_holds_every_starting_hand_once_with_its_score()
    {
        Assert.Equal(84, Ranks.poketRankDict.Count);
        // The suited and unsuited forms are separate keys with their own scores, 10 for AKs
        // against 9 for AK.
        Assert.Equal([10, 9, 8, 3], new[] { "AKs", "AK", "99", "K6" }.Select(name => Ranks.poketRankDict[name].GetBehaviour<poker_rank>()!.rankScore));
    }

    [Fact]
    public void The_button_opens_the_chart_and_its_close_hides_it_keeping_the_marks()
    {
        Ranks.ActiveSelectRank("KK");

        rig.Hud.OnClickPoketRankPopup();
        Assert.True(Ranks.IsOpen && Ranks.Node.ActiveSelf);
        Ranks.OnClick_Close();

        Assert.False(Ranks.IsOpen || Ranks.Node.ActiveSelf);
        // ActiveSelf is the node's own flag, so it stays true under the hidden chart and the mark
        // is there when the chart opens again.
        Assert.True(Ranks.tf_SelectBg!.ActiveSelf);
    }

    [Fact]
    public void While_the_table_is_broadcast_the_chart_counts_as_open_but_stays_hidden()
    {
        // The lookup on the next line is used without a null check, so a SoundManager has to be
        // installed first.
        rig.InstallSounds();
        rig.World.FindFirst<SoundManager>()!.BroadcastMode = true;

        rig.Hud.OnClickPoketRankPopup();

        Assert.True(Ranks.IsOpen);
        Assert.False(Ranks.Node.ActiveSelf);
    }

    [Fact]
    public void A_room_change_closes_both_charts_at_once()
    {
        rig.Hud.OnClickPoketRankPopup();
        Chart.Show();
        // Half a second lets the slide finish, so the reset meets two fully open charts; no frame
        // follows it, so both must close within the call.
        rig.Scene.Host.Step(30);

        rig.Hud.ResetUI_ChangeRoom();

        Assert.False(Ranks.IsOpen || Chart.IsOpen || Chart.tfRoot!.ActiveSelf);
    }

    private sealed class Notice : ICreateRoomNotify
    {
        private Action? completed;

        public bool isOpen { get; set; }

        public int Hides { get; private set; }

        /// <summary>
        /// Only records the request. isOpen stays true until the test calls Close, which is how a
        /// window that takes time to close is imitated.
        /// </summary>
        public void Hide(Action? completed, bool isInstant)
        {
            Hides++;
            this.completed = completed;
        }

        public void Close()
        {
            // The flag is cleared before the callback runs, so code that checks isOpen again from
            // inside the callback sees a closed window.
            isOpen = false;
            completed?.Invoke();
        }
    }
}

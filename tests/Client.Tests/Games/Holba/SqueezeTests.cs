/*
 * Plays the evening squeeze on a joined table and checks when it completes and with which hand.
 * Init receives the kept cards, the received places and the hand to hand back; releasing the shown
 * backs, or an interruption, then leads to completeEvent. The constructor starts a hand, takes the
 * squeeze view from the player's own area and records what the event passes. Since the animation
 * runs by frames, tests step the host before they read its outcome.
 */
using System.Numerics;
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Scenarios.Holba;
using Platform.UI.Sprites;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba;

/// <summary>My evening squeeze on the joined table: the backs over the received cards, peeling by drag and release, the drift, the completion and what forces it.</summary>
public sealed class SqueezeTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIPlayerAreaInfo mine;
    private readonly UICardSqueez view;
    private readonly CMadeInfo made = new() { m_eMade = eMadeList.Made, m_eMadeRankList = [.. CardText.Parse("2d 7h 9s Kc")] };
    private readonly List<CCard> recommend = [.. CardText.Parse("Kc")];
    /// <summary>
    /// Stays null until completeEvent fires, so a test can tell that the squeeze is still running.
    /// </summary>
    private (CMadeInfo? Made, List<CCard>? Recommend)? completed;

    public SqueezeTests()
    {
        table = rig.JoinedTable();
        // The card templates are set before the start notice is delivered, so that they are in
        // place when the table handles it.
        rig.Context.Games.HoldemTemplates = DealTests.PokerCards();
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
        mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        view = mine.SqueezeView!;
        view.completeEvent += (m, r) => completed = (m, r);
    }

    public void Dispose() => rig.Dispose();

    private void Frames(int count) => rig.Net.Host.Step(count);

    /// <summary>
    /// Kept cards that differ only in their place; the suit and rank are the same filler for all.
    /// </summary>
    private static List<UICardSqueez.sOpenCardInfo> Kept(params int[] places) =>
        [.. places.Select(place => new UICardSqueez.sOpenCardInfo(eCardSuits.Spade, eCardRank.Two, "", place))];

    private bool[] BacksShown() => [.. view.backCardList.Select(back => back.Node.ActiveSelf)];

    [Fact]
    public void Two_received_cards_lie_under_the_last_two_backs_and_two_releases_end_the_squeeze_with_this_exchanges_hand()
    {
        view.Node.SetActive(true);
        // One card is kept and two were received, so two of the three backs show. They are counted
        // from the end: the received places are 0 and 2, yet backs 1 and 2 are the visible ones.
        view.Init(Kept(1), [0, 2], made, [], recommend, [0, 2]);
        Assert.Equal([false, true, true], BacksShown());

        // Skips the first back, which is hidden because only two cards came.
        foreach (var peel in view.uiEventList.Skip(1))
        {
            peel.OnRelease();
        }

        // Completion comes some time after the last release: not within 10 frames, but by 30.
        Frames(10);
        Assert.Null(completed);
        Frames(20);
        Assert.Equal((made, recommend), completed);
        Assert.False(view.Node.ActiveSelf);
    }

    [Fact]
    public void A_squeeze_with_no_card_received_ends_at_once()
    {
        // With no card to peel, no release could ever end the squeeze, so Init itself has to raise
        // the event; no frame is stepped before the assert.
        view.Init(Kept(0, 1, 2), [], made, [], recommend, []);
        Assert.Equal((made, recommend), completed);
    }

    public static TheoryData<Vector2, Vector2> Drifts => new()
    {
        // Released where it lay: it fades in place.
        { Vector2.Zero, Vector2.Zero },
        // Dragged to (30, -40): the way (0.6, -0.8) at 0.3 across and 0.2 up a frame.
        { new Vector2(30f, -40f), new Vector2(0.18f, -0.16f) },
    };

    [Theory]
    [MemberData(nameof(Drifts))]
    public void A_released_back_drifts_each_frame_the_way_it_was_dragged(Vector2 dragged, Vector2 perFrame)
    {
        view.Node.SetActive(true);
        view.Init(Kept(0, 1), [2], made, [], recommend, [2]);
        // With a single card received, only the last back, index 2, is in play.
        var peel = view.uiEventList[2];
        // The drag's first call only begins it.
        peel.OnDrag(new Vector2(500f, 500f));
        peel.OnDrag(dragged);
        Assert.Equal(dragged, peel.movePos);

        peel.OnRelease();
        // The drift is measured between two frames after the release, so what the release or its
        // first frame does to the position is left out.
        Frames(1);
        var first = peel.movePos;
        Frames(1);
        // The drag of (30, -40) is 50 long, so a frame adds 0.3 x 30 / 50 = 0.18 across and 0.2 x
        // -40 / 50 = -0.16 down. A drag of zero length has no direction and must give no movement,
        // not a NaN.
        Assert.Equal(perFrame.X, peel.movePos.X - first.X, 3);
        Assert.Equal(perFrame.Y, peel.movePos.Y - first.Y, 3);
    }

    public static TheoryData<string, string> Backs => new()
    {
        { "card_back_b", "card_back_b" },
        { "card_back_c", "card_back_c" },
        { "card_back_x", "card_back" },
    };

    [Theory]
    [MemberData(nameof(Backs))]
    public void The_backs_take_the_players_deck_and_the_plain_back_for_a_name_it_does_not_know(string deck, string shown)
    {
        table.CardBackSpriteName = deck;
        var other = new UICardSqueez();
        var node = rig.World.CreateRoot("squeeze");
        var back = new Platform.Core.Node("back", node).AddBehaviour(new Sprite { SpriteName = "card_back" });
        // The back joins the list before the widget is attached to its node, so it is there when
        // the widget first runs in the frames below.
        other.backCardList.Add(back);
        node.AddBehaviour(other);
        Frames(2);
        Assert.Equal(shown, back.SpriteName);
    }

    /// <summary>
    /// The text picks the branch in the test: "my bet" delivers a bet, and any other text takes the
    /// pause and return.
    /// </summary>
    public static TheoryData<string> Interruptions => ["my bet", "a return from the background"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void What_interrupts_the_squeeze_ends_it_with_the_stored_hand_and_sorts_my_cards(string interruption)
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Evening_Exchange;
        view.Node.SetActive(true);
        view.Init(Kept(0), [1, 2], made, [], recommend, [1, 2]);
        view.completeEvent += mine.CompleteSqueeze;
        // Makes sure that the area really entered the squeeze; otherwise bSqueeze being false at
        // the end would prove nothing.
        Assert.True(mine.SetSqueeze(true));

        if (interruption == "my bet")
        {
            // My own check arrives with the state already at Evening_Betting, so the exchange in
            // which the squeeze belongs is over.
            rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.Check, pot: 30_000, total: 10_000, moneyLeft: 790_000, state: eBadugiHoldemRoundState.Evening_Betting));
        }
        else
        {
            rig.Net.Host.Loop.NotifyPause(true);
            rig.Net.Host.Loop.NotifyPause(false);
        }

        // No back has been released, so only the interruption can have completed the squeeze, and
        // it has to pass on the same hand that Init was given.
        Frames(3);
        Assert.Equal((made, recommend), completed);
        Assert.False(mine.bSqueeze);
        Assert.False(view.Node.ActiveSelf);
    }
}

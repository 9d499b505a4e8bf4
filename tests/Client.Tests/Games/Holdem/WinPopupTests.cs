/*
 * Drives the win popup through a full Holdem table rig and checks sprites, positions, texts and
 * active flags on its nodes. The constructor swaps in a demo card table and adds a lobby manager,
 * whose balance the rake-back tests seed and read back. Board cards reach the popup through the
 * rig's dealer, undealt ones through the HUD's rabbit hunt setup, and other calls go straight to
 * the popup. Animation moves on when a test steps the scene host, so elapsed time is counted in
 * frames. Disposing the rig ends each test.
 */
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Net;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Holdem;

/// <summary>The win popup's board with the winning cards framed, its place, circle, undealt cards and rake-back line.</summary>
public sealed class WinPopupTests : IDisposable
{
    /// <summary>
    /// The order matters: tests deal a prefix and treat the rest as undealt, and the framing test
    /// relies on the King of Hearts at index 1, the Ten of Diamonds at index 3 and a second King at
    /// index 4.
    /// </summary>
    private static readonly CCard[] Board = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.King, eCardSuits.Heart), new(eCardRank.Seven, eCardSuits.Club), new(eCardRank.Ten, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Spade)];

    private readonly HoldemTableRig rig = new();
    private readonly LobbyTcpManager lobby;

    public WinPopupTests()
    {
        // The demo table wraps the template table that is already in the context, so the old value
        // is read before it is replaced.
        rig.Context.Games.HoldemTemplates = new DemoCardTable(rig.Context.Games.HoldemTemplates);
        lobby = rig.World.CreateRoot("Lobby").AddBehaviour<LobbyTcpManager>();
    }

    public void Dispose() => rig.Dispose();

    private UIWinInfoPopup Popup => rig.Hud.winPopup!;

    /// <summary>
    /// Reads the node's own flag, not that of its parents, so a face can count as shown while the
    /// popup itself is closed.
    /// </summary>
    private static bool Shown(Platform.UI.Sprites.Sprite sprite) => sprite.Node.ActiveSelf;

    [Fact]
    public void The_board_is_dimmed_but_for_the_made_cards_which_are_framed()
    {
        // Four of the five cards are dealt, so the fifth face has to stay hidden.
        rig.Dealer.SetCardInfo(Board[..4]);

        // Of this hand only the King of Hearts and the Ten of Diamonds lie on the dealt board. The
        // other two Kings match it in rank but not in suit, so frames are expected at 1 and 3 and
        // dims everywhere else, the empty fifth spot included.
        Popup.UpdateWinCards([new(eCardRank.King, eCardSuits.Heart), new(eCardRank.King, eCardSuits.Diamon), new(eCardRank.Ten, eCardSuits.Diamon), new(eCardRank.King, eCardSuits.Club)]);

        Assert.Equal([CardTH.From(Board[0]).m_2DSpriteName, CardTH.From(Board[1]).m_2DSpriteName], Popup.spriteWinCards.Take(2).Select(face => face.SpriteName));
        Assert.Equal([true, true, true, true, false], Popup.spriteWinCards.Select(Shown));
        Assert.Equal([false, true, false, true, false], Popup.spriteWinCardFrames.Select(Shown));
        Assert.Equal([true, false, true, false, true], Popup.spriteWinCardDims.Select(Shown));

        // Without a winning hand no card is framed and every spot is dimmed.
        Popup.UpdateWinCards(null);
        Assert.All(Popup.spriteWinCardFrames, frame => Assert.False(Shown(frame)));
        Assert.All(Popup.spriteWinCardDims, dim => Assert.True(Shown(dim)));

        Popup.DisablesWinCards();
        Assert.All(Popup.spriteWinCards, face => Assert.False(Shown(face)));
    }

    [Fact]
    public void A_high_hand_stands_higher_than_a_plain_one_and_the_great_mark_stays_hidden()
    {
        Popup.SetPosition(true);
        Assert.Equal(new System.Numerics.Vector3(0f, 0f, -30f), Popup.Node.Transform.LocalPosition);

        Popup.SetPosition(false);
        Assert.Equal(new System.Numerics.Vector3(0f, -30f, -30f), Popup.Node.Transform.LocalPosition);

        // Switched on first, so the check proves that the call itself hides the mark, even when
        // asked to show it.
        Popup.objGreatEffect!.SetActive(true);
        Popup.ActiveGreatEffect(true);
        Assert.False(Popup.objGreatEffect.ActiveSelf);
    }

    [Fact]
    public void The_circle_turns_once_in_eight_seconds_the_long_way_round()
    {
        Popup.Node.SetActive(true);
        Popup.ActiveEffect(true);
        var circle = Popup.tf_CircleEffect!;

        Popup.TweenCircleEffect();
        // The shortest way to -360 would be no turn at all: half way it would still stand at 0.
        rig.Scene.Host.Step((int)(4f / rig.Scene.Host.FrameSeconds));
        // The dot product with the identity is the cosine of half the angle: a half turn gives 0
        // and no turn gives 1, so 0.95 asks for at least some 36 degrees. The absolute value is
        // taken because a quaternion and its negative are the same rotation.
        Assert.InRange(Math.Abs(System.Numerics.Quaternion.Dot(circle.Transform.LocalRotation, System.Numerics.Quaternion.Identity)), 0f, 0.95f);
        // This brings the total to about 8.1 seconds. The extra tenth leaves room for the part
        // frames that the cast to int drops.
        rig.Scene.Host.Step((int)(4.1f / rig.Scene.Host.FrameSeconds));
        Assert.Equal(1f, Math.Abs(System.Numerics.Quaternion.Dot(circle.Transform.LocalRotation, System.Numerics.Quaternion.Identity)), 3);

        Popup.ActiveEffect(false);
        Assert.Equal((false, false, false), (circle.ActiveSelf, Popup.result_leaf_L!.ActiveSelf, Popup.result_leaf_R!.ActiveSelf));
        Assert.Equal(0f, circle.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Alpha);
    }

    [Fact]
    public void The_undealt_cards_show_face_down_turn_over_when_pressed_and_are_cleared_when_the_popup_closes()
    {
        List<CCard> undealt = [new(eCardRank.Queen, eCardSuits.Heart), new(eCardRank.Two, eCardSuits.Club)];
        Popup.Node.SetActive(true);

        rig.Hud.rabbit_hunt_setup(undealt);

        Assert.Equal([true, true, false, false, false], Popup.rabbits.Select(rabbit => rabbit.Node.ActiveSelf));
        // The true card is already set on the hidden side before anyone presses, the second card
        // going to the second rabbit.
        Assert.Equal(CardTH.From(undealt[1]).m_2DSpriteName, Popup.rabbits[1].inner_true_card!.SpriteName);
        rig.Scene.Host.Step();
        Popup.rabbits[0].rabbit_button!.Click();
        Assert.True(Popup.rabbits[0].anim_head!.ActiveSelf);

        // Closing through the HUD has to undo the press as well: the turning card is hidden and
        // the alpha is back at 1 for the next use.
        rig.Hud.ShowWinInfoPopup(false, null, 0, false, 0, 0);

        Assert.All(Popup.rabbits, rabbit => Assert.False(rabbit.Node.ActiveSelf));
        Assert.False(Popup.rabbits[0].anim_head!.ActiveSelf);
        Assert.Equal(1f, Popup.rabbits[0].Node.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Alpha);

        rig.Hud.rabbit_hunt_setup([]);
        Assert.All(Popup.rabbits, rabbit => Assert.False(rabbit.Node.ActiveSelf));
    }

    /// <summary>Rake-back earned over a total of 100: the amount and the new total, whole parts grouped, decimals apart.</summary>
    [Theory]
    [InlineData(12.5, "+12", ".5", "112", ".5")]
    [InlineData(3, "+3", "", "103", "")]
    [InlineData(1234.25, "+1,234", ".25", "1,334", ".25")]
    [InlineData(0.5, "+0", ".5", "100", ".5")]
    public void The_rake_back_line_writes_the_amount_and_the_new_total(double amount, string whole, string tail, string total, string totalTail)
    {
        // The starting balance makes the totals traceable: 100 + 1,234.25 is written as "1,334"
        // and ".25". The whole part is cut, not rounded, so 0.5 gives "+0" and ".5".
        lobby.userInfo.m_RakeBackGold = 100;
        rig.Link.rakeBack_view = true;

        Popup.ActiveRakeBack(amount, true);

        var line = Popup.Node.FindChild(UIWinInfoPopup.RakeBackName)!;
        Assert.True(line.ActiveSelf);
        Assert.Equal((whole, tail, total, totalTail), (Text(line, "money_text"), Text(line, "money_text_2"), Text(line, "total_rake_text"), Text(line, "total_rake_text_2")));
        // A whole amount such as 3 leaves no decimals, and their label is then switched off rather
        // than left empty.
        Assert.Equal(tail.Length > 0, line.FindChild("money_text_2")!.ActiveSelf);
        // The call does more than draw: it adds the amount to the lobby's balance, 100 becoming
        // 112.5 in the first case.
        Assert.Equal(100 + amount, lobby.userInfo.m_RakeBackGold);
    }

    /// <summary>
    /// Each row breaks one condition while the others hold, so a single failing condition must be
    /// enough to hide the line.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-4, true, true)]
    [InlineData(12.5, false, true)]
    [InlineData(12.5, true, false)]
    public void The_rake_back_line_stays_hidden_without_an_amount_a_request_or_the_rooms_rake_back(double amount, bool view, bool roomShowsRakeBack)
    {
        lobby.userInfo.m_RakeBackGold = 100;
        rig.Link.rakeBack_view = roomShowsRakeBack;
        var line = Popup.Node.FindChild(UIWinInfoPopup.RakeBackName)!;
        // The line starts visible, so a refused call must hide what an earlier one may have left
        // on show. The balance must not move either.
        line.SetActive(true);

        Popup.ActiveRakeBack(amount, view);

        Assert.False(line.ActiveSelf);
        Assert.Equal(100, lobby.userInfo.m_RakeBackGold);
    }

    private static string Text(Node line, string name) => line.FindChild(name)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_undealt_cards_fill_the_popups_board_row_after_the_dealt_ones_and_the_show_card_buttons_stand_clear_of_the_popup(int dealt)
    {
        // The board is split at the dealt count: 0 leaves five undealt cards, 3 leaves two and 4
        // leaves one.
        rig.Dealer.SetCardInfo(Board[..dealt]);
        Popup.Node.SetActive(true);
        Popup.UpdateWinCards(null);

        rig.Hud.rabbit_hunt_setup([.. Board[dealt..]]);

        var row = Popup.spriteWinCards.Select(face => face.Node.Transform.LocalPosition).ToList();
        // The undealt cards fill the rabbits from the first one but stand on the free board spots:
        // with three dealt, rabbits 0 and 1 take the places of faces 3 and 4.
        Assert.Equal(row[dealt..], Popup.rabbits.Where(rabbit => rabbit.Node.ActiveSelf).Select(rabbit => rabbit.Node.Transform.LocalPosition));
        // The turning card must share its rabbit's place, or the card would jump when pressed.
        Assert.All(Popup.rabbits.Where(rabbit => rabbit.Node.ActiveSelf), rabbit => Assert.Equal(rabbit.Node.Transform.LocalPosition, rabbit.anim_head!.Transform.LocalPosition));
        Assert.Equal(dealt, Popup.spriteWinCards.Count(Shown));

        var popup = Startup.Support.CanvasRects.Of(Popup.Node.FindChild("bg")!);
        rig.Hud.on_show_card(true);
        foreach (var button in new[] { rig.Hud.show_left_card!, rig.Hud.show_both_card!, rig.Hud.show_right_card! })
        {
            var face = Startup.Support.CanvasRects.Of(button.Node);
            // Y grows upwards here, so a button passes when it lies wholly below or wholly above
            // the popup. Touching edges are allowed, and standing clear to the side does not
            // count.
            Assert.True(face.Top <= popup.Bottom || face.Bottom >= popup.Top, $"a show-card button {face} lies under the win popup {popup}");
        }
    }
}

/*
 * Follows the seventh card from its landing to the moment its cover is gone. The constructor gives
 * the own seat six cards, a hidden card and a made hand, so the card drawn next takes index 6.
 * Most tests then land that card, with or without its cover, and act on it by squeezing, dragging
 * or clearing. The child node named Drag is the cover: whether it is hidden, moved or destroyed is
 * what the table's watch and clearing steps respond to.
 */
using System.Numerics;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The seventh card: its landing with and without the cover, the enlarged squeeze, the drag watch and its clearing.</summary>
public sealed class HiddenCardTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public HiddenCardTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
        table.m_RoundState = S.CompleteFourthSpread;
        // Six blank cards are enough, because only the count matters until the seventh is drawn.
        table.m_Card_dict[2] = [.. Enumerable.Range(0, 6).Select(_ => new PokerManager.Card())];
        table.m_Hidden_Card = PlayerStreets[3];
        // The label under the cards needs a made hand to show once the seventh card is revealed.
        table.m_Current_MadeInfo = new CSevenPokerMadeInfo { m_eMade = eSevenPokerMadeList.Triple, m_MadeCardList = [] };
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up anew on each use and valid only after the seventh card has been drawn.
    /// </summary>
    private Platform.Core.Node Seventh => table.m_Card_dict[2][6].m_CardObj!;

    private Platform.Core.Node Label(int holder) => table.obj_card_stat_me!.GetChildAt(holder)!;

    /// <summary>
    /// The cover flag must be set before drawing, since it decides how the card lands. The 0.7 s
    /// lets the flight end, so tests start from a resting card.
    /// </summary>
    private void Land(bool cover)
    {
        table.m_IsShowHiddenCard = cover;
        table.ui_Draw_Card(6, 2, PlayerStreets[2], true, true);
        rig.Pass(0.7f);
    }

    /// <summary>
    /// The label must stay hidden here, because showing the hand would give away the covered card.
    /// </summary>
    [Fact]
    public void Under_the_cover_the_seventh_card_lies_face_down_with_the_open_button_and_the_label_unchanged()
    {
        Land(cover: true);

        Assert.True(Seventh.FindChild("Drag")!.ActiveSelf);
        Assert.Equal("card_back", Seventh.FindChild("Drag")!.GetBehaviour<Sprite>()!.SpriteName);
        Assert.True(table.obj_btn_cardopen!.ActiveSelf);
        Assert.False(Label(1).ActiveSelf);
    }

    [Fact]
    public void Without_the_cover_the_seventh_card_turns_face_up_and_the_label_shows_the_hand_after_half_a_second()
    {
        Land(cover: false);
        // Turning the card and refreshing the label come after the landing, so they need this
        // further half second.
        rig.Pass(0.5f);

        Assert.Equal("card_1_13", Seventh.GetBehaviour<Sprite>()!.SpriteName);
        Assert.False(Seventh.FindChild("Drag")!.ActiveSelf);
        Assert.True(Label(1).ActiveSelf);
        Assert.False(table.obj_btn_cardopen!.ActiveSelf);
    }

    /// <summary>
    /// Walks through the whole squeeze: dropped to -300 by 0.45 s, enlarged and raised by 1 s, then
    /// back at its place after the cover goes.
    /// </summary>
    [Fact]
    public void The_squeeze_drops_the_card_shows_it_enlarged_and_raises_it_then_the_watch_puts_it_back_once_the_cover_is_gone()
    {
        Land(cover: true);
        table.m_tension_Effect = true;
        // Remembered before the squeeze, because the card must return to exactly this place.
        var origin = Seventh.Transform.LocalPosition;

        table.ui_OpenHiddenCard(Seventh);
        rig.Pass(0.45f);
        Assert.Equal(-300f, Seventh.Transform.LocalPosition.Y, 1f);
        rig.Pass(0.55f);
        Assert.Equal((527.3f, 14.2f, 1.37f), (Seventh.Transform.LocalPosition.X, Seventh.Transform.LocalPosition.Y, Seventh.Transform.LocalScale.X));
        Assert.True(Seventh.FindChild("card_open")!.ActiveSelf);
        Assert.True(Seventh.FindChild("Drag")!.GetBehaviour<Platform.UI.Controls.DragMover>()!.Enabled);

        // Destroying the cover takes the place of a finished drag. The watch notices that it is
        // missing and restores the card.
        Seventh.FindChild("Drag")!.Destroy();
        rig.Pass(0.4f);

        Assert.Equal(origin, Seventh.Transform.LocalPosition);
        // The size is compared by squared distance, so 1e-10 allows the vector to be off by about
        // 0.00001 from full size.
        Assert.True(Vector3.DistanceSquared(Vector3.One, Seventh.Transform.LocalScale) < 1e-10f);
        Assert.False(Seventh.FindChild("card_open")!.ActiveSelf);
    }

    /// <summary>
    /// The tension effect is not switched on, so the card neither moves nor grows and keeps its
    /// cover.
    /// </summary>
    [Fact]
    public void Opening_without_the_tension_only_covers_the_card_again()
    {
        Land(cover: true);
        var place = Seventh.Transform.LocalPosition;

        table.ui_OpenHiddenCard(Seventh);
        rig.Pass(1.2f);

        Assert.Equal((place, Vector3.One), (Seventh.Transform.LocalPosition, Seventh.Transform.LocalScale));
        Assert.True(Seventh.FindChild("Drag")!.ActiveSelf);
    }

    [Fact]
    public void A_sideways_drag_of_a_card_width_takes_the_cover_and_the_open_button_off_and_a_shorter_one_puts_the_cover_back()
    {
        Land(cover: true);
        var cover = Seventh.FindChild("Drag")!;
        var drag = cover.GetBehaviour<Client.Games.Stud.StudCoverDrag>()!;

        // Places the cover by hand and then reports the release, so no pointer input is needed. A
        // shift of 100 is too short and snaps back to zero.
        cover.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        drag.Released();
        Assert.Equal(Vector3.Zero, cover.Transform.LocalPosition);
        Assert.True(table.obj_btn_cardopen!.ActiveSelf, "the open button stays while the cover is on");
        // A shift of 134 the other way is far enough, which also shows that the direction does not
        // matter.
        cover.Transform.LocalPosition = new Vector3(-134f, 0f, 0f);
        drag.Released();
        // The cover and the button are checked one step after the release.
        rig.Host.Step();

        Assert.Null(Seventh.FindChild("Drag"));
        Assert.False(table.obj_btn_cardopen.ActiveSelf, "the open button goes with the cover");
    }

    /// <summary>
    /// A card that was never enlarged keeps its cover node, merely hidden, and the label then shows
    /// the hand.
    /// </summary>
    [Fact]
    public void Clearing_a_card_in_place_hides_the_cover_and_the_open_button_and_refreshes_the_label()
    {
        Land(cover: true);

        table.Clear_HiddenCardObj();
        rig.Pass(0.6f);

        Assert.False(Seventh.FindChild("Drag")!.ActiveSelf);
        Assert.False(table.obj_btn_cardopen!.ActiveSelf);
        Assert.True(Label(1).ActiveSelf);
    }

    [Fact]
    public void Clearing_an_enlarged_card_puts_it_back_at_its_place_and_size_once_the_cover_is_destroyed()
    {
        Land(cover: true);
        // Sets the place and size that a squeeze ends in, without running one.
        Seventh.Transform.LocalPosition = new Vector3(527.3f, 14.2f, 0f);
        Seventh.Transform.LocalScale = new Vector3(1.37f, 1.37f, 0f);

        table.Clear_HiddenCardObj();
        rig.Pass(0.4f);

        // Unlike the card cleared in place, an enlarged one loses its cover for good, and that
        // leads to its return to place and full size.
        Assert.Null(Seventh.FindChild("Drag"));
        Assert.Equal((198f, 0f), (Seventh.Transform.LocalPosition.X, Seventh.Transform.LocalPosition.Y));
        Assert.Equal(Vector3.One, Seventh.Transform.LocalScale);
    }

    [Fact]
    public void Clearing_with_six_cards_at_the_own_seat_does_nothing()
    {
        // Leaves five cards, so the one drawn next is the sixth and clearing finds no seventh.
        table.m_Card_dict[2].RemoveAt(5);
        table.ui_Draw_Card(5, 2, PlayerStreets[2], true, true);
        rig.Pass(0.7f);
        // Switched on by hand, so a clearing that wrongly went ahead would be seen turning it off.
        table.obj_btn_cardopen!.SetActive(true);

        table.Clear_HiddenCardObj();

        Assert.True(table.obj_btn_cardopen.ActiveSelf);
    }
}

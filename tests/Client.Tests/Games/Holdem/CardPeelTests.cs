/*
 * Drives the view in which a player peels open the two hole cards, from opening to the reveal at
 * the table. Open starts the view's routine on the game, and Drag moves the pointer and calls the
 * press and drag handlers. The peel is a share from 0 to 1 of 450 pixels of upward travel, and it
 * moves the card animation, the camera and the card's rolled edge together. A release either
 * rewinds or completes the peel, and closing brings the camera back and, except when closed at
 * once, turns my cards up. The tests count frames of a sixtieth of a second.
 */
using System.Numerics;
using Client.Games.Holdem;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Tests.Games.Holdem;

/// <summary>The card peel view driven by pointer heights: opening, drags and releases, the runs, closing with my cards' reveal.</summary>
public sealed class CardPeelTests : IDisposable
{
    /// <summary>
    /// Height at which each scripted drag begins, and where the constructor leaves the pointer.
    /// </summary>
    private const float Start = 100f;

    private readonly HoldemTableRig rig = new();
    private readonly CCFCardOpenHoldem view;
    private readonly List<CCFObjectCardHoldem> myCards = [];

    public CardPeelTests()
    {
        view = rig.Environment.cardOpenTh!;
        var me = new Node("Me").AddBehaviour(new CCFObj_PlayerHoldem());
        me.cardInfo = new Node("Cards", me.Node).AddBehaviour(new CCFPlayerCardInfo());
        for (int i = 0; i < 2; i++)
        {
            var card = rig.World.Add(TableObjectTemplates.Card()).GetBehaviour<CCFObjectCardHoldem>()!;
            card.cardIndex = i;
            card.cardSpriteName = "card_back";
            me.cardInfo.objCardList.Add(card);
            myCards.Add(card);
        }

        // Two empty places, one a card. The test of the card fronts fills them in.
        me.playerCards = [null, null];
        rig.Game.myPlayer = me;
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        rig.Hud.WidgetInit();
        Pointer(Start);
    }

    public void Dispose() => rig.Dispose();

    private Node CameraRoot => rig.Environment.mainCameraTrans!;

    /// <summary>
    /// Tells whether the camera is close: 0.01 in the open view, 0.3 back at the table.
    /// </summary>
    private float NearPlane => rig.Scene.System.GameSystem!.MainCamera!.NearClip;

    private float CardTime => view.card_0_animator!.CurrentState.NormalizedTime;

    [Theory]
    [InlineData(eTexasHoldemRoundState.Result)]
    [InlineData(eTexasHoldemRoundState.Showdown)]
    public void After_the_river_the_view_does_not_open(eTexasHoldemRoundState round)
    {
        rig.Game.m_CurrentRoundState = round;

        Open();

        Assert.False(view.isOpen || view.objSpotLight!.ActiveSelf);
    }

    [Fact]
    public void Opening_brings_the_camera_close_with_the_spot_light_and_a_second_opening_changes_nothing()
    {
        Open();
        Drag(135f);
        // The drag of 135 pixels has brought the peel to 0.3. If the second opening started
        // afresh, the value would be back at 0.
        Open();

        Assert.True(view.isOpen && view.isDragAvailable && view.objSpotLight!.ActiveSelf && view.texasCard!.ActiveSelf);
        Assert.False(view.omahaCard!.ActiveSelf);
        Assert.Equal(0.3f, view.animNomalizedTime, 3);
        Assert.Equal(0.01f, NearPlane, 4);
        Assert.True(rig.Hud.objCardOpen3D!.ActiveSelf);
    }

    [Fact]
    public void While_the_view_is_open_the_table_screen_fades_and_comes_back_when_it_closes()
    {
        // The seats have to exist before the list below is built from them.
        rig.MakeSeats(9);
        var hud = rig.Hud;
        Node[] table =
        [
            .. hud.userInfos.Select(seat => seat.Node), hud.labelPotMoney!.Node, hud.objBtnCall!.OnObject, hud.buttonExitRoom!.Node,
            hud.roomNum!.Node, hud.objBtnEmoticon!, hud.labelHandIndexNum!.Node, hud.gameObserve!.Node, hud.dealerCards!,
        ];

        Open();
        rig.Scene.Host.Step();
        Assert.All(table, node => Assert.True(Faded(node) <= 0.001f, node.Path));
        // The tip belongs to the card view and must stay fully visible while the table around it
        // fades.
        Assert.Equal(1f, Faded(hud.labelCardOpenTip!.Node));

        view.EndCardOpenInstant();
        Assert.All(table, node => Assert.Equal(1f, Faded(node)));
    }

    [Fact]
    public void The_screen_is_the_drag_surface_a_pointer_dragged_up_past_seven_tenths_completes_the_peel()
    {
        Open();
        rig.Scene.Host.Step();
        // The peel counts from where the drag was recognised, one step of the eight above the press.
        rig.Scene.Host.Drag(new Vector2(640f, Start), new Vector2(640f, Start + 400f), frames: 8);

        // The drag makes 8 steps of 50 pixels and counts from the first, so 350 of 450 pixels give
        // about 0.78. That is past 0.7, and the release locks input and starts the completing run.
        Assert.InRange(view.animNomalizedTime, 0.7f, 0.98f);

        Assert.False(view.isDragAvailable);
        Assert.NotNull(view.CRStartAnimTime);
    }

    [Fact]
    public void A_named_state_plays_on_every_animator_of_the_set_that_holds_it()
    {
        Open();
        view.PlayAnim(CCFCardOpenHoldem.OmahaHand);
        view.PlayAnim(CCFCardOpenHoldem.TexasCards[1]);

        Assert.Equal(CCFCardOpenHoldem.OmahaHand, view.player_animator!.CurrentState.Name);
        // The first card's animator does not hold either state asked for, so it stays in the one
        // the opening gave it.
        Assert.Equal(CCFCardOpenHoldem.TexasCards[0], view.card_0_animator!.CurrentState.Name);
        Assert.Equal(CCFCardOpenHoldem.TexasCards[1], view.card_1_animator!.CurrentState.Name);
    }

    /// <summary>Released below 0.7 the cards fall back to 0 and input stays; from 0.7 the peel completes and input locks.</summary>
    [Theory]
    [InlineData(310.5f, false)]
    [InlineData(315f, true)]
    public void A_release_below_seven_tenths_rewinds_and_from_there_completes(float pixels, bool completes)
    {
        Open();
        // 310.5 pixels are 0.69 of the way and 315 are 0.70, one just under the limit and one on
        // it.
        Drag(pixels);

        view.OnDragEnd();
        // A second and a half, enough for either run to finish.
        rig.Scene.Host.Step(90);

        Assert.Equal(!completes, view.isDragAvailable);
        Assert.Equal(!completes, view.isOpen);
        if (!completes)
        {
            Assert.Equal((0f, 0f), (view.animNomalizedTime, view.startAnimNomalizedTime));
            // The rewind may settle slightly off zero, so the animator's time is given a small
            // margin while the view's own values must be exactly 0.
            Assert.InRange(CardTime, -0.05f, 0.01f);
        }
    }

    [Fact]
    public void A_release_without_movement_does_nothing()
    {
        Open();
        Drag(0f);

        view.OnDragEnd();
        rig.Scene.Host.Step(30);

        Assert.True(view.isOpen && view.isDragAvailable);
        // No run was started at all, neither a rewind nor a completion.
        Assert.Null(view.CRStartAnimTime);
    }

    [Theory]
    [InlineData(-200f, 0f)]
    [InlineData(225f, 0.5f)]
    public void A_drag_follows_the_pointer_clamped_at_the_bottom(float pixels, float expected)
    {
        Open();

        Drag(pixels);

        Assert.Equal(expected, view.animNomalizedTime, 3);
        Assert.Equal(expected, CardTime, 3);
        // The camera sinks and tilts in step with the peel. At 0.5 its height is 0.8469 and its
        // pitch falls from 45 to 40 degrees.
        Assert.Equal(new Vector3(0f, 0.8819f - 0.07f * expected, 21.4092f - 0.01f * expected), CameraRoot.Transform.LocalPosition);
        Assert.Equal(45f - 10f * expected, CameraRoot.Transform.LocalEulerAngles.X, 2);
        // The near edge rolls with the drag, the whole way at the end of a peel.
        Assert.Equal(100f * expected, view.cardRenderers[0]!.GetBlendShapeWeight(0), 2);
    }

    [Fact]
    public void A_drag_past_the_end_closes_after_three_tenths_of_a_second_then_turns_my_cards_up_and_reports_my_hand()
    {
        Open();

        // 600 pixels are more than the 450 of a whole peel, so the card stops at 1 and the view
        // closes without waiting for a release.
        Drag(600f);
        Assert.Equal(1f, CardTime);
        Assert.False(view.isOpen);
        // 15 frames are a quarter of a second, still inside the pause, so the camera has not
        // moved. The next 10 take it past three tenths.
        rig.Scene.Host.Step(15);
        Assert.Equal(0.01f, NearPlane, 4);
        rig.Scene.Host.Step(10);

        Assert.Equal(0.3f, NearPlane, 4);
        Assert.Equal(new Vector3(0f, 4.2f, 4.3f), CameraRoot.Transform.LocalPosition);
        Assert.Equal(50f, CameraRoot.Transform.LocalEulerAngles.X, 2);
        Assert.False(view.objSpotLight!.ActiveSelf || rig.Hud.objCardOpen3D!.ActiveSelf);
        // The camera is back before the hand is reported; the report waits for the reveal that
        // follows.
        Assert.Equal(0, rig.Game.MyCardInfoShows);
        Assert.True(rig.Scene.Host.StepUntil(() => rig.Game.MyCardInfoShows == 1, 120), "my made hand was not reported");
        Assert.Null(rig.Game.EndCardOpen_Coroutine);
    }

    [Fact]
    public void An_untouched_view_closes_itself_after_five_seconds_without_the_pause_and_reveals_my_cards()
    {
        Open();
        // 299 frames fall just short of five seconds, and the 2 below pass it.
        rig.Scene.Host.Step(299);
        Assert.True(view.isOpen);

        rig.Scene.Host.Step(2);

        Assert.False(view.isOpen || view.isDragAvailable);
        // The camera is already back at this point, while a completed peel first holds it for the
        // pause.
        Assert.Equal(0.3f, NearPlane, 4);
        Assert.True(rig.Scene.Host.StepUntil(() => rig.Game.MyCardInfoShows == 1, 120));
    }

    [Fact]
    public void A_press_during_the_fall_back_stops_it_where_it_is_and_the_next_drag_goes_on_from_there()
    {
        Open();
        // 270 pixels give 0.6, under the limit, so the release starts a fall back that 12 frames
        // do not finish.
        Drag(270f);
        view.OnDragEnd();
        rig.Scene.Host.Step(12);
        float stopped = view.animNomalizedTime;
        Assert.InRange(stopped, 0.2f, 0.55f);

        view.OnPress();
        rig.Scene.Host.Step(12);
        Assert.Equal(stopped, view.animNomalizedTime);
        // The press also keeps the stopped value as the base for the next drag, so the 45 pixels
        // below add 0.1 to it.
        Assert.Equal(stopped, view.startAnimNomalizedTime);

        Drag(45f);
        Assert.Equal(stopped + 0.1f, view.animNomalizedTime, 3);
    }

    [Fact]
    public void Closing_at_once_puts_the_camera_back_without_revealing_my_cards()
    {
        Open();
        Drag(200f);

        rig.Hud.ResetUI_ChangeRoom();
        // Two seconds, long enough for a reveal still under way to show up in the count below.
        rig.Scene.Host.Step(120);

        Assert.False(view.isOpen);
        Assert.Equal(0.3f, NearPlane, 4);
        Assert.Equal(new Vector3(0f, 4.2f, 4.3f), CameraRoot.Transform.LocalPosition);
        Assert.Equal(0f, CardTime);
        Assert.Equal(0, rig.Game.MyCardInfoShows);
    }

    [Theory]
    [InlineData(2001, 2)]
    [InlineData(2002, 3)]
    [InlineData(1, 1)]
    [InlineData(null, 1)]
    public void The_back_type_follows_my_deck(int? deck, int back)
    {
        // A null deck leaves out the lobby altogether, and the back is then type 1, as for a deck
        // without a back of its own.
        rig.Context.Links.Lobby = deck is { } id ? new FakeLobby { userInfo = new CUserInfo { m_iCardDeck = id } } : null;

        Assert.Equal(back, view.GetCardBackMatName());
    }

    [Fact]
    public void My_cards_take_their_fronts_from_the_cache_greyed_and_the_back_of_my_deck()
    {
        var front = new Material("card_1_13") { Color = new Color4(1f, 1f, 1f, 0.5f) };
        rig.Context.Games.CardMaterials["card_1_13"] = front;
        rig.Context.Links.Lobby = new FakeLobby { userInfo = new CUserInfo { m_iCardDeck = 2002 } };
        // The second name is not in the cache, so that card's renderer must keep the materials it
        // had.
        rig.Game.myPlayer!.playerCards = [new CardTH { m_MaterialName = "card_1_13" }, new CardTH { m_MaterialName = "unknown" }];
        var untouched = view.cardRenderers[1]!.Materials;

        Open();

        Assert.Same(front, view.cardRenderers[0]!.Materials[0]);
        // Deck 2002 has back type 3, which is index 2 in the list of backs.
        Assert.Same(view.cardBackMats[2], view.cardRenderers[0]!.Materials[1]);
        Assert.Equal(new Color4(222f / 255f, 222f / 255f, 222f / 255f, 128f / 255f), front.Color);
        Assert.Equal(untouched, view.cardRenderers[1]!.Materials);
    }

    /// <summary>
    /// The routine runs up to its first wait at once, so tests can look at the opened view without
    /// stepping a frame.
    /// </summary>
    private void Open() => rig.Game.StartRoutine(view.StartCardOpen());

    /// <summary>How faded <paramref name="node"/> is drawn: the alphas of the widgets on it and above it, multiplied.</summary>
    private static float Faded(Node node)
    {
        float alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            // A node without a widget counts as 1, so a panel faded higher up hides what is below
            // it without touching its own alpha.
            alpha *= at.GetBehaviour<Platform.UI.Widget>()?.Alpha ?? 1f;
        }

        return alpha;
    }

    private void Pointer(float height) => rig.Scene.Host.MovePointer(new Vector2(640f, height));

    /// <summary>A press and a drag <paramref name="pixels"/> upward, followed for a frame.</summary>
    private void Drag(float pixels)
    {
        Pointer(Start);
        // Lets the view see the pointer at the start height before the press, so the travel is
        // measured from there.
        rig.Scene.Host.Step();
        view.OnPress();
        view.OnDragStart();
        Pointer(Start + pixels);
        // The view follows the pointer during a frame. The drag is left held, and a test that
        // wants a release calls OnDragEnd itself.
        rig.Scene.Host.Step();
    }
}

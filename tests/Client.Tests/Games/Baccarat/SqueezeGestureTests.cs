using System.Numerics;
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The squeezer's gesture on the touch card, as scripted pointer paths measured from the card's centre on the
/// 1280×720 screen: what a drag decides at several card angles, the bend and its open line, the spring-back, the
/// turn; and the 3D card's looks.
/// </summary>
public sealed class SqueezeGestureTests : IDisposable
{
    private readonly BaccaratRig rig = new();
    private readonly BC_3DCardPanel panel;
    private readonly BC_SqueezeCardCollider touch;

    public SqueezeGestureTests()
    {
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        var table = rig.Joined();
        table.squeezeMgr!.SetSqueezePanel("card_back", eCardSuits.Heart, eCardRank.Eight, 15f);
        panel = table.squeezeMgr.squeezePanel!;
        touch = panel.target2d!;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A drag at an angle (0 to the right, 90 up) with the 3D card standing at θ: the channel it bends, or null when it turns the card.</summary>
    public static TheoryData<float, float, int?> Decisions => new()
    {
        // The card as it lies at the start: θ 180.
        { 180f, 90f, 4 }, { 180f, 45f, 7 }, { 180f, 135f, 3 }, { 180f, 15f, 6 }, { 180f, 165f, 2 },
        { 180f, 0f, null }, { 180f, -90f, null }, { 180f, -45f, null }, { 180f, -135f, null }, { 180f, 175f, null }, { 180f, 180f, null },
        // Upright, and turned round the ring.
        { 0f, 90f, 0 }, { 0f, 45f, 1 }, { 0f, 135f, 5 }, { 0f, 15f, 2 }, { 0f, 165f, 6 },
        { 45f, 90f, 5 }, { 45f, 15f, 1 },
        { 90f, 90f, 6 }, { 90f, 165f, 4 },
        { 135f, 90f, 7 }, { 225f, 90f, 3 }, { 270f, 90f, 2 }, { 270f, 15f, 4 }, { 315f, 90f, 1 }, { 315f, 165f, 5 },
        // The sectors' edges: 30 and 60 belong to the second row, 330 to the eighth, 340 to the first.
        { 30f, 90f, 5 }, { 60f, 90f, 5 }, { 330f, 90f, 1 }, { 340f, 90f, 0 },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void A_drag_past_the_distance_bends_the_channel_facing_it_or_turns_the_card(float theta, float degrees, int? channel)
    {
        panel.target3d!.SetAngle(theta);
        var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

        Press(0f, 0f);
        Drag(direction * 25f);

        Assert.Equal((channel is not null, channel is null), (touch.isFlip, touch.isRotate));
        if (channel is { } expected)
        {
            Assert.Equal(expected, touch.angleAttribute);
        }

        // The deciding move itself neither bends nor turns.
        Assert.Equal((0f, theta), (touch.squeezeValue, panel.target3d.Angle));
    }

    [Fact]
    public void A_press_that_moves_less_than_the_distance_neither_bends_nor_turns_and_sends_nothing()
    {
        Press(0f, 0f);
        Drag(new Vector2(0f, 19f));
        Release(0f, 19f);
        rig.Net.StepSeconds(0.5f);

        Assert.Equal((false, false, false), (touch.isFlip, touch.isRotate, touch.isFlipBack));
        Assert.Empty(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>());
    }

    /// <summary>A bend drag straight up from the press to a distance, then the release: the bend shown, and whether the card opens.</summary>
    public static TheoryData<float, float, bool> Bends => new()
    {
        { 50f, 35f, false },
        // 100 units bend 70, the open line itself: it springs back.
        { 100f, 70f, false },
        { 102f, 71.4f, true },
        // Past 100 the card stays at 100, and opens.
        { 300f, 100f, true },
    };

    [Theory]
    [MemberData(nameof(Bends))]
    public void A_bend_follows_the_distance_from_the_press_held_at_100_and_opens_only_above_70(float distance, float bend, bool opens)
    {
        Press(0f, -120f);
        Drag(new Vector2(0f, -95f));
        Drag(new Vector2(0f, -120f + distance));

        Assert.Equal(bend, touch.squeezeValue, 3);
        Assert.Equal(bend, panel.target3d!.Value(4), 3);
        Release(0f, -120f + distance);
        // The spring-back starts either way; an open bend is also marked for the panel to open.
        Assert.Equal((opens, true), (touch.isComplete, touch.isFlipBack));
    }

    [Fact]
    public void A_released_bend_springs_back_at_150_a_second_ignoring_presses_and_ends_with_a_relay_of_0_on_its_channel()
    {
        Press(0f, -120f);
        Drag(new Vector2(0f, -95f));
        Drag(new Vector2(0f, -20f));
        Release(0f, -20f);
        Assert.Equal(70f, touch.squeezeValue, 3);

        rig.Net.StepSeconds(0.2f);
        Assert.InRange(touch.squeezeValue, 35f, 42f);
        Press(100f, 100f);
        Assert.NotEqual(new Vector2(100f, 100f), touch.FirstPoint);
        Drag(new Vector2(100f, 200f));
        Assert.InRange(panel.target3d!.Value(4), 35f, 42f);

        rig.Net.StepSeconds(0.5f);
        Assert.Equal((false, 0f), (touch.isFlipBack, panel.target3d.Value(4)));
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Any(r => r.y == 0), "the last spring-back step");
        var last = rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>()[^1];
        Assert.Equal((4, 0, 0, false), (last.x, last.y, last.z, last.m_bCompleteOpen));
    }

    /// <summary>Turning drags: from the press, a path round the card's centre; the flat card's angle after it and the 3D card's.</summary>
    public static TheoryData<string, Vector2[], float, float> Turns => new()
    {
        // The second point decides the turn (straight down, straight right); the turn is measured from the press.
        { "a quarter anticlockwise", [new(100f, 0f), new(100f, -25f), new(0f, 100f)], 90f, 90f },
        { "a quarter clockwise", [new(0f, 100f), new(25f, 100f), new(100f, 0f)], 270f, 270f },
        { "two steps add up", [new(100f, 0f), new(100f, -25f), new(70.71f, 70.71f), new(0f, 100f)], 90f, 90f },
        { "through the centre the step is 0", [new(100f, 0f), new(100f, -25f), new(0f, 0f)], 0f, 180f },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turning_drag_turns_the_flat_card_by_the_angle_round_its_centre_and_the_3D_card_the_other_way(string what, Vector2[] path, float flat, float card)
    {
        Press(path[0].X, path[0].Y);
        foreach (var point in path.Skip(1))
        {
            Drag(point);
        }

        Assert.True(touch.isRotate, what);
        Assert.Equal(flat, touch.Angle, 1);
        Assert.Equal(card, panel.target3d!.Angle, 1);
    }

    [Fact]
    public void The_mouse_held_and_moved_over_the_card_is_the_touch_that_bends_it()
    {
        var host = rig.Net.Host;

        host.MovePointer(Screen(0f, -120f));
        host.PressPointer();
        host.Step();
        for (int y = -110; y <= -20; y += 15)
        {
            host.MovePointer(Screen(0f, y));
            host.Step();
        }

        Assert.True(touch.isFlip);
        Assert.InRange(panel.target3d!.Value(4), 50f, 70f);
        Assert.False(panel.dragAniPanel!.ActiveSelf);
        host.ReleasePointer();
        host.Step();
        Assert.True(touch.isFlipBack);
    }

    [Fact]
    public void A_bend_at_the_limit_opens_the_card_once_the_finger_is_lifted_and_the_flat_card_shows_over_the_3D_card()
    {
        Press(0f, -120f);
        Drag(new Vector2(0f, -95f));
        Drag(new Vector2(0f, 100f));
        Release(0f, 100f);
        rig.Net.Host.Step();

        Assert.Equal((true, 1f, 0f), (touch.isComplete, touch.cardSpr!.Alpha, touch.Angle));
        Assert.True(panel.isComplete);
        Assert.False(panel.target3d!.Node.ActiveSelf);
    }

    /// <summary>The 3D card's eight channels as the squeezer's and the watchers' steps leave them.</summary>
    [Fact]
    public void The_3D_cards_channels_hold_their_bend_and_a_spring_back_at_1_or_less_flattens_the_whole_card()
    {
        var card = panel.target3d!;

        Assert.Equal((100f, 0f, 0f), (card.SetFlipValue(5, 140f), card.SetFlipValue(3, -4f), card.SetFlipValue(8, 50f)));
        card.SetFlipValue(1, 30f);
        card.SetBackValue(5, 40f);
        Assert.Equal((40f, 30f), (card.Value(5), card.Value(1)));
        card.SetBackValue(5, 1f);
        Assert.All(Enumerable.Range(0, 8), c => Assert.Equal(0f, card.skinnedMeshRenderer!.GetBlendShapeWeight(c)));
        card.SetFlipValue(2, 30f);
        // A channel the card has not still flattens it at the end of a spring-back.
        card.SetBackValue(9, 0f);
        Assert.Equal(0f, card.Value(2));
    }

    /// <summary>A back sprite name and the material it stands for (null: the card keeps the back it has).</summary>
    public static TheoryData<string, string?> Backs => new()
    {
        { "card_back", "card_back" },
        { "card_back_b", "card_back_b" },
        { "card_back_g", "card_back_g" },
        { "card_back_c", "card_back_c" },
        { "card_shuffle", null },
    };

    [Theory]
    [MemberData(nameof(Backs))]
    public void The_back_follows_the_decks_sprite_name(string sprite, string? material)
    {
        var look = panel.target3d!.cardMaterial!;

        Assert.Equal(material, look.BackFor(sprite)?.Name);
    }

    [Fact]
    public void A_card_shown_without_a_special_deck_takes_the_plain_back_as_its_second_material()
    {
        var look = panel.target3d!.cardMaterial!;

        Assert.Same(look.normal_texture, look.render!.Materials[1]);
    }

    /// <summary>A suit (wire value) and a rank index, and the face list and entry that becomes the face.</summary>
    public static TheoryData<eCardSuits, int, eCardSuits, int> Faces => new()
    {
        { eCardSuits.Heart, 7, eCardSuits.Heart, 7 },
        { eCardSuits.Diamon, 11, eCardSuits.Diamon, 11 },
        { eCardSuits.Spade, 0, eCardSuits.Spade, 0 },
        // An ace counted high has its face too: the ace again at the end of each list.
        { eCardSuits.Spade, 13, eCardSuits.Spade, 0 },
        { eCardSuits.Club, -3, eCardSuits.Club, 0 },
        { eCardSuits.NONE, 4, eCardSuits.Club, 4 },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void The_face_is_the_suits_picture_at_the_rank_index(eCardSuits suit, int rankIndex, eCardSuits list, int entry)
    {
        var look = panel.target3d!.cardMaterial!;
        var faces = list switch
        {
            eCardSuits.Heart => look.cardList_H,
            eCardSuits.Diamon => look.cardList_D,
            eCardSuits.Spade => look.cardList_S,
            _ => look.cardList_C,
        };

        look.SetCardList((int)suit, rankIndex);

        Assert.NotNull(faces[entry].Value);
        Assert.Same(faces[entry].Value, look.render!.Materials[0]!.MainTexture);
    }

    private Vector2 Screen(float x, float y) => rig.World.Viewport.CanvasToScreen(new Vector2(x, y));

    private void Press(float x, float y) => touch.SqueezeOnPress(true, Screen(x, y));

    private void Release(float x, float y) => touch.SqueezeOnPress(false, Screen(x, y));

    private void Drag(Vector2 at) => touch.SqueezeOnDrag(Screen(at.X, at.Y));
}

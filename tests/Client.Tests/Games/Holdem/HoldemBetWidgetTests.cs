/*
 * Checks the Hold'em betting widgets: a seat's action icons, the room's blind labels and the flags
 * that follow a point on the table. The constructor takes the icon of seat slot 2 and puts the
 * game in the flop, because icons are hidden between hands. Tests change the rig's game state or
 * channel data, call the widget, and step frames where an animation or a delay is involved.
 * ShowBettingIcon replaces what is shown with an animated icon, while ActiveBetIcon adds one at
 * full size.
 */
using System.Numerics;
using Client.Games.Holdem;
using Client.Tables;
using Client.Tests.Games.Holdem.Support;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using BettingState = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemBetWidgetTests : IDisposable
{
    private readonly HoldemTableRig rig = new();
    private readonly UIBettingIcon icon;

    public HoldemBetWidgetTests()
    {
        icon = rig.MakeSeats(9)[2].TexasHoldemInfo!.bettingIcon!;
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Converts seconds to frames at 60 a second, rounded up: 0.35 seconds becomes at least 21
    /// steps.
    /// </summary>
    private void Run(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>
    /// Gives the indices of the active icon entries in list order, so a test can see leftovers as
    /// well as the expected icon.
    /// </summary>
    private int[] Shown => [.. icon.objBetNowList.Select((entry, k) => (entry, k)).Where(e => e.entry!.ActiveSelf).Select(e => e.k)];

    /// <summary>Action: the one entry popped in.</summary>
    [Theory]
    [InlineData(BettingState.Fold, 0)]
    [InlineData(BettingState.Call, 3)]
    [InlineData(BettingState.Ante, 11)]
    [InlineData(BettingState.Bet, 9)]
    [InlineData(BettingState.Raise, 10)]
    public void A_new_action_pops_in_its_own_icon_alone(BettingState action, int entry)
    {
        // Leaves a check icon on screen first, so the single index expected below also proves that
        // the new action hid the old one.
        icon.ActiveBetIcon(BettingState.Check);

        icon.ShowBettingIcon(action);

        Assert.Equal([entry], Shown);
        // The pop starts from zero scale in the same call and has reached full size after 0.35
        // seconds.
        Assert.Equal(Vector3.Zero, icon.objBetNow!.Transform.LocalScale);
        Run(0.35f);
        Assert.Equal(Vector3.One, icon.objBetNow.Transform.LocalScale);
    }

    [Fact]
    public void Outside_the_holba_table_the_full_icon_keeps_its_own_text()
    {
        var text = icon.objBetNowList[6]!.FindChild("text")!.GetBehaviour<Label>()!;
        // A text set by hand would be lost if the widget wrote the label, so finding it unchanged
        // shows that the label was left alone.
        text.Text = "팟";

        icon.ShowBettingIcon(BettingState.Full);

        Assert.Equal("팟", text.Text);
    }

    [Theory]
    [InlineData(eTexasHoldemRoundState.Wait)]
    [InlineData(eTexasHoldemRoundState.Ready)]
    [InlineData(eTexasHoldemRoundState.Result)]
    public void Between_hands_and_over_the_result_a_plain_show_hides_every_icon(eTexasHoldemRoundState state)
    {
        // Shown while the round is still the flop, so there is an icon to hide once the state
        // changes.
        icon.ActiveBetIcon(BettingState.Fold);
        rig.Game.m_CurrentRoundState = state;

        icon.ActiveBetIcon(BettingState.Call);

        Assert.Empty(Shown);
    }

    [Fact]
    public void A_plain_show_adds_its_icon_at_full_size_and_an_all_in_sounds()
    {
        // The clip has to be installed before the all-in icon is shown, or there would be nothing
        // to find among the playing sounds.
        rig.InstallSounds(UIBettingIcon.AllinSound);
        icon.ActiveBetIcon(BettingState.Fold);

        icon.ActiveBetIcon(BettingState.Allin);

        // The fold entry 0 stays next to the all-in entry 8, because a plain show does not clear
        // the others.
        Assert.Equal([0, 8], Shown);
        Assert.Equal(Vector3.One, icon.objBetNow!.Transform.LocalScale);
        Assert.Equal([UIBettingIcon.AllinSound], rig.PlayingSounds);
    }

    [Fact]
    public void Clearing_between_rounds_keeps_a_fold_mark_and_clearing_for_the_result_hides_all()
    {
        icon.ActiveBetIcon(BettingState.Fold);
        icon.ActiveBetIcon(BettingState.Call);

        // The clear waits for the given second: after 0.9 seconds both icons are still there, and
        // after 1.1 the call is gone and the fold remains.
        icon.StartRoutine(icon.AllDisableBettingIconCR(1f));
        Run(0.9f);
        Assert.Equal([0, 3], Shown);
        Run(0.2f);
        Assert.Equal([0], Shown);

        bool called = false;
        // The callback variant also removes the fold, resets the scale to zero so that the next
        // icon can pop in, and then reports back to its caller.
        icon.StartRoutine(icon.AllDisableBettingIconCallBackCR(0.5f, () => called = true));
        Run(0.6f);
        Assert.Empty(Shown);
        Assert.Equal(Vector3.Zero, icon.objBetNow!.Transform.LocalScale);
        Assert.True(called);
    }

    [Fact]
    public void The_room_labels_show_its_blinds_and_maximum_and_hand_the_game_its_minimum_bet()
    {
        // Starts from 0 so that the 500 asserted below can only come from the widget's
        // initialisation.
        rig.Game.MinBetMoney = 0;
        rig.Game.ChannelData = new CRoomInfo_TexasHoldemTemplate { m_BaseBetMoney = 500, m_MaxBetMoney = 2_000_000 };

        rig.Hud.WidgetInit();

        var labels = rig.Hud.roomBetMoneyInfo!;
        Assert.Equal(500, rig.Game.MinBetMoney);
        // The small blind is the base bet of 500 and the big blind is twice that. The maximum is
        // shortened by units of 10,000, so 2,000,000 reads as 200만.
        Assert.Equal(("500", "1000", "200만"), (labels.labelAnteSBMoney!.Text, labels.labelBBMoney!.Text, labels.labelMaxMoney!.Text));
        Assert.Empty(rig.Scene.Screens.Boxes);
    }

    [Fact]
    public void Without_the_rooms_row_the_labels_stay_and_the_box_offers_the_title()
    {
        rig.Game.ChannelData = null;
        var labels = rig.Hud.roomBetMoneyInfo!;
        labels.labelMaxMoney!.Text = "before";

        labels.Init();

        var box = Assert.Single(rig.Scene.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, "알림", "채널 정보를 찾을 수 없습니다.", "dont_destory_popup"), (box.type, box.title, box.body, box.name));
        // The missing row is handled before any label is written, so the old text survives.
        Assert.Equal("before", labels.labelMaxMoney.Text);
    }

    [Fact]
    public void The_follow_flags_sit_over_their_points_while_shown_and_stop_when_hidden()
    {
        var system = rig.Scene.System.GameSystem!;
        var target = rig.Environment.TfPotMoneyChipPos!;
        var flagNode = new Node("flag", rig.Hud.Node);
        flagNode.SetActive(false);
        var flag = flagNode.AddBehaviour(new UICtrBetMoneyFlag { offesetY = 12f });
        var bubbleNode = new Node("bubble", rig.Hud.Node);
        var bubble = bubbleNode.AddBehaviour(new UICtrBetLimitPopup { offesetY = -8f });

        // The flag is switched through its node, while the bubble has its own Enable and Disable;
        // both need a target and a few frames before they sit in place.
        flagNode.SetActive(true);
        flag.SetTransform(target);
        bubble.Enable();
        bubble.SetTransform(target);
        Run(0.05f);

        // The expected point comes from the same projection the HUD uses, from the main camera to
        // the UI camera. The offsets then move the flag up by 12 and the bubble down by 8.
        var over = ScreenProjection.LocalPointOver(target, flagNode, system.MainCamera!, system.UICamera!);
        Assert.Equal(over.Y + 12f, flagNode.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(over.X, flagNode.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(over.Y - 8f, bubbleNode.Transform.LocalPosition.Y, 0.01f);

        flagNode.SetActive(false);
        bubble.Disable();
        // Hiding the node drops the target, so a flag shown again needs a new SetTransform call.
        Assert.Null(flag.CachedTransform);
        Assert.False(bubbleNode.ActiveSelf);
    }

    [Fact]
    public void The_limit_bubble_fades_in_when_placed_and_moves_its_text_aside_when_over_the_limit()
    {
        var node = new Node("bubble", rig.Hud.Node);
        var background = new Node("bg", node).AddBehaviour(new Platform.UI.Sprites.Sprite());
        var text = new Node("text", node).AddBehaviour(new Label());
        var bubble = node.AddBehaviour(new UICtrBetLimitPopup { background = background, limitText = text });

        // Active starts the fade from zero alpha, and 0.75 seconds are enough to complete it.
        bubble.Active();
        Assert.Equal(0f, background.Alpha);
        Run(0.75f);
        Assert.Equal(1f, background.Alpha);

        bubble.SetOffsetX(true);
        Assert.Equal(new Vector3(109f, 0f, 0f), text.Node.Transform.LocalPosition);
    }
}

/*
 * Checks the small behaviours attached to popups: sizing by PopupBase, the two that act when a
 * node is hidden, the "not ready" button and the self-closing popup. Each test builds a bare node
 * tree under the rig's interface root, attaches the behaviour and triggers it by a frame step, a
 * hide or a call. The message count is shared static state, so the last two tests check it along
 * with the visible result.
 */
using System.Numerics;
using Client.Framework;
using Client.Services;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class PopupBehaviourTests : IDisposable
{
    private readonly PopupRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Columns are title present, button row shown, body height, then the expected background
    /// height and overflow mode. The 500 body gives a background of only 474, less than the body
    /// itself, which shows the cap at work. Under the cap the label switches to ResizeHeight; over
    /// it, it keeps ShrinkContent.
    /// </summary>
    [Theory]
    [InlineData(true, true, 200f, 394f, LabelOverflow.ResizeHeight)]
    [InlineData(false, false, 500f, 474f, LabelOverflow.ShrinkContent)]
    [InlineData(true, false, 410f, 534f, LabelOverflow.ShrinkContent)]
    public void The_background_fits_title_buttons_and_body_with_the_body_capped(bool titled, bool buttonShown, float bodyHeight, float expectedBackground, LabelOverflow expectedOverflow)
    {
        var popup = new Node("popup", rig.UiRoot);
        var bg = new Node("friend_add_bg", popup).AddBehaviour(new Sprite { Size = new Vector2(500f, 100f) });
        var body = new Node("body", popup).AddBehaviour(new Label { Text = "본문", Size = new Vector2(400f, bodyHeight), Overflow = LabelOverflow.ShrinkContent });
        var row = new Node("btn_count_1", popup);
        row.SetActive(buttonShown);
        var fitting = new PopupBase { messageType = MESSAGE_TYPE.S, title = titled ? new Node("title", popup).AddBehaviour(new Label()) : null };
        // The row is listed whether shown or not, so a hidden row must be left out by its active
        // state and not by its absence.
        fitting.buttons.Add(row);

        // Added last, once the background, body and row it measures are in place; the frame step
        // then lets the sizing take effect.
        popup.AddBehaviour(fitting);
        rig.Host.Step();

        Assert.Equal((expectedBackground, expectedOverflow), (bg.Height, body.Overflow));
        Assert.True(body.Height <= PopupBase.MAX_HEIGHT);
    }

    [Fact]
    public void A_kind_the_sizing_does_not_know_is_left_as_it_is()
    {
        var popup = new Node("popup", rig.UiRoot);
        var bg = new Node("bg", popup).AddBehaviour(new Sprite { Size = new Vector2(500f, 100f) });
        new Node("body", popup).AddBehaviour(new Label { Text = "본문" });

        // Same kind of tree, but with a type that has no sizing, so the background must keep its
        // starting 100.
        popup.AddBehaviour(new PopupBase { messageType = MESSAGE_TYPE.LOGIN });
        rig.Host.Step();

        Assert.Equal(100f, bg.Height);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void A_hidden_object_takes_the_set_state_unless_it_waits_for_its_parent(bool isParentDisabled, bool parentHidden, bool setValue)
    {
        var parent = new Node("parent", rig.UiRoot);
        var child = new Node("child", parent);
        child.AddBehaviour(new OnDisableSetDeActive { isParentDisabled = isParentDisabled, setValue = setValue });

        if (parentHidden)
        {
            // Hiding the parent disables the child without changing the child's own active flag;
            // the other branch clears that flag directly.
            parent.SetActive(false);
        }
        else
        {
            child.SetActive(false);
        }

        // Hidden by itself under a shown parent while waiting for the parent: it keeps the state it was given.
        bool expected = isParentDisabled && !parentHidden ? false : setValue;
        // ActiveSelf is the flag under test. ActiveInHierarchy would be false under a hidden
        // parent whatever the behaviour did.
        Assert.Equal(expected, child.ActiveSelf);
    }

    [Fact]
    public void Hiding_restores_the_stored_scale_and_stops_the_scale_tween()
    {
        var node = new Node("pop", rig.UiRoot);
        var tween = node.AddBehaviour(new ScaleTweener { From = new Vector3(0.5f), To = Vector3.One, Duration = 1 });
        node.AddBehaviour(new OnDisableInitScale { init_vector = new Vector3(0.8f, 0.8f, 1f) });
        // Stops partway through the one-second tween, so it is still running when the node is
        // hidden. The stored 0.8 is neither its start nor its end value.
        rig.StepSeconds(0.3);

        node.SetActive(false);

        Assert.Equal((new Vector3(0.8f, 0.8f, 1f), false), (node.Transform.LocalScale, tween.Enabled));
    }

    [Fact]
    public void A_button_of_a_feature_not_ready_only_says_so()
    {
        var node = new Node("shop", rig.UiRoot);
        var button = node.AddBehaviour(new Button());
        node.AddBehaviour(new Preparing());

        button.Click();

        var toast = rig.Manager.MostTopObject()!;
        Assert.Equal(("현재 준비중입니다.", 1), (LabelText(toast, "text"), MessageManager.message_count));
    }

    [Fact]
    public void A_self_closing_popup_leaves_the_counter_alone()
    {
        // Raises the count to 1, so a wrong decrease by the closing banner would show as 0.
        rig.Manager.CreateMessageBox(MESSAGE_TYPE.S, 1, "알림", "본문");
        var popup = new Node("banner", rig.UiRoot);
        var closer = popup.AddBehaviour(new Just_popup());

        closer.EXIT();
        rig.Host.Step();

        Assert.Equal((false, 1), (popup.IsAlive, MessageManager.message_count));
    }
}

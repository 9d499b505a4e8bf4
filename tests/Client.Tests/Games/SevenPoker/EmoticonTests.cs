/*
 * Checks emoticons in both directions: picks and quick messages that leave as requests, and
 * broadcasts that appear on a seat. The constructor seats the player and handles a join, so both
 * seats exist before a test starts. Sending is read from the rig's record log, while showing and
 * locking are read from the table's nodes after time has been passed by hand. The lock and the
 * popup slide run on that same time, so the waits are chosen to fall just before or after a
 * change.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Emoticons: the popup's picks and the quick messages sent, the 3 s lock, broadcasts popping up beside their sender.</summary>
public sealed class EmoticonTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public EmoticonTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Takes the count of log entries from before the action, so earlier records are left out, and
    /// keeps the ids in the order sent.
    /// </summary>
    private int[] SentIds(int skip) => [.. rig.SentAfter(skip).OfType<PROTOCOL_C2G_EMOTICON_REQ>().Select(record => record.m_iEmoticonID)];

    /// <summary>
    /// Needs both the enabled button and its active first child. A locked check therefore passes as
    /// soon as either is off.
    /// </summary>
    private bool Unlocked => table.obj_btn_emoticon!.Enabled && table.obj_btn_emoticon.Node.GetChildAt(0)!.ActiveSelf;

    /// <summary>
    /// Goes through the table's own mapping from user to slot, so it serves the player and the
    /// opponent alike. The user must hold a seat.
    /// </summary>
    private Sprite SeatEmoticon(long userSeq) => table.obj_player_infos[table.Find_Mapping_PlayerInfo(userSeq)]!.FindChild("emoticon")!.GetBehaviour<Sprite>()!;

    /// <summary>
    /// Clicks the entries in child order, so the expected ids also pin which entry stands where.
    /// </summary>
    [Fact]
    public void Each_popup_entry_sends_its_own_emoticon_id()
    {
        var entries = table.obj_btn_emoticon_popup!.FindChild("bg")!.Children.ToArray();
        int before = rig.Entries.Count;

        foreach (var entry in entries)
        {
            entry.GetBehaviour<Button>()!.Click();
        }

        Assert.Equal([1001, 1002, 1003, 1004, 1005], SentIds(before));
    }

    /// <summary>
    /// An unknown name must not start the lock either, or the player would wait for an emoticon
    /// that was never sent.
    /// </summary>
    [Fact]
    public void A_popup_name_the_table_does_not_know_sends_nothing_and_leaves_the_button_unlocked()
    {
        int before = rig.Entries.Count;

        table.OnClick_Emoticon("Ingame_emoticon_unknown");

        Assert.Empty(SentIds(before));
        Assert.True(Unlocked);
    }

    /// <summary>
    /// All six clicks come with no time between them and all six are sent, so the three-second lock
    /// does not hold back the quick messages.
    /// </summary>
    [Fact]
    public void The_quick_messages_send_their_ids_and_slide_the_bar_away_for_the_hand_chart()
    {
        int before = rig.Entries.Count;
        // Both nodes start opposite to how they must end, which makes the swap visible.
        table.obj_bottom_message!.SetActive(true);
        table.obj_hand_title!.SetActive(false);

        foreach (var button in table.obj_bottom_message_btns)
        {
            button!.Click();
        }

        Assert.Equal([1002, 1007, 1001, 1003, 1008, 1005], SentIds(before));
        rig.Pass(0.5f);
        Assert.Equal((false, true), (table.obj_bottom_message.ActiveSelf, table.obj_hand_title.ActiveSelf));
        Assert.Equal(new Vector3(0f, -100f, 0f), table.obj_bottom_message.Transform.LocalPosition);
    }

    /// <summary>
    /// The waits bracket the mark: still locked at 2.9 s, free again at 3.1 s. The pick also closes
    /// the popup at once.
    /// </summary>
    [Fact]
    public void A_pick_locks_the_emoticon_button_for_three_seconds()
    {
        table.OnClick_Emoticon("Ingame_emoticon_happy");
        Assert.False(table.obj_btn_emoticon_popup!.ActiveSelf);
        rig.Pass(2.9f);
        Assert.False(Unlocked);

        rig.Pass(0.2f);
        Assert.True(Unlocked);
    }

    [Fact]
    public void The_button_stays_locked_while_the_card_choice_is_shown_at_the_three_second_mark()
    {
        table.OnClick_Emoticon("Ingame_emoticon_happy");
        // Shown after the pick, so the lock is already running when the card choice appears and
        // must be respected once the time is up.
        table.obj_poker_cardchoice!.SetActive(true);

        rig.Pass(3.2f);

        Assert.False(Unlocked);
    }

    /// <summary>
    /// Covers three moments: a click on the disabled button, a close during the opening slide, and
    /// a close after it.
    /// </summary>
    [Fact]
    public void The_popup_opens_only_from_the_enabled_button_and_closes_only_once_fully_open()
    {
        var popup = table.obj_btn_emoticon_popup!;
        table.Set_BtnEmoticon(false);
        table.obj_btn_emoticon!.Click();
        Assert.False(popup.ActiveSelf);

        table.Set_BtnEmoticon(true);
        table.obj_btn_emoticon.Click();
        rig.Pass(0.2f);
        // Only 0.2 s into the opening, so this close is ignored and the popup goes on to its open
        // place at x 200.
        table.Close_Emoticon_Popup();
        rig.Pass(0.4f);
        Assert.Equal((true, 200f), (popup.ActiveSelf, popup.Transform.LocalPosition.X));

        // Now the popup rests fully open, so the same call slides it back to its starting place
        // and hides it.
        table.Close_Emoticon_Popup();
        rig.Pass(0.6f);
        Assert.Equal((false, new Vector3(-440f, 85.5f, 0f)), (popup.ActiveSelf, popup.Transform.LocalPosition));
    }

    /// <summary>Sender, where its emoticon stands on the seat.</summary>
    public static TheoryData<long, float, float> Senders => new()
    {
        { OpponentSeq, 0f, 32f },
        { PlayerSeq, 48f, 25f },
    };

    /// <summary>
    /// The waits add up to 0.6, 1.2 and 1.6 s: grown to full size, still shown, then gone after the
    /// 1.5 s mark.
    /// </summary>
    [Theory]
    [MemberData(nameof(Senders))]
    public void A_broadcast_pops_up_beside_its_senders_seat_and_goes_after_a_second_and_a_half(long sender, float x, float y)
    {
        rig.Handle(EmoticonOf(sender, 1004));

        var sprite = SeatEmoticon(sender);
        Assert.Equal(("emoticon_laugh", new Vector3(x, y, 0f)), (sprite.SpriteName, sprite.Node.Transform.LocalPosition));
        Assert.True(sprite.Node.ActiveSelf);
        rig.Pass(0.6f);
        Assert.Equal(1f, sprite.Node.Transform.LocalScale.X, 2);
        rig.Pass(0.6f);
        Assert.True(sprite.Node.ActiveSelf);
        rig.Pass(0.4f);
        Assert.False(sprite.Node.ActiveSelf);
    }

    /// <summary>
    /// The preference affects only what is displayed. The opponent's emoticon stays hidden, yet the
    /// player's own pick still leaves with id 1001.
    /// </summary>
    [Fact]
    public void Broadcasts_are_not_shown_with_emoticons_switched_off_but_own_picks_are_still_sent()
    {
        ClientPrefs.Store.SetInt("game_emoticon", 0);
        int before = rig.Entries.Count;

        rig.Handle(EmoticonOf(OpponentSeq, 1001));
        table.OnClick_Emoticon("Ingame_emoticon_angry");

        Assert.False(SeatEmoticon(OpponentSeq).Node.ActiveSelf);
        Assert.Equal([1001], SentIds(before));
    }

    [Fact]
    public void A_broadcast_from_someone_without_a_seat_is_ignored()
    {
        // The third user is not among those seated by the join, so there is no seat to map to and
        // no seat may light up.
        rig.Handle(EmoticonOf(ThirdSeq, 1001));

        Assert.All(table.obj_player_infos, info => Assert.False(info!.FindChild("emoticon")!.ActiveSelf));
    }
}

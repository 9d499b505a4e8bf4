/*
 * Exercises both directions of emoticons at a Hi-Lo table. Popup entries and quick-expression
 * buttons are clicked and the ids in the sent requests compared; broadcasts are fed in and the
 * sprite at the sender's seat is read. Timing runs on the rig's clock through Pass, so the lock
 * and the animation are checked at chosen moments without real waiting. The constructor seats the
 * player and one opponent, which the broadcast tests need to map a user to a slot.
 */
using Client.Framework;
using Client.Games.HiLo;
using Client.Games.Stud;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>Emoticons at a Hi-Lo table: the popup's entries and the quick expressions sent, the 3 s lock, broadcasts beside their sender.</summary>
public sealed class EmoticonTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public EmoticonTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
    }

    public void Dispose() => rig.Dispose();

    private int[] SentIds(int skip) => [.. rig.SentAfter(skip).OfType<PROTOCOL_C2G_EMOTICON_REQ>().Select(record => record.m_iEmoticonID)];

    /// <summary>
    /// The lock shows in two places, the button's enabled state and its first child, and both must
    /// be back for it to count as lifted.
    /// </summary>
    private bool Unlocked => table.obj_btn_emoticon!.Enabled && table.obj_btn_emoticon.Node.GetChildAt(0)!.ActiveSelf;

    private Sprite SeatEmoticon(int slot) => table.obj_player_infos[slot]!.FindChild("emoticon")!.GetBehaviour<Sprite>()!;

    [Fact]
    public void Each_popup_entry_sends_its_own_emoticon_id_and_locks_the_button_for_three_seconds()
    {
        var entries = table.obj_btn_emoticon_popup!.FindChild("bg")!.Children.ToArray();
        int before = rig.SentAfter(0).Count;

        // No time passes between the clicks, yet all five ids go out: the lock holds the button
        // that opens the popup, not the entries themselves.
        foreach (var entry in entries)
        {
            entry.GetBehaviour<Button>()!.Click();
        }

        Assert.Equal([1001, 1002, 1003, 1004, 1005], SentIds(before));
        Assert.False(Unlocked);
        rig.Pass(2.9f);
        Assert.False(Unlocked);
        rig.Pass(0.2f);
        Assert.True(Unlocked);
    }

    [Fact]
    public void The_lock_outlasts_its_three_seconds_while_the_card_choice_shows()
    {
        table.obj_btn_emoticon_popup!.FindChild("bg")!.GetChildAt(0)!.GetBehaviour<Button>()!.Click();
        table.obj_poker_cardchoice!.SetActive(true);

        // At 3.2 s the lock would be gone without the card choice, as the test above sees it
        // lifted by 3.1 s.
        rig.Pass(3.2f);

        Assert.False(Unlocked);
    }

    [Fact]
    public void The_quick_expressions_send_their_ids_and_the_bar_slides_away_for_the_hand_titles()
    {
        int before = rig.SentAfter(0).Count;

        for (int type = 0; type < HL_manager.MessageButtonCount; type++)
        {
            table.obj_bottom_message_btns[type]!.Click();
        }

        // The ids follow the button index and are not in sequence: button 0 sends 1002, button 1
        // sends 1007 and button 4 sends 1008.
        Assert.Equal([1002, 1007, 1001, 1003, 1008, 1005], SentIds(before));
        rig.Pass(0.5f);
        Assert.False(table.obj_bottom_message!.ActiveSelf);
        Assert.True(table.obj_hand_title_high!.ActiveSelf);
    }

    /// <summary>The stored option, the sender; whether the emoticon pops up.</summary>
    public static TheoryData<int, long, bool> Broadcasts => new()
    {
        { 1, OpponentSeq, true },
        { 1, PlayerSeq, true },
        { 0, OpponentSeq, false },
        { 1, 4242, false },
    };

    [Theory]
    [MemberData(nameof(Broadcasts))]
    public void A_broadcast_pops_at_its_senders_seat_only_while_the_option_is_on_and_the_sender_is_seated(int option, long sender, bool pops)
    {
        // Stored before the broadcast is handled, because the option decides then whether anything
        // pops.
        ClientPrefs.Store.SetInt("game_emoticon", option);
        var sprites = Enumerable.Range(0, HL_manager.SeatCount).Select(SeatEmoticon).ToArray();

        rig.Handle(EmoticonOf(sender, 1003));

        int slot = table.Find_Mapping_PlayerInfo(sender);
        // Checks every seat, so an emoticon at the wrong one fails as well. For the unseated
        // sender 4242, pops is false, and whatever slot the lookup gave plays no part.
        Assert.Equal(
            Enumerable.Range(0, HL_manager.SeatCount).Select(seat => pops && seat == slot),
            sprites.Select(sprite => sprite.Node.ActiveSelf));
        if (pops)
        {
            Assert.Equal("emoticon_happy", sprites[slot].SpriteName);
            var place = sprites[slot].Node.Transform.LocalPosition;
            // The player's own seat places the sprite to the side at (48, 25); the other seats
            // centre it at (0, 32).
            Assert.Equal(slot == StudSeatNodes.OwnSlot ? (48f, 25f) : (0f, 32f), (place.X, place.Y));
        }
    }

    [Fact]
    public void A_broadcast_grows_for_two_seconds_holds_half_a_second_and_is_gone_half_a_second_later()
    {
        rig.Handle(EmoticonOf(OpponentSeq, 1001));
        var sprite = SeatEmoticon(table.Find_Mapping_PlayerInfo(OpponentSeq)).Node;

        // The checks fall at 1.5, 2.7 and 3.2 s: while growing, after the hold has ended at 2.5 s,
        // and after the end at 3.0 s.
        rig.Pass(1.5f);
        Assert.True(sprite.Transform.LocalScale.X < 1.2f && sprite.ActiveSelf);
        rig.Pass(1.2f);
        Assert.True(sprite.ActiveSelf);
        rig.Pass(0.5f);
        Assert.False(sprite.ActiveSelf);
    }
}

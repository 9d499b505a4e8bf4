/*
 * Plays the FriendTalk room's part of the road, which TableRoad enumerates once the room's picture
 * is saved. Frames are yielded lazily, so nothing advances unless the caller keeps enumerating.
 * The order matters: the invited row must be counting before its countdown is awaited, and the
 * friend list is closed before a regular's plate is pressed.
 */
using Client.Games.Badugi;
using Client.Framework;
using Peers.House.Games.Rooms;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

// The master of his gold friend room at a person's pace: an empty chair's invite button, a friend invited from the
// list and his row counting down, a regular's forced exit asked and confirmed, and an emoticon over his own seat.
internal sealed partial class BadugiWindowRoad
{
    private IEnumerable<bool> InviteKickAndEmoticon(badugi_manager table)
    {
        var list = table.Obj_Friend!.FindChild(badugi_manager.FriendListName)!;
        // Waiting for rows as well as the open list matters, because the next step takes a row
        // with First, which throws on an empty list.
        foreach (var frame in PressUntil(() => table.m_Obj_Friend_Invite.First(button => button.ActiveInHierarchy), () => list.ActiveInHierarchy && table.m_FriendManagerList.Count > 0,
            "the friend list")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("invite-list");
        var friend = table.m_FriendManagerList.First(row => row.btn_add!.ActiveSelf);
        foreach (var frame in PressUntil(() => friend.btn_add!, () => friend.friend_time > 0, "an invitation")) yield return frame;
        // A row at 0 would pass this test too, so the wait for a time above 0 comes first. At most
        // 28, not exactly 28, lets a skipped value still end the wait.
        foreach (var frame in Until(() => friend.friend_time <= 28, "the countdown")) yield return frame;
        // The list closes on the invitation; it opens again to show the row resting.
        foreach (var frame in PressUntil(() => table.m_Obj_Friend_Invite.First(button => button.ActiveInHierarchy), () => list.ActiveInHierarchy, "the list again")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("invite-countdown");
        foreach (var frame in PressUntil(() => list.FindDescendant("bt_close")!, () => !list.ActiveInHierarchy, "the list closed")) yield return frame;

        // The sequence bound leaves out his own seat and turn_ID above 0 leaves out empty chairs.
        // With no match the index is -1 and the lookup below throws.
        int regular = Array.FindIndex(table.User, seat => seat.User_Seq >= BotRoster.FirstBotSeq && seat.turn_ID > 0);
        var popup = table.User_UI[regular].Info_Popup!;
        foreach (var frame in PressUntil(() => table.User_UI[regular].player_info!.FindChild("frame")!, () => popup.FindDescendant("btn_out") is { ActiveInHierarchy: true },
            "the regular's forced exit")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => popup.FindDescendant("btn_out")!, () => World.FindActive(badugi_manager.VoteKickBoxName) is not null, "the confirmation")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("votekick-confirm");
        // Child 1 is the second button of the two-button group. The step ends when the box is
        // gone, without waiting for the regular to leave.
        foreach (var frame in PressUntil(() => World.FindActive(badugi_manager.VoteKickBoxName)!.FindDescendant(PopupNames.ButtonGroup(2))!.GetChild(1),
            () => World.FindActive(badugi_manager.VoteKickBoxName) is null, "the confirmation pressed")) yield return frame;
        foreach (var frame in Pause()) yield return frame;

        var menu = InfoUI_Manager.Current!;
        var face = table.User_UI[table.Me_Index].player_info!.FindChild("love")!;
        foreach (var frame in PressUntil(() => menu.bt_Emoticon!, () => menu.obj_INFO_EmoticonPopup is { ActiveInHierarchy: true }, "the emoticon picker")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        // Slots in the array may be null, hence the null-conditional name test.
        foreach (var frame in PressUntil(() => menu.obj_Emoticon.First(button => button?.Name == "love")!, () => face.ActiveSelf, "his emoticon")) yield return frame;
        foreach (var frame in Enumerable.Repeat(true, 30)) yield return frame;
        Save("emoticon");
    }
}

using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// Friend invitations at a friend room this client created: the empty seats carry slots, a slot opens the list of
// friends the world server names, and an online friend who is not at the table may be invited once per 30 s.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const string InviteRowPrefix = "friend_";
    public const string InviteTooSoon = "초대한지 30초가 지나지않아\r\n초대 할 수 없습니다.\r\n남은 시간 : ";
    private const float ListSpringStrength = 1000f;

    /// <summary>An invitation slot was pressed: the list is emptied and shown, and the world server asked for the friends.</summary>
    protected void OpenInviteList()
    {
        World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        ClearInviteRows();
        obj_invite_friend_popup?.SetActive(true);
        CCommonPokerPacket_Send.Send_InviteFriendList(this);
    }

    protected void CloseInviteList() => obj_invite_friend_popup?.SetActive(false);

    /// <summary>Destroys every row, last first, and springs the list back to its top.</summary>
    protected void ClearInviteRows()
    {
        var grid = obj_invite_friend_list_grid;
        for (int i = (grid?.ChildCount ?? 0) - 1; i >= 0; i--)
        {
            grid!.GetChildAt(i)?.DestroyNow();
        }

        if (grid?.Parent is { } list)
        {
            SpringPanel.Begin(list, Vector3.Zero, ListSpringStrength);
        }
    }

    /// <summary>
    /// One row per friend in the world server's order. An online friend's button is enabled unless an invitation
    /// of the last 30 s still stands, whose countdown then starts afresh; an offline friend's stays disabled, and so
    /// does a seated friend's. Countdowns of an earlier list are stopped first with <paramref name="stopEarlierCountdowns"/>;
    /// otherwise they run on and touch only rows that still exist.
    /// </summary>
    protected void FillInviteList(List<CFriendBaseInfo> friends, bool stopEarlierCountdowns)
    {
        ArgumentNullException.ThrowIfNull(friends);
        if (stopEarlierCountdowns)
        {
            StopRoutines(nameof(CountInviteDown));
        }

        if (obj_invite_friend_list_grid is not { } grid || !obj_dict_pool.TryGetValue(StudPieces.InviteRow, out var template))
        {
            return;
        }

        float now = (float)World.Time.Time;
        foreach (var friend in friends)
        {
            if (friend is null)
            {
                continue;
            }

            var row = template.Instantiate(grid, InviteRowPrefix + friend.m_UserSeq.ToString(CultureInfo.InvariantCulture));
            var button = Of<Button>(row.FindChild("btn_add"));
            if (friend.m_bIsConnecting)
            {
                bool waiting = m_InviteFriendReset.TryGetValue(friend.m_UserSeq, out float invited) && now < invited + StudLimits.InviteGuardSeconds;
                SetInviteButton(button, !waiting);
                if (waiting)
                {
                    StartRoutine(CountInviteDown((int)(invited + StudLimits.InviteGuardSeconds - now), friend.m_UserSeq), nameof(CountInviteDown));
                }

                long userSeq = friend.m_UserSeq;
                button?.OnClick.Set(() => Invite(userSeq, button));
            }
            else
            {
                SetInviteButton(button, false);
            }

            if (Of<Sprite>(row.FindChild("sub_userframe")?.GetChildAt(0)) is { } avatar)
            {
                avatar.SpriteName = CTableManager.GetAvatar(friend.m_iCostume)?.m_simageName ?? avatar.SpriteName;
            }

            StudSeats.SetText(row.FindChild("user_nickname"), friend.m_sNickName ?? string.Empty);
            var connect = row.FindChild("connect");
            connect?.GetChildAt(0)?.SetActive(friend.m_bIsConnecting);
            connect?.GetChildAt(1)?.SetActive(!friend.m_bIsConnecting);
        }

        DisableSeatedFriends(friends);
        Of<Grid>(grid)?.Reposition();
    }

    /// <summary>A friend already seated at this table cannot be invited.</summary>
    protected void DisableSeatedFriends(List<CFriendBaseInfo> friends)
    {
        ArgumentNullException.ThrowIfNull(friends);
        foreach (var friend in friends)
        {
            if (friend is not null && Find_Mapping_PlayerInfo(friend.m_UserSeq) != -1)
            {
                SetInviteButton(InviteButtonOf(friend.m_UserSeq), false);
            }
        }
    }

    /// <summary>Enables a row's button with its enabled look and caption, or disables it with its disabled look.</summary>
    protected static void SetInviteButton(Button? button, bool isEnable)
    {
        if (button is null)
        {
            return;
        }

        button.Enabled = isEnable;
        button.Node.GetChildAt(0)?.SetActive(isEnable);
        button.Node.GetChildAt(1)?.SetActive(!isEnable);
        if (isEnable)
        {
            StudSeats.SetText(button.Node.GetChildAt(2), StudInviteRow.Caption);
        }
    }

    private Button? InviteButtonOf(long userSeq) =>
        Of<Button>(obj_invite_friend_list_grid?.FindChild(InviteRowPrefix + userSeq.ToString(CultureInfo.InvariantCulture))?.FindChild("btn_add"));

    private void Invite(long userSeq, Button? button)
    {
        float now = (float)World.Time.Time;
        if (m_InviteFriendReset.TryGetValue(userSeq, out float invited) && now < invited + StudLimits.InviteGuardSeconds)
        {
            int left = (int)(invited + StudLimits.InviteGuardSeconds - now);
            World.Client().Screens.Game.CreatePopupBox(InviteTooSoon + left.ToString(CultureInfo.InvariantCulture), StudLimits.ToastSeconds);
            return;
        }

        // Every invitation starts its own 30 s: an older entry a stopped countdown left behind must not shorten it.
        m_InviteFriendReset[userSeq] = now;

        StartRoutine(CountInviteDown((int)StudLimits.InviteGuardSeconds, userSeq), nameof(CountInviteDown));
        SetInviteButton(button, false);
        CCommonPokerPacket_Send.Send_InviteFriend(userSeq);
        CloseInviteList();
    }

    /// <summary>The friend's button counts the seconds down, then the friend may be invited again.</summary>
    public IEnumerator<Wait> CountInviteDown(int remainTime, long userSeq)
    {
        for (int i = remainTime; i >= 1; i--)
        {
            if (InviteButtonOf(userSeq)?.Node.GetChildAt(2) is { IsAlive: true } label)
            {
                StudSeats.SetText(label, i.ToString(CultureInfo.InvariantCulture));
            }

            yield return Wait.ForSeconds(1f);
        }

        m_InviteFriendReset.Remove(userSeq);
        SetInviteButton(InviteButtonOf(userSeq), true);
    }

    /// <summary>The friend room's number on the invitation frame.</summary>
    public void Draw_Friend_Room_Num(string? roomNumber) =>
        StudSeats.SetText(obj_invite_friend?.FindChild("room_num")?.GetChildAt(1), "Room No. " + roomNumber);

    /// <summary>Shows or hides the invitation slot of drawn slot <paramref name="iSlot"/>.</summary>
    protected void SetInviteSlot(bool isActive, int iSlot) => obj_invite_friend?.FindChild("player" + (iSlot + 1).ToString(CultureInfo.InvariantCulture))?.SetActive(isActive);

    /// <summary>Shows the invitation frame with its first four children hidden, so only the room number stays.</summary>
    protected void ShowOnlyRoomNumber()
    {
        if (obj_invite_friend is not { } frame)
        {
            return;
        }

        frame.SetActive(true);
        for (int i = 0; i < 4 && i < frame.ChildCount; i++)
        {
            frame.GetChildAt(i)?.SetActive(false);
        }
    }
}

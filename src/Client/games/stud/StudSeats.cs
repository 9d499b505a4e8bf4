using Client.Framework;
using Client.Games.Common;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>
/// What a stud table draws on its seats, whatever the game's room and seat records: who sits where, names, money,
/// avatars, membership and level marks, the room master's and boss's marks with the kick buttons, the waiting
/// message, the statistics popup and the marks of a player leaving.
/// </summary>
public static class StudSeats
{
    /// <summary>
    /// Seats the players of a room update: every seat is emptied, then each entry with a chair is drawn at its slot.
    /// An entry without a chair (-1, an observer) holds no seat and is passed over, so the update still completes.
    /// </summary>
    public static void Place<TPlayer>(StudSeatNodes nodes, IDictionary<long, TPlayer> players, IEnumerable<TPlayer?> list, Func<TPlayer, int> chair,
        Func<int, int> slotOfChair, Action<int, TPlayer> seated)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(chair);
        ArgumentNullException.ThrowIfNull(slotOfChair);
        ArgumentNullException.ThrowIfNull(seated);
        for (int slot = 0; slot < StudSeatNodes.Count; slot++)
        {
            ShowSeat(nodes, slot, false);
        }

        players.Clear();
        foreach (var player in list)
        {
            if (player is null || chair(player) == -1)
            {
                continue;
            }

            int slot = slotOfChair(chair(player));
            players[slot] = player;
            seated(slot, player);
            ShowSeat(nodes, slot, true);
        }
    }

    /// <summary>Shows a seat's player, or leaves only the empty chair.</summary>
    public static void ShowSeat(StudSeatNodes nodes, int slot, bool seated)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        nodes.Info(slot)?.SetActive(seated);
        nodes.Seat(slot)?.FindChild("empty_seat")?.SetActive(!seated);
    }

    /// <summary>Name, money and avatar of a seat.</summary>
    public static void UserInfo(Node? info, string? userName, long money, long avatarSeq)
    {
        var plate = info?.FindChild("user_info")?.GetChildAt(0);
        SetText(plate?.FindChild("username"), userName ?? string.Empty);
        SetText(plate?.FindChild("money"), StudMoneyText.Of(money));
        Avatar(info, avatarSeq);
    }

    public static void Avatar(Node? info, long avatarSeq)
    {
        // An avatar the tables do not know keeps the face the seat shows.
        var face = info?.FindChild("user_info")?.GetChildAt(1)?.GetChildAt(0)?.GetBehaviour<Sprite>();
        if (face is not null && ClientContext.Current.Data.DataTables.GetAvatar(unchecked((uint)avatarSeq))?.m_simageName is { Length: > 0 } name)
        {
            face.SpriteName = name;
        }
    }

    public static void GameMoney(Node? info, long money) => SetText(info?.FindChild("user_info")?.GetChildAt(0)?.FindChild("money"), StudMoneyText.Of(money));

    /// <summary>The big membership badge, shown only for a membership that has one.</summary>
    public static void MembersIcon(Node? info, uint membersID)
    {
        var icon = info?.FindChild("members_icon");
        string? name = Utility.Get_members_big_sprite(unchecked((int)membersID));
        if (icon?.GetBehaviour<Sprite>() is { } sprite && name is not null)
        {
            sprite.SpriteName = name;
        }

        icon?.SetActive(name is not null);
    }

    /// <summary>The level badge; the PC market shows none.</summary>
    public static void LevelIcon(Node? info, int slot, int level)
    {
        var icon = info?.FindChild("level_icon");
        if (ProjectManager.Instance.Market_Platform == eMarketType.PC)
        {
            icon?.SetActive(false);
            return;
        }

        if (StudSeatNodes.IsSlot(slot) && icon?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = Utility.GetLevelSpriteName(level) ?? string.Empty;
        }
    }

    public static void BetMoney(Node? info, string text) => SetText(info?.FindChild("bet_money"), text);

    /// <summary>
    /// The seat's statistics popup (child 0 of the seat area): wins, losses and the win rate, today's money, all-ins
    /// and the made-hand rate. Ratios are taken in single precision.
    /// </summary>
    public static void InfoPopup(Node? area, int winCount, int loseCount, long todayWinMoney, int allinCnt, int madeCnt, bool chipRoom)
    {
        var popup = area?.GetChildAt(0);
        int games = winCount + loseCount;
        string rate = winCount != 0 ? RateText.GetN2((float)winCount / games * 100f) : "0";
        SetText(popup?.GetChildAt(0)?.GetChildAt(1), winCount + "승 " + loseCount + "패\r\n(승률 " + rate + "%)");
        var before = popup?.FindChild("game_before");
        SetText(before?.GetChildAt(1), StudMoneyText.WithUnit(todayWinMoney, chipRoom));
        SetText(before?.GetChildAt(3), allinCnt + "회");
        string made = madeCnt != 0 && games != 0 ? RateText.GetN2(Math.Clamp((float)madeCnt / games * 100f, 0f, 100f)) + "%" : "0%";
        SetText(before?.GetChildAt(5), made);
    }

    /// <summary>The room master's mark on <paramref name="slot"/> only, then every seat's kick controls.</summary>
    public static void MasterIcon<TPlayer>(StudSeatNodes nodes, IReadOnlyDictionary<long, TPlayer> players, int slot)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(nodes);
        for (int each = 0; each < StudSeatNodes.Count; each++)
        {
            nodes.MasterIcon(each)?.SetActive(each == slot);
            UserOut(nodes, players, each);
        }
    }

    /// <summary>
    /// The kick controls of seat <paramref name="index"/>: only a room master in the own seat gets the kick button
    /// of another seated player; the placeholder goes once the seat is taken.
    /// </summary>
    public static void UserOut<TPlayer>(StudSeatNodes nodes, IReadOnlyDictionary<long, TPlayer> players, int index)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(nodes);
        ArgumentNullException.ThrowIfNull(players);
        bool ownSeated = players.TryGetValue(StudSeatNodes.OwnSlot, out var own) && own is not null;
        bool indexSeated = players.TryGetValue(index, out var other) && other is not null;
        if (!indexSeated && ownSeated)
        {
            return;
        }

        var area = nodes.Area(index);
        area?.FindDescendant("user_out")?.SetActive(false);
        if (ownSeated && own!.m_bRoomMaster && indexSeated && index != StudSeatNodes.OwnSlot)
        {
            area?.FindDescendant("btn_out")?.SetActive(true);
            area?.FindDescendant("out_off")?.SetActive(false);
        }
    }

    /// <summary>The boss mark on <paramref name="slot"/> only; a negative slot changes nothing.</summary>
    public static void BossIcon(StudSeatNodes nodes, int slot)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        if (slot < 0)
        {
            return;
        }

        for (int each = 0; each < StudSeatNodes.Count; each++)
        {
            nodes.BossIcon(each)?.SetActive(each == slot);
        }
    }

    public static void Waiting(StudSeatNodes nodes, int slot, bool isActive)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        if (slot != -1)
        {
            nodes.Waiting_message(slot)?.SetActive(isActive);
        }
    }

    /// <summary>The mark of a player who will leave after the game.</summary>
    public static void ExitMark(StudSeatNodes nodes, int slot, bool shown)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        nodes.Area(slot)?.FindChild("exit")?.SetActive(shown);
    }

    /// <summary>Takes a freed seat's marks away: warning, player, popup, waiting message, gauge, exit mark, turn frame and emoticon.</summary>
    public static void Free(StudSeatNodes nodes, int slot)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        var area = nodes.Area(slot);
        area?.FindChild("out_warning")?.SetActive(false);
        ShowSeat(nodes, slot, false);
        foreach (var name in (string[])["player_info_popup", "waiting_message", "progress", "exit", "turn_frame"])
        {
            area?.FindChild(name)?.SetActive(false);
        }

        nodes.Info(slot)?.FindChild("emoticon")?.SetActive(false);
    }

    /// <summary>
    /// Whether the room master's start is offered once a player has left: with anything but one player seated. In a
    /// one-to-one room another player's leave makes the own seated player room master, and no start is offered.
    /// </summary>
    public static bool MasterStartAfterLeave<TPlayer>(IReadOnlyDictionary<long, TPlayer> players, bool ownLeft, bool oneToOne)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(players);
        bool start = players.Count != 1;
        if (!ownLeft && oneToOne)
        {
            if (players.TryGetValue(StudSeatNodes.OwnSlot, out var own) && own is not null)
            {
                own.m_bRoomMaster = true;
            }

            start = false;
        }

        return start;
    }

    public static void SetText(Node? node, string text)
    {
        if (node?.GetBehaviour<Label>() is { } label && label.Text != text)
        {
            label.Text = text;
        }
    }
}

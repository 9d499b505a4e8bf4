using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Games.Baccarat;

/// <summary>The seven seats of the baccarat table and the watcher's panel: who sits where, as the server reports it.</summary>
public sealed class BC_SlotMgr : Behaviour
{
    public const int MAX = 7;

    public const string LeaveSound = "se41_roomout_1";

    public BC_PlayerSlot[] slot = [];
    public BC_WaitSlot? waitSlot;

    /// <summary>Fills the watcher panel and shows it, as a room is entered.</summary>
    public void Init(int costume, string nickname, long gold)
    {
        waitSlot?.SetWaitSlot(costume, nickname, gold);
        waitSlot?.Node.SetActive(true);
    }

    public void InitSlot()
    {
        foreach (var seat in slot)
        {
            seat.Init();
        }
    }

    public void RefreshRoom(int costume, string nickname, long gold)
    {
        foreach (var seat in slot)
        {
            seat.RefreshRoom();
        }

        waitSlot?.SetWaitSlot(costume, nickname, gold);
        EnableWaitSlot(true);
    }

    /// <summary>The watcher panel shown exactly while <paramref name="flag"/>; once shown, the locked free seats may be taken again.</summary>
    public void EnableWaitSlot(bool flag)
    {
        if (waitSlot is not null)
        {
            waitSlot.Node.SetActive(flag);
            if (waitSlot.haveMoney is not null)
            {
                waitSlot.haveMoney.Text = Util.GetLimitNumberComma((LobbyTcpManager.Instance?.userInfo?.m_Gold ?? 0).ToString(CultureInfo.InvariantCulture));
            }
        }

        if (!flag)
        {
            return;
        }

        foreach (var seat in slot)
        {
            if (seat.curState == BC_PlayerSlot.eState.OFF)
            {
                seat.SetEmpty();
            }
        }
    }

    public void ResetInit()
    {
        foreach (var seat in slot)
        {
            if (seat.curState != BC_PlayerSlot.eState.EMPTY)
            {
                seat.ResetInit();
            }
        }
    }

    /// <summary>A press on a free seat: only a takeable seat asks the server for it.</summary>
    public void Send_SeatSlot(int index)
    {
        if (GetSlot(index) is { curState: BC_PlayerSlot.eState.EMPTY })
        {
            BaccaratMgr.Instance?.Send_SeatSlot(index);
        }
    }

    /// <summary>My seat confirmed: drawn, mine, and every free seat locked. False for a record naming no seat of the table, which changes nothing.</summary>
    public bool Recv_SeatSlot(CBaccaratPlayerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (GetSlot(info.m_Position) is not { } seat)
        {
            Debug.LogWarning($"baccarat seat answer for position {info.m_Position}, outside the table: dropped");
            return false;
        }

        seat.SetPlayerInfo(info);
        BaccaratMgr.Instance?.SetJoinPlayer(info.m_UserSeq, info.m_BeforeBetList, info.m_Position);
        foreach (var free in slot)
        {
            if (free.curState == BC_PlayerSlot.eState.EMPTY)
            {
                free.SetDisable();
            }
        }

        return true;
    }

    /// <summary>
    /// Draws each listed player in the seat his record names. An entry whose player is not a baccarat player, or
    /// whose position is outside the seven seats, is a fault of the server: it is passed over and the rest drawn.
    /// </summary>
    public void SetRoomUserData(List<CRoomUserData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var entry in list)
        {
            if (entry?.m_PlayerInfo is not CBaccaratPlayerInfo player || GetSlot(player.m_Position) is not { } seat)
            {
                Debug.LogWarning("baccarat player entry without a baccarat player record in a seat of the table: passed over");
                continue;
            }

            seat.SetPlayerInfo(player);
        }
    }

    public int GetUserSlot(long userSeq) => Array.Find(slot, s => s.userSeq == userSeq && userSeq != -1)?.slotIndex ?? -1;

    public BC_PlayerSlot? GetSlot(int index) => IsRangeSlotIndex(index) && index < slot.Length ? slot[index] : null;

    public static bool IsRangeSlotIndex(int index) => index is >= 0 and < MAX;

    public Vector3 GetSlotPos(int index) => index < MAX && GetSlot(index) is { } seat ? seat.Node.Transform.Position : Vector3.Zero;

    public void SetBettingPoint(int seat, int betList, long betMoney, long gold)
    {
        if (GetSlot(seat) is { } s)
        {
            s.SetBettingPoint(betList);
            s.SetBetLabel(betMoney, gold);
        }
    }

    public void SetBettingPoint(int seat, eBaccaratBet bet, long betMoney, long gold)
    {
        if (GetSlot(seat) is { } s)
        {
            s.SetBettingPoint(bet);
            s.SetBetLabel(betMoney, gold);
        }
    }

    public void CancelbettingSlot(int seat, long gold) => Taken(seat)?.CancelBettingMoney(gold);

    public void SlotResultMoney(int seat, long resultMoney, long totalGold)
    {
        if (Taken(seat) is { } s)
        {
            s.ResultMoney(resultMoney);
            s.UpdateGameMoney(totalGold);
        }
    }

    public void UpdatePlayerInfo(int seat, long totalChange, int playCount, int winRate) => Taken(seat)?.UpdatePlayerInfo(totalChange, playCount, winRate);

    public void UpdateSlotGold(int seat, long gold) => GetSlot(seat)?.UpdateGameMoney(gold);

    /// <summary>Empties the first seat holding that user, with the leaving sound unless the user is me.</summary>
    public void LeaveSlot(long userSeq)
    {
        if (Array.Find(slot, s => s.IsSlotUserSeq(userSeq)) is not { } seat)
        {
            return;
        }

        seat.LeaveSlot(userSeq);
        if (userSeq != LobbyTcpManager.m_userSeq)
        {
            SoundManager.Instance?.PlaySound(LeaveSound, 1f, 3f);
        }
    }

    public bool[] IsUserSlot() => [.. slot.Select(s => s.curState == BC_PlayerSlot.eState.ON)];

    /// <summary>Whether I sit in some seat (the connection's user).</summary>
    public bool IsAnySeatMine() => Array.Exists(slot, s => s.userSeq != -1 && s.userSeq == Tcp_Manager.userData.m_UserSeq);

    private BC_PlayerSlot? Taken(int seat) => GetSlot(seat) is { curState: not BC_PlayerSlot.eState.EMPTY } s ? s : null;
}

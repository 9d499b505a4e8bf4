using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// Users, seats and observers: who sits where, the arrivals waiting to be seated, the room master, the kick mark
// and the emoticons. The seating itself joins here with the seats' work.
public sealed partial class CCFGame_B_TexasHoldem
{
    public Dictionary<long, HoldemUserInfo> userDatas = [];
    public List<SlotInfo> SitPlayerIndexList = [];
    public List<AliveUserData> LivePlayerSeqList = [];
    public int m_iChar_offset;
    public int m_iMaxMember = SeatCount;
    public int m_CurrentMemberCount;
    public long m_RoomMasterUserSeq;
    public long kickUserSeq;
    public Queue<PROTOCOL_G2C_ROOM_NTF> joinPlayerQueue = new();
    public bool isInvalidityResult;

    // Observers.
    public bool isObserveMode;
    public bool isObserve2Join;
    public bool m_bReserveObserve;
    public int ObserverCount;
    public float lastReqReserveTime;
    public bool isRequestEnterGame;
    public bool can_observe;

    /// <summary>The watch panel's flags the handlers read and write.</summary>
    public TexasWatchFlags WatchFlags { get; } = new();

    /// <summary>A seated user, or null for an unknown user seq.</summary>
    public HoldemUserInfo? GetUserData(long userSeq) => userDatas.GetValueOrDefault(userSeq);

    public bool am_i_sit => MyPlayer is not null;

    public bool isMyRoomMaster => m_RoomMasterUserSeq != 0 && m_RoomMasterUserSeq == myPlayerSeq;

    public int InGameUserCount => userDatas.Count;

    /// <summary>Takes my own entry out of the room's list when I watch, and sets the watching mode for the room.</summary>
    public void SetObserveMode(List<CRoomUserData>? players, CTexasHoldemRoomData room)
    {
    }

    /// <summary>Asks for the room as it stands; shows the join loading panel when joining.</summary>
    public void RushIntoGame(bool isJoin)
    {
    }

    /// <summary>A room notice: a user arrived or the room changed.</summary>
    public void OtherPlayerJoin(PROTOCOL_G2C_ROOM_NTF notice)
    {
    }

    public void StandUpOtherPlayer(long userSeq, eRoomLeaveState leaveState, bool isInstant)
    {
    }

    public void ChangeRoomMaster(long masterUserSeq)
    {
    }

    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
    }

    /// <summary>Marks the user I asked to put out on the profile popup.</summary>
    public void UserKickReserve(long userSeq)
    {
    }

    /// <summary>The seat I asked for from watching is mine, or I wait with a reserve number.</summary>
    public void ReservePlayGame(int reserveNumber, CRoomUserData? myInfo)
    {
    }

    /// <summary>I became a watcher.</summary>
    public void SuccessObserveMyPlayer()
    {
    }

    /// <summary>The watch panel's reserved switch to watching, and my seat's mark of it.</summary>
    public void UpdateUI_ObserveReserve(bool isReserved)
    {
    }
}

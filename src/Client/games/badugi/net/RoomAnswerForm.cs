using Common.Protocol;

namespace Client.Games.Badugi;

/// <summary>
/// How one of the four room answers (join, create, friend gold create, move) takes the player into the room: the
/// shared entry's steps each answer takes or skips, which list entries it drops, and how it treats a refusal.
/// </summary>
public sealed record RoomAnswerForm(
    string Name,
    bool LocksBackKey,
    bool ReadsRoundState,
    bool TakesLobbyMaxBet,
    bool Creates,
    bool ReloadsGameUnderWay,
    Func<CLowBadugiPlayerInfo, bool> Drops,
    bool MarksSeatsInGame,
    bool CountsMembers,
    bool ShowsRoomNumber,
    bool OffersInvitation,
    bool WatchesWhenUnseated,
    bool HasJoinBoxes,
    bool RefusalCompletesJoin,
    bool RefusalMarksLeaveSafe)
{
    public static readonly RoomAnswerForm Join = new(nameof(Join), LocksBackKey: false, ReadsRoundState: true, TakesLobbyMaxBet: true, Creates: false,
        ReloadsGameUnderWay: true, player => player.m_iChair <= 0, MarksSeatsInGame: false, CountsMembers: true, ShowsRoomNumber: true,
        OffersInvitation: true, WatchesWhenUnseated: true, HasJoinBoxes: true, RefusalCompletesJoin: true, RefusalMarksLeaveSafe: true);

    public static readonly RoomAnswerForm Create = new(nameof(Create), LocksBackKey: false, ReadsRoundState: false, TakesLobbyMaxBet: false, Creates: true,
        ReloadsGameUnderWay: false, player => player.m_iChair == -1, MarksSeatsInGame: true, CountsMembers: true, ShowsRoomNumber: false,
        OffersInvitation: true, WatchesWhenUnseated: false, HasJoinBoxes: false, RefusalCompletesJoin: false, RefusalMarksLeaveSafe: false);

    public static readonly RoomAnswerForm FriendGoldCreate = Create with { Name = nameof(FriendGoldCreate), Drops = _ => false, CountsMembers = false };

    public static readonly RoomAnswerForm Move = new(nameof(Move), LocksBackKey: true, ReadsRoundState: true, TakesLobbyMaxBet: false, Creates: false,
        ReloadsGameUnderWay: true, _ => false, MarksSeatsInGame: false, CountsMembers: false, ShowsRoomNumber: false,
        OffersInvitation: false, WatchesWhenUnseated: true, HasJoinBoxes: false, RefusalCompletesJoin: true, RefusalMarksLeaveSafe: false);

    public override string ToString() => Name;
}

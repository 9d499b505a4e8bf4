using Common.Protocol;

namespace Client.Games.Common;

/// <summary>Which received records confirm the player's leave, so that the server's close that follows is expected.</summary>
public sealed class LeaveSafeRule
{
    public static readonly LeaveSafeRule None = new([], every: false);

    public static readonly LeaveSafeRule EveryRecord = new([], every: true);

    /// <summary>The rule of the stud and hold'em games: the leave-complete notice or the room list that follows a leave.</summary>
    public static readonly LeaveSafeRule LeaveCompleteOrRoomList = Of(typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), typeof(PROTOCOL_G2C_ROOM_LIST_RESP));

    private readonly Type[] records;
    private readonly bool every;

    private LeaveSafeRule(Type[] records, bool every)
    {
        this.records = records;
        this.every = every;
    }

    /// <summary>Exactly the record classes given; a derived class does not count.</summary>
    public static LeaveSafeRule Of(params Type[] records) => new(records, every: false);

    public bool Marks(Type recordType) => every || Array.IndexOf(records, recordType) >= 0;
}

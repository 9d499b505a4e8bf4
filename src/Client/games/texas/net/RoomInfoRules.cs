using Common.Protocol;

namespace Client.Games.Texas;

/// <summary>
/// Where the Texas and Omaha handlers of the room-information answer differ: whether the room's seat count is
/// copied, whether a resumed turn of mine takes the room's raise, whether a seat taken from watching is completed,
/// and which betting request kept over a pause is taken (and cleared).
/// </summary>
internal sealed record RoomInfoRules(
    bool CopiesMaxMember,
    bool ResumesWithRoomRaise,
    bool JoinsAfterWatching,
    Func<CCFGame_B_TexasHoldem, PROTOCOL_BASE?> TakeKeptBettingRequest)
{
    public static RoomInfoRules Texas { get; } = new(true, true, true, TakeKeptTexas);

    public static RoomInfoRules Omaha { get; } = new(false, false, false, TakeKeptOmaha);

    private static PROTOCOL_TH2C_BETTING_REQ? TakeKeptTexas(CCFGame_B_TexasHoldem table)
    {
        var kept = table.AppPause_RecvBettingReqPacket;
        table.AppPause_RecvBettingReqPacket = null;
        return kept;
    }

    private static PROTOCOL_OH2C_BETTING_REQ? TakeKeptOmaha(CCFGame_B_TexasHoldem table)
    {
        var kept = table.AppPause_RecvBettingReqPacket_Omaha;
        table.AppPause_RecvBettingReqPacket_Omaha = null;
        return kept;
    }
}

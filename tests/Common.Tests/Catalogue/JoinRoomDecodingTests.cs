using Common.Protocol;
using Common.Tests.Catalogue.RoundTrip;
using Common.Tests.Codec;

namespace Common.Tests.Catalogue;

/// <summary>
/// The shared join answer types its room and players with the shared bases; a game server fills them with its
/// own records, and the table reads those back by casting, so they must arrive as the derived classes.
/// </summary>
public class JoinRoomDecodingTests
{
    [Fact]
    public void LowBadugiRoomAndPlayerArriveAsTheirOwnClassesWithEveryField()
    {
        var filler = new RecordFiller(seed: 3);
        var sent = new PROTOCOL_G2C_JOIN_ROOM_RESP
        {
            m_eResult = eResult_Game.SUCCESS,
            m_JoinRoomData = (CLowBadugiRoomData)filler.FillRecord(typeof(CLowBadugiRoomData)),
            m_PlayerInfoList =
            [
                new CRoomUserData
                {
                    m_BaseUserData = (CBaseUserData)filler.FillRecord(typeof(CBaseUserData)),
                    m_PlayerInfo = (CLowBadugiPlayerInfo)filler.FillRecord(typeof(CLowBadugiPlayerInfo)),
                },
                new CRoomUserData { m_BaseUserData = (CUserData)filler.FillRecord(typeof(CUserData)), m_PlayerInfo = null },
            ],
        };

        // The round trip compares every field at every depth, classes included.
        var received = CodecRoundTrip.AssertRoundTrips(sent);

        var room = Assert.IsType<CLowBadugiRoomData>(received.m_JoinRoomData);
        Assert.NotEmpty(room.m_LastWinMadeList!);
        var player = Assert.IsType<CLowBadugiPlayerInfo>(received.m_PlayerInfoList![0].m_PlayerInfo);
        Assert.NotEmpty(player.m_CardExchangeCountList!);
        Assert.IsType<CUserData>(received.m_PlayerInfoList[1].m_BaseUserData);
    }
}

using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// The scene "lobby-widgets-demo": the lobby scene with what its answers would show, for looking at it without a
/// server: a time bonus 1 h 23 min away, three spotlight messages on the band, a jackpot win and the time bonus's
/// reward box.
/// </summary>
internal sealed class LobbyWidgetsDemo : Behaviour
{
    public const string SceneName = "lobby-widgets-demo";

    public static void Build(World world)
    {
        var lobby = world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        lobby.m_userInitInfo.m_dtTimeBonusDate = WallClock.LocalNow.AddSeconds(4_989);
        LobbyScene.Build(world);
        world.CreateRoot(SceneName).AddBehaviour<LobbyWidgetsDemo>();
    }

    protected override void OnStarted()
    {
        var now = WallClock.LocalNow;
        spotlight_sys.ins?.L2C_SPOTLIGHT_RESP(new PROTOCOL_L2C_SPOTLIGHT_RESP
        {
            m_vSpotlights =
            [
                new CSpotlight { nickname = "카드왕", msg = "오늘 홀덤 테이블에서 로열 플러시!", reg_date = now.AddMinutes(-12) },
                new CSpotlight { nickname = "바둑이고수", msg = "저녁 9시 토너먼트 같이 해요", reg_date = now.AddMinutes(-75) },
                new CSpotlight { nickname = "행운의여신", msg = "모두 즐거운 게임 되세요", reg_date = now.AddMinutes(-3) },
            ],
        });
        if (Renewal_Head.instance is { } head)
        {
            head.RESP_JacpotNotice_NTF(new PROTOCOL_L2C_JACKPOT_NTF
            {
                m_Ntf = new CJackpotNotify { m_GameType = eGameType.TexasHoldem, m_Nickname = "행운의여신", m_JackpotMoney = 123_456_789 },
            });
            head.CheckTimeBonusUpgrade(string.Empty);
        }
    }
}

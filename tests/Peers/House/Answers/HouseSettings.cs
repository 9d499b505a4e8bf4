using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;

namespace Peers.House.Answers;

/// <summary>
/// The house's answers for the settings screen: the option answer's notice line and service addresses, account
/// withdrawal with its cancel at the world server. The web account's password change is the loopback host's own
/// (<see cref="PeerHost.ChangePasswordCode"/>).
/// </summary>
public sealed class HouseSettings
{
    public const string NoticeLine = "하우스 서버 공지: 모든 게임 머니는 이 컴퓨터에만 저장됩니다.";

    private readonly ConcurrentDictionary<long, bool> withdrawing = new();

    /// <summary>The notice line itself, then the help pages' addresses for every other kind.</summary>
    public static PROTOCOL_L2C_OPTION_INFO_RESP OptionInfo(HelpPages help) => new()
    {
        m_CsUrlList = [new CCsUrlInfo { m_iCsUrlType = eCsUrlType.Notice, m_sCsUrl = NoticeLine }, .. help.Links().Where(l => l.m_iCsUrlType != eCsUrlType.Notice)],
    };

    /// <summary>The first withdrawal of an account is accepted; another while it is pending is refused, until the world server cancels it.</summary>
    public PROTOCOL_L2C_WITHRAW_RESP Withdraw(long user) => new()
    {
        m_eResult = withdrawing.TryAdd(user, true) ? eResult_Lobby.SUCCESS : eResult_Lobby.ERR_DB_ALREADY_EXIST,
    };

    /// <summary>The world server's withdrawal cancel.</summary>
    public void Apply(ScriptedService world)
    {
        world.Script.On<PROTOCOL_C2W_CANCEL_WITHRAW_REQ>(_ =>
        {
            // The request names the device, not the account: on one desktop every pending withdrawal is that player's.
            withdrawing.Clear();
            return HttpAnswer.Record(new PROTOCOL_W2C_CANCEL_WITHRAW_RESP { m_eResult = eResult_World.SUCCESS });
        });
    }
}

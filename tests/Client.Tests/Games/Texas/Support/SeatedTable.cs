using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A nine-seat Texas table where I sit with two others (100,000 each), a room of base bet 500 and maximum 1,000,000,
/// a pot of 6,000, and recording senders in place of the game link.
/// </summary>
internal sealed class SeatedTable : IDisposable
{
    public const long Me = TexasRoom.PlayerSeq;
    public const long Left = 11;
    public const long Right = 12;

    public SeatedTable()
    {
        Rig.Link.etc_roommake_info.m_nMaxMember = 9;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
        LobbyTcpManager.m_userSeq = Me;
        Table = Rig.LoadTable();
        var players = new[] { Player(Me, 1), Player(Left, 2), Player(Right, 3) };
        Table.Set_MySlotIndex(players);
        foreach (var player in players)
        {
            Table.SitPlayer(player, new CBaseUserData { m_UserSeq = player.m_UserSeq }, true);
        }

        Table.ChannelData = new() { m_BaseBetMoney = 500, m_MaxBetMoney = 1_000_000, m_TimecardPotMoney = 1_000 };
        Table.MinBetMoney = 500;
        Table.dealer!.dealerInfo!.SetPotMoney(6_000);
        Rig.Context.Games.HoldemSenders = Sent;
    }

    public TexasRig Rig { get; } = new();

    public CCFGame_B_TexasHoldem Table { get; }

    public DemoSenders Sent { get; } = new();

    public CCFUIGameHoldem Hud => Table.widget!;

    public UIUserInfoHoldem Panel(long seq) => Table.GetUserData(seq)!.uiCtrUerInfo!;

    /// <summary>The seats whose turn gauge runs.</summary>
    public IEnumerable<long> Running => new[] { Me, Left, Right }.Where(seq => Panel(seq).bettingGuageTween is { IsAlive: true });

    public void Dispose() => Rig.Dispose();

    private static CTexasHoldemPlayerInfo Player(long seq, int chair) =>
        new() { m_UserSeq = seq, m_iChair = chair, m_sNickname = "u" + seq, m_GameMoney = 100_000 };
}

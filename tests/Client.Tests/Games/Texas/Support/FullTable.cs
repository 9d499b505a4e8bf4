using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A Texas or Omaha table of a given size with every chair taken (100,000 each, mine the first), at the river: my
/// cards and the board dealt, the profiles open and the dealer button on me, laid out as the window draws them.
/// </summary>
internal static class FullTable
{
    public static CCFGame_B_TexasHoldem Deal(TexasRig rig, int seats, bool omaha, CCard[] myCards, List<CCard> board)
    {
        Client.Framework.ProjectManager.Instance.Poker_Game_Mode = omaha ? Client.Framework.Poker_Game_Mode.Omaha : Client.Framework.Poker_Game_Mode.Holdem;
        rig.Link.etc_roommake_info.m_nMaxMember = seats;
        Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
        LobbyTcpManager.m_userSeq = Me;
        var table = rig.LoadTable();
        var players = Enumerable.Range(1, seats).Select(chair => new CTexasHoldemPlayerInfo
        {
            m_UserSeq = chair == 1 ? Me : 100 + chair,
            m_iChair = chair,
            m_iOrder = chair,
            m_sNickname = "자리" + chair,
            m_GameMoney = 100_000,
        }).ToArray();
        table.Set_MySlotIndex(players);
        foreach (var player in players)
        {
            table.SitPlayer(player, new CBaseUserData { m_UserSeq = player.m_UserSeq }, true);
            table.GetPlayer(player.m_UserSeq)!.statusInfo.isDie = false;
            table.AddAlivePlayerSeq(player.m_UserSeq, player.m_iOrder);
        }

        table.widget!.RePostionUserInfo();
        foreach (var user in table.userDatas.Values)
        {
            user.uiCtrUerInfo!.PlayTweenUserProfile(true, null, true);
        }

        table.m_CurrentRoundState = eTexasHoldemRoundState.River;
        table.MyPlayer!.SetCardInfo(myCards[..table.HandSize]);
        table.dealer!.SetCardInfo(board);
        table.CreatePlayerCard();
        table.CreateDealerCard(board);
        table.TweenDealerMark(Me);
        rig.Net.StepSeconds(1f);
        return table;
    }
}

using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Client.Net;
using Client.Tables;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.House;

namespace Client.Tests.House;

/// <summary>
/// The client's own sign-in road against the house, headless: the title loads the house's tables, the login form
/// signs a new id in, the terms follow for the new account, and the lobby scene loads; a second run over the same
/// data folder signs the same id in to the same account with the money and nickname the first run left.
/// </summary>
public sealed class HouseSignInRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("house-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_new_id_typed_in_the_login_form_runs_through_the_terms_into_the_lobby_and_comes_back_to_the_same_account()
    {
        long userSeq;
        using (var house = new HouseHost(data))
        // The run's popup factory and account popups, so the lobby's nickname box is the real one.
        using (var rig = new StartupRig(peers: house.Peers, realPopups: true))
        {
            AccountPopups.Install(rig.World);
            HouseNewcomer.SignInThroughTheForm(rig, "newcomer1", "secret1234");
            var terms = rig.Auth.CCF_TERM!;
            Assert.True(rig.RunUntil(() => terms.Node.ActiveInHierarchy), "the terms did not open for the new account");
            rig.Host.Step();
            rig.Click(terms.obj_agree!);
            rig.Click(terms.obj_bt_ok!);
            Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby, TimeSpan.FromSeconds(10)), "the lobby did not load");

            userSeq = LobbyTcpManager.m_userSeq;
            Assert.True(LobbyTcpManager.m_bNeedNickSet, "the new account was not asked for a nickname");
            Assert.Equal((1_000_000L, 5_000_000_000L), (rig.LobbyLink.userInfo.m_Gold, rig.LobbyLink.userInfo.m_Chip));

            // The lobby asks the new account for its nickname a second after it starts.
            Node? box = null;
            Assert.True(rig.RunUntil(() => (box = HouseNewcomer.NicknameBox(rig)) is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(10)), "the lobby did not ask for a nickname");
            HouseNewcomer.ChooseNickname(rig, box!, "새내기");
            Assert.True(rig.RunUntil(() => house.Ledger.Read(userSeq, a => a.Nickname) == "새내기"), "the nickname was not kept");
            Assert.True(rig.RunUntil(() => !LobbyTcpManager.m_bNeedNickSet && HouseNewcomer.NicknameBox(rig) is null), "the nickname box stayed open");
            Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_OPTION_INFO_REQ>("lobby").Count == 1), "the lobby did not go on once the nickname was set");
            Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true), "the loading overlay stayed on the lobby");
            Assert.True(house.Ledger.Settle(userSeq, eGameType.HighLow, -300_000, won: false));
        }

        using (var house = new HouseHost(data))
        using (var rig = new StartupRig(peers: house.Peers))
        {
            HouseNewcomer.SignInThroughTheForm(rig, "newcomer1", "secret1234");
            Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby, TimeSpan.FromSeconds(10)), "the lobby did not load the second time");

            Assert.Equal(userSeq, LobbyTcpManager.m_userSeq);
            Assert.False(rig.Auth.CCF_TERM!.Node.ActiveSelf);
            Assert.Equal(("새내기", 700_000L), (rig.LobbyLink.userInfo.m_sNickname, rig.LobbyLink.userInfo.m_Gold));
        }
    }

    [Fact]
    public void Every_table_the_client_loads_comes_from_the_house_with_rows_a_player_would_recognise()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers);

        rig.StartTitle();

        var tables = Assert.IsType<CTableManager>(ClientContext.Current.Data.DataTables);
        Assert.Equal(TableCatalogue.LoadOrder.Count, tables.table_IDList.Count);
        Assert.All(tables.table_IDList, table => Assert.NotEmpty(table.Value));
        var free = CTableManager.GetSP(1)!;
        Assert.Equal(("자유 채널", 10_000UL, 100_000_000UL), (free.m_RoomName, free.m_BaseBetMoney, free.m_EnterMoneyMax));
        Assert.Equal(house.Content.Files.Count, rig.Requests.Where(e => e.Http?.Path.EndsWith(".bin", StringComparison.Ordinal) == true).Count);
    }
}

using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Net.Game.Support;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

public sealed class NetworkWatchTests : IDisposable
{
    private readonly GameLinkRig rig = new();
    private readonly FakeReachability reachability = new();
    private readonly NetworkWatch watch;

    public NetworkWatchTests()
    {
        ClientContext.Current.Links.Reachability = reachability;
        foreach (var scene in new[] { "2.Lobby", "Slot_Game", "Poker", "Holdem", "Baccarat_new", "BlackJack", "Tournament_Holdem" })
        {
            rig.World.Scenes.Register(scene, _ => { });
        }

        var holder = rig.World.CreateRoot("NetworkManager");
        holder.MarkPersistent();
        watch = holder.AddBehaviour<NetworkWatch>();

        // The tables show the network loading panel while they join; it holds the watch back meanwhile.
        rig.Screens.NetworkLoadingPanelShown = true;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("2.Lobby", 1)]
    [InlineData("Poker", 1)]
    [InlineData("BlackJack", 1)]
    [InlineData("Slot_Game", 0)]
    public void Internet_lost_for_three_tenths_of_a_second_shows_one_box_except_in_the_slot_pages(string scene, int boxes)
    {
        rig.Host.LoadScene(scene);
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        rig.Screens.NetworkLoadingPanelShown = false;

        reachability.InternetReachability = NetworkReachability.NotReachable;
        rig.Host.StepSeconds(0.25f);
        Assert.Empty(rig.Screens.Boxes);
        rig.Host.StepSeconds(0.1f);
        rig.Host.Step(30);

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
        if (boxes == 1)
        {
            AssertNetworkFailureBox();
        }
    }

    [Fact]
    public void Internet_back_within_the_grace_period_shows_nothing()
    {
        rig.Host.LoadScene("2.Lobby");

        reachability.InternetReachability = NetworkReachability.NotReachable;
        rig.Host.StepSeconds(0.2f);
        reachability.InternetReachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        rig.Host.Step(30);

        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void An_open_box_holds_the_network_box_back_until_it_is_closed()
    {
        rig.Host.LoadScene("2.Lobby");
        rig.Screens.OpenCount = 1;

        reachability.InternetReachability = NetworkReachability.NotReachable;
        rig.Host.Step(40);
        Assert.Empty(rig.Screens.Boxes);

        rig.Screens.OpenCount = 0;
        rig.Host.Step(40);
        Assert.Single(rig.Screens.Boxes);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void At_a_table_a_dead_game_link_with_the_internet_up_shows_the_box_only_while_the_loading_panel_is_hidden(bool panelShown, int boxes)
    {
        rig.Host.LoadScene("Poker");
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        rig.Screens.NetworkLoadingPanelShown = panelShown;
        rig.Host.Step(10);
        Assert.Empty(rig.Screens.Boxes);

        rig.Manager.CloseSocket(false);
        rig.Host.Step(10);

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
    }

    [Theory]
    [InlineData("BlackJack")]
    [InlineData("Tournament_Holdem")]
    [InlineData("2.Lobby")]
    public void Scenes_that_are_not_watched_show_nothing_for_a_dead_game_link(string scene)
    {
        rig.Host.LoadScene(scene);
        rig.ConnectAndLogIn(GAME_TYPE.BLACKJACK);
        rig.Screens.NetworkLoadingPanelShown = false;

        rig.Manager.CloseSocket(false);
        rig.Host.Step(10);

        Assert.Empty(rig.Screens.Boxes);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void In_holdem_the_watch_waits_for_the_table_to_be_set_up_and_not_moving_rooms(bool ready, bool moving, int boxes)
    {
        rig.Host.LoadScene("Holdem");
        ClientContext.Current.Games.HoldemGame = new Holdem(ready, moving);
        rig.ConnectAndLogIn(GAME_TYPE.TEXASHOLDEM);
        rig.Screens.NetworkLoadingPanelShown = false;

        rig.Manager.CloseSocket(false);
        rig.Host.Step(10);

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void In_the_baccarat_scene_the_watch_waits_for_the_table_to_be_set_up(bool ready, int boxes)
    {
        rig.Host.LoadScene("Baccarat_new");
        ClientContext.Current.Games.BaccaratTable = new Baccarat(ready);
        rig.ConnectAndLogIn(GAME_TYPE.BACCARAT);
        rig.Screens.NetworkLoadingPanelShown = false;

        rig.Manager.CloseSocket(false);
        rig.Host.Step(10);

        Assert.Equal(boxes, rig.Screens.Boxes.Count);
    }

    [Fact]
    public void The_boxes_button_closes_the_game_link_and_returns_to_the_title()
    {
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        watch.CreateMessageBox_NetworkFail();

        rig.Screens.Press(0);

        Assert.Null(socket_);
        Assert.False(rig.Manager.isReconnect_loading);
        Assert.Equal(["1.Title"], rig.Screens.SceneLoads);
        Assert.Equal(0, rig.Screens.message_count);
    }

    private void AssertNetworkFailureBox()
    {
        var box = rig.Screens.Boxes[0];
        Assert.Equal((MESSAGE_TYPE.M, 1, "네트워크 연결 확인", "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."), (box.type, box.btnCount, box.title, box.body));
        Assert.Equal(["확인"], box.btn_title);
        Assert.Equal((true, "Not_Network_popup"), (box.isFullDim, box.name));
    }

    private sealed record Holdem(bool ready_for_init, bool Is_Move_room, bool isActiveWinInfoPopup = false) : IHoldemGame;

    private sealed record Baccarat(bool ready_for_init) : IBaccaratTable;
}

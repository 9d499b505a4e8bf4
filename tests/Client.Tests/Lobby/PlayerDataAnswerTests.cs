/*
 * Checks how the lobby connection takes in answers about the player: account, money, channel and
 * nation. Tests put known values on the connection, dispatch an answer and see what was kept,
 * replaced or shown. The lobby scene is started only where its head is needed. A channel answer
 * goes furthest: it hands the channel to the game state and logs in to a game server played by the
 * rig.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net.Game;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Common.Util;
using static Client.Framework.LoadSceneManager;

namespace Client.Tests.Lobby;

public sealed class PlayerDataAnswerTests : IDisposable
{
    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    private Client.Net.LobbyTcpManager Lobby => rig.Lobby.Lobby;

    [Fact]
    public void An_account_answer_without_an_account_keeps_the_account_and_its_tag_is_spent_without_a_refresh()
    {
        Lobby.userInfo = new CUserInfo { m_sNickname = "카드왕" };
        // The queued tag asks for a screen refresh on the next account answer. The first answer
        // has no account but still uses it up; were it left behind, the second answer would
        // trigger the refresh.
        Lobby.Tags.userInfo_que.Enqueue(PacketEnum.USERINFO.UPDATEUI);

        rig.Lobby.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP());
        rig.Lobby.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_sNickname = "새이름" } });

        Assert.Equal("새이름", Lobby.userInfo.m_sNickname);
        Assert.DoesNotContain("Refreshing_Top_Info", rig.Lobby.Calls);
        Assert.Empty(Lobby.Tags.userInfo_que);
    }

    [Fact]
    public void A_money_answer_without_a_money_record_keeps_the_old_record_and_its_limits()
    {
        var kept = new CMoneyInfo { m_MaxGold = 100, m_MaxSafeGold = 200, m_MaxChip = 300, m_MaxSafeChip = 400 };
        Lobby.m_moneyInfio = kept;
        Lobby.m_DefaultMaxGold = 100;
        // Shows the overlay first, so the check below proves that even an answer without a record
        // hides it.
        rig.Lobby.Presenter.Loading_Panel_Manual!.SetActive(true);

        rig.Lobby.Dispatch(new ROTOCOL_L2C_MONEY_INFO_RESP());

        Assert.Same(kept, Lobby.m_moneyInfio);
        Assert.Equal(100, Lobby.m_DefaultMaxGold);
        Assert.False(rig.Lobby.Presenter.Loading_Panel_Manual.ActiveSelf);
    }

    /// <summary>
    /// With ERR_SESSION the new record replaces the old one, but the default limit stays at 100;
    /// with SUCCESS it becomes 5,000.
    /// </summary>
    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, 5_000L)]
    [InlineData(eResult_Lobby.ERR_SESSION, 100L)]
    public void A_money_record_is_kept_whatever_the_result_but_only_a_passing_answer_copies_its_limits(eResult_Lobby result, long maxGold)
    {
        Lobby.m_DefaultMaxGold = 100;
        var money = new CMoneyInfo { m_MaxGold = 5_000, m_MaxSafeGold = 6_000, m_MaxChip = 7_000, m_MaxSafeChip = 8_000 };

        rig.Lobby.Dispatch(new ROTOCOL_L2C_MONEY_INFO_RESP { m_eResult = result, m_MoneyInfo = money });

        Assert.Same(money, Lobby.m_moneyInfio);
        Assert.Equal(maxGold, Lobby.m_DefaultMaxGold);
    }

    [Fact]
    public void A_low_badugi_channel_answer_hands_the_player_over_and_the_game_server_gets_the_login()
    {
        // The address and port belong to the rig's own game server, so the connection and its
        // login really take place.
        var channel = new CChannelInfo { m_eServerType = eGameType.LowBadugi, m_iChannelID = 31, m_sIP = "127.0.0.1", m_iPort = rig.Lobby.Net.Peers.Game.Port };

        rig.Lobby.Dispatch(new PROTOCOL_L2C_CHANNEL_INFO_RESP { m_ChannelInfo = channel });

        Assert.Same(channel, rig.Game.channelInfo);
        Assert.Equal(Save_Lobby_Scene_Type.Badugi, rig.Scenes.saveLobbySceneType);
        // The endpoint carries the port as text, written in the invariant culture, along with the
        // channel number 31.
        Assert.Equal(new Client.Services.GameServerEndpoint("127.0.0.1", rig.Lobby.Net.Peers.Game.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), 31), rig.Network.m_Res_ServerInfo);
        Assert.True(rig.Lobby.Presenter.Loading_Panel_Manual!.ActiveSelf);
        // Connecting takes several steps, so the rig runs until the game server has received
        // exactly one login. The game type is checked only after that.
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Lobby.Net.Requests.Records<PROTOCOL_C2G_LOGIN_REQ>("game").Count == 1), "the game server got no login");
        Assert.Equal(Tcp_Manager.GAME_TYPE.LOW_BADUKI, Tcp_Manager.m_CurrentGameType);
    }

    [Fact]
    public void A_channel_of_another_game_changes_nothing_not_even_the_overlay()
    {
        var before = rig.Game.channelInfo;
        rig.Lobby.Presenter.Loading_Panel_Manual!.SetActive(true);

        // Another answer is still awaited, so the table leaves the overlay to the handler.
        Lobby.m_loadingPacket = 2;

        // Hold'em is not handled by this answer, so no connection may start: the channel, the
        // saved scene type and the connect routine all stay untouched.
        rig.Lobby.Dispatch(new PROTOCOL_L2C_CHANNEL_INFO_RESP { m_ChannelInfo = new CChannelInfo { m_eServerType = eGameType.TexasHoldem, m_sIP = "127.0.0.1", m_iPort = 1 } });

        Assert.Same(before, rig.Game.channelInfo);
        Assert.Equal(Save_Lobby_Scene_Type.NONE, rig.Scenes.saveLobbySceneType);
        Assert.Null(rig.Game.m_ConnectToTcpServerCR);
        Assert.True(rig.Lobby.Presenter.Loading_Panel_Manual.ActiveSelf);
    }

    /// <summary>Result, entry kind, and the toast shown ("" for none).</summary>
    public static TheoryData<eResult_Lobby, Tcp_Manager.ETCChannelState, string> ChannelRefusals => new()
    {
        { eResult_Lobby.ERR_ENTER_MONEY, Tcp_Manager.ETCChannelState.GoldFriend, "골드 모드(친구)\r\n최소 입장 금액 : 500골드" },
        { eResult_Lobby.ERR_ENTER_MONEY, Tcp_Manager.ETCChannelState.Normal, "입장 금액이 맞지 않습니다." },
        { eResult_Lobby.ERR_ENTER_MONEY, Tcp_Manager.ETCChannelState.Gold, "" },
        { eResult_Lobby.ERR_NOT_FIND_CHANNEL, Tcp_Manager.ETCChannelState.Normal, "채널 정보를 찾을 수 없습니다." },
        { eResult_Lobby.ERR_ALREADY_EXPIRED, Tcp_Manager.ETCChannelState.Normal, "" },
    };

    /// <summary>
    /// The entry kind matters for a money refusal: the friends' gold mode names its minimum of 500,
    /// normal entry gets a general text and plain gold gets none. An expired channel is silent as
    /// well.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChannelRefusals))]
    public void A_refused_channel_tells_why_and_hides_the_overlay(eResult_Lobby result, Tcp_Manager.ETCChannelState entry, string toast)
    {
        rig.Game.EtcChannel = entry;
        rig.Lobby.Presenter.Loading_Panel_Manual!.SetActive(true);
        // As long as more answers are awaited, the overlay is not hidden by the shared packet
        // handling, so the refusal itself must do it.
        Lobby.m_loadingPacket = 2;

        rig.Lobby.Dispatch(LowBadugiAnswer(result));

        // An empty text means that no toast at all may appear, not that an empty one is shown.
        Assert.Equal(toast.Length == 0 ? [] : new[] { toast }, rig.Lobby.Presenter.Toasts.Select(t => t.Body));
        Assert.False(rig.Lobby.Presenter.Loading_Panel_Manual.ActiveSelf);
        Assert.Null(rig.Game.m_ConnectToTcpServerCR);
    }

    [Fact]
    public void A_channel_that_needs_the_identity_check_offers_quitting_or_the_check_page()
    {
        rig.Lobby.Dispatch(LowBadugiAnswer(eResult_Lobby.ERR_NEED_CERTIFICATE));

        var box = rig.Lobby.Presenter.OnlyBox;
        Assert.Equal(("본인인증", PopupNames.KeepOpen), (box.title, box.name));
        Assert.Equal(["끝내기", "확인"], box.btn_title);
        // Index 1 is the second button, 확인, which opens the check page; index 0 is the quit
        // button.
        box.calls[1]!();
        var page = Assert.Single(rig.Pages.Opened);
        // Compares only the end of the address, so the host may differ between set-ups. The
        // player's number is read from the static field at run time.
        Assert.EndsWith($"?cp_code=7442&user_seq={Client.Net.LobbyTcpManager.m_userSeq}&type=check", page.Url, StringComparison.Ordinal);
        Assert.Equal(("본인인증", true), (page.Title, page.BackBar));
    }

    [Fact]
    public void A_channel_refused_for_the_daily_loss_limit_clears_the_flag_and_only_offers_to_log_out()
    {
        // Raised beforehand so that the check shows the refusal clearing it.
        rig.Network.m_isForceLeaveLoseChipExceedMaxValue = true;

        rig.Lobby.Dispatch(LowBadugiAnswer(eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP));

        Assert.False(rig.Network.m_isForceLeaveLoseChipExceedMaxValue);
        var box = rig.Lobby.Presenter.OnlyBox;
        Assert.Equal("손실 한도 초과", box.title);
        Assert.Equal(["확인"], box.btn_title);
    }

    [Fact]
    public void A_nation_change_beyond_the_monthly_limit_is_only_told()
    {
        var head = rig.Start();
        // Set after Start so that start-up cannot replace it. The refused answer carries a count
        // of 3, and the kept 2 proves it was not copied.
        head.Login_info = new PROTOCOL_L2C_LOGIN_RESP { m_UserInfo = new CUserInfo { m_sNation = "kr", m_nChangeNation = 2 } };

        rig.Lobby.Dispatch(new PROTOCOL_L2C_CHANGE_NATION_RESP { m_eResult = eResult_Lobby.ERR_ALREADY_EXPIRED, m_sNation = "jp", m_nChangeNation = 3 });

        Assert.Equal(2, head.Login_info.m_UserInfo!.m_nChangeNation);
        // Looks for the toast among all of them, since starting the lobby may have shown others.
        Assert.Contains(rig.Lobby.Presenter.Toasts, t => t.Body == "월간 변경 한도를 초과하였습니다." && t.Depth == 500);
    }

    /// <summary>
    /// Carries no address or port, because a refused channel must never be connected to.
    /// </summary>
    private static PROTOCOL_L2C_CHANNEL_INFO_RESP LowBadugiAnswer(eResult_Lobby result) =>
        new() { m_eResult = result, m_ChannelInfo = new CChannelInfo { m_eServerType = eGameType.LowBadugi, m_iChannelID = 3 } };
}

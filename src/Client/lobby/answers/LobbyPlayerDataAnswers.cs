/*
 * Keeps the session's copy of the player's account, records and limits in step with the server,
 * and starts the move to a low-badugi game server. The usual path is to store the record on
 * LobbyTcpManager, redraw the screens that read it, and finally run the refresh named by the
 * request's tag. Storing has to come first, because several screen calls take no data and must
 * find it in the session. The channel answer is different: success passes through HandOver to
 * Tcp_Manager, while a failure picks a message and takes the loading panel down.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>
/// The common-data answers applied: the account, per-game records and money limits are kept in the lobby session, the
/// lobby's screens are refreshed, and a low-badugi channel answer hands the player over to its game server. A
/// refresh whose screen is not in the scene is skipped.
/// </summary>
internal sealed class LobbyPlayerDataAnswers : ILobbyPlayerDataAnswers
{
    /// <summary>
    /// How long this class's popups stay up, in seconds.
    /// </summary>
    private const float ToastSeconds = 1.5f;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    public void USER_INFO_RESP(PROTOCOL_L2C_USER_INFO_RESP answer, PacketEnum.USERINFO? tag)
    {
        // The tag was taken with the answer: an answer with no account refreshes nothing, now or later.
        if (answer.m_UserInfo is not { } user || LobbyTcpManager.Instance is not { } lobby)
        {
            Debug.LogWarning("account answer without an account record; nothing refreshed");
            return;
        }

        // Must precede the screen calls below, which are given no account of their own.
        lobby.userInfo = user;
        var screens = ClientContext.Current.Screens;
        if (screens.ProfileScreen is { } profile)
        {
            profile.Set_User_info_set();
            profile.Reset_User_info();
        }

        screens.LobbyRoomPages.Refresh_Join_Chanels();
        screens.LobbyRoomPages.Break_list_and_refresh();
        // The channel buttons hang under the shell's middle panel, so without a shell there is
        // nothing to refresh.
        if (Renewal_Head.instance is { } shell)
        {
            screens.LobbyRoomPages.RefreshChannelButtons(shell.GB_Middle);
        }

        // Runs last, so the requester's refresh finds the new account and the redrawn screens.
        PacketEnum.UserInfoMethod(tag, (int)answer.m_eResult);
    }

    public void PLAYER_INFO_RESP(PROTOCOL_L2C_PLAYER_INFO_RESP answer, PacketEnum.PLAYERiNFO? tag)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            // Both records are replaced as they come, null included. Readers must allow for that,
            // as the chip refill does when it falls back to class type 0.
            lobby.m_playerInfo = answer.m_PlayerInfo;
            lobby.m_membersInfo = answer.m_MembersInfo;
        }

        var screens = ClientContext.Current.Screens;
        screens.ProfileScreen?.Reset_User_info();
        screens.ProfileScreen?.Chip_limit_refresh();
        // Follows the storing of m_membersInfo, so a popup about the class can rely on the new
        // record.
        Renewal_Head.instance?.ShowMembersPopup();
        if (screens.ProfileScreen is { } profile)
        {
            profile.Set_Bacarrat_Info();
            profile.Set_Badugi_Info();
            profile.Set_Black_Jack_Info();
            profile.Set_Texas_Holdem_Info();
            profile.Set_Holdem_badugi_Info();
            Renewal_Head.instance?.setting_Top_members_image();
        }

        PacketEnum.PlayerInfoMethod(tag, (int)answer.m_eResult);
    }

    public void MONEY_INFO_RESP(ROTOCOL_L2C_MONEY_INFO_RESP answer, PacketEnum.MONEYINFO? tag)
    {
        var lobby = LobbyTcpManager.Instance;

        // The safe reads its end time from the kept record, so an answer without one must not blank it.
        if (lobby is not null && answer.m_MoneyInfo is { } money)
        {
            // Stored before the result check, so even an answer the check stops can renew the
            // safe's end time.
            lobby.m_moneyInfio = money;
        }

        if (!PacketHandler_Lobby.PublicError(answer, answer.m_eResult))
        {
            PacketEnum.MoneyInfoMethod(tag, (int)answer.m_eResult);
            // The separate limits follow only an answer that passed the check and carries a
            // record; otherwise the earlier ones stay in force.
            if (lobby is not null && answer.m_MoneyInfo is { } limits)
            {
                lobby.m_DefaultMaxGold = limits.m_MaxGold;
                lobby.m_MaximumMaxSafeGold = limits.m_MaxSafeGold;
                lobby.m_DefaultMaxChip = limits.m_MaxChip;
                lobby.m_MaximumMaxSafeChip = limits.m_MaxSafeChip;
            }
        }

        // Outside the check, so the loading panel comes down on failure as well as on success.
        PacketHandler_Lobby.HideManualLoading();
    }

    public void OPTION_INFO_RESP(PROTOCOL_L2C_OPTION_INFO_RESP answer, PacketEnum.OPTIONINFO? tag) => PacketEnum.OptionInfoMethod(tag, answer);

    public void UPDATE_NICKNAME_RESP(PROTOCOL_L2C_UPDATE_NICKNAME_RESP answer)
    {
        if (ClientContext.Current.Screens.Profile is { } profile)
        {
            // The date of the next allowed change is kept whatever the result, and before the
            // result is shown, because a refusal may need it too.
            profile.nickuseDate = answer.m_ReUseDate;
        }

        MessageManager.Instance?.ChangeNickResult(answer.m_eResult);
    }

    public void READ_CHANNEL_INFO_RESP(PROTOCOL_L2C_CHANNEL_INFO_RESP answer)
    {
        // The lobby server only serves low badugi; a channel of another game is not ours to act on.
        if (answer.m_ChannelInfo is not { m_eServerType: eGameType.LowBadugi } channel)
        {
            return;
        }

        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                HandOver(channel);
                // Returns rather than breaks: HandOver has just put the loading panel up, and the
                // call after the switch would hide it during the connection.
                return;
            case eResult_Lobby.ERR_ENTER_MONEY:
                EntryMoneyDoesNotFit();
                break;
            case eResult_Lobby.ERR_NOT_FIND_CHANNEL:
                ErrorToast(Localize_manager.Localize(1316, "채널 정보를 찾을 수 없습니다."));
                break;
            case eResult_Lobby.ERR_NEED_CERTIFICATE:
                AskForIdentityCheck();
                break;
            case eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP:
                if (NetworkManager.Instance is { } network)
                {
                    // Cleared before the box is shown, so the limit met at this entry is not taken
                    // for a forced leave from a table.
                    network.m_isForceLeaveLoseChipExceedMaxValue = false;
                }

                PacketHandler_Lobby.ShowLossLimitBox();
                break;
        }

        // Reached by every failure, including codes with no case above, so the player is not left
        // behind the loading panel.
        PacketHandler_Lobby.HideManualLoading();
    }

    public void L2C_ROOMLIST_RESP(PROTOCOL_L2C_ROOMLIST_RESP answer)
    {
        var shell = Renewal_Head.instance;
        // True only when the shell exists, asked for the outer holdem list and the answer is for
        // Texas holdem. A holdem list without that request goes to the directory as an ordinary
        // one.
        var holdemPage = shell is { Is_req_out_holdem: true } && answer.m_eGameType == eGameType.TexasHoldem;
        // The directory gets the rooms before the panels are swapped, so the room page opens
        // already filled.
        ClientContext.Current.Screens.RoomDirectory.Recieve_Room_Info(answer, holdemPage);
        if (holdemPage)
        {
            // holdemPage implies a shell, which is why the null warning is suppressed here.
            shell!.H_Middle.SetActive(false);
            shell.H_RoomParent.SetActive(true);
        }
    }

    public void PROTOCOL_L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer) =>
        ClientContext.Current.Screens.Spotlight?.L2C_SPOTLIGHT_RESP(answer);

    public void L2C_CHANGE_NATION_RESP(PROTOCOL_L2C_CHANGE_NATION_RESP answer)
    {
        // The monthly limit ends the handler before anything is stored, so the flag and the change
        // count stay as they were.
        if (answer.m_eResult == eResult_Lobby.ERR_ALREADY_EXPIRED)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(2230, "월간 변경 한도를 초과하였습니다."), ToastSeconds, 0f, 500);
            return;
        }

        if (LobbyTcpManager.Instance?.Login_info?.m_UserInfo is { } loginUser)
        {
            // The nation goes into the lobby's login record ahead of the two screen calls, so a
            // redraw from that record shows the new flag.
            loginUser.m_sNation = answer.m_sNation;
        }

        ClientContext.Current.Screens.Profile?.change_nation_flag(answer);
        ClientContext.Current.Screens.LobbyShellRefresh?.Refreshing_Top_Info();
        // The change count is kept on the shell's login record, reached separately from the
        // lobby's, and either may be absent.
        if (Renewal_Head.instance?.Login_info?.m_UserInfo is { } shown)
        {
            shown.m_nChangeNation = answer.m_nChangeNation;
        }
    }

    private static void HandOver(CChannelInfo channel)
    {
        Presenter.Loading_Panel_Manual?.SetActive(true);
        if (Tcp_Manager.Instance is not { } game)
        {
            return;
        }

        // ConnectToStoredChannel is given the manager and the game type but not the channel, so
        // the channel has to be stored first.
        game.channelInfo = channel;
        GameServerHandOver.ConnectToStoredChannel(game, channel.m_eServerType);
    }

    private static void EntryMoneyDoesNotFit()
    {
        // Three outcomes: GoldFriend names its minimum of 500 gold and leaves automatic login
        // alone, Gold shows nothing here, and any other state gets the error toast. Without a
        // Tcp_Manager the state is null, which differs from Gold and so also gets the toast.
        var entry = Tcp_Manager.Instance?.EtcChannel;
        if (entry == Tcp_Manager.ETCChannelState.GoldFriend)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1554, "골드 모드(친구)\r\n최소 입장 금액 : 500골드"), ToastSeconds);
        }
        else if (entry != Tcp_Manager.ETCChannelState.Gold)
        {
            ErrorToast(Localize_manager.Localize(1564, "입장 금액이 맞지 않습니다."));
        }
    }

    private static void AskForIdentityCheck()
    {
        // Built when the box is created, not when the button is pressed. The invariant culture
        // keeps the user number in plain form whatever the device's language.
        var address = StaticStrings.ins?.adult_auth_url + "?cp_code=" + Client.Startup.login_pop_handler.PartnerCode + "&user_seq=" + LobbyTcpManager.m_userSeq.ToString(System.Globalization.CultureInfo.InvariantCulture) + "&type=check";
        // Labels and actions are matched by position: the first signs out and loads the title, the
        // second opens the identity page. Reordering one list without the other would swap their
        // effects.
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            Localize_manager.Localize(254, "본인인증"),
            Localize_manager.Localize(255, " 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?"),
            [Localize_manager.Localize(256, "끝내기"), PacketHandler_Lobby.OkText()],
            [
                () =>
                {
                    // Signing out comes before the scene change, while the sign-in screen of the
                    // current scene can still be reached.
                    ClientContext.Current.Screens.SignIn?.OnSignOut();
                    NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);
                },
                () => ClientContext.Current.Screens.LobbyWebPages.Create_WebView(address, "본인인증", true),
            ],
            PopupNames.KeepOpen));
    }

    /// <summary>An error toast also turns the automatic login off, so a failing account is not signed in again by itself.</summary>
    private static void ErrorToast(string body)
    {
        Presenter.CreatePopupBox(body, ToastSeconds);
        LoginPrefs.TurnOffAutoLogin();
    }
}

using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Games.Tournament.Lobby;

// A row's presses: a scheduled row opens its detail and connects to the tournament's server; a sit-and-go row
// registers (or re-enters a twin the player is already in) once the player confirms.
public sealed partial class holdem_tournament_channel
{
    public const string TournamentGameType = "TOURNAMENT_HOLDEM";

    /// <summary>
    /// What a row's requests run on: the row itself while it is shown, else the lobby screen, as for a twin of the
    /// other money's list that a retry enters while that list's page is hidden.
    /// </summary>
    private Platform.Core.Behaviour Runner => Node.ActiveInHierarchy || Screen is not { } screen ? this : screen;

    /// <summary>Starts one of the row's steps on what its requests run on.</summary>
    public Routine Run(IEnumerator<Wait> steps, string name) => Runner.StartRoutine(steps, name);

    private void OpenDetail()
    {
        if (Renewal_Head.instance is { } head)
        {
            head.selected_HT?.SetActive(false);
            head.selected_HT = round;
            round?.SetActive(true);
        }

        var request = new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = id, m_UserSeq = LobbyTcpManager.m_userSeq };
        if (Screen is { } screen)
        {
            screen.selected_sign = sign_stat;
        }

        Run(REQ_Detail_info(request, ShowDetailPopup), nameof(REQ_Detail_info));
    }

    private static void ShowDetailPopup()
    {
        if (Screen is not { } screen)
        {
            return;
        }

        screen.Entry_pop?.SetActive(true);
        SetTab(screen.b_main_info, true);
        SetTab(screen.b_ranking, false);
        SetTab(screen.b_price, false);
        SetTab(screen.b_Blind, false);
    }

    private static void SetTab(Toggle? tab, bool on)
    {
        if (tab is not null)
        {
            tab.Value = on;
        }
    }

    public IEnumerator<Wait> REQ_Detail_info(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action? done) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(Runner, request, answer => DetailAnswered(answer, done));

    private IEnumerator<Wait>? DetailAnswered(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, Action? done)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS || answer.m_kTournament is not { } tournament)
        {
            ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1392, "방정보 불러오기가 실패했습니다."), 1.5f, 0f, 600);
            Screen?.close_detail_pop(false);
            return null;
        }

        Screen?.HT_post_channel_info_detail(answer, sign_stat);
        done?.Invoke();
        StoreServerAddress(tournament);
        return login_to_tournament();
    }

    /// <summary>Where the tournament's game server is, for the connection that logs in to it.</summary>
    public static void StoreServerAddress(CTournamentDetail tournament)
    {
        if (NetworkManager.Instance is { } network)
        {
            var tid = tournament.m_kTournament?.tid ?? 0;
            network.m_Res_ServerInfo = new GameServerEndpoint(tournament.m_sIp, tournament.m_nPort.ToString(CultureInfo.InvariantCulture), unchecked((uint)tid), TournamentGameType);
        }
    }

    /// <summary>After a frame, connects the game connection to the tournament's server and logs in there.</summary>
    public IEnumerator<Wait> login_to_tournament()
    {
        yield return Wait.NextFrame;
        if (Tcp_Manager.Instance is { } game)
        {
            yield return Wait.For(game.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT));
        }
    }

    private void OfferSitAndGo()
    {
        if (Screen is { } screen)
        {
            screen.current_SAG_name = info?.title ?? "";
        }

        ClientContext.Current.Screens.Presenter.CreateMessageBox(new MessageBoxRequest(
            MESSAGE_TYPE.M,
            2,
            Localize_manager.Localize(1787, "싯앤고"),
            Localize_manager.Localize(1788, "{0}에 등록 및 접속을 하시겠습니까?", info?.title),
            [Localize_manager.Localize(596, "취소"), Localize_manager.Localize(333, "확인")],
            [null, SAG_try_direct_entry],
            isDestory: true,
            closeButton: false,
            isFullDim: true));
    }

    /// <summary>Enters the sit-and-go: re-enters a twin of its title the player is registered in, else registers in this one.</summary>
    public void SAG_try_direct_entry()
    {
        if (Screen is not { } screen || screen.sit_and_go_ori_info?.m_Tournaments is null)
        {
            ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1391, "토너먼트 정보를 찾을 수 없습니다."), 1.5f, 0f, 600);
            return;
        }

        var twins = screen.twins_dic.TryGetValue(ori_title, out var ids) ? ids : null;
        // A registration in another tournament (a scheduled one) is no twin: the player registers in this one.
        if (twins is { Count: > 0 } && screen.my_signed.Where(twins.Contains).Select(tid => (long?)tid).FirstOrDefault() is { } registered)
        {
            Run(REQ_Detail_info_SAG_with_reenter(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = registered, m_UserSeq = LobbyTcpManager.m_userSeq }, null), nameof(REQ_Detail_info_SAG_with_reenter));
            return;
        }

        Run(REQ_Detail_info_SAG(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = id, m_UserSeq = LobbyTcpManager.m_userSeq }, null), nameof(REQ_Detail_info_SAG));
    }

    public IEnumerator<Wait> REQ_Detail_info_SAG(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action? done) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(Runner, request, answer =>
        {
            if (answer.m_eResult != eResult_Lobby.SUCCESS || answer.m_kTournament is not { } tournament)
            {
                ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1391, "토너먼트 정보를 찾을 수 없습니다."), 1.5f, 0f, 500);
                return null;
            }

            StoreServerAddress(tournament);
            Run(REQ_REGIST_2(), nameof(REQ_REGIST_2));
            return null;
        });

    public IEnumerator<Wait> REQ_Detail_info_SAG_with_reenter(PROTOCOL_C2TL_TOURNAMENT_INFO_REQ request, Action? done) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_INFO_RESP>(Runner, request, answer =>
        {
            if (answer.m_kTournament is { } tournament)
            {
                StoreServerAddress(tournament);
            }

            // An answer without a tournament still names the one asked for, so the retry can drop it.
            var tid = answer.m_kTournament?.m_kTournament?.tid ?? request.m_Tid;
            if (answer.m_eResult == eResult_Lobby.SUCCESS && answer.m_kTournament is not null && answer.m_chip != 0)
            {
                // The table reads the tournament's facts (its start for the running clock, its seats, title and
                // prices) from the hand-over; a sit-and-go entered from its row opens no detail that would fill it.
                Tcp_Manager.Instance?.saving_current_tournament(answer);
                Screen?.start_join_tournament();
            }
            else
            {
                Screen?.SAG_Try_reentry(Screen.current_SAG_name, tid);
            }

            return null;
        });

    /// <summary>Logs in to the tournament's server when not yet logged in, waits for the login, then registers with money.</summary>
    public IEnumerator<Wait> REQ_REGIST_2()
    {
        if (LobbyTcpManager.Instance is { Is_tournament_login: false } lobby)
        {
            yield return Wait.For(Run(login_to_tournament(), nameof(login_to_tournament)));
            yield return Wait.Until(() => lobby.Is_tournament_login);
        }

        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
    }
}

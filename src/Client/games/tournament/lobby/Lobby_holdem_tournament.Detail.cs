using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Tournament.Lobby;

// What the rows hand the detail popup and the entry actions. Until the popup draws its tabs and the entry acts,
// these keep what they were handed (HandedOn, in call order) and open or close the popup's frame.
public sealed partial class Lobby_holdem_tournament
{
    /// <summary>The tournament whose detail the popup shows; 0 while it shows none.</summary>
    public long watching_tid;

    /// <summary>The detail answer drawn last.</summary>
    public PROTOCOL_TL2C_TOURNAMENT_INFO_RESP? DrawnDetail { get; private set; }

    /// <summary>What the rows handed the popup and the entry actions, oldest first.</summary>
    public List<string> HandedOn { get; } = [];

    public void HT_post_channel_info_detail(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, holdem_tournament_channel.sign_state sign) =>
        HT_get_TournamentInfo(answer, sign);

    public void HT_get_TournamentInfo(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, holdem_tournament_channel.sign_state sign)
    {
        DrawnDetail = answer;
        watching_tid = answer.m_kTournament?.m_kTournament?.tid ?? 0;
        HandedOn.Add($"detail {watching_tid} {sign}");
        if (answer.m_eResult == eResult_Lobby.SUCCESS && answer.m_kTournament is not null)
        {
            Tcp_Manager.Instance?.saving_current_tournament(answer);
            HT_setting_server_base_info(answer);
        }
    }

    /// <summary>Stores where the answered tournament's game server is, for the game connection's next connect.</summary>
    public void HT_setting_server_base_info(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        if (answer.m_kTournament is { } detail)
        {
            holdem_tournament_channel.StoreServerAddress(detail);
        }
    }

    public void close_detail_pop(bool open)
    {
        Entry_pop?.SetActive(open);
        watching_tid = 0;
        HandedOn.Add("close detail");
    }

    public void start_join_tournament() => HandedOn.Add("join");

    public void observe_btn_init()
    {
    }
}

using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Tournament.Lobby;

// What the rows hand the detail popup: each detail answer sets the entry state, and one that carries a tournament
// is handed to the game connection and drawn. HandedOn keeps the screen's steps in call order for the lists' rules.
public sealed partial class Lobby_holdem_tournament
{
    /// <summary>The tournament whose detail the popup shows; 0 while it shows none.</summary>
    public long watching_tid;

    /// <summary>The detail answer drawn last.</summary>
    public PROTOCOL_TL2C_TOURNAMENT_INFO_RESP? DrawnDetail => current_info;

    /// <summary>What the rows handed the popup and the entry actions, oldest first.</summary>
    public List<string> HandedOn { get; } = [];

    public void HT_post_channel_info_detail(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, holdem_tournament_channel.sign_state sign) =>
        HT_get_TournamentInfo(answer, sign);

    public void HT_get_TournamentInfo(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer, holdem_tournament_channel.sign_state sign)
    {
        HandedOn.Add($"detail {answer.m_kTournament?.m_kTournament?.tid ?? 0} {sign}");
        is_signed = sign == holdem_tournament_channel.sign_state.signed;
        entry_btn_parser(is_signed);
        if (answer.m_eResult != eResult_Lobby.SUCCESS || answer.m_kTournament is null)
        {
            return;
        }

        HT_Draw_tournament_info(answer);
        HT_setting_server_base_info(answer);
    }

    /// <summary>Draws the detail and hands its tournament to the game connection; the entry state follows it.</summary>
    public void HT_Draw_tournament_info(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        if (answer.m_kTournament?.m_kTournament is not { } tournament)
        {
            return;
        }

        current_info = answer;
        Tcp_Manager.Instance?.saving_current_tournament(answer);
        watching_tid = tournament.tid;
        start_under_time = tournament.start_date.Ticks;
        re_entry_count = tournament.re_entry;
        Draw_main_info(answer);
        Draw_rank(answer.m_kTournament);
        Draw_price(answer.m_kTournament);
        Draw_blind(tournament.blind_type, tournament.blind_lvup_time, tournament.breake_time_cycle, tournament.breake_time);
        if (my_signed.Contains(tournament.tid))
        {
            is_signed = true;
        }

        entry_btn_func_parser(tournament.status);
        Open_main_tab();
        close_detail_pop(true);
    }

    /// <summary>Stores where the answered tournament's game server is, for the game connection's next connect.</summary>
    public void HT_setting_server_base_info(PROTOCOL_TL2C_TOURNAMENT_INFO_RESP answer)
    {
        if (answer.m_kTournament is { } detail)
        {
            holdem_tournament_channel.StoreServerAddress(detail);
        }
    }

    /// <summary>Shows (true) or hides (false) the detail popup; hidden, it shows no tournament.</summary>
    public void close_detail_pop(bool open)
    {
        Entry_pop?.SetActive(open);
        if (!open)
        {
            watching_tid = 0;
            buy_in_pop_master?.SetActive(false);
            HandedOn.Add("close detail");
        }
    }
}

using Client.Games.Tournament.Lobby.Reminder;
using Client.Net;
using Client.Net.Game;
using Client.Social;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Games.Tournament.Lobby;

// The scheduled chip and gold lists: asked for at the start, built from the first answer, brought up to date by
// each later one, and the player's registrations with the notice, the reminder and the alarm they arm.
public sealed partial class Lobby_holdem_tournament
{
    private const float RefreshSeconds = 3f;

    /// <summary>Asks for the scheduled chip list (money 0) and gold list (2018).</summary>
    public void init_base_channel_info()
    {
        StartRoutine(REQ_base_channel_info(true, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = eMoneyType.NONE }, null), nameof(REQ_base_channel_info));
        StartRoutine(REQ_base_channel_info(false, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = eMoneyType.Gold }, null), nameof(REQ_base_channel_info));
    }

    /// <summary>Asks for the scheduled list of one money again, as a registration, cancel or failed detail of a tournament of it does.</summary>
    public void RefreshScheduledList(eMoneyType money) =>
        StartRoutine(REQ_base_channel_info(money != eMoneyType.Gold, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = money }, null), nameof(REQ_base_channel_info));

    /// <summary>One scheduled list exchange: on success the list is brought up to date, then the callback runs; a refusal changes nothing.</summary>
    public IEnumerator<Wait> REQ_base_channel_info(bool is_chip, PROTOCOL_C2TL_TOURNAMENT_LIST_REQ record, Action? callback) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_LIST_RESP>(this, record, answer =>
        {
            if (answer.m_eResult == eResult_Lobby.SUCCESS)
            {
                ScheduledAnswer(answer, is_chip);
                callback?.Invoke();
            }

            return null;
        });

    /// <summary>Asks for both scheduled lists every 3 s of game time, the first time after 3 s.</summary>
    public IEnumerator<Wait> auto_refresh_channel_info()
    {
        while (true)
        {
            yield return Wait.ForSeconds(RefreshSeconds);
            init_base_channel_info();
        }
    }

    /// <summary>A scheduled list answer: the first builds the list, a later one updates, removes and adds rows.</summary>
    public void ScheduledAnswer(PROTOCOL_TL2C_TOURNAMENT_LIST_RESP answer, bool is_chip)
    {
        var rows = is_chip ? chip_channels : gold_channels;
        var container = is_chip ? chip_middle : gold_middle;
        var template = is_chip ? chip_middle_channel_prf : gold_middle_channel_prf;
        var tournaments = answer.m_Tournaments ?? [];
        if (rows.Count == 0)
        {
            if (container is not null && template is not null)
            {
                var ordered = tournaments.OrderBy(t => t.start_date).ToList();
                for (var i = 0; i < ordered.Count; i++)
                {
                    rows.Add(NewScheduledRow(container, template, ordered[i], i));
                }

                container.GetBehaviour<Grid>()?.Reposition();
                Stripe(rows);
            }

            ApplyRegistrations(answer, rows);
            return;
        }

        UpdateRows(rows, tournaments, answer.m_MyTournaments ?? []);
        RemoveRowsNotListed(rows, tournaments);
        ApplyRegistrations(answer, rows);
        AddNewRows(rows, tournaments, container, template);
    }

    private static void UpdateRows(List<holdem_tournament_channel> rows, List<CTournamentSimple> tournaments, List<long> registered)
    {
        foreach (var tournament in tournaments)
        {
            foreach (var row in rows.Where(row => row.id == tournament.tid))
            {
                if (row.current_members is { } members)
                {
                    members.Text = holdem_tournament_channel.MembersText(tournament.status, tournament.m_nMemberCount);
                }

                row.title_settup(tournament);
            }
        }

        foreach (var tid in registered)
        {
            foreach (var row in rows)
            {
                if (tournaments.FirstOrDefault(t => t.tid == row.id) is { } tournament)
                {
                    row.channel_stat = tournament.status;
                    row.sign_stat = row.id == tid ? holdem_tournament_channel.sign_state.signed : holdem_tournament_channel.sign_state.no_signed;
                    row.text_set(tournament);
                }
            }
        }

        foreach (var row in rows)
        {
            if (tournaments.FirstOrDefault(t => t.tid == row.id) is { status: eTournamentStatus.End or eTournamentStatus.Rewarded })
            {
                row.over();
            }
        }
    }

    private void RemoveRowsNotListed(List<holdem_tournament_channel> rows, List<CTournamentSimple> tournaments)
    {
        foreach (var row in rows.Where(row => tournaments.All(t => t.tid != row.id)).ToList())
        {
            if (watching_tid == row.id)
            {
                close_detail_pop(false);
            }

            rows.Remove(row);
            row.Node.DestroyNow();
        }
    }

    private void AddNewRows(List<holdem_tournament_channel> rows, List<CTournamentSimple> tournaments, Node? container, Template? template)
    {
        if (container is null || template is null)
        {
            return;
        }

        var added = false;
        for (var i = 0; i < tournaments.Count; i++)
        {
            if (rows.All(row => row.id != tournaments[i].tid))
            {
                rows.Add(NewScheduledRow(container, template, tournaments[i], i));
                added = true;
            }
        }

        if (!added)
        {
            return;
        }

        var ordered = rows.OrderBy(row => row.time_info).ToList();
        rows.Clear();
        rows.AddRange(ordered);
        PutInOrder(container, rows);
        container.GetBehaviour<Grid>()?.Reposition();
        Stripe(rows);
    }

    private holdem_tournament_channel NewScheduledRow(Node container, Template template, CTournamentSimple tournament, int idx)
    {
        var row = NewRow(container, template);
        row.setting_info(tournament);
        row.idx = idx;
        row.StartPeriod();
        return row;
    }

    /// <summary>
    /// The player's registrations of an answer: each row registered or not; a registered row whose start is ahead
    /// schedules the device's notice ten minutes before it and arms the start reminder; the first registration
    /// still ahead arms the ten-minute alarm.
    /// </summary>
    private void ApplyRegistrations(PROTOCOL_TL2C_TOURNAMENT_LIST_RESP answer, List<holdem_tournament_channel> rows)
    {
        my_signed = answer.m_MyTournaments ?? [];
        var now = World.WallClock.LocalNow;
        foreach (var row in rows)
        {
            if (my_signed.Count == 0)
            {
                row.Sign_status_changer((int)holdem_tournament_channel.sign_state.no_signed);
                continue;
            }

            foreach (var tid in my_signed)
            {
                if (tid != row.id)
                {
                    row.Sign_status_changer((int)holdem_tournament_channel.sign_state.no_signed);
                    continue;
                }

                row.Sign_status_changer((int)holdem_tournament_channel.sign_state.signed);
                if (LobbyTcpManager.Instance is { } lobby)
                {
                    lobby.HT_my_sign = row;
                }

                if (row.time_info > now)
                {
                    LocalPushManager.instance?.set_torunament_list(row.body_title, row.time_info.AddMinutes(-LocalPushManager.MinutesAhead), row.id);
                    HT_time_manager.instance?.set_time(true, row.time_info.Ticks, row.id);
                }

                break;
            }
        }

        foreach (var tid in my_signed)
        {
            var row = chip_channels.FirstOrDefault(r => r.id == tid) ?? gold_channels.FirstOrDefault(r => r.id == tid);
            if (row is not null && row.time_info > now)
            {
                Tcp_Manager.Instance?.Init_Ie_alram(row.time_info, row.body_title);
                break;
            }
        }
    }
}

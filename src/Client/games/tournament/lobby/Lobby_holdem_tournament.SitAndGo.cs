using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Games.Tournament.Lobby;

// The sit-and-go lists: one row per title, the title map of the tournaments listed under each title, the lobby's
// sit-and-go cards that follow the lists, and the retry after a failed entry.
public sealed partial class Lobby_holdem_tournament
{
    /// <summary>Asks for both sit-and-go lists, chips then gold, with the title map emptied.</summary>
    public void REQ_SAG_base_info()
    {
        twins_dic.Clear();
        var chips = new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = eMoneyType.Chip };
        var gold = new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_UserSeq = LobbyTcpManager.m_userSeq, m_eMoney = eMoneyType.Gold };
        StartRoutine(REQ_base_channel_sit_and_go(true, chips, null), nameof(REQ_base_channel_sit_and_go));
        StartRoutine(REQ_base_channel_sit_and_go(false, gold, null), nameof(REQ_base_channel_sit_and_go));
    }

    /// <summary>One sit-and-go list exchange; the callback is accepted and never run.</summary>
    public IEnumerator<Wait> REQ_base_channel_sit_and_go(bool is_chip, PROTOCOL_C2TL_TOURNAMENT_LIST_REQ record, Action? callback) =>
        TournamentLobbyExchange.Run<PROTOCOL_TL2C_TOURNAMENT_LIST_RESP>(this, record, answer =>
        {
            if (answer.m_eResult != eResult_Lobby.SUCCESS)
            {
                LobbyToast.Show(1375, "재시도 해주세요.", 500);
                return null;
            }

            sit_and_go_ori_info = answer;
            Search_whit_create_channel_with_delete_sag(answer, is_chip);
            return null;
        });

    /// <summary>Builds that money's sit-and-go list again from the answer, then shows or hides the lobby's sit-and-go cards.</summary>
    public void Search_whit_create_channel_with_delete_sag(PROTOCOL_TL2C_TOURNAMENT_LIST_RESP answer, bool is_chip)
    {
        var rows = is_chip ? chip_channels_sag : gold_channels_sag;
        foreach (var row in rows)
        {
            row.Node.DestroyNow();
        }

        rows.Clear();
        create_channel_sit_and_go(answer.m_Tournaments ?? [], rows, is_chip ? sit_chip_middle : sit_gold_middle, is_chip ? sit_chip_middle_channel_prf : sit_gold_middle_channel_prf);
        (is_chip ? sit_chip_middle : sit_gold_middle)?.GetBehaviour<Grid>()?.Reposition();
        Examine_no_SAG();
    }

    /// <summary>
    /// One row per title in the order titles first appear; the title map keeps every tournament's own id under its
    /// title, each id once, so a title met again (the other money's list, a repeated answer) only gains its new ids.
    /// </summary>
    private void create_channel_sit_and_go(List<CTournamentSimple> tournaments, List<holdem_tournament_channel> rows, Node? container, Template? template)
    {
        var distinct = new List<CTournamentSimple>();
        foreach (var tournament in tournaments)
        {
            var title = tournament.title ?? "";
            if (!distinct.Any(seen => (seen.title ?? "") == title))
            {
                distinct.Add(tournament);
            }

            if (!twins_dic.TryGetValue(title, out var ids))
            {
                twins_dic[title] = [tournament.tid];
            }
            else if (!ids.Contains(tournament.tid))
            {
                ids.Add(tournament.tid);
            }
        }

        if (container is null || template is null)
        {
            return;
        }

        for (var i = 0; i < distinct.Count; i++)
        {
            var row = NewRow(container, template);
            row.setting_info_sit_and_go(distinct[i]);
            row.idx = i;
            rows.Add(row);
            row.StartPeriod();
        }
    }

    /// <summary>Shows each sit-and-go card of the front page while its list has rows, and lays the tournament cards out again.</summary>
    public void Examine_no_SAG()
    {
        if (Renewal_Head.instance is not { } head)
        {
            return;
        }

        head.SAG_gold_button.SetActive(gold_channels_sag.Count > 0);
        head.SAG_chip_button.SetActive(chip_channels_sag.Count > 0);
        head.gold_tournament_cheif?.Parent?.GetBehaviour<TournamentCardGrid>()?.Reposition();
    }

    /// <summary>
    /// After a failed sit-and-go entry: drops <paramref name="tid"/> from the title's ids and enters the next one, or
    /// says why not and asks for both lists again.
    /// </summary>
    public void SAG_Try_reentry(string title, long tid)
    {
        if (!twins_dic.TryGetValue(title, out var ids))
        {
            LobbyToast.Show(1375, "재시도 해주세요.");
            REQ_SAG_base_info();
            return;
        }

        ids.Remove(tid);
        if (ids.Count == 0)
        {
            LobbyToast.Show(1376, "이미 시작한 경기입니다.\r\n재시도 해주세요.");
            REQ_SAG_base_info();
            return;
        }

        var next = ids[0];
        if (chip_channels_sag.Concat(gold_channels_sag).FirstOrDefault(row => row.id == next) is { } carrier)
        {
            carrier.SAG_try_direct_entry();
            return;
        }

        // No row carries a twin listed after the first: a row of the title asks for that twin itself.
        if (chip_channels_sag.Concat(gold_channels_sag).FirstOrDefault(row => row.ori_title == title) is { } sibling)
        {
            sibling.Run(sibling.REQ_Detail_info_SAG(new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = next, m_UserSeq = LobbyTcpManager.m_userSeq }, null), nameof(holdem_tournament_channel.REQ_Detail_info_SAG));
            return;
        }

        LobbyToast.Show(1375, "재시도 해주세요.");
        REQ_SAG_base_info();
    }

    /// <summary>A row made from the template at the screen's place, under the container at unit scale, dragging the container's scroll view.</summary>
    private holdem_tournament_channel NewRow(Node container, Template template)
    {
        var node = template.Instantiate(container);
        node.Transform.LocalScale = System.Numerics.Vector3.One;
        if (container.GetBehaviour<ScrollView>() is { } scroll)
        {
            (node.GetBehaviour<ScrollDragForwarder>() ?? node.AddBehaviour(new ScrollDragForwarder())).ScrollView = scroll;
        }

        return node.GetBehaviour<holdem_tournament_channel>() ?? node.AddBehaviour<holdem_tournament_channel>();
    }
}

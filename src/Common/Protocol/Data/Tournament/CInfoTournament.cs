/*
 * Carries a tournament's definition as plain public fields with no logic of its own: texts,
 * reward, buy-in, entry limits, blinds, re-buy and add-on settings, and status.
 * CTournamentServerInfo holds one as m_kTournament, and CTournamentDetail inherits it from there.
 */
using Common.Util;

namespace Common.Protocol;

/// <summary>A tournament's definition.</summary>
[Serializable]
public class CInfoTournament
{
    public long tid;
    public string? headline;
    public string? color_headline;
    public string? title;
    public string? color_title;
    public eTournamentType reward_type;
    public long reward;
    public long total_buyin;
    public eMoneyType money;
    public int player_cnt;
    /// <summary>
    /// DateTime is a value type, so an unset start reads as DateTime.MinValue, not null.
    /// </summary>
    public DateTime start_date;
    public long buyin_cash;
    public long buyin_offer_chip;
    public int entry_min;
    public int entry_max;
    public short blind_type;
    public short blind_lv;
    public int blind_lvup_time;
    public int breake_time;
    public int breake_time_cycle;
    public byte re_buy;
    public byte re_entry;
    public byte addon;
    public long addon_cash;
    public long addon_offer_chip;
    public eTournamentStatus status;
    public int reward_min_player;
    public bool use_buyin_ticket;
    public string? table_resource;
}

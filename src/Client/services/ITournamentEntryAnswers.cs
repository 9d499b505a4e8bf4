using Common.Protocol;

namespace Client.Services;

/// <summary>
/// What the tournament game server's registration, cancel and re-entry answers hand the lobby's tournament page
/// (<c>Lobby_holdem_tournament</c>): the page's in-flight flag and open tournament, and the page's own steps.
/// </summary>
public interface ITournamentEntryAnswers
{
    /// <summary>A registration request is in flight; the registration button waits while it is set.</summary>
    bool confirm_btn_act { get; set; }

    /// <summary>The start of the open tournament, in date-time ticks.</summary>
    long start_under_time { get; }

    void HT_Done_regist(PROTOCOL_TG2C_REGIST_RESP answer);

    void HT_Done_regist(PROTOCOL_TG2C_REGIST_TICKET_RESP answer);

    void HT_cancel_regist(PROTOCOL_TG2C_CANCEL_REGIST_RESP answer);

    void HT_done_re_entry();

    void post_after_re_entry(PROTOCOL_TG2C_RE_ENTRY_RESP? answer);
}

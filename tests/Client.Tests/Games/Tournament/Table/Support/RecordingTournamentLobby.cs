/*
 * Records calls made through both interfaces as text in one shared list, so a test can check their
 * order across the entry page and the reminder. The answers' contents are not kept, and the two
 * settable properties change only when a caller sets them.
 */
using Client.Services;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The lobby's tournament page and the start reminder as recording stand-ins: their calls in order.</summary>
public sealed class RecordingTournamentLobby : ITournamentEntryAnswers, ITournamentReminder
{
    public List<string> Calls { get; } = [];

    public bool confirm_btn_act { get; set; } = true;

    public long start_under_time { get; set; } = 638_000_000_000_000_000;

    public void HT_Done_regist(PROTOCOL_TG2C_REGIST_RESP answer) => Calls.Add("HT_Done_regist money");

    public void HT_Done_regist(PROTOCOL_TG2C_REGIST_TICKET_RESP answer) => Calls.Add("HT_Done_regist ticket");

    public void HT_cancel_regist(PROTOCOL_TG2C_CANCEL_REGIST_RESP answer) => Calls.Add("HT_cancel_regist");

    public void HT_done_re_entry() => Calls.Add("HT_done_re_entry");

    public void post_after_re_entry(PROTOCOL_TG2C_RE_ENTRY_RESP? answer) => Calls.Add($"post_after_re_entry {(answer is null ? "null" : "answer")}");

    /// <summary>
    /// The bool is written as True or False: arming with ticks 5 and tid 7 records "set_time True 5
    /// 7".
    /// </summary>
    public void set_time(bool arm, long startTicks, long tid) => Calls.Add($"set_time {arm} {startTicks} {tid}");
}

using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Peers.Log;
using Platform.UI.Controls;

namespace Client.Tests.Games.Texas.Support;

/// <summary>Which betting button a player presses at his turn, or none yet.</summary>
internal delegate CCFOnOffObject? TexasBetting(CCFUIGameHoldem hud);

/// <summary>The betting choices the house tests play.</summary>
internal static class TexasBettings
{
    /// <summary>Check when it is offered, else Call: the button a cautious player presses.</summary>
    public static CCFOnOffObject? CheckOrCall(CCFUIGameHoldem hud) => Pressable(hud.objBtnCheck) ?? Pressable(hud.objBtnCall);

    /// <summary>All in whenever it is offered, else a call.</summary>
    public static CCFOnOffObject? AllIn(CCFUIGameHoldem hud) => Pressable(hud.objBtnAllin) ?? CheckOrCall(hud);

    public static CCFOnOffObject? Fold(CCFUIGameHoldem hud) => Pressable(hud.objBtnFold);

    private static CCFOnOffObject? Pressable(CCFOnOffObject? look) => look is { } button && button.OnObject.ActiveInHierarchy ? button : null;
}

/// <summary>
/// The player at a table of the house's Texas server: joins a room by its id with a buy-in, then plays hands by
/// clicks on the betting bar. Every record the table is handed is kept in order. The house keeps its real pace,
/// so the table is stepped by the real time that passes.
/// </summary>
internal sealed class HouseTexasPlayer
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    private readonly TexasRig rig;
    private readonly RequestLog houseLog;
    private readonly List<PROTOCOL_BASE> heard = [];
    private int turns;

    public HouseTexasPlayer(TexasRig rig, RequestLog houseLog)
    {
        this.rig = rig;
        this.houseLog = houseLog;
        var kinds = rig.Context.Games.Kinds;
        kinds.Register(kinds.Find(Tcp_Manager.GAME_TYPE.TEXASHOLDEM)! with { PacketTable = () => new Keeping(new CTexasHoldem_PacketH(), heard) });
    }

    public IReadOnlyList<PROTOCOL_BASE> Records => heard;

    public int Heard<T>()
        where T : PROTOCOL_BASE => heard.OfType<T>().Count();

    private CCFGame_B_TexasHoldem Table => rig.Table;

    /// <summary>
    /// Logs in at the house and joins <paramref name="roomId"/> of <paramref name="seats"/> seats, as the room list's
    /// entry names it, stepping until the table has drawn the room.
    /// </summary>
    public void Join(string roomId, int seats, long buyIn)
    {
        rig.Link.roomID = roomId;
        rig.Link.etc_roommake_info.m_nMaxMember = seats;
        rig.Link.in_money = buyIn;
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.TEXASHOLDEM);
        Until(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true }, "the table to draw the house's room");
    }

    /// <summary>Plays until <paramref name="hands"/> results have been shown to their end; gives those results.</summary>
    public List<PROTOCOL_TH2C_RESULT_REQ> PlayHands(int hands, TexasBetting choose)
    {
        var shown = new List<PROTOCOL_TH2C_RESULT_REQ>();
        Play(choose, shown, () => shown.Count == hands, $"{hands} hands to be shown");
        return shown;
    }

    /// <summary>Plays until a result that passes <paramref name="wanted"/> has been shown to its end; gives it.</summary>
    public PROTOCOL_TH2C_RESULT_REQ PlayUntilShown(Func<PROTOCOL_TH2C_RESULT_REQ, bool> wanted, TexasBetting choose)
    {
        var shown = new List<PROTOCOL_TH2C_RESULT_REQ>();
        Play(choose, shown, () => shown.Count > 0 && wanted(shown[^1]), "the wanted result to be shown");
        return shown[^1];
    }

    /// <summary>Whether the hand now dealt, by the last start notice, deals in every one of <paramref name="players"/>.</summary>
    public bool Deals(IEnumerable<long> players)
    {
        var start = heard.OfType<PROTOCOL_TH2C_ROOM_STATE_NTF>().LastOrDefault(notice => notice.m_eRoundState == eTexasHoldemRoundState.Start);
        return start?.m_StartBetMoneyList is { } bets && players.All(seq => bets.Any(bet => bet.m_UserSeq == seq));
    }

    private void Play(TexasBetting choose, List<PROTOCOL_TH2C_RESULT_REQ> shown, Func<bool> done, string what)
    {
        bool showing = false;
        Until(() =>
        {
            if (Table.GameResult_Coroutine is not null)
            {
                showing = true;
            }
            else if (showing)
            {
                bool popup = Table.widget?.isActiveWinInfoPopup == true;
                // The next hand's reset stops a result still being shown: that hand was not shown to its end.
                var result = heard.OfType<PROTOCOL_TH2C_RESULT_REQ>().Last();
                Assert.True(popup || Table.isInvalidityResult, $"the result was cut off before its win popup: {result.m_GameResultList?.Count} lines");
                showing = false;
                shown.Add(result);
            }

            if (Table.isMyBettingTurn && Table.widget is { } hud && choose(hud) is { } button)
            {
                turns++;
                button.OnObject.Parent!.GetBehaviour<Button>()!.Click();
            }

            return done();
        }, what);
    }

    /// <summary>
    /// Steps the table by the real time that passed until the condition holds: its server clock ticks with game
    /// time and must neither run ahead of the house's nor fall behind it. On a time-out says where the table and the house stood.
    /// </summary>
    public void Until(Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var stepped = TimeSpan.Zero;
        while (!condition())
        {
            if (watch.Elapsed > Bound)
            {
                throw Stuck(what);
            }

            // A loaded machine's frame may take longer than its step: catch up, so the table keeps the house's time.
            Thread.Sleep(5);
            var now = watch.Elapsed;
            while (stepped < now)
            {
                var step = TimeSpan.FromSeconds(Math.Min(0.1, (now - stepped).TotalSeconds));
                rig.Net.Host.StepSeconds((float)step.TotalSeconds);
                stepped += step;
            }
        }
    }

    private TimeoutException Stuck(string what)
    {
        string table = CCFGame_B_TexasHoldem.ins is { } live ? $"state {live.m_CurrentRoundState}, my turn {live.isMyBettingTurn}, seated {live.MyPlayerData is not null}, hands {live.totalPlayCount}, result {live.GameResult_Coroutine is not null}, drawn {live.m_Join_Room_Draw_Check}, my panel {live.MyPlayerData?.uiCtrUerInfo is not null}, turns seen {turns}" : "no table";
        string sent = string.Join("\n", houseLog.Snapshot().Where(entry => entry.Record is not (null or PROTOCOL_C2G_KEEP_ALIVE_NTF)).Select(entry => entry.ToString()));
        string got = string.Join("\n", heard.Select(record => record.GetType().Name));
        return new TimeoutException($"waited for {what}\n{table}\nthe house heard:\n{sent}\nthe table was handed:\n{got}");
    }

    /// <summary>The table's own packet table, keeping each record it is handed.</summary>
    private sealed class Keeping(IParseRequest inner, List<PROTOCOL_BASE> kept) : IParseRequest
    {
        public void _ParseRequest(PROTOCOL_BASE packet)
        {
            kept.Add(packet);
            inner._ParseRequest(packet);
        }
    }
}

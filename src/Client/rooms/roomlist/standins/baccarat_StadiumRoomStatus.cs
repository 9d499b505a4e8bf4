using System.Globalization;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>
/// Stand-in of a baccarat room row's mini score board until the baccarat table's boards exist: it keeps the room's
/// roads and counts and writes the round and the counters as one line instead of drawing the big road.
/// </summary>
public sealed class baccarat_StadiumRoomStatus : Behaviour
{
    private CBaccaratRoomData4List? room;

    public List<CBaccaratDot> m_OneMae = [], m_SixMae = [], m_ChinaJumOne = [], m_ChinaJumTwo = [], m_ChinaJumThree = [];
    public List<Common.Util.eBaccaratBet> m_ChinaJumFour = [];
    public string strRoomNumber = string.Empty;
    public bool isSuper6;

    /// <summary>Player, banker, tie, player pair, banker pair and banker-6 results of the room, in that order.</summary>
    public int[] total_score = new int[6];

    public void SetDotList(CBaccaratRoomData4List info)
    {
        room = info;
        m_OneMae = info.m_OneMae ?? [];
        m_SixMae = info.m_SixMae ?? [];
        m_ChinaJumOne = info.m_ChinaJumOne ?? [];
        m_ChinaJumTwo = info.m_ChinaJumTwo ?? [];
        m_ChinaJumThree = info.m_ChinaJumThree ?? [];
        m_ChinaJumFour = info.m_ChinaJumFour ?? [];
        strRoomNumber = info.m_RoomId ?? string.Empty;
        total_score = new int[6];
    }

    /// <summary>Counts the room's results; the stand-in takes the counts the room list carries.</summary>
    public void UpdateUI_OneMae()
    {
        if (room is { } r)
        {
            total_score = [r.m_PlayerCount, r.m_BankerCount, r.m_TieCount, r.m_PPairCount, r.m_BPairCount, r.m_Banker6Count];
        }
    }

    public void UpdateUI_RoomStatus(int round, int playerCnt, int bankerCnt, int tieCnt, int ppairCnt, int bpairCnt, int banker6Cnt, bool super6)
    {
        isSuper6 = super6;
        var line = string.Create(CultureInfo.InvariantCulture, $"{round}회  P {playerCnt}  B {bankerCnt}  T {tieCnt}  PP {ppairCnt}  BP {bpairCnt}");
        if (super6)
        {
            line += string.Create(CultureInfo.InvariantCulture, $"  S6 {banker6Cnt}");
        }

        if (Node.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = line;
        }
    }

    /// <summary>Banker, player, tie, banker pair, player pair and super 6 as "count (percent%)".</summary>
    public string[] GetCurRoomHistoryScore()
    {
        if (room is not { } r)
        {
            return ["", "", "", "", "", ""];
        }

        return [Score(r.m_BankerCount, r.m_BankerPercent), Score(r.m_PlayerCount, r.m_PlayerPercent), Score(r.m_TieCount, r.m_TiePercent),
            Score(r.m_BPairCount, r.m_BPairPercent), Score(r.m_PPairCount, r.m_PPairPercent), Score(r.m_Banker6Count, r.m_Banker6Percent)];
    }

    private static string Score(int count, double percent) => string.Format(CultureInfo.InvariantCulture, "{0} ({1}%)", count, percent);
}

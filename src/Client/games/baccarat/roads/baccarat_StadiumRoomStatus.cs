using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>
/// The small score board of a baccarat room row: the last 16 columns of the room's big road, six counters over the
/// whole road and the round number. It keeps the row's roads for the full board the row opens.
/// </summary>
public sealed class baccarat_StadiumRoomStatus : Behaviour
{
    /// <summary>Columns of the big road the small board shows; older ones are counted but not drawn.</summary>
    public const int DRAW_CALUMN = 16;

    public const float Pitch = 14.2f;

    public Label?[] obj_total_score_label = new Label?[DotFlags.CounterCount];
    public Label? labelRoundNumber;
    public Node? tfOneMaePosition;
    public List<CBaccaratDot> m_OneMae = [], m_SixMae = [], m_ChinaJumOne = [], m_ChinaJumTwo = [], m_ChinaJumThree = [];
    public List<eBaccaratBet> m_ChinaJumFour = [];
    public string strRoomNumber = string.Empty;
    public double bankerPercent, playerPercent, tiePercent, bPairPercent, pPairPercent, banker6Percent;
    public bool isSuper6;

    /// <summary>Banker, player, tie, banker pair, player pair and super 6 over the whole big road.</summary>
    public int[] total_score = new int[DotFlags.CounterCount];

    private static Template DotTemplate => Renewal_Head.instance?.Prf_For_Bacarrat_Dot ?? LobbyRoadDots.Small;

    public void SetDotList(CBaccaratRoomData4List info)
    {
        ArgumentNullException.ThrowIfNull(info);
        m_OneMae = info.m_OneMae ?? [];
        m_SixMae = info.m_SixMae ?? [];
        m_ChinaJumOne = info.m_ChinaJumOne ?? [];
        m_ChinaJumTwo = info.m_ChinaJumTwo ?? [];
        m_ChinaJumThree = info.m_ChinaJumThree ?? [];
        m_ChinaJumFour = info.m_ChinaJumFour ?? [];
        strRoomNumber = info.m_RoomId ?? string.Empty;
        (bankerPercent, playerPercent, tiePercent) = (info.m_BankerPercent, info.m_PlayerPercent, info.m_TiePercent);
        (bPairPercent, pPairPercent, banker6Percent) = (info.m_BPairPercent, info.m_PPairPercent, info.m_Banker6Percent);
        total_score = new int[DotFlags.CounterCount];
    }

    /// <summary>Draws the last 16 columns at columns 1 to 16 and counts every dot of the road, drawn or not.</summary>
    public void UpdateUI_OneMae()
    {
        if (tfOneMaePosition is { } parent)
        {
            foreach (var child in parent.Children.ToList())
            {
                child.DestroyNow();
            }
        }

        if (m_OneMae.Count == 0)
        {
            return;
        }

        int maxX = m_OneMae.Max(d => d.m_iX);
        int shift = maxX <= DRAW_CALUMN ? 0 : maxX - DRAW_CALUMN;
        foreach (var dot in m_OneMae)
        {
            var f = DotFlags.Of(dot);
            if (maxX > DRAW_CALUMN && dot.m_iX <= shift)
            {
                f.AddTo(total_score);
                continue;
            }

            Draw(dot, f, dot.m_iX - shift);
        }
    }

    /// <summary>The round number and the counters; the super-6 counter only in a Super-6 room.</summary>
    public void UpdateUI_RoomStatus(int roundNumber, int counter0, int counter1, int counter2, int counter3, int counter4, int counter5, bool super6)
    {
        labelRoundNumber?.Text = string.Create(CultureInfo.InvariantCulture, $"{roundNumber}R");
        int[] counters = [counter0, counter1, counter2, counter3, counter4, counter5];
        for (int i = 0; i < 5; i++)
        {
            obj_total_score_label[i]?.Text = counters[i].ToString(CultureInfo.InvariantCulture);
        }

        isSuper6 = super6;
        if (obj_total_score_label[5] is { } last)
        {
            if (super6)
            {
                last.Text = counter5.ToString(CultureInfo.InvariantCulture);
            }

            last.Node.Parent?.SetActive(super6);
        }
    }

    /// <summary>Banker, player, tie, banker pair, player pair and (in a Super-6 room) super 6 as "count (percent%)"; the super-6 text is left as given otherwise.</summary>
    public void GetCurRoomHistoryScore(ref string banker, ref string player, ref string tie, ref string bankerPair, ref string playerPair, ref string super6)
    {
        banker = Score(total_score[0], bankerPercent);
        player = Score(total_score[1], playerPercent);
        tie = Score(total_score[2], tiePercent);
        bankerPair = Score(total_score[3], bPairPercent);
        playerPair = Score(total_score[4], pPairPercent);
        if (isSuper6)
        {
            super6 = Score(total_score[5], banker6Percent);
        }
    }

    public static string Score(int count, double percent) => string.Format(CultureInfo.InvariantCulture, "{0} ({1}%)", count, percent);

    /// <summary>One drawn dot: its side (a dot of no side draws as the banker's and counts for none of the three), super 6 and the pairs.</summary>
    private void Draw(CBaccaratDot dot, DotFlags f, int column)
    {
        var kind = eBaccaratBet.Banker;
        if (f.Banker)
        {
            total_score[0]++;
        }
        else if (f.Player)
        {
            total_score[1]++;
            kind = eBaccaratBet.Player;
        }
        else if (f.Tie)
        {
            total_score[2]++;
            kind = eBaccaratBet.Tie;
        }

        if (f.Super6)
        {
            total_score[5]++;
            kind = eBaccaratBet.Banker6;
        }

        if (f.BankerPair)
        {
            total_score[3]++;
        }

        if (f.PlayerPair)
        {
            total_score[4]++;
        }

        if (tfOneMaePosition is not { } parent)
        {
            return;
        }

        var node = DotTemplate.Instantiate(parent);
        node.Transform.LocalPosition = new Vector3((column - 1) * Pitch, (dot.m_iY - 1) * -Pitch, 0f);
        var parts = node.GetBehaviour<baccarat_dot>();
        if (parts?.SpriteDot is { } sprite && Utility.GetDotSpriteName(kind) is { } name)
        {
            sprite.SpriteName = name;
        }

        parts?.ObjBPair?.SetActive(f.BankerPair);
        parts?.ObjPPair?.SetActive(f.PlayerPair);
        node.SetActive(true);
    }
}

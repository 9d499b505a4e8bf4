using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// The room information page of the hold'em table: the room's seed and average pot, hands played and players,
/// the last five winning hands, and the table's settings switches (see <c>UIRoomInfoPopup.Options.cs</c>). The
/// game fills the figures and the recent wins after each hand.
/// </summary>
public sealed partial class UIRoomInfoPopup : Behaviour
{
    public const int KeptWins = 5;

    public Label? labelGameRule;
    public Label? labelTotalPlayCnt;
    public Label? labelTotalPlayerCnt;
    public Label? labelAveragePotMoney;
    public Label? labelLatelyFiveWinMade;
    public List<Toggle> optionToggles = [];
    public Toggle? Broad_optionToggle;
    public List<LatelyWinInfo> latelyWinInfoList = [];

    /// <summary>The emoticon switch, fifth of the list.</summary>
    public Node? TfGameEmoticon => optionToggles.Count > 4 ? optionToggles[4].Node : null;

    /// <summary>The HUD's set-up: empty figures, the switches as stored, the broadcast switch.</summary>
    public void Init()
    {
        SetLabelGameRoule(0);
        SetLabelAveragePotMoney(0);
        SetLabelTotalPlayCnt(0);
        SetLabelTotalPlayerCnt(0);
        LoadDefaultOptionValues();
        check_broad_cast();
    }

    public void SetLabelGameRoule(ulong seedMoney) => labelGameRule?.Text = Amount(seedMoney);

    public void SetLabelAveragePotMoney(ulong avrPotMoney) => labelAveragePotMoney?.Text = Amount(avrPotMoney);

    public void SetLabelTotalPlayCnt(int playCount) => labelTotalPlayCnt?.Text = Localize_manager.Localize(1314, "플레이 판수: {0}판", playCount);

    public void SetLabelTotalPlayerCnt(int totalPlayPerson) => labelTotalPlayerCnt?.Text = Localize_manager.Localize(1315, "총 플레이어: {0}명", totalPlayPerson);

    /// <summary>Keeps the newest five: a sixth pushes the oldest out.</summary>
    public void AddLatelyWinInfo(LatelyWinInfo winInfo)
    {
        ArgumentNullException.ThrowIfNull(winInfo);
        if (latelyWinInfoList.Count >= KeptWins)
        {
            latelyWinInfoList.RemoveAt(0);
        }

        latelyWinInfoList.Add(winInfo);
    }

    public void ClearLatelyWinInfo()
    {
        latelyWinInfoList.Clear();
        labelLatelyFiveWinMade?.Text = string.Empty;
    }

    /// <summary>One line per recent win, newest first: the hand number and the made hand, or the walkover text.</summary>
    public void RefreshLabelLatelyFiveWinMade()
    {
        var lines = Enumerable.Reverse(latelyWinInfoList).Select(win => Localize_manager.Localize(472, "{0}판", win.roundNumber) + " " + MadeText(win));
        labelLatelyFiveWinMade?.Text = string.Join("\r\n", lines);
    }

    private static string MadeText(LatelyWinInfo win) => win.outcome != eOutcome.Walkover && win.madeInfo && win.m_MadeCardList.Count > 0
        ? CCFUtil.GetMadeName(win.m_eMade, win.m_MadeCardList, false)
        : Localize_manager.Localize(403, "기권승");

    private static string Amount(ulong money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), CCFUIGameHoldem.MoneyUnit);

    /// <summary>One recent win of the room, as the game reports it.</summary>
    public sealed class LatelyWinInfo
    {
        public int roundNumber;
        public eOutcome outcome;
        public bool madeInfo;
        public int m_eMade;
        public List<CCard> m_MadeCardList = [];
    }
}

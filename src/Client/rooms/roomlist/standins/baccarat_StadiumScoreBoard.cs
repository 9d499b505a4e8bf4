using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Rooms;

/// <summary>
/// Stand-in of the large baccarat score board a room row opens, until the baccarat table's boards exist: it keeps
/// what it is given to draw and opens its node; its join button runs the row's press when the room is not full.
/// </summary>
public sealed class baccarat_StadiumScoreBoard : Behaviour
{
    public Node? objBtnJoinOn;

    public bool JoinEnabled { get; private set; }

    public List<string> Drawn { get; } = [];

    public string[] History { get; private set; } = [];

    public void SetEnterBtn(bool enabled)
    {
        JoinEnabled = enabled;
        objBtnJoinOn?.SetActive(enabled);
    }

    public void ClearAllBoard() => Drawn.Clear();

    public void UpdateUI_OneSixMae(List<CBaccaratDot> dots, int road) => Drawn.Add($"road {road}: {dots.Count}");

    public void UpdateUI_ChinaJum(List<CBaccaratDot> dots, int road) => Drawn.Add($"derived {road}: {dots.Count}");

    public void UpdateUI_FourGun(List<eBaccaratBet> next) => Drawn.Add($"next: {next.Count}");

    public void SetHistoryScore(string roomNumber, string banker, string player, string tie, string bankerPair, string playerPair, string super6, bool isSuper6) =>
        History = [roomNumber, banker, player, tie, bankerPair, playerPair, isSuper6 ? super6 : ""];

    public void On() => Node.SetActive(true);

    /// <summary>The press list of the join button, replaced while the board shows a room that is not full.</summary>
    public Button? JoinButton => objBtnJoinOn?.GetBehaviour<Button>();
}

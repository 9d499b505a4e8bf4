using System.Globalization;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>The room's ante (the small blind) and big blind, from the room row; a room without its row cannot be played and goes back to the title.</summary>
public sealed class UIRoomBettingInfo : Behaviour
{
    /// <summary>The box's name, which keeps it through the scene change it leads to.</summary>
    public const string MissingRowBoxName = "dont_destory_popup";

    public Label? labelAnteSBMoney;
    public Label? labelBBMoney;
    public Label? labelMaxMoney;

    public void Init()
    {
        var table = GameManagerHolba.Instance;
        if (table?.ChannelData is { } row)
        {
            table.MinBetMoney = (long)row.m_BaseBetMoney;
            SetLabelAnteSBMoney(table.MinBetMoney);
            SetLabelBBMoney(2 * table.MinBetMoney);
            return;
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            1,
            Localize_manager.Localize(559, "알림"),
            Localize_manager.Localize(1316, "채널 정보를 찾을 수 없습니다."),
            [string.Empty],
            [BackToTitle],
            MissingRowBoxName));
    }

    public void SetLabelAnteSBMoney(long money) => labelAnteSBMoney?.Text = Money(money);

    public void SetLabelBBMoney(long money) => labelBBMoney?.Text = Money(money);

    public void SetLabelMaxMoney(long money) => labelMaxMoney?.Text = Money(money);

    private static void BackToTitle() =>
        Client.Net.NetworkManager.Instance?.StartRoutine(Utility.LoadAsyncScene(SceneNameRules.Title), nameof(Utility.LoadAsyncScene));

    private static string Money(long money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty);
}

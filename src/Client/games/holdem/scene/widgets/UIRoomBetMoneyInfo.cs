using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>The room's blind and maximum-bet labels; it also hands the room's base bet to the game as its minimum bet.</summary>
public sealed class UIRoomBetMoneyInfo : Behaviour
{
    public Label? labelAnteSBMoney;
    public Label? labelBBMoney;
    public Label? labelMaxMoney;

    /// <summary>Without the room's row there is nothing to show: the box offering the way back to the title opens.</summary>
    public void Init()
    {
        if (CCFS.Game_B_Holdem is not { ChannelData: { } room } game)
        {
            HoldemBoxes.ShowMissingChannel();
            return;
        }

        game.MinBetMoney = Clamped(room.m_BaseBetMoney);
        SetLabelAnteSBMoney(game.MinBetMoney);
        SetLabelBBMoney(2 * game.MinBetMoney);
        SetLabelMaxMoney(Clamped(room.m_MaxBetMoney));
    }

    public void SetLabelAnteSBMoney(long money) => labelAnteSBMoney?.Text = Money(money);

    public void SetLabelBBMoney(long money) => labelBBMoney?.Text = Money(money);

    public void SetLabelMaxMoney(long money) => labelMaxMoney?.Text = Money(money);

    private static long Clamped(ulong money) => (long)Math.Min(money, long.MaxValue);

    private static string Money(long money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty);
}

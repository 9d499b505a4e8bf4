using System.Globalization;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>The rakeback panel after a result: this round's rakeback and the savings, each as a whole part with its fraction beside it.</summary>
public sealed class UIRakeback : Behaviour
{
    /// <summary>Stakes below this earn no rakeback worth showing.</summary>
    public const long MinimumStake = 100;

    /// <summary>How long the panel stays once shown.</summary>
    public const float ShownSeconds = 3f;

    public Label? addRakeback, addRakeback_DecimalPoint, totalRakeback, totalRakeback_DecimalPoint;

    public void SetRakeback(long myTotalBet, CBaccaratPlayerResult? myResult)
    {
        if (myResult?.m_Player is not { } player || myTotalBet < MinimumStake)
        {
            return;
        }

        var (addedWhole, addedFraction) = Split(player.m_TakeRakeBack);
        var (totalWhole, totalFraction) = Split(player.m_RakeBackGold);
        addRakeback?.Text = "+" + Grouped(addedWhole);
        ShowFraction(addRakeback_DecimalPoint, addedFraction);
        totalRakeback?.Text = Grouped(totalWhole);
        ShowFraction(totalRakeback_DecimalPoint, totalFraction);
        Node.SetActive(true);
        CallLater(nameof(SetRakeback), ShownSeconds, () => Node.SetActive(false));
    }

    /// <summary>The amount's default text cut at its first point: the whole part and the digits after it (empty when none).</summary>
    public static (long Whole, string Fraction) Split(double amount)
    {
        var text = amount.ToString(CultureInfo.InvariantCulture);
        int point = text.IndexOf('.', StringComparison.Ordinal);
        var whole = point < 0 ? text : text[..point];
        var fraction = point < 0 ? string.Empty : text[(point + 1)..];
        return (long.TryParse(whole, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) ? value : 0, fraction);
    }

    private static string Grouped(long whole) => whole == 0 ? "0" : whole.ToString("#,###", CultureInfo.InvariantCulture);

    private static void ShowFraction(Label? label, string fraction)
    {
        if (label is null)
        {
            return;
        }

        label.Text = fraction.Length == 0 ? string.Empty : "." + fraction;
        label.Node.SetActive(fraction.Length != 0);
    }
}

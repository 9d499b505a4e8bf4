using System.Globalization;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Blackjack;

/// <summary>The popup with the rakeback of the round and the player's rakeback savings, shown for 3 s; decimals are written small.</summary>
public sealed class BlackJack_UI_Rakeback(Node popup, Label? addMoney, Label? totalRake)
{
    public const float ShownSeconds = 3f;

    public Node popup = popup;
    public Label? addMoney = addMoney;
    public Label? totalRake = totalRake;

    public IEnumerator<Wait> SetRakeback(double added, double total)
    {
        popup.SetActive(true);
        Write(addMoney, "+" + Amount(added));
        Write(totalRake, Amount(total));
        yield return Wait.ForSeconds(ShownSeconds);
        popup.SetActive(false);
    }

    /// <summary>An amount with thousands separated and at most four decimals, the decimals in subscript markup; 0 for none.</summary>
    public static string Amount(double amount)
    {
        if (amount == 0)
        {
            return "0";
        }

        string text = amount.ToString("#,#.####", CultureInfo.InvariantCulture);
        int point = text.IndexOf('.', StringComparison.Ordinal);
        return point < 0 ? text : text[..point] + ".[sub]" + text[(point + 1)..] + "[sup]";
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

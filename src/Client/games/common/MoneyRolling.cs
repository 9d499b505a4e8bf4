using System.Globalization;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Common;

/// <summary>The rolling count of a won amount: from half the target up to it in random steps of a tenth to a twentieth of the way, 0.03 s apart.</summary>
public static class MoneyRolling
{
    public const float StepSeconds = 0.03f;

    public static IEnumerator<Wait> Roll(Label? moneyLabel, string money, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (!int.TryParse(money, NumberStyles.Integer, CultureInfo.InvariantCulture, out int target))
        {
            yield break;
        }

        double shown = Math.Floor(target / 2.0);
        double distance = Math.Abs(target - shown);
        double least = distance / 20.0;
        double most = distance / 10.0;
        Show(moneyLabel, shown);
        yield return Wait.ForSeconds(StepSeconds);
        while (shown < target)
        {
            shown = Math.Clamp(shown + least + random.NextDouble() * (most - least), 0, target);
            Show(moneyLabel, shown);
            yield return Wait.ForSeconds(StepSeconds);
        }
    }

    private static void Show(Label? label, double value)
    {
        if (label is not null)
        {
            label.Text = Math.Floor(value).ToString("0", CultureInfo.InvariantCulture);
        }
    }
}

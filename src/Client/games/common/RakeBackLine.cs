using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Common;

/// <summary>
/// A win popup's rake-back line: the rake-back earned in the hand, added to my total, shown only for a positive
/// amount while the connection shows rake-back and the caller asks for it. Amount and total are cut at the
/// decimal point, the whole part grouped by thousands, in labels named "money_text", "money_text_2",
/// "total_rake_text" and "total_rake_text_2".
/// </summary>
public static class RakeBackLine
{
    public const string Name = "rakeback";

    // addToTotal: whether this game's rake-back is new to the account's total; a popup shown again for a game already counted adds nothing.
    public static void Show(Node? line, double rakemoney, bool view, bool addToTotal = true)
    {
        if (line is null)
        {
            return;
        }

        if (rakemoney <= 0 || Tcp_Manager.Instance?.rakeBack_view != true || !view || ClientContext.Current.Links.Lobby?.userInfo is not { } account)
        {
            line.SetActive(false);
            return;
        }

        if (addToTotal)
        {
            account.m_RakeBackGold += rakemoney;
        }

        WriteSplit(line, "money_text", "money_text_2", rakemoney, "+");
        WriteSplit(line, "total_rake_text", "total_rake_text_2", account.m_RakeBackGold, string.Empty);
        line.SetActive(true);
    }

    // Written in the fixed culture, so the cut at "." holds whatever the player's language.
    private static void WriteSplit(Node line, string whole, string fraction, double value, string sign)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        int dot = text.IndexOf('.', StringComparison.Ordinal);
        long wholePart = long.Parse(dot < 0 ? text : text[..dot], NumberStyles.Integer, CultureInfo.InvariantCulture);
        SetText(line.FindChild(whole), sign + (wholePart == 0 ? "0" : wholePart.ToString("#,###", CultureInfo.InvariantCulture)));
        var tail = line.FindChild(fraction);
        SetText(tail, dot < 0 ? string.Empty : text[dot..]);
        tail?.SetActive(dot >= 0);
    }

    private static void SetText(Node? node, string text)
    {
        if (node?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}

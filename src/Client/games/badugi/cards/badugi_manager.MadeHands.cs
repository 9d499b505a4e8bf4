using Client.Framework;
using Common.Util;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Games.Badugi;

// A hand's made hand in words, the player's own lit in the hand chart with its effect and dealer voice, and every
// player's shown at the result.
public sealed partial class badugi_manager
{
    public const string MadeVoice = "V_DM04_poker_made";
    public const string GreatMadeVoice = "V_DM05_poker_greatmade";

    /// <summary>The hand chart's rows, weakest first: top, two-base, base, king top down to five top, third, second, golf.</summary>
    public const int ChartRows = 15;

    /// <summary>The made hand's text and its row of the hand chart.</summary>
    public static (string Text, int Row) MadeText(System_Game_Genealogy made, IReadOnlyList<CB_CardManager> hand, IReadOnlyCollection<int> outside)
    {
        ArgumentNullException.ThrowIfNull(hand);
        ArgumentNullException.ThrowIfNull(outside);
        string top = Localize_manager.Localize(290, "탑");
        switch (made)
        {
            case System_Game_Genealogy.TwoBase:
                return (Localize_manager.Localize(1245, "투베이스"), 1);
            case System_Game_Genealogy.Base:
                var highest = hand.LastOrDefault(card => !outside.Contains(card.Card_num));
                return ("[ " + RankLabel(highest?.Card_num ?? 0) + " ] " + Localize_manager.Localize(275, "베이스"), 2);
            case System_Game_Genealogy.Made:
                int code = hand.Count > 3 ? hand[3].Card_num : 0;
                int rank = (code % 13) + 1;
                return ("[ " + RankLabel(code) + " ] " + top, rank is >= 5 and <= 13 ? 16 - rank : 0);
            case System_Game_Genealogy.Third:
                return ("[ " + Localize_manager.Localize(273, "써드") + " ] ", 12);
            case System_Game_Genealogy.Second:
                return ("[ " + Localize_manager.Localize(272, "세컨드") + " ] ", 13);
            case System_Game_Genealogy.Golf:
                return ("[ " + Localize_manager.Localize(577, "골프") + " ] ", 14);
            default:
                return (top, 0);
        }
    }

    private static string RankLabel(int code) => ((code % 13) + 1) switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        var rank => rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Names the seat's made hand; for the player himself lights its chart row, brings the chart round to it and
    /// shows the made or great-made effect, its voice only when the effect is newly shown.
    /// </summary>
    public void Set_Genealogy(int seat)
    {
        if (seat < 0 || seat >= User_UI.Length)
        {
            return;
        }

        var ui = User_UI[seat];
        var (text, row) = MadeText(ui.Genealogy, ui.Card ?? [], ui.Made_num ?? []);
        if (User[seat].Room_User_Data is { } money)
        {
            money.Genealogy_txt = text;
        }

        if (seat == Me_Index)
        {
            LightChartRow(row);
        }

        ui_Genealogy(seat, text);
    }

    private void LightChartRow(int row)
    {
        var rows = obj_genealogy?.Children.ToList() ?? [];
        for (int j = 0; j < rows.Count; j++)
        {
            rows[j].SetActive(j == row);
        }

        if (obj_Hand_Ui is { } chart)
        {
            SpringPanel.Begin(chart, new System.Numerics.Vector3(-30f, row <= 5 ? 255f : row <= 10 ? 125f : 21f, 0f), 8f);
        }

        var made = obj_Made_effect?.Children.ElementAtOrDefault(0);
        var great = obj_Made_effect?.Children.ElementAtOrDefault(1);
        bool isMade = row is >= 3 and <= 11;
        bool isGreat = row is >= 12 and <= 14;
        if (isMade && made is { ActiveInHierarchy: false })
        {
            SoundManager.Instance?.PlaySound(MadeVoice);
        }

        if (isGreat && great is { ActiveInHierarchy: false })
        {
            SoundManager.Instance?.PlaySound(GreatMadeVoice);
        }

        obj_Made_effect?.SetActive(true);
        made?.SetActive(isMade);
        great?.SetActive(isGreat);
    }

    /// <summary>Shows a made-hand text: under the seat at the result, in the player's own box half a second later, in the others' boxes only at the result.</summary>
    public void ui_Genealogy(int seat, string text)
    {
        var ui = User_UI[seat];
        if (RoundState == eRoundState.Result)
        {
            SetLabel(ui.Player_UI_Area?.FindDescendant("result_card_txt"), text);
        }

        bool live = User[seat].Room_User_Data is { User_Live_State: true };
        if (seat == Me_Index)
        {
            Card_Stat_Me_CR?.Stop();
            Card_Stat_Me_CR = StartRoutine(Draw_Card_Stat_Me(text, seat, ui.Genealogy > System_Game_Genealogy.Base), nameof(Draw_Card_Stat_Me));
            return;
        }

        if (RoundState == eRoundState.Result && ui.card_stat is { } box)
        {
            SetLabel(box.FindDescendant("card_hand_normal"), text);
            box.FindChild("normal")?.SetActive(true);
            box.SetActive(live);
        }
    }

    /// <summary>The player's own made-hand box half a second on: gold for a made hand, plain otherwise.</summary>
    public IEnumerator<Wait> Draw_Card_Stat_Me(string text, int seat, bool made)
    {
        yield return Wait.ForSeconds(0.5f);
        if (User_UI[seat].card_stat is not { } box)
        {
            yield break;
        }

        box.FindChild("made")?.SetActive(made);
        SetLabel(box.FindDescendant(made ? "card_hand_made" : "card_hand_normal"), text);
        box.FindChild("normal")?.SetActive(!made);
        box.SetActive(User[seat].Room_User_Data is { User_Live_State: true });
    }
}

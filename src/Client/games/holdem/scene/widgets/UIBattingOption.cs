using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// The caption of a quarter, half or full betting button: which of its caption sets shows follows the table's button
/// set, the blind round and whether someone has raised in this round.
/// </summary>
public class UIBattingOption : Behaviour
{
    public enum eBattingOption
    {
        none = -1,
        option_1 = 0,
        option_2 = 1,
        option_2_Blind = 2,
    }

    /// <summary>One caption: its localisation row (0 for none), the caption set it belongs to and its fallback text.</summary>
    public sealed record BattingValue(int local_idx, int option, string strValue);

    public Label? targetLabel;
    public BattingValue[] uiBattingList = [];
    public bool race_trigger;
    public int curBattingOption = (int)eBattingOption.none;

    public bool Get_trigger() => race_trigger;

    public int GetOption() => curBattingOption;

    /// <summary>
    /// Shows the caption set for button set <paramref name="option"/>: the first set, or in the second the raised or
    /// the blind caption. Outside a tournament table the raise flag follows <paramref name="race_trg"/>, except that
    /// in the blind round only a raise sets it.
    /// </summary>
    public virtual void SetUIBatting(int option, bool blindBatting, bool race_trg, bool reset_trg)
    {
        if (!World.Client().Games.TournamentTablePresent)
        {
            bool blindRound = CCFS.Game_B_Holdem?.m_CurrentRoundState == eTexasHoldemRoundState.Blind_Betting;
            if (race_trg || !blindRound)
            {
                race_trigger = race_trg;
            }
        }

        var set = option switch
        {
            0 => eBattingOption.option_1,
            1 when blindBatting => race_trigger ? eBattingOption.option_2 : eBattingOption.option_2_Blind,
            _ => eBattingOption.none,
        };
        if ((int)set == curBattingOption)
        {
            return;
        }

        Show(set);
    }

    /// <summary>Marks a raise in this round (the second set's raised caption) or clears the mark; the first set ignores it.</summary>
    public virtual void Set_BB_trg(bool set, int option)
    {
        if (option == 0)
        {
            return;
        }

        race_trigger = set;
        if (set)
        {
            Show(eBattingOption.option_2);
        }
    }

    /// <summary>The text of <paramref name="local_idx"/>, or <paramref name="strValue"/> without one or when the lookup fails.</summary>
    public static string get_localize(int local_idx, int option, string strValue)
    {
        if (local_idx == 0 || Localize_manager.ins is not { IsAlive: true } manager)
        {
            return strValue;
        }

        try
        {
            return manager.get_localize(local_idx, strValue);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException or IndexOutOfRangeException)
        {
            Debug.LogWarning($"caption {local_idx} of set {option}: {failure.Message}");
            return strValue;
        }
    }

    protected override void OnCreated()
    {
        curBattingOption = (int)eBattingOption.none;
        SetUIBatting((int)eBattingOption.option_2, true, false, false);
    }

    /// <summary>The first caption of <paramref name="set"/>, if any; the set is taken as shown either way.</summary>
    private void Show(eBattingOption set)
    {
        if (uiBattingList.FirstOrDefault(entry => entry.option == (int)set) is { } caption)
        {
            targetLabel?.Text = get_localize(caption.local_idx, caption.option, caption.strValue);
        }

        curBattingOption = (int)set;
    }
}

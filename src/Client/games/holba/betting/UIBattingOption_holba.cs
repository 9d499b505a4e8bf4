using Client.Games.Holdem;

namespace Client.Games.Holba;

/// <summary>A raise button's caption at the Holba table: always the first set's (quarter, half, full), whatever the button set.</summary>
public sealed class UIBattingOption_holba : UIBattingOption
{
    public override void SetUIBatting(int option, bool blindBatting, bool race_trg, bool reset_trg)
    {
        if (curBattingOption == (int)eBattingOption.option_1)
        {
            return;
        }

        if (uiBattingList.FirstOrDefault(entry => entry.option == (int)eBattingOption.option_1) is { } caption)
        {
            targetLabel?.Text = get_localize(caption.local_idx, caption.option, caption.strValue);
        }

        curBattingOption = (int)eBattingOption.option_1;
    }

    public override void Set_BB_trg(bool set, int option)
    {
    }
}

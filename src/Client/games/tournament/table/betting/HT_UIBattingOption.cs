using Client.Games.Holdem;

namespace Client.Games.Tournament.Table;

/// <summary>The caption of the tournament's quarter, half and full buttons: it keeps the caption the panel gave it in every button set.</summary>
public sealed class HT_UIBattingOption : UIBattingOption
{
    public override void SetUIBatting(int option, bool blindBatting, bool race_trg, bool reset_trg)
    {
    }

    protected override void OnCreated() => curBattingOption = (int)eBattingOption.none;
}

using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// The exchange panel: its change and pass buttons, shown in each exchange round until I have chosen, which number
/// buttons are on, and whether change or pass was pressed before my turn came.
/// </summary>
public sealed class UICardChange : Behaviour
{
    public bool[] numberButtons = new bool[UIPlayerAreaInfo.MAX_CARD];
    public bool isClickChangeButton;
    public bool isClickPassButton;
    public Node? buttons;
    private eBadugiHoldemRoundState choseIn;

    /// <summary>The buttons show in an exchange round while I am in the hand and have not chosen in it.</summary>
    public bool IsOffered => GameManagerHolba.Instance is { isObserveMode: false, isMyChangeEnd: false, MyPlayer.statusInfo.isDie: false } table
        && table.m_CurrentRoundState is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange
        && table.m_CurrentRoundState != choseIn && table.uiManager?.slotManagerHolba?.GetMySlot() is { bSqueeze: false };

    /// <summary>My choice of this round is made; the buttons go until the next round.</summary>
    public void Chosen() => choseIn = GameManagerHolba.Instance?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait;

    protected override void OnUpdate()
    {
        if (buttons is { } shown && shown.ActiveSelf != IsOffered)
        {
            shown.SetActive(!shown.ActiveSelf);
        }
    }

    /// <summary>Change or pass was pressed and not sent yet.</summary>
    public bool IsClickButton() => isClickChangeButton || isClickPassButton;

    public void OnClickChangeBtn() => isClickChangeButton = true;

    public void OnClickPassBtn() => isClickPassButton = true;

    /// <summary>The presses are forgotten once the choice is sent.</summary>
    public void all_click_return()
    {
        isClickChangeButton = false;
        isClickPassButton = false;
    }

    public void ResetNumberButton() => Array.Clear(numberButtons);

    public void SetNumberButtonActive(int index, bool isActive)
    {
        if (index >= 0 && index < numberButtons.Length)
        {
            numberButtons[index] = isActive;
        }
    }
}

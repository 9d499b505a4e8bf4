using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// The exchange panel's state that my seat's cards read: which number buttons are on, and whether change or pass was
/// pressed before my turn came.
/// </summary>
public sealed class UICardChange : Behaviour
{
    public bool[] numberButtons = new bool[UIPlayerAreaInfo.MAX_CARD];
    public bool isClickChangeButton;
    public bool isClickPassButton;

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

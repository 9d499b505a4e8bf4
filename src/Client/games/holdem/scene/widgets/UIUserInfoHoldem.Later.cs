namespace Client.Games.Holdem;

// What the seat panel asks of the player info popup and the action icons, whose own parts come with the table's
// popups and bet widgets. Until then the popup is only shown and hidden, and the icons are left as they are.
public sealed partial class UIUserInfoHoldem
{
    /// <summary>Opens this seat's info popup.</summary>
    public void ShowPlayerPopup() => playerInfoPopup?.SetActive(true);

    /// <summary>Hides the popup and forgets whose record it showed.</summary>
    public void ResetPlayerPopup() => playerInfoPopup?.SetActive(false);

    /// <summary>The seat's action icon back at unit scale.</summary>
    private void ResetBettingIconScale()
    {
    }
}

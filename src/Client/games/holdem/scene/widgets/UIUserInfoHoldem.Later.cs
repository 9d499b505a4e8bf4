namespace Client.Games.Holdem;

// What the seat panel asks of the player info popup, whose own part comes with the table's popups (until then it
// is only shown and hidden), and of the seat's action icon.
public sealed partial class UIUserInfoHoldem
{
    /// <summary>Opens this seat's info popup.</summary>
    public void ShowPlayerPopup() => playerInfoPopup?.SetActive(true);

    /// <summary>Hides the popup and forgets whose record it showed.</summary>
    public void ResetPlayerPopup() => playerInfoPopup?.SetActive(false);

    /// <summary>The seat's action icon back at unit scale.</summary>
    private void ResetBettingIconScale() => texasHoldemInfo?.bettingIcon?.SetScale(1f, 1f, 1f);
}

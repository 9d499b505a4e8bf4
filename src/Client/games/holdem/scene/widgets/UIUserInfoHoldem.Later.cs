namespace Client.Games.Holdem;

// What the seat panel asks of its player info popup and of the seat's action icon.
public sealed partial class UIUserInfoHoldem
{
    /// <summary>Opens this seat's info popup.</summary>
    public void ShowPlayerPopup() => playerInfoPopup?.ShowPlayerPopup();

    /// <summary>Hides the popup and forgets whose record it showed.</summary>
    public void ResetPlayerPopup()
    {
        playerInfoPopup?.HidePlayerPopup();
        playerInfoPopup?.Remove();
    }

    /// <summary>The seat's action icon back at unit scale.</summary>
    private void ResetBettingIconScale() => texasHoldemInfo?.bettingIcon?.SetScale(1f, 1f, 1f);
}

namespace Client.Games.Holba;

// A seat's player card, opened and closed by a press on the portrait.
public sealed partial class UIPlayerAreaInfo
{
    public UIPlayerSlotInfoPopup? playerInfoPopup;

    public void SetPlayerInfoPopup(int winCount, int loseCount, long todayWinMoney, int allinCount, float madePer) =>
        playerInfoPopup?.SetInfo(winCount, loseCount, todayWinMoney, allinCount, madePer, userSeq);

    public void InitGetoutBtn(bool flag) => playerInfoPopup?.InitGetoutBtn(flag);

    public UIPlayerSlotInfoPopup? GetPlayerInfoPopup() => playerInfoPopup;

    /// <summary>The portrait: an open card closes; a closed one opens, every other seat's closing first.</summary>
    public void OnClickPlayerAvatar()
    {
        if (playerInfoPopup is not { } popup)
        {
            return;
        }

        if (popup.IsShown)
        {
            popup.HidePlayerPopup();
            return;
        }

        GameManagerHolba.Instance?.UserSlot_HideInfo();
        popup.ShowPlayerPopup();
    }
}

using System.Globalization;
using Client.Framework;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

// The pot display the dealer feeds (the amount with the room's unit and the chip icon) and the room's bet labels.
public partial class CCFUIGameHoldem
{
    public Sprite? spritePotMoneyChip;

    public UIRoomBetMoneyInfo? roomBetMoneyInfo;

    public void UpdatePotMoney(long potmoney) => labelPotMoney?.Text = Util.GetLimitNumber(potmoney.ToString(CultureInfo.InvariantCulture), MoneyUnit);

    public void UpdatePotMoneyChip(string spriteName) => spritePotMoneyChip?.SpriteName = spriteName;

    public void ShowPotMoneyChip() => objPotMoneyChip?.SetActive(true);

    public void HidePotMoneyChip() => objPotMoneyChip?.SetActive(false);

    private void RoomBetMoneyInfoInit() => roomBetMoneyInfo?.Init();
}

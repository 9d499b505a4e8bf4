using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>The gold-jackpot effect of a third, second or golf win, with the jackpot's amount when it was won.</summary>
public sealed class UIGoldJackpotEffect_Holba : Behaviour
{
    public Label? labelJackpotMoney;
    public Node? objJackpotMoney;

    /// <summary>The effects of a third, a second and a golf, in that order.</summary>
    public Node?[] objJackpotEffects = new Node?[3];

    public void Show(eMadeList made, bool isJackpotSuccess, long jackpotMoney)
    {
        ActiveGoldJackpotEffect(isJackpotSuccess);
        if (isJackpotSuccess)
        {
            SetJackpotMoney(jackpotMoney);
        }

        if (made is eMadeList.Third or eMadeList.Second or eMadeList.Golf)
        {
            objJackpotEffects[made - eMadeList.Third]?.SetActive(true);
            Node.SetActive(true);
        }
    }

    public void ActiveGoldJackpotEffect(bool isActive)
    {
        objJackpotMoney?.SetActive(isActive);
        GameManagerHolba.Instance?.gameSystem?.ParticleCamera?.Node.SetActive(isActive);
    }

    public void SetJackpotMoney(long money) =>
        labelJackpotMoney?.Text = money.ToString("#,###", CultureInfo.InvariantCulture) + " " + Localize_manager.Localize(55, "골드");

    public void Hide()
    {
        foreach (var effect in objJackpotEffects)
        {
            effect?.SetActive(false);
        }

        ActiveGoldJackpotEffect(false);
        Node.SetActive(false);
    }
}

using System.Globalization;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>The shoe beside the felt: its side in my card deck's style and the count of cards left.</summary>
public sealed class BC_UIObjShoe : Behaviour
{
    public const string CardShoeName = "common_cardshoe_side";

    public Sprite? shoeSprite;
    public Label? shoeMinMax;

    /// <summary>The side picture with the deck's suffix, when my deck has one.</summary>
    public void SetShoeImage(int _)
    {
        var suffix = BaccaratMgr.Instance?.cardBackSuffix ?? string.Empty;
        shoeSprite?.SpriteName = CardShoeName + suffix;
    }

    public void SetMinMax(int cur, int max) =>
        shoeMinMax?.Text = string.Create(CultureInfo.InvariantCulture, $"{cur} / {max}");
}

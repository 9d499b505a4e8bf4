/*
 * Looks up display names and colours for chips and cards, and maps a game info id to the
 * framework's game type. The methods hold no state and do not call one another, so they can be
 * used in any order. Most answer unlisted input with a fallback value instead of throwing.
 */
using System.Globalization;
using Common.Util;
using Platform.Rendering;

namespace Client.Framework;

public static partial class CCFUtil
{
    /// <summary>The gold-chip sprite of a chip colour; empty text for None or an unknown colour.</summary>
    public static string GetThChipSpriteName(EChipColor color) => color switch
    {
        EChipColor.Red => "Ingame_holdem_gold_00",
        EChipColor.Green => "Ingame_holdem_gold_01",
        EChipColor.Blue => "Ingame_holdem_gold_02",
        EChipColor.Yellow => "Ingame_holdem_gold_03",
        EChipColor.Purple => "Ingame_holdem_gold_04",
        _ => string.Empty,
    };

    /// <summary>The chip object's template name, "_S" for another player's chips.</summary>
    public static string GetChipObjName(EChipColor chipColor, bool isMine) =>
        isMine ? "CCFObjectChip" + chipColor : "CCFObjectChip" + chipColor + "_S";

    /// <summary>
    /// Any colour without its own case, None included, gives white.
    /// </summary>
    public static Color4 GetChipColor(EChipColor chipColor) => chipColor switch
    {
        EChipColor.Red => Color4.FromBytes(178, 34, 34),
        EChipColor.Green => Color4.FromBytes(34, 139, 34),
        EChipColor.Blue => Color4.FromBytes(30, 144, 255),
        EChipColor.Yellow => Color4.FromBytes(255, 165, 0),
        EChipColor.Purple => Color4.FromBytes(203, 93, 212),
        _ => Color4.White,
    };

    /// <summary>"card_{suit index}_{rank number}"; "card_0_1" for an unknown suit.</summary>
    public static string GetCardSpriteName(eCardSuits suit, eCardRank rank)
    {
        // These indices are part of the sprite names, so they are spelled out here rather than
        // cast from the enum; -1 marks an unknown suit.
        var suitIndex = suit switch
        {
            eCardSuits.Spade => 0,
            eCardSuits.Diamon => 1,
            eCardSuits.Heart => 2,
            eCardSuits.Club => 3,
            _ => -1,
        };
        // The rank number goes in unpadded and unchecked: the ten of hearts gives "card_2_10". An
        // unknown suit ignores the rank.
        return suitIndex < 0
            ? "card_0_1"
            : "card_" + suitIndex.ToString(CultureInfo.InvariantCulture) + "_" + ((int)rank).ToString(CultureInfo.InvariantCulture);
    }

    public static string? GetLevelSpriteName(int level) => Utility.GetLevelSpriteName(level);

    /// <summary>
    /// Common also maps to None, not to EGameType.Common.
    /// </summary>
    public static EGameType GetGameType(EGameInfo gameInfo) => gameInfo == EGameInfo.TexasHoldem ? EGameType.TexasHoldem : EGameType.None;
}

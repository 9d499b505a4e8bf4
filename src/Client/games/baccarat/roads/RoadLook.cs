using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>What a bead-plate or big-road dot shows: its label (none for a dot without a result), the label's colour and its sprite.</summary>
public readonly record struct RoadDotLook(string Label, Color4 LabelColor, string? Sprite);

/// <summary>
/// How the boards of the table and of the lobby draw a dot: the strip's dot sprite, the bead plate's and big road's
/// labels, colours and sprites, the derived roads' marks and the next-hand indicators. Every board only places what
/// the server sends; this is the one place that says what a dot looks like.
/// </summary>
public static class RoadLook
{
    public static readonly Color4 PlayerInk = Color4.FromBytes(41, 152, 211, 255);
    public static readonly Color4 BankerInk = Color4.FromBytes(203, 0, 0, 255);
    public static readonly Color4 TieInk = Color4.FromBytes(70, 130, 15, 255);

    /// <summary>Sprite suffixes of derived roads 1, 2 and 3.</summary>
    public static string DerivedSuffix(int road) => road switch
    {
        1 => "3",
        3 => "2",
        _ => "",
    };

    /// <summary>The strip's dot: super 6 before banker, then player, then tie; nothing for none.</summary>
    public static string? StripSprite(DotFlags f) =>
        f.Super6 ? "6_icon" : f.Banker ? "Ingame_banker_icon" : f.Player ? "Ingame_player_icon" : f.Tie ? "Ingame_tie_icon" : null;

    /// <summary>
    /// A bead-plate or big-road dot: the first of player, super 6, banker and tie decides; the bead plate writes the
    /// side's letter in white on the filled dot, the big road the winning point in the side's colour on the hollow one.
    /// Null for a dot with none of the four.
    /// </summary>
    public static RoadDotLook? BeadOrBigRoad(DotFlags f, int point, bool beadPlate)
    {
        var (kind, letter, ink) = f.Player ? (eBaccaratBet.Player, "P", PlayerInk)
            : f.Super6 ? (eBaccaratBet.Banker6, "B", BankerInk)
            : f.Banker ? (eBaccaratBet.Banker, "B", BankerInk)
            : f.Tie ? (eBaccaratBet.Tie, "T", TieInk)
            : (eBaccaratBet.Max, "", default);
        if (kind == eBaccaratBet.Max)
        {
            return null;
        }

        return beadPlate
            ? new RoadDotLook(letter, Color4.White, Utility.GetDotSpriteName(kind))
            : new RoadDotLook(point.ToString(CultureInfo.InvariantCulture), ink, Utility.GetDotSpriteName2(kind));
    }

    /// <summary>
    /// The table board's derived-road mark, named by the dot's whole result value: 1 the banker mark, 2 the player
    /// mark, 6 the super-6 mark, any other value none; only a dot with a banker, player or super-6 flag is renamed.
    /// </summary>
    public static string? TableDerivedSprite(int roundResult, int road)
    {
        var f = DotFlags.Of(roundResult);
        if (!f.Banker && !f.Player && !f.Super6)
        {
            return null;
        }

        var kind = roundResult switch
        {
            1 => eBaccaratBet.Banker,
            2 => eBaccaratBet.Player,
            6 => eBaccaratBet.Banker6,
            _ => eBaccaratBet.Max,
        };
        return Utility.GetDotSpriteName_ChinaJum(kind, DerivedSuffix(road));
    }

    /// <summary>
    /// The lobby board's derived-road mark, by the dot's flags: banker, else player, else tie, else banker; super 6
    /// makes it the super-6 mark. A tie keeps the template's own sprite (null here).
    /// </summary>
    public static string? LobbyDerivedSprite(DotFlags f, int road)
    {
        var kind = f.Banker ? eBaccaratBet.Banker : f.Player ? eBaccaratBet.Player : f.Tie ? eBaccaratBet.Tie : eBaccaratBet.Banker;
        if (f.Super6)
        {
            kind = eBaccaratBet.Banker6;
        }

        return Utility.GetDotSpriteName_ChinaJum(kind, DerivedSuffix(road));
    }

    /// <summary>
    /// A next-hand indicator's sprite: indices 0 and 3 carry road 1's suffix, 1 and 4 road 2's, 2 and 5 road 3's;
    /// player and banker entries are named, a tie none, any other entry the empty name.
    /// </summary>
    public static string? FourGunSprite(eBaccaratBet entry, int index)
    {
        var suffix = (index % 3) switch
        {
            0 => "3",
            2 => "2",
            _ => "",
        };
        return entry switch
        {
            eBaccaratBet.Player => "Ingame_player_icon" + suffix,
            eBaccaratBet.Banker => "Ingame_banker_icon" + suffix,
            eBaccaratBet.Tie => null,
            _ => string.Empty,
        };
    }

    /// <summary>True when the next-hand group has something to show: an entry other than a tie.</summary>
    public static bool IsFourGunEmpty(IReadOnlyList<eBaccaratBet>? list) => list is not null && list.Any(entry => entry != eBaccaratBet.Tie);

    /// <summary>
    /// Sets the six next-hand indicators from the list: a tie, a pair or super 6 hides its indicator, a player or
    /// banker entry names it and shows it; indicators beyond the list keep their state. The group shows only when an
    /// entry is not a tie.
    /// </summary>
    public static void ShowFourGun(IReadOnlyList<Sprite?> sprites, Node? group, IReadOnlyList<eBaccaratBet>? list)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        group?.SetActive(IsFourGunEmpty(list));
        for (int i = 0; list is not null && i < list.Count && i < sprites.Count; i++)
        {
            if (sprites[i] is not { } sprite)
            {
                continue;
            }

            if (list[i] is eBaccaratBet.Tie or eBaccaratBet.BankerPair or eBaccaratBet.PlayerPair or eBaccaratBet.Banker6)
            {
                sprite.Alpha = 0f;
            }
            else if (FourGunSprite(list[i], i) is { } name)
            {
                sprite.SpriteName = name;
                sprite.Alpha = 1f;
            }
        }
    }

    /// <summary>A bead-plate or big-road dot drawn: label (when the dot has one), sprite and pair marks; a dot without a result keeps the template's look.</summary>
    public static void Paint(Sprite? sprite, Label? label, Node? playerPair, Node? bankerPair, DotFlags flags, RoadDotLook? look)
    {
        if (look is { } l)
        {
            if (label is not null)
            {
                label.Text = l.Label;
                label.Color = l.LabelColor;
            }

            if (sprite is not null && l.Sprite is not null)
            {
                sprite.SpriteName = l.Sprite;
            }
        }

        playerPair?.SetActive(flags.PlayerPair);
        bankerPair?.SetActive(flags.BankerPair);
    }
}

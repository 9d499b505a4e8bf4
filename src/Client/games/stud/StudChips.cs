using System.Globalization;
using System.Numerics;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>
/// The chips of a stud table: which sprite stands for an amount, how an amount breaks into chips of each place
/// value, the flying groups from a seat and the pot's pile of stacked spots.
/// </summary>
public static class StudChips
{
    public const string EmptySpot = "empty";
    public const float FlySeconds = 0.4f;
    public const float StackStep = 8f;

    /// <summary>One non-zero digit of an amount: <paramref name="Count"/> chips worth <paramref name="Value"/> each.</summary>
    public readonly record struct Place(int Count, long Value);

    /// <summary>The chip sprite of <paramref name="money"/>: on a chip table by its number of thousands' digits, on a gold table the gold chip.</summary>
    public static string? GetChip_SpriteName(long money, bool chipTable)
    {
        if (!chipTable)
        {
            return money < 10 ? null : StudMoneyText.GetGold_SpriteName(money);
        }

        if (money < 1000)
        {
            return null;
        }

        int digits = (money / 1000).ToString(CultureInfo.InvariantCulture).Length - 1;
        return "common_chip_" + digits.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The non-zero digits of <paramref name="money"/> from the left, each with its place value.</summary>
    public static IEnumerable<Place> Places(long money)
    {
        string text = Math.Max(money, 0).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < text.Length; i++)
        {
            int digit = text[i] - '0';
            if (digit != 0)
            {
                yield return new Place(digit, (long)Math.Pow(10, text.Length - 1 - i));
            }
        }
    }

    /// <summary>The depth of chip <paramref name="k"/> in spot <paramref name="spot"/> of a pile of <paramref name="spots"/>.</summary>
    public static int PileDepth(int spot, int spots, int k) => 35 + 10 * (spot < spots - 2 ? spots - spot : 2 * spot) + k;

    /// <summary>A group of chips for <paramref name="money"/>, scattered inside the group, made from <paramref name="chip"/>.</summary>
    public static void FillGroup(Node group, Template chip, long money, bool chipTable, Random random)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(chip);
        ArgumentNullException.ThrowIfNull(random);
        foreach (var place in Places(money))
        {
            string? sprite = GetChip_SpriteName(place.Value, chipTable);
            for (int n = 0; n < place.Count; n++)
            {
                var node = chip.Instantiate(group, Name(place.Value));
                node.Transform.LocalPosition = new Vector3(random.Next(-40, 41), random.Next(-25, 26), 0f);
                if (sprite is not null && node.GetBehaviour<Sprite>() is { } face)
                {
                    face.SpriteName = sprite;
                    face.Depth = 150 + random.Next(-5, 5);
                }
            }
        }
    }

    /// <summary>
    /// Stacks the pot's chips into the pile's empty spots, the largest place first, down to the thousands on a
    /// chip table and to the tens on a gold table; places beyond the last spot are left out.
    /// </summary>
    public static void FillPile(Node pile, Template chip, long money, bool chipTable)
    {
        ArgumentNullException.ThrowIfNull(pile);
        ArgumentNullException.ThrowIfNull(chip);
        long lowest = chipTable ? 1000 : 10;
        var spots = pile.Children.ToList();
        foreach (var place in Places(money))
        {
            if (place.Value < lowest)
            {
                return;
            }

            int index = spots.FindIndex(spot => spot.Name == EmptySpot);
            if (index < 0)
            {
                return;
            }

            var spot = spots[index];
            spot.Name = Name(place.Value);
            string? sprite = GetChip_SpriteName(place.Value, chipTable);
            for (int k = 0; k < place.Count; k++)
            {
                var node = chip.Instantiate(spot, Name(place.Value));
                node.Transform.LocalScale = Vector3.One;
                node.Transform.LocalPosition = new Vector3(0f, StackStep * k, 0f);
                if (node.GetBehaviour<Sprite>() is { } face)
                {
                    face.SpriteName = sprite ?? face.SpriteName;
                    face.Depth = PileDepth(index, spots.Count, k);
                }
            }
        }
    }

    private static string Name(long value) => value.ToString(CultureInfo.InvariantCulture);
}

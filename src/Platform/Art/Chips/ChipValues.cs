using System.Globalization;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Chips;

/// <summary>
/// The colour and the printed amount of a chip of a given value. Colours step with the value so neighbouring
/// chips of a pile never match; amounts are written with the Korean units 천, 만, 억, 조 and 경, as the tables
/// write money.
/// </summary>
public static class ChipValues
{
    private static readonly Dictionary<long, string> Colors = new()
    {
        [10] = "8C96A8",
        [50] = "5FB6E8",
        [100] = "E9E4D8",
        [250] = "EA6FA5",
        [500] = "8A4FD0",
        [1_000] = "F2C230",
        [5_000] = "E8742A",
        [10_000] = "D3303C",
        [25_000] = "2FA37A",
        [50_000] = "8E5A34",
        [100_000] = "2C66D6",
        [500_000] = "C23A9E",
        [1_000_000] = "23252B",
        [10_000_000] = "6B3FC2",
        [100_000_000] = "D9A520",
        [1_000_000_000] = "1E9E5A",
    };

    /// <summary>Colours for the decades above a billion, in turn: crimson, sapphire, platinum, jade, rose, obsidian.</summary>
    private static readonly string[] HighDecades = ["B01E3C", "1F4FB8", "C9D2DE", "2A8C7C", "D88A9A", "14151A", "7A2BA0"];

    public static Color4 ColorFor(long value)
    {
        if (Colors.TryGetValue(value, out string? hex)) return Premultiplied.Hex(hex);
        int decade = (int)Math.Floor(Math.Log10(Math.Max(1, value)));
        return Premultiplied.Hex(decade > 9 ? HighDecades[(decade - 10) % HighDecades.Length] : "8C96A8");
    }

    /// <summary>
    /// "500", "5천", "2.5만", "100만", "1천만", "1억", "2천억", "10조": whole thousands of a unit take 천 before it,
    /// as Korean is read, so no label of a chip runs to five characters and shrinks out of sight.
    /// </summary>
    public static string Label(long value)
    {
        (long Unit, string Name)[] units = [(10_000_000_000_000_000, "경"), (1_000_000_000_000, "조"), (100_000_000, "억"), (10_000, "만"), (1_000, "천")];
        foreach ((long unit, string name) in units)
        {
            if (value < unit) continue;
            decimal count = value / (decimal)unit;
            bool thousands = unit > 1_000 && count >= 1_000 && count % 1_000 == 0 && count < 10_000;
            return thousands
                ? (count / 1_000).ToString("0", CultureInfo.InvariantCulture) + "천" + name
                : count.ToString("0.#", CultureInfo.InvariantCulture) + name;
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Ink for a chip's edge and label: white on dark chips, near-black on light ones.</summary>
    public static bool IsLight(Color4 body) => body.R * 0.3f + body.G * 0.59f + body.B * 0.11f > 0.72f;
}

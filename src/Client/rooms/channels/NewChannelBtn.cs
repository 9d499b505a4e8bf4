using System.Globalization;
using Client.Net;
using Platform.Core;

namespace Client.Rooms;

/// <summary>
/// A chip channel button whose range is written in its own name ("label min/…_max_…"): dimmed by its second child
/// while the player's chips lie outside the range, both ends enterable.
/// </summary>
public sealed class NewChannelBtn : Behaviour
{
    public Node? OffImg;
    public ulong m_Chip, max_Chip;

    protected override void OnEnabled()
    {
        if (OffImg is null && Node.Children.Count > 1)
        {
            OffImg = Node.GetChild(1);
            (m_Chip, max_Chip) = RangeOf(Node.Name);
        }

        var chips = LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;
        SetImageToIsActive(chips >= 0 && (ulong)chips >= m_Chip && (ulong)chips <= max_Chip);
    }

    public void SetImageToIsActive(bool isActive) => OffImg?.SetActive(!isActive);

    /// <summary>
    /// The minimum follows the first blank up to the first "/" after it; the maximum lies between the first two
    /// underscores. A part that is missing or no number reads as 0, which leaves the button dimmed for every amount
    /// above 0.
    /// </summary>
    public static (ulong Min, ulong Max) RangeOf(string name)
    {
        ulong min = 0, max = 0;
        var blank = name.IndexOf(' ', StringComparison.Ordinal);
        if (blank >= 0 && name.IndexOf('/', blank + 1) is var slash and > 0)
        {
            _ = ulong.TryParse(name.AsSpan(blank + 1, slash - blank - 1), NumberStyles.None, CultureInfo.InvariantCulture, out min);
        }

        var first = name.IndexOf('_', StringComparison.Ordinal);
        if (first >= 0 && name.IndexOf('_', first + 1) is var second and > 0)
        {
            _ = ulong.TryParse(name.AsSpan(first + 1, second - first - 1), NumberStyles.None, CultureInfo.InvariantCulture, out max);
        }

        return (min, max);
    }
}

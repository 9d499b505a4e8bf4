using System.Numerics;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Startup.Support;

/// <summary>Where a node shows on the display, for a window run's real pointer.</summary>
internal static class DisplayPoint
{
    /// <summary>
    /// The display's pixel under <paramref name="node"/> in the window at <paramref name="placement"/>; null when the
    /// node has no place on the screen. The locator counts up from the window's bottom, the display down from its top.
    /// </summary>
    public static (int X, int Y)? Of(World world, WindowPlacement placement, Node node) =>
        world.ScreenLocator is { } locator && locator.TryLocate(node, out Vector2 point)
            ? (placement.X + (int)point.X, placement.Y + placement.Height - (int)point.Y)
            : null;
}

/*
 * Gives a node's widget bounds on the canvas by carrying two opposite local corners through the
 * world matrix; a node without a widget throws.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;

namespace Client.Tests.Startup.Support;

internal static class CanvasRects
{
    /// <summary>The widget's rectangle on the canvas, through its node's world transform.</summary>
    public static RectF Of(Node node)
    {
        var widget = node.GetBehaviour<Widget>() ?? throw new InvalidOperationException($"{node.Path} has no widget");
        RectF local = widget.LocalRect;
        Matrix4x4 world = node.Transform.LocalToWorld;
        Vector3 low = Vector3.Transform(new Vector3(local.Left, local.Bottom, 0f), world), high = Vector3.Transform(new Vector3(local.Right, local.Top, 0f), world);
        // A mirroring scale swaps the corners, so the smaller coordinate is the origin and the
        // size is absolute: x of 10 and -30 gives origin -30, width 40.
        return new RectF(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }
}

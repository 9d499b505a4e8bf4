using Platform.Rendering;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>A plain fill of the widget's rectangle in its colour: the dim behind the loading text.</summary>
public sealed class FillLayer : Widget
{
    private BlurLayer? drawnWith;

    /// <summary>From now on <paramref name="frost"/> draws this fill with its own strips, and the fill draws nothing itself.</summary>
    internal void DrawnWith(BlurLayer frost) => drawnWith = frost;

    protected override void Draw(IDrawContext context, float alpha)
    {
        if (drawnWith is not null) return;
        var colour = Color;
        context.FillRect(LocalRect, new Color4(colour.R, colour.G, colour.B, colour.A * alpha));
    }
}

using Platform.Rendering;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>A plain fill of the widget's rectangle in its colour: the dim behind the loading text.</summary>
public sealed class FillLayer : Widget
{
    protected override void Draw(IDrawContext context, float alpha)
    {
        var colour = Color;
        context.FillRect(LocalRect, new Color4(colour.R, colour.G, colour.B, colour.A * alpha));
    }
}

using Platform.Rendering;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>A widget that draws nothing: its alpha fades the widgets under its node, as a profile block or a whole panel fades.</summary>
public sealed class AlphaGroup : Widget
{
    protected override void Draw(IDrawContext context, float alpha)
    {
    }
}

using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>The pieces the lobby's category panels share: their card and well fills and the scrolling list.</summary>
internal static class LobbyPanelKit
{
    /// <summary>The fill of a category panel's card.</summary>
    public static readonly Color4 CardFill = Color4.FromBytes(0x0C, 0x16, 0x2C);

    /// <summary>The fill of the wells behind a panel's lists and tabs.</summary>
    public static readonly Color4 WellFill = Color4.FromBytes(0x05, 0x0B, 0x18, 0xE6);

    /// <summary>
    /// A one-column list in a well, clipped to <paramref name="size"/> and scrolled up and down, whose rows are its
    /// direct children, the first at its top. The well draws just above the panel's card (<paramref name="cardDepth"/>),
    /// the rows in a panel just above the content (<paramref name="contentDepth"/>). With <paramref name="skipInactive"/>
    /// a hidden row leaves no gap.
    /// </summary>
    public static Node ScrollingRows(Node parent, string name, float y, Vector2 size, float rowHeight, int cardDepth, int contentDepth, bool skipInactive = false)
    {
        Shape(parent, name + "_well", size + new Vector2(20f, 20f), WellFill, null, radius: 14f, depth: cardDepth + 1, y: y);
        var rows = Place(parent, name, y: y + size.Y / 2f - rowHeight / 2f);
        var clipCentre = new Vector2(0f, -(size.Y - rowHeight) / 2f);
        rows.AddBehaviour(new Panel { Depth = contentDepth + 1, Clips = true, ClipSize = size, ClipOffset = clipCentre });
        rows.AddBehaviour(new TouchArea { FollowsWidget = false, Size = size, Center = clipCentre });
        rows.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        rows.AddBehaviour(new Grid { CellHeight = rowHeight, MaxPerLine = 1, SkipInactive = skipInactive });
        return rows;
    }
}

/*
 * Builds a clipped, scrolling list of game rooms with a scroll bar beside it. The view holds the
 * clip panel and the ScrollView, its Rows child holds the room buttons, and a Grid spaces them.
 * The slider is linked to the ScrollView last, just before the position is reset.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    private const int RoomCount = 20;
    private const float RoomRowHeight = 46f;

    private static readonly string[] Games = ["세븐포커", "바둑이", "하이로우", "텍사스 홀덤", "블랙잭", "바카라"];

    private static void BuildList(Node card)
    {
        var view = Place(card, "Rooms", -8f, -22f);
        view.AddBehaviour(new Panel { Depth = 1, Clips = true, ClipSize = new Vector2(262f, 222f) });
        view.AddBehaviour(new TouchArea());
        var scroll = view.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });

        // Half the 222 clip height less half a row gives y 88, so a 46-high cell centred there
        // touches the top of the view.
        var rows = Place(view, "Rows", 0f, 111f - RoomRowHeight / 2f);
        for (int i = 0; i < RoomCount; i++)
        {
            var row = Art(rows, $"Room{i + 1}", "ui_row", 0f, 0f, 258f, RoomRowHeight - 6f, i % 2 == 0 ? Color4.White : new Color4(0.8f, 0.8f, 0.8f, 0.9f), 2, SpriteDrawMode.Sliced);
            Art(row.Node, "Chip", HoldemChip(i % 3), -110f, 0f, 26f, 26f, Color4.White, 3);
            Words(row.Node, "Name", $"{i + 1}번 방 · {Games[i % Games.Length]}", -90f, 0f, 16, Ink, depth: 4);
            Words(row.Node, "Seats", $"{i % 5 + 1}/5", 115f, 0f, 14, Muted, depth: 4, pivot: new Vector2(1f, 0.5f));
            row.Node.AddBehaviour(new TouchArea());
            row.Node.AddBehaviour(new Button());
        }

        // The rows were all created at the origin; the grid gives them their places in one column.
        rows.AddBehaviour(new Grid { CellHeight = RoomRowHeight, MaxPerLine = 1 });

        // The bar hangs on the card, not the view, so the view's clipping and scrolling leave it
        // alone.
        var bar = Place(card, "ScrollBar", 136f, -22f);
        bar.AddBehaviour(new TouchArea { Size = new Vector2(14f, 222f) });
        Art(bar, "Track", "bar", 0f, 0f, 6f, 222f, Slate, 3, SpriteDrawMode.Sliced);
        var thumb = Art(bar, "Thumb", "bar", 0f, 0f, 8f, 40f, Muted, 4, SpriteDrawMode.Sliced).Node;
        var slider = bar.AddBehaviour(new Slider { Axis = BarAxis.TopToBottom, Thumb = thumb });
        scroll.VerticalBar = slider;
        scroll.ResetPosition();
    }
}

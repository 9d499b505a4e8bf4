/*
 * Fills one gallery card with moving samples: looping scale, alpha and position tweens, a chip
 * that drags along one axis, and a grid of icons, each driven by behaviours added to its node.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.UI.Tweening;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    private static void BuildMotion(Node card)
    {
        var star = Art(card, "Pulse", "star", -95f, 66f, 54f, 54f, Gold, 4);
        star.Node.AddBehaviour(new ScaleTweener { From = Vector3.One, To = new Vector3(1.18f), Duration = 0.8, Style = TweenLoopStyle.PingPong, Ease = EaseKind.InOutSine });
        Words(card, "PulseCaption", "크기", -95f, 26f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        var blink = Words(card, "Blink", "반짝반짝", 0f, 66f, 20, Gold, pivot: new Vector2(0.5f, 0.5f));
        blink.Node.AddBehaviour(new AlphaTweener { From = 1f, To = 0.2f, Duration = 1.0, Style = TweenLoopStyle.PingPong, Ease = EaseKind.InOutSine });
        Words(card, "BlinkCaption", "투명도", 0f, 26f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        // The tween runs x from 75 to 115, whose middle is 95, where the caption stands. Both ends
        // are whole positions, so they must repeat y 66.
        var slide = Art(card, "Slide", HoldemChip(4), 80f, 66f, 36f, 36f, Color4.White, 4);
        slide.Node.AddBehaviour(new PositionTweener { From = new Vector3(75f, 66f, 0f), To = new Vector3(115f, 66f, 0f), Duration = 1.2, Style = TweenLoopStyle.PingPong, Ease = EaseKind.InOutQuad });
        Words(card, "SlideCaption", "위치", 95f, 26f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        Art(card, "Rail", "bar", 0f, -12f, 250f, 8f, Slate, 3, Sprites.SpriteDrawMode.Sliced);
        var chip = Art(card, "Draggable", HoldemChip(1), 0f, -12f, 44f, 44f, Color4.White, 5);
        chip.Node.AddBehaviour(new TouchArea());
        // The vector has only an x part, which keeps the chip on the rail's height while it is
        // dragged.
        chip.Node.AddBehaviour(new DragMover { Movement = new Vector3(1f, 0f, 0f) });
        Words(card, "DragCaption", "← 가로로만 끌기 →", 0f, -44f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        // Six cells of 40 starting at x -100 end at 100, so the twelve icons form two centred
        // rows.
        var icons = Place(card, "Icons", -100f, -84f);
        Color4[] colors = [Red, Gold, Green, Blue, Violet, Ink];
        for (int i = 0; i < colors.Length * 2; i++)
        {
            bool isStar = i % 2 == 0;
            // Even steps are tinted stars, odd ones chips left white to keep their own colours: 3
            // gives chip 1, and 11 gives index 5, which HoldemChip wraps to 0.
            Art(icons, $"Icon{i}", isStar ? "star" : HoldemChip(i / 2), 0f, 0f, 26f, 26f, isStar ? colors[i % colors.Length] : Color4.White, 4);
        }

        icons.AddBehaviour(new Grid { CellWidth = 40f, CellHeight = 36f, MaxPerLine = 6 });
    }
}

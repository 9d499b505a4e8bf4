/*
 * Fills one gallery card with sample labels, from free-sized lines with inline codes to boxes that
 * grow, shrink or clamp their text, all placed from the card's centre through GalleryKit.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    private static void BuildLabels(Node card)
    {
        Words(card, "Codes", "[FFE400]골드[-] 획득! [22CC14]+50%[-] 보너스", -130f, 82f, 21, Ink);
        Words(card, "Brackets", "[일반 [FFE400](스퀴즈)[-]모드]", -130f, 50f, 18, Ink);
        Words(card, "Scripts", "레이크백 1.[sub]25[/sub]%  [E5D2A3]VIP[-][sup]3[/sup]", -130f, 20f, 18, Ink);

        // The top-left pivot pins the top edge at y 0, so wrapped lines grow the zero-height box
        // downwards, towards the shrink frame, whose top is at -74.
        var wrapped = TextBox(card, "Wrapped", "긴 문장은 상자의 너비에 맞춰 줄을 바꿉니다. Korean and English in one line, 한글 함께.",
            -130f, 0f, 260f, 0f, 16, Muted, LabelOverflow.ResizeHeight, TopLeftPivot);
        wrapped.LineSpacing = 4f;

        var shrinkFrame = Art(card, "ShrinkFrame", "field", 0f, -92f, 264f, 36f, Slate, 3, Sprites.SpriteDrawMode.Sliced);
        // The 244 by 22 box sits 10 units in from each side of its frame; 24 is only the size the
        // text shrinks from.
        TextBox(shrinkFrame.Node, "Shrunk", "이 문장은 상자에 맞도록 글자 크기를 스스로 줄입니다", -122f, 0f, 244f, 22f, 24, Ink, LabelOverflow.ShrinkContent);

        var aligned = Place(card, "Aligned", 0f, -128f);
        foreach (var (alignment, text, x) in new[] { (TextAlignment.Left, "왼쪽", -90f), (TextAlignment.Center, "가운데", 0f), (TextAlignment.Right, "오른쪽", 90f) })
        {
            // The frame is a sibling: a faint parent would fade its label with it.
            Art(aligned, alignment + "Frame", "bar", x, 0f, 84f, 22f, new Rendering.Color4(1f, 1f, 1f, 0.08f), 3, Sprites.SpriteDrawMode.Sliced);
            var label = TextBox(aligned, alignment.ToString(), text, x, 0f, 72f, 20f, 15, Gold, LabelOverflow.ClampContent, new Vector2(0.5f, 0.5f));
            label.Alignment = alignment;
        }
    }
}

using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using Platform.UI.Tweening;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    private const double TimerSeconds = 8;

    private static void BuildGauges(Node card)
    {
        var tweens = card.World!.Tweens();

        Art(card, "TimerTrack", "ring", -62f, 38f, 112f, 112f, new Color4(1f, 1f, 1f, 0.12f), 3);
        var timer = Art(card, "Timer", "ring", -62f, 38f, 112f, 112f, Gold, 4, SpriteDrawMode.Filled);
        timer.FillDirection = FillDirection.Radial360;
        timer.FillAmount = 0.7f;
        Words(timer.Node, "Caption", "타이머", 0f, 0f, 17, Ink, pivot: new Vector2(0.5f, 0.5f));
        tweens.Fill(timer, 0f, TimerSeconds).Eased(Ease.Linear).Looping(-1);
        var warning = tweens.Sequence();
        warning.Then(tweens.Tint(timer, Color4.FromBytes(255, 235, 4), TimerSeconds * 0.5).Eased(Ease.Linear));
        warning.Then(tweens.Tint(timer, Color4.FromBytes(255, 60, 40), TimerSeconds * 0.5).Eased(Ease.Linear));
        warning.Looping(-1);

        Art(card, "LevelTrack", "bar", 72f, 38f, 26f, 112f, Slate, 3, SpriteDrawMode.Sliced);
        var level = Art(card, "Level", "bar", 72f, 38f, 26f, 112f, Green, 4, SpriteDrawMode.Filled);
        level.FillDirection = FillDirection.Vertical;
        level.FillAmount = 0.62f;
        Words(card, "LevelCaption", "세로 채움", 72f, -30f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));

        Art(card, "FillTrack", "bar", 0f, -62f, 250f, 18f, Slate, 3, SpriteDrawMode.Sliced);
        var fill = Art(card, "Fill", "bar", 0f, -62f, 250f, 18f, Blue, 4, SpriteDrawMode.Filled);
        fill.FillAmount = 0.45f;
        Words(card, "FillCaption", "가로 채움 45%", -125f, -82f, 14, Muted, pivot: TopLeftPivot);

        Art(card, "ProgressTrack", "bar", 0f, -118f, 250f, 18f, Slate, 3, SpriteDrawMode.Sliced);
        var bar = Place(card, "Progress", -125f, -118f).AddBehaviour(new ProgressBar());
        var front = Art(bar.Node, "Front", "bar", 0f, 0f, 250f, 18f, Gold, 4, SpriteDrawMode.Sliced);
        front.Pivot = LeftPivot;
        bar.Foreground = front;
        var percent = Words(card, "ProgressValue", "", 125f, -98f, 14, Ink, pivot: new Vector2(1f, 0.5f));
        bar.Changed.Add(b => percent.Text = $"경험치 [FFE400]{b.Value * 100f:0}%[-]");
        bar.Value = 0.8f;
        tweens.Tint(front, Green, 2.5).Looping(-1, LoopMode.Yoyo);
    }
}

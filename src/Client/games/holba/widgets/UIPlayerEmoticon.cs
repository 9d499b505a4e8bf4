using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>A seat's emoticon bubble: it pops in, holds a moment and shrinks away, staying active at scale 0 until the next one.</summary>
public sealed class UIPlayerEmoticon : Behaviour
{
    public const double PopSeconds = 0.3;
    public const double HoldSeconds = 1.5;

    public Sprite? spriteEmoticon;
    public TweenSequence? emoticonSeq;

    public void Init() => spriteEmoticon?.Node.SetActive(false);

    public void UpdateEmoticon(int emoticonID)
    {
        if (spriteEmoticon is not { } sprite)
        {
            return;
        }

        another_size(emoticonID);
        sprite.SpriteName = Utility.GetEmoticonSpriteName(emoticonID);
        sprite.Node.SetActive(true);
        emoticonSeq?.Kill();
        var tweens = World.Tweens();
        emoticonSeq = tweens.Sequence()
            .Then(tweens.Scale(sprite.Node, 1f, PopSeconds).Eased(EaseKind.OutBack))
            .Wait(HoldSeconds)
            .Then(tweens.Scale(sprite.Node, 0f, PopSeconds).Eased(EaseKind.OutSine));
    }

    /// <summary>A few faces are drawn smaller in their art and are enlarged and nudged; only the emoticon ids 1001 to 1010 are placed.</summary>
    public void another_size(int v)
    {
        if (spriteEmoticon is not { } sprite || v is < 1001 or > 1010)
        {
            return;
        }

        var (scale, position) = v switch
        {
            1002 => (1.2f, new Vector3(4f, 3f, 0f)),
            1006 => (1.2f, new Vector3(0f, 4f, 0f)),
            1007 => (1.2f, new Vector3(0f, 18f, 0f)),
            _ => (1f, Vector3.Zero),
        };
        sprite.Node.Transform.LocalScale = new Vector3(scale, scale, 0f);
        sprite.Node.Transform.LocalPosition = position;
    }
}

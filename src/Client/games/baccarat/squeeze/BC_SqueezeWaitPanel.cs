using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using System.Numerics;
using Client.Framework;

namespace Client.Games.Baccarat;

/// <summary>The watchers' squeeze panel: who opens the card, and the card face down until the squeezer opens it.</summary>
public sealed class BC_SqueezeWaitPanel : Behaviour
{
    public Label? guideLabel;
    public Sprite? card;
    public string strFrontSpr = string.Empty;

    public void SetInfo(string nickname, string back, string face)
    {
        guideLabel?.Text = "[" + nickname + "]님이 카드를 오픈하고 있습니다.";
        strFrontSpr = face;
        if (card is not null)
        {
            card.SpriteName = back;
            card.Node.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The squeezer opened the card: it narrows, turns to its face and widens again.</summary>
    public void Reveal()
    {
        if (card is null)
        {
            return;
        }

        var node = card.Node;
        World.Tweens().Sequence()
            .Then(World.Tweens().Scale(node, new Vector3(0f, 0.9f, 1f), 0.1))
            .Then(() =>
            {
                SoundManager.Instance?.PlaySound("se09_card_open", 1f, 3f);
                card.SpriteName = strFrontSpr;
            })
            .Then(World.Tweens().Scale(node, Vector3.One, 0.3));
    }
}

using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The watchers' squeeze: who opens the card, and the same 3D card bent and turned only by what the squeezer's
/// client relays through the server, until the open shows the flat card's face.
/// </summary>
public sealed class BC_SqueezeWait_3DPanel : Behaviour
{
    public const int WaitPanelRotateIndex = 10;

    public Label? guideLabel;
    public BC_SqueezeCard3D? target3d;
    public Sprite? target2d;
    public string strFrontSpr = string.Empty;

    public void SetInfo(string nickname, string back, string face, int deck, int suit, int rankIndex)
    {
        if (target3d is not null)
        {
            target3d.SetMaterial(deck, suit, rankIndex);
            target3d.SetAngle(BC_SqueezeCard3D.FaceDown.Z);
            target3d.Node.SetActive(true);
            target3d.ResetInit();
            target3d.waitBlendShapeIndex = -1;
        }

        guideLabel?.Text = "[" + nickname + "]님이 카드를 오픈하고 있습니다.";
        strFrontSpr = face;
        if (target2d is not null)
        {
            target2d.SpriteName = back;
            target2d.Alpha = BC_SqueezeCardCollider.HiddenAlpha;
            target2d.Node.Transform.LocalScale = Vector3.One;
            target2d.Node.SetActive(true);
            // Named now, shown by the reveal: the image stays invisible until the open.
            target2d.SpriteName = face;
        }
    }

    /// <summary>One relayed change; a channel other than 0..7 or the turn was dropped before it reached here.</summary>
    public void UpdateSqueeze(int x, int y, int z, bool complete)
    {
        if (target3d is null)
        {
            return;
        }

        if (complete)
        {
            target3d.Node.SetActive(false);
            target3d.SetAngle(BC_SqueezeCard3D.FaceDown.Z);
            BaccaratMgr.Instance?.SetOpenSqueezeWaitCard();
        }
        else if (x == WaitPanelRotateIndex)
        {
            target3d.SetAngle(z);
        }
        else
        {
            target3d.UpdateWaitSqueezeCard(x, y);
        }
    }

    /// <summary>The watchers' reveal: the flat card narrows, turns to its face with the opening sound and widens again.</summary>
    public TweenSequence SqueezeCardTweenOpen()
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        if (target2d is not { } card)
        {
            return sequence;
        }

        var node = card.Node;
        node.Transform.LocalEulerAngles = Vector3.Zero;
        card.Alpha = 1f;
        node.Transform.LocalScale = new Vector3(0f, 0.9f, 1f);
        return sequence
            .Then(tweens.Scale(node, new Vector3(0f, 0.9f, 1f), 0.1))
            .Then(() =>
            {
                SoundManager.Instance?.PlaySound("se09_card_open", 1f, 3f, playOnce: true);
                card.SpriteName = strFrontSpr;
            })
            .Then(tweens.Scale(node, Vector3.One, 0.3))
            .Wait(0.5);
    }
}

using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The watchers' flat panel: who is peeling, and the same flat card pulled and turned only by what the squeezer's
/// client relays, until his open (or a pull that uncovers enough of it) shows the face.
/// </summary>
public sealed class BC_SqueezeWaitPanel : Behaviour
{
    public Label? guideLabel;
    public BC_MoveCardPanel? cardPanel;
    public Sprite? cardBackSpr, cardFrontTempSpr, cardFrontSpr;
    public bool isComplete;

    /// <summary>Opens the panel on <paramref name="nickname"/>'s squeeze of a card still face down.</summary>
    public void SetInfo(string nickname, string back, string face)
    {
        // Nothing else opens this panel, so its own opening shows it.
        Node.SetActive(true);
        isComplete = false;
        guideLabel?.Text = Localize_manager.Localize(1931, "[{0}]님이 카드를 오픈하고 있습니다.", nickname);
        BC_SqueezeCardPanel.ShowCard(cardBackSpr, cardFrontTempSpr, cardFrontSpr, back, face);
        cardPanel?.Init(false);
    }

    /// <summary>One relayed step of the squeezer's flat card.</summary>
    public void UpdateSqueeze(int x, int y, int rotateType, bool complete) => cardPanel?.UpdateOtherValue(x, y, rotateType, complete);

    protected override void OnUpdate()
    {
        if (!isComplete && cardPanel is { isComplete: true })
        {
            isComplete = true;
            BaccaratMgr.Instance?.SetOpenSqueezeWaitCard();
        }
    }

    /// <summary>The watchers' flip: slower than the squeezer's, so the face comes a moment after his.</summary>
    public TweenSequence SqueezeCardTweenOpen() => BC_SqueezeCardPanel.Flip(World, cardBackSpr, cardFrontSpr, 0.3);
}

using System.Numerics;
using Common.Protocol;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The winner display of a hand, driven by the HUD: the made hand and the amount, the five board cards with the
/// winning ones framed, a turning circle, the undealt cards the result reveals, and the rake-back line.
/// </summary>
public sealed class UIWinInfoPopup : Behaviour
{
    public const string RakeBackName = Client.Games.Common.RakeBackLine.Name;

    private const double CircleTurnSeconds = 8;

    private static readonly Vector3 HighPlace = new(0f, 0f, -30f);
    private static readonly Vector3 PlainPlace = new(0f, -30f, -30f);

    public Label? labelWinCardMade;
    public Label? labelChangeWinMoney;
    public List<Sprite> spriteWinCards = [];
    public List<Sprite> spriteWinCardDims = [];
    public List<Sprite> spriteWinCardFrames = [];
    public Node? objGreatEffect;
    public Node? tf_CircleEffect;
    public Node? result_leaf_L;
    public Node? result_leaf_R;
    public List<rabbit_card> rabbits = [];

    public Label? LabelWinCardMade => labelWinCardMade;

    public Label? LabelChangeWinMoney => labelChangeWinMoney;

    private Node? RakeBack => Node.FindChild(RakeBackName);

    /// <summary>The board as the dealer holds it, every card dimmed but the winning ones, which are framed; without made cards all stay dimmed.</summary>
    public void UpdateWinCards(List<CCard>? madeCards)
    {
        for (int i = 0; i < spriteWinCards.Count; i++)
        {
            spriteWinCards[i].Node.SetActive(false);
            At(spriteWinCardDims, i)?.Node.SetActive(true);
            At(spriteWinCardFrames, i)?.Node.SetActive(false);
        }

        var board = CCFS.Game_B_Holdem?.dealer?.communityCards ?? [];
        for (int i = 0; i < board.Count && i < spriteWinCards.Count; i++)
        {
            spriteWinCards[i].SpriteName = board[i].m_2DSpriteName;
            spriteWinCards[i].Node.SetActive(true);
            At(spriteWinCardFrames, i)?.Node.SetActive(false);
            if (madeCards is not null && board[i].card is { } card && madeCards.Any(made => made.m_eRank == card.m_eRank && made.m_eCardSuits == card.m_eCardSuits))
            {
                At(spriteWinCardDims, i)?.Node.SetActive(false);
                At(spriteWinCardFrames, i)?.Node.SetActive(true);
            }
        }
    }

    public void DisablesWinCards() => spriteWinCards.ForEach(face => face.Node.SetActive(false));

    /// <summary>One whole turn of the circle in 8 s, past 360° rather than the short way.</summary>
    public void TweenCircleEffect()
    {
        if (tf_CircleEffect is { } circle)
        {
            World.Tweens().Spin(circle, new Vector3(0f, 0f, -360f), CircleTurnSeconds);
        }
    }

    public void ActiveEffect(bool active)
    {
        if (tf_CircleEffect?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.Alpha = active ? 1f : 0f;
        }

        tf_CircleEffect?.SetActive(active);
        result_leaf_L?.SetActive(active);
        result_leaf_R?.SetActive(active);
    }

    /// <summary>The great-hand mark stays hidden whatever is asked.</summary>
    public void ActiveGreatEffect(bool isActive) => objGreatEffect?.SetActive(false);

    public void SetPosition(bool isShowHighMadeEffect) => Node.Transform.LocalPosition = isShowHighMadeEffect ? HighPlace : PlainPlace;

    public void set_rabbits(List<CCard>? rabbit)
    {
        if (rabbit is { Count: > 0 })
        {
            activate_rabbit_sys(rabbit);
        }
    }

    /// <summary>
    /// One undealt card per rabbit widget, face down until pressed, in the popup's row of board cards at the places
    /// of the board those cards would have filled, after the ones dealt.
    /// </summary>
    public void activate_rabbit_sys(List<CCard> rabbit)
    {
        ArgumentNullException.ThrowIfNull(rabbit);
        int shown = Math.Min(rabbit.Count, rabbits.Count);
        for (int i = 0; i < shown; i++)
        {
            var place = spriteWinCards[spriteWinCards.Count - shown + i].Node.Transform.LocalPosition;
            rabbits[i].Node.Transform.LocalPosition = place;
            rabbits[i].anim_head?.Transform.LocalPosition = place;
            rabbits[i].Node.SetActive(true);
            rabbits[i].set_card(rabbit[i]);
        }
    }

    /// <summary>
    /// The rake-back earned in this hand, added to my total: shown only for a positive amount while the connection
    /// shows rake-back and the caller asks for it. Amount and total are cut at the decimal point, the whole part
    /// grouped by thousands.
    /// </summary>
    public void ActiveRakeBack(double rakemoney, bool view) => Client.Games.Common.RakeBackLine.Show(RakeBack, rakemoney, view);

    protected override void OnDisabled()
    {
        if (UIGoldJackpotEffect.ins is { } effect)
        {
            effect.HideWinAnimations();
            effect.distrupt_big_win_effect_seq();
        }

        foreach (var rabbit in rabbits)
        {
            rabbit.Node.SetActive(false);
            rabbit.clear();
        }
    }

    private static T? At<T>(List<T> list, int index)
        where T : class => index < list.Count ? list[index] : null;
}

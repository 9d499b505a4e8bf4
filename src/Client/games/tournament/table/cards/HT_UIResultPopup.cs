using System.Globalization;
using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The popup that names a hand's winning hand after each hand: the made hand's full name (or the walkover text), the
/// amount, the board copied with the winning cards framed and the others dimmed, a hand effect for 2 s of real time
/// for a triple and better, and the large effect from four of a kind up. It closes on its own time.
/// </summary>
public sealed class HT_UIResultPopup : Behaviour
{
    public const string WalkoverText = "기 권 승";
    private const float HandEffectSeconds = 2f;
    private const int BoardCards = 5;

    public Label? labelWinCardMade;
    public Label? labelWinMoney;
    public Node? greateEffectObj;
    public HT_UIPlayerCard[] winCardList = [];
    public float showAbleTime;
    public bool bShow;

    /// <summary>The hand effects by strength: entries 2 (a triple) to 8 (a royal straight flush) are used.</summary>
    public List<Node?> effectList = [];
    public Node? result_leaf_L;
    public Node? result_leaf_R;

    /// <summary>The board the winning cards are read from.</summary>
    public HT_CommunityCard? board;

    private Routine? effectRoutine;

    /// <summary>Fills and shows the popup for the first winner's hand, the hand's largest change, and the seconds it stays.</summary>
    public void Init(CTexasHoldemMadeInfo? madeHand, long resultMoney, float remainTime, eOutcome outcome)
    {
        Node.SetActive(true);
        foreach (var card in winCardList)
        {
            card.Node.SetActive(false);
        }

        showAbleTime = remainTime;
        var great = false;
        if (madeHand is { m_eMade: not eTexasHoldemMadeList.NONE } made && outcome != eOutcome.Walkover)
        {
            labelWinCardMade?.Text = CCFUtil.GetMadeName((int)made.m_eMade, made.m_MadeCardList ?? [], isFullName: true);
            result_leaf_L?.SetActive(true);
            result_leaf_R?.SetActive(true);
            PlayHandEffect(made.m_eMade);
            great = made.m_eMade > eTexasHoldemMadeList.FullHouse;
        }
        else
        {
            labelWinCardMade?.Text = Localize_manager.Localize(2132, WalkoverText);
            result_leaf_L?.SetActive(false);
            result_leaf_R?.SetActive(false);
        }

        greateEffectObj?.SetActive(great);
        if (great)
        {
            Node.Transform.LocalPosition = Vector3.Zero;
        }

        labelWinMoney?.Text = Util.GetLimitNumber(resultMoney.ToString(CultureInfo.InvariantCulture), string.Empty);
        if (madeHand is not null)
        {
            SetResultCard(madeHand.m_MadeCardList);
        }

        bShow = true;
    }

    /// <summary>The board's cards, at most five, the winning ones framed and the rest dimmed; nothing before the flop.</summary>
    public void SetResultCard(List<CCard>? cards)
    {
        if (cards is not { Count: > 0 } || board?.communityCardList is not { Count: >= 3 } shown)
        {
            return;
        }

        for (var i = 0; i < Math.Min(shown.Count, BoardCards) && i < winCardList.Length; i++)
        {
            var source = shown[i];
            var card = winCardList[i];
            card.ShowSprite(source.cardSpriteName);
            var won = cards.Exists(c => c is not null && c.m_eCardSuits == source.cardSuit && c.m_eRank == source.cardRank);
            card.SetMadeFrame(won);
            card.SetDimSprite(!won);
            card.Node.SetActive(true);
        }
    }

    /// <summary>The entry of the hand effects a made hand shows; none below a triple.</summary>
    public static int? HandEffectIndex(eTexasHoldemMadeList made) => made switch
    {
        >= eTexasHoldemMadeList.Triple and <= eTexasHoldemMadeList.LoyalStraightFlush => (int)made - 2,
        _ => null,
    };

    public void Hide()
    {
        bShow = false;
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!bShow)
        {
            return;
        }

        showAbleTime -= World.Time.DeltaTime;
        if (showAbleTime < 0f)
        {
            Hide();
        }
    }

    private void PlayHandEffect(eTexasHoldemMadeList made)
    {
        if (HandEffectIndex(made) is not { } index || index >= effectList.Count || effectList[index] is not { } effect)
        {
            return;
        }

        effectRoutine?.Stop();
        effectRoutine = StartRoutine(ShowFor(effect, HandEffectSeconds), nameof(PlayHandEffect));
    }

    // Real seconds: the effect keeps its length whatever the game's time scale.
    private static IEnumerator<Wait> ShowFor(Node effect, float seconds)
    {
        effect.SetActive(true);
        yield return Wait.ForRealSeconds(seconds);
        effect.SetActive(false);
    }
}

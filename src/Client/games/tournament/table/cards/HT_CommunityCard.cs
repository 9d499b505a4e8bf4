using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The board of the tournament table: up to five cards copied from a hidden template card, slid into their places
/// and turned up, the flop at once, the turn and the river after a slow narrowing that keeps the table waiting for
/// them; the cards of the player's made hand framed once the reveal is over; emptied between hands.
/// </summary>
public sealed class HT_CommunityCard : Behaviour, ITournamentCommunityCards
{
    public const string CardOpenSound = "se09_card_open";
    private const float FadeIn = 0.3f;
    private const float SlideIn = 0.4f;
    private const float TurnNarrows = 0.6f;
    private const float RiverNarrows = 1.2f;
    private const float Widens = 0.2f;
    private const int FlopCards = 3;

    public HT_UIPlayerCard? communityCardPrefab;
    public float cardAddPos;
    public List<HT_UIPlayerCard> communityCardList { get; } = [];

    public int coms_count => communityCardList.Count;

    /// <summary>
    /// Reveals the card at its place and answers the playing sequence. A place one beyond the row is first filled by
    /// an unseen copy, so the card lands where it belongs; a place already filled is not replaced (callers skip the
    /// cards already shown).
    /// </summary>
    public TweenSequence SetCommunityCard(int index, CardTH card)
    {
        ArgumentNullException.ThrowIfNull(card);
        var tweens = World.Tweens();
        if (communityCardPrefab is null)
        {
            return tweens.Sequence();
        }

        AddCopy(index, card);
        if (communityCardList.Count == index)
        {
            AddCopy(index, card);
        }

        var shown = communityCardList[index];
        var sequence = tweens.Sequence();
        if (shown.cardWidget is { } widget)
        {
            sequence.Then(CCFExt.TweenShow(widget, FadeIn));
        }

        sequence.With(tweens.MoveX(shown.Node, cardAddPos * index, SlideIn).Eased(EaseKind.OutQuart));
        if (index >= FlopCards)
        {
            sequence.Then(tweens.ScaleX(shown.Node, 0f, index == FlopCards ? TurnNarrows : RiverNarrows))
                .Then(() => TurnUp(shown))
                .Then(tweens.ScaleX(shown.Node, 1f, Widens));
        }
        else
        {
            sequence.WhenCompleted(() => TurnUp(shown));
        }

        return sequence;
    }

    TweenSequence ITournamentCommunityCards.SetCommunityCard(int index, IHoldemCard card) =>
        card is CardTH known ? SetCommunityCard(index, known) : World.Tweens().Sequence();

    public bool IsEqualCard(eCardRank rank, eCardSuits suit) => communityCardList.Exists(card => card.IsEqualCard(rank, suit));

    public void SetMadeFrame(int index)
    {
        if (index >= 0 && index < coms_count)
        {
            communityCardList[index].reservationmadeFrame = true;
        }
    }

    public void ApplyReservation()
    {
        foreach (var card in communityCardList)
        {
            card.ApplyReservation();
        }
    }

    public void ResetInit()
    {
        for (var i = communityCardList.Count - 1; i >= 0; i--)
        {
            var card = communityCardList[i];
            card.Node.SetActive(false);
            card.Node.Destroy();
            communityCardList.RemoveAt(i);
        }
    }

    public List<HT_UIPlayerCard> GetCommunityCard() => communityCardList;

    private void AddCopy(int index, CardTH card)
    {
        var template = communityCardPrefab!;
        template.Node.SetActive(true);
        var node = template.Node.Copy(Node, "CommunityCard_" + index.ToString(CultureInfo.InvariantCulture));
        template.Node.SetActive(false);
        node.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        node.Transform.LocalScale = System.Numerics.Vector3.One;
        var copy = node.GetBehaviour<HT_UIPlayerCard>() ?? throw new InvalidOperationException("the board's template card has no card widget");
        copy.backSpriteName = template.backSpriteName;
        copy.Init();
        copy.SetBackCardInfo(card);
        copy.cardWidget?.Alpha = 0f;
        communityCardList.Add(copy);
    }

    private static void TurnUp(HT_UIPlayerCard card)
    {
        card.ApplySpriteCard();
        SoundManager.Instance?.PlaySound(CardOpenSound, 1f, 3f, false);
    }
}

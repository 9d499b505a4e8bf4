using Client.Framework;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// The table's made-hand namer: a badugi class and its high card become the text shown on seats, in the win popup
/// and in the recent wins, and for my own hand the matching marker of the fifteen-step strip is lit.
/// </summary>
public sealed class MadeInfo : Behaviour
{
    public const int MarkerCount = 15;

    public Node? rootObj;

    /// <summary>The strip's markers from top (0) to golf (14).</summary>
    public Node?[] obj_genealogy = new Node?[MarkerCount];

    /// <summary>The marker on show; none before the first of my hands is named.</summary>
    public int? LitMarker { get; private set; }

    /// <summary>The text of a made class with its high card; for my own hand the strip lights its marker.</summary>
    public string SetGenealogy(eMadeList type, int higherCard, bool isMine)
    {
        if (isMine)
        {
            SetGenealogy_Navigation(MarkerOf(type, higherCard));
        }

        return GenealogyText(type, higherCard);
    }

    /// <summary>A base hand's text with every rank of it, in the order given: "[ A,5,9 ] 베이스".</summary>
    public string SetGenealogy_Base(IEnumerable<int> listCard, bool isMine)
    {
        if (isMine)
        {
            SetGenealogy_Navigation(BaseMarker);
        }

        return BaseText(listCard);
    }

    /// <summary>Lights one marker; for a made hand or better it raises my seat's made effect, when the seat agrees it is stronger than the one shown.</summary>
    public void SetGenealogy_Navigation(int index)
    {
        LitMarker = index;
        for (int i = 0; i < obj_genealogy.Length; i++)
        {
            obj_genealogy[i]?.SetActive(i == index);
        }

        if (GameManagerHolba.Instance?.uiManager?.slotManagerHolba?.GetMySlot() is not { obj_Made_effect: [{ } made, { } top, ..] } mine)
        {
            return;
        }

        switch (index)
        {
            case >= 3 and <= 11 when mine.SetMadeEffect(1, index):
                made.SetActive(true);
                top.SetActive(false);
                break;
            case >= 12 and <= 14 when mine.SetMadeEffect(2, index):
                made.SetActive(false);
                top.SetActive(true);
                break;
            case >= 0 and <= 2:
                made.SetActive(false);
                top.SetActive(false);
                break;
        }
    }

    /// <summary>Every marker hidden, as the room returns to Wait.</summary>
    public void Init()
    {
        LitMarker = null;
        foreach (var marker in obj_genealogy)
        {
            marker?.SetActive(false);
        }
    }

    /// <summary>A card's rank from 1 to 13; a high ace counts as the ace.</summary>
    public static int GetCardNum(eCardSuits cardSuit, eCardRank cardRank) => (ObjectCard_Holba.CardNumber(cardSuit, cardRank) % 13) + 1;

    public const int BaseMarker = 2;

    public static string GenealogyText(eMadeList type, int higherCard) => type switch
    {
        eMadeList.Third => "+[ " + Localize_manager.Localize(579, "써드") + " ] ",
        eMadeList.Second => "+[ " + Localize_manager.Localize(578, "세컨드") + " ] ",
        eMadeList.Golf => "+[ " + Localize_manager.Localize(577, "골프") + " ] ",
        eMadeList.TwoBase => Localize_manager.Localize(1245, "투베이스"),
        eMadeList.Base => "[ " + RankText(higherCard) + " ] " + Localize_manager.Localize(275, "베이스"),
        eMadeList.Made => "[ " + RankText(higherCard) + " ] " + Localize_manager.Localize(274, "메이드"),
        _ => Localize_manager.Localize(580, "탑"),
    };

    public static string BaseText(IEnumerable<int> ranks) =>
        "[ " + string.Join(",", ranks.Select(RankText)) + " ] " + Localize_manager.Localize(275, "베이스");

    /// <summary>The strip's marker of a class: a made hand by its high card from 5 (11) to king (3), top for anything else.</summary>
    public static int MarkerOf(eMadeList type, int higherCard) => type switch
    {
        eMadeList.TwoBase => 1,
        eMadeList.Base => BaseMarker,
        eMadeList.Made => higherCard is >= 5 and <= 13 ? 11 - (higherCard - 5) : 0,
        eMadeList.Third => 12,
        eMadeList.Second => 13,
        eMadeList.Golf => 14,
        _ => 0,
    };

    public static string RankText(int number) => number switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => number.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}

using System.Diagnostics;
using Client.Games.SevenPoker;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.House.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.SevenPoker.Support;

/// <summary>
/// A newcomer at the house's Seven Poker gold table in the real window, choosing the opening's cards as a person
/// does: the card to throw pressed and let go after <paramref name="held"/> with the pointer still, the panel's
/// prompt photographed, then the card to open pressed the same way. What each press left is kept for the test.
/// </summary>
internal sealed class ThrowAndOpenWindowRun(string pictureFolder, TimeSpan held, string id)
    : HouseWindowRoad(pictureFolder, $"poker-{(int)held.TotalMilliseconds}ms-", id: id)
{
    public const string OpenPrompt = "open-prompt-after-the-throw";
    public const string OpenChosen = "open-card-chosen";

    /// <summary>The card the throw press lands on, and the one the open press lands on, by place in the dealt four.</summary>
    public const int ThrowPlace = 1;
    public const int OpenPlace = 3;

    // A hand running when the newcomer sits down plays to its end before his first deal.
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(120);

    /// <summary>The four cards' choice a second after the throw press was let go.</summary>
    public IReadOnlyList<PokerManager.eCardCategory> AfterTheThrow { get; private set; } = [];

    /// <summary>Whether the panel asked for the card to open a second after the throw press was let go.</summary>
    public bool AskedForTheOpenCard { get; private set; }

    /// <summary>The choices the table had sent a second after the throw press was let go.</summary>
    public int SentAfterTheThrow { get; private set; } = -1;

    /// <summary>The four cards as dealt.</summary>
    public IReadOnlyList<CCard> Dealt { get; private set; } = [];

    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { SevenPoker_Button.ActiveInHierarchy: true }, "the Seven Poker card")) yield return frame;
        GoldChannel? channel = null;
        foreach (var frame in PressUntil(() => head!.SevenPoker_Button, () => (channel = FirstOpenChannel(head!.SP_Middle)) is not null, "the gold channels")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => channel!.Node, () => PokerManager.Instance is { m_RoomJoinDraw: true }, "the house's Seven Poker table")) yield return frame;

        var bound = Stopwatch.StartNew();
        while (!ChoiceOpen())
        {
            if (bound.Elapsed > HandBound) throw new TimeoutException($"no opening choice of mine within {HandBound.TotalSeconds} s");
            yield return true;
        }

        var cards = OwnCards();
        Dealt = [.. cards.Select(card => card.m_Card!)];
        foreach (var frame in PersonPress(cards[ThrowPlace].m_CardObj!, held)) yield return frame;
        AfterTheThrow = [.. OwnCards().Select(card => card.m_CardCategory)];
        AskedForTheOpenCard = Table.obj_Open_Card_text is { ActiveInHierarchy: true } && Table.obj_Del_Card_text is not { ActiveInHierarchy: true };
        SentAfterTheThrow = House.Log.Records<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>().Count;
        Save(OpenPrompt);

        foreach (var frame in PersonPress(OwnCards()[OpenPlace].m_CardObj!, held)) yield return frame;
        foreach (var frame in Until(() => House.Log.Records<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>().Count > 0, "the choice to reach the house")) yield return frame;
        Save(OpenChosen);
    }

    private static PokerManager Table => PokerManager.Instance ?? throw new InvalidOperationException("the Seven Poker table closed");

    private static List<PokerManager.Card> OwnCards() => PokerManager.Instance?.m_Card_dict.GetValueOrDefault(PokerManager.MySlot) ?? [];

    /// <summary>My four cards lie in the choice panel, which asks for the card to throw and no longer locks them.</summary>
    private static bool ChoiceOpen() =>
        PokerManager.Instance is { } table
        && table.m_RoundState is eSevenPokerRoundState.Spread or eSevenPokerRoundState.ThrowNOpenCard
        && OwnCards() is { Count: 4 } cards && cards.All(card => card.m_CardObj is { ActiveInHierarchy: true } && card.m_CardCategory == PokerManager.eCardCategory.NONE)
        && table.obj_Del_Card_text is { ActiveInHierarchy: true }
        && table.obj_open_card_ui?.FindChild("lock") is not { ActiveSelf: true }
        && table.m_OpenCardDrawCR is not { IsRunning: true };

    private static GoldChannel? FirstOpenChannel(Node channels) =>
        channels.Children.Select(c => c.GetBehaviour<GoldChannel>()).FirstOrDefault(c => c is { obj_on.ActiveInHierarchy: true });
}

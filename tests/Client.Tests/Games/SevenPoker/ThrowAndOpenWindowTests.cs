using Client.Games.SevenPoker;
using Client.Tests.Framework.Support;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.SevenPoker;

/// <summary>
/// The opening's choice at the house's Seven Poker gold table in the real window, pressed as a person presses: the
/// release of the throw press names the throw alone and the panel then asks for the card to open, which takes a
/// press of its own. Photographed for a person to look at.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class ThrowAndOpenWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "sevenpoker-throw");

    /// <summary>How long the button is held on each card, and the newcomer's id.</summary>
    public static TheoryData<int, string> Presses => new()
    {
        { 80, "quickwin" },
        { 600, "slowwin" },
    };

    [WindowTheory]
    [MemberData(nameof(Presses))]
    public void The_throw_press_names_the_throw_alone_and_the_open_card_takes_its_own_press(int heldMs, string id)
    {
        using var run = new ThrowAndOpenWindowRun(Pictures, TimeSpan.FromMilliseconds(heldMs), id);

        run.Play();

        Assert.Equal([ThrowAndOpenWindowRun.OpenPrompt, ThrowAndOpenWindowRun.OpenChosen], run.Pictures);
        Assert.Equal([PokerManager.eCardCategory.NONE, PokerManager.eCardCategory.Throw, PokerManager.eCardCategory.NONE, PokerManager.eCardCategory.NONE], run.AfterTheThrow);
        Assert.True(run.AskedForTheOpenCard, "the panel did not ask for the card to open after the throw");
        Assert.Equal(0, run.SentAfterTheThrow);
        var choice = Assert.Single(run.House.Log.Records<PROTOCOL_C2SP_THROW_OPEN_CARD_REQ>());
        Assert.Equal(Face(run.Dealt[ThrowAndOpenWindowRun.ThrowPlace]), Face(choice.m_ThrowCard!));
        Assert.Equal(Face(run.Dealt[ThrowAndOpenWindowRun.OpenPlace]), Face(choice.m_OpenCard!));
    }

    private static (Common.Util.eCardRank, Common.Util.eCardSuits) Face(CCard card) => (card.m_eRank, card.m_eCardSuits);
}

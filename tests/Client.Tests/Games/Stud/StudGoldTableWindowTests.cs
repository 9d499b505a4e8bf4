using System.Globalization;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Startup;
using Peers.House.Games.Rules.HiLo;
using Peers.House.Games.Rules.SevenPoker;

namespace Client.Tests.Games.Stud;

/// <summary>
/// A gold table of each stud game visited, from a channel card showing the seed the table plays, in the real window against the house: its call line names gold in the
/// first frame the table is drawn and still once nothing covers it, and the lobby it returns to shows the gold jackpot at once; both photographed.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class StudGoldTableWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "stud");

    public static TheoryData<string, long> Games => new()
    {
        { nameof(StudGoldTableWindowRun.Game.SevenPoker), SevenPokerHost.StartBet },
        { nameof(StudGoldTableWindowRun.Game.HiLo), HiLoHost.StartBet },
    };

    [WindowTheory]
    [MemberData(nameof(Games))]
    public void A_gold_channel_card_shows_the_seed_its_table_plays_the_tables_call_line_reads_gold_from_its_first_frame_and_the_lobby_after_it_shows_the_jackpot(string gameName, long tableStartBet)
    {
        var game = (StudGoldTableWindowRun.Game)typeof(StudGoldTableWindowRun.Game).GetField(gameName)!.GetValue(null)!;
        using var run = new StudGoldTableWindowRun(Pictures, game);

        run.Play();

        // The card pressed and the table it leads to read one row: the card's seed is the bet the table plays.
        Assert.EndsWith("골드", run.ChannelSeed);
        Assert.Equal(tableStartBet.ToString(CultureInfo.InvariantCulture), string.Concat(run.ChannelSeed!.Where(char.IsDigit)));
        Assert.Equal(["gold-channels", "table-first-seen", "table-call-line", "lobby-after-table"], run.Pictures);
        Assert.Equal("0 골드", run.FirstCallLine);
        Assert.EndsWith(" 골드", run.CallLineSeen);
        Assert.False(string.IsNullOrEmpty(run.LobbyJackpot) || run.LobbyJackpot == "0", $"the lobby's jackpot box reads \"{run.LobbyJackpot}\" after the table");
    }
}

using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>The betting menu drawn by the real window: my turn in each button set, the raise panel open, a box ticked before the turn, and chips in flight to the pot.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class BettingWindowTests
{
    private static void MyTurn(Tournament_Manager table) =>
        new CHoldemTournament_packetH()._ParseRequest(new PROTOCOL_TG2C_BETTING_REQ { m_CallMoney = 200, m_MinRaiseMoney = 400, m_BettingEndTime = table.serverTime + 15 });

    public static TheoryData<string, int, int> Phases => new()
    {
        // phase, button set, frames
        { "my-turn-classic", 0, 90 },
        { "my-turn-presets", 1, 90 },
        { "box-ticked", 0, 60 },
        { "chips-in-flight", 1, 44 },
        { "payout", 1, 84 },
    };

    [WindowTheory]
    [MemberData(nameof(Phases))]
    public void Each_betting_view_is_drawn(string phase, int option, int frames)
    {
        var picture = TableInHandWindow.Run("tournament-betting-" + phase, false, frames,
            (20, table => table.bettingPanel!.ChangeBettingOption(option)),
            (40, table =>
            {
                switch (phase)
                {
                    case "box-ticked":
                        table.bettingPanel!.EnableAutoBettingToggle(true);
                        table.bettingPanel.autoBettingToggles[1].Value = true;
                        break;
                    case "chips-in-flight" or "payout":
                        foreach (var seat in table.seatManager!.playerList.Values)
                        {
                            table.bettingPanel!.CreatePotChips(seat.Node.Transform.Position, 600, bSoundPlay: false);
                        }

                        break;
                    default:
                        MyTurn(table);
                        break;
                }
            }),
            (76, table =>
            {
                if (phase == "payout")
                {
                    // Two winners: the seat at my left and the one across the table.
                    table.bettingPanel!.SetWinPlayerInfo(8003);
                    table.bettingPanel.SetWinPlayerInfo(8006);
                    table.bettingPanel.ResultChip();
                }
            }));

        Assert.True(File.Exists(picture));
    }
}

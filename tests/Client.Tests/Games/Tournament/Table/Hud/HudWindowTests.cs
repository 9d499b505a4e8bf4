/*
 * Draws the table in a real window once for each view name, brings the view up during a running
 * hand and checks the saved picture. The switch turns the name into extra timed actions, which
 * join the hand's start in the schedule given to TableInHandWindow.Run. Run returns the picture's
 * path, and a single pixel shows whether the blind line was drawn.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Client.Tests.Startup;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Hud;

/// <summary>The HUD drawn by the real window over a table in a hand: the pot, blinds, countdown and dealer button; the menu; the hand chart; the final table.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class HudWindowTests
{
    /// <summary>
    /// Each name is both the switch key and the end of the picture's name. A name without its own
    /// case gets no extra action and is drawn like in-hand.
    /// </summary>
    public static TheoryData<string> Views => ["in-hand", "menu-open", "hand-chart", "pocket-rank", "final-table"];

    [WindowTheory]
    [MemberData(nameof(Views))]
    public void The_hud_stands_over_the_table_in_each_view(string view)
    {
        (int, Action<Tournament_Manager>)[] steps = view switch
        {
            "menu-open" => [(30, table => table.hudManager!.uiGameInfo!.OnClickSettingMenu())],
            "hand-chart" => [(30, table =>
            {
                var info = table.hudManager!.uiGameInfo!;
                info.OnClickHandPopup();
                // Fed after the chart is opened, with four cards, so the two pair row also shows a
                // card back.
                info.SetHandmadeInfoPopup(eTexasHoldemMadeList.TwoPair, [new CCard(eCardRank.Ace, eCardSuits.Heart), new CCard(eCardRank.Ace, eCardSuits.Club), new CCard(eCardRank.Seven, eCardSuits.Spade), new CCard(eCardRank.Seven, eCardSuits.Diamon)]);
            })],
            "pocket-rank" => [(30, table =>
            {
                var info = table.hudManager!.uiGameInfo!;
                info.OnClickHoldemRankPopup();
                info.SetHoldemPopupRank("AKs", 10);
            })],
            "final-table" => [(30, table => new CHoldemTournament_packetH()._ParseRequest(new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = eTournamentRoundState.Wait, m_bFinal = true }))],
            _ => [],
        };
        // StartHand comes at 20 and the view's action at 30, so the view is laid over a hand
        // already begun. The final table is reached through the packet handler, with a waiting
        // state marked as final, and not by a HUD call.
        var picture = TableInHandWindow.Run("tournament-hud-" + view, sixSeats: false, 90, [(20, TableInHandWindow.StartHand), .. steps]);

        var image = Raylib.LoadImage(picture);
        try
        {
            // The blind line's dark plate stands at the top left in every view.
            var plate = Raylib.GetImageColor(image, 120, 38);
            Assert.True(plate.R < 60 && plate.G < 60, $"no blind line at the top left: {plate.R},{plate.G},{plate.B}");
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even when the assertion throws.
            Raylib.UnloadImage(image);
        }
    }
}

/*
 * Draws the information panel in a real window once for each page and checks the saved picture.
 * The local function Open runs after the hand has started: it sends a full answer to the HUD and
 * then presses the page's tab. The picture is loaded back from its path and one pixel on the left
 * shows whether the dark panel covers the table there.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Info;

/// <summary>The information panel drawn by the real window at the table's left edge, on each of its four pages.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class InfoTabWindowTests
{
    public static TheoryData<string> Pages => ["info", "level", "winning", "blind"];

    [WindowTheory]
    [MemberData(nameof(Pages))]
    public void The_panel_slides_in_over_the_left_of_the_table_on_each_page(string page)
    {
        void Open(Tournament_Manager table)
        {
            // Lowered first, so that the answer opens the panel rather than only refreshing it.
            table.is_initiate = false;
            // Chips fall by 4,000 a place, from 41,000 down to 9,000 for the ninth. Three prizes
            // meet two ticket counts, so the last prize has no ticket.
            table.hudManager!.SetTournamentPopup(new PROTOCOL_TG2C_INGAME_UI_INFO_RESP
            {
                m_MinChip = 3_200,
                m_MaxChip = 41_000,
                m_AvgChip = 15_000,
                m_ReBuy = 1,
                m_MemberCnt = 9,
                m_MyRank = 4,
                m_vRank = [.. new[] { "칩리더", "행운아", "딜러킬러", "포커페이스", "토너손님", "블러퍼", "리버의신", "올인맨", "바둑이왕" }.Select((name, i) => new CTournamentRank { nickname = name, chip = 41_000 - (4_000 * i), roomidx = 3 })],
                m_vRewardChip = [5_000_000, 2_500_000, 1_000_000],
                m_vRewardTicket = [new CRewardTournamentTicket { ticket_count = 2 }, new CRewardTournamentTicket { ticket_count = 1 }],
            });
            var tab = table.hudManager.uiGameInfo!.tournamentInfoTab!;
            // The tab is looked up by the page's name under info_parent, so each entry of Pages
            // must also be the name of a node there.
            tab.SetActiveTab(tab.info_parent!.FindChild(page)!);
        }

        var picture = TableInHandWindow.Run("tournament-info-" + page, sixSeats: false, 90, [(20, TableInHandWindow.StartHand), (30, Open)]);

        var image = Raylib.LoadImage(picture);
        try
        {
            // The panel's dark window covers the left seats.
            var left = Raylib.GetImageColor(image, 200, 360);
            Assert.True(left.R < 80 && left.G < 80, $"no panel at the left: {left.R},{left.G},{left.B}");
        }
        finally
        {
            // Releases the native image even when the pixel check throws.
            Raylib.UnloadImage(image);
        }
    }
}

/*
 * Runs the real table window once for each view name, raises that view's popup over a hand in
 * play, and checks one pixel of the picture taken. Views supplies the names, and the switch in the
 * test turns a name into a step that works on the live Tournament_Manager. TableInHandWindow.Run
 * then plays two timed steps, the hand's start at 20 and the view's step at 40 of 90, so a step
 * can rely on a table in a hand. The picture it names is loaded back for the check.
 */
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Popups;

/// <summary>The popup layer drawn by the real window over a table in a hand: the wait and break countdowns, the add-on and re-buy popups, the level-up banner, the give-up question, the network-error box after a long pause, the end views and the seed-ticket prize choice.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class PopupWindowTests
{
    /// <summary>
    /// "network-error" has no arm of its own in the switch and is served by the default one, so a
    /// name added here without an arm would test the network-error box again and could still pass.
    /// </summary>
    public static TheoryData<string> Views => ["wait", "break-addon", "addon-popup", "rebuy-popup", "level-up", "give-up", "network-error", "end-win", "end-lose", "reward-choice"];

    private static HTUI_Manager Hud(Tournament_Manager table) => table.hudManager!;

    [WindowTheory]
    [MemberData(nameof(Views))]
    public void Each_popup_stands_over_the_table(string view)
    {
        Action<Tournament_Manager> step = view switch
        {
            "wait" => table => Hud(table).SetWaitTimePopup(754),
            "break-addon" => table =>
            {
                Hud(table).SetBreakTimePopup(295);
                Hud(table).SetAddonBtn(true);
            },
            "addon-popup" => table =>
            {
                Hud(table).SetBreakTimePopup(295);
                Hud(table).SetAddonBtn(true);
                // Goes through the handler of the add-on button, once the break time and the
                // button are set.
                Hud(table).uiGameInfo!.OnClickAddon();
            },
            "rebuy-popup" => table => Hud(table).ShowRebuyPopup(15),
            "level-up" => table =>
            {
                Hud(table).SetBlindLevelUP(new CInfoBlind { level = 3, sb = 200, bb = 400, ante = 40 });
                Hud(table).SetToastPopup("애드온 완료");
            },
            "end-win" => table =>
            {
                table.tournamentType = 1;
                ClientContext.Of(table.World).Links.Lobby!.userInfo!.m_sNickname = "포커페이스";
                // The arguments after the title are the place and the chip prize: second place
                // with 2,500,000 here, seventh with nothing in the losing view.
                Hud(table).SetTournamentEnd("주말 개런티 100만", 2, 2_500_000, 0);
            },
            "end-lose" => table =>
            {
                table.tournamentType = 2;
                Hud(table).SetTournamentEnd("주말 개런티 100만", 7, 0, 0);
            },
            "reward-choice" => table =>
            {
                table.only_chip = 2_000_000;
                Hud(table).init_select_reward(new PROTOCOL_TG2C_SELECT_REWARD_REQ { m_pRewadSeedTicket = new CRewardSeedTicket { reward = 1_000_000, seed_ticket_id = 40301, seed_ticket_count = 2, seed_ticket_amount = 50_000 } });
            },
            "give-up" => table =>
            {
                // In a hand the exit asks the give-up question; in a break it would ask the milder
                // leave question.
                table.curState = eTournamentRoundState.Flop;
                table.ExitGamePopup();
            },
            _ => table =>
            {
                if (Client.Net.Game.Tcp_Manager.Instance is null)
                {
                    table.World.CreateRoot("Tcp_Manager").AddBehaviour<Client.Net.Game.Tcp_Manager>();
                }

                // Backdates the pause by 30 seconds, well over the ten-second limit, so the resume
                // below gives the link up without a real wait.
                table.m_Pause_App_time = Utility.GetUnixTime() - 30;
                table.AppPaused(false);
            },
        };
        var picture = TableInHandWindow.Run("tournament-popup-" + view, sixSeats: false, 90, [(20, TableInHandWindow.StartHand), (40, step)]);

        var image = Raylib.LoadImage(picture);
        // The image lives in native memory, so it is unloaded even when the assertion throws.
        try
        {
            // Every view puts a dark window, plate or banner over the middle of the felt.
            var middle = Raylib.GetImageColor(image, 640, 340);
            // Blue is left out of the test: 40,40,120 passes as a dark window, while a green of 90
            // or more fails.
            Assert.True(middle.R < 90 && middle.G < 90, $"nothing over the middle of the table: {middle.R},{middle.G},{middle.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

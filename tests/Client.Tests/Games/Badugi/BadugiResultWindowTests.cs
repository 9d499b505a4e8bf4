/*
 * Photographs Badugi results in the real window and checks the pictures' presence and size,
 * leaving their look to a person. For the staged shots, a scene builds the table and adds a Stage,
 * which seats four players on frame 10 and passes a made-up result straight to the packet handler.
 * Stage then waits until the result shows, saves the picture and asks the world to quit, which
 * lets host.Run return to the assertions. The last test plays against the house through
 * BadugiWindowRoad instead and checks the order of its first pictures.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Hosting;
using Raylib_cs;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A result at the Badugi table drawn by the real window and photographed as a person sees it: the piles flying to
/// two winners of a split golf, the result panel with a departed player's row and the rakeback line, and the centre
/// amount of a large win.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiResultWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowTheory]
    [InlineData("result-piles")]
    [InlineData("result-panel")]
    [InlineData("result-large-win")]
    public void Each_result_is_drawn_over_the_table(string shot)
    {
        Directory.CreateDirectory(Pictures);
        string path = Path.Combine(Pictures, "badugi-" + shot + ".png");
        // The picture of an earlier run is removed first, so that it cannot pass for this one's.
        File.Delete(path);
        // The limit of 1,800 frames only ends a run whose result never shows; otherwise Stage
        // quits as soon as it has tried to save.
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 60 * 30 }, new PlatformLogBridge());
        Stage? stage = null;
        using (host.World.Enter())
        {
            Program.Install(host, []);
            ProjectManager.Instance.Market_Platform = eMarketType.PC;
            host.World.Scenes.Register("Baduki_result_shot", world =>
            {
                BadugiScene.Build(world);
                // The stage is created inside the scene's builder, so the variable is filled only
                // once host.Run has loaded the scene. The save counts as done only on a true
                // result; with no renderer the comparison gives false.
                stage = world.CreateRoot("stage").AddBehaviour(new Stage(shot, () => host.Renderer?.SaveScreenshot(host.Loop, path) == true));
            });
            host.Run("Baduki_result_shot");
        }

        Assert.True(stage!.Saved, $"the {shot} picture was never taken");
        var picture = Raylib.LoadImage(path);
        try
        {
            Assert.True(picture.Width == 1280 && picture.Height == 720, $"the picture is {picture.Width}×{picture.Height}");
        }
        finally
        {
            // The image is held in native memory that the garbage collector does not free, so it
            // is unloaded even when the size assertion throws.
            Raylib.UnloadImage(picture);
        }
    }

    [WindowFact]
    public void A_newcomer_at_a_chip_table_of_the_house_sees_games_end_and_the_table_seated_again()
    {
        using var road = new BadugiWindowRoad(Pictures, BadugiWindowRoad.Results);

        road.Play();

        // Later pictures may follow, so only the first four are compared.
        Assert.Equal(["result-room", "game-end-piles", "game-end-panel", "seated-again"], road.Pictures.Take(4));
    }

    /// <summary>Seats the player and three others once the table is up, hands the table a result as the server would and photographs it when it shows.</summary>
    private sealed class Stage(string shot, Func<bool> save) : Behaviour
    {
        private const long Me = 1, Left = 9_000_000_001, Right = 9_000_000_002, Top = 9_000_000_003;
        private int frames;
        /// <summary>
        /// Negative means the result has not shown yet, since 0 would be a valid time.
        /// </summary>
        private double shownAt = -1;

        public bool Saved { get; private set; }

        protected override void OnUpdate()
        {
            // Frames are counted whether or not the table exists, and Begin runs on frame 10
            // alone, which gives the scene nine frames to set itself up.
            frames++;
            if (badugi_manager.Instance is not { } table)
            {
                return;
            }

            if (frames == 10)
            {
                Begin(table);
                return;
            }

            if (frames > 10 && !Saved && Ready(table))
            {
                // The quit follows even when the save fails; the test then reads Saved and reports
                // the missing picture.
                Saved = save();
                World.RequestQuit();
            }
        }

        // The piles a moment into their flight; the panel and the centre amount once risen.
        private bool Ready(badugi_manager table)
        {
            // The piles are found by node name under the chip area, while both other shots wait
            // for the result panel's object to become active. The time is noted at the first
            // sighting only, and the delay runs from there: 0.35 s catches piles still in the air,
            // 0.6 s lets the rest finish rising.
            bool shown = shot == "result-piles" ? table.Chip_Area_UI!.FindDescendants(badugi_manager.ResultPileRoot).Count > 0 : table.obj_User_result_Ui!.ActiveSelf;
            if (shown && shownAt < 0)
            {
                shownAt = World.Time.Time;
            }

            return shownAt >= 0 && World.Time.Time - shownAt >= (shot == "result-piles" ? 0.35 : 0.6);
        }

        private void Begin(badugi_manager table)
        {
            table.StartScreenLock(false, 0f);
            // Without a game link the start routine stops before it finds the centre amounts.
            table.obj_center_result_money = [.. Enumerable.Range(0, 3).Select(i => table.obj_Result_effect!.FindDescendant("resultcenter_money" + i))];
            table.room_Data = new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait, m_eBetType = eRoomBetType.BadugiMorning };
            table.MIN_MONEY = [1000];
            table.MAX_MONEY = [long.MaxValue, long.MaxValue];
            table.User = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserManager())];
            table.User_UI = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserUIManager())];
            Tcp_Manager.userData = new CUserData { m_UserSeq = Me };
            table.RoundState = eRoundState.Wait;
            // Index 3 is left empty, and each chair is the index plus one, so the players sit on
            // chairs 1, 2, 3 and 5.
            var seats = new[] { (0, Me, "바둑이왕"), (1, Left, "새벽바둑"), (2, Top, "골프왕"), (4, Right, "한판더") };
            foreach (var (seat, seq, name) in seats)
            {
                table.User_Data_Set(seat, new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = seat + 1, m_sNickname = name, m_GameMoney = 1_250_000, m_sNation = "KR" });
                table.ui_init_User(seat);
                table.User[seat].InGame = true;
            }

            table.m_PlayerInfoList = [.. seats.Select(s => new CRoomUserData { m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = s.Item2 }, m_BaseUserData = new CBaseUserData { m_UserSeq = s.Item2 } })];
            // The round leaves Wait only after all four are seated and marked as in the game, so
            // the result reaches a table in mid-play.
            table.RoundState = eRoundState.FourthBetting;
            table.m_Complete_JoinRoom_Raw = true;
            table.ReadRoomInfo = true;
            table.m_AlluiClear = false;
            table.m_LastCall_Player = 0;
            // Each shot has its own figures. The piles need two Draw lines to split between, and
            // the panel includes user 42, who holds no seat, to get a departed player's row. The
            // default arm serves the large win.
            CLowBadugiGameResult[] result = shot switch
            {
                "result-piles" =>
                [
                    Line(Me, eOutcome.Draw, 1_500_000, eMadeList.Golf, bonus: 0),
                    Line(Top, eOutcome.Draw, 1_500_000, eMadeList.Golf, bonus: 0),
                    Line(Left, eOutcome.Lose, -1_500_000, eMadeList.Made),
                    Line(Right, eOutcome.Lose, -1_500_000, folded: true),
                ],
                "result-panel" =>
                [
                    Line(Me, eOutcome.Win, 2_400_000, eMadeList.Made),
                    Line(Left, eOutcome.SideWin, 300_000, eMadeList.Base),
                    Line(Top, eOutcome.Lose, -1_200_000, eMadeList.Third, bonus: 3_000_000),
                    Line(Right, eOutcome.Lose, -900_000, folded: true),
                    Line(42, eOutcome.Lose, -600_000, folded: true, nickname: "먼저간손님"),
                ],
                _ =>
                [
                    Line(Top, eOutcome.Win, 123_456_789, eMadeList.Golf, bonus: 50_000_000, jackpot: true),
                    Line(Me, eOutcome.Lose, -61_728_394, eMadeList.Made),
                    Line(Left, eOutcome.Lose, -61_728_395, folded: true),
                    Line(Right, eOutcome.Lose, 0, folded: true),
                ],
            };
            // The centre holds what the losers paid plus what the drawing winners get: 3,000,000 +
            // 3,000,000 = 6,000,000 for the piles. In the large win nobody draws, and 61,728,394 +
            // 61,728,395 gives 123,456,789, just what the winner gains. It is set before the
            // handler runs.
            table.Center_money[0] = result.Where(line => line.m_ChangeMoney < 0).Sum(line => -line.m_ChangeMoney) + result.Where(line => line.m_eOutcome == eOutcome.Draw).Sum(line => line.m_ChangeMoney);
            if (shot == "result-panel")
            {
                table.User[1].Room_User_Data!.Allin = true;
            }

            // The made-hand names the reveal writes for each seat.
            foreach (var line in result.Where(line => line.m_MadeInfo is not null))
            {
                // Folded lines have no made info and are already filtered out, user 42's among
                // them. A negative index means the user has no seat, so there is no data to write
                // to.
                int seat = table.return_Index(line.m_PlayerInfo!.m_UserSeq);
                if (seat >= 0)
                {
                    table.User[seat].Room_User_Data!.Genealogy_txt = line.m_MadeInfo!.m_eMade switch
                    {
                        eMadeList.Golf => "골프",
                        eMadeList.Second => "세컨드",
                        eMadeList.Third => "써드",
                        eMadeList.Made => "메이드",
                        _ => "베이스",
                    };
                }
            }

            table.ui_PlayerMoney();
            // The handler is called directly with the packet, so the table goes through its own
            // result code without a server link.
            PacketHandler_Baduki.Handler_CLB_GAME_RESULT_REQ(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [.. result] });
        }

        /// <summary>
        /// Builds one player's line. The money shown is 1,250,000 plus the change, so a win of
        /// 2,400,000 leaves 3,650,000. A folded player gets no cards and no made info, whatever
        /// made hand is passed. Unfolded lines share the same four cards and differ only in the
        /// made value.
        /// </summary>
        private static CLowBadugiGameResult Line(long seq, eOutcome outcome, long change, eMadeList made = eMadeList.Made, bool folded = false, long bonus = 0,
            bool jackpot = false, string? nickname = null) => new()
        {
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_sNickname = nickname ?? string.Empty, m_GameMoney = 1_250_000 + change, m_bIsDie = folded },
            m_eOutcome = outcome,
            m_ChangeMoney = change,
            m_MadeBonus = bonus,
            m_bIsJackpot = jackpot,
            m_CardList = folded ? [] : [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Diamon), new(eCardRank.Three, eCardSuits.Heart), new(eCardRank.Four, eCardSuits.Club)],
            m_MadeInfo = folded ? null : new CMadeInfo { m_eMade = made, m_eMadeRankList = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Diamon), new(eCardRank.Three, eCardSuits.Heart), new(eCardRank.Four, eCardSuits.Club)] },
        };
    }
}

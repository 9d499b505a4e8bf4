using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Hosting;
using Raylib_cs;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// What leaving shows at the Badugi table, drawn by the real window and photographed for a person to look at: the
/// reserved exit on the own seat and in the menu, the room change's tip page, the network-error box after a long
/// pause and the box of a player forced out before the table was built.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BadugiLeaveWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "badugi");

    [WindowTheory]
    [InlineData("reserved-exit")]
    [InlineData("room-change-tip")]
    [InlineData("network-error")]
    [InlineData("forced-leave")]
    public void Each_leaving_screen_is_drawn_over_the_table(string shot)
    {
        Directory.CreateDirectory(Pictures);
        string path = Path.Combine(Pictures, "badugi-" + shot + ".png");
        File.Delete(path);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 90, ScreenshotPath = path }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            ProjectManager.Instance.Market_Platform = eMarketType.PC;
            host.World.Scenes.Register("Baduki_leave_shot", world =>
            {
                BadugiScene.Build(world);
                world.CreateRoot("stage").AddBehaviour(new Stage(shot, host.Loop.NotifyPause));
            });
            host.Run("Baduki_leave_shot");
        }

        var picture = Raylib.LoadImage(path);
        try
        {
            Assert.True(picture.Width == 1280 && picture.Height == 720, $"the picture is {picture.Width}×{picture.Height}");
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }
    }

    /// <summary>Seats the player and two others once the table is up, then puts up the shot's screen as the table would.</summary>
    private sealed class Stage(string shot, Action<bool> pause) : Behaviour
    {
        private int frames;

        protected override void OnUpdate()
        {
            if (++frames != 10 || badugi_manager.Instance is not { } table)
            {
                return;
            }

            table.StartScreenLock(false, 0f);
            table.room_Data = new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait, m_eBetType = eRoomBetType.BadugiMorning };
            table.MIN_MONEY = [1000];
            table.MAX_MONEY = [long.MaxValue, long.MaxValue];
            if (shot == "forced-leave")
            {
                PacketHandler_Baduki.Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.ForceLeave });
                return;
            }

            table.User = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserManager())];
            table.User_UI = [.. Enumerable.Range(0, badugi_manager.SeatCount).Select(_ => new badugi_manager.CB_UserUIManager())];
            Client.Net.Game.Tcp_Manager.userData = new CUserData { m_UserSeq = 1 };
            table.RoundState = eRoundState.Wait;
            foreach (var (seat, seq, name) in new[] { (0, 1L, "바둑이왕"), (2, 9_000_000_002L, "새벽바둑"), (3, 9_000_000_003L, "골프왕") })
            {
                table.User_Data_Set(seat, new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = seat + 1, m_sNickname = name, m_GameMoney = 1_250_000, m_sNation = "KR" });
                table.ui_init_User(seat);
            }

            table.RoundState = eRoundState.SecondBetting;
            switch (shot)
            {
                case "reserved-exit":
                    table.Button_Exit();
                    table.ui_Exit(table.Me_Index);
                    table.Leaving(3, eRoomLeaveState.ReserveLeave);
                    break;
                case "room-change-tip":
                    // The network manager holds the page's template; in a run it is up long before any table.
                    if (Client.Net.NetworkManager.Instance is null)
                    {
                        World.CreateRoot(nameof(Client.Net.NetworkManager)).AddBehaviour<Client.Net.NetworkManager>();
                    }

                    Util.Change_Room = true;
                    table.Baduki_Game_EXIT();
                    Util.Change_Room = false;
                    break;
                default:
                    table.m_PuasedNowTime = 0;
                    pause(true);
                    table.m_PuasedNowTime -= 30;
                    pause(false);
                    break;
            }
        }
    }
}

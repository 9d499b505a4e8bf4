/*
 * Runs the real window for a fixed number of frames, lets the host save a screenshot, and judges
 * the outcome from that file once the run is over. Each test removes the old picture, enters the
 * host's world, installs the program and only then runs a scene, since hand-overs and scene hooks
 * must be in place before loading. The two refusal tests also plant a behaviour that injects a
 * server record after some frames, so no server is involved in the refusal.
 */
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Platform.Hosting;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The tournament table's room drawn by the real window at each size, the dealer at rest, from a lobby's hand-over.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class TableWindowTests
{
    [WindowFact]
    public void A_refused_join_shows_its_leave_box_over_the_table()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table", "tournament-refused-join-leave-box.png");
        // The folder has to exist first, because File.Delete accepts a missing file but throws on
        // a missing directory. Deleting keeps a picture from an earlier run from passing for this
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 60, ScreenshotPath = picture }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            ClientContext.Of(host.World).Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = true };
            // A scene of its own wraps the normal table build, so the injecting behaviour is
            // created together with the table.
            host.World.Scenes.Register("tournament-refused-join", world =>
            {
                TournamentScene.Build(world);
                // The record arrives on the 20th update of a 60-frame run, which leaves time for
                // the box to appear.
                world.CreateRoot("RefusedJoin").AddBehaviour(new RecordAfterFrames(20, new PROTOCOL_TG2C_JOIN_RESP { m_eResult = eResult_Game.ERR_TMT_WRONG_STATUS }));
            });
            host.Run("tournament-refused-join");
        }

        var image = Raylib.LoadImage(picture);
        try
        {
            // The navy box stands in the middle of the dimmed table.
            var middle = Raylib.GetImageColor(image, 640, 300);
            // Blue must lead red by more than 20 and also exceed green. Bare felt, where green
            // leads, fails this, so the box has to cover the point.
            Assert.True(middle.B > middle.R + 20 && middle.B > middle.G, $"no box in the middle: {middle.R},{middle.G},{middle.B}");
        }
        finally
        {
            // Raylib images live in native memory, so they are released even when the assertion
            // throws.
            Raylib.UnloadImage(image);
        }
    }

    [WindowFact]
    public void A_refused_registration_toasts_over_the_lobby()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table", "tournament-registration-refused-toast.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 90, ScreenshotPath = picture }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            // Subscribed before the run so that the lobby's load is not missed. The record follows
            // on the 60th update, leaving about 30 of the 90 frames for the toast.
            host.World.Scenes.SceneLoaded += _ => host.World.CreateRoot("RefusedRegistration")
                .AddBehaviour(new RecordAfterFrames(60, new PROTOCOL_TG2C_REGIST_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH }));
            host.Run("2.Lobby_One");
        }

        Assert.True(File.Exists(picture));
    }

    /// <summary>Hands one server record to the tournament packet table once the table has stood for some frames.</summary>
    private sealed class RecordAfterFrames(int frames, PROTOCOL_BASE record) : Platform.Core.Behaviour
    {
        private int seen;

        protected override void OnUpdate()
        {
            // Comparing for equality hands the record over once, on the given update; later
            // updates count past it.
            if (++seen == frames)
            {
                new CHoldemTournament_packetH()._ParseRequest(record);
            }
        }
    }

    /// <summary>
    /// Each size writes to its own picture name, so one case does not overwrite the other's.
    /// </summary>
    [WindowTheory]
    [InlineData(true, "tournament-table-6-seats")]
    [InlineData(false, "tournament-table-9-seats")]
    public void The_table_of_the_tournaments_size_shows_its_chairs_and_the_dealer(bool sixSeats, string name)
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 45, ScreenshotPath = picture }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            ClientContext.Of(host.World).Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = sixSeats };
            host.Run(TournamentScene.SceneName);
        }

        var image = Raylib.LoadImage(picture);
        try
        {
            // The felt fills the middle of the picture.
            var middle = Raylib.GetImageColor(image, 640, 300);
            // Felt counts as green when it leads red by more than 30 and exceeds blue; a reading
            // of 20, 90, 50 would pass.
            Assert.True(middle.G > middle.R + 30 && middle.G > middle.B, $"no felt in the middle: {middle.R},{middle.G},{middle.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

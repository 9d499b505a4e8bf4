using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Platform.Hosting;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Seats;

/// <summary>The seats drawn by the real window over the table of each size, in a hand: a gauge running, a seat away, one out of the hand, an emoticon.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class SeatWindowTests
{
    private const long Me = 7001;

    [WindowTheory]
    [InlineData(false, "tournament-seats-9-in-hand")]
    [InlineData(true, "tournament-seats-6-in-hand")]
    public void A_joined_room_seats_everyone_round_the_table_with_the_local_player_at_the_near_middle(bool sixSeats, string name)
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 75, ScreenshotPath = picture }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            var client = ClientContext.Of(host.World);
            client.Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = sixSeats };
            client.Links.Lobby = new FakeLobby { m_userSeq = Me };
            host.World.Scenes.Register(name, world =>
            {
                TournamentScene.Build(world);
                world.CreateRoot("Hand").AddBehaviour(new HandInPlay(Room(sixSeats ? 6 : 9)));
            });
            host.Run(name);
        }

        var image = Raylib.LoadImage(picture);
        try
        {
            // My seat's name plate stands at the bottom middle, dark navy over the felt.
            var plate = Raylib.GetImageColor(image, 640, 648);
            Assert.True(plate.B > plate.G && plate.R < 60, $"no name plate under my seat: {plate.R},{plate.G},{plate.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A room in a hand: my seat on chair 2, the next player's turn with 15 s left, one seat away and one folded.</summary>
    private static PROTOCOL_TG2C_JOIN_RESP Room(int seats)
    {
        string[] names = ["토너손님", "바둑이왕", "포커페이스", "리버의신", "올인맨", "칩리더", "블러퍼", "행운아", "딜러킬러"];
        string[] nations = ["KR", "JP", "US", "KR", "CN", "VN", "TH", "KR", "JP"];
        short[] members = [0, 3112, 0, 3113, 0, 3114, 0, 0, 3112];
        var players = Enumerable.Range(0, seats).Select(chair => new CTournamentPlayer
        {
            user_seq = chair == 2 ? Me : 8000 + chair,
            m_iChair = chair,
            nickname = names[chair],
            chip = 9_000 + (chair * 1_370),
            costume = 1 + chair,
            nation = nations[chair],
            members = members[chair],
            m_bSeated = chair != 5,
            m_bIsDie = chair == 4,
            m_IsDealer = chair == 1,
            win_count = chair,
            lose_count = 2,
        }).ToList();
        return new PROTOCOL_TG2C_JOIN_RESP
        {
            m_RoomData = new CTournamentRoomData { m_iRoomIdx = 3, m_eRoundState = eTournamentRoundState.Flop, m_kBlind = new CInfoBlind { level = 2, sb = 100, bb = 200, ante = 20 }, m_TotalBetMoney = 1_400 },
            m_vPlayer = players,
            m_TurnUserSeq = 8003,
            m_ServerTime = 1_000,
            m_iTurnEndTimeStamp = 1_015,
        };
    }

    /// <summary>Hands the room to the packet table once the table stands, then shows an emoticon on a seat.</summary>
    private sealed class HandInPlay(PROTOCOL_TG2C_JOIN_RESP room) : Platform.Core.Behaviour
    {
        private int seen;

        protected override void OnUpdate()
        {
            switch (++seen)
            {
                case 10:
                    new CHoldemTournament_packetH()._ParseRequest(room);
                    break;
                case 40:
                    Tournament_Manager.Instance?.UpdateEmoticon(8000, 1003);
                    break;
            }
        }
    }
}

using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Hosting;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// The tournament table drawn by the real window with a room in a hand handed to its packet table, then the steps a
/// test gives at their frames; the last frame is saved as a picture.
/// </summary>
public static class TableInHandWindow
{
    public const long Me = 7001;

    /// <summary>Runs the table at that size for the frames and answers the picture's path.</summary>
    public static string Run(string name, bool sixSeats, int frames, params (int Frame, Action<Tournament_Manager> Step)[] steps)
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "artifacts", "tournament-table", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.Delete(picture);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = frames, ScreenshotPath = picture }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            var client = ClientContext.Of(host.World);
            client.Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = sixSeats, final_table_img = "Ingame_bg_final", tournament_StartTime = host.World.WallClock.LocalNow.AddMinutes(-12).AddSeconds(-7).Ticks };
            client.Links.Lobby = new FakeLobby { m_userSeq = Me };
            client.Games.HoldemTemplates = PokerCards();
            host.World.Scenes.Register(name, world =>
            {
                TournamentScene.Build(world);
                var start = world.WallClock.LocalNow;
                world.CreateRoot("Hand").AddBehaviour(new Script([(10, _ => new CHoldemTournament_packetH()._ParseRequest(Room(sixSeats ? 6 : 9, start))), .. steps]));
            });
            host.Run(name);
        }

        return picture;
    }

    /// <summary>A start notice: level 2 (100/200, ante 20) due in 2:41, chair 1 dealing, the antes in the pot.</summary>
    public static void StartHand(Tournament_Manager table) => new CHoldemTournament_packetH()._ParseRequest(new PROTOCOL_TG2C_START_STATE_NTF
    {
        m_eRoundState = eTournamentRoundState.Start,
        m_TotalBetMoney = 180,
        m_DealerChair = 1,
        m_CurBlind = Level2,
        m_NextBlindTime = table.World.WallClock.LocalNow.AddSeconds(161),
        m_StartBetMoneyList = [.. Enumerable.Range(0, 9).Select(chair => new CStartBettingData { m_UserSeq = chair == 2 ? Me : 8000 + chair, m_BetMoney = 20 })],
    });

    /// <summary>The poker-card rows the chart's faces come from, named as the card art paints them.</summary>
    public static FakeHoldemTemplates PokerCards()
    {
        var templates = new FakeHoldemTemplates();
        eCardSuits[] suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];
        for (var suit = 0; suit < suits.Length; suit++)
        {
            for (var rank = 1; rank <= 13; rank++)
            {
                templates.Cards.Add(new FakeHoldemTemplates.PokerCardRow((uint)((suit * 13) + rank), suits[suit], (eCardRank)rank, m_2DSpriteName: $"card_{suit}_{rank}"));
            }
        }

        return templates;
    }

    private static readonly CInfoBlind Level2 = new() { level = 2, sb = 100, bb = 200, ante = 20 };

    /// <summary>A room in a hand: my seat on chair 2, the next player's turn with 15 s left, one seat away and one folded.</summary>
    private static PROTOCOL_TG2C_JOIN_RESP Room(int seats, DateTime now)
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
            m_RoomData = new CTournamentRoomData { m_iRoomIdx = 3, m_eRoundState = eTournamentRoundState.Flop, m_kBlind = Level2, m_TotalBetMoney = 1_400, m_NextBlindTime = now.AddSeconds(161) },
            m_vPlayer = players,
            m_TurnUserSeq = 8003,
            m_ServerTime = 1_000,
            m_iTurnEndTimeStamp = 1_015,
        };
    }

    /// <summary>Runs each step at its frame, handing it the table's controller.</summary>
    private sealed class Script((int Frame, Action<Tournament_Manager> Step)[] steps) : Platform.Core.Behaviour
    {
        private int seen;

        protected override void OnUpdate()
        {
            seen++;
            foreach (var (frame, step) in steps)
            {
                if (frame == seen && Tournament_Manager.Instance is { } table)
                {
                    step(table);
                }
            }
        }
    }
}

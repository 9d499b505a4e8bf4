/*
 * Plays a scripted hand in a real window and checks one pixel of the resulting picture for each
 * phase. Hand pairs frame numbers with steps, and most steps build server records that Parse feeds
 * to the packet handler. TableInHandWindow.Run gets the same script for every phase, so the
 * phase's frame count decides how far the hand has come when the picture is judged.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Raylib_cs;

namespace Client.Tests.Games.Tournament.Table.Cards;

/// <summary>
/// A hand's cards drawn by the real window, phase by phase as a newcomer watches one: the deal in flight, his cards
/// with the pocket rank, the flop with his made hand framed, a fold thrown, the showdown, and the result popup.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class CardWindowTests
{
    /// <summary>
    /// Taken from the window helper so that the records below address the same player as the table
    /// it sets up.
    /// </summary>
    private const long Me = TableInHandWindow.Me;

    /// <summary>
    /// Read the frame counts against the steps in Hand: 48 is 28 frames after the deal at 20, 200
    /// lies between the flop at 150 and the fold at 204, 212 is 8 frames into the fold, 290 is 60
    /// after the showdown at 230, and 450 is 150 after the result at 300. Moving a step means
    /// checking these counts again.
    /// </summary>
    public static TheoryData<string, bool, int, int, int> Phases => new()
    {
        // phase, six seats, frames, a point where a card's face must show (none for the deal, whose cards are backs)
        { "deal-in-flight", false, 48, -1, -1 },
        { "pocket-rank", false, 150, 712, 632 },
        { "flop-made", false, 200, 475, 365 },
        { "fold-thrown", false, 212, 475, 365 },
        { "showdown", false, 290, 340, 560 },
        { "result-popup", false, 450, 475, 410 },
        { "six-seats-showdown", true, 290, 712, 632 },
    };

    [WindowTheory]
    [MemberData(nameof(Phases))]
    public void Each_phase_of_a_hand_shows_its_cards(string phase, bool sixSeats, int frames, int faceX, int faceY)
    {
        var picture = TableInHandWindow.Run("tournament-cards-" + phase, sixSeats, frames, Hand);

        var image = Raylib.LoadImage(picture);
        try
        {
            // A negative point marks the deal, where no face can be probed. The pixel under my
            // seat must then be more blue than green with little red, and the early return still
            // passes through the finally block.
            if (faceX < 0)
            {
                var plate = Raylib.GetImageColor(image, 640, 648);
                Assert.True(plate.B > plate.G && plate.R < 60, $"no name plate under my seat: {plate.R},{plate.G},{plate.B}");
                return;
            }

            // A card's face is near white where the felt, the plates and the backs are dark.
            var face = Raylib.GetImageColor(image, faceX, faceY);
            Assert.True(face.R > 200 && face.G > 200 && face.B > 200, $"no card face at {faceX},{faceY} in {phase}: {face.R},{face.G},{face.B}");
        }
        finally
        {
            // The image lives in unmanaged memory, so it is released here even when an assertion
            // throws.
            Raylib.UnloadImage(image);
        }
    }

    private static readonly CCard[] MyCards = [new(eCardRank.Ace, eCardSuits.Heart), new(eCardRank.King, eCardSuits.Heart)];

    private static readonly List<CCard> Flop = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.King, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Diamon)];

    /// <summary>
    /// Static fields are initialised in textual order, so Flop must stay above this line, which
    /// spreads it. Entries 3 and 4 are the turn and river that the showdown record sends as its
    /// added cards.
    /// </summary>
    private static readonly List<CCard> Board = [.. Flop, new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Two, eCardSuits.Heart)];

    /// <summary>The hand's records at their frames, a quarter of the time scale quicker so the dealer's deal fits.</summary>
    private static readonly (int Frame, Action<Tournament_Manager> Step)[] Hand =
    [
        (20, table =>
        {
            // Waiting, start and my two cards arrive in the same frame and in this order. The nine
            // antes of 20 make the 180 in the pot. Chair 2 is me and the others are 8000 plus
            // their chair, so the later 8006 and 8003 sit in chairs 6 and 3.
            Parse(new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = eTournamentRoundState.Wait });
            Parse(new PROTOCOL_TG2C_START_STATE_NTF
            {
                m_eRoundState = eTournamentRoundState.Start,
                m_TotalBetMoney = 180,
                m_DealerChair = 1,
                m_CurBlind = new CInfoBlind { level = 2, sb = 100, bb = 200, ante = 20 },
                m_NextBlindTime = table.World.WallClock.LocalNow.AddSeconds(161),
                m_StartBetMoneyList = [.. Enumerable.Range(0, 9).Select(chair => new CStartBettingData { m_UserSeq = chair == 2 ? Me : 8000 + chair, m_BetMoney = 20, m_iOrder = chair + 1 })],
            });
            Parse(new PROTOCOL_TG2C_SPREAD_CARD_REQ { m_CardList = MyCards, m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.Top, m_MadeCardList = [MyCards[0]] } });
        }),
        (50, table => table.World.Time.TimeScale = 3f),
        (150, table =>
        {
            // The speed of 3 set at frame 50 ends here, before the flop is sent, so the flop and
            // all later steps play at normal speed.
            table.World.Time.TimeScale = 1f;
            Parse(new PROTOCOL_TG2C_COMMUNITY_NTF { m_eRoundState = eTournamentRoundState.Flop_Spread, m_CommunityCard = Flop });
            Parse(new PROTOCOL_TG2C_SPREAD_CARD_REQ
            {
                m_CardList = MyCards,
                m_CommunityCard = Flop,
                m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.TwoPair, m_MadeCardList = [MyCards[0], Flop[0], MyCards[1], Flop[1]] },
            });
        }),
        (204, _ => Parse(new PROTOCOL_TG2C_BETTING_NTF
        {
            m_eRoundState = eTournamentRoundState.Flop,
            m_TurnUserSeq = 8006,
            m_TotalBetMoney = 1_400,
            m_BettingData = new CBettingDataEx { m_eBetting = eBetting.Die, m_UserGameMoney = 9_000 },
        })),
        (230, _ => Parse(new PROTOCOL_TG2C_SHOWDOWN_NTF
        {
            m_ServerTime = 2_000,
            m_TurnEndTime = 2_002,
            m_CommunityCard = Flop,
            m_AddedCard = [.. Board.Skip(3)],
            m_Showdown =
            [
                new CTournamentShowDown { m_PlayerInfo = new CTournamentPlayer { user_seq = Me }, m_CardList = [.. MyCards] },
                new CTournamentShowDown { m_PlayerInfo = new CTournamentPlayer { user_seq = 8003 }, m_CardList = [new CCard(eCardRank.Seven, eCardSuits.Club), new CCard(eCardRank.Seven, eCardSuits.Heart)] },
            ],
        })),
        (300, _ => Parse(new PROTOCOL_TG2C_RESULT_NTF
        {
            m_eRoundState = eTournamentRoundState.Result,
            m_ServerTime = 2_010,
            m_TurnEndTime = 2_016,
            m_GameResultList =
            [
                Line(Me, 12_000, 3_000, eOutcome.Win, [.. MyCards], eTexasHoldemMadeList.FullHouse, [MyCards[0], Flop[0], Board[3], MyCards[1], Flop[1]]),
                Line(8003, 6_000, -3_000, eOutcome.Lose, [new CCard(eCardRank.Seven, eCardSuits.Club), new CCard(eCardRank.Seven, eCardSuits.Heart)], eTexasHoldemMadeList.Triple,
                    [new CCard(eCardRank.Seven, eCardSuits.Club), new CCard(eCardRank.Seven, eCardSuits.Heart), Flop[2]]),
            ],
        })),
    ];

    /// <summary>
    /// Builds one player's line of the result. In the script my line is a full house, three aces
    /// with two kings, and 8003 loses with three sevens, two of them his own and one from the flop.
    /// Their changes of 3,000 and -3,000 cancel out.
    /// </summary>
    private static CTournamentGameResult Line(long user, long chips, long change, eOutcome outcome, List<CCard> cards, eTexasHoldemMadeList made, List<CCard> madeCards) => new()
    {
        m_PlayerInfo = new CTournamentPlayer { user_seq = user, chip = chips },
        m_ChangeMoney = change,
        m_eOutcome = outcome,
        m_CardList = cards,
        m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = made, m_MadeCardList = madeCards },
    };

    /// <summary>
    /// A new handler takes each record, so no state held on a handler instance passes from one
    /// record to the next.
    /// </summary>
    private static void Parse(PROTOCOL_BASE record) => new CHoldemTournament_packetH()._ParseRequest(record);
}

using System.Numerics;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// The seats, the board and the result popup as the scene builds them, on the manual clock, the seats' cards
/// reading a recorded table: its round state, the fold pile and dealer points, and the HUD popups they open.
/// </summary>
public sealed class CardRig : IDisposable
{
    public const long Me = SeatRig.Me;
    public const long Other = 8001;

    public static readonly string[] MadeVoices = ["V_DM07_poker_onepair", "V_DM08_poker_twopair", "V_DM09_poker_triple"];

    public CardRig(bool sixSeats = false)
    {
        Seats = new SeatRig(sixSeats);
        var client = Client.Framework.ClientContext.Of(Seats.World);
        client.Links.Lobby = new Client.Tests.Framework.Support.FakeLobby { m_userSeq = Me };
        client.Games.HoldemTemplates = TableInHandWindow.PokerCards();
        Seats.Slots.cardHost = Host;
        new HoldemSounds(Seats.World).InstallVoices(MadeVoices);
        Board = TournamentBoardTemplate.Build(Seats.World.CreateRoot("HT_CommunityCard"));
        Popup = TournamentResultPopupTemplate.Build(Seats.World.CreateRoot("ResultRoot"), Board);
        Seats.Slots.SetPlayerListInfo([SeatRig.Player(Me, 0), SeatRig.Player(Other, 1)], 0, 0);
        Seats.Run(0.5f);
    }

    public SeatRig Seats { get; }

    public RecordingCardHost Host { get; } = new();

    public HT_CommunityCard Board { get; }

    public HT_UIResultPopup Popup { get; }

    public HT_UserSlot Mine => Seats.Seat(Me);

    public HT_UserSlot Theirs => Seats.Seat(Other);

    public void Run(float seconds) => Seats.Run(seconds);

    /// <summary>The voices playing now, as the sound manager names them.</summary>
    public List<string> Playing => [.. Seats.World.Audio().Playing.Select(source => source.ClipName)];

    public static CCard Card(eCardRank rank, eCardSuits suit) => new(rank, suit);

    public static CTexasHoldemMadeInfo Made(eTexasHoldemMadeList made, params CCard[] cards) => new() { m_eMade = made, m_MadeCardList = [.. cards] };

    /// <summary>Deals both cards to a seat as the controller does, card 0 then card 1, and lets them land.</summary>
    public void Deal(long userSeq)
    {
        Seats.Slots.DealHoleCard(userSeq, 0);
        Run(0.2f);
        Seats.Slots.DealHoleCard(userSeq, 1);
        Run(1f);
    }

    public void Dispose() => Seats.Dispose();

    /// <summary>The table the cards read, and what they asked of the HUD.</summary>
    public sealed class RecordingCardHost : ITournamentCardHost
    {
        public eTournamentRoundState RoundState { get; set; } = eTournamentRoundState.Flop;

        public string CardBackSpriteName => "card_back_2";

        public Vector3 DieCardPoint { get; set; } = new(0f, 190f, 0f);

        public Vector3 DealerCardPoint { get; set; } = new(0f, 300f, 0f);

        public List<string> Calls { get; } = [];

        public void SetHoldemPopupRank(string rankName, int rankScore) => Calls.Add($"rank {rankName} {rankScore}");

        public void HideHoldemPopup() => Calls.Add("hide rank");

        public void SetHandmadeInfoPopup(eTexasHoldemMadeList made, List<CCard> madeCards) => Calls.Add($"made {made}");

        public void SetResultCardOpenBtn(Vector3 position) => Calls.Add("card open");
    }
}

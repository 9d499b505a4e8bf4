namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's script: a game start as the hold'em game runs it, the table built under the blur popup; then a
/// nine-seat Texas room, its hand, my turn raising from the slider, an emoticon, a whole hand dealt and played to the showdown, its win popup (my three kings framed, the undealt cards turned over, the rake-back line), the jackpot counting up and a four of a kind's big-win sequence, the room information page and the settings switches, a player card and a force-out, the hand chart and the pocket-rank chart with my pocket kings and my made hand changing, the card peel view over my kings (dragged part way and let go, then to the end), the menu, a player leaving, my cards shown, a six-seat Omaha room with my call,
/// the Texas room again with my blind-round raise, a pre-selected pot bet and an AMF turn answering a pre-selected call,
/// the tournament table's six-seat room with its raise by the quarter button and its emoticon ring, the observer panel in
/// the full nine-seat room (watching, a seat reserved, seated, a move to watching reserved and taken back), and a move to
/// another room over the room directory (the demo plays the leave-complete handler's part).
/// </summary>
public static class DemoScript
{
    // Static fields initialise in text order: the table's steps come before the scripts that start with them.
    private static readonly DemoStep[] BuildTable =
    [
        new(0f, DemoOperation.OpenLoadingBlur),
        new(0f, DemoOperation.LoadGroup),
        new(0f, DemoOperation.SpawnBehaviour),
        new(0f, DemoOperation.SpawnRoot),
        new(0f, DemoOperation.SpawnEnvironment),
        new(0f, DemoOperation.SpawnDealer),
        new(0f, DemoOperation.OpenHud),
        new(0f, DemoOperation.PlaceCamera),
        new(0f, DemoOperation.InitGame),
        // The built table stays under the blur a moment, as a slow device shows it.
        new(1f, DemoOperation.CompleteLoad),
    ];

    public static readonly DemoStep[] Start =
    [
        .. BuildTable,
        new(0f, DemoOperation.SeatTexasNine),
        new(0f, DemoOperation.JoinGoldRoom),
        new(0.5f, DemoOperation.PlayHand),
        new(0.5f, DemoOperation.MyTexasTurn),
        new(2f, DemoOperation.BetFromSlider),
        new(0.5f, DemoOperation.SendEmoticon),
        new(1f, DemoOperation.PlayWholeHand),
        new(0.5f, DemoOperation.ShowWinPopup),
        new(1.5f, DemoOperation.OpenRabbits),
        new(2f, DemoOperation.CloseWinPopup),
        new(0.5f, DemoOperation.JackpotUpdate),
        new(0.5f, DemoOperation.BigWinFourCard),
        new(2.5f, DemoOperation.CloseWinPopup),
        new(0.5f, DemoOperation.OpenRoomInfo),
        new(2f, DemoOperation.SwitchSettings),
        new(2f, DemoOperation.CloseRoomInfo),
        new(0.5f, DemoOperation.OpenPlayerPopup),
        new(2f, DemoOperation.ForceOut),
        new(1.5f, DemoOperation.ConfirmForceOut),
        new(1f, DemoOperation.OpenCharts),
        new(0.5f, DemoOperation.MadePair),
        new(2.5f, DemoOperation.MadeTwoPair),
        new(2.5f, DemoOperation.MadeStraight),
        new(2.5f, DemoOperation.CloseCharts),
        new(0.5f, DemoOperation.OpenPeel),
        new(0.5f, DemoOperation.PeelPartWay),
        new(1f, DemoOperation.PeelToTheEnd),
        new(2f, DemoOperation.ClosePeel),
        new(1f, DemoOperation.OpenMenu),
        new(1f, DemoOperation.LeaveSeat),
        new(0.5f, DemoOperation.OfferShowCards),
        new(1.5f, DemoOperation.ShowBothCards),
        new(1f, DemoOperation.SeatOmahaSix),
        new(0.5f, DemoOperation.PlayHand),
        new(0.5f, DemoOperation.MyOmahaTurn),
        new(1.5f, DemoOperation.CallAtOmaha),
        new(0.5f, DemoOperation.SendEmoticon),
        new(1f, DemoOperation.SeatTexasNine),
        new(0.5f, DemoOperation.MyBlindTurn),
        new(1.5f, DemoOperation.RaiseTwoBlinds),
        new(0.5f, DemoOperation.PreselectPot),
        new(1.5f, DemoOperation.MyTurnAfterPreselection),
        new(1f, DemoOperation.AnswerPreselection),
        new(0.5f, DemoOperation.PreselectAmfCall),
        new(1.5f, DemoOperation.MyTurnAfterPreselection),
        new(1.5f, DemoOperation.AnswerPreselection),
        new(0.5f, DemoOperation.LeaveAmf),
        new(0.5f, DemoOperation.SeatTournamentSix),
        new(0.5f, DemoOperation.MyTournamentTurn),
        new(1.5f, DemoOperation.RaiseByQuarter),
        new(0.5f, DemoOperation.OpenEmoticonRing),
        new(1.5f, DemoOperation.SendFromEmoticonRing),
        new(1.5f, DemoOperation.LeaveTournament),
        new(1f, DemoOperation.WatchFullRoom),
        new(1.5f, DemoOperation.ReserveSeat),
        new(2f, DemoOperation.SeatFromWaitingLine),
        new(1.5f, DemoOperation.ReserveWatching),
        new(2f, DemoOperation.KeepPlaying),
        new(1f, DemoOperation.MoveRoom),
        new(1f, DemoOperation.CompleteLeave),
    ];

    /// <summary>The nine-seat room held at its busiest frame, for timing it.</summary>
    public static readonly DemoStep[] Busiest =
    [
        .. BuildTable,
        new(0f, DemoOperation.SeatTexasNine),
        new(0f, DemoOperation.HoldBusiestFrame),
    ];
}

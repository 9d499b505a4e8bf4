namespace Client.Games.Holdem.Demo;

/// <summary>The framework operations the demo script is written in, in the order a hold'em game start uses them.</summary>
public enum DemoOperation
{
    OpenLoadingBlur,
    LoadGroup,
    SpawnBehaviour,
    SpawnRoot,
    SpawnEnvironment,
    SpawnDealer,
    OpenHud,
    PlaceCamera,
    InitGame,
    CompleteLoad,
    SeatTexasNine,
    PlayHand,
    PlayWholeHand,
    HoldBusiestFrame,
    MyTexasTurn,
    BetFromSlider,
    MyOmahaTurn,
    CallAtOmaha,
    MyBlindTurn,
    RaiseTwoBlinds,
    PreselectPot,
    PreselectAmfCall,
    MyTurnAfterPreselection,
    AnswerPreselection,
    LeaveAmf,
    SeatTournamentSix,
    MyTournamentTurn,
    RaiseByQuarter,
    OpenEmoticonRing,
    SendFromEmoticonRing,
    LeaveTournament,
    SendEmoticon,
    OpenMenu,
    LeaveSeat,
    OfferShowCards,
    ShowBothCards,
    SeatOmahaSix,
    MoveRoom,
    CompleteLeave,
}

/// <summary>One timed step of the demo: wait <see cref="Delay"/> seconds of game time, then run the operation.</summary>
public readonly record struct DemoStep(float Delay, DemoOperation Operation);

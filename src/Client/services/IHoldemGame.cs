namespace Client.Services;

/// <summary>What the network watch and the notice banner read of the hold'em game of the "Holdem" scene.</summary>
public interface IHoldemGame
{
    /// <summary>The table has finished its set-up.</summary>
    bool ready_for_init { get; }

    /// <summary>The table is moving the player to another room.</summary>
    bool Is_Move_room { get; }

    /// <summary>The table's win-information popup is showing.</summary>
    bool isActiveWinInfoPopup { get; }

    /// <summary>The table's created-room window; null while it has none.</summary>
    ICreatedRoomNotice? createRoomNotify => null;

    /// <summary>The table's gold jackpot counter; null while it has none.</summary>
    IGoldJackpotWidget? goldJackpot => null;
}

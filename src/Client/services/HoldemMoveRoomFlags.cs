namespace Client.Services;

/// <summary>
/// The hold'em move-room state: set together when the HUD starts a move, <see cref="move_wait"/> cleared by the
/// leave-complete handler, <see cref="is_trespass_move"/> left set for the login handler of the next connection.
/// </summary>
public sealed class HoldemMoveRoomFlags
{
    public bool Is_Move_room { get; set; }

    /// <summary>The move waits for the leave to complete while this is set.</summary>
    public bool move_wait { get; set; }

    /// <summary>Another room was found: the next login reloads the "Holdem" scene.</summary>
    public bool is_trespass_move { get; set; }
}

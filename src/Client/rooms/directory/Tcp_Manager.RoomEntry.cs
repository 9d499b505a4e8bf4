namespace Client.Net.Game;

// What the lobby's room entry leaves for the table beside the session's room data.
public sealed partial class Tcp_Manager
{
    /// <summary>The money the player brings to a gold room, taken at the press that enters it.</summary>
    public long in_money { get; set; }

    /// <summary>The automatic re-buy the hold'em table asks for when the stack runs out; 0 when off.</summary>
    public long auto { get; set; }
}

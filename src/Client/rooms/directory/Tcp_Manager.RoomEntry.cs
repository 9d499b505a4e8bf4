namespace Client.Net.Game;

// What the lobby's room entry leaves for the table beside the session's room data.
public sealed partial class Tcp_Manager
{
    /// <summary>The money the player brings to a gold room, taken at the press that enters it.</summary>
    public long in_money { get; set; }
}

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>Where the game connection stands.</summary>
    public enum ClientState
    {
        DISCONNECTED = 0,
        CONNECTING = 1,
        CONNECTED = 2,
    }
}

namespace Client.Net;

/// <summary>Makes the lobby link's connections, one per connect attempt (<see cref="NetTransports.Lobby"/>).</summary>
internal interface ILobbyTransport
{
    ILobbyConnection Open();
}

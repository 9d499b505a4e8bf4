namespace Client.Services;

/// <summary>
/// The address of a game server as the room choice writes it: dotted IPv4 text and decimal port text, with the
/// channel it serves and, from the lobby server's answer, the game's name.
/// </summary>
public sealed record GameServerEndpoint(string? serverIP, string? serverPort, uint gameChannelId = 0, string? gameType = null);

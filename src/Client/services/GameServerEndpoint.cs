namespace Client.Services;

/// <summary>The address of a game server as the room choice writes it: dotted IPv4 text and decimal port text.</summary>
public sealed record GameServerEndpoint(string? serverIP, string? serverPort);

using Common.Protocol;
using Common.Util;

namespace Client.Services;

/// <summary>What the app frame reads of the signed-in lobby session.</summary>
public interface ILobbySession
{
    /// <summary>The player's account record; null until the lobby login answer arrives.</summary>
    CUserInfo? userInfo { get; }

    /// <summary>The signed-in user's sequence number.</summary>
    long m_userSeq { get; }

    /// <summary>The session key. A secret: never logged or shown.</summary>
    string? m_userKey { get; }

    /// <summary>Sub type of the game the lobby connection is in (chip or gold games).</summary>
    eGameSubType CurrentGameSubType { get; }
}

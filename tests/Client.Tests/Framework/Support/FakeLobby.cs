/*
 * Holds session values that a test sets directly; the user info starts as an empty object, the key
 * as null.
 */
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Framework.Support;

/// <summary>A signed-in lobby session with settable values.</summary>
public sealed class FakeLobby : ILobbySession
{
    public CUserInfo? userInfo { get; set; } = new();

    public long m_userSeq { get; set; }

    public string? m_userKey { get; set; }

    public eGameSubType CurrentGameSubType { get; set; }
}

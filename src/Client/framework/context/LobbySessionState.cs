using Client.Net;

namespace Client.Framework;

/// <summary>
/// The lobby session of one client: the identity the world login handed over, the packet table in
/// use and the values the lobby's answers leave. The link's threads reach it through their manager's context.
/// </summary>
public sealed class LobbySessionState
{
    private long userSeq;
    private string? userKey;
    private int resets;

    // Whether a lobby login waits for its answer: a login answer nobody asked for would overwrite the session.
    private int loginAsked;

    public long UserSeq
    {
        get => Interlocked.Read(ref userSeq);
        set => Interlocked.Exchange(ref userSeq, value);
    }

    /// <summary>The session key; a credential, made known to the log's masking before it is kept.</summary>
    public string? UserKey
    {
        get => Volatile.Read(ref userKey);
        set
        {
            Debug.Secrets.Register(value);
            Volatile.Write(ref userKey, value);
        }
    }

    /// <summary>The links let go and the lobby logins sent so far.</summary>
    public int Resets => Volatile.Read(ref resets);

    public CPROTOCOL_H_Lobby? PacketHandler { get; set; }

    public int ServerTime { get; set; }

    public bool NeedNickSet { get; set; }

    public bool ReLoginCheck { get; set; }

    public ulong JackPotMoney { get; set; }

    public ulong GoldJackPotMoney { get; set; }

    /// <summary>The Texas channel the player chose in the lobby; 0 while none is chosen. The hold'em scene plays on it.</summary>
    public uint SelectTexasHoldemChannelID { get; set; }

    public void CountReset() => Interlocked.Increment(ref resets);

    /// <summary>A lobby login went out; its answer will be taken.</summary>
    public void LoginAsked() => Interlocked.Exchange(ref loginAsked, 1);

    /// <summary>Whether the login answer that has just come was asked for; either way no other one is awaited now.</summary>
    public bool TakeLoginAnswer() => Interlocked.Exchange(ref loginAsked, 0) == 1;
}

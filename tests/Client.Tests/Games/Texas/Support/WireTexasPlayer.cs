using System.Net;
using System.Net.Sockets;
using Common.Protocol;
using Common.Util;
using Peers.Wire;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// Another player at the house's Texas server, speaking its records over his own socket on a thread of his own:
/// he acknowledges every deal and answers every betting request with all in when the hand deals in every one of
/// <see cref="AllInWith"/>, else with a fold.
/// </summary>
internal sealed class WireTexasPlayer : IDisposable
{
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(10);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameAssembler frames = new();
    private readonly long userSeq;
    private Thread? playing;
    private volatile bool stopping;
    private HashSet<long> dealt = [];

    public WireTexasPlayer(IPEndPoint server, long userSeq, string sessionKey)
    {
        this.userSeq = userSeq;
        socket.Connect(server);
        socket.ReceiveTimeout = (int)ReadLimit.TotalMilliseconds;
        Send(new PROTOCOL_C2G_LOGIN_REQ { m_UserSeq = userSeq, m_sKey = sessionKey });
        Until<PROTOCOL_G2C_LOGIN_RESP>();
    }

    /// <summary>The players who must all be dealt in before this one goes all in.</summary>
    public long[] AllInWith { get; set; } = [];

    /// <summary>Opens a room of <paramref name="seats"/> in the channel with a buy-in; gives its id.</summary>
    public string Create(uint channel, int seats, long buyIn)
    {
        Send(new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_RoomInfoID = channel, m_sRoomId = "create", m_nMaxMember = seats, m_BuyinMoney = buyIn });
        return Until<PROTOCOL_G2C_CREATE_ROOM_RESP>().m_CreateRoomData!.m_RoomId!;
    }

    public void Join(uint channel, string roomId, long buyIn)
    {
        Send(new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_RoomInfoID = channel, m_sRoomId = roomId, m_nMaxMember = 6, m_BuyinMoney = buyIn });
        if (Until<PROTOCOL_TH2C_JOIN_ROOM_RESP>().m_eResult != eResult_Game.SUCCESS)
        {
            throw new InvalidOperationException($"{userSeq} could not join room {roomId}");
        }
    }

    /// <summary>Plays on his own thread until disposed.</summary>
    public void Play()
    {
        playing = new Thread(() =>
        {
            while (!stopping)
            {
                try
                {
                    Answer(Read());
                }
                catch (SocketException e) when (e.SocketErrorCode == SocketError.TimedOut)
                {
                }
                catch (Exception e) when (stopping && e is SocketException or ObjectDisposedException or IOException)
                {
                }
            }
        }) { IsBackground = true, Name = $"texas-player-{userSeq}" };
        playing.Start();
    }

    private void Answer(PROTOCOL_BASE? record)
    {
        switch (record)
        {
            case PROTOCOL_TH2C_ROOM_STATE_NTF { m_eRoundState: eTexasHoldemRoundState.Start } start:
                dealt = [.. (start.m_StartBetMoneyList ?? []).Select(bet => bet.m_UserSeq)];
                break;
            case PROTOCOL_TH2C_SPREAD_CARD_REQ:
                Send(new PROTOCOL_C2TH_SPREAD_CARD_RESP { m_UserSeq = userSeq });
                break;
            case PROTOCOL_TH2C_BETTING_REQ:
                Send(new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = AllInWith.All(dealt.Contains) ? eBetting.AllIn : eBetting.Die });
                break;
        }
    }

    private T Until<T>()
        where T : PROTOCOL_BASE
    {
        while (true)
        {
            if (Read() is T found)
            {
                return found;
            }
        }
    }

    private PROTOCOL_BASE? Read()
    {
        byte[] frame;
        while (frames.TryTake(out frame) != FrameCut.Frame)
        {
            var buffer = new byte[65536];
            int read = socket.Receive(buffer);
            if (read == 0)
            {
                throw new IOException("the house closed the link");
            }

            frames.Append(buffer.AsSpan(0, read));
        }

        return WireCodec.TryDecode(frame);
    }

    private void Send(PROTOCOL_BASE record) => socket.Send(WireCodec.Encode(record));

    public void Dispose()
    {
        stopping = true;
        socket.Dispose();
        playing?.Join(ReadLimit);
    }
}

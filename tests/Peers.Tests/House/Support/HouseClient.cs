using System.Net;
using System.Net.Sockets;
using Common.Protocol;
using Common.Util;
using Peers.Wire;

namespace Peers.Tests.House.Support;

/// <summary>
/// A client of a house as the game client talks to it: world requests as framed bodies over HTTP, then one lobby
/// connection that sends a record and reads the next whole frame. In the test's own process it uses the process's
/// codec, whichever test set its key pair; for a house in another process it uses that house's pair.
/// </summary>
internal sealed class HouseClient(string site, Func<PROTOCOL_BASE, byte[]> encode, Func<byte[], PROTOCOL_BASE?> decode) : IDisposable
{
    // A bound for a house that never answers, not a pace: the whole suite runs side by side and can starve the house for seconds.
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(15);

    private readonly HttpClient http = new() { Timeout = ReadLimit };
    private readonly FrameAssembler frames = new();
    private Socket? lobby;

    public static HouseClient InProcess(global::Peers.House.HouseHost house)
    {
        TestCodec.EnsureConfigured();
        return new HouseClient(house.Peers.Http.BaseAddress, WireCodec.Encode, CEncryptor.Deserialize<PROTOCOL_BASE>);
    }

    public static HouseClient WithKeys(string site, byte[] key, byte[] iv) => new(
        site,
        record => CEncryptor.Encrypt(CEncryptor.SerializeNoEncrypt(record), key, iv),
        frame => CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(CEncryptor.Decrypt(frame, key, iv)));

    public PROTOCOL_W2C_LOGIN_RESP? World { get; private set; }

    public T WorldRequest<T>(PROTOCOL_BASE request) where T : PROTOCOL_BASE
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, site + "/world") { Content = new ByteArrayContent(Encode(request)) };
        using var answer = http.Send(message);
        return Assert.IsType<T>(Decode(answer.Content.ReadAsByteArrayAsync().Result));
    }

    /// <summary>A world login followed, when it succeeds, by the lobby login on a new connection.</summary>
    public PROTOCOL_L2C_LOGIN_RESP? SignIn(PROTOCOL_C2W_LOGIN_REQ login)
    {
        World = WorldRequest<PROTOCOL_W2C_LOGIN_RESP>(login);
        if (World.m_eResult != eResult_World.SUCCESS) return null;
        ConnectLobby(new IPEndPoint(IPAddress.Parse(World.m_sLobbyIp!), World.m_sLobbyPort));
        return LobbyLogin(new PROTOCOL_C2L_LOGIN_REQ { m_UserSeq = World.m_UserSeq, m_sKey = World.m_sKey, m_eOSType = eOSType.PC });
    }

    /// <summary>The lobby login; once signed in, the tournaments' blind tables and the player's tournament records follow its answer.</summary>
    public PROTOCOL_L2C_LOGIN_RESP LobbyLogin(PROTOCOL_C2L_LOGIN_REQ request)
    {
        var answer = Lobby<PROTOCOL_L2C_LOGIN_RESP>(request);
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            BlindTables = Assert.IsType<PROTOCOL_TL2C_BLIND_TABLE_RESP>(Decode(ReadFrame()));
            Assert.IsType<PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP>(Decode(ReadFrame()));
        }

        return answer;
    }

    /// <summary>The blind tables that followed the last lobby login.</summary>
    public PROTOCOL_TL2C_BLIND_TABLE_RESP? BlindTables { get; private set; }

    public PROTOCOL_L2C_LOGIN_RESP SignIn(string id, string password) =>
        SignIn(new PROTOCOL_C2W_LOGIN_ACCOUNT_REQ { m_Account = id, m_Password = password, m_eOSType = eOSType.PC, m_sVersionCode = "1.0.0" })
        ?? throw new InvalidOperationException($"the world login of {id} was refused: {World?.m_eResult}");

    public void ConnectLobby(IPEndPoint endPoint)
    {
        lobby?.Dispose();
        lobby = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = (int)ReadLimit.TotalMilliseconds };
        lobby.Connect(endPoint);
    }

    public T Lobby<T>(PROTOCOL_BASE request) where T : PROTOCOL_BASE
    {
        Send(request);
        return Assert.IsType<T>(Decode(ReadFrame()));
    }

    public void Send(PROTOCOL_BASE request) => SendRaw(Encode(request));

    public void SendRaw(byte[] bytes) => lobby!.Send(bytes);

    public byte[] ReadFrame()
    {
        var buffer = new byte[65536];
        byte[] frame;
        while (frames.TryTake(out frame) != FrameCut.Frame)
        {
            var read = lobby!.Receive(buffer);
            if (read == 0) throw new IOException("the lobby closed before a whole frame came");
            frames.Append(buffer.AsSpan(0, read));
        }
        return frame;
    }

    public byte[] Encode(PROTOCOL_BASE record) => encode(record);

    public PROTOCOL_BASE? Decode(byte[] frame) => decode(frame);

    public void Dispose()
    {
        lobby?.Dispose();
        http.Dispose();
    }
}

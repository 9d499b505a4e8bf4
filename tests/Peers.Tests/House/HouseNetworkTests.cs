/*
 * Attacks the house at socket level, below the protocol client, and judges the outcome by what the
 * house logs and by whether it still serves. One test connects from a second loopback address to
 * the lobby and web ports and expects to be dropped without an answer. The other sends broken
 * frames built by Fuzzed, each on its own connection, and then signs in an ordinary client to
 * prove that the house survived.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Common.Protocol;
using Peers.House;
using Peers.Log;
using Peers.Tests.House.Support;
using Peers.Wire;

namespace Peers.Tests.House;

/// <summary>Who may reach the house, and that nothing a client sends stops it serving the others.</summary>
public sealed class HouseNetworkTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;

    public HouseNetworkTests() => house = new HouseHost(data.Path);

    public void Dispose()
    {
        house.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Every_server_listens_on_127_0_0_1_only_and_closes_a_connection_from_another_loopback_address_unserved()
    {
        var lobby = house.Peers.Lobby.EndPoint;
        var web = new IPEndPoint(IPAddress.Loopback, house.Peers.Http.Port);
        Assert.Equal(IPAddress.Loopback, lobby.Address);

        foreach (var server in new[] { lobby, web })
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 5000 };
            socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
            socket.Connect(server);
            // A valid frame is sent, so the missing answer cannot be put down to a malformed
            // request.
            socket.Send(HouseClient.InProcess(house).Encode(new PROTOCOL_C2L_CHECK_CONNECT_REQ()));
            try
            {
                // Zero bytes means the house closed the connection. A reset is accepted too, since
                // closing with unread data can cause one; a timeout after five seconds is a
                // different error and fails the test.
                Assert.Equal(0, socket.Receive(new byte[64]));
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
            {
            }
        }

        // One note for each of the two servers.
        Assert.Equal(2, house.Log.Where(e => e.Kind == EntryKind.Note && e.Error!.StartsWith("refused a connection from 127.0.0.2", StringComparison.Ordinal)).Count);
        // Neither a connected nor an HTTP entry may exist, which shows that the callers were
        // turned away before any serving began.
        Assert.DoesNotContain(house.Log.Snapshot(), e => e.Kind is EntryKind.Connected or EntryKind.Http);
    }

    [Fact]
    public void A_fuzz_of_truncated_oversized_and_garbage_frames_leaves_the_house_serving_a_well_behaved_client()
    {
        // The fixed seed makes each run send the same bytes, so a failure can be repeated.
        var random = new Random(20261228);
        using var probe = HouseClient.InProcess(house);
        var valid = probe.Encode(new PROTOCOL_C2L_USER_INFO_REQ());
        // Sixty rounds over six kinds of fault give ten of each, every one on a fresh connection.
        for (var round = 0; round < 60; round++)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Connect(house.Peers.Lobby.EndPoint);
            try
            {
                socket.Send(Fuzzed(round % 6, valid, random));
            }
            catch (SocketException)
            {
                // The house may already have dropped a stream it cannot trust.
            }
        }

        using var client = HouseClient.InProcess(house);
        var login = client.SignIn("survivor1", "password12");
        Assert.Equal(eResult_Lobby.SUCCESS, login.m_eResult);
        Assert.Equal(1_000_000L, client.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!.m_Gold);
        Assert.Empty(house.Log.Where(e => e.Kind == EntryKind.ScriptFailed));
        // These two checks prove that the damage reached the house and was noticed at both levels:
        // a stream broken in its framing, and a whole frame whose content does not decode.
        Assert.NotEmpty(house.Log.Where(e => e.Kind == EntryKind.BadStream));
        Assert.NotEmpty(house.Log.Where(e => e.Kind == EntryKind.Note && e.Error == "a frame that does not decode: dropped"));
    }

    /// <summary>One of six faults: a cut frame, a length past the bound, a length below the prefix, a garbage body, flipped bytes, or random bytes.</summary>
    private static byte[] Fuzzed(int kind, byte[] valid, Random random)
    {
        switch (kind)
        {
            case 0:
                // The upper bound is exclusive, so at least two bytes are always missing.
                return valid[..random.Next(1, valid.Length - 1)];
            case 1:
                // Sends the prefix alone. The stated length lies between 1 and 1,000,000 past the
                // limit, so it has to be rejected from the prefix, without waiting for a body.
                return FrameLayout.Prefix(FrameAssembler.DefaultMaxFrameLength + 1 + random.Next(1_000_000));
            case 2:
                // Covers negative lengths as well as those from zero up to one less than the
                // prefix itself.
                return FrameLayout.Prefix(random.Next(-10, FrameLayout.PrefixSize));
            case 3:
                var body = new byte[random.Next(1, 4096)];
                random.NextBytes(body);
                return FrameLayout.Wrap(body);
            case 4:
                // Works on a copy, because the valid frame is shared by all rounds.
                var flipped = valid.ToArray();
                // Positions start behind the prefix, so the framing stays intact and only the
                // content suffers. The mask is never zero, so each hit changes its byte.
                for (var i = 0; i < 8; i++) flipped[random.Next(FrameLayout.PrefixSize, flipped.Length)] ^= (byte)random.Next(1, 256);
                return flipped;
            default:
                var noise = new byte[random.Next(1, 2048)];
                random.NextBytes(noise);
                // The start is overwritten with the array's own length, so the prefix is truthful
                // and the noise lies behind it: an array of 300 bytes begins 2C 01 00 00.
                BinaryPrimitives.WriteInt32LittleEndian(noise, noise.Length);
                return noise;
        }
    }
}

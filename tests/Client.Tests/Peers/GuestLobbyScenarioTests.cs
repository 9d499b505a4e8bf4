/*
 * Drives a guest's sign-in against a PeerHost that GuestLobbyScenario has scripted: an HTTP login
 * at the world server, then a TCP login at the lobby with the user number and key from the world's
 * answer. WorldLoginAsync makes the first step, and Exchange sends one record and reads one reply
 * on the second. Both encode through WireCodec, so the constructor sets the codec's keys before a
 * test runs.
 */
using System.Net;
using System.Net.Http.Headers;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Scenarios;
using Peers.Wire;

namespace Client.Tests.Peers;

public sealed class GuestLobbyScenarioTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(2);

    private readonly PeerHost host = new(TimeSpan.FromSeconds(30));
    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(3) };

    public GuestLobbyScenarioTests()
    {
        TestCodecKeys.EnsureConfigured();
        new GuestLobbyScenario().Apply(host);
    }

    public void Dispose()
    {
        http.Dispose();
        host.Dispose();
    }

    private async Task<PROTOCOL_W2C_LOGIN_RESP> WorldLoginAsync()
    {
        // The encoded record travels as the body of a GET, under a form content type although its
        // bytes are not form fields.
        var request = new HttpRequestMessage(HttpMethod.Get, host.Document.WebWorld)
        {
            Content = new ByteArrayContent(WireCodec.Encode(new PROTOCOL_C2W_LOGIN_REQ { m_eOSType = eOSType.PC, m_sVersionCode = "1.0.46" })),
        };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        var answer = await http.SendAsync(request);
        return Assert.IsType<PROTOCOL_W2C_LOGIN_RESP>(WireCodec.TryDecode(await answer.Content.ReadAsByteArrayAsync()));
    }

    /// <summary>
    /// Suits only records that are answered: without a reply, ReadFrame runs into the client's
    /// two-second receive limit and throws.
    /// </summary>
    private static PROTOCOL_BASE? Exchange(RawClient lobby, PROTOCOL_BASE record)
    {
        lobby.Send(WireCodec.Encode(record));
        return WireCodec.TryDecode(lobby.ReadFrame());
    }

    [Fact]
    public async Task GuestSignsInAtTheWorldServerAndLogsIntoTheLobby()
    {
        var world = await WorldLoginAsync();

        Assert.Equal(eResult_World.SUCCESS, world.m_eResult);
        Assert.Equal(eLoginState.Normal, world.m_eLoginState);
        using var lobby = RawClient.Connect(new IPEndPoint(IPAddress.Parse(world.m_sLobbyIp!), world.m_sLobbyPort));
        var login = Exchange(lobby, new PROTOCOL_C2L_LOGIN_REQ { m_UserSeq = world.m_UserSeq, m_sKey = world.m_sKey });
        var answer = Assert.IsType<PROTOCOL_L2C_LOGIN_RESP>(login);
        Assert.Equal(eResult_Lobby.SUCCESS, answer.m_eResult);
        Assert.Equal(GuestLobbyScenario.GuestNickname, answer.m_UserInfo!.m_sNickname);

        // Sent without a read, so the next frame must already be the check-connect answer; a reply
        // to the keep-alive would fail the type check below.
        lobby.Send(WireCodec.Encode(new PROTOCOL_C2L_KEEP_ALIVE_NTF { m_UserSeq = world.m_UserSeq }));
        Assert.IsType<PROTOCOL_L2C_CHECK_CONNECT_RESP>(Exchange(lobby, new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = world.m_UserSeq }));
        Assert.Equal(world.m_UserSeq, host.Log.WaitForRecord<PROTOCOL_C2L_KEEP_ALIVE_NTF>(Bound, "lobby").m_UserSeq);
    }

    [Fact]
    public async Task LobbyRefusesAKeyTheWorldServerDidNotHandOut()
    {
        var world = await WorldLoginAsync();
        using var lobby = RawClient.Connect(host.Lobby.EndPoint);

        // The user number is the right one, so the key alone can cause the refusal.
        var login = Exchange(lobby, new PROTOCOL_C2L_LOGIN_REQ { m_UserSeq = world.m_UserSeq, m_sKey = "not-the-key" });

        Assert.Equal(eResult_Lobby.ERR_SESSION, Assert.IsType<PROTOCOL_L2C_LOGIN_RESP>(login).m_eResult);
    }
}

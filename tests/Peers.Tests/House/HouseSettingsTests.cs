/*
 * Exercises two settings flows for one signed-in account. Withdrawal is requested at the lobby and
 * cancelled at the world server, so both servers must see the same pending state. The password
 * change is a plain HTTP form post to the web account address and does not use the game client.
 */
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.House;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's settings answers: withdrawal and its cancel at the world server, and the password change's code rule.</summary>
public sealed class HouseSettingsTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseSettingsTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("settings1", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    private eResult_Lobby Withdraw() => client.Lobby<PROTOCOL_L2C_WITHRAW_RESP>(new PROTOCOL_C2L_WITHRAW_REQ()).m_eResult;

    [Fact]
    public void A_withdrawal_is_accepted_once_refused_while_pending_and_accepted_again_after_the_world_server_cancels_it()
    {
        // The order is the test: the first request leaves a withdrawal pending, the second meets
        // it, and the cancel clears it so that the last request below can succeed.
        var first = Withdraw();
        var pending = Withdraw();
        var cancel = client.WorldRequest<PROTOCOL_W2C_CANCEL_WITHRAW_RESP>(new PROTOCOL_C2W_CANCEL_WITHRAW_REQ { m_sUuid = "device" });

        Assert.Equal((eResult_Lobby.SUCCESS, eResult_Lobby.ERR_DB_ALREADY_EXIST, eResult_World.SUCCESS), (first, pending, cancel.m_eResult));
        Assert.Equal(eResult_Lobby.SUCCESS, Withdraw());
    }

    /// <summary>
    /// A new password that begins with a three-digit code gets that code back. The digit at the end
    /// of newpassword1 does not count, so it gets 200. The old password is the correct one in each
    /// row, so the differing codes come from the new one.
    /// </summary>
    [Theory]
    [InlineData("newpassword1", "200")]
    [InlineData("403wrongold", "403")]
    [InlineData("306nobody", "306")]
    [InlineData("999unknown", "999")]
    public async Task The_password_change_answers_the_code_its_new_password_begins_with_else_200(string newPassword, string code)
    {
        using var http = new HttpClient();
        using var form = new FormUrlEncodedContent([new("userid", "settings1"), new("password", "password12"), new("newpass", newPassword), new("newpassr", newPassword)]);

        using var answer = await http.PostAsync(house.Peers.Http.BaseAddress + PeerHost.WebAccountPrefix + "user/changepw", form);

        // With two dollar signs, single braces are literal, so the body must be exactly
        // {"code":"403"} for the second row, spacing included.
        Assert.Equal($$"""{"code":"{{code}}"}""", await answer.Content.ReadAsStringAsync());
    }
}

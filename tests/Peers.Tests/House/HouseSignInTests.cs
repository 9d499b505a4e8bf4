/*
 * Follows a sign-in from the world server to the lobby and checks which account comes out:
 * created, returning, guest or refused. HouseClient.SignIn returns the lobby's login answer, or
 * null when the world server refuses, and keeps the world's answer in World. That answer carries
 * the user sequence and session key that the lobby login needs. Each test opens its own house over
 * the folder, and using declarations close in reverse order, so clients go before their house and
 * the folder goes last.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>Own-account and guest sign-in at the house's world server and lobby, and what of it lasts between runs.</summary>
public sealed class HouseSignInTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Only one house at a time can hold the state file, so a test that opens a second one must
    /// first dispose the first.
    /// </summary>
    private HouseHost Open() => new(data.Path);

    [Fact]
    public void A_new_id_makes_an_account_answered_as_created_that_asks_for_the_terms_and_a_nickname_and_starts_with_money()
    {
        using var house = Open();
        using var client = HouseClient.InProcess(house);

        var login = client.SignIn("newplayer", "password12");

        // The id is unknown, so signing in creates the account. The site clause is false because
        // the terms have not been accepted yet.
        Assert.Equal((eResult_World.SUCCESS, eLoginState.Created, false), (client.World!.m_eResult, client.World.m_eLoginState, client.World.m_bSiteClause));
        // The client learns the lobby's address from the world's answer, so it must match where
        // this house's lobby really listens.
        Assert.Equal((house.Peers.Lobby.EndPoint.Address.ToString(), house.Peers.Lobby.Port), (client.World.m_sLobbyIp, client.World.m_sLobbyPort));
        Assert.Equal(eResult_Lobby.SUCCESS, login.m_eResult);
        Assert.True(login.m_bNeedNickSet);
        // These are gold, chips and level. Other tests in this class count from the 1,000,000
        // gold.
        Assert.Equal((1_000_000L, 5_000_000_000L, 1), (login.m_UserInfo!.m_Gold, login.m_UserInfo.m_Chip, login.m_UserInfo.m_iLevel));
    }

    [Fact]
    public void A_second_run_over_the_same_data_signs_the_same_id_in_to_the_same_account_with_the_money_and_name_it_left()
    {
        long userSeq;
        // The block closes the client and then the house, which releases the state file. Without
        // it, opening the second house over the same folder would be refused.
        using (var house = Open())
        using (var client = HouseClient.InProcess(house))
        {
            client.SignIn("regular01", "password12");
            userSeq = client.World!.m_UserSeq;
            Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "단골손님" }).m_eResult);
            // The loss leaves 1,000,000 - 250,000 = 750,000 gold, the amount expected after the
            // restart.
            Assert.True(house.Ledger.Settle(userSeq, eGameType.SevenPoker, -250_000, won: false));
        }

        using var again = Open();
        using var returning = HouseClient.InProcess(again);
        var login = returning.SignIn("regular01", "password12");

        // Normal in place of Created, with the same sequence, shows that the account was found in
        // the file and not made again.
        Assert.Equal((userSeq, eLoginState.Normal), (returning.World!.m_UserSeq, returning.World.m_eLoginState));
        Assert.False(login.m_bNeedNickSet);
        Assert.Equal(("단골손님", 750_000L), (login.m_UserInfo!.m_sNickname, login.m_UserInfo.m_Gold));
        // Assert.Single also requires exactly one row for the game. The counts of one play and one
        // loss show that this account started with an empty record.
        var record = Assert.Single(login.m_PlayerInfo!.m_GameInfoList!, game => game.m_GameBaseInfo!.m_iGameType == (int)eGameType.SevenPoker).m_GameBaseInfo!;
        Assert.Equal((1, 0, 1), (record.m_iPlayCount, record.m_iWinCount, record.m_iLoseCount));
    }

    /// <summary>
    /// The first row is a wrong password for an existing account. The others fail on length: ids of
    /// 3 and 13 characters, and passwords of 5 and 21.
    /// </summary>
    [Theory]
    [InlineData("regular01", "wrongpass1")]
    [InlineData("abc", "password12")]
    [InlineData("toolongid1234", "password12")]
    [InlineData("someone1", "short")]
    [InlineData("someone1", "far-too-long-password")]
    public void A_wrong_password_or_an_id_or_password_the_login_form_would_not_send_is_a_plain_refusal(string id, string password)
    {
        using var house = Open();
        using var first = HouseClient.InProcess(house);
        // The account has to exist first; otherwise the regular01 row would name a new id, and
        // signing in with a new id creates an account.
        first.SignIn("regular01", "password12");
        using var client = HouseClient.InProcess(house);

        Assert.Null(client.SignIn(new PROTOCOL_C2W_LOGIN_ACCOUNT_REQ { m_Account = id, m_Password = password }));

        // Each row gets the same error, so the answer does not tell a wrong password from a
        // malformed id.
        Assert.Equal(eResult_World.ERR_UNDEFINE, client.World!.m_eResult);
    }

    [Fact]
    public void Two_clients_get_distinct_accounts_whose_money_moves_apart()
    {
        using var house = Open();
        using var one = HouseClient.InProcess(house);
        using var two = HouseClient.InProcess(house);
        one.SignIn("playerone", "password12");
        two.SignIn(new PROTOCOL_C2W_LOGIN_GUEST_REQ { m_eOSType = eOSType.Android });

        Assert.NotEqual(one.World!.m_UserSeq, two.World!.m_UserSeq);
        // The gain goes to the first account alone: 1,000,000 + 40,000 gives 1,040,000, and the
        // guest keeps its starting gold.
        Assert.True(house.Ledger.Settle(one.World.m_UserSeq, eGameType.LowBadugi, 40_000, won: true));

        var first = one.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ { m_UserSeq = one.World.m_UserSeq }).m_UserInfo!;
        var second = two.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ { m_UserSeq = one.World.m_UserSeq }).m_UserInfo!;
        // The second client named the first one's user sequence: the lobby answers for the connection's own account.
        Assert.Equal((1_040_000L, 1_000_000L), (first.m_Gold, second.m_Gold));
    }

    [Fact]
    public void The_lobby_takes_only_the_session_key_the_world_login_handed_out_and_the_seat_the_game_servers_see_is_that_account()
    {
        using var house = Open();
        using var client = HouseClient.InProcess(house);
        client.SignIn("seated01", "password12");
        using var intruder = HouseClient.InProcess(house);
        // Goes straight to the lobby without a world login, so this client was never given a
        // session key.
        intruder.ConnectLobby(house.Peers.Lobby.EndPoint);

        // The user sequence is real and signed in; only the key is wrong. That must be enough for
        // the lobby to refuse, and for the ledger to find no seat.
        var refused = intruder.Lobby<PROTOCOL_L2C_LOGIN_RESP>(new PROTOCOL_C2L_LOGIN_REQ { m_UserSeq = client.World!.m_UserSeq, m_sKey = "0123456789ABCDEF" });

        Assert.Equal(eResult_Lobby.ERR_SESSION, refused.m_eResult);
        Assert.Null(house.Ledger.FindSignedIn(client.World.m_UserSeq, "0123456789ABCDEF"));
        // The same sequence with the key from the world login finds the seat, which must carry a
        // new account's starting gold, first starter avatar and starting chips.
        Assert.Equal(new global::Peers.House.Games.HouseSeat(client.World.m_UserSeq, "", 1_000_000, 1, (int)StarterKit.Avatars[0]) { Chip = StarterKit.Chip },
            house.Ledger.FindSignedIn(client.World.m_UserSeq, client.World.m_sKey));
    }

    [Fact]
    public void The_terms_keep_the_site_clause_and_the_push_options_so_the_next_sign_in_skips_them()
    {
        using var house = Open();
        using var client = HouseClient.InProcess(house);
        client.SignIn("clause01", "password12");
        var user = client.World!.m_UserSeq;

        Assert.Equal(eResult_World.SUCCESS, client.WorldRequest<PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP>(new PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ { m_UserSeq = user, m_bIsReceivePush = true }).m_eResult);
        Assert.Equal(eResult_World.SUCCESS, client.WorldRequest<PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP>(new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ { m_UserSeq = user }).m_eResult);
        // No account here has the sequence 42, so the request ends in a session error.
        Assert.Equal(eResult_World.ERR_SESSION, client.WorldRequest<PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP>(new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ { m_UserSeq = 42 }).m_eResult);

        // A fresh sign-in is needed because both settings come back in login answers: the site
        // clause from the world server and the push option from the lobby. The first client is
        // still connected, and the second sign-in is accepted all the same.
        using var again = HouseClient.InProcess(house);
        var login = again.SignIn("clause01", "password12");
        Assert.True(again.World!.m_bSiteClause);
        Assert.True(login.m_OptionInfo!.m_bOptionPush);
    }

    [Fact]
    public void A_signed_in_table_gets_the_friends_it_may_invite_and_an_unknown_user_a_session_error()
    {
        using var house = Open();
        using var client = HouseClient.InProcess(house);
        client.SignIn("inviter01", "password12");
        long user = client.World!.m_UserSeq;

        // The user is taken from the request: the same client gets a list for its own sequence and
        // a session error for an unknown one. The lobby's user info, by contrast, answers for the
        // connection's own account.
        var list = client.WorldRequest<PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP>(new PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ { m_UserSeq = user });
        var refused = client.WorldRequest<PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP>(new PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ { m_UserSeq = 424242 });

        Assert.Equal(eResult_World.SUCCESS, list.m_eResult);
        // The account is new and has added nobody, so these five friends come from the house
        // itself. Their order is checked, and only the first is connected.
        Assert.Equal([("바둑왕", true), ("포커페이스", false), ("잠수함", false), ("홀덤여신", false), ("새벽세븐", false)],
            list.m_InviteFriendInfoList!.Select(friend => (friend.m_sNickName, friend.m_bIsConnecting)));
        Assert.Equal(eResult_World.ERR_SESSION, refused.m_eResult);
    }

    [Fact]
    public void Each_guest_sign_in_is_an_account_of_its_own()
    {
        using var house = Open();
        using var one = HouseClient.InProcess(house);
        using var two = HouseClient.InProcess(house);

        // Two identical guest requests that carry no id must still give two accounts, each with
        // its own sequence.
        var first = one.SignIn(new PROTOCOL_C2W_LOGIN_GUEST_REQ())!;
        two.SignIn(new PROTOCOL_C2W_LOGIN_GUEST_REQ());

        Assert.Equal((eLoginState.Created, true), (one.World!.m_eLoginState, first.m_bNeedNickSet));
        Assert.NotEqual(one.World.m_UserSeq, two.World!.m_UserSeq);
    }

    [Fact]
    public void A_provider_login_the_house_cannot_check_is_refused_and_other_world_requests_get_the_catalogues_empty_answer()
    {
        using var house = Open();
        using var client = HouseClient.InProcess(house);

        // The refusal comes from the world server, so there is no lobby login and SignIn returns
        // null.
        Assert.Null(client.SignIn(new PROTOCOL_C2W_LOGIN_GOOGLE_REQ { m_IdToken = "token" }));
        var version = client.WorldRequest<PROTOCOL_W2C_VERSION_CHECK_RESP>(new PROTOCOL_C2W_VERSION_CHECK_REQ());

        // World still holds the login's answer here, although another world request was made in
        // between.
        Assert.Equal(eResult_World.ERR_PLATFORM, client.World!.m_eResult);
        Assert.Equal(eResult_World.SUCCESS, version.m_eResult);
    }
}

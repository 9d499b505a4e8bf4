/*
 * Drives a running house through a signed-in in-process client and checks what the lobby answers.
 * xUnit builds the class anew for each test and each theory row, so the folder, house and account
 * start fresh and no test sees another's changes. A test sends a request record with client.Lobby,
 * compares the typed answer, and then often looks behind it: at the state file in the temporary
 * folder for what was kept, or at the house's log for what was noted. Pushed messages are read as
 * raw frames, and the room directory is asked over HTTP.
 */
using System.Net.Http.Headers;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.State;
using Peers.Log;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The lobby's answers from the account on the connection: the lobby start, nicknames, coupons, avatars, channels, and what it does not know yet.</summary>
public sealed class HouseLobbyTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseLobbyTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker, eGameType.TexasHoldem));
        client = HouseClient.InProcess(house);
        client.SignIn("lobbyist1", "password12");
    }

    /// <summary>
    /// Runs against the order of construction: the connection goes first, then the house, and the
    /// folder last, because the house keeps its state file in it.
    /// </summary>
    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// World is filled by the sign-in in the constructor, so the null-forgiving operator holds in
    /// any test body.
    /// </summary>
    private long User => client.World!.m_UserSeq;

    /// <summary>
    /// Reads the file again at each use, so it shows what is on disk at that moment. Assert.Single
    /// fails once a second account exists; a test that signs in another player must pick its
    /// account by UserSeq instead.
    /// </summary>
    private HouseAccount Saved => Assert.Single(HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts);

    [Fact]
    public void The_spotlight_band_gets_players_posts_in_korean_the_newest_first()
    {
        var posts = client.Lobby<PROTOCOL_L2C_SPOTLIGHT_RESP>(new PROTOCOL_C2L_SPOTLIGHT_REQ()).m_vSpotlights!;

        Assert.NotEmpty(posts);
        // The range from 가 to 힣 is the block of composed Hangul syllables. One such letter
        // anywhere in the message is enough, so digits or Latin text beside it do not fail a post.
        Assert.All(posts, post => Assert.True(post.nickname!.Length > 0 && post.msg!.Any(c => c is >= '가' and <= '힣'), $"{post.nickname}: {post.msg}"));
        // Compares the dates with their own descending sort, so posts with equal dates pass in
        // either order.
        Assert.Equal(posts.Select(p => p.reg_date).OrderDescending(), posts.Select(p => p.reg_date));
    }

    [Fact]
    public void The_lobby_start_is_answered_from_the_account_user_info_player_info_options_and_the_whole_inventory()
    {
        var user = client.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!;
        var player = client.Lobby<PROTOCOL_L2C_PLAYER_INFO_RESP>(new PROTOCOL_C2L_PLAYER_INFO_REQ());
        var options = client.Lobby<PROTOCOL_L2C_OPTION_INFO_RESP>(new PROTOCOL_C2L_OPTION_INFO_REQ());
        var everything = client.Lobby<PROTOCOL_L2C_READ_ALL_RESP>(new PROTOCOL_C2L_READ_ALL_REQ());

        // A fresh account holds 1,000,000 gold and wears the first starter avatar, which the user
        // info reports as its costume.
        Assert.Equal((1_000_000L, (int)StarterKit.Avatars[0]), (user.m_Gold, user.m_iCostume));
        Assert.Equal((eResult_Lobby.SUCCESS, StarterRecords.Games.Length), (player.m_eResult, player.m_PlayerInfo!.m_GameInfoList!.Count));
        // GetValues returns the enum in ascending order of value, so the list must hold each link
        // type exactly once and in that order.
        Assert.Equal(Enum.GetValues<eCsUrlType>(), options.m_CsUrlList!.Select(link => link.m_iCsUrlType));
        // The first entry carries the notice text in its URL field; the entries after it are real
        // addresses under the house's own web server, which is why the next check skips one.
        Assert.Equal(HouseSettings.NoticeLine, options.m_CsUrlList![0].m_sCsUrl);
        Assert.All(options.m_CsUrlList!.Skip(1), link => Assert.StartsWith(house.Peers.Http.BaseAddress + "/help/", link.m_sCsUrl));
        // Order counts here: the starter items as listed in the kit, then one ticket whose id is
        // worked out from the current time.
        Assert.Equal([.. StarterKit.Items.Select(i => i.Id), StarterKit.ChipSeedTicket(DateTime.Now)], everything.m_ItemList!.Select(i => i.m_iItemId));
        Assert.Equal(StarterKit.EquippedDeck, Assert.Single(everything.m_ItemList!, i => i.m_bIsUse).m_iItemId);
        Assert.Equal(StarterKit.Avatars, everything.m_AvatarList!.Select(a => a.m_iAvatarId));
        // The mailbox is asked for separately and its sequence numbers compared, so the combined
        // answer and the present list cannot drift apart.
        var mailbox = client.Lobby<PROTOCOL_L2C_PRESENT_LIST_RESP>(new PROTOCOL_C2L_PRESENT_LIST_REQ()).m_PresentList!;
        Assert.Equal(mailbox.Select(p => p.m_PresentSeq), everything.m_PresentList!.Select(p => p.m_PresentSeq));
    }

    /// <summary>
    /// The rows sit on the edges of the rule: one and nine letters fail on length, two letters
    /// pass. The names with a space, an underscore or a banned word are all within the length, so
    /// they can only fail on content, and ADMIN77 shows that Latin capitals do not get round the
    /// word list.
    /// </summary>
    [Theory]
    [InlineData("별", eResult_Lobby.ERR_NICKNAME_LENGTH)]
    [InlineData("아홉글자닉네임이다", eResult_Lobby.ERR_NICKNAME_LENGTH)]
    [InlineData("닉 네임", eResult_Lobby.ERR_INVALID_PARAMETER)]
    [InlineData("nick_01", eResult_Lobby.ERR_INVALID_PARAMETER)]
    [InlineData("나는운영자", eResult_Lobby.ERR_INVALID_PARAMETER)]
    [InlineData("ADMIN77", eResult_Lobby.ERR_INVALID_PARAMETER)]
    [InlineData("먼저온사람", eResult_Lobby.ERR_NICKNAM_EXISTED)]
    [InlineData("두글", eResult_Lobby.SUCCESS)]
    [InlineData("Ace8카드", eResult_Lobby.SUCCESS)]
    public void A_nickname_is_two_to_eight_letters_of_hangul_latin_or_digits_with_no_banned_word_and_nobody_elses(string nickname, eResult_Lobby expected)
    {
        // Another account takes 먼저온사람 first, which makes that row a duplicate. Its connection is
        // closed before the real request, so the name must stay taken by the account and not by
        // the connection.
        using (var other = HouseClient.InProcess(house))
        {
            other.SignIn("firstcome", "password12");
            Assert.Equal(eResult_Lobby.SUCCESS, other.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "먼저온사람" }).m_eResult);
        }

        var answer = client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = nickname });

        Assert.Equal(expected, answer.m_eResult);
        // Two accounts exist by now, so Saved would fail; the right one is found by its user
        // number.
        var kept = HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts.Single(a => a.UserSeq == User).Nickname;
        // A refusal must leave no trace on disk, and an accepted name must be stored exactly as
        // sent.
        Assert.Equal(expected == eResult_Lobby.SUCCESS ? nickname : "", kept);
    }

    [Fact]
    public void The_nickname_the_account_already_has_is_refused_as_taken()
    {
        client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "포커왕" });

        // The owner is not exempt from the check for taken names: asking for 포커왕 twice from one
        // account succeeds once and is then refused.
        Assert.Equal(eResult_Lobby.ERR_NICKNAM_EXISTED, client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "포커왕" }).m_eResult);
    }

    [Fact]
    public void A_coupon_pays_once_per_account_and_unknown_used_and_expired_codes_are_told_apart()
    {
        PROTOCOL_L2C_USE_COUPON_RESP Use(string code) => client.Lobby<PROTOCOL_L2C_USE_COUPON_RESP>(new PROTOCOL_C2L_USE_COUPON_REQ { m_sCoupon = code });

        // Sent with spaces around it and in lower case; it must count as WELCOME2027, which the
        // next line proves by being refused as already used.
        Assert.Equal(eResult_Lobby.SUCCESS, Use(" welcome2027 ").m_eResult);
        Assert.Equal(eResult_Lobby.ERR_ALREADY_USED_COUPON, Use("WELCOME2027").m_eResult);
        Assert.Equal(eResult_Lobby.ERR_EXPIRED_COUPON, Use("NEWYEAR2026").m_eResult);
        Assert.Equal(eResult_Lobby.ERR_INVALID_COUPON_NUM, Use("FREEMONEY").m_eResult);

        // 1,000,000 starting gold plus 100,000 from the coupon. The three refused codes add
        // nothing, and the same sum must be in the answer and on disk.
        Assert.Equal(1_100_000L, client.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!.m_Gold);
        Assert.Equal(1_100_000L, Saved.Gold);
        // Only the code that paid is recorded, in its trimmed upper-case form; the expired and the
        // unknown one are not.
        Assert.Equal(["WELCOME2027"], Saved.UsedCoupons);
    }

    [Theory]
    [InlineData("WELC-OME2-027")]
    [InlineData("CHIP-BONU-S")]
    [InlineData("hous-egif-t")]
    public void A_code_the_coupon_field_sent_in_dashed_groups_pays_once(string sent)
    {
        PROTOCOL_L2C_USE_COUPON_RESP Use() => client.Lobby<PROTOCOL_L2C_USE_COUPON_RESP>(new PROTOCOL_C2L_USE_COUPON_REQ { m_sCoupon = sent });

        Assert.Equal(eResult_Lobby.SUCCESS, Use().m_eResult);
        Assert.Equal(eResult_Lobby.ERR_ALREADY_USED_COUPON, Use().m_eResult);
        // The dashes are dropped and the letters raised before the code is stored: hous-egif-t is
        // kept as HOUSEGIFT. Storing the text as sent would let the same coupon pay again in
        // another grouping.
        Assert.Equal([sent.Replace("-", "", StringComparison.Ordinal).ToUpperInvariant()], Saved.UsedCoupons);
    }

    [Fact]
    public void Only_an_owned_avatar_can_be_worn_and_the_choice_is_kept()
    {
        // Avatar 104 is not among the starter avatars, so it must be refused.
        Assert.Equal(eResult_Lobby.ERR_NOT_HAVE_AVATAR, client.Lobby<PROTOCOL_L2C_USE_AVATAR_RESP>(new PROTOCOL_C2L_USE_AVATAR_REQ { m_iAvatarId = 104 }).m_eResult);
        // Uses the second starter avatar because a new account already wears the first; choosing
        // that one would not show whether the choice was kept.
        var worn = client.Lobby<PROTOCOL_L2C_USE_AVATAR_RESP>(new PROTOCOL_C2L_USE_AVATAR_REQ { m_iAvatarId = StarterKit.Avatars[1] });

        Assert.Equal((eResult_Lobby.SUCCESS, StarterKit.Avatars[1]), (worn.m_eResult, worn.m_iEquipedAvatarId));
        Assert.Equal((int)StarterKit.Avatars[1], Saved.Avatar);
    }

    [Fact]
    public void The_channel_answer_and_the_room_directory_point_at_the_game_server_of_the_game_or_tell_there_is_none()
    {
        var seven = client.Lobby<PROTOCOL_L2C_CHANNEL_INFO_RESP>(new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_GameType = eGameType.SevenPoker, m_GameSubType = eGameSubType.GoldGame, m_iChannelId = 5 });
        var none = client.Lobby<PROTOCOL_L2C_CHANNEL_INFO_RESP>(new PROTOCOL_C2L_CHANNEL_INFO_REQ { m_GameType = eGameType.Baccarat });
        // The directory is reached by HTTP and not over the lobby connection, hence the helper
        // below. It must repeat the room id and give the port of the hold'em server.
        var room = Directory<PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP>(new PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ { m_GameType = eGameType.TexasHoldem, m_RoomId = "r1" });
        var noRoom = Directory<PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP>(new PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ { m_GameType = eGameType.HighLow });

        var channel = seven.m_ChannelInfo!;
        var sevenServer = StandInGameServers.EndPointFor(eGameType.SevenPoker);
        Assert.Equal((eGameType.SevenPoker, eGameSubType.GoldGame, 5u, "127.0.0.1", sevenServer.Port),
            (channel.m_eServerType, channel.m_eGameSubType, channel.m_iChannelID, channel.m_sIP, channel.m_iPort));
        Assert.Equal(eResult_Lobby.ERR_NOT_FIND_CHANNEL, none.m_eResult);
        Assert.Equal((eResult_Lobby.SUCCESS, "r1", "127.0.0.1", StandInGameServers.EndPointFor(eGameType.TexasHoldem).Port), (room.m_eResult, room.m_RoomId, room.m_ip, room.m_port));
        Assert.Equal(eResult_Lobby.ERR_NOT_FIND_CHANNEL, noRoom.m_eResult);
    }

    [Fact]
    public void A_request_the_house_has_no_rule_for_gets_the_catalogues_empty_answer_and_a_note()
    {
        var collections = client.Lobby<PROTOCOL_L2C_AVATAR_COLLECTION_INFO_RESP>(new PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ());

        Assert.Equal(eResult_Lobby.SUCCESS, collections.m_eResult);
        // The list must be present but empty: a null list would be a different answer from one
        // with no entries.
        Assert.NotNull(collections.m_AvatarCollectionList);
        Assert.Empty(collections.m_AvatarCollectionList);
        // The note is awaited for up to two seconds instead of being looked up once, so it need
        // not be in the log at the moment the answer arrives.
        house.Log.WaitFor(e => e.Kind == EntryKind.Note && e.Error!.Contains(nameof(PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ), StringComparison.Ordinal), TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void Attendance_grants_todays_reward_on_the_first_question_only_and_missions_are_listed_and_claimed()
    {
        var first = client.Lobby<PROTOCOL_L2C_ATTENDANCE_INFO_RESP>(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ()).m_AttendanceEventList!.Single();
        var second = client.Lobby<PROTOCOL_L2C_ATTENDANCE_INFO_RESP>(new PROTOCOL_C2L_ATTENDANCE_INFO_REQ()).m_AttendanceEventList!.Single();
        var missions = client.Lobby<PROTOCOL_L2C_MISSION_LIST_RESP>(new PROTOCOL_C2L_MISSION_LIST_REQ()).m_MissionList!;

        // The first question grants the reward but still reports it as not received; the second
        // reports it as received. Asking is therefore what changes the state, and the order of the
        // two requests matters.
        Assert.Equal((0, false, true), (first.m_iEventType, first.m_bRewardReceived, second.m_bRewardReceived));
        Assert.InRange(first.m_iCount, 1, 28);
        Assert.Equal([1, 2, 3, 10, 20], missions.Select(m => m.m_iMissionGroup));
        // Only the result codes of the two claims are checked, not what they pay.
        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_MISSION_REWARD_RESP>(new PROTOCOL_C2L_MISSION_REWARD_REQ { m_iMissionGroup = 1 }).m_eResult);
        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_MISSION_REWARD_ALL_RESP>(new PROTOCOL_C2L_MISSION_REWARD_ALL_REQ()).m_eResult);
    }

    [Fact]
    public void The_login_carries_the_houses_jackpot_and_the_test_hook_pushes_a_new_one_to_every_lobby()
    {
        using var other = HouseClient.InProcess(house);
        var login = other.SignIn("lobbyist2", "password12");

        house.PushJackpot(2_000_000_000, 7_000);

        // The login answer was taken before the push, so it must still carry the old figures.
        Assert.Equal((1_234_567_890UL, 45_678_900UL), (login.m_JackpotMoney, login.m_JackpotGold));
        foreach (var connection in new[] { client, other })
        {
            // The push comes unasked, so the next frame is read straight from each connection.
            // Both lobbies must receive it, whichever of them signed in last.
            var pushed = Assert.IsType<PROTOCOL_L2C_JACKPOT_MONEY_NTF>(connection.Decode(connection.ReadFrame()));
            Assert.Equal((61, 100), ((int)pushed.m_Category, (int)pushed.m_PacketIndex));
            Assert.Equal((2_000_000_000UL, 7_000UL), (pushed.m_JackpotMoney, pushed.m_JackpotGold));
        }
    }

    [Fact]
    public void A_keep_alive_is_not_answered_and_the_connection_check_after_it_is()
    {
        client.Send(new PROTOCOL_C2L_KEEP_ALIVE_NTF { m_UserSeq = User });

        // The check is sent right behind the keep-alive, so a reply to the keep-alive would stand
        // before the check's own answer in the stream.
        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_CHECK_CONNECT_RESP>(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = User }).m_eResult);
        // Silence alone could also mean an unknown request. The absence of a note shows that the
        // house knows this message and leaves it unanswered on purpose.
        Assert.DoesNotContain(house.Log.Snapshot(), e => e.Kind == EntryKind.Note && e.Error!.Contains(nameof(PROTOCOL_C2L_KEEP_ALIVE_NTF), StringComparison.Ordinal));
    }

    [Fact]
    public void Before_the_lobby_login_a_request_is_refused_with_the_session_error_and_the_connection_still_signs_in()
    {
        // This client only opens the lobby connection. The requests below name a real account in
        // m_UserSeq, and must be refused all the same, since it is the login on the connection
        // that counts.
        using var early = HouseClient.InProcess(house);
        early.ConnectLobby(house.Peers.Lobby.EndPoint);

        Assert.Equal(eResult_Lobby.ERR_SESSION, early.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ { m_UserSeq = User }).m_eResult);
        Assert.Equal(eResult_Lobby.ERR_SESSION, early.Lobby<PROTOCOL_L2C_USE_COUPON_RESP>(new PROTOCOL_C2L_USE_COUPON_REQ { m_UserSeq = User, m_sCoupon = "CHIPBONUS" }).m_eResult);
        Assert.Equal(eResult_Lobby.ERR_SESSION, early.Lobby<PROTOCOL_L2C_MISSION_LIST_RESP>(new PROTOCOL_C2L_MISSION_LIST_REQ { m_UserSeq = User }).m_eResult);
        // The refusals must not close the connection: the same one now logs in with the key that
        // the other client got at its sign-in.
        Assert.Equal(eResult_Lobby.SUCCESS, early.LobbyLogin(new PROTOCOL_C2L_LOGIN_REQ { m_UserSeq = User, m_sKey = client.World!.m_sKey }).m_eResult);
        // The account's chips are still 5,000,000,000 after the refused coupon.
        Assert.Equal(5_000_000_000L, Saved.Chip);
    }

    [Fact]
    public void Every_lobby_request_of_the_catalogue_is_answered_with_its_paired_record_or_not_at_all_and_nothing_fails()
    {
        // Finds the requests by reflection, so a new C2L record joins the test by itself if it has
        // a parameterless constructor. Login and logout are left out, and the connection check
        // serves as the end mark in the loop below. The requests go out with default field values.
        var requests = typeof(PROTOCOL_BASE).Assembly.GetTypes()
            .Where(t => t.Name.Contains("C2L_", StringComparison.Ordinal) && typeof(PROTOCOL_BASE).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .Select(t => (PROTOCOL_BASE)Activator.CreateInstance(t)!)
            .Where(r => r is not (PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_LOGOUT_REQ or PROTOCOL_C2L_CHECK_CONNECT_REQ))
            .ToList();
        // Guards against an empty pass: if the name filter stopped matching, the loop would run
        // over nothing and succeed.
        Assert.True(requests.Count > 50, $"only {requests.Count} lobby requests found");

        foreach (var request in requests)
        {
            client.Send(request);
            // A request may rightly get no answer, and waiting for one would hang. The check sent
            // behind it always gets a reply, so whatever arrives before that reply belongs to the
            // request.
            client.Send(new PROTOCOL_C2L_CHECK_CONNECT_REQ());
            var answers = new List<PROTOCOL_BASE>();
            for (var answer = client.Decode(client.ReadFrame())!; answer is not PROTOCOL_L2C_CHECK_CONNECT_RESP; answer = client.Decode(client.ReadFrame())!) answers.Add(answer);

            var name = request.GetType().Name;
            Assert.True(answers.Count <= 1, $"{name} got {answers.Count} answers");
            // A pair shares its category, and the answer's index is the request's plus one:
            // request 100 is answered by 101. The cast is needed because adding to a ushort gives
            // an int.
            Assert.All(answers, answer => Assert.Equal((request.m_Category, (ushort)(request.m_PacketIndex + 1)), (answer.m_Category, answer.m_PacketIndex)));
        }
        Assert.Empty(house.Log.Where(e => e.Kind == EntryKind.ScriptFailed));
    }

    /// <summary>
    /// Posts the request, encoded by the signed-in client, to the house's HTTP lobby address and
    /// decodes the body with the same client. It blocks on the result so that tests can stay
    /// synchronous, and fails if the record is not exactly a T.
    /// </summary>
    private T Directory<T>(PROTOCOL_BASE request) where T : PROTOCOL_BASE
    {
        using var http = new HttpClient();
        using var content = new ByteArrayContent(client.Encode(request));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var answer = http.PostAsync(house.Peers.Document.HttpLobby, content).Result;
        return Assert.IsType<T>(client.Decode(answer.Content.ReadAsByteArrayAsync().Result));
    }
}

/*
 * Checks the play records a house sends in its login and player-info answers, then how one player
 * registers another as recommender. Each test signs clients in to an in-process house over a
 * temporary folder through SignIn, and Saved reads the state file back, so an answer can be held
 * against what is on disk. Where a test needs a state that its client requests do not produce, it
 * edits the account through house.Ledger. xUnit makes a new instance for each test case, so
 * accounts do not carry over from one case to the next.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's play records as the profile reads them, and the recommender registration.</summary>
public sealed class HouseRecordsTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly List<HouseClient> clients = [];

    public HouseRecordsTests() => house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));

    public void Dispose()
    {
        // Clients close before the house they talk to, and the folder goes last because the house
        // keeps its state file there.
        clients.ForEach(c => c.Dispose());
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The login answer is taken before the nickname is set, so the returned Login still shows the
    /// account without it. A null nickname leaves the account unnamed.
    /// </summary>
    private (HouseClient Client, PROTOCOL_L2C_LOGIN_RESP Login) SignIn(string id, string? nickname = null)
    {
        var client = HouseClient.InProcess(house);
        // Listed before signing in, so Dispose closes the client even if the sign-in or the
        // nickname assertion throws.
        clients.Add(client);
        var login = client.SignIn(id, "password12");
        if (nickname is not null)
        {
            Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = nickname }).m_eResult);
        }

        return (client, login);
    }

    /// <summary>
    /// Reads the file while the house is still running, which works because each change is written
    /// at once. Single throws unless exactly one account has the id.
    /// </summary>
    private HouseAccount Saved(string id) => HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts.Single(a => a.LoginId == id);

    [Fact]
    public void The_demo_account_has_a_record_of_every_game_with_todays_counts_and_hands_and_keeps_them_on_disk()
    {
        // The id matters: this account starts with games already played, whereas regular01 in
        // HouseSignInTests shows a play count of one after its first hand.
        var (_, login) = SignIn("demorec01");

        var games = login.m_PlayerInfo!.m_GameInfoList!;
        // The order is checked as well as the set. The indexes used below depend on it: position 1
        // is game type 7 and position 3 is game type 3.
        Assert.Equal([4, 7, 11, 3, 2, 6, 5, 9, 101], games.Select(g => g.m_GameBaseInfo!.m_iGameType));
        Assert.All(games, g => Assert.True(g.m_GameBaseInfo!.m_iPlayCount > 0));
        var texas = games[1];
        // Hands are expected from 10 down to 0 here, while the game at position 3 lists its hands
        // upwards from 0 to 5.
        Assert.Equal(Enumerable.Range(0, 11).Reverse().Select(made => (byte)made), texas.m_vStats!.Select(s => s.m_Made));
        // A hand that has never won must still have its row.
        Assert.Contains(texas.m_vStats!, s => s.m_Win == 0);
        Assert.True(texas.m_GameBaseInfo!.m_iTodayWinCount + texas.m_GameBaseInfo.m_iTodayLoseCount > 0);
        Assert.True(texas.m_GameBaseInfo.m_TopPotChip > 0);
        Assert.Equal([0, 1, 2, 3, 4, 5], games[3].m_vStats!.Select(s => (int)s.m_Made));
        // Both sides are sorted, so this compares which games are saved and not the order they are
        // saved in.
        Assert.Equal(StarterRecords.Games.Order(), Saved("demorec01").Records.Keys.Order());
    }

    [Fact]
    public void A_settled_hand_counts_today_and_the_streak_and_a_new_day_starts_todays_counts_again()
    {
        var (client, _) = SignIn("demorec02");
        var user = client.World!.m_UserSeq;
        // The expected totals are counted from these starting values, so the test holds if the
        // starter numbers change.
        var start = StarterRecords.For(default)[eGameType.SevenPoker];
        // Dates the record yesterday, so the first settlement below meets an old day and has to
        // drop the starting counts for today before adding its own.
        house.Ledger.Change(user, false, account =>
        {
            account.Records[eGameType.SevenPoker].Today = DateOnly.FromDateTime(DateTime.Now).AddDays(-1);
            return true;
        }, changed => changed);

        Assert.True(house.Ledger.Settle(user, eGameType.SevenPoker, 40_000, won: true));
        Assert.True(house.Ledger.Settle(user, eGameType.SevenPoker, 10_000, won: true));
        Assert.True(house.Ledger.Settle(user, eGameType.SevenPoker, -5_000, won: false));

        var poker = client.Lobby<PROTOCOL_L2C_PLAYER_INFO_RESP>(new PROTOCOL_C2L_PLAYER_INFO_REQ()).m_PlayerInfo!.m_GameInfoList!
            .Single(g => g.m_GameBaseInfo!.m_iGameType == (int)eGameType.SevenPoker);
        var counts = poker.m_GameBaseInfo!;
        Assert.Equal((start.Played + 3, start.Won + 2, start.Lost + 1), (counts.m_iPlayCount, counts.m_iWinCount, counts.m_iLoseCount));
        // Today's counts hold just the three hands above. The win money is 40,000, the larger of
        // the two wins, and not their sum of 50,000 or the net 45,000.
        Assert.Equal((2, 1, 0, 40_000L), (counts.m_iTodayWinCount, counts.m_iTodayLoseCount, counts.m_iTodayDrawCount, counts.m_TodayWinMoney));
        // Two wins and then a loss make a streak of 2, which replaces the starting best only if
        // that was shorter.
        Assert.Equal(Math.Max(start.BestStreak, 2), poker.m_iMaxSeqWinCount);
    }

    [Fact]
    public void An_account_made_before_the_records_gets_an_empty_record_of_every_game()
    {
        var (client, _) = SignIn("records03");
        // Emptying the records puts the account in the state of one saved without them. The answer
        // must still list each game, with zero plays and no hand rows.
        house.Ledger.Change(client.World!.m_UserSeq, false, account =>
        {
            account.Records.Clear();
            return true;
        }, changed => changed);

        var games = client.Lobby<PROTOCOL_L2C_PLAYER_INFO_RESP>(new PROTOCOL_C2L_PLAYER_INFO_REQ()).m_PlayerInfo!.m_GameInfoList!;

        Assert.Equal(StarterRecords.Games.Length, games.Count);
        Assert.All(games, g => Assert.Equal((0, 0), (g.m_GameBaseInfo!.m_iPlayCount, g.m_vStats!.Count)));
    }

    /// <summary>
    /// In order: the nickname of the parent01 account, a name from the house's own friend list, a
    /// name nobody has, the player's own nickname, an empty one, and the word that makes the house
    /// answer a server error.
    /// </summary>
    public static TheoryData<string, eResult_Lobby> Nicknames => new()
    {
        { "추천왕", eResult_Lobby.SUCCESS },
        { "바둑왕", eResult_Lobby.SUCCESS },
        { "없는사람", eResult_Lobby.ERR_INVALID_DATA },
        { "새내기", eResult_Lobby.ERR_INVALID_DATA },
        { "", eResult_Lobby.ERR_INVALID_DATA },
        { HouseRelations.ErrorWord, eResult_Lobby.ERR_SERVER },
    };

    [Theory]
    [MemberData(nameof(Nicknames))]
    public void A_recommender_is_registered_by_an_accounts_or_a_friends_nickname_and_only_once(string nickname, eResult_Lobby result)
    {
        // The recommender signs in and takes its nickname first, so the name already belongs to an
        // account when the player registers it.
        var (recommender, _) = SignIn("parent01", "추천왕");
        var (player, _) = SignIn("child01", "새내기");

        var answer = player.Lobby<PROTOCOL_L2C_FRIEND_PARENT_RESP>(new PROTOCOL_C2L_FRIEND_PARENT_REQ { m_Nickname = nickname });

        Assert.Equal(result, answer.m_eResult);
        var user = player.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!;
        var parent = recommender.Lobby<PROTOCOL_L2C_USER_INFO_RESP>(new PROTOCOL_C2L_USER_INFO_REQ()).m_UserInfo!;
        var registered = result == eResult_Lobby.SUCCESS;
        // The relation is the user's own side of the link: the player who registers becomes
        // eChild. A refusal must leave eNone and no parent nickname.
        Assert.Equal((registered ? CUserInfo.eRelation.eChild : CUserInfo.eRelation.eNone, registered ? nickname : ""), (user.m_Relation, user.m_ParentNick));
        // Only the row naming this account makes it a parent. Registering the friend 바둑왕 also
        // succeeds, yet parent01 stays at eNone.
        Assert.Equal(nickname == "추천왕" ? CUserInfo.eRelation.eParent : CUserInfo.eRelation.eNone, parent.m_Relation);
        if (registered)
        {
            // The second try names 추천왕 whichever nickname was registered first. It is refused with
            // 1100, and the file must still hold the first nickname.
            var again = player.Lobby<PROTOCOL_L2C_FRIEND_PARENT_RESP>(new PROTOCOL_C2L_FRIEND_PARENT_REQ { m_Nickname = "추천왕" });
            Assert.Equal(1100, (int)again.m_eResult);
            Assert.Equal(nickname, Saved("child01").ParentNick);
        }
    }
}

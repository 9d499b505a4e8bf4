/*
 * Checks the table of game descriptors that GameKinds holds, and the login records built beside
 * it, without opening a connection. One theory walks a table with a row for each game type and
 * compares keep-alive, login record and leave-safe rule with what Find returns; the others cover
 * scenes, the set of described types, the login contents and the tournament's packet table. The
 * tests share no mutable state, so they can run in any order. A new game type needs a descriptor
 * and a row in both data tables, or its rules go unchecked here.
 */
using Client.Games.Common;
using Client.Net.Game;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games;

/// <summary>Every connection type's rules, as the game connection's tables give them, come from its descriptor.</summary>
public sealed class GameKindTests
{
    /// <summary>
    /// These two words stand in for the FirstAfterScaledSecond flag, so a failing row reads as text
    /// and a game without a keep-alive can carry null instead of a false flag.
    /// </summary>
    private const string AtOnce = "at once";
    private const string AfterScaledSecond = "after a scaled second";

    // Game type, keep-alive routine and its first keep-alive, login record, and the records that make the leave safe
    // among: the leave notice (2:253), the leave-complete notice (2:14), the room list (2:22) and any other record.
    public static TheoryData<GAME_TYPE, string?, string?, Type, string> Games => new()
    {
        { GAME_TYPE.LOW_BADUKI, "Cor_SendAliveCheck_Baduki", AfterScaledSecond, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave" },
        { GAME_TYPE.SEVEN_POKER, "Cor_SendAliveCheck_Poker_HighLow", AtOnce, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave-complete room-list" },
        { GAME_TYPE.BACCARAT, "Cor_SendAliveCheck_Baccarat", AtOnce, typeof(PROTOCOL_C2G_LOGIN_REQ), "" },
        { GAME_TYPE.BLACKJACK, "Cor_SendAliveCheck_BlackJack", AfterScaledSecond, typeof(PROTOCOL_C2G_LOGIN_REQ), "" },
        { GAME_TYPE.HIGH_LOW, "Cor_SendAliveCheck_Poker_HighLow", AtOnce, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave-complete room-list" },
        { GAME_TYPE.TEXASHOLDEM, "Cor_SendAliveCheck_Poker_HighLow", AtOnce, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave-complete room-list" },
        { GAME_TYPE.OMAHAHOLDEM, null, null, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave-complete room-list" },
        { GAME_TYPE.BADUKI_HOLDEM, "Cor_SendAliveCheck_Poker_HighLow", AtOnce, typeof(PROTOCOL_C2G_LOGIN_REQ), "leave-complete room-list" },
        { GAME_TYPE.HOLDEM_TOURNAMENT, "Cor_SendAliveCheck_Tournament", AfterScaledSecond, typeof(PROTOCOL_C2TG_LOGIN_REQ), "leave leave-complete room-list other" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Each_game_type_has_the_keep_alive_login_and_leave_safe_records_of_its_game(
        GAME_TYPE game, string? keepAliveRoutine, string? firstKeepAlive, Type login, string leaveSafe)
    {
        var kind = GameKinds.Find(game);

        Assert.NotNull(kind);
        Assert.Equal(game, kind.Type);
        // Both halves are null when the descriptor has no KeepAlive, as in the OMAHAHOLDEM row, so
        // a routine added there fails the row as surely as a renamed one.
        Assert.Equal(
            (keepAliveRoutine, firstKeepAlive),
            (kind.KeepAlive?.RoutineName, kind.KeepAlive is null ? null : kind.KeepAlive.FirstAfterScaledSecond ? AfterScaledSecond : AtOnce));
        // IsType accepts the exact type only, so a record derived from the expected login would
        // fail.
        Assert.IsType(login, GameLogin.Record(game));
        Assert.Equal(leaveSafe, LeaveSafeRecords(kind.LeaveSafe));
    }

    [Fact]
    public void Nine_game_types_have_a_descriptor_and_none_has_none()
    {
        // Sorting the shipped types makes their order in the list irrelevant, while a missing or
        // doubled descriptor still breaks the equality.
        Assert.Equal(Enum.GetValues<GAME_TYPE>().Where(t => t != GAME_TYPE.NONE), GameKinds.Shipped.Select(k => k.Type).Order());
        Assert.Null(GameKinds.Find(GAME_TYPE.NONE));
        Assert.Null(GameKinds.Find((GAME_TYPE)10));
        // A type without a descriptor still gets a login record: the common one, not null and not
        // the tournament's.
        Assert.IsType<PROTOCOL_C2G_LOGIN_REQ>(GameLogin.Record(GAME_TYPE.NONE));
    }

    [Fact]
    public void The_login_carries_the_world_logins_user_and_session_key_and_is_never_an_ai()
    {
        var game = Assert.IsType<PROTOCOL_C2G_LOGIN_REQ>(GameLogins.Game(7001, "key"));
        var tournament = Assert.IsType<PROTOCOL_C2TG_LOGIN_REQ>(GameLogins.Tournament(7001, "key"));

        Assert.Equal((7001L, false, "key"), (game.m_UserSeq, game.m_bIsAI, game.m_sKey));
        Assert.Equal((7001L, false, "key"), (tournament.m_UserSeq, tournament.m_bIsAI, tournament.m_sKey));
    }

    /// <summary>
    /// The expected GameScenes is built afresh for each row, so the comparison depends on that type
    /// having value equality.
    /// </summary>
    [Theory]
    [InlineData(GAME_TYPE.LOW_BADUKI, "Baduki", "Baduki_pc")]
    [InlineData(GAME_TYPE.SEVEN_POKER, "Poker", "Poker_pc")]
    [InlineData(GAME_TYPE.HIGH_LOW, "Highlow", "Highlow_pc")]
    [InlineData(GAME_TYPE.TEXASHOLDEM, "Holdem", "Holdem")]
    [InlineData(GAME_TYPE.OMAHAHOLDEM, "Holdem", "Holdem")]
    [InlineData(GAME_TYPE.BADUKI_HOLDEM, "Holba", "Holba")]
    [InlineData(GAME_TYPE.HOLDEM_TOURNAMENT, "Tournament_Holdem", "Tournament_Holdem")]
    [InlineData(GAME_TYPE.BLACKJACK, "BlackJack", "BlackJack")]
    [InlineData(GAME_TYPE.BACCARAT, "Baccarat_new", "Baccarat_new")]
    public void Each_game_is_played_in_its_scene_on_phones_and_on_the_pc(GAME_TYPE game, string phone, string pc) =>
        Assert.Equal(new GameScenes(phone, pc), GameKinds.Find(game)!.Scenes);

    [Fact]
    public void The_tournament_connection_installs_the_tournament_packet_table() =>
        Assert.IsType<Client.Games.Tournament.Table.CHoldemTournament_packetH>(GameKinds.Find(GAME_TYPE.HOLDEM_TOURNAMENT)!.PacketTable!());

    /// <summary>
    /// Asks the rule about one sample record per name and joins the names it marks. The names come
    /// out in the order of this array, so expectations must keep it: a rule marking the second and
    /// third samples gives "leave-complete room-list", and one marking none gives an empty string.
    /// The emoticon notice serves as the sample for any other record.
    /// </summary>
    private static string LeaveSafeRecords(LeaveSafeRule rule) => string.Join(' ', new (string Name, Type Record)[]
    {
        ("leave", typeof(PROTOCOL_G2C_LEAVE_NTF)),
        ("leave-complete", typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF)),
        ("room-list", typeof(PROTOCOL_G2C_ROOM_LIST_RESP)),
        ("other", typeof(PROTOCOL_G2C_EMOTICON_NTF)),
    }.Where(candidate => rule.Marks(candidate.Record)).Select(candidate => candidate.Name));
}

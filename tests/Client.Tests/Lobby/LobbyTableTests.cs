/*
 * Checks how incoming lobby records are dispatched: which handler each one reaches, whether the
 * common result check can stop it first, and how the count of open requests changes. Rows lists
 * the registrations once, and two data methods turn it into cases, one for all rows and one for
 * those where the check can be observed. The constructor swaps recording families into the world,
 * so dispatching a record leaves the handler's name in the reached list instead of running the
 * real handler. The remaining tests dispatch records with no row, with the wrong class or in
 * another scene, and check the names given to packet indexes.
 */
using System.Globalization;
using Client.Lobby;
using Client.Tests.Lobby.Support;
using Common.Protocol;

namespace Client.Tests.Lobby;

public sealed class LobbyTableTests : IDisposable
{
    private readonly LobbyRig rig = new();

    // Recording families show which handler each record reaches, and whether the table's check let it through.
    private readonly List<string> reached;

    /// <summary>
    /// The replacement has to happen before the first dispatch. The returned list is the live one:
    /// it is empty at this point and is read again after each dispatch, so it must not be copied
    /// here.
    /// </summary>
    public LobbyTableTests() => reached = RecordingFamily.ReplaceAll(rig.Net.World);

    public void Dispose() => rig.Dispose();

    /// <summary>How a row's handler uses the common result check.</summary>
    public enum Check
    {
        /// <summary>No check: the handler runs whatever the result.</summary>
        None,

        /// <summary>The check runs first and a handled code stops the handler.</summary>
        First,

        /// <summary>The handler runs the check itself, after work of its own or a code it tells first.</summary>
        After,
    }

    /// <summary>Every registration of the lobby table: key, record class, handler, check, and whether a later family handles it.</summary>
    private static readonly Row[] Rows =
    [
        new("51:5", typeof(PROTOCOL_L2C_LOGIN_RESP), "AUTH_LOGIN_RESP", Check.First, false),
        new("51:7", typeof(PROTOCOL_L2C_RELOGIN_RESP), "RELOGIN_RESP", Check.First, false),
        new("51:9", typeof(PROTOCOL_L2C_LOGOUT_RESP), "LOGOUT_RESP", Check.None, false),
        new("51:13", typeof(PROTOCOL_L2C_CHECK_CONNECT_RESP), "AUTH_CHECK_CONNECT_RESP", Check.None, false),
        new("61:108", typeof(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF), "L2C_CERTIFICATE_RENEW_NTF", Check.None, true),
        new("62:2", typeof(PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP), "REQUEST_MEMBERS_CHIP_REFIL_RESP", Check.First, true),
        new("62:4", typeof(PROTOCOL_L2C_USE_SAFE_RESP), "USE_SAFE_RESP", Check.None, true),
        new("62:6", typeof(PROTOCOL_L2C_WITHRAW_RESP), "REQUEST_WITHRAW_RESP", Check.First, true),
        new("62:8", typeof(PROTOCOL_L2C_FREE_CHARGE_RESP), "REQUEST_FREE_CHARGE_RESP", Check.None, true),
        new("62:10", typeof(PROTOCOL_L2C_USE_COUPON_RESP), "REQUEST_USE_COUPON_RESP", Check.First, true),
        new("62:12", typeof(PROTOCOL_L2C_USE_SAFE_CHIP_RESP), "CHIP_USE_SAFE_RESP", Check.First, true),
        new("62:14", typeof(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP), "RakeBack_Ack", Check.First, true),
        new("62:16", typeof(PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP), "L2C_CHANGE_LOSECHIP_TYPE_RESP", Check.First, true),
        new("55:6", typeof(PROTOCOL_L2C_AVATAR_LIST_RESP), "READ_AVATAR_LIST_RESP", Check.First, true),
        new("55:2", typeof(PROTOCOL_L2C_ITEM_LIST_RESP), "READ_ITEM_LIST_RESP", Check.First, true),
        new("55:4", typeof(PROTOCOL_L2C_PRESENT_LIST_RESP), "READ_PRESENT_LIST_RESP", Check.First, true),
        new("55:8", typeof(PROTOCOL_L2C_READ_ALL_RESP), "READ_ALL_TYPE_RESP", Check.First, true),
        new("55:10", typeof(PROTOCOL_L2C_USE_ITEM_RESP), "USE_INVENTORY_ITEM_RESP", Check.After, true),
        new("55:16", typeof(PROTOCOL_L2C_USE_AVATAR_RESP), "EQUIP_AVATAR_RESP", Check.First, true),
        new("55:14", typeof(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP), "RECEIVE_ALL_PRESENT_RESP", Check.First, true),
        new("55:12", typeof(PROTOCOL_L2C_RECV_PRESENT_RESP), "RECEIVE_PRESENT_RESP", Check.First, true),
        new("55:20", typeof(PROTOCOL_L2C_AVATAR_COLLECTION_INFO_RESP), "READ_AVATAR_COLLECTION_INFO_RESP", Check.None, false),
        new("55:18", typeof(PROTOCOL_L2C_AVATAR_COLLECTIOM_REWARD_RESP), "REQUEST_AVATAR_COLLECTIOM_REWARD_RESP", Check.None, false),
        new("55:22", typeof(PROTOCOL_L2C_USE_SEED_TICKET_RESP), "L2C_USE_SEED_TICKET_RESP", Check.First, true),
        new("59:3", typeof(PROTOCOL_L2C_POST_LIST_RESP), "RAED_POST_LIST_RESP", Check.First, true),
        new("59:5", typeof(PROTOCOL_L2C_READ_POST_RESP), "READ_POST_MESSAGE_RESP", Check.First, true),
        new("53:3", typeof(PROTOCOL_L2C_ATTENDANCE_INFO_RESP), "READ_ATTENDANCE_EVENT_INFO_RESP", Check.First, true),
        new("53:7", typeof(PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP), "UPDATE_MEMBERS_ATTENDANCE_REWARD_RESP", Check.First, true),
        new("53:17", typeof(PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP), "UPDATE_FREE_CHARGE_VIDEO_COUNT_RESP", Check.First, true),
        new("53:9", typeof(PROTOCOL_L2C_TIMEBONUS_REWARD_RESP), "UPDATE_TIMEBONUS_EVENT_REWARD_RESP", Check.First, true),
        new("53:11", typeof(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP), "UPDATE_TIMEBONUS_EVENT_TICKET_RESP", Check.First, true),
        new("53:15", typeof(PROTOCOL_L2C_USE_ROULETTE_RESP), "UPDATE_USE_ROULETTE_TICKET_RESP", Check.First, true),
        new("52:7", typeof(PROTOCOL_L2C_PLAYER_INFO_RESP), "PLAYER_INFO_RESP", Check.First, true),
        new("52:5", typeof(PROTOCOL_L2C_USER_INFO_RESP), "USER_INFO_RESP", Check.First, true),
        new("52:11", typeof(PROTOCOL_L2C_OPTION_INFO_RESP), "OPTION_INFO_RESP", Check.First, true),
        new("52:13", typeof(PROTOCOL_L2C_UPDATE_OPTION_RESP), "UPDATE_OPTION_INFO_RESP", Check.First, false),
        new("52:9", typeof(ROTOCOL_L2C_MONEY_INFO_RESP), "MONEY_INFO_RESP", Check.After, true),
        new("52:15", typeof(PROTOCOL_L2C_UPDATE_NICKNAME_RESP), "UPDATE_NICKNAME_RESP", Check.None, true),
        new("52:17", typeof(PROTOCOL_L2C_CHANNEL_INFO_RESP), "READ_CHANNEL_INFO_RESP", Check.First, true),
        new("52:1", typeof(PROTOCOL_L2C_ERROR_NTF), "SERVER_ERROR_REQ", Check.None, false),
        new("52:29", typeof(PROTOCOL_L2C_SPOTLIGHT_RESP), "PROTOCOL_L2C_SPOTLIGHT_RESP", Check.None, true),
        new("58:3", typeof(PROTOCOL_L2C_FRIEND_LIST_RESP), "READ_FRIEND_LIST", Check.After, true),
        new("58:7", typeof(PROTOCOL_L2C_FRIEND_RECOMMEND_RESP), "READ_FRIEND_LIST_RECOMMEND", Check.After, true),
        new("58:15", typeof(PROTOCOL_L2C_FRIEND_REQUEST_RESP), "UPDATE_FRIEND_REQUEST", Check.First, true),
        new("58:11", typeof(PROTOCOL_L2C_FRIEND_PROFILE_RESP), "READ_FRIEND_PROFILE", Check.First, true),
        new("58:9", typeof(PROTOCOL_L2C_FRIEND_SEARCH_RESP), "READ_FRIEND_SEARCH", Check.First, true),
        new("58:13", typeof(PROTOCOL_L2C_FRIEND_DELETE_RESP), "UPDATE_FRIEND_DELETE", Check.First, true),
        new("58:21", typeof(PROTOCOL_L2C_FRIEND_PRESENT_RESP), "UPDATE_FRIEND_PRESENT", Check.First, true),
        new("58:23", typeof(PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP), "UPDATE_FRIEND_PRESENT_ALL", Check.First, true),
        new("57:3", typeof(PROTOCOL_L2C_MISSION_LIST_RESP), "RAED_MISSION_LIST_RESP", Check.None, true),
        new("57:5", typeof(PROTOCOL_L2C_MISSION_REWARD_RESP), "UPDATE_MISSION_REWARD_RESP", Check.First, true),
        new("57:7", typeof(PROTOCOL_L2C_MISSION_REWARD_ALL_RESP), "UPDATE_MISSION_REWARD_ALL_RESP", Check.First, true),
        new("61:100", typeof(PROTOCOL_L2C_JACKPOT_MONEY_NTF), "JACKPOT_MONEY_REQ", Check.None, true),
        new("61:101", typeof(PROTOCOL_L2C_DAILY_RESET_NTF), "DAILY_RESET_REQ", Check.None, true),
        new("61:102", typeof(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF), "BROADCAST_FRIEND_INVITE_REQ", Check.None, true),
        new("61:104", typeof(PROTOCOL_L2C_KICK_NTF), "BROADCAST_KICK_REQ", Check.None, true),
        new("56:2", typeof(PROTOCOL_L2C_RESERVE_BUY_RESP), "RESERVE_BUY_RESP", Check.First, true),
        new("56:4", typeof(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP), "VERIFY_BILLING_RESP", Check.First, true),
        new("56:6", typeof(PROTOCOL_L2C_BUY_ITEM_RESP), "BUY_NORMAL_ITEM_RESP", Check.First, true),
        new("56:8", typeof(PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP), "VERIFY_ONESTORE_BILLING_RESP", Check.First, true),
        new("56:16", typeof(PROTOCOL_L2C_BUY_LOTTERY_RESP), "L2C_BUY_LOTTERY_RESP", Check.None, true),
        new("56:12", typeof(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP), "VERIFY_PC_BILLING_RESP", Check.After, true),
        new("56:14", typeof(PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP), "NOT_PROVIDED_PC_BILL_RESP", Check.None, false),
        new("61:105", typeof(PROTOCOL_L2C_JACKPOT_NTF), "RESERVE_JACKPOT_RESP", Check.None, true),
        new("61:106", typeof(PROTOCOL_L2C_NOTICE_NTF), "CHECK_NOTICE", Check.None, true),
        new("61:107", typeof(PROTOCOL_L2C_CREATED_ROOM_NTF), "L2C_CREATED_ROOM_NTF", Check.None, true),
        new("52:25", typeof(PROTOCOL_L2C_ROOMLIST_RESP), "L2C_ROOMLIST_RESP", Check.First, true),
        new("90:5", typeof(PROTOCOL_TL2C_BLIND_TABLE_RESP), "TL2C_BLIND_TABLE_RESP", Check.None, true),
        new("90:9", typeof(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP), "TL2C_TOURNAMENT_USERDATA_RESP", Check.None, true),
        new("52:31", typeof(PROTOCOL_L2C_CHANGE_NATION_RESP), "L2C_CHANGE_NATION_RESP", Check.First, true),
        new("58:25", typeof(PROTOCOL_L2C_FRIEND_PARENT_RESP), "UPDATE_L2C_FRIEND_PARENT_RESP", Check.None, true),
    ];

    /// <summary>
    /// Splits each row into plain values, because Row is private and cannot appear in a public
    /// test's parameters. The Check column is left out, since this theory sends records with an
    /// untouched result.
    /// </summary>
    public static TheoryData<string, Type, string, bool> Handlers()
    {
        var data = new TheoryData<string, Type, string, bool>();
        foreach (var row in Rows)
        {
            data.Add(row.Key, row.Record, row.Handler, row.Later);
        }

        return data;
    }

    /// <summary>The rows handed to a later family whose record carries a result.</summary>
    public static TheoryData<Type, string, Check> ChecksBeforeLaterHandlers()
    {
        // Rows with Later set to false are skipped because no recording handler stands in for
        // them, so a stopped handler and a finished one would look the same.
        var data = new TheoryData<Type, string, Check>();
        // GetField finds public fields only and returns null when there is none, which drops the
        // records that carry no result to set. Rows marked None stay in if their record has the
        // field: for them the point is that a bad result does not stop the handler.
        foreach (var row in Rows.Where(r => r.Later && r.Record.GetField("m_eResult") is not null))
        {
            data.Add(row.Record, row.Handler, row.Check);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Handlers))]
    public void Every_lobby_record_reaches_its_handler_and_counts_as_an_answer_unless_it_is_a_broadcast(string key, Type recordType, string handler, bool later)
    {
        // The record is created with its default values, so its result is the default one too.
        // Rows marked First still expect their handler to be reached, which means that the check
        // must let the default through.
        var record = (PROTOCOL_BASE)Activator.CreateInstance(recordType)!;
        // Ties the key written in the row to the numbers the record class itself reports, as
        // "category:index" in decimal: 62:4 means category 62 and packet index 4. A slip in either
        // place fails here, before anything is dispatched.
        Assert.Equal(key, $"{(int)record.Category}:{record.PacketIndex}");
        // One open request, so that an answer shows as 0 and a broadcast as an unchanged 1.
        rig.Lobby.m_loadingPacket = 1;

        rig.Dispatch(record);

        // The category decides and not the name: PROTOCOL_L2C_ERROR_NTF is called a notification,
        // but its key 52:1 puts it in the common category, so it takes one off the count like any
        // answer.
        Assert.Equal(record.Category == ePROTOCOL_CATEGORY.CL_BROADCAST ? 1 : 0, rig.Lobby.m_loadingPacket);
        // The whole list is compared, so a record that reaches a second handler fails as well.
        // Rows whose handler is not in a later family must leave the list empty, and for them the
        // count above is the only sign that the record was accepted.
        Assert.Equal(later ? new[] { handler } : [], reached);
    }

    /// <summary>
    /// Covers the order of check and handler. The result is the same for all rows, so the only
    /// thing that differs is what the row says about the check.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChecksBeforeLaterHandlers))]
    public void A_session_ending_result_stops_exactly_the_handlers_that_check_it_first(Type recordType, string handler, Check check)
    {
        var record = (PROTOCOL_BASE)Activator.CreateInstance(recordType)!;
        // Set by reflection because the record class is known only at run time. The field is
        // certain to exist, since ChecksBeforeLaterHandlers has already dropped the classes
        // without it.
        recordType.GetField("m_eResult")!.SetValue(record, eResult_Lobby.ERR_SESSION);

        rig.Dispatch(record);

        // Rows marked After expect their handler to be reached just like those marked None: their
        // check is made inside the handler, and the recording family has replaced that handler.
        Assert.Equal(check == Check.First ? [] : new[] { handler }, reached);
        // The box comes from the common check, so it appears once where the check runs first.
        // Moving a row between First and After therefore changes both expectations.
        Assert.Equal(check == Check.First ? 1 : 0, rig.Presenter.Boxes.Count);
    }

    /// <summary>
    /// The first three use categories that have rows, but with an index that has none; 200:1 uses a
    /// category that does not occur in Rows at all. Both ways of missing the table must end the
    /// same.
    /// </summary>
    public static TheoryData<string> UnknownKeys => ["51:3", "51:15", "52:4", "200:1"];

    [Theory]
    [MemberData(nameof(UnknownKeys))]
    public void A_record_without_a_row_is_dropped_and_leaves_the_count_and_the_panel_alone(string key)
    {
        var parts = key.Split(':');
        // There is no record class for these keys, so a bare base record is given the two numbers
        // by hand. The cast takes any number, including one the enumeration does not name.
        var record = new PROTOCOL_BASE { m_Category = (ePROTOCOL_CATEGORY)ushort.Parse(parts[0], CultureInfo.InvariantCulture), m_PacketIndex = ushort.Parse(parts[1], CultureInfo.InvariantCulture) };
        // The count and the panel are both put into a state that a handled answer could change, so
        // that leaving them alone is visible.
        rig.Lobby.m_loadingPacket = 1;
        rig.Presenter.Loading_Panel_Manual!.SetActive(true);

        rig.Dispatch(record);

        Assert.Equal((1, true), (rig.Lobby.m_loadingPacket, rig.Presenter.Loading_Panel_Manual.ActiveSelf));
        Assert.Empty(reached);
    }

    [Fact]
    public void A_record_of_another_class_under_a_known_key_is_counted_then_dropped_and_the_next_one_is_handled()
    {
        // Two open requests, one for each record below: the rejected record takes the count to 1
        // and the good one takes it to 0. If the rejected one were not counted, 1 would be left.
        rig.Lobby.m_loadingPacket = 2;

        // Uses the key of the user info answer, 52:5, but with the base class, so the row is found
        // and only the class is wrong.
        rig.Dispatch(new PROTOCOL_BASE { m_Category = ePROTOCOL_CATEGORY.CL_COMMON, m_PacketIndex = 5 });
        rig.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP());

        Assert.Equal(0, rig.Lobby.m_loadingPacket);
        // The message gives the category as a number and the index by its name, so it depends on
        // the names that the IndexType test below checks.
        Assert.Contains(rig.Net.LogLines, l => l.Contains("lobby record PROTOCOL_BASE under 52:L2C_USER_INFO_RESP is not a PROTOCOL_L2C_USER_INFO_RESP; dropped", StringComparison.Ordinal));
        // Only the second record may show up, which proves both that the first was dropped and
        // that dropping it did not stop the dispatching.
        Assert.Equal(["USER_INFO_RESP"], reached);
    }

    [Fact]
    public void In_the_slot_game_the_count_goes_down_below_zero_but_the_panel_is_left_to_the_game()
    {
        // The scene has to be loaded before the record is dispatched, because the rule for the
        // panel depends on the scene that is current at that moment.
        rig.Net.Host.LoadScene("Slot_Game");
        rig.Presenter.Loading_Panel_Manual!.SetActive(true);

        rig.Dispatch(new PROTOCOL_L2C_USER_INFO_RESP());

        // No request was made in this test, so a single answer takes the count from 0 to -1: it is
        // not held at zero. The panel was switched on above and must still be on.
        Assert.Equal((-1, true), (rig.Lobby.m_loadingPacket, rig.Presenter.Loading_Panel_Manual.ActiveSelf));
    }

    /// <summary>
    /// Covers the three outcomes: a known pair gives the enumeration's name, an index without a
    /// name in a known category gives the number as text, and a category without an enumeration
    /// gives null. The last case uses 90:5, which does have a row in the table, so callers must
    /// expect null for records that are handled normally.
    /// </summary>
    [Theory]
    [InlineData(51, 5, "L2C_LOGIN_RESP")]
    [InlineData(61, 104, "L2C_KICK_NTF")]
    [InlineData(52, 250, "250")]
    [InlineData(90, 5, null)]
    public void Index_names_come_from_the_lobby_enumeration_of_the_category(ushort category, ushort index, string? name) =>
        Assert.Equal(name, PacketHandler_Lobby.IndexType(category, index));

    /// <summary>
    /// Key is the category and the packet index in decimal, joined by a colon. Handler must match
    /// the name that the recording family writes down, and Later says whether such a family
    /// receives the record, which decides if the name is expected in the reached list.
    /// </summary>
    private sealed record Row(string Key, Type Record, string Handler, Check Check, bool Later);
}

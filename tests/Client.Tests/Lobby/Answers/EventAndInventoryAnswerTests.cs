/*
 * Dispatches answers about attendance, quests, presents and items to the lobby and checks the
 * toasts, boxes, stored lists and screen calls that follow. Each test gets a fresh LobbyRig, fills
 * the state the answer will meet, dispatches one record and reads the rig's recorders. Item
 * answers also depend on a queue of tags that must be filled before the dispatch, because the tag
 * decides which screen call shows the answer. Only the quest reward test connects to the server,
 * since it checks a request sent in return.
 */
using Client.Lobby;
using Client.Services;
using Client.Tests.Lobby.Support;
using Common.Protocol;

namespace Client.Tests.Lobby.Answers;

public sealed class EventAndInventoryAnswerTests : IDisposable
{
    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Three entries but two types: type 0 comes twice, with counts 3 and 9, to show which one is
    /// kept. The list is shared by the tests and only read.
    /// </summary>
    private static readonly List<CAttendanceEventInfo> TwoEvents =
    [
        new() { m_iEventType = 0, m_iCount = 3 },
        new() { m_iEventType = 4, m_iCount = 1 },
        new() { m_iEventType = 0, m_iCount = 9 },
    ];

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("x202003y", false)]
    [InlineData("202405", true)]
    public void An_attendance_answer_sets_the_monthly_flag_by_its_month_text_and_opens_the_month_page(string? month, bool monthly)
    {
        rig.Dispatch(new PROTOCOL_L2C_ATTENDANCE_INFO_RESP { m_sAttendance = month, m_AttendanceEventList = TwoEvents });

        // The flag is first cleared and then set from the month text. For "202405" the calls are
        // False, True and then the month page; for a missing, empty or unsuitable text the second
        // is False as well.
        Assert.Equal(["UI_Attend_Set(False)", $"UI_Attend_Set({monthly})", "GetAttandDay(False)"], rig.Calls);
        // Sorted before comparing, since a dictionary promises no order of its keys.
        Assert.Equal([0, 4], rig.Screens.attendanceEventInfo_dic.Keys.Order());
        // The later entry of a type replaces the earlier one, so type 0 ends with 9 and not 3.
        Assert.Equal(9, rig.Screens.attendanceEventInfo_dic[0].m_iCount);
    }

    [Fact]
    public void An_attendance_answer_without_events_changes_nothing()
    {
        // An entry of another type is put in first; it would be gone if the answer cleared the
        // dictionary before looking at its events.
        rig.Screens.attendanceEventInfo_dic[2] = new CAttendanceEventInfo();

        // The month text is one that sets the flag elsewhere, so only the empty event list can be
        // why nothing happens.
        rig.Dispatch(new PROTOCOL_L2C_ATTENDANCE_INFO_RESP { m_sAttendance = "202405", m_AttendanceEventList = [] });

        Assert.Empty(rig.Calls);
        Assert.Single(rig.Screens.attendanceEventInfo_dic);
    }

    [Fact]
    public void A_month_text_that_is_no_plain_name_still_marks_the_month_but_loads_no_file()
    {
        rig.Net.World.CreateRoot("CTableManager").AddBehaviour<Client.Tables.CTableManager>();

        rig.Dispatch(new PROTOCOL_L2C_ATTENDANCE_INFO_RESP { m_sAttendance = "../../202405", m_AttendanceEventList = TwoEvents });

        // The flag and the table load are decided apart: the text marks the month although it is
        // then refused as a file prefix for its path characters.
        Assert.True(rig.Screens.m_isMonthly_Event);
        Assert.Contains(rig.Net.LogLines, l => l.Contains("monthly table prefix '../../202405' refused", StringComparison.Ordinal));
    }

    /// <summary>A result, the toasts it shows, and the screen calls (asking again empties the present list first).</summary>
    public static TheoryData<eResult_Lobby, string[], string[]> QuestRewards => new()
    {
        { eResult_Lobby.SUCCESS, ["보관함으로 보상이 지급되었습니다."], ["Resp_getreward", "Default_List"] },
        { eResult_Lobby.ERR_ALREADY_RECEIVED_REWARD, ["이미 보상을 받았습니다."], ["Default_List"] },
        { eResult_Lobby.ERR_NOT_ENOUGH_CHIP, [], [] },
    };

    [Theory]
    [MemberData(nameof(QuestRewards))]
    public void A_quest_reward_answer_toasts_its_outcome_and_asks_for_the_quests_again_unless_it_failed_otherwise(eResult_Lobby result, string[] toasts, string[] calls)
    {
        // The server has to be connected to see whether the quest list is requested again.
        rig.Connect();

        rig.Dispatch(new PROTOCOL_L2C_MISSION_REWARD_RESP { m_eResult = result });

        Assert.Equal(calls, rig.Calls);
        Assert.Equal(toasts.Select(t => new Net.Support.RecordingPresenter.Toast(t, 1.5f, 0f, 0)), rig.Presenter.Toasts);
        // The rows with a toast are the same ones that ask again, so the toast count also selects
        // the expectation about the request.
        if (toasts.Length > 0)
        {
            rig.Server.WaitForRecord<PROTOCOL_C2L_MISSION_LIST_REQ>();
        }
        else
        {
            // There is nothing to wait for when no request is expected, so a short time passes
            // before the server's records are checked.
            rig.Net.StepSeconds(0.1f);
            Assert.Empty(rig.Server.Records<PROTOCOL_C2L_MISSION_LIST_REQ>());
        }
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, "클래스 출석보상 선물 도착!\r\n보관함에서 확인하세요.")]
    [InlineData(eResult_Lobby.ERR_NOT_YET_EVENT, null)]
    public void A_class_attendance_reward_is_toasted_only_when_it_arrived(eResult_Lobby result, string? toast)
    {
        // A refusal leaves no toast at all, not even one that names the failure.
        rig.Dispatch(new PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP { m_eResult = result });

        Assert.Equal(toast is null ? [] : [new Net.Support.RecordingPresenter.Toast(toast, 1.5f, 0f, 0)], rig.Presenter.Toasts);
    }

    [Fact]
    public void A_video_count_is_kept_redrawn_and_its_result_goes_to_the_video_reward()
    {
        // Sent with a failure on purpose: the count of 4 is still taken over and redrawn, and only
        // then does the reward get the result, as number 2002.
        rig.Dispatch(new PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP { m_eResult = eResult_Lobby.ERR_OVER_LIMIT_FREE_CHARGE_VIDEO, m_iFreeChargeVideoCount = 4 });

        Assert.Equal(4, rig.Lobby.m_FreeChargeVideoCount);
        Assert.Equal(["GetFreeChargeCount", "Reward(2002)"], rig.Calls);
    }

    /// <summary>
    /// Success opens the presents without a toast, the two limits toast without opening them, and
    /// any other failure tested here does neither.
    /// </summary>
    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, null, "Post_Recive_Item")]
    [InlineData(eResult_Lobby.ERR_OVER_LIMIT_CHIP, "보유하신 칩을 초과하였습니다.", null)]
    [InlineData(eResult_Lobby.ERR_OVER_LIMIT_GOLD, "보유하신 골드를 초과하였습니다.", null)]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_CHIP, null, null)]
    public void A_present_list_answer_shows_the_presents_or_the_limit_it_hit(eResult_Lobby result, string? toast, string? call)
    {
        rig.Dispatch(new PROTOCOL_L2C_PRESENT_LIST_RESP { m_eResult = result });

        Assert.Equal(toast is null ? [] : [new Net.Support.RecordingPresenter.Toast(toast, 1.5f, 0f, 0)], rig.Presenter.Toasts);
        Assert.Equal(call is null ? [] : [call], rig.Calls);
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, true)]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_CHIP, false)]
    public void A_full_inventory_answer_replaces_the_lists_only_on_success_but_always_reports_its_result(eResult_Lobby result, bool replaced)
    {
        // Kept to compare by reference: after a failure the screen must still hold this same list,
        // although the answer carried a new one.
        var oldItems = rig.Screens.itemInfo_list;
        var items = new List<CItemInfo> { new() };

        rig.Dispatch(new PROTOCOL_L2C_READ_ALL_RESP { m_eResult = result, m_ItemList = items, m_PresentList = [] });

        Assert.Same(replaced ? items : oldItems, rig.Screens.itemInfo_list);
        // The update flag reads false once the lists were replaced and true after a failure.
        Assert.Equal(!replaced, rig.Screens.m_IsUpdate_Item);
        var code = (int)result;
        // Both reports carry the result in either case, presents before items; success puts
        // OnClickMembers in front of them.
        Assert.Equal(replaced ? ["OnClickMembers", $"GetPresentList({code})", $"GetItemList({code})"] : [$"GetPresentList({code})", $"GetItemList({code})"], rig.Calls);
    }

    [Fact]
    public void An_item_list_is_kept_and_its_tag_shows_it()
    {
        // The answer is shown by way of the queued tag, so the tag must be there before the
        // dispatch.
        rig.Tags.item_que.Enqueue(PacketEnum.ITEMLIST.GETLIST);
        var items = new List<CItemInfo> { new() };

        rig.Dispatch(new PROTOCOL_L2C_ITEM_LIST_RESP { m_ItemList = items });

        Assert.Same(items, rig.Screens.itemInfo_list);
        Assert.Equal(["GetItemList(0)"], rig.Calls);
    }

    [Fact]
    public void A_safe_extension_over_the_limit_shows_the_whole_days_left_spends_its_tag_and_refreshes_nothing()
    {
        var now = rig.Net.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Ends 3.9 days ahead by the rig's clock, which is 336,960 seconds. The box must say 3, so
        // the part of a day is dropped and not rounded up to 4.
        rig.Lobby.m_moneyInfio = new CMoneyInfo { m_iSafeEndTime = (uint)(now + (long)(3.9 * 86_400)) };
        // Two tags are queued so that the single one left at the end proves that exactly one was
        // spent.
        rig.Tags.useItem_que.Enqueue(PacketEnum.USEITEM.NORMAL);
        rig.Tags.useItem_que.Enqueue(PacketEnum.USEITEM.NORMAL);

        rig.Dispatch(new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = eResult_Lobby.ERR_MEMBERS_OVER_DATE });

        var box = rig.Presenter.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "기간 연장 초과", "기간 연장은 최대 99일을 초과할 수 없습니다.\n금고 강화권 (남은일수 : 3 일)"), (box.type, box.title, box.body));
        Assert.Empty(rig.Calls);
        Assert.Single(rig.Tags.useItem_que);
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, true, 0)]
    [InlineData(eResult_Lobby.ERR_SESSION, false, 1)]
    public void An_item_use_answer_goes_through_the_check_to_its_tag(eResult_Lobby result, bool shown, int boxes)
    {
        // ERR_SESSION is stopped by the common check, which opens a box instead of calling
        // GetUseItem. The tag is spent all the same; left behind, it would be matched to the next
        // answer.
        rig.Tags.useItem_que.Enqueue(PacketEnum.USEITEM.NORMAL);

        rig.Dispatch(new PROTOCOL_L2C_USE_ITEM_RESP { m_eResult = result });

        Assert.Equal(shown ? [$"GetUseItem({(int)result})"] : [], rig.Calls);
        Assert.Equal(boxes, rig.Presenter.Boxes.Count);
        Assert.Empty(rig.Tags.useItem_que);
    }
}

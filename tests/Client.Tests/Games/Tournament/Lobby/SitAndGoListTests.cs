/*
 * Checks how the tournament lobby turns sit-and-go list answers into one row per title, and how an
 * entry chooses among the tournaments that share the title. A test feeds an answer to the screen,
 * which rebuilds the rows of that money and adds the ids to `twins_dic`, a table both monies
 * share. It then retries or enters from a row, lets the rig run until the expected request is
 * posted, and reads that request through `Describe`. The constructor opens the chip page and
 * clears its toasts, so the toasts a test sees come from its own steps.
 */
using Client.Games.Tournament.Lobby;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using static Client.Tests.Games.Tournament.Lobby.TournamentLobbyRig;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// xUnit makes a new instance for each test and each theory case, so the rows, twin ids and posted
/// records of one do not reach the next.
/// </summary>
public sealed class SitAndGoListTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    public SitAndGoListTests()
    {
        screen = rig.Start();
        // The chip sit-and-go page is shown, as when its rows are pressed.
        rig.Shell.Head.Open_Game_Lobby(rig.Shell.Head.SAG_chip_lobby_parent, eGameType.Tournament_TexasHoldem);
        // Opened before any row came, the page said it had none.
        rig.Toasts.Clear();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Counts the records posted since the rig was made, so a test takes it just before its action
    /// and compares with that number, not with zero.
    /// </summary>
    private int Sent => rig.Posted.Count;

    [Fact]
    public void One_row_per_title_in_the_order_titles_first_appear_with_every_tournaments_own_id_under_its_title()
    {
        // Ids 1, 2 and 4 share title A, and 3 has title B. A's row keeps id 1, the first one met;
        // 2 and 4 get no row and are found through `twins_dic`.
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(1, "A", rig.Now), Entry(2, "A", rig.Now), Entry(3, "B", rig.Now), Entry(4, "A", rig.Now)]), is_chip: true);

        Assert.Equal(["A", "B"], screen.chip_channels_sag.Select(r => r.ori_title));
        Assert.Equal([0, 1], screen.chip_channels_sag.Select(r => r.idx));
        Assert.Equal([1L, 3L], screen.chip_channels_sag.Select(r => r.id));
        Assert.Equal([1L, 2L, 4L], screen.twins_dic["A"]);
        Assert.Equal([3L], screen.twins_dic["B"]);
    }

    [Fact]
    public void A_title_met_again_in_a_repeated_answer_or_the_other_moneys_list_gains_only_its_new_ids()
    {
        // The same answer goes in twice, then a gold answer brings id 5 under the same title. Ids
        // 1 and 2 are not added again, and 5 lands behind them because the twins are keyed by
        // title without regard to money, while the rows stay apart by money.
        var chips = List([Entry(1, "A", rig.Now), Entry(2, "A", rig.Now)]);
        screen.Search_whit_create_channel_with_delete_sag(chips, is_chip: true);
        screen.Search_whit_create_channel_with_delete_sag(chips, is_chip: true);
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(5, "A", rig.Now, money: eMoneyType.Gold)]), is_chip: false);

        Assert.Equal([1L, 2L, 5L], screen.twins_dic["A"]);
        Assert.Single(screen.chip_channels_sag);
        Assert.Single(screen.gold_channels_sag);
    }

    [Fact]
    public void Each_sit_and_go_card_shows_while_its_list_has_rows_and_an_empty_gold_answer_hides_only_the_gold_card()
    {
        var head = rig.Shell.Head;
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(1, "칩 싯앤고", rig.Now)]), is_chip: true);
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(2, "골드 싯앤고", rig.Now, money: eMoneyType.Gold)]), is_chip: false);
        Assert.Equal((true, true), (head.SAG_chip_button.ActiveSelf, head.SAG_gold_button.ActiveSelf));

        // An empty list still counts as an answer: it clears the gold rows and hides their card,
        // while the chip card keeps the state its own answer gave it.
        screen.Search_whit_create_channel_with_delete_sag(List([]), is_chip: false);

        Assert.Empty(screen.gold_channels_sag);
        Assert.Equal((true, false), (head.SAG_chip_button.ActiveSelf, head.SAG_gold_button.ActiveSelf));
        // The chip card takes the gold card's place at the start of the second line, under the gold tournament card.
        Assert.Equal(head.HT_gold_button.Transform.LocalPosition.X, head.SAG_chip_button.Transform.LocalPosition.X);
        // Y grows upwards, so the smaller value is the lower line.
        Assert.True(head.SAG_chip_button.Transform.LocalPosition.Y < head.HT_gold_button.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_row_is_rebuilt_with_each_answer_of_its_money()
    {
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(1, "A", rig.Now)]), is_chip: true);
        // Held from before the second answer to tell a rebuilt row from a reused one: this object
        // must be dead afterwards, and the container must have one child, so the old row is not
        // left beside the new one.
        var first = screen.chip_channels_sag[0];

        screen.Search_whit_create_channel_with_delete_sag(List([Entry(1, "A", rig.Now)]), is_chip: true);

        Assert.False(first.IsAlive);
        Assert.Single(screen.sit_chip_middle!.Children);
    }

    /// <summary>
    /// The first column must equal a case label of the test's switch, because it chooses the lists
    /// to load. The expected records are written in sorted order, since the test sorts what was
    /// posted.
    /// </summary>
    public static TheoryData<string, string, string[]> Retries => new()
    {
        // A case: the lists the chip and gold answers held ("title:id" by money), the title and id that failed,
        // then what follows: a toast, and the records posted after it.
        { "unknown title", "재시도 해주세요.", ["90:0 Chip", "90:0 Gold"] },
        { "last twin", "이미 시작한 경기입니다.\r\n재시도 해주세요.", ["90:0 Chip", "90:0 Gold"] },
        { "next twin has a row", "", ["90:2 8"] },
        { "next twin has no row", "", ["90:2 9"] },
    };

    [Theory]
    [MemberData(nameof(Retries))]
    public void A_retry_after_a_failed_entry_enters_the_next_twin_or_says_why_not_and_asks_for_the_lists_again(string situation, string toast, string[] posted)
    {
        // Id 7 is the entry that failed in each case. With no list, title A is unknown; a lone 7
        // has no successor; 7 and 8 make 8 next, with its own gold row; 7 and 9 make 9 next, which
        // has no row because A's chip row carries id 7.
        switch (situation)
        {
            case "unknown title":
                break;
            case "last twin":
                screen.Search_whit_create_channel_with_delete_sag(List([Entry(7, "A", rig.Now)]), is_chip: true);
                break;
            case "next twin has a row":
                screen.Search_whit_create_channel_with_delete_sag(List([Entry(7, "A", rig.Now)]), is_chip: true);
                screen.Search_whit_create_channel_with_delete_sag(List([Entry(8, "A", rig.Now, money: eMoneyType.Gold)]), is_chip: false);
                break;
            case "next twin has no row":
                screen.Search_whit_create_channel_with_delete_sag(List([Entry(7, "A", rig.Now), Entry(9, "A", rig.Now)]), is_chip: true);
                break;
        }

        var before = Sent;
        screen.SAG_Try_reentry("A", 7);

        Assert.True(rig.RunUntil(() => Sent == before + posted.Length), situation);
        // Sorting makes the result independent of which of the two list requests goes out first.
        Assert.Equal(posted, rig.Posted.Skip(before).Select(Describe).Order());
        Assert.Equal(toast.Length == 0 ? [] : [(toast, 1.5f, 0)], rig.Toasts.Select(t => (t.Body, t.RemoveTime, t.Depth)));
    }

    [Fact]
    public void A_sit_and_go_press_asks_first_and_registers_in_the_rows_own_tournament_without_a_registered_twin()
    {
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(11, "칩 싯앤고 6인", rig.Now), Entry(12, "칩 싯앤고 6인", rig.Now)]), is_chip: true);
        var row = screen.chip_channels_sag[0];

        row.entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((Client.Services.MESSAGE_TYPE.M, 2, "싯앤고", "칩 싯앤고 6인에 등록 및 접속을 하시겠습니까?", true), (box.type, box.btnCount, box.title, box.body, box.isFullDim));
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.Equal("칩 싯앤고 6인", screen.current_SAG_name);
        var before = Sent;
        // Index 1 is "확인", in the order of `btn_title`. No twin is registered, so the request
        // names 11, the id the row carries, and not 12.
        box.calls[1]!();
        Assert.True(rig.RunUntil(() => Sent == before + 1));
        Assert.Equal("90:2 11", Describe(rig.Posted[^1]));
    }

    [Fact]
    public void A_registration_in_a_later_tournament_of_the_title_is_found_and_re_entered()
    {
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(11, "A", rig.Now), Entry(12, "A", rig.Now), Entry(13, "A", rig.Now)]), is_chip: true);
        // 500 is no twin of A and 12 is the second twin, so neither the row's own id nor the first
        // signed id gives the right answer; the two lists have to be matched.
        screen.my_signed = [500, 12];
        var before = Sent;

        screen.chip_channels_sag[0].SAG_try_direct_entry();

        Assert.True(rig.RunUntil(() => Sent == before + 1));
        Assert.Equal("90:2 12", Describe(rig.Posted[^1]));
    }

    /// <summary>
    /// A join needs both a SUCCESS result and chips above zero; the second and third cases each
    /// take away one of the two.
    /// </summary>
    public static TheoryData<string, eResult_Lobby, long, string> ReEntries => new()
    {
        { "still holding chips", eResult_Lobby.SUCCESS, 4_000, "join" },
        { "out of chips", eResult_Lobby.SUCCESS, 0, "retry" },
        { "refused", eResult_Lobby.ERR_FAIL_SP, 4_000, "retry" },
    };

    [Theory]
    [MemberData(nameof(ReEntries))]
    public void A_registered_twins_detail_joins_while_the_player_holds_chips_there_and_otherwise_retries_the_next(string because, eResult_Lobby result, long chips, string outcome)
    {
        // The answer echoes the requested tid, so the channel id 12 checked at the end proves that
        // the registered twin was asked for, not the row's 11.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(r => HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP
        {
            m_eResult = result,
            m_chip = chips,
            m_kTournament = new CTournamentDetail { m_kTournament = new CInfoTournament { tid = r.m_Tid }, m_sIp = "127.0.0.1", m_nPort = 7001 },
        }));
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(11, "A", rig.Now), Entry(12, "A", rig.Now)]), is_chip: true);
        screen.my_signed = [12];
        // Set by hand because the direct call below skips the button press that records the title.
        screen.current_SAG_name = "A";

        screen.chip_channels_sag[0].SAG_try_direct_entry();

        // A join is seen in `HandedOn`; a retry is seen by 12 leaving A's twins, and the title's
        // key must still exist for this lookup.
        Assert.True(rig.RunUntil(() => outcome == "join" ? screen.HandedOn.Contains("join") : !screen.twins_dic["A"].Contains(12)), because);
        // The server's address is stored in all three cases, so it does not show by itself that a
        // join followed.
        Assert.Equal(("127.0.0.1", "7001", 12u), (rig.Shell.Network.m_Res_ServerInfo!.serverIP, rig.Shell.Network.m_Res_ServerInfo.serverPort, rig.Shell.Network.m_Res_ServerInfo.gameChannelId));
    }

    [Fact]
    public void Without_a_sit_and_go_answer_an_entry_says_the_tournament_cannot_be_found()
    {
        screen.Search_whit_create_channel_with_delete_sag(List([Entry(11, "A", rig.Now)]), is_chip: true);
        // The row stays on the screen while the answer behind it is gone, so the entry ends in a
        // toast.
        screen.sit_and_go_ori_info = null;

        screen.chip_channels_sag[0].SAG_try_direct_entry();

        Assert.Equal(("토너먼트 정보를 찾을 수 없습니다.", 600), (Assert.Single(rig.Toasts).Body, rig.Toasts[0].Depth));
    }

    /// <summary>
    /// Reduces a posted record to the value that matters, the money of a list request or the tid of
    /// a detail request. Another record gives its type name, so an unexpected request is named in
    /// the failed comparison.
    /// </summary>
    private static string Describe(PROTOCOL_BASE record) => record switch
    {
        PROTOCOL_C2TL_TOURNAMENT_LIST_REQ list => $"90:0 {list.m_eMoney}",
        PROTOCOL_C2TL_TOURNAMENT_INFO_REQ info => $"90:2 {info.m_Tid}",
        _ => record.GetType().Name,
    };
}

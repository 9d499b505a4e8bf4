/*
 * Feeds server answers for login, registration, cancel and re-entry into a link rig and checks
 * what the client does with them. The rig starts without a lobby, profile, ticket state or table;
 * each test adds those it needs, because the handling depends on which are present. Effects are
 * read from recorded lists: requests sent, toasts, boxes, and calls made on the lobby page or
 * table. User data and ticket lists live in static fields of Tcp_Manager, outside the rig.
 */
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The answers to registration, cancel and re-entry: the lobby steps, the toasts and the ticket lists.</summary>
public sealed class EntryAnswerTests : IDisposable
{
    private const string LossLimit = "일일손실한도를 초과하여 신청하실 수 없습니다.";
    private const string MoneyShort = "소지금을 확인 해주세요";

    /// <summary>
    /// xUnit builds a new instance for each test case, so every theory row gets its own rig and
    /// empty records, and Dispose closes it afterwards.
    /// </summary>
    private readonly TournamentLinkRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_login_answer_copies_the_user_and_marks_the_login_and_a_refused_one_changes_nothing()
    {
        var user = new CTournamentUser { m_UserSeq = 77, m_sNickname = "토너왕", m_GameMoney = 5_000, m_iCostume = 102, m_iMembers = 3112 };

        // The refused answer carries the same user record, so the result alone must keep the login
        // flag down.
        rig.Receive(new PROTOCOL_TG2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_INVALID_LOGIN_KEY, m_UserData = user });
        Assert.False(rig.LobbyLink.Is_tournament_login);

        rig.Receive(new PROTOCOL_TG2C_LOGIN_RESP { m_UserData = user });

        var own = Tcp_Manager.userData;
        Assert.Equal((77L, "토너왕", 5_000L, 102, 3112u), (own.m_UserSeq, own.m_sNickname, own.m_GameMoney, own.m_iCostume, own.m_iMembers));
        Assert.True(rig.LobbyLink.Is_tournament_login);
    }

    /// <summary>
    /// The loss limit and the money shortage have their own texts; the other two results share the
    /// general failure text.
    /// </summary>
    public static TheoryData<eResult_Game, string> RegistrationRefusals => new()
    {
        { eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, LossLimit },
        { eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, MoneyShort },
        { eResult_Game.ERR_TMT_ALREADY_MEMBER, "등록에 실패 했습니다.\r\n잠시후에 시도 해주세요." },
        { eResult_Game.ERR_TMT_TICKET_EXPIRED, "등록에 실패 했습니다.\r\n잠시후에 시도 해주세요." },
    };

    [Theory]
    [MemberData(nameof(RegistrationRefusals))]
    public void A_refused_registration_toasts_its_text_at_depth_700_and_frees_the_button(eResult_Game result, string text)
    {
        rig.WithLobby();
        rig.WithProfile();

        // Both kinds of registration, by money and by ticket, must give the same toast for the
        // same result.
        rig.Receive(new PROTOCOL_TG2C_REGIST_RESP { m_eResult = result });
        rig.Receive(new PROTOCOL_TG2C_REGIST_TICKET_RESP { m_eResult = result });

        Assert.Equal([(text, 1.5f, 700), (text, 1.5f, 700)], rig.Screens.TimedToasts);
        Assert.False(rig.Lobby.confirm_btn_act);
        Assert.Empty(rig.Lobby.Calls);
        Assert.Empty(rig.LobbyLink.Requests);
    }

    [Fact]
    public void A_money_registration_refreshes_the_money_clears_the_reminded_tournament_and_hands_the_answer_to_the_page()
    {
        rig.WithLobby();
        rig.WithProfile();

        rig.Receive(new PROTOCOL_TG2C_REGIST_RESP());

        Assert.Equal(["relogin"], rig.LobbyLink.Requests);
        // The order matters: the reminder is reset before the page receives the finished
        // registration.
        Assert.Equal([$"set_time True {rig.Lobby.start_under_time} 0", "HT_Done_regist money"], rig.Lobby.Calls);
        Assert.False(rig.Lobby.confirm_btn_act);
        Assert.Empty(rig.Screens.Toasts);
    }

    [Fact]
    public void Without_the_lobby_a_registration_only_refreshes_the_money_when_the_profile_exists()
    {
        rig.Receive(new PROTOCOL_TG2C_REGIST_RESP());
        rig.Receive(new PROTOCOL_TG2C_REGIST_TICKET_RESP());
        // With neither lobby nor profile, both answers pass without a request.
        Assert.Empty(rig.LobbyLink.Requests);

        rig.WithProfile();
        rig.Receive(new PROTOCOL_TG2C_REGIST_RESP());
        rig.Receive(new PROTOCOL_TG2C_REGIST_TICKET_RESP());
        // Two answers arrive but a single relogin goes out.
        Assert.Equal(["relogin"], rig.LobbyLink.Requests);
    }

    /// <summary>
    /// All tickets share one item id, so only the sequence tells them apart.
    /// </summary>
    private static CItemInfo Ticket(long seq, int amount) => new() { m_ItemSeq = seq, m_iItemId = 4001, m_iItemAmount = amount };

    /// <summary>
    /// Sequence 11 is a chip ticket whose amount falls from 3 to 2. Sequence 22 is a gold ticket
    /// with an amount of 1, so it leaves the list. Sequence 99 matches neither list, so the lists
    /// and the chosen count of 5 stay as they were.
    /// </summary>
    public static TheoryData<long, int[], int[], int> TicketSpends => new()
    {
        // inventory sequence answered, chip ticket amounts after, gold ticket sequences left, the chosen ticket's count after (from 5)
        { 11, [2, 1], [21, 22], 4 },
        { 22, [3, 1], [21], 4 },
        { 99, [3, 1], [21, 22], 5 },
    };

    [Theory]
    [MemberData(nameof(TicketSpends))]
    public void A_ticket_registration_updates_the_ticket_lists_and_the_chosen_count_and_completes_whatever_the_sequence(
        long invenSeq, int[] chipAmounts, int[] goldLeft, int amountAfter)
    {
        rig.WithLobby();
        rig.WithTickets(null, amount: 5);
        // Filled anew for each row, because the lists are static and the answer changes them.
        Tcp_Manager.chip_tickets = [Ticket(11, 3), Ticket(12, 1)];
        Tcp_Manager.gold_tickets = [Ticket(21, 1), Ticket(22, 1)];

        // The answer's count is 2 in every row, yet the chosen count goes from 5 to 4 on a match:
        // it drops by one and is not taken from the answer.
        rig.Receive(new PROTOCOL_TG2C_REGIST_TICKET_RESP { m_InvenSeq = invenSeq, m_ItemCnt = 2 });

        Assert.Equal(chipAmounts, Tcp_Manager.chip_tickets.Select(t => t.m_iItemAmount));
        Assert.Equal(goldLeft.Select(s => (long)s), Tcp_Manager.gold_tickets.Select(t => t.m_ItemSeq));
        Assert.Equal(amountAfter, rig.Context.Games.TournamentTickets.amount);
        Assert.Equal(["relogin"], rig.LobbyLink.Requests);
        // Only the last call is compared, and it must come even for the unmatched sequence 99.
        Assert.Equal("HT_Done_regist ticket", rig.Lobby.Calls[^1]);
    }

    [Fact]
    public void A_cancel_asks_for_the_storage_box_and_money_disarms_the_reminder_and_hands_it_to_the_page_and_a_refused_one_does_nothing()
    {
        rig.WithLobby();
        rig.WithProfile();

        rig.Receive(new PROTOCOL_TG2C_CANCEL_REGIST_RESP { m_eResult = eResult_Game.ERR_TMT_WRONG_STATUS });
        // Unlike a refused registration, a refused cancel shows no toast.
        Assert.Empty(rig.Lobby.Calls);
        Assert.Empty(rig.Screens.Toasts);

        rig.Receive(new PROTOCOL_TG2C_CANCEL_REGIST_RESP());

        Assert.Equal(["inventory", "relogin"], rig.LobbyLink.Requests);
        Assert.Equal(["set_time False -1 0", "HT_cancel_regist"], rig.Lobby.Calls);
    }

    /// <summary>
    /// The first two texts are the same as for registration. A given-up game and a used-up re-entry
    /// count have their own, and the last row shows the general failure text.
    /// </summary>
    public static TheoryData<eResult_Game, string> ReEntryRefusals => new()
    {
        { eResult_Game.ERR_LOSE_CHIP_OVER_MAX_VALUE, LossLimit },
        { eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH, MoneyShort },
        { eResult_Game.ERR_TMT_GIVENUP_USER, "기권한 게임은\r\n 재입장 할 수 없습니다." },
        { eResult_Game.ERR_TMT_WRONG_DATA, "리엔트리 가능 횟수를\r\n초과 하였습니다." },
        { eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT, "리엔트리에 실패했습니다.\r\n잠시후에 시도 해주세요." },
    };

    [Theory]
    [MemberData(nameof(ReEntryRefusals))]
    public void A_refused_re_entry_refreshes_first_then_toasts_its_text(eResult_Game result, string text)
    {
        rig.WithLobby();
        rig.WithProfile();

        rig.Receive(new PROTOCOL_TG2C_RE_ENTRY_RESP { m_eResult = result });

        Assert.Equal(1, rig.Profile.Resets);
        // User information is requested even on a refusal, whereas a refused registration requests
        // nothing.
        Assert.Equal(["userinfo:UPDATEUI"], rig.LobbyLink.Requests);
        Assert.Equal([(text, 1.5f, 700)], rig.Screens.TimedToasts);
        Assert.Empty(rig.Lobby.Calls);
    }

    [Fact]
    public void A_re_entry_in_the_lobby_toasts_refreshes_twice_and_runs_the_pages_two_steps()
    {
        rig.WithLobby();

        rig.Receive(new PROTOCOL_TG2C_RE_ENTRY_RESP());

        // The lobby case asks twice, against once for a refusal, so the repeated entry is
        // expected.
        Assert.Equal(["userinfo:UPDATEUI", "userinfo:UPDATEUI"], rig.LobbyLink.Requests);
        Assert.Equal(["리엔트리가 완료되었습니다."], rig.Screens.Toasts);
        Assert.Equal(["HT_done_re_entry", "post_after_re_entry null"], rig.Lobby.Calls);
    }

    [Fact]
    public void A_re_entry_at_the_table_shows_a_box_whose_button_alone_restarts_the_table()
    {
        rig.WithTable();

        rig.Receive(new PROTOCOL_TG2C_RE_ENTRY_RESP());

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((Client.Services.MESSAGE_TYPE.M, "리엔트리", "리엔트리가 완료되었습니다.", "확인"), (box.type, box.title, box.body, box.btn_title[0]));
        // The box alone must not restart the table; invoking its first callback, as the button
        // would, does.
        Assert.Empty(rig.Table.Calls);
        box.calls[0]!();
        Assert.Equal(["restart"], rig.Table.Calls);
    }
}

/*
 * Checks the player's profile requests, most of them by asking several times in a row, because the
 * rules are about limits: once a month, once a day, twice, or only with little money. SignIn opens
 * a client, and calling it again with the same id plays the next login of that account. Where a
 * test needs a state that cannot be reached quickly by requests, it edits the account through the
 * house's ledger. Results are compared with the answers, a later login and the state file.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Answers;
using Peers.House.Content;
using Peers.House.State;
using Peers.Scenarios.Tables;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's answers for the player's own profile: nation, refills, class, loss limit, nickname ticket and identity notice.</summary>
public sealed class HouseProfileTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly List<HouseClient> clients = [];

    public HouseProfileTests() => house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));

    public void Dispose()
    {
        clients.ForEach(c => c.Dispose());
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// A second call with an id already used opens another connection to the same account, and its
    /// login answer shows what the house kept.
    /// </summary>
    private (HouseClient Client, PROTOCOL_L2C_LOGIN_RESP Login) SignIn(string id)
    {
        var client = HouseClient.InProcess(house);
        clients.Add(client);
        return (client, client.SignIn(id, "password12"));
    }

    /// <summary>
    /// Reads the file again at each call and expects exactly one account with this login id.
    /// </summary>
    private HouseAccount Saved(string id) => HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts.Single(a => a.LoginId == id);

    [Fact]
    public void The_nation_is_kept_on_the_account_served_at_the_next_login_and_changed_once_a_month()
    {
        var (client, login) = SignIn("nation01");
        Assert.Equal(("kr", 0), (login.m_UserInfo!.m_sNation, login.m_UserInfo.m_nChangeNation));

        var first = client.Lobby<PROTOCOL_L2C_CHANGE_NATION_RESP>(new PROTOCOL_C2L_CHANGE_NATION_REQ { m_sNation = "JP" });
        var second = client.Lobby<PROTOCOL_L2C_CHANGE_NATION_RESP>(new PROTOCOL_C2L_CHANGE_NATION_REQ { m_sNation = "us" });

        // Sent as JP and kept as jp. The count of changes rises to 1 with the first.
        Assert.Equal((eResult_Lobby.SUCCESS, "jp", 1), (first.m_eResult, first.m_sNation, first.m_nChangeNation));
        Assert.Equal(1206, (int)second.m_eResult);
        var again = SignIn("nation01").Login.m_UserInfo!;
        // The refused second change altered neither the nation nor the count.
        Assert.Equal(("jp", 1), (again.m_sNation, again.m_nChangeNation));
        Assert.Equal("jp", Saved("nation01").Nation);
    }

    [Fact]
    public void Free_refills_land_only_with_nothing_left_and_the_login_counts_them()
    {
        var (client, _) = SignIn("refill01");
        // Asked while the account still has its starting gold, so it must be refused.
        var refused = client.Lobby<PROTOCOL_L2C_FREE_CHARGE_RESP>(new PROTOCOL_C2L_FREE_CHARGE_REQ { m_eMoneyType = eMoneyType.Gold });
        // Empties the account through the ledger of the running house, so that the following
        // requests meet the new balances. The first callback makes the change and reports it with
        // true; the second turns that into the call's result.
        house.Ledger.Change(Saved("refill01").UserSeq, false, account =>
        {
            // Gold in the safe counts as gold held: a new account starts with some there.
            (account.Gold, account.SafeGold, account.Chip) = (0, 0, 0);
            return true;
        }, changed => changed);

        var gold = client.Lobby<PROTOCOL_L2C_FREE_CHARGE_RESP>(new PROTOCOL_C2L_FREE_CHARGE_REQ { m_eMoneyType = eMoneyType.Gold });
        // The account has just received 30 gold, so this request comes with gold in hand and is
        // refused.
        var goldAgain = client.Lobby<PROTOCOL_L2C_FREE_CHARGE_RESP>(new PROTOCOL_C2L_FREE_CHARGE_REQ { m_eMoneyType = eMoneyType.Gold });
        // Chips are judged apart from gold: this refill still succeeds after the gold one was
        // used.
        var chip = client.Lobby<PROTOCOL_L2C_FREE_CHARGE_RESP>(new PROTOCOL_C2L_FREE_CHARGE_REQ { m_eMoneyType = eMoneyType.Chip });

        Assert.Equal(eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP, refused.m_eResult);
        Assert.Equal((eResult_Lobby.SUCCESS, 30L), (gold.m_eResult, gold.m_FreeChargeMoney!.m_TotalMoney));
        Assert.Equal(1600, (int)goldAgain.m_eResult);
        Assert.Equal((eResult_Lobby.SUCCESS, eMoneyType.Chip, 100L), (chip.m_eResult, chip.m_FreeChargeMoney!.m_eMoneyType, chip.m_FreeChargeMoney.m_TotalMoney));
        var init = SignIn("refill01").Login.m_UserInitInfo!;
        // One of each is counted; the two refused requests are not.
        Assert.Equal((1, 1), (init.m_iFreeChargeCount, init.m_iFreeChargeGoldCount));
    }

    [Fact]
    public void An_account_signed_up_as_class_holds_the_gold_class_whose_refill_is_paid_once_a_day_and_only_with_few_chips()
    {
        // The two sign-ins differ only in their id, so it is the id that makes one a class member
        // and leaves the other without a class.
        var (member, login) = SignIn("classgold");
        var (plain, plainLogin) = SignIn("plainplayer");

        Assert.Equal(HouseProfile.GoldClass, login.m_MembersInfo!.m_iMembersType);
        // The end of the class is given in Unix seconds and must lie more than 29 days ahead.
        Assert.True(login.m_MembersInfo.m_iMembersEndTime > DateTimeOffset.UtcNow.AddDays(29).ToUnixTimeSeconds());
        Assert.Equal(0, plainLogin.m_MembersInfo!.m_iMembersType);
        Assert.Equal(HouseProfile.GoldClass, member.Lobby<PROTOCOL_L2C_PLAYER_INFO_RESP>(new PROTOCOL_C2L_PLAYER_INFO_REQ()).m_MembersInfo!.m_iMembersType);

        // Three refusals must be told apart: 1208 without a class, 1211 for a member who still has
        // his starting chips, and 1210 further down for a second refill on the same day.
        Assert.Equal(1208, (int)plain.Lobby<PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP>(new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ()).m_eResult);
        Assert.Equal(1211, (int)member.Lobby<PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP>(new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ()).m_eResult);
        house.Ledger.Change(Saved("classgold").UserSeq, false, account =>
        {
            // Leaves a few chips instead of none, which shows that the refill adds to the balance:
            // 5 + 1,000,000,000 = 1,000,000,005.
            account.Chip = 5;
            return true;
        }, changed => changed);
        var paid = member.Lobby<PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP>(new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ());
        var again = member.Lobby<PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP>(new PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ());

        Assert.Equal((eResult_Lobby.SUCCESS, 1_000_000_005L), (paid.m_eResult, paid.m_MoneyReward!.m_TotalMoney));
        Assert.Equal(1210, (int)again.m_eResult);
        Assert.Equal(1, member.Lobby<PROTOCOL_L2C_PLAYER_INFO_RESP>(new PROTOCOL_C2L_PLAYER_INFO_REQ()).m_MembersInfo!.m_iMembersChipRefillCount);
    }

    [Fact]
    public void The_class_attendance_reward_is_granted_once_and_only_to_a_class_member()
    {
        var (member, _) = SignIn("classattend");
        var (plain, _) = SignIn("noattend1");

        var first = member.Lobby<PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP>(new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ());
        var second = member.Lobby<PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP>(new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ());
        var none = plain.Lobby<PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP>(new PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ());

        // In the order first, second, none: the member is paid, then told that it is not yet time
        // again, and the plain player is refused for having no class.
        Assert.Equal([eResult_Lobby.SUCCESS, eResult_Lobby.ERR_NOT_YET_EVENT, eResult_Lobby.ERR_NOT_HAVE_MEMBERS], new[] { first, second, none }.Select(a => a.m_eResult));
    }

    [Fact]
    public void The_gold_class_the_house_pays_is_the_members_tables_row()
    {
        // The columns are parallel, so the position of the class id in the id column is its row in
        // the others. An id that is missing gives -1, on which ElementAt throws and the test
        // fails.
        var ids = TableText.Column(MembersTable.Source, "m_ID").ToList();
        var row = ids.IndexOf(HouseProfile.GoldClass.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(HouseProfile.GoldClassRefillsADay.ToString(System.Globalization.CultureInfo.InvariantCulture), TableText.Column(MembersTable.Source, "m_DayUseCount").ElementAt(row));
        // The table stores the amount as text with separators; it is the same 1,000,000,000 that
        // the class refill pays above.
        Assert.Equal("1,000,000,000", TableText.Column(MembersTable.Source, "m_GameChipRefill").ElementAt(row));
    }

    [Fact]
    public void The_loss_limit_changes_twice_then_is_refused_and_the_relogin_carries_the_level()
    {
        var (client, _) = SignIn("losslimit");

        // ToList sends the three requests at once and in order; without it each later look at the
        // answers would send them again. The choices are e250, e50, e250.
        var answers = Enumerable.Range(0, 3).Select(i => client.Lobby<PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP>(
            new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ { m_eType = i % 2 == 0 ? eTodayLossChip.e250 : eTodayLossChip.e50 })).ToList();

        Assert.Equal([0, 0, 1606], answers.Select(a => (int)a.m_eResult));
        // The refused third answer still carries the state after the second: level 0 for e50, and
        // two changes made.
        Assert.Equal((0, 2), (answers[2].m_LoseChipType, answers[2].m_LoseChipChangeCnt));
        // Sent on the same connection, so the level must come back without a new sign-in.
        var relogin = client.Lobby<PROTOCOL_L2C_RELOGIN_RESP>(new PROTOCOL_C2L_RELOGIN_REQ());
        Assert.Equal((0, 2), (relogin.m_UserInitInfo!.m_LoseChipType, relogin.m_UserInitInfo.m_LoseChipChangeCnt));
    }

    [Fact]
    public void The_chosen_loss_limit_level_and_the_days_chip_result_are_the_accounts_and_come_with_the_next_login()
    {
        var (client, login) = SignIn("daylimit1");
        var user = Saved("daylimit1").UserSeq;
        Assert.Equal((0, 0L), (login.m_UserInitInfo!.m_LoseChipType, login.m_UserInitInfo.m_TodayChip));

        client.Lobby<PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP>(new PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ { m_eType = eTodayLossChip.e250 });
        // Two games' chips, in whatever game they were lost or won.
        house.Ledger.CountTodayChip(user, -3_000_000);
        // The results add up over the day: -3,000,000 + 1,000,000 = -2,000,000.
        house.Ledger.CountTodayChip(user, 1_000_000);

        Assert.Equal((1, -2_000_000L), (Saved("daylimit1").LossLevel, Saved("daylimit1").TodayChip));
        // The file and the running ledger must agree; the next login below must then show the same
        // pair.
        Assert.Equal((1, -2_000_000L), (house.Ledger.LossLevel(user), house.Ledger.TodayChip(user)));
        var again = SignIn("daylimit1").Login.m_UserInitInfo!;
        Assert.Equal((1, -2_000_000L), (again.m_LoseChipType, again.m_TodayChip));

        // A result kept from another day is not today's.
        house.Ledger.Change(user, false, account => (account.TodayChipDay = DateOnly.FromDateTime(DateTime.Now).AddDays(-1)) != default, _ => true);
        // The stored day was moved back to yesterday, so the -2,000,000 no longer counts and the
        // ledger answers zero.
        Assert.Equal(0L, house.Ledger.TodayChip(user));
        // Counting starts again from zero on the new day: the result is -500 and not -2,000,500.
        Assert.Equal(-500L, house.Ledger.CountTodayChip(user, -500));
    }

    [Fact]
    public void The_first_nickname_is_free_and_a_change_spends_the_ticket_that_the_item_list_then_lacks()
    {
        var (client, _) = SignIn("renamer02");
        // Asks the lobby for the item list at each call, so it shows the inventory after the
        // latest rename.
        bool HoldsTicket() => client.Lobby<PROTOCOL_L2C_ITEM_LIST_RESP>(new PROTOCOL_C2L_ITEM_LIST_REQ()).m_ItemList!.Any(i => i.m_iItemId == StarterKit.NicknameTicket);

        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "첫이름" }).m_eResult);
        // The first name must not cost anything, so the ticket is still there; only the second one
        // uses it up.
        Assert.True(HoldsTicket());
        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_UPDATE_NICKNAME_RESP>(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = "새이름" }).m_eResult);
        Assert.False(HoldsTicket());
        Assert.Equal("새이름", Saved("renamer02").Nickname);
    }

    [Theory]
    [InlineData("")]
    [InlineData("본인 정보가 일치하지 않습니다.")]
    public void The_test_hook_pushes_the_identity_verdict_to_the_lobby(string reason)
    {
        var (client, _) = SignIn("identity1");

        house.PushIdentityRenewal(reason);

        // Nothing was requested, so the next frame on the connection must be the push itself, with
        // the reason unchanged.
        var pushed = Assert.IsType<PROTOCOL_L2C_CERTIFICATE_RENEW_NTF>(client.Decode(client.ReadFrame()));
        Assert.Equal((61, 108, reason), ((int)pushed.m_Category, (int)pushed.m_PacketIndex, pushed.m_ErrorMsg));
    }
}

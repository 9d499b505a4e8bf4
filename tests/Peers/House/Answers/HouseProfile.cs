using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's answers for the player's own profile, per account while the house runs: the nation (kept on the
/// account, one change a month), the free chip and gold refills (ten chip refills and one gold refill a day, each
/// only with nothing left), the class and its chip refill (an account whose login id starts with "class" holds the
/// "골드" class for 30 days from its sign-up; others have none) and the loss-limit level (kept on the account, two changes a run). The
/// login and relogin answers carry the counts through <see cref="InitInfo"/> and <see cref="MembersInfo"/>.
/// Counts are only touched under the ledger's lock, so an answer that reads them inside a ledger read never waits
/// on a refill that waits on the ledger.
/// </summary>
public sealed class HouseProfile(HouseLedger ledger)
{
    public const int FreeChipRefills = 10;
    public const int FreeGoldRefills = 1;
    public const long FreeChipAmount = 100;
    public const long FreeGoldAmount = 30;
    public const int LossLimitChanges = 2;

    /// <summary>The login ids that hold a class start so.</summary>
    public const string ClassIdPrefix = "class";

    /// <summary>The members table's "골드" row: one chip refill a day of 1,000,000,000 chips, for 30 days.</summary>
    public const int GoldClass = 3112;
    public const int GoldClassRefillsADay = 1;
    public const long GoldClassRefill = 1_000_000_000;
    public const int GoldClassDays = 30;

    private readonly ConcurrentDictionary<long, Counts> counts = new();

    /// <summary>The init record of an account: its refills used today, its loss-limit level and changes.</summary>
    public CUserInitInfo InitInfo(long user)
    {
        // The account's own figures first: the ledger's lock is never taken under a count's.
        var (level, today) = (ledger.LossLevel(user), ledger.TodayChip(user));
        var state = Of(user);
        lock (state)
        {
            return new CUserInitInfo
            {
                m_dtTimeBonusDate = DateTime.Now.AddHours(1),
                m_iFreeChargeCount = state.FreeChips,
                m_iFreeChargeGoldCount = state.FreeGold,
                m_TodayChip = today,
                m_LoseChipType = level,
                m_LoseChipChangeCnt = state.LossChanges,
                m_dtLoseChipType = state.LossChanged,
            };
        }
    }

    /// <summary>The class record of an account: the "골드" class with its refills used today, or none.</summary>
    public CMembersInfo MembersInfo(HouseAccount account)
    {
        // Without the house's class by name, the class the account bought in the shop, if any.
        if (!HasClass(account)) return AccountViews.Members(account);
        var state = Of(account.UserSeq);
        lock (state)
        {
            return new CMembersInfo
            {
                m_iMembersType = GoldClass,
                m_iMembersStartDate = account.Created.LocalDateTime,
                m_iMembersPeriod = GoldClassDays,
                m_iMembersEndTime = (uint)account.Created.AddDays(GoldClassDays).ToUnixTimeSeconds(),
                m_iMembersChipRefillCount = state.ClassRefills,
            };
        }
    }

    public PROTOCOL_L2C_CHANGE_NATION_RESP ChangeNation(long user, PROTOCOL_C2L_CHANGE_NATION_REQ request) =>
        ledger.Change(user, new PROTOCOL_L2C_CHANGE_NATION_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER }, account =>
        {
            if (AccountViews.ChangedThisMonth(account.NationChanged))
            {
                return new PROTOCOL_L2C_CHANGE_NATION_RESP { m_eResult = eResult_Lobby.ERR_ALREADY_EXPIRED };
            }

            account.Nation = (request.m_sNation ?? "").ToLowerInvariant();
            account.NationChanged = DateTimeOffset.UtcNow;
            return new PROTOCOL_L2C_CHANGE_NATION_RESP { m_sNation = account.Nation, m_nChangeNation = 1 };
        }, answer => answer.m_eResult == eResult_Lobby.SUCCESS);

    public PROTOCOL_L2C_FREE_CHARGE_RESP FreeCharge(long user, PROTOCOL_C2L_FREE_CHARGE_REQ request)
    {
        var gold = request.m_eMoneyType == eMoneyType.Gold;
        var state = Of(user);
        return ledger.Change(user, new PROTOCOL_L2C_FREE_CHARGE_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER }, account =>
        {
            lock (state)
            {
                var used = gold ? state.FreeGold : state.FreeChips;
                if (used >= (gold ? FreeGoldRefills : FreeChipRefills))
                {
                    return new PROTOCOL_L2C_FREE_CHARGE_RESP { m_eResult = eResult_Lobby.ERR_REMAIN_FREE_CHARGE_COUNT, m_iFreeChargeCount = used };
                }

                var total = Refill(account, gold);
                if (total < 0)
                {
                    return new PROTOCOL_L2C_FREE_CHARGE_RESP { m_eResult = eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP, m_iFreeChargeCount = used };
                }

                used = gold ? ++state.FreeGold : ++state.FreeChips;
                return new PROTOCOL_L2C_FREE_CHARGE_RESP
                {
                    m_FreeChargeMoney = new CMoneyReward { m_eMoneyType = request.m_eMoneyType, m_MoneyAmount = gold ? FreeGoldAmount : FreeChipAmount, m_TotalMoney = total },
                    m_iFreeChargeCount = used,
                };
            }
        }, answer => answer.m_eResult == eResult_Lobby.SUCCESS);
    }

    /// <summary>
    /// The class chip refill: refused without a class (1208), after the day's refills (1210) and while the chips
    /// held are above one refill (1211); otherwise the refill is paid.
    /// </summary>
    public PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP ClassRefill(long user)
    {
        var state = Of(user);
        return ledger.Change(user, new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER }, account =>
        {
            lock (state)
            {
                var refused = !HasClass(account) ? eResult_Lobby.ERR_MEMBERS_EXPIRED
                    : state.ClassRefills >= GoldClassRefillsADay ? eResult_Lobby.ERR_REMAIN_MEMBERS_REFIL_COUNT
                    : account.Chip > GoldClassRefill ? eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP
                    : eResult_Lobby.SUCCESS;
                if (refused != eResult_Lobby.SUCCESS) return new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP { m_eResult = refused };
                account.Chip += GoldClassRefill;
                state.ClassRefills++;
                return new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP
                {
                    m_MoneyReward = new CMoneyReward { m_eMoneyType = eMoneyType.Chip, m_MoneyAmount = GoldClassRefill, m_TotalMoney = account.Chip },
                };
            }
        }, answer => answer.m_eResult == eResult_Lobby.SUCCESS);
    }

    /// <summary>The class attendance reward: granted once a run to a class member; later asks and players without a class are told no.</summary>
    public PROTOCOL_BASE ClassAttendance(HouseAccount account)
    {
        if (!HasClass(account)) return new PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP { m_eResult = eResult_Lobby.ERR_NOT_HAVE_MEMBERS };
        var state = Of(account.UserSeq);
        lock (state)
        {
            if (state.ClassAttended) return new PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP { m_eResult = eResult_Lobby.ERR_NOT_YET_EVENT };
            state.ClassAttended = true;
            return new PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP();
        }
    }

    public PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP ChangeLossLimit(long user, PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ request)
    {
        var held = ledger.LossLevel(user);
        var state = Of(user);
        byte changes;
        lock (state)
        {
            if (state.LossChanges >= LossLimitChanges)
            {
                return new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_eResult = eResult_Lobby.ERR_LOSECHIP_COUNT, m_LoseChipType = held, m_LoseChipChangeCnt = state.LossChanges };
            }

            changes = ++state.LossChanges;
            state.LossChanged = DateTime.Now;
        }

        // The level lives on the account, where the tables read the limits they apply.
        var level = (byte)request.m_eType;
        ledger.Change(user, false, account =>
        {
            account.LossLevel = level;
            return true;
        }, changed => changed);
        return new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_LoseChipType = level, m_LoseChipChangeCnt = changes };
    }

    /// <summary>The identity service's verdict as the lobby pushes it: an empty reason is a passed check.</summary>
    public static PROTOCOL_L2C_CERTIFICATE_RENEW_NTF IdentityRenewal(string reason) => new() { m_ErrorMsg = reason };

    private static bool HasClass(HouseAccount account) =>
        account.LoginId is { } id && id.StartsWith(ClassIdPrefix, StringComparison.Ordinal) && account.Created.AddDays(GoldClassDays) > DateTimeOffset.UtcNow;

    /// <summary>A refill lands only on an account with nothing of that money left; the new total, or -1 when refused.</summary>
    private static long Refill(HouseAccount account, bool gold)
    {
        if (gold)
        {
            if (account.Gold + account.SafeGold > 0) return -1;
            account.Gold += FreeGoldAmount;
            return account.Gold;
        }

        if (account.Chip != 0) return -1;
        account.Chip += FreeChipAmount;
        return account.Chip;
    }

    private Counts Of(long user) => counts.GetOrAdd(user, _ => new Counts());

    private sealed class Counts
    {
        public int FreeChips;
        public int FreeGold;
        public int ClassRefills;
        public bool ClassAttended;
        public byte LossChanges;
        public DateTime LossChanged = new(2026, 1, 1, 9, 0, 0);
    }
}

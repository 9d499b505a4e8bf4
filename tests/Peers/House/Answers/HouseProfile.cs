using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's answers for the player's own profile, per account while the house runs: the nation (one change a
/// run, a second is refused as the month's), the free chip and gold refills (ten chip refills and one gold refill a
/// day, each only with nothing left), the class chip refill (refused: the house sells no class) and the loss-limit
/// level (two changes a run). The login and relogin answers carry the counts through <see cref="InitInfo"/>.
/// </summary>
public sealed class HouseProfile(HouseLedger ledger)
{
    public const int FreeChipRefills = 10;
    public const int FreeGoldRefills = 1;
    public const long FreeChipAmount = 100;
    public const long FreeGoldAmount = 30;
    public const int LossLimitChanges = 2;

    private readonly ConcurrentDictionary<long, Counts> counts = new();

    /// <summary>The init record of an account: its refills used today, its loss-limit level and changes.</summary>
    public CUserInitInfo InitInfo(long user)
    {
        var state = Of(user);
        lock (state)
        {
            return new CUserInitInfo
            {
                m_dtTimeBonusDate = DateTime.Now.AddHours(1),
                m_iFreeChargeCount = state.FreeChips,
                m_iFreeChargeGoldCount = state.FreeGold,
                m_LoseChipType = state.LossLevel,
                m_LoseChipChangeCnt = state.LossChanges,
                m_dtLoseChipType = state.LossChanged,
            };
        }
    }

    public PROTOCOL_L2C_CHANGE_NATION_RESP ChangeNation(long user, PROTOCOL_C2L_CHANGE_NATION_REQ request)
    {
        var state = Of(user);
        lock (state)
        {
            if (state.NationChanged)
            {
                return new PROTOCOL_L2C_CHANGE_NATION_RESP { m_eResult = eResult_Lobby.ERR_ALREADY_EXPIRED };
            }

            state.NationChanged = true;
            return new PROTOCOL_L2C_CHANGE_NATION_RESP { m_sNation = request.m_sNation, m_nChangeNation = 1 };
        }
    }

    public PROTOCOL_L2C_FREE_CHARGE_RESP FreeCharge(long user, PROTOCOL_C2L_FREE_CHARGE_REQ request)
    {
        var gold = request.m_eMoneyType == eMoneyType.Gold;
        var state = Of(user);
        lock (state)
        {
            var used = gold ? state.FreeGold : state.FreeChips;
            if (used >= (gold ? FreeGoldRefills : FreeChipRefills))
            {
                return new PROTOCOL_L2C_FREE_CHARGE_RESP { m_eResult = eResult_Lobby.ERR_REMAIN_FREE_CHARGE_COUNT, m_iFreeChargeCount = used };
            }

            var total = ledger.Change(user, -1L, account => Refill(account, gold), value => value >= 0);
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
    }

    public static PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP ClassRefill() => new() { m_eResult = eResult_Lobby.ERR_MEMBERS_EXPIRED };

    public PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP ChangeLossLimit(long user, PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ request)
    {
        var state = Of(user);
        lock (state)
        {
            if (state.LossChanges >= LossLimitChanges)
            {
                return new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_eResult = eResult_Lobby.ERR_LOSECHIP_COUNT, m_LoseChipType = state.LossLevel, m_LoseChipChangeCnt = state.LossChanges };
            }

            state.LossLevel = (byte)request.m_eType;
            state.LossChanges++;
            state.LossChanged = DateTime.Now;
            return new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_LoseChipType = state.LossLevel, m_LoseChipChangeCnt = state.LossChanges };
        }
    }

    /// <summary>The identity service's verdict as the lobby pushes it: an empty reason is a passed check.</summary>
    public static PROTOCOL_L2C_CERTIFICATE_RENEW_NTF IdentityRenewal(string reason) => new() { m_ErrorMsg = reason };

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
        public bool NationChanged;
        public int FreeChips;
        public int FreeGold;
        public byte LossLevel;
        public byte LossChanges;
        public DateTime LossChanged = new(2026, 1, 1, 9, 0, 0);
    }
}

using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's safe and piggy bank: gold and chips move between the wallet and the safe, and whole gold out of the
/// savings, when the balances and the limits of the money info allow; otherwise the code of the rule the amount
/// breaks answers and nothing moves.
/// </summary>
public sealed class HouseSafe(HouseLedger ledger)
{
    public PROTOCOL_L2C_USE_SAFE_RESP Gold(long user, PROTOCOL_C2L_USE_SAFE_REQ request)
    {
        PROTOCOL_L2C_USE_SAFE_RESP answer = new() { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER };
        ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, account =>
        {
            var (wallet, safe, result) = Move(account.Gold, account.SafeGold, request.m_eUseSafeType, request.m_Amount, AccountViews.MaxGold, AccountViews.MaxGold,
                eResult_Lobby.ERR_NOT_ENOUGH_GOLD, eResult_Lobby.ERR_NOT_ENOUGH_SAFE_GOLD, eResult_Lobby.ERR_OVER_LIMIT_GOLD);
            (account.Gold, account.SafeGold) = (wallet, safe);
            answer = new PROTOCOL_L2C_USE_SAFE_RESP { m_eResult = result, m_UserGold = wallet, m_SafeGold = safe };
            return result;
        }, result => result == eResult_Lobby.SUCCESS);
        return answer;
    }

    public PROTOCOL_L2C_USE_SAFE_CHIP_RESP Chips(long user, PROTOCOL_C2L_USE_SAFE_CHIP_REQ request)
    {
        PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer = new() { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER };
        ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, account =>
        {
            var (wallet, safe, result) = Move(account.Chip, account.SafeChip, request.m_eUseSafeType, request.m_Amount, AccountViews.MaxChip, AccountViews.MaxChip,
                eResult_Lobby.ERR_NOT_ENOUGH_CHIP, eResult_Lobby.ERR_NOT_ENOUGH_SAFE_CHIP, eResult_Lobby.ERR_OVER_LIMIT_CHIP);
            (account.Chip, account.SafeChip) = (wallet, safe);
            answer = new PROTOCOL_L2C_USE_SAFE_CHIP_RESP { m_eResult = result, m_UserChip = wallet, m_SafeChip = safe };
            return result;
        }, result => result == eResult_Lobby.SUCCESS);
        return answer;
    }

    /// <summary>Whole gold out of the savings into the wallet, up to the savings and the wallet's limit.</summary>
    public PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP Savings(long user, PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ request)
    {
        PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer = new() { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER };
        ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, account =>
        {
            long amount = request.m_Amount;
            var result = amount <= 0 || amount > account.Savings ? eResult_Lobby.ERR_NOT_ENOUGH_GOLD
                : (Int128)account.Gold + amount > AccountViews.MaxGold ? eResult_Lobby.ERR_OVER_LIMIT_GOLD
                : eResult_Lobby.SUCCESS;
            if (result == eResult_Lobby.SUCCESS)
            {
                account.Savings -= amount;
                account.Gold += amount;
            }

            answer = new PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP { m_eResult = result, m_UserGold = account.Gold, m_RakeBackGold = account.Savings };
            return result;
        }, result => result == eResult_Lobby.SUCCESS);
        return answer;
    }

    /// <summary>A deposit needs the wallet to hold the amount and the safe to take it; a withdrawal the safe to hold it and the wallet to take it.</summary>
    private static (long Wallet, long Safe, eResult_Lobby Result) Move(long wallet, long safe, eUseSafeType type, long amount, long safeMax, long walletMax,
        eResult_Lobby walletShort, eResult_Lobby safeShort, eResult_Lobby overLimit)
    {
        var result = type switch
        {
            _ when amount <= 0 => walletShort,
            eUseSafeType.Deposit when amount > wallet => walletShort,
            eUseSafeType.Deposit when (Int128)safe + amount > safeMax => eResult_Lobby.ERR_SAFE_MAX,
            eUseSafeType.Deposit => eResult_Lobby.SUCCESS,
            eUseSafeType.Withdraw when amount > safe => safeShort,
            eUseSafeType.Withdraw when (Int128)wallet + amount > walletMax => overLimit,
            eUseSafeType.Withdraw => eResult_Lobby.SUCCESS,
            _ => walletShort,
        };
        return result != eResult_Lobby.SUCCESS ? (wallet, safe, result)
            : type == eUseSafeType.Deposit ? (wallet - amount, safe + amount, result) : (wallet + amount, safe - amount, result);
    }
}

using Common.Protocol;

namespace Peers.House.Games.Rules.Holba;

/// <summary>Withdrawals from the safe a seated player reserves: brought to his table money when a hand ends, and told to the room.</summary>
internal sealed partial class HolbaRoom
{
    /// <summary>The accounts the safes belong to; set by the rooms that run this one.</summary>
    public IHouseLedger? Ledger { get; set; }

    /// <summary>An amount reserved when the player sits on a chair and his safe holds it (1105 otherwise); 0 or less cancels a reservation.</summary>
    public PROTOCOL_G2C_RESERVE_WITHDRAW_RESP ReserveWithdrawal(HolbaSeat seat, long amount)
    {
        lock (Gate)
        {
            if (amount <= 0)
            {
                seat.Withdrawal = 0;
                return new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = 0 };
            }

            if (seat.Chair < 1 || (Ledger?.SafeGold(seat.UserSeq) ?? 0) < amount)
            {
                return new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD };
            }

            seat.Withdrawal = amount;
            return new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = amount };
        }
    }

    /// <summary>Each reservation of a player still here is taken from his safe; the room hears what came of it (0 when the safe no longer holds it).</summary>
    private void PayWithdrawals()
    {
        HolbaSeat[] reserved;
        lock (Gate) reserved = [.. seats.Where(s => s.IsPresent && s.Withdrawal > 0)];
        foreach (var seat in reserved)
        {
            long amount = seat.Withdrawal;
            seat.Withdrawal = 0;
            bool paid = Ledger?.WithdrawSafe(seat.UserSeq, amount) == true;
            if (paid) seat.Money += amount;
            Broadcast(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF
            {
                m_UserSeq = seat.UserSeq,
                m_Withdraw = paid ? amount : 0,
                m_GameMoney = seat.Money,
                m_SafeGold = Ledger?.SafeGold(seat.UserSeq) ?? 0,
            });
        }
    }
}

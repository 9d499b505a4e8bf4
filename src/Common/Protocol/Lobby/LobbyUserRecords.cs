using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the lobby user-services family.</summary>
[Serializable]
public class PROTOCOL_CL_USER_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_USER_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_USER;
    }
}

/// <summary>Base of the answers of the lobby user-services family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_USER_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_USER_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_USER;
    }
}

/// <summary>Asks for the membership chip refill.</summary>
[Serializable]
public class PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ : PROTOCOL_CL_USER_REQ
{
    public PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_MEMBERS_CHIP_REFIL_REQ;
    }
}

/// <summary>The chips of a membership refill.</summary>
[Serializable]
public class PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP : PROTOCOL_CL_USER_RESP
{
    public CMoneyReward? m_MoneyReward;

    public PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_MEMBERS_CHIP_REFIL_RESP;
    }
}

/// <summary>Moves gold into or out of the safe.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_SAFE_REQ : PROTOCOL_CL_USER_REQ
{
    public eUseSafeType m_eUseSafeType;
    public long m_Amount;

    public PROTOCOL_C2L_USE_SAFE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_USE_SAFE_REQ;
    }
}

/// <summary>Gold in hand and in the safe after a transfer.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_SAFE_RESP : PROTOCOL_CL_USER_RESP
{
    public long m_UserGold;
    public long m_SafeGold;

    public PROTOCOL_L2C_USE_SAFE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_USE_SAFE_RESP;
    }
}

/// <summary>Asks to withdraw (delete) the account.</summary>
[Serializable]
public class PROTOCOL_C2L_WITHRAW_REQ : PROTOCOL_CL_USER_REQ
{
    public PROTOCOL_C2L_WITHRAW_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_WITHRAW_REQ;
    }
}

/// <summary>Answers an account withdrawal.</summary>
[Serializable]
public class PROTOCOL_L2C_WITHRAW_RESP : PROTOCOL_CL_USER_RESP
{
    public PROTOCOL_L2C_WITHRAW_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_WITHRAW_RESP;
    }
}

/// <summary>Asks for a free charge of one kind of money.</summary>
[Serializable]
public class PROTOCOL_C2L_FREE_CHARGE_REQ : PROTOCOL_CL_USER_REQ
{
    public eMoneyType m_eMoneyType;

    public PROTOCOL_C2L_FREE_CHARGE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_FREE_CHARGE_REQ;
    }
}

/// <summary>The money of a free charge and the charges used.</summary>
[Serializable]
public class PROTOCOL_L2C_FREE_CHARGE_RESP : PROTOCOL_CL_USER_RESP
{
    public CMoneyReward? m_FreeChargeMoney;
    public int m_iFreeChargeCount;

    public PROTOCOL_L2C_FREE_CHARGE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_FREE_CHARGE_RESP;
    }
}

/// <summary>Redeems a coupon.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_COUPON_REQ : PROTOCOL_CL_USER_REQ
{
    public string? m_sCoupon;

    public PROTOCOL_C2L_USE_COUPON_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_USE_COUPON_REQ;
    }
}

/// <summary>Answers a coupon redemption.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_COUPON_RESP : PROTOCOL_CL_USER_RESP
{
    public PROTOCOL_L2C_USE_COUPON_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_USE_COUPON_RESP;
    }
}

/// <summary>Moves chips into or out of the chip safe.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_SAFE_CHIP_REQ : PROTOCOL_CL_USER_REQ
{
    public eUseSafeType m_eUseSafeType;
    public long m_Amount;

    public PROTOCOL_C2L_USE_SAFE_CHIP_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_USE_SAFE_CHIP_REQ;
    }
}

/// <summary>Chips in hand and in the safe after a transfer.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_SAFE_CHIP_RESP : PROTOCOL_CL_USER_RESP
{
    public long m_UserChip;
    public long m_SafeChip;

    public PROTOCOL_L2C_USE_SAFE_CHIP_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_USE_SAFE_CHIP_RESP;
    }
}

/// <summary>Takes gold out of the rakeback.</summary>
[Serializable]
public class PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ : PROTOCOL_CL_USER_REQ
{
    public long m_Amount;

    public PROTOCOL_C2L_TAKE_RAKEBACK_GOLD_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_TAKE_RAKEBACK_GOLD_REQ;
    }
}

/// <summary>Gold in hand and rakeback left after taking rakeback.</summary>
[Serializable]
public class PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP : PROTOCOL_CL_USER_RESP
{
    public long m_UserGold;
    public double m_RakeBackGold;

    public PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_TAKE_RAKEBACK_GOLD_RESP;
    }
}

/// <summary>Changes the daily chip-loss limit.</summary>
[Serializable]
public class PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ : PROTOCOL_CL_USER_REQ
{
    public eTodayLossChip m_eType;

    public PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.C2L_CHANGE_LOSECHIP_TYPE_REQ;
    }
}

/// <summary>The chip-loss limit in force and how often it was changed.</summary>
[Serializable]
public class PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP : PROTOCOL_CL_USER_RESP
{
    public byte m_LoseChipType;
    public byte m_LoseChipChangeCnt;

    public PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_USER.L2C_CHANGE_LOSECHIP_TYPE_RESP;
    }
}

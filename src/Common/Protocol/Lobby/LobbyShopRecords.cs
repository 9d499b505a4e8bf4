using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the lobby shop family.</summary>
[Serializable]
public class PROTOCOL_CL_SHOP_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_SHOP_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_SHOP;
    }
}

/// <summary>Base of the answers of the lobby shop family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_SHOP_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_SHOP_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_SHOP;
    }
}

/// <summary>Reserves a store purchase of a product.</summary>
[Serializable]
public class PROTOCOL_C2L_RESERVE_BUY_REQ : PROTOCOL_CL_SHOP_REQ
{
    public uint m_iProductId;
    public eMarketType m_eMarketType;

    public PROTOCOL_C2L_RESERVE_BUY_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_RESERVE_BUY_REQ;
    }
}

/// <summary>The billing sequence number of a reserved purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_RESERVE_BUY_RESP : PROTOCOL_CL_SHOP_RESP
{
    public long m_BillingSeq;
    public uint m_iProductId;

    public PROTOCOL_L2C_RESERVE_BUY_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_RESERVE_BUY_RESP;
    }
}

/// <summary>Has a Google Play purchase verified.</summary>
[Serializable]
public class PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ : PROTOCOL_CL_SHOP_REQ
{
    public uint m_iProductId;
    public string? m_sPackageName;
    public string? m_sPurchaseToken;

    public PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_VERIFY_GOOGLE_BILLING_REQ;
    }
}

/// <summary>The reward of a verified Google Play purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP : PROTOCOL_CL_SHOP_RESP
{
    public CMoneyReward? m_RewardMoney;
    public uint m_iBuyProductId;
    public int m_iTotalBillingAmount;

    public PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_VERIFY_GOOGLE_BILLING_RESP;
    }
}

/// <summary>Buys a product with gems.</summary>
[Serializable]
public class PROTOCOL_C2L_BUY_ITEM_REQ : PROTOCOL_CL_SHOP_REQ
{
    public uint m_iProductId;

    public PROTOCOL_C2L_BUY_ITEM_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_BUY_ITEM_REQ;
    }
}

/// <summary>The gems left after a gem purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_BUY_ITEM_RESP : PROTOCOL_CL_SHOP_RESP
{
    public int m_iRemainGem;

    public PROTOCOL_L2C_BUY_ITEM_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_BUY_ITEM_RESP;
    }
}

/// <summary>Has a ONE store purchase verified.</summary>
[Serializable]
public class PROTOCOL_C2L_VERIFY_ONESTORE_BILLING_REQ : PROTOCOL_CL_SHOP_REQ
{
    public long m_BillingSeq;
    public string? m_sPackageName;
    public string? m_sProductId;
    public string? m_sPurchaseId;
    public string? m_sOrderId;

    public PROTOCOL_C2L_VERIFY_ONESTORE_BILLING_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_VERIFY_ONESTORE_BILLING_REQ;
    }
}

/// <summary>The reward of a verified ONE store purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP : PROTOCOL_CL_SHOP_RESP
{
    public CMoneyReward? m_RewardMoney;
    public uint m_iBuyProductId;
    public int m_iTotalBillingAmount;

    public PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_VERIFY_ONESTORE_BILLING_RESP;
    }
}

/// <summary>Has a PC store purchase verified.</summary>
[Serializable]
public class PROTOCOL_C2L_VERIFY_PC_BILLING_REQ : PROTOCOL_CL_SHOP_REQ
{
    public long m_BillingSeq;
    public int m_iOrderid;

    public PROTOCOL_C2L_VERIFY_PC_BILLING_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_VERIFY_PC_BILLING_REQ;
    }
}

/// <summary>The reward of a verified PC store purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_VERIFY_PC_BILLING_RESP : PROTOCOL_CL_SHOP_RESP
{
    public CMoneyReward? m_RewardMoney;
    public uint m_iBuyProductId;
    public int m_iTotalBillingAmount;

    public PROTOCOL_L2C_VERIFY_PC_BILLING_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_VERIFY_PC_BILLING_RESP;
    }
}

/// <summary>Asks for PC purchases not yet provided.</summary>
[Serializable]
public class PROTOCOL_C2L_NOT_PROVIDED_PC_BILL_REQ : PROTOCOL_CL_SHOP_REQ
{
    public PROTOCOL_C2L_NOT_PROVIDED_PC_BILL_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_NOT_PROVIDED_PC_BILL_REQ;
    }
}

/// <summary>PC purchases not yet provided, as (billing sequence, order id) pairs.</summary>
[Serializable]
public class PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP : PROTOCOL_CL_SHOP_RESP
{
    public List<Tuple<long, int>>? m_Lists;

    public PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_NOT_PROVIDED_PC_BILL_RESP;
    }
}

/// <summary>Buys a lottery product with gems.</summary>
[Serializable]
public class PROTOCOL_C2L_BUY_LOTTERY_REQ : PROTOCOL_CL_SHOP_REQ
{
    public uint m_iProductId;

    public PROTOCOL_C2L_BUY_LOTTERY_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_BUY_LOTTERY_REQ;
    }
}

/// <summary>The gems left and the lottery rewards as (item, amount) pairs.</summary>
[Serializable]
public class PROTOCOL_L2C_BUY_LOTTERY_RESP : PROTOCOL_CL_SHOP_RESP
{
    public int m_iRemainGem;
    public List<(int, long)>? m_vReward;

    public PROTOCOL_L2C_BUY_LOTTERY_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_BUY_LOTTERY_RESP;
    }
}

/// <summary>Has an App Store purchase verified.</summary>
[Serializable]
public class PROTOCOL_C2L_VERIFY_IOS_BILLING_REQ : PROTOCOL_CL_SHOP_REQ
{
    public long m_BillingSeq;
    public string? m_sReceipt;
    public string? m_sProductId;

    public PROTOCOL_C2L_VERIFY_IOS_BILLING_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.C2L_VERIFY_IOS_BILLING_REQ;
    }
}

/// <summary>The reward of a verified App Store purchase.</summary>
[Serializable]
public class PROTOCOL_L2C_VERIFY_IOS_BILLING_RESP : PROTOCOL_CL_SHOP_RESP
{
    public CMoneyReward? m_RewardMoney;
    public uint m_iBuyProductId;
    public int m_iTotalBillingAmount;

    public PROTOCOL_L2C_VERIFY_IOS_BILLING_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_SHOP.L2C_VERIFY_IOS_BILLING_RESP;
    }
}

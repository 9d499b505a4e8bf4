namespace Common.Protocol;

/// <summary>Base of the requests of the lobby items family.</summary>
[Serializable]
public class PROTOCOL_CL_ITEM_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_ITEM_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_ITEM;
    }
}

/// <summary>Base of the answers of the lobby items family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_ITEM_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_ITEM_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_ITEM;
    }
}

/// <summary>Asks for the player's items.</summary>
[Serializable]
public class PROTOCOL_C2L_ITEM_LIST_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_ITEM_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_ITEM_LIST_REQ;
    }
}

/// <summary>The player's items.</summary>
[Serializable]
public class PROTOCOL_L2C_ITEM_LIST_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<CItemInfo>? m_ItemList;

    public PROTOCOL_L2C_ITEM_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_ITEM_LIST_RESP;
    }
}

/// <summary>Asks for the player's presents.</summary>
[Serializable]
public class PROTOCOL_C2L_PRESENT_LIST_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_PRESENT_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_PRESENT_LIST_REQ;
    }
}

/// <summary>The player's presents.</summary>
[Serializable]
public class PROTOCOL_L2C_PRESENT_LIST_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<CPresentInfo>? m_PresentList;

    public PROTOCOL_L2C_PRESENT_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_PRESENT_LIST_RESP;
    }
}

/// <summary>Asks for the player's avatars.</summary>
[Serializable]
public class PROTOCOL_C2L_AVATAR_LIST_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_AVATAR_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_AVATAR_LIST_REQ;
    }
}

/// <summary>The player's avatars.</summary>
[Serializable]
public class PROTOCOL_L2C_AVATAR_LIST_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<CAvatarInfo>? m_AvatarList;

    public PROTOCOL_L2C_AVATAR_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_AVATAR_LIST_RESP;
    }
}

/// <summary>Asks for the player's items, presents and avatars at once.</summary>
[Serializable]
public class PROTOCOL_C2L_READ_ALL_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_READ_ALL_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_READ_ALL_REQ;
    }
}

/// <summary>The player's items, presents and avatars.</summary>
[Serializable]
public class PROTOCOL_L2C_READ_ALL_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<CItemInfo>? m_ItemList;
    public List<CPresentInfo>? m_PresentList;
    public List<CAvatarInfo>? m_AvatarList;

    public PROTOCOL_L2C_READ_ALL_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_READ_ALL_RESP;
    }
}

/// <summary>Uses an item.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_ITEM_REQ : PROTOCOL_CL_ITEM_REQ
{
    public long m_ItemSeq;

    public PROTOCOL_C2L_USE_ITEM_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_USE_ITEM_REQ;
    }
}

/// <summary>The used item and the safe limits it changed.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_ITEM_RESP : PROTOCOL_CL_ITEM_RESP
{
    public CItemInfo? m_ItemInfo;
    public CMoneyInfo? m_MoneyInfo;

    public PROTOCOL_L2C_USE_ITEM_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_USE_ITEM_RESP;
    }
}

/// <summary>Takes one present out of the storage box.</summary>
[Serializable]
public class PROTOCOL_C2L_RECV_PRESENT_REQ : PROTOCOL_CL_ITEM_REQ
{
    public long m_PresentSeq;

    public PROTOCOL_C2L_RECV_PRESENT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_RECV_PRESENT_REQ;
    }
}

/// <summary>What one received present gave.</summary>
[Serializable]
public class PROTOCOL_L2C_RECV_PRESENT_RESP : PROTOCOL_CL_ITEM_RESP
{
    public long m_PresentSeq;
    public CMoneyReward? m_ReceiveMoneyInfo;
    public uint m_iReceiveItemId;

    public PROTOCOL_L2C_RECV_PRESENT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_RECV_PRESENT_RESP;
    }
}

/// <summary>Takes every present out of the storage box.</summary>
[Serializable]
public class PROTOCOL_C2L_RECV_ALL_PRESENT_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_RECV_ALL_PRESENT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_RECV_ALL_PRESENT_REQ;
    }
}

/// <summary>The presents received and the money they gave.</summary>
[Serializable]
public class PROTOCOL_L2C_RECV_ALL_PRESENT_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<long>? m_ReceivedPresentSeq;
    public List<CMoneyReward>? m_ReceiveMoneyInfoList;

    public PROTOCOL_L2C_RECV_ALL_PRESENT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_RECV_ALL_PRESENT_RESP;
    }
}

/// <summary>Equips an avatar.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_AVATAR_REQ : PROTOCOL_CL_ITEM_REQ
{
    public uint m_iAvatarId;

    public PROTOCOL_C2L_USE_AVATAR_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_USE_AVATAR_REQ;
    }
}

/// <summary>The avatar now equipped.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_AVATAR_RESP : PROTOCOL_CL_ITEM_RESP
{
    public uint m_iEquipedAvatarId;

    public PROTOCOL_L2C_USE_AVATAR_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_USE_AVATAR_RESP;
    }
}

/// <summary>Collects the reward of a completed avatar collection.</summary>
[Serializable]
public class PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ : PROTOCOL_CL_ITEM_REQ
{
    public uint m_iCollectionId;

    public PROTOCOL_C2L_AVATAR_COLLECTIOM_REWARD_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_AVATAR_COLLECTIOM_REWARD_REQ;
    }
}

/// <summary>The reward of an avatar collection.</summary>
[Serializable]
public class PROTOCOL_L2C_AVATAR_COLLECTIOM_REWARD_RESP : PROTOCOL_CL_ITEM_RESP
{
    public CMoneyReward? m_CollectionReward;

    public PROTOCOL_L2C_AVATAR_COLLECTIOM_REWARD_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_AVATAR_COLLECTIOM_REWARD_RESP;
    }
}

/// <summary>Asks for the player's completed avatar collections.</summary>
[Serializable]
public class PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ : PROTOCOL_CL_ITEM_REQ
{
    public PROTOCOL_C2L_AVATAR_COLLECTION_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_AVATAR_COLLECTION_INFO_REQ;
    }
}

/// <summary>The player's completed avatar collections.</summary>
[Serializable]
public class PROTOCOL_L2C_AVATAR_COLLECTION_INFO_RESP : PROTOCOL_CL_ITEM_RESP
{
    public List<CAvatarCollection>? m_AvatarCollectionList;

    public PROTOCOL_L2C_AVATAR_COLLECTION_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_AVATAR_COLLECTION_INFO_RESP;
    }
}

/// <summary>Uses seed tickets of the inventory, with a memo.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_SEED_TICKET_REQ : PROTOCOL_CL_ITEM_REQ
{
    public long m_InvenSeq;
    public int m_UseCount;
    public string? m_Memo;

    public PROTOCOL_C2L_USE_SEED_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.C2L_USE_SEED_TICKET_REQ;
    }
}

/// <summary>The seed-ticket item after use.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_SEED_TICKET_RESP : PROTOCOL_CL_ITEM_RESP
{
    public CItemInfo? m_ItemInfo;

    public PROTOCOL_L2C_USE_SEED_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_ITEM.L2C_USE_SEED_TICKET_RESP;
    }
}

using Client.Tables;
using Common.Protocol;

namespace Client.Services;

/// <summary>
/// What the lobby asks of the inventory and mailbox screens: it empties or refreshes their lists before and after its
/// requests and tells them which item, present, letter or avatar the coming answer is about.
/// </summary>
public interface IInventoryScreens
{
    /// <summary>Empties the inventory's item list before a new one is asked for.</summary>
    void ItemListInit();

    /// <summary>Resets the inventory's lists before the presents or the whole inventory are asked for.</summary>
    void Default_List();

    /// <summary>Shows the class attendance reward when one is due.</summary>
    void MembersAttendReward();

    /// <summary>Shows the item list that has just arrived, or the failure of its request.</summary>
    void GetItemList(int result);

    /// <summary>Shows the outcome of using an item.</summary>
    void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer);

    /// <summary>Remembers the item being used and its table row for the answer.</summary>
    void RememberItemUse(CItemInfo item, CGameItemInfoTableTemplate row);

    /// <summary>Remembers the present being received for the answer.</summary>
    void RememberPresent(long presentSeq);

    /// <summary>Remembers the title of the letter being read for the answer.</summary>
    void RememberLetterTitle(string title);

    /// <summary>Remembers the avatar being put on for the answer.</summary>
    void RememberAvatar(CAvatarInfo avatar);

    /// <summary>The items of the last item list.</summary>
    List<CItemInfo> itemInfo_list { get; set; }

    /// <summary>The presents of the last full inventory answer.</summary>
    List<CPresentInfo> presentInfo_list { get; set; }

    /// <summary>The item list must be asked for again before it is shown.</summary>
    bool m_IsUpdate_Item { get; set; }

    /// <summary>Shows the presents of a present-list answer.</summary>
    void Post_Recive_Item(PROTOCOL_L2C_PRESENT_LIST_RESP answer);

    void Resp_My_AvatarList(PROTOCOL_L2C_AVATAR_LIST_RESP answer);

    /// <summary>Redraws the class tab.</summary>
    void OnClickMembers();

    /// <summary>Shows the present list that has just arrived, or the failure of its request.</summary>
    void GetPresentList(int result);

    void Resp_Get_Item(PROTOCOL_L2C_RECV_PRESENT_RESP answer);

    /// <summary>Runs, on the inventory, the routine that shows every present received.</summary>
    void AllGetPresentResult(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP answer);

    void Resp_Equip_Avatar(PROTOCOL_L2C_USE_AVATAR_RESP answer);

    /// <summary>Plays the reward of a used roulette ticket.</summary>
    void GetTicket(PROTOCOL_L2C_USE_ROULETTE_RESP answer);

    void Recive_Letter(PROTOCOL_L2C_POST_LIST_RESP answer);

    void Resp_Read_Letter(PROTOCOL_L2C_READ_POST_RESP answer);

    /// <summary>Shows the offer that follows an exceeded chip holding limit.</summary>
    void ExceedChip_MoveShop();

    /// <summary>Shows one of the storage box's tabs.</summary>
    void Switch_Cat(category_in_inven cat);

    /// <summary>Shows one sub-tab of the item tab.</summary>
    void Switch_Cat_In_Item(item_in_inven sub);
}

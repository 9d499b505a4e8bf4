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
}

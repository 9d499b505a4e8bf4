using Common.Protocol;
using Platform.Core;

namespace Client.Profile;

// The item, avatar and class tabs' contents are not built yet: the box keeps what their answers carry, logs the
// rest, and clears the item lists it owns.
public sealed partial class Inven_Manager
{
    public void ItemListInit()
    {
        unuseItemObj_dic.Clear();
        useItemObj_dic.Clear();
        equipment_list.DestroyChildren();
        Non_equipment_list.DestroyChildren();
    }

    public void MembersAttendReward() => NotShown("class attendance reward");

    public void GetItemList(int result) => NotShown($"item list (result {result})");

    public void GetUseItem(PROTOCOL_L2C_USE_ITEM_RESP answer) => NotShown($"item use (result {answer.m_eResult})");

    public void Resp_My_AvatarList(PROTOCOL_L2C_AVATAR_LIST_RESP answer)
    {
        Avatar_infos = answer.m_AvatarList ?? [];
        NotShown($"avatar list of {Avatar_infos.Count}");
    }

    public void OnClickMembers() => NotShown("class tab");

    public void Resp_Equip_Avatar(PROTOCOL_L2C_USE_AVATAR_RESP answer) => NotShown($"avatar change (result {answer.m_eResult})");

    private void NotShown(string what) => World.Log.Write(LogLevel.Info, $"storage box: {what} not shown yet");
}

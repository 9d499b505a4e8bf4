using Platform.Core;

namespace Client.Games.Tournament.Table;

/// <summary>The chair sets of the two table sizes, the one in use shown.</summary>
public sealed class Object3D_ChairMgr : Behaviour
{
    public Object3D_ChairList? charList_6;
    public Object3D_ChairList? charList_9;
    public bool curPlayer_6;

    private Object3D_ChairList? InUse => curPlayer_6 ? charList_6 : charList_9;

    public void SetRoomChair(bool sixSeats)
    {
        curPlayer_6 = sixSeats;
        charList_6?.Node.SetActive(sixSeats);
        charList_9?.Node.SetActive(!sixSeats);
    }

    public void Init() => InUse?.Init();

    public void SetObjectChair(bool visible, int index) => InUse?.SetObjectChair(visible, index);
}

using Platform.Core;

namespace Client.Rooms;

/// <summary>A room of a multi-room list: its id, its channel's entry minimum and maximum bet, and the row that shows it.</summary>
public class StadiumGameRoomList
{
    public int roomID;
    public long enterMinMoney;
    public long maxBetMoney;
    public Node? objChannelList;
}

using Client.Games.Baccarat;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>A room row of the baccarat multi-room screen: its labels, which room it is, and its join and watch buttons.</summary>
public class baccarat_StadiumChannelUnit : Behaviour
{
    public Label? roomNumber, roomMode, enterMinMoney, minMaxMoney, roomPerson;
    public int channelID;
    public string roomID = string.Empty;
    public bool isFullRoom;

    /// <summary>The row's place in the screen's lists.</summary>
    public int roomIndex;

    public Node? btnJoinOn, btnJoinOff, btnObserve;
}

/// <summary>The row with its mini score board and the button that opens the large board.</summary>
public sealed class UIBaccaratStadiumChannelUnit : baccarat_StadiumChannelUnit
{
    public baccarat_StadiumRoomStatus? RoomStatus;
    public Node? btnShowScoreBoard;
}

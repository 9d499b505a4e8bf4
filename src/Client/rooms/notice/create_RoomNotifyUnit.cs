using Platform.Core;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>One line of the created-room notice: when, and which room.</summary>
public sealed class create_RoomNotifyUnit : Behaviour
{
    public Label? labelCreateRoomTime;
    public Label? labelCreateRoom;

    public Label? LabelCreateRoomTime => labelCreateRoomTime;

    public Label? LabelCreateRoom => labelCreateRoom;
}

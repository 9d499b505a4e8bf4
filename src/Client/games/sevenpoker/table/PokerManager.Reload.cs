using Client.Net.Game;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// Catching up with a game under way: the room is read again, and the cards once the room has been drawn.
public sealed partial class PokerManager
{
    public IEnumerator<Wait> Load_Room_Card_Info()
    {
        isDrawRoomInfo = false;
        CCommonPokerPacket_Send.Send_ReadRoomInfo();
        yield return Wait.Until(() => isDrawRoomInfo);
        CPokerPacket_Send.Send_ReadCardList();
        isDrawRoomInfo = false;
    }
}

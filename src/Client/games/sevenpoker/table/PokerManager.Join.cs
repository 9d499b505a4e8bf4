using Client.Tables;
using Common.Protocol;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// The join routine: waits for the game socket, builds the table and sends the one request that enters a room,
// chosen from what the room choice left on the game connection.
public sealed partial class PokerManager
{
    /// <summary>Prepares the table for a room and, on the scene's first join, asks to enter one.</summary>
    public IEnumerator<Wait> Cor_RoomJoin(bool isFirstJoin) => JoinRoom(isFirstJoin, waitForSocket: true);

    // The room row of the channel tells whether the maximum bet is allowed; ids are walked from the first to the
    // last of the table's id list, every integer between them.
    protected override void ApplyMaxBetRule(CChannelInfo? channel)
    {
        if (channel is null || CTableManager.SP_Loader is not { } loader || loader.Loader_dic.Count == 0)
        {
            return;
        }

        long first = loader.Loader_dic.Keys.First();
        long last = loader.Loader_dic.Keys.Last();
        for (long id = first; id <= last; id++)
        {
            if (id == channel.m_iChannelID)
            {
                MAXBetting = loader.GetData((uint)id)?.m_maxbet == 1;
                return;
            }
        }
    }
}

using Client.Tables;
using Common.Protocol;
using Platform.Routines;

namespace Client.Games.HiLo;

// The join routine: waits for the game socket, builds the table and sends the one request that enters a room,
// chosen from what the room choice left on the game connection.
public sealed partial class HL_manager
{
    /// <summary>Prepares the table for a room and, on the scene's first join, asks to enter one.</summary>
    public IEnumerator<Wait> SendPacket_JoinRoomCoroutine(bool isFirst) => JoinRoom(isFirst, waitForSocket: !isTestMode);

    /// <summary>
    /// The room row of a channel within the room table's id range tells whether the maximum bet is allowed. An id
    /// in the range that has no row of its own leaves the rule as it was.
    /// </summary>
    protected override void ApplyMaxBetRule(CChannelInfo? channel)
    {
        if (channel is null || channel.m_iChannelID < 0 || CTableManager.HL_Loader is not { } loader || loader.Loader_dic.Count == 0)
        {
            return;
        }

        long first = loader.Loader_dic.Keys.First();
        long last = loader.Loader_dic.Keys.Last();
        if (channel.m_iChannelID >= first && channel.m_iChannelID <= last && loader.GetData(unchecked((uint)channel.m_iChannelID)) is { } row)
        {
            MAXBetting = row.m_maxbet == 1;
        }
    }
}

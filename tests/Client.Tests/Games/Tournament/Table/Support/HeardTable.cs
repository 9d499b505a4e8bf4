using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The table's packet table, keeping each record it is handed.</summary>
internal sealed class HeardTable(IParseRequest table, List<PROTOCOL_BASE> heard) : IParseRequest
{
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        heard.Add(packet);
        table._ParseRequest(packet);
    }
}

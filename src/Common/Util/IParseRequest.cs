using Common.Protocol;

namespace Common.Util;

/// <summary>What a connection needs of a game's handler table: hand it one decoded record.</summary>
public interface IParseRequest
{
    void _ParseRequest(PROTOCOL_BASE packet);
}

using System.Globalization;
using Client.Framework;
using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby records, one per record kind, and their common result check. The answers of the
/// session are handled here; the other families are handed to their handlers in <see cref="LobbyAnswerHandlers"/> once
/// the check has let them through.
/// </summary>
public static partial class PacketHandler_Lobby
{
    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>
    /// The common check of a lobby result: true when the code was dealt with (a session-ending box, a closed link, a
    /// box or toast of its own) and the answer must not be taken as a success. Only the result is read.
    /// </summary>
    public static bool PublicError(ushort category, ushort index, int result) => LobbyResultCheck.OfAnswers.Run(result);

    /// <summary>The common check of an answer's result.</summary>
    public static bool PublicError(PROTOCOL_BASE answer, eResult_Lobby result) =>
        PublicError((ushort)answer.Category, answer.PacketIndex, (int)result);

    /// <summary>The game server's room list that reaches a card table after a gold-room query; consumed without a word.</summary>
    public static void GOLD_ROOM_LIST_RESP(PROTOCOL_BASE packet)
    {
    }

    /// <summary>
    /// The name of a lobby record's index in its category's enumeration, the number when it names none, or null for
    /// a category that is not the lobby's.
    /// </summary>
    public static string? IndexType(ushort category, ushort index)
    {
        var names = (ePROTOCOL_CATEGORY)category switch
        {
            ePROTOCOL_CATEGORY.CL_AUTH => typeof(eLOBBY_AUTH),
            ePROTOCOL_CATEGORY.CL_COMMON => typeof(eLOBBY_COMMON),
            ePROTOCOL_CATEGORY.CL_EVENT => typeof(eLOBBY_EVENT),
            ePROTOCOL_CATEGORY.CL_ITEM => typeof(eLOBBY_ITEM),
            ePROTOCOL_CATEGORY.CL_SHOP => typeof(eLOBBY_SHOP),
            ePROTOCOL_CATEGORY.CL_MISSION => typeof(eLOBBY_MISSION),
            ePROTOCOL_CATEGORY.CL_FRIEND => typeof(eLOBBY_FRIEND),
            ePROTOCOL_CATEGORY.CL_POST => typeof(eLOBBY_POST),
            ePROTOCOL_CATEGORY.CL_BROADCAST => typeof(eLOBBY_BROADCAST),
            _ => null,
        };
        if (names is null)
        {
            return null;
        }

        var value = Enum.ToObject(names, index);
        return Enum.IsDefined(names, value) ? value.ToString() : index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Hands a record to its handler when it is of the handler's class; another class under the key is dropped.</summary>
    internal static void Deliver<T>(PROTOCOL_BASE packet, Action<T> handler)
        where T : PROTOCOL_BASE
    {
        if (packet is T record)
        {
            handler(record);
            return;
        }

        var key = IndexType((ushort)packet.Category, packet.PacketIndex);
        Debug.LogWarning($"lobby record {packet.GetType().Name} under {(int)packet.Category}:{key} is not a {typeof(T).Name}; dropped");
    }

    private static PacketEnum? Tags => PacketEnum.instance;

    /// <summary>Runs the answer's handler once the common check has let the answer through.</summary>
    private static void Checked<T>(T answer, eResult_Lobby result, Action<T> handler)
        where T : PROTOCOL_BASE
    {
        if (!PublicError(answer, result))
        {
            handler(answer);
        }
    }
}

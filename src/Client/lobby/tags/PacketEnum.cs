using Client.Framework;
using Client.Net;
using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// The refresh tags of the lobby requests whose answer is refreshed according to who asked: each tagged request
/// queues its tag, and its answer takes the oldest one off, whatever its result. Tags of requests sent before the
/// link was let go or before a new lobby login are forgotten, as their answers cannot come any more. It rides on the
/// lobby manager's object, so it lasts the whole session.
/// </summary>
public sealed partial class PacketEnum : Behaviour
{
    private readonly TagQueue<USERINFO> userInfo = new();
    private readonly TagQueue<PLAYERiNFO> playerInfo = new();
    private readonly TagQueue<MONEYINFO> moneyInfo = new();
    private readonly TagQueue<OPTIONINFO> optionInfo = new();
    private readonly TagQueue<FRIENDREQUEST> friendReqest = new();
    private readonly TagQueue<REWARDTICKET> ticket = new();
    private readonly TagQueue<ITEMLIST> item = new();
    private readonly TagQueue<USEITEM> useItem = new();
    private int seenResets = LobbyTcpManager.m_sessionResets;

    public enum USERINFO
    {
        NONE = 0,
        UPDATEUI = 1,
        SHOPLIST = 2,
        SETTINGSHOP = 3,
        LOSECHIP = 4,
    }

    public enum PLAYERiNFO
    {
        NONE = 0,
        MYINFO = 1,
        ONCLICKMEMBERS = 2,
        MEMBERSCHIPREFILL = 3,
        ATTENDREWARD = 4,
    }

    public enum MONEYINFO
    {
        NONE = 0,
        SHOPLIST = 1,
        ITEMLIST = 2,
    }

    public enum OPTIONINFO
    {
        SETTING = 0,
    }

    public enum FRIENDREQUEST
    {
        SEARCH = 0,
        NORMAL = 1,
    }

    public enum REWARDTICKET
    {
        ROULETTE = 0,
        VIDEO = 1,
    }

    public enum ITEMLIST
    {
        GETLIST = 0,
        FORNICKCHANGE = 1,
        GOLDINOUT = 2,
    }

    public enum USEITEM
    {
        NORMAL = 0,
        CARDECK = 1,
    }

    /// <summary>The tags of the session, found in the loaded scenes; null before the first tagged request.</summary>
    public static PacketEnum? instance =>
        World.Current is { } world ? world.Client().Instances.Alive(() => world.FindFirst<PacketEnum>()) : null;

    public TagQueue<USERINFO> userInfo_que => Current(userInfo);

    public TagQueue<PLAYERiNFO> playerInfo_que => Current(playerInfo);

    public TagQueue<MONEYINFO> moneyInfo_que => Current(moneyInfo);

    public TagQueue<OPTIONINFO> optionInfo_que => Current(optionInfo);

    public TagQueue<FRIENDREQUEST> friendReqest_que => Current(friendReqest);

    public TagQueue<REWARDTICKET> ticket_que => Current(ticket);

    public TagQueue<ITEMLIST> item_que => Current(item);

    public TagQueue<USEITEM> useItem_que => Current(useItem);

    /// <summary>The queue, once every queue has forgotten the tags of a session that has moved on since the last look.</summary>
    private TagQueue<T> Current<T>(TagQueue<T> queue)
        where T : struct, Enum
    {
        int resets = LobbyTcpManager.m_sessionResets;
        if (resets != seenResets)
        {
            seenResets = resets;
            userInfo.Clear();
            playerInfo.Clear();
            moneyInfo.Clear();
            optionInfo.Clear();
            friendReqest.Clear();
            ticket.Clear();
            item.Clear();
            useItem.Clear();
        }

        return queue;
    }
}

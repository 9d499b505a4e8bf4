using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Rooms;

/// <summary>What a multi-room screen holds: money labels, the list with its row template, the create-room choices, the refresh button and the lists handed in.</summary>
public abstract class baccarat_Stadium : Behaviour
{
    public enum eTabType
    {
        NONE = -1,
        RoundNumber = 0,
        EnterMinMoney = 1,
        MinMaxBetMoney = 2,
        PlayerCount = 3,
        GameMode = 4,
    }

    public Label? labelChip, labelBankChip, labelGold, labelBankGold, labelJewel;
    public Node? objRoomMakePopup;
    public Node? channelListGrid;
    public Template? prefChannelUnit;
    public ScrollView? channelListScrollView;
    public List<Toggle> toggleSelectGameMode = [], toggleSqueezeMode = [], toggleSelectCreateRoom = [];
    public CCFOnOffObject? objBtnRoomRefresh;
    public bool IsOpened;
    public int selectMakeRoomChannelID;
    public bool selectMakeRoomMode_Super6;

    /// <summary>Game time of the last accepted refresh, 0 for none.</summary>
    public double timeOnClickRefresh;

    /// <summary>Which way each sort button sorts next, by <see cref="eTabType"/>.</summary>
    public bool[] isSortStates = new bool[5];

    /// <summary>The last per-channel lists handed in, by channel id.</summary>
    public Dictionary<int, PROTOCOL_G2C_ROOM_LIST_RESP> allRoomList = [];
}

using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Games.SevenPoker;

/// <summary>
/// The controller of one Seven Poker table scene: the joined room, the five seats (the player always drawn at
/// slot 2), the cards, the betting amounts, the references into the table screen and the handles of the routines
/// that animate it. The first controller of a scene claims <see cref="Instance"/>; the packet handlers and the
/// table's own steps act on it.
/// </summary>
public sealed partial class PokerManager : StudTable<CSevenPokerPlayerInfo, CSevenPokerOpenCard, CSevenPokerMadeInfo>
{
    private static readonly StudRules SevenPokerRules = new() { ResultStep = (int)eSevenPokerRoundState.Result };

    public List<CSevenPokerWinInfo> m_LastFive_WinInfo = [];
    public eSevenPokerRoundState m_RoundState;
    public eSevenPokerMadeList m_RoundMadeMax = eSevenPokerMadeList.NONE;
    public eSevenPokerMadeList m_PauseMadeMax = eSevenPokerMadeList.NONE;
    public PROTOCOL_SP2C_BETTING_REQ? m_My_Betting_syn_packet;
    public float m_Up_App_time;
    public Node?[] obj_my_made = new Node?[2];
    public Node? obj_hand_title;
    public Node? obj_hand_scroll;

    private bool claimed;

    /// <summary>The controller of the table scene being played; null outside it.</summary>
    public static PokerManager? Instance => ClientContext.Current.Instances.Get<PokerManager>() is { IsAlive: true } live ? live : null;

    public override void ShowHandTitle(bool shown) => obj_hand_title?.SetActive(shown);

    /// <summary>Clears the card state of a game.</summary>
    public override void Init_Variables()
    {
        Init_CardList();
        m_Visible_index_dict.Clear();
        m_OpenCard_Index_dict.Clear();
        m_AllIn_List = new bool[SeatCount];
        m_tension_Effect = false;
        m_Current_MadeInfo = null;
        m_RoundMadeMax = eSevenPokerMadeList.NONE;
        m_PauseMadeMax = eSevenPokerMadeList.NONE;
    }

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        claimed = true;
        var client = World.Client();
        client.Instances.Set(this);
        client.Games.PokerTable = this;
        client.Games.ResultPlayout = this;
        client.Games.SevenPokerInvites ??= new SevenPokerInvites();
        LoadResourceAll();
    }

    protected override void OnStarted()
    {
        if (claimed)
        {
            StartRoutine(Cor_RoomJoin(isFirstJoin: true), nameof(Cor_RoomJoin));
        }
    }

    protected override void OnDestroyed()
    {
        if (!claimed)
        {
            return;
        }

        var client = World.Client();
        client.Instances.Clear(this);
        if (client.Games.ResultPlayout == this)
        {
            client.Games.ResultPlayout = null;
        }

        if (client.Games.PokerTable == this)
        {
            client.Games.PokerTable = null;
        }
    }
}

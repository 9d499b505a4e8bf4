using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// A gold channel button of Seven Poker, low badugi or Hi-Lo for one room-table row: its name and seed, enterable
/// while the player's gold is at least the entry minimum and below the maximum, and asking for the channel on a press.
/// </summary>
public sealed class GoldChannel : Behaviour
{
    public Node? obj_on, obj_off;
    public Label? obj_title, obj_text2;
    public Sprite? obj_bg, obj_shadow2, obj_shadow;
    public CRoomInfo_LowBadugiTemplate? badugi;
    public CRoomInfo_SevenPokerTemplate? sevenPoker;
    public CRoomInfo_HighLowTemplate? hilowPoker;

    private static long Gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    /// <summary>Takes its children and a row of one of the three gold room tables; a row of any other table is ignored.</summary>
    public void Caching(CTableDatabase row)
    {
        obj_on = Node.FindChild("on");
        obj_off = Node.FindChild("off");
        obj_title = Node.FindChild("title")?.GetBehaviour<Label>();
        obj_text2 = Node.FindChild("text2")?.GetBehaviour<Label>();
        obj_bg = obj_shadow2 = obj_shadow = Node.FindChild("bg")?.GetBehaviour<Sprite>();
        (Node.GetBehaviour<Button>() ?? Node.AddBehaviour(new Button())).OnClick.Set(InChannel);
        switch (row)
        {
            case CRoomInfo_LowBadugiTemplate lowBadugi:
                badugi = lowBadugi;
                SetInfo(lowBadugi.nation_m_RoomName, lowBadugi.m_BaseBetMoney, lowBadugi.m_EnterMoneyMin, lowBadugi.m_EnterMoneyMax);
                break;
            case CRoomInfo_SevenPokerTemplate seven:
                sevenPoker = seven;
                SetInfo(seven.m_RoomName, seven.m_BaseBetMoney, seven.m_EnterMoneyMin, seven.m_EnterMoneyMax);
                break;
            case CRoomInfo_HighLowTemplate hilo:
                hilowPoker = hilo;
                SetInfo(hilo.m_RoomName, hilo.m_BaseBetMoney, hilo.m_EnterMoneyMin, hilo.m_EnterMoneyMax);
                break;
        }
    }

    /// <summary>Shows the name and seed; the maximum itself is outside the entry range.</summary>
    public void SetInfo(string name, ulong baseBet, ulong enterMin, ulong enterMax)
    {
        if (obj_title is not null)
        {
            obj_title.Text = name;
        }

        if (obj_text2 is not null)
        {
            obj_text2.Text = Money(baseBet) + Localize_manager.Localize(55, "골드");
        }

        SetActive(Gold >= 0 && (ulong)Gold >= enterMin && (ulong)Gold < enterMax);
    }

    public void SetActive(bool active)
    {
        obj_on?.SetActive(active);
        obj_off?.SetActive(!active);
    }

    public void InChannel()
    {
        var (game, row) = badugi is { } b ? (eGameType.LowBadugi, (CTableDatabase?)b)
            : sevenPoker is { } s ? (eGameType.SevenPoker, s)
            : hilowPoker is { } h ? (eGameType.HighLow, h)
            : (eGameType.Lobby, null);
        if (row is null)
        {
            return;
        }

        if (obj_on is { ActiveSelf: true })
        {
            LobbyTcpManager.Instance?.ReqChannelInfo(game, eGameSubType.GoldGame, row.m_ID, string.Empty);
            return;
        }

        var (min, max) = badugi is { } lb ? (lb.m_EnterMoneyMin, lb.m_EnterMoneyMax)
            : sevenPoker is { } sp ? (sp.m_EnterMoneyMin, sp.m_EnterMoneyMax)
            : (hilowPoker!.m_EnterMoneyMin, hilowPoker.m_EnterMoneyMax);
        LimitPopup(min, max);
    }

    public static void LimitPopup(ulong min, ulong max) =>
        Toast(Localize_manager.Localize(1562, "최소 입장 금액 : {0}골드\r\n최대 입장 금액 : {1}골드", Money(min), Money(max)), 0);
}

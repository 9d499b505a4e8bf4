using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Games.Badugi;

// The waiting and start popups, the room number, the PC's hover amount and the double-tap shield.
public sealed partial class badugi_manager
{
    public const float ShieldSeconds = 0.3f;

    private static readonly Dictionary<string, int> HoverIndex = new(StringComparer.Ordinal)
    {
        ["bt_call"] = 1,
        ["bt_ddadang"] = 2,
        ["bt_quarter"] = 3,
        ["bt_half"] = 4,
        ["bt_max"] = 5,
        ["bt_allin"] = 6,
    };

    public Button? m_MasterStartbtn;

    private static bool OneToOne => ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false;

    private Node? PopupChild(string name) => obj_Ui_Popup?.FindChild(name);

    /// <summary>The waiting popup, or the master's start button in a one-to-one or gold room of more than one player.</summary>
    public void ui_Popup(bool view, string name)
    {
        PopupChild("wait")?.SetActive(false);
        if (!view)
        {
            return;
        }

        switch (name)
        {
            case "wait":
                PopupChild("wait")?.SetActive(true);
                PopupChild("start")?.SetActive(false);
                break;
            case "start" when (OneToOne || isGoldGame) && m_PlayerInfoList.Count > 1:
                ShowStart();
                break;
            case "start":
                PopupChild("wait")?.SetActive(true);
                PopupChild("start")?.SetActive(false);
                break;
        }
    }

    /// <summary>The popups of the waiting room: the start button for a seated master who may start, else the waiting popup and the bet limit.</summary>
    public void ui_Popup_Start(bool all)
    {
        if (!all || RoundState != eRoundState.Wait)
        {
            PopupChild("wait")?.SetActive(false);
            PopupChild("start")?.SetActive(false);
            Active_limit_betting_popup_1vs1(false);
            return;
        }

        if (OneToOne)
        {
            Active_limit_betting_popup_1vs1(true);
        }

        if ((OneToOne || isGoldGame) && MySeat is { RoomMaster: true } && m_Master_Active_Start && m_PlayerInfoList.Count > 1)
        {
            ShowStart();
            return;
        }

        Active_limit_betting_popup_1vs1(true);
        PopupChild("wait")?.SetActive(true);
        PopupChild("start")?.SetActive(false);
    }

    private void ShowStart()
    {
        PopupChild("wait")?.SetActive(false);
        var start = PopupChild("start");
        start?.SetActive(true);
        if (m_MasterStartbtn is null && start?.GetBehaviour<Button>() is { } button)
        {
            m_MasterStartbtn = button;
            button.OnClick.Add(() =>
            {
                Packet_Send_1VS1_Start();
                start.SetActive(false);
            });
        }
    }

    /// <summary>The room number of friend and gold rooms; normal rooms show none.</summary>
    public void ui_RoomID(string roomnum)
    {
        if (Baduki_RoomType is not (eGameSubType.Friend or eGameSubType.GoldGame or eGameSubType.FriendGold))
        {
            return;
        }

        SetLabel(PopupChild("roomnum"), Localize_manager.Localize(437, "NO.") + roomnum);
        PopupChild("room_num")?.SetActive(true);
    }

    /// <summary>The PC's hover amount of the bet button under the pointer, in the room's unit.</summary>
    public void PC_hoverout(Node sender, bool ishover)
    {
        ArgumentNullException.ThrowIfNull(sender);
        var plate = m_Obj_BetButton?.FindChild("pc_betting_money");
        long[]? amounts = MySeat?.Room_User_Data?.Button_money;
        if (sender.Parent is { } parent && HoverIndex.TryGetValue(parent.Name, out int index) && amounts is not null
            && (amounts[index] != 0 || m_hover_money.Length == 0))
        {
            m_hover_money = Util.GetLimitNumber(amounts[index].ToString(System.Globalization.CultureInfo.InvariantCulture), MoneyUnit);
            plate?.SetActive(true);
            SetLabel(plate?.FindChild("money_text"), m_hover_money);
            return;
        }

        m_hover_money = string.Empty;
        plate?.SetActive(false);
        SetLabel(plate?.FindChild("money_text"), string.Empty);
    }

    /// <summary>The ready answer's chip object: nothing to draw.</summary>
    public void ui_Chip_Object(bool roomStart)
    {
    }

    /// <summary>Hides the double-tap shield, or shows it for 0.3 s when it is not already up.</summary>
    public void Button_on_off(bool val)
    {
        if (!val)
        {
            shadow_button?.SetActive(false);
        }
        else if (shadow_button is { ActiveSelf: false })
        {
            StartRoutine(Shadow_on_off(), nameof(Shadow_on_off));
        }
    }

    public IEnumerator<Wait> Shadow_on_off()
    {
        shadow_button?.SetActive(true);
        yield return Wait.ForSeconds(ShieldSeconds);
        shadow_button?.SetActive(false);
    }
}

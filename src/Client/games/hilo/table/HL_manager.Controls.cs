using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.HiLo;

// The top bar's leave and move buttons, the back key, the emoticon panel's slide and the PC's bet hover label.
public sealed partial class HL_manager
{
    /// <summary>The leave and move buttons stay locked this long after a room is drawn.</summary>
    public const float ButtonLockSeconds = 2f;

    /// <summary>A back-key press this soon after the last accepted one is ignored.</summary>
    public const float BackKeyRepeatSeconds = 1f;

    public const float EmoticonClosedX = -440f;
    public const float EmoticonOpenX = 200f;
    public const float EmoticonY = 85.5f;
    public const float EmoticonSlideSeconds = 0.5f;

    // The betting buttons whose amount the PC's hover label shows, by button name.
    private static readonly Dictionary<string, int> HoverIndex = new(StringComparer.Ordinal)
    {
        ["bt_ddadang"] = 2,
        ["bt_call"] = 4,
        ["bt_quarter"] = 5,
        ["bt_half"] = 6,
        ["bt_max"] = 7,
        ["bt_allin"] = 8,
    };

    private bool InDrawnRoom => m_RoomJoinDraw && m_CurrentRoomID is not null;

    /// <summary>The leave request of the back key, the leave button and the observer's cancel button.</summary>
    public void OnClick_BackKey()
    {
        float now = (float)World.Time.Time;
        if (!InDrawnRoom || now < m_Time_BackButton + BackKeyRepeatSeconds || obj_bt_close is { Enabled: false })
        {
            return;
        }

        m_Time_BackButton = now;
        CCommonPokerPacket_Send.Send_LeaveRoom();
    }

    public void Active_Close(bool isActive) => SwitchFace(obj_bt_close, isActive);

    public IEnumerator<Wait> Auto_bt_close()
    {
        Active_Close(false);
        yield return Wait.Until(() => InDrawnRoom);
        yield return Wait.ForSeconds(ButtonLockSeconds);
        Active_Close(true);
    }

    public override void Auto_bt_close2()
    {
        Active_Close(false);
        StartRoutine(Auto_bt_close3(), nameof(Auto_bt_close3));
    }

    private IEnumerator<Wait> Auto_bt_close3()
    {
        yield return Wait.ForSeconds(ButtonLockSeconds);
        if (InDrawnRoom)
        {
            Active_Close(true);
        }
    }

    /// <summary>The leave button's look while a leave is reserved for the end of the hand.</summary>
    public override void Active_bt_close(bool isReserveLeave)
    {
        var looks = obj_bt_close?.Node.GetChildAt(1);
        looks?.GetChildAt(0)?.SetActive(!isReserveLeave);
        looks?.GetChildAt(1)?.SetActive(isReserveLeave);
    }

    public bool Is_My_Exit_Ready() => obj_player_obj[MySlot]?.GetChildAt(0)?.FindChild("exit")?.ActiveSelf == true;

    /// <summary>The move button; never in gold or friend rooms, during a hand or while results are shown.</summary>
    public void Active_Out(bool isActive)
    {
        if (!m_is_Chip_Game || Is_FriendWar_Room() || m_GameStart || m_RoundState == eHighLowRoundState.Result)
        {
            return;
        }

        SwitchFace(obj_bt_out, isActive);
        obj_bt_out?.Node.SetActive(obj_bt_out.Node.FindChild("off")?.ActiveSelf != true);
    }

    public override IEnumerator<Wait> Auto_bt_Move()
    {
        Active_Out(false);
        yield return Wait.Until(() => InDrawnRoom);
        yield return Wait.ForSeconds(ButtonLockSeconds);
        Active_Out(true);
    }

    public void Active_bt_out_on()
    {
        if (m_RoundState == eHighLowRoundState.Result && m_PlayerInfo_dict.Count > 1)
        {
            return;
        }

        SwitchFace(obj_bt_out, true);
        obj_bt_out?.Node.SetActive(true);
    }

    public void Active_bt_out()
    {
        if (!m_GameStart && m_RoundState != eHighLowRoundState.Result)
        {
            Active_Move_Room_Btn(true, false);
        }
    }

    private static void SwitchFace(Button? button, bool isActive)
    {
        if (button is null)
        {
            return;
        }

        button.Enabled = isActive;
        button.Node.FindChild("on")?.SetActive(isActive);
        button.Node.FindChild("off")?.SetActive(!isActive);
    }

    /// <summary>Slides the emoticon panel in from the left, when it is closed and its button may be used.</summary>
    public override void Open_Emoticon_Popup()
    {
        var panel = obj_btn_emoticon_popup;
        if (panel is null || panel.ActiveSelf || obj_btn_emoticon?.Node.GetChildAt(0)?.ActiveSelf != true)
        {
            return;
        }

        panel.Transform.LocalPosition = new Vector3(EmoticonClosedX, EmoticonY, 0f);
        panel.SetActive(true);
        World.Tweens().MoveX(panel, EmoticonOpenX, EmoticonSlideSeconds).Eased(EaseKind.OutQuart);
        SetBackgroundEnabled(true);
    }

    /// <summary>Slides the open panel back out; a click while it still moves does nothing.</summary>
    public override void Close_Emoticon_Popup()
    {
        var panel = obj_btn_emoticon_popup;
        if (panel is null || panel.Transform.LocalPosition.X != EmoticonOpenX)
        {
            return;
        }

        SetBackgroundEnabled(false);
        World.Tweens().MoveX(panel, EmoticonClosedX, EmoticonSlideSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() =>
        {
            panel.Transform.LocalPosition = new Vector3(EmoticonClosedX, EmoticonY, 0f);
            panel.SetActive(false);
        });
    }

    private void SetBackgroundEnabled(bool enabled)
    {
        if (Of<Button>(obj_btn_emoticon_popup?.FindChild("bg")) is { } background)
        {
            background.Enabled = enabled;
        }
    }

    /// <summary>The PC's hover label over the betting buttons: the amount of the button under the pointer.</summary>
    public override void PC_hoverout(Node sender, bool ishover)
    {
        ArgumentNullException.ThrowIfNull(sender);
        if (!ishover)
        {
            return;
        }

        if (!HoverIndex.TryGetValue(sender.Name, out int index) || (m_hover_betmoney[index] == "0" && m_hover_money.Length != 0))
        {
            ShowHover(null);
            return;
        }

        ShowHover(m_hover_betmoney[index] ?? string.Empty);
    }

    private void ShowHover(string? money)
    {
        m_hover_money = money ?? string.Empty;
        foreach (var panel in (Node?[])[obj_betting_ui, obj_bottom_bettingMax])
        {
            var plate = panel?.FindChild("pc_betting_money");
            plate?.SetActive(money is not null);
            if (Of<Label>(plate?.FindChild("money_text")) is { } label)
            {
                label.Text = m_hover_money;
            }
        }
    }

    /// <summary>The observer's join button: a free seat is asked for, otherwise the player is told to wait.</summary>
    private void OnClick_Join()
    {
        if (vacancySlot > 0)
        {
            Sit_DownORCancel();
            return;
        }

        World.Client().Screens.Game.CreatePopupBox("빈자리가 생길 때까지 기다려 주시기 바랍니다.", 1.5f);
    }
}

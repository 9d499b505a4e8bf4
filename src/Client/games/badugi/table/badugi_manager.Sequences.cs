using System.Globalization;
using Client.Framework;
using Client.Games.Common;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Badugi;

// The table's short sequences: when the change-room button may be used, the screen lock and a won amount's count.
public sealed partial class badugi_manager
{
    public const float FriendRuleDelaySeconds = 2.2f;
    public const float BackKeyAfterRoomChangeSeconds = 0.1f;
    public const string LeftoverLoadingPanel = "Loading_panel(Clone)";

    /// <summary>
    /// Starts the change-room decision, stopping the one running: two at once would let an older one turn the
    /// button on again after a press, and a second press ask for a second move.
    /// </summary>
    public void StartRoomChange(float time, bool gameIn)
    {
        ui_RoomChange_Coroutine?.Stop();
        ui_RoomChange_Coroutine = StartRoutine(ui_RoomChange(time, gameIn), nameof(ui_RoomChange));
    }

    /// <summary>Starts a screen-lock change, stopping the one still waiting so an older one cannot undo it.</summary>
    public void StartScreenLock(bool view, float time)
    {
        ScreenLock_Coroutine?.Stop();
        ScreenLock_Coroutine = StartRoutine(ui_ScreenLock(view, time), nameof(ui_ScreenLock));
    }

    /// <summary>
    /// Shows the room's rules on entering (at once, 2.2 s later in a friend room, never in a friend gold room), then
    /// decides whether the change-room button may be used: off for a player in the running round, a watcher, the
    /// result and every room that is not a normal room; the back key is released 0.1 s after.
    /// </summary>
    public IEnumerator<Wait> ui_RoomChange(float time, bool gameIn)
    {
        if (gameIn)
        {
            if (Baduki_RoomType == eGameSubType.Friend)
            {
                yield return Wait.ForSeconds(FriendRuleDelaySeconds);
                PopupChild("rule_info")?.SetActive(true);
            }
            else if (Baduki_RoomType != eGameSubType.FriendGold)
            {
                PopupChild("rule_info")?.SetActive(true);
            }
        }

        if (RoundState == eRoundState.Result || Baduki_RoomType != eGameSubType.Normal)
        {
            SetChangeRoomButton(false);
            yield return Wait.NextFrame;
        }
        else
        {
            yield return Wait.ForSeconds(time);
            bool playing = MySeat is { InGame: true, Room_User_Data.User_Live_State: true } && RoundState != eRoundState.Wait;
            SetChangeRoomButton(!playing && RoundState != eRoundState.Result);
            if (RoundState == eRoundState.Result || Me_Index == -1)
            {
                SetChangeRoomButton(false);
            }
        }

        CallLater(nameof(BackKey_Lock), BackKeyAfterRoomChangeSeconds, BackKey_Lock);
        // Only the routine in the field runs this far: starting another stops this one.
        ui_RoomChange_Coroutine = null;
    }

    private static void SetChangeRoomButton(bool on)
    {
        if (InfoUI_Manager.Current is not { } menu)
        {
            return;
        }

        menu.m_InfoUI_changeroomButton = on;
        menu.bt_ChangeRoom?.FindChild("on")?.SetActive(on);
        menu.bt_ChangeRoom?.FindChild("off")?.SetActive(!on);
    }

    /// <summary>After <paramref name="time"/> seconds (a frame at least) shows or hides the loading panel and the touch blocker; hiding also hides any leftover loading panel.</summary>
    public IEnumerator<Wait> ui_ScreenLock(bool view, float time)
    {
        yield return time > 0f ? Wait.ForSeconds(time) : Wait.NextFrame;
        if (!view && ui_root is not null)
        {
            foreach (var leftover in ui_root.Children.Where(child => child.Name == LeftoverLoadingPanel))
            {
                leftover.SetActive(false);
            }
        }

        Util.obj_Loading_panel?.SetActive(view);
        Util.obj_emptyLockScreen?.SetActive(view);
        ScreenLock_Coroutine = null;
    }

    /// <summary>
    /// Counts a won amount up on <paramref name="moneyLabel"/>; a text that is not a non-negative 32-bit number
    /// is written as it stands and nothing is counted.
    /// </summary>
    public IEnumerator<Wait> ui_MoneyRolling_Ani(Label? moneyLabel, string money)
    {
        if (!int.TryParse(money, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            if (moneyLabel is not null)
            {
                moneyLabel.Text = money ?? string.Empty;
            }

            return Enumerable.Empty<Wait>().GetEnumerator();
        }

        return MoneyRolling.Roll(moneyLabel, money, World.Client().Random);
    }
}

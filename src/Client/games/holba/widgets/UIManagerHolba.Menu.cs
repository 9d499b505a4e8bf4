using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holba;

// The slide-out menu and the two room buttons it holds: exit and change room, each pressable only in its on look.
public sealed partial class UIManagerHolba
{
    public const float MenuShownX = -575f;
    public const float MenuHiddenX = -372f;
    public const double MenuSeconds = 0.3;

    private static readonly Vector3 MenuClosed = new(MenuHiddenX, -360f, 0f);
    /// <summary>Where the settings button's image goes back to when the menu closes at once.</summary>
    public static readonly Vector3 SettingImageHome = new(26f, -1f, 0f);

    private SlidingMenu? menu;

    public Button? buttonExitRoom;
    public CCFOnOffObject? objButtonExitRoom;
    public Button? buttonChangeRoom;
    public CCFOnOffObject? objButtonChangeRoom;

    /// <summary>The exit can be pressed: no button, or an enabled one.</summary>
    public bool IsExitButtonEnabled => buttonExitRoom is not { Enabled: false };

    public bool IsMenuSliding => menu?.IsSliding == true;

    /// <summary>The settings button: a slide out or back, unless one is still running.</summary>
    public void OnClickMenu() => Menu?.Toggle();

    public void TweenMenuPopup(bool isShow) => Menu?.Slide(isShow);

    public void OnClickMenuClose() => CloseMenu();

    public void CloseMenu() => TweenMenuPopup(false);

    /// <summary>The menu hidden at once, the settings image back home; the raise slider shows with the second betting set.</summary>
    public void CloseMenuPopup()
    {
        Menu?.CloseAtOnce(MenuClosed);
        settingBtnImage?.Transform.LocalPosition = SettingImageHome;
    }

    /// <summary>The room-information popup's page; shown by the menu's button, hidden by its cross.</summary>
    public Node? roomInfoPage;

    public bool IsRoomInfoOpen => roomInfoPage is { ActiveSelf: true };

    /// <summary>The menu's room-information button: the menu closes and the popup opens.</summary>
    public void OnClickRoomInfo()
    {
        CloseMenu();
        roomInfoPage?.SetActive(true);
    }

    public void CloseRoomInfo() => roomInfoPage?.SetActive(false);

    /// <summary>Both looks of the exit button read <paramref name="caption"/>.</summary>
    public void SetExitCaption(string caption)
    {
        foreach (var look in new[] { objButtonExitRoom?.OnObject, objButtonExitRoom?.OffObject })
        {
            look?.FindChild("label")?.GetBehaviour<Label>()?.Text = caption;
        }
    }

    /// <summary>The exit button's caption as its on look shows it.</summary>
    public string? ExitCaption => objButtonExitRoom?.OnObject.FindChild("label")?.GetBehaviour<Label>()?.Text;

    public bool IsChangeButtonEnabled => buttonChangeRoom is not { Enabled: false };

    public void ActiveButtonExitRoom(bool isActive) => Switch(buttonExitRoom, objButtonExitRoom, isActive);

    public void ActiveButtonChangeRoom(bool isActive) => Switch(buttonChangeRoom, objButtonChangeRoom, isActive);

    /// <summary>Both room buttons show their off look.</summary>
    public bool isOffActiveRoomButton => objButtonExitRoom?.IsOffActive() == true && objButtonChangeRoom?.IsOffActive() == true;

    /// <summary>Switches the change-room and exit buttons on or off together.</summary>
    public void SetRoomOutButtons(bool isActive)
    {
        ActiveButtonExitRoom(isActive);
        ActiveButtonChangeRoom(isActive);
    }

    public void OnClickChangeRoom()
    {
        if (objButtonChangeRoom?.IsOffActive() == true)
        {
            return;
        }

        SetRoomOutButtons(false);
        GameManagerHolba.Instance?.ChangeGameRoom();
    }

    /// <summary>The exit button: the same attempt as the back key.</summary>
    public void OnClickGameExit() => GameManagerHolba.Instance?.TryGameExit();

    private SlidingMenu? Menu => menu ??= objRootMenu is null ? null : new SlidingMenu(objRootMenu, MenuShownX, MenuHiddenX, MenuSeconds);

    private static void Switch(Button? button, CCFOnOffObject? look, bool isActive)
    {
        button?.Enabled = isActive;
        if (isActive)
        {
            look?.On();
        }
        else
        {
            look?.Off();
        }
    }
}

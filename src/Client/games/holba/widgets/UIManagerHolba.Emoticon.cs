using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Holba;

// The emoticon button (child 0 its enabled look, child 1 its disabled one) and the popup of choices it toggles.
// After a choice is sent the button stays disabled until the server's answer and three seconds more.
public sealed partial class UIManagerHolba
{
    /// <summary>Seconds after an emoticon answer before the emoticon button comes back.</summary>
    public const float EmoticonButtonSeconds = 3f;

    private const string EmoticonCall = "emoticon_button";

    public Node? objBtnEmoticon;
    public Node? obj_INFO_EmoticonPopup;
    public Button? emoticon_close_btn;

    /// <summary>The emoticon button shows its enabled look; with no button, whether it would.</summary>
    public bool IsEmoticonButtonActive => objBtnEmoticon is { Children.Count: > 1 } button ? button.Children[0].ActiveSelf : emoticonActive;

    private bool emoticonActive = true;

    public bool IsEmoticonPopupOpen => obj_INFO_EmoticonPopup is { ActiveSelf: true };

    /// <summary>The emoticon button: the choices open or close, unless the button shows its disabled look.</summary>
    public void ShowEmoticonPopup()
    {
        if (!IsEmoticonButtonActive)
        {
            return;
        }

        Emoticon_spin();
    }

    /// <summary>Flips the choice popup open or closed.</summary>
    public void Emoticon_spin() => obj_INFO_EmoticonPopup?.SetActive(!obj_INFO_EmoticonPopup.ActiveSelf);

    /// <summary>A choice: the popup closes and the emoticon goes to the room.</summary>
    public void OnClickEmoticon(int emoticonId)
    {
        obj_INFO_EmoticonPopup?.SetActive(false);
        HolbaPacket_Send.Send_Emoticon(emoticonId);
    }

    public void ActiveBtnEmoticon(bool isActive)
    {
        emoticonActive = isActive;
        if (objBtnEmoticon is { Children.Count: > 1 } button)
        {
            button.Children[0].SetActive(isActive);
            button.Children[1].SetActive(!isActive);
        }
    }

    /// <summary>The emoticon button comes back a while after the answer.</summary>
    public void Delay_ActiveEmoticonBtn()
    {
        CancelCall(EmoticonCall);
        CallLater(EmoticonCall, EmoticonButtonSeconds, () => ActiveBtnEmoticon(true));
    }

    public void CloseEmoticonPopupInstant() => obj_INFO_EmoticonPopup?.SetActive(false);

    protected override void OnStarted()
    {
        Bind(emoticon_close_btn, Emoticon_spin);
        if (btn_ReserveWithdraw?.GetBehaviour<Button>() is { } withdraw)
        {
            Bind(withdraw, OpenReserveWithdraw);
        }
    }

    /// <summary>The reserved-withdrawal popup, with the room's base bet as the seed money.</summary>
    public void OpenReserveWithdraw() => WithdrawPanel.StepInit(GameManagerHolba.Instance?.MinBetMoney ?? 0);
}

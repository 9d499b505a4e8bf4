using Client.Games.Holdem;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The emoticon opener and the row of emoticon buttons that slides out from it; the row closes by itself a few
/// seconds after it has slid in, and presses during a slide are ignored.
/// </summary>
public class C_UIEmoticon : Behaviour
{
    public const float OpenX = 200f;
    public const float ClosedX = -500f;
    public const float OpenSeconds = 0.4f;
    public const float CloseSeconds = 0.5f;
    public const float StayOpenSeconds = 3f;

    public Node? objBtnEmoticonOn;
    public Node? objBtnEmoticonOff;
    public TouchArea? emoticonCollider;
    public Node? objEmoticonPopup;
    public Node? objEmoticonPopupBg;
    public TouchArea? collEmoticonPopup;
    public List<Button> btnEmotiocons = [];
    public bool isTweeningEmoticonPopup;

    protected override void OnCreated() => collEmoticonPopup?.Enabled = false;

    public void ShowEmoticonPopup()
    {
        if (objEmoticonPopup is not { ActiveSelf: false } row || isTweeningEmoticonPopup || objEmoticonPopupBg is not { } panel)
        {
            return;
        }

        StopRoutines(nameof(CloseLater));
        isTweeningEmoticonPopup = true;
        row.SetActive(true);
        SetButtons(false);
        World.Tweens().MoveX(panel, OpenX, OpenSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() =>
        {
            collEmoticonPopup?.Enabled = true;
            SetButtons(true);
            StartRoutine(CloseLater(), nameof(CloseLater));
            isTweeningEmoticonPopup = false;
        });
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.ForSeconds(StayOpenSeconds);
        CloseEmoticonPopup();
    }

    public void CloseEmoticonPopup()
    {
        if (objEmoticonPopup is not { ActiveSelf: true } row || isTweeningEmoticonPopup || objEmoticonPopupBg is not { } panel)
        {
            return;
        }

        isTweeningEmoticonPopup = true;
        collEmoticonPopup?.Enabled = false;
        World.Tweens().MoveX(panel, ClosedX, CloseSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() =>
        {
            row.SetActive(false);
            isTweeningEmoticonPopup = false;
        });
    }

    /// <summary>A press sends one emoticon: the row's buttons go dead and the row closes.</summary>
    public virtual void OnClickEmoticon(UIParamInt param)
    {
        SetButtons(false);
        CloseEmoticonPopup();
    }

    public void SetEmoticonAble(bool isActive)
    {
        objBtnEmoticonOn?.SetActive(isActive);
        objBtnEmoticonOff?.SetActive(!isActive);
        emoticonCollider?.Enabled = isActive;
        if (!isActive)
        {
            CloseEmoticonPopup();
        }
    }

    private void SetButtons(bool enabled)
    {
        foreach (var button in btnEmotiocons)
        {
            button.Enabled = enabled;
        }
    }
}

/// <summary>The tournament table's emoticon panel: a press goes to the table, which shows it at every seat.</summary>
public sealed class HT_UIEmoticon : C_UIEmoticon
{
    public override void OnClickEmoticon(UIParamInt param)
    {
        ArgumentNullException.ThrowIfNull(param);
        base.OnClickEmoticon(param);
        HTPacket_Send.Send_Emoticon(param.Value);
    }
}

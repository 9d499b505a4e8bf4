using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Tweening;

namespace Client.Games.Holdem;

/// <summary>
/// The tournament table's form of the hold'em HUD: the same widgets and game, with a money caption on each betting
/// button, an animated emoticon ring, six-seat panels by the room's chairs, quarter and half raising by their
/// amounts in the second button set, and no time card, show-card, move-room, private-room or withdrawal parts.
/// </summary>
public sealed class HT_CCFUIGameHoldem : CCFUIGameHoldem
{
    private const float RingClosedX = -500f;
    private const float RingSlideSeconds = 0.5f;
    private const float InnerRingSeconds = 0.2f;
    private const float OuterRingSeconds = 0.4f;
    private const float EmoticonButtonDelay = 3f;

    public Label? labelBbingMoney;
    public Label? labelCallMoney;
    public Label? labelQuaterMoney;
    public Label? labelHalfMoney;
    public Label? labelFullMoney;
    public Label? labelMaxMoney;
    public Label? labelAllinMoney;
    public List<Button> btnEmotiocons = [];
    public Node? objEmoticonPopup;
    public Node? objEmoticonPopupBg;
    public Node[] obj_Emoticon = [];
    public Node[] emoticon_pos = [];
    public Node? Out_line;
    public Node? Line_bg;
    public Node? In_line;
    public TouchArea? collEmoticonPopup;
    public bool isTweeningEmoticonPopup;

    protected override float MenuShownX => -636f;

    protected override bool HidesHandNumberWhenBroadcasting => false;

    protected override bool HasTwoSeatWaitText => false;

    protected override int AllinLockLabelChild => 1;

    protected override bool OpensSliderOnTurn => false;

    protected override string WalkoverText => Localize_manager.Localize(2132, "기 권 승");

    protected override bool ClosingHidesJackpotAnimations => false;

    protected override bool PlaysCircleEffect => false;

    /// <summary>The HUD's set-up; the throw point also follows the dealer's card.</summary>
    public override void WidgetInit()
    {
        base.WidgetInit();
        throwCardPoint?.SetFollowTarget(gameBehaviour?.dealer?.tfDealerCard);
    }

    /// <summary>The change-room button shows its on or off look, as the exit button does.</summary>
    public override void ActiveButtonChangeRoom(bool isActive)
    {
        base.ActiveButtonChangeRoom(isActive);
        if (isActive)
        {
            objButtonChangeRoom?.On();
        }
        else
        {
            objButtonChangeRoom?.Off();
        }
    }

    public override void setRoomNum(string roomId) => roomNum?.Text = "NO. " + roomId;

    /// <summary>Fold and call show their off looks outside my turn.</summary>
    public override void SetBettingBtnActive()
    {
        base.SetBettingBtnActive();
        if (!Amf)
        {
            objBtnFold?.Off();
            objBtnCall?.Off();
        }
    }

    public override void OnClickCheck()
    {
        if (Control?.isCheckAvailable == true)
        {
            base.OnClickCheck();
        }
    }

    /// <summary>This table has no time card.</summary>
    public override void act_time_card(bool act, long seq)
    {
    }

    public override void UpdateBettingButtons_CheckOrCall(bool isCheckAvailable, long callMoney)
    {
        base.UpdateBettingButtons_CheckOrCall(isCheckAvailable, callMoney);
        ShowCallMoney(isCheckAvailable ? 0 : callMoney);
    }

    /// <summary>My turn as the HUD's, with each shown button's amount written under its caption; the slider stays closed.</summary>
    public override void UpdateBettingButtons(long callMoney, long quaterMoney, long halfMoney, long fullMoney, long maxMoney, long allinMoney, long minSliderMoney, long haveMoney)
    {
        base.UpdateBettingButtons(callMoney, quaterMoney, halfMoney, fullMoney, maxMoney, allinMoney, minSliderMoney, haveMoney);
        if (Amf)
        {
            objBtnCheck?.AllDisable();
            return;
        }

        var control = Control ?? new CCFBetThControl();
        SetMoney(labelBbingMoney, objBtnBbing, gameBehaviour?.MinBetMoney ?? 0);
        ShowCallMoney(objBtnCall?.IsOnActive() == true ? callMoney : 0);
        SetMoney(labelFullMoney, objBtnFull, fullMoney);
        SetMoney(labelQuaterMoney, objBtnQuater, quaterMoney);
        SetMoney(labelHalfMoney, objBtnHalf, halfMoney);
        if (!control.isCallOrFold && allinMoney > 0 && control.isAllinAvailable)
        {
            objBtnMax?.AllDisable();
            SetMoney(labelAllinMoney, objBtnAllin, allinMoney);
        }
        else
        {
            SetMoney(labelMaxMoney, objBtnMax, maxMoney);
        }
    }

    /// <summary>Seat panels by the room's chairs: the six-seat templates in a room of six (none past seat 5), else the nine-seat rows.</summary>
    protected override int SeatPanelCount(int roomSize) => gameBehaviour?.env_Holdem?.tfChairs.Count ?? 0;

    protected override IReadOnlyList<Node>? SeatChairs(int roomSize) => gameBehaviour?.m_iMaxMember == 6 ? gameBehaviour.env_Holdem?.tfChairs6 : gameBehaviour?.env_Holdem?.tfChairs;

    protected override Template? SeatTemplate(int roomSize, int index, int roomMadeFor) => gameBehaviour?.m_iMaxMember == 6
        ? index switch
        {
            0 or 1 or 5 => user_left_prf,
            2 or 3 => user_right_prf,
            4 => user_me_prf,
            _ => null,
        }
        : NineOrTwoSeatTemplate(9, index, roomMadeFor);

    protected override Vector3 SeatScale(bool mine) => mine ? Vector3.One : new Vector3(0.8f, 0.8f, 1f);

    protected override void AfterWinPopupClosedOnRoomChange() => CloseEmoticonPopupInstant();

    public override void ShowEmoticonPopup() => StartRoutine(Emoticon_spin());

    /// <summary>Sends the emoticon unless the button still waits, with every face off until the next opening.</summary>
    public override void OnClickEmoticon(int id)
    {
        if (objBtnEmoticon is { ChildCount: > 1 } button && button.GetChild(1).ActiveSelf)
        {
            return;
        }

        foreach (var face in btnEmotiocons)
        {
            face.Enabled = false;
        }

        World.Client().Games.HoldemSenders.Send_Emoticon(gameBehaviour?.IsOmaha == true, id);
        CloseEmoticonPopup();
    }

    /// <summary>Opens the ring (faces fly out to their places, inner ring first) or closes it (faces back home).</summary>
    public IEnumerator<Wait> Emoticon_spin()
    {
        if (objEmoticonPopup is not { } popup)
        {
            yield break;
        }

        var rings = new[] { Out_line, In_line, Line_bg };
        if (popup.ActiveSelf)
        {
            foreach (var face in obj_Emoticon)
            {
                face.Transform.LocalPosition = Vector3.Zero;
            }

            LineFade?.ResetToBeginning();
            foreach (var ring in rings)
            {
                ring?.SetActive(false);
            }

            popup.SetActive(false);
            yield break;
        }

        popup.SetActive(true);
        // A ring that slid away comes back to its place, so it opens where it was made.
        if (objEmoticonPopupBg is { } background)
        {
            var at = background.Transform.LocalPosition;
            background.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        }

        collEmoticonPopup?.Enabled = true;
        foreach (var ring in rings)
        {
            ring?.SetActive(true);
        }

        foreach (var face in btnEmotiocons)
        {
            face.Enabled = true;
        }

        LineFade?.PlayForward();
        var tweens = World.Tweens();
        var moves = tweens.Sequence();
        foreach (var face in obj_Emoticon)
        {
            var target = emoticon_pos.FirstOrDefault(place => place.Name == face.Name);
            float seconds = face.Parent == In_line ? InnerRingSeconds : face.Parent == Out_line ? OuterRingSeconds : 0f;
            if (target is not null && seconds > 0f)
            {
                moves.With(tweens.Move(face, target.Transform.LocalPosition, seconds));
            }
        }

        yield return Wait.Until(() => !moves.IsPlaying);
    }

    /// <summary>Slides the open ring away and hides it at the end; a slide under way is left to finish.</summary>
    public void CloseEmoticonPopup()
    {
        if (objEmoticonPopup is not { ActiveSelf: true } popup || isTweeningEmoticonPopup || objEmoticonPopupBg is not { } background)
        {
            return;
        }

        World.Tweens().MoveX(background, RingClosedX, RingSlideSeconds).Eased(EaseKind.OutQuart)
            .WhenStarted(() =>
            {
                isTweeningEmoticonPopup = true;
                collEmoticonPopup?.Enabled = false;
            })
            .WhenCompleted(() =>
            {
                popup.SetActive(false);
                isTweeningEmoticonPopup = false;
            });
    }

    public void CloseEmoticonPopupInstant()
    {
        if (objEmoticonPopupBg is { } background)
        {
            var at = background.Transform.LocalPosition;
            background.Transform.LocalPosition = new Vector3(RingClosedX, at.Y, at.Z);
        }

        isTweeningEmoticonPopup = false;
        collEmoticonPopup?.Enabled = false;
        objEmoticonPopup?.SetActive(false);
    }

    /// <summary>The emoticon button's ready look, or its waiting look (which also closes the ring).</summary>
    public void ActiveBtnEmoticon(bool isActive)
    {
        if (objBtnEmoticon is { ChildCount: > 1 } button)
        {
            button.GetChild(0).SetActive(isActive);
            button.GetChild(1).SetActive(!isActive);
        }

        if (!isActive)
        {
            CloseEmoticonPopup();
        }
    }

    public IEnumerator<Wait> Delay_ActiveEmoticonBtn()
    {
        yield return Wait.ForSeconds(EmoticonButtonDelay);
        ActiveBtnEmoticon(true);
    }

    /// <summary>Only the emoticon ring's close button is bound here.</summary>
    protected override void OnCreated() => emoticon_close_btn?.OnClick.Set(() => StartRoutine(Emoticon_spin()));

    private AlphaTweener? LineFade => Line_bg?.GetBehaviour<AlphaTweener>();

    private void ShowCallMoney(long callMoney)
    {
        labelCallMoney?.Text = Money(callMoney);
        labelCallMoney?.Node.SetActive(callMoney > 0);
    }

    /// <summary>Writes a shown button's amount; an off button keeps its last.</summary>
    private static void SetMoney(Label? label, CCFOnOffObject? button, long money)
    {
        if (button?.IsOnActive() == true)
        {
            label?.Text = Money(money);
        }
    }

    private static string Money(long money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture));
}

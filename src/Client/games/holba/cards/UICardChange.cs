using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Holba;

/// <summary>
/// The exchange panel of the bottom area: the number buttons of my three cards (on marks a chosen card), the change
/// and pass buttons (only change is usable with a card chosen, only pass with none), and the two reserve toggles
/// that press pass or change by themselves a second into my turn. Change and pass show in each exchange round
/// until I choose.
/// </summary>
public sealed class UICardChange : Behaviour
{
    /// <summary>Seconds into my turn an armed automatic choice is pressed.</summary>
    public const float AutoPressDelaySeconds = 1f;

    private const string AutoPressCall = "auto_card_cutting";

    public CCFOnOffObject? objBtnPass;
    public CCFOnOffObject? objBtnChange;
    public CCFOnOffObject? objBtn1;
    public CCFOnOffObject? objBtn2;
    public CCFOnOffObject? objBtn3;
    public bool isAutoCheck;
    public EAutoCardCutting AutoCardCutting = EAutoCardCutting.NONE;
    public Toggle[] autoBettingToggles = [];

    /// <summary>Whether each number button is on.</summary>
    public bool[] numberButtons = new bool[UIPlayerAreaInfo.MAX_CARD];

    /// <summary>The change and pass buttons with their toggles, shown while <see cref="IsOffered"/>.</summary>
    public Node? buttons;
    private eBadugiHoldemRoundState choseIn;

    /// <summary>The choice an armed toggle makes.</summary>
    public enum EAutoCardCutting
    {
        NONE = -1,
        PASS = 0,
        CHANGE = 1,
    }

    public bool isClickChangeButton { get; private set; }

    public bool isClickPassButton { get; private set; }

    public bool AutoCheck => isAutoCheck;

    public Toggle[] AutoBettingToggles => autoBettingToggles;

    private static GameManagerHolba? Table => GameManagerHolba.Instance;

    private static bool IsObserver => Table is not { isObserveMode: false };

    /// <summary>The buttons show in an exchange round while I am in the hand and have not chosen in it.</summary>
    public bool IsOffered => Table is { isObserveMode: false, isMyChangeEnd: false, MyPlayer.statusInfo.isDie: false } table
        && table.m_CurrentRoundState is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange
        && table.m_CurrentRoundState != choseIn && table.uiManager?.slotManagerHolba?.GetMySlot() is { bSqueeze: false };

    /// <summary>My choice of this round is made; the buttons go until the next round.</summary>
    public void Chosen()
    {
        choseIn = Table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait;
        buttons?.SetActive(false);
    }

    /// <summary>
    /// A new hand: the choice remembered is the last hand's, and the same round of this hand must offer its buttons
    /// again (else the round I last chose in, the evening most often, would never offer change or pass again).
    /// </summary>
    public void ForgetChoice() => choseIn = eBadugiHoldemRoundState.Wait;

    protected override void OnCreated()
    {
        for (int i = 0; i < autoBettingToggles.Length; i++)
        {
            int index = i;
            autoBettingToggles[i].Changed.Add(_ => OnAutoToggleClicked(index));
        }
    }

    protected override void OnUpdate()
    {
        if (buttons is { } shown && shown.ActiveSelf != IsOffered)
        {
            shown.SetActive(!shown.ActiveSelf);
        }
    }

    // A hidden panel forgets its armed choice.
    protected override void OnDisabled() => ResetAutoCardCuttingToggle();

    /// <summary>A new exchange turn: the number buttons follow my chosen cards, pass is usable, change with a card chosen; a watcher's are all off.</summary>
    public void Init()
    {
        if (IsObserver)
        {
            foreach (var look in new[] { objBtnPass, objBtnChange, objBtn1, objBtn2, objBtn3 })
            {
                look?.Off();
            }

            Array.Clear(numberButtons);
            return;
        }

        var cards = Table?.uiManager?.slotManagerHolba?.GetMySlot()?.playerCard;
        int chosen = 0;
        for (int i = 0; i < UIPlayerAreaInfo.MAX_CARD; i++)
        {
            bool on = cards?.GetCardObject(i)?.cardFrame?.Node.ActiveSelf == true;
            chosen += on ? 1 : 0;
            SetNumberButtonActive(i, on);
        }

        objBtnPass?.On();
        Show(objBtnChange, chosen > 0);
        isClickChangeButton = false;
        isClickPassButton = false;
        Table?.uiManager?.bettingMgr?.SetSliderOpenBtn(false);
    }

    /// <summary>A number button pressed by hand: the armed choice is dropped.</summary>
    public void OnClickNumberButton(int index, bool isActive)
    {
        if (IsObserver)
        {
            return;
        }

        ResetAutoCardCuttingToggle();
        SetNumberButtonActive(index, isActive);
    }

    public void SetNumberButtonActive(int index, bool isActive)
    {
        if (index < 0 || index >= numberButtons.Length)
        {
            return;
        }

        numberButtons[index] = isActive;
        Show(index switch { 0 => objBtn1, 1 => objBtn2, _ => objBtn3 }, isActive);
    }

    public void ResetNumberButton()
    {
        for (int i = 0; i < numberButtons.Length; i++)
        {
            SetNumberButtonActive(i, false);
        }
    }

    /// <summary>With a card chosen only change is usable, with none only pass; nothing changes once either was pressed.</summary>
    public void SetAbleChangeBtn(int count)
    {
        if (IsObserver || isClickChangeButton || isClickPassButton)
        {
            return;
        }

        Show(objBtnChange, count >= 1);
        Show(objBtnPass, count < 1);
    }

    public void OnClickChangeBtn()
    {
        isClickChangeButton = true;
        objBtnChange?.Off();
        objBtnPass?.Off();
    }

    public void OnClickPassBtn()
    {
        isClickPassButton = true;
        objBtnChange?.Off();
        objBtnPass?.Off();
    }

    /// <summary>The presses are forgotten once the choice is sent.</summary>
    public void all_click_return()
    {
        isClickChangeButton = false;
        isClickPassButton = false;
        SetAbleChangeBtn(Table?.uiManager?.slotManagerHolba?.GetMySlot()?.Change_Card.Count ?? 0);
    }

    /// <summary>Change or pass was pressed and not sent yet, with the exchange panel the bottom area's widget.</summary>
    public bool IsClickButton() => (isClickChangeButton || isClickPassButton)
        && Table?.uiManager?.bettingWidgetMgr?.eCurWidget == UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget;

    /// <summary>My turn has begun: the armed choice is pressed a second later.</summary>
    public void AutoButtonAction()
    {
        switch (AutoCardCutting)
        {
            case EAutoCardCutting.CHANGE:
                CallLater(AutoPressCall, AutoPressDelaySeconds, InvokeButton_Change);
                break;
            case EAutoCardCutting.PASS:
                CallLater(AutoPressCall, AutoPressDelaySeconds, InvokeButton_Pass);
                break;
        }
    }

    public void InvokeButton_Change() => Table?.uiManager?.Button_Change();

    public void InvokeButton_Pass() => Table?.uiManager?.Button_Pass();

    public void EnableAutoCardCuttingToggle(bool isEnable)
    {
        foreach (var toggle in autoBettingToggles)
        {
            toggle.Node.SetActive(isEnable);
        }
    }

    public void ResetAutoCardCuttingToggle()
    {
        AutoCardCutting = EAutoCardCutting.NONE;
        isAutoCheck = false;
        foreach (var toggle in autoBettingToggles)
        {
            toggle.SetSilently(false);
        }
    }

    /// <summary>
    /// A toggle's click: with nothing armed it arms its own choice; a click on the armed one disarms it; a click on
    /// the other while one is armed leaves the armed choice and shows the other toggle on.
    /// </summary>
    public void OnAutoToggleClicked(int index)
    {
        var clicked = (EAutoCardCutting)index;
        if (AutoCardCutting == EAutoCardCutting.NONE)
        {
            AutoCardCutting = clicked;
            isAutoCheck = true;
            autoBettingToggles[index].SetSilently(true);
        }
        else if (AutoCardCutting == clicked)
        {
            AutoCardCutting = EAutoCardCutting.NONE;
            isAutoCheck = false;
            autoBettingToggles[index].SetSilently(false);
        }
        else
        {
            autoBettingToggles[index].SetSilently(true);
        }
    }

    private static void Show(CCFOnOffObject? look, bool on)
    {
        if (on)
        {
            look?.On();
        }
        else
        {
            look?.Off();
        }
    }
}

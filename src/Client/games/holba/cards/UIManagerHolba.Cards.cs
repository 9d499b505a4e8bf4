using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

// The table screen's card parts: the exchange panel's state, the made-hand namer and chart, the dealer mark and the
// community card holder, and the choice of a card for an exchange.
public sealed partial class UIManagerHolba
{
    public UICardChange? cardChange;
    public MadeInfo? navigationMadeInfo;
    public Node? Jokbo_parent;
    public Node? dealerMarkTf;
    public Platform.UI.Sprites.Sprite? spriteDealerMark;
    public Node? CenterTexasholdemTf;

    public MadeInfo? UINavigationMadeInfo => navigationMadeInfo;

    public const string DiscardSound = "se19_discard";

    /// <summary>A number button: its card's choice toggles while the exchanges last and I am in the hand.</summary>
    public void SetButton_Card(int cardIndex)
    {
        if (GameManagerHolba.Instance is { m_CurrentRoundState: <= eBadugiHoldemRoundState.Evening_Exchange, MyPlayer.statusInfo.isDie: false })
        {
            SetChangeCard(cardIndex);
        }
    }

    /// <summary>
    /// A press on one of my cards (or its number button) toggles its choice, a new choice with the discard sound; the
    /// number button follows, a choice by hand drops an armed automatic choice, and change or pass is offered by
    /// the count. Nothing while my seat squeezes.
    /// </summary>
    public void SetChangeCard(int cardIndex)
    {
        if (slotManagerHolba?.GetMySlot() is not { bSqueeze: false } mine || mine.playerCard.GetCardObject(cardIndex) is not { } card)
        {
            return;
        }

        bool chosen = card.cardFrame?.Node.ActiveSelf != true;
        if (chosen)
        {
            Client.Framework.SoundManager.Instance?.PlaySound(DiscardSound);
        }

        cardChange?.OnClickNumberButton(cardIndex, chosen);
        card.SetActiveMadeEffect(chosen);
        cardChange?.SetAbleChangeBtn(mine.list_change_card().Count);
    }

    /// <summary>The server's report of my exchange: a pass I did not press (my time ran out) clears my choice and shows the no-exchange display.</summary>
    public void TimeoutPass(bool bPass)
    {
        var state = GameManagerHolba.Instance?.m_CurrentRoundState;
        if (state is not (eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange)
            || slotManagerHolba?.GetMySlot() is not { } mine || !bPass || cardChange?.isClickPassButton == true)
        {
            return;
        }

        mine.clear_change_card();
        cardChange?.ResetNumberButton();
        mine.TimeoutPass();
        cardChange?.OnClickChangeBtn();
    }

    /// <summary>The change button: my chosen cards go in my turn, or when it comes.</summary>
    public void Button_Change()
    {
        if (ExchangingSeat() is not { } mine)
        {
            return;
        }

        mine.cardState = UIPlayerAreaInfo.CardState.Change;
        cardChange?.OnClickChangeBtn();
        cardChange?.Chosen();
        mine.SetButtonCardChange();
        bettingWidgetMgr?.cardChangeWidget?.SetActive(false);
    }

    /// <summary>The pass button: my choice cleared and none sent, in my turn or when it comes.</summary>
    public void Button_Pass()
    {
        if (ExchangingSeat() is not { } mine)
        {
            return;
        }

        mine.clear_change_card();
        cardChange?.ResetNumberButton();
        mine.cardState = UIPlayerAreaInfo.CardState.Change_Pass;
        cardChange?.OnClickPassBtn();
        cardChange?.Chosen();
        mine.SetButtonCardChange();
        bettingWidgetMgr?.cardChangeWidget?.SetActive(false);
    }

    /// <summary>My seat while an exchange round lets me choose: not squeezing, not watching.</summary>
    private UIPlayerAreaInfo? ExchangingSeat() =>
        GameManagerHolba.Instance is { isObserveMode: false, m_CurrentRoundState: eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange }
        && slotManagerHolba?.GetMySlot() is { bSqueeze: false } mine ? mine : null;
}

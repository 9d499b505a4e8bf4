using System.Numerics;
using Common.Util;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holba;

/// <summary>
/// The bottom of the table screen: my betting buttons in the betting rounds, the card-exchange panel in the
/// exchange rounds, the one shown at height 0 and the other tucked away below.
/// </summary>
public sealed class UIBettingWidgetMgr : Behaviour
{
    /// <summary>The height the widget not in use waits at.</summary>
    public const float TuckedHeight = -110f;

    public const float CardInitDelaySeconds = 0.05f;
    private const string CardInitCall = "card_init";
    private const double ForcedSlideSeconds = 0.3;
    private const double ForcedUnlockSeconds = 0.25;

    public Node? bettingWidget;
    public Node? cardChangeWidget;
    public eBettingWidget eCurWidget;

    /// <summary>The card-exchange panel's own set-up for a new exchange round; the panel hands it over when it is built.</summary>
    public Action? cardChangeInit;

    /// <summary>The two widgets of the bottom area.</summary>
    public enum eBettingWidget
    {
        eBettingWidget = 0,
        eCardChangeWidget = 1,
    }

    private UIBettingManager? Buttons => Node.GetBehaviour<UIBettingManager>();

    public void Init()
    {
        bettingWidget?.SetActive(true);
        cardChangeWidget?.SetActive(false);
    }

    /// <summary>
    /// The widget of the round state: the buttons in a betting round, the exchange panel (its set-up shortly after) in
    /// an exchange round. A watcher and a folded player keep what they have.
    /// </summary>
    public void ShowBettingWidget(eBettingWidget type)
    {
        var table = GameManagerHolba.Instance;
        if (table is null || table.isObserveMode || table.MyPlayer is { statusInfo.isDie: true })
        {
            return;
        }

        Buttons?.DisableBettingLock();
        var state = table.m_CurrentRoundState;
        if (state is eBadugiHoldemRoundState.Blind_Betting or eBadugiHoldemRoundState.Morning_Betting
            or eBadugiHoldemRoundState.Afternoon_Betting or eBadugiHoldemRoundState.Evening_Betting)
        {
            Place(bettingWidget, 0f, true);
            Place(cardChangeWidget, TuckedHeight, false);
        }
        else if (state is eBadugiHoldemRoundState.Morning_Exchange or eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Evening_Exchange)
        {
            if (!table.isMyturn)
            {
                Buttons?.ResetAutoBettingToggle();
                Buttons?.EnableAutoBettingToggle(true);
            }

            Place(bettingWidget, TuckedHeight, false);
            Place(cardChangeWidget, 0f, true);
            Buttons?.CloseSliderBetting();
            CancelCall(CardInitCall);
            CallLater(CardInitCall, CardInitDelaySeconds, InvokeCardInit);
        }

        eCurWidget = type;
    }

    public void InvokeCardInit() => cardChangeInit?.Invoke();

    /// <summary>Brings the buttons back from below: the exchange panel slides down, then the buttons up, unlocked on the way.</summary>
    public void Force_ShowBettingWidget()
    {
        if (bettingWidget is not { } betting || betting.Transform.LocalPosition.Y > -1f)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        if (cardChangeWidget is { } exchange)
        {
            sequence.Then(tweens.MoveY(exchange, TuckedHeight, ForcedSlideSeconds).Eased(EaseKind.OutBack));
        }

        sequence.Then(() =>
        {
            cardChangeWidget?.SetActive(false);
            betting.SetActive(true);
        });
        sequence.Then(tweens.MoveY(betting, 0f, ForcedSlideSeconds).Eased(EaseKind.OutBack));
        sequence.At(ForcedUnlockSeconds, () =>
        {
            Buttons?.DisableBettingLock();
            if (GameManagerHolba.Instance?.m_CurrentRoundState == eBadugiHoldemRoundState.Blind_Betting)
            {
                Buttons?.Init();
            }
            else
            {
                Buttons?.SetSliderOpenBtn(true);
            }
        });
        sequence.WhenCompleted(() => eCurWidget = eBettingWidget.eBettingWidget);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            eCurWidget = eBettingWidget.eBettingWidget;
        }
    }

    private static void Place(Node? widget, float height, bool shown)
    {
        if (widget is null)
        {
            return;
        }

        var at = widget.Transform.LocalPosition;
        widget.Transform.LocalPosition = new Vector3(at.X, height, 0f);
        widget.SetActive(shown);
    }
}

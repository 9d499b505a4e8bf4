using Client.Framework;
using Client.Games.Holdem;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Option = Client.Games.Holdem.UIBattingOption.eBattingOption;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's betting panel: when my turn comes it works out every action's amount and whether the
/// turn allows it, fires a box ticked before the turn half a second into it, or shows the classic buttons, the
/// preset raises and the raise panel; whatever is chosen leaves as one betting answer from <see cref="Bet"/>.
/// It also owns the pot's chips and their payout.
/// </summary>
public sealed partial class HT_UIBettingManager : C_UIBettingManager, ITournamentBetting, ITournamentBettingParts
{
    public const float AutoBetDelay = 0.5f;
    private const string MyTurnSound = "se18_my_turn";
    private const float SoundSeconds = 3f;

    public ITournamentBettingHost? host;
    public List<long> winPlayerInfo = [];
    public HT_UIChipMgr? chipMgr;
    public Node? betting_master;

    /// <summary>The quarter, half and full buttons' captions, on their on and off looks.</summary>
    public UIBattingOption[] raiseCaptions = [];

    /// <summary>The holders of the classic quarter, half, full, max and all-in buttons and of the preset raises; which shows follows the button set.</summary>
    public Node? classicSet;
    public Node? presetSet;

    public long myTotalBetMoney { get; set; }

    public long raise_min_money { get; set; }

    bool ITournamentBettingParts.isFirstBetting
    {
        set => isFirstBetting = value;
    }

    private ITournamentBettingHost Host => host ?? throw new InvalidOperationException("the betting panel has no table");

    public override void Init(int option)
    {
        base.Init(option);
        InitBettingOption();
        myTotalBetMoney = 0;
        chipMgr?.Init();
    }

    /// <summary>The raise captions of the button set, and the set's buttons: the classic row in the first, the presets in the second.</summary>
    public void InitBettingOption()
    {
        foreach (var caption in raiseCaptions)
        {
            caption.SetUIBatting(bettingOption, true, false, false);
        }

        if (bettingOption is (int)Option.option_1 or (int)Option.option_2)
        {
            sliderBetting?.Node.SetActive(SecondSet);
            classicSet?.SetActive(!SecondSet);
            presetSet?.SetActive(SecondSet);
        }
    }

    public void SetBettingOption(bool blind)
    {
        if (!SecondSet)
        {
            return;
        }

        foreach (var caption in raiseCaptions)
        {
            caption.SetUIBatting(bettingOption, blind, false, false);
        }
    }

    public void ChangeBettingOption(int bettingOption)
    {
        SetBettingOption(bettingOption);
        InitBettingOption();
    }

    /// <summary>The last bet kind of the street that ended: a max bet leaves only call or fold for the rest of the hand.</summary>
    public void SetBettingState(eBetting betting)
    {
        switch (betting)
        {
            case eBetting.AllIn:
                isAllinBetEnd = true;
                isFirstBetting = false;
                break;
            case eBetting.Max:
                isMaxBetEnd = true;
                break;
            case eBetting.Check:
                isFirstBetting = false;
                break;
        }
    }

    /// <summary>A new hand: no chips, no street marks, the panel locked until my turn.</summary>
    public void ResetInit()
    {
        chipMgr?.ResetInit();
        isAllinBetEnd = isFirstBetting = isMaxBetEnd = false;
        ActiveBettingLock();
    }

    /// <summary>
    /// My turn: the amounts and flags of every action, then either a box chosen before the turn, which bets by
    /// itself and leaves the panel locked, or the buttons shown with the turn's sound.
    /// </summary>
    public void SetMyBetting(bool isOnlyCall, bool isBlindBetting, long baseBetMoney, long maxBetMoney, long callMoney, long haveMoney)
    {
        SetBettingOption(isBlindBetting);
        var turn = BettingTurn.Of(SecondSet, isOnlyCall, isBlindBetting, baseBetMoney, maxBetMoney - myTotalBetMoney, callMoney, haveMoney, Host.TotalBetMoney, isMaxBetEnd);
        isCallOrFold = turn.CallOrFold;
        isCallAvailable = turn.Call != 0;
        isCheckAvailable = turn.Call == 0;
        isQuaterAvailable = turn.QuarterAvailable;
        isHalfAvailable = turn.HalfAvailable;
        isFullAvailable = turn.FullAvailable;
        isMaxAvailable = turn.MaxAvailable;
        isAllinAvailable = turn.AllinAvailable;
        Host.StopAllTimeGuage();
        if (SecondSet)
        {
            SetAutoBettingMoney(turn.Call, turn.Quarter, turn.Half, turn.Full);
        }

        if (GetAutoBetSuccess())
        {
            return;
        }

        UpdateBettingButtons(turn.Call, turn.Quarter, turn.Half, turn.Full, turn.Max, haveMoney, turn.Call, haveMoney);
        New_on_btn(haveMoney, turn.Call, isBlindBetting);
        SoundManager.Instance?.PlaySound(MyTurnSound, 1f, SoundSeconds, playOnce: true);
        DisableBettingLock();
    }

    /// <summary>The box ticked before the turn, if the turn still allows its action, bets half a second in; the boxes are cleared either way.</summary>
    public bool GetAutoBetSuccess()
    {
        var kind = GetAutoBettingToggle();
        ResetAutoBettingToggle();
        EnableAutoBettingToggle(false);
        if (AutoBet(kind) is not { } bet)
        {
            return false;
        }

        StartRoutine(AutoBetting(AutoBetDelay, bet.Kind, bet.Amount), nameof(AutoBetting));
        return true;
    }

    /// <summary>The bet a chosen box stands for this turn, null when the turn does not allow it.</summary>
    public (eBetting Kind, long Amount)? AutoBet(int kind) => kind switch
    {
        0 => (eBetting.Die, 0),
        2 when isCheckAvailable => (eBetting.Check, 0),
        2 when isCallAvailable => (eBetting.Call, 0),
        3 when isCallAvailable => (eBetting.Call, 0),
        3 when isCheckAvailable => (eBetting.Check, 0),
        4 when isQuaterAvailable => (eBetting.Quarter, 0),
        5 when isHalfAvailable => (eBetting.Harf, 0),
        6 when isFullAvailable => (eBetting.Full, 0),
        7 when isMaxAvailable => (eBetting.Max, 0),
        8 when isAllinAvailable => (eBetting.AllIn, 0),
        9 when isQuaterAvailable => (eBetting.Raise, betting2BBMoney),
        10 when isHalfAvailable => (eBetting.Raise, betting3BBMoney),
        11 when isFullAvailable => (eBetting.Raise, bettingPotMoney),
        12 when isQuaterAvailable => (bettingCallMoney != 0 ? eBetting.Raise : eBetting.Bet, betting2BBMoney),
        13 when isHalfAvailable => (bettingCallMoney != 0 ? eBetting.Raise : eBetting.Bet, betting3BBMoney),
        _ => null,
    };

    private IEnumerator<Wait> AutoBetting(float seconds, eBetting kind, long amount)
    {
        yield return Wait.ForSeconds(seconds);
        switch (kind)
        {
            case eBetting.Die:
                BetFold();
                break;
            case eBetting.Bet or eBetting.Raise:
                Bet(kind, amount);
                break;
            case eBetting.Check or eBetting.Bbing or eBetting.Quarter or eBetting.Harf or eBetting.Max or eBetting.AllIn or eBetting.Call or eBetting.Full:
                Bet(kind, 0);
                break;
        }
    }

    public override int GetIndex2BettingType(int index) => index is >= 1 and <= 7 ? index + 1 : 0;

    public override void OnClickCall()
    {
        base.OnClickCall();
        post_act_raise_btns(false, false);
    }

    public override void OnClickCheck()
    {
        base.OnClickCheck();
        post_act_raise_btns(false, false);
    }

    public override void BetFold()
    {
        base.BetFold();
        Host.SetMyBettingFold();
    }

    /// <summary>
    /// The one place a betting answer leaves: a raise carries what it puts in above the call, a bet its whole
    /// amount, an all-in its amount; a call carries nothing, whatever amount the press held. The presets and the
    /// raise panel go out of reach with the classic buttons, so a second press before the server's answer sends
    /// nothing.
    /// </summary>
    public override void Bet(eBetting betType, long bettingMoney)
    {
        base.Bet(betType, bettingMoney);
        PresetsOff();
        Host.IsMyBettingTurn = false;
        raise_dim_set(true);
        var (kind, amount) = Answer(betType, bettingMoney, bettingCallMoney);
        Host.SendBetting(kind, amount);
    }

    /// <summary>The kind and amount the server reads for a press of that kind and amount with that call due.</summary>
    public static (eBetting Kind, long Amount) Answer(eBetting kind, long amount, long callMoney) => kind switch
    {
        eBetting.Raise when amount - callMoney != 0 => (eBetting.Raise, amount - callMoney),
        eBetting.Raise => (eBetting.Call, 0),
        eBetting.Bet when amount != 0 || callMoney != 0 => (eBetting.Bet, amount),
        eBetting.Bet => (eBetting.Call, 0),
        eBetting.Call => (eBetting.Call, 0),
        _ => (kind, amount),
    };

    public override void SetEndMyTurn()
    {
        if (host is { } table)
        {
            table.IsMyBettingTurn = false;
        }

        raise_dim_set(true);
        New_off_btn();
    }

    /// <summary>The betting menu shows only while I am at my seat.</summary>
    public void open_betting_menu(bool act) => betting_master?.SetActive(act && host?.ComeBackShown != true);

    /// <summary>My gauge's start (false) opens the raise controls; a bet, the end of my turn or a reset (true) greys the raise button.</summary>
    public void raise_dim_set(bool dim)
    {
        if (!dim)
        {
            raise_btn_parent?.SetActive(true);
        }

        RaiseButtonDim?.SetActive(dim);
    }

    public void OnShowSlider() => ShowSlider(Host.SmallBlind);

    protected override void OnStarted()
    {
        raise_act_btn?.OnClick.Set(() => post_act_raise_btns(host?.IsMyBettingTurn == true, false));
        EXIT_btn?.OnClick.Set(() => post_act_raise_btns(false, false));
        new_slider?.Changed.Add(_ => OnSliderMoved());
        if (World.Client().Links.LobbyLink?.Is_tournament_observe == true)
        {
            Node.SetActive(false);
        }
    }

    void ITournamentBettingParts.Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime) =>
        SetMyBetting(callOnly, Host.BlindRound, Host.SmallBlind, Host.MaxBetMoney, callAmount, Host.MyChips);

    void ITournamentBettingParts.BettingInit(int bettingOption) => Init(bettingOption);

    void ITournamentBettingParts.BettingResetInit() => ResetInit();

    /// <summary>The back key asks to leave; the table asks once however many of its parts see the key.</summary>
    void ITournamentBettingParts.BettingUpdate()
    {
        if (World.Input.BackWentUp)
        {
            host?.ExitGamePopup();
        }
    }
}

using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A player working through every way of betting at a Texas table by mouse, one frame's look at a time: at his
/// turns he calls, checks, raises and bets with the slider's amount, and once every betting round has been seen,
/// folds and goes all in by Max; while another seat acts he clicks the check button's "예약" tab once. Each press
/// notes the betting answer it should send; a pre-selection notes it when the turn it fires at comes.
/// </summary>
internal sealed class BettingByMouse(TexasRig rig, HouseTexasPlayer player, long me)
{
    private static readonly eTexasHoldemRoundState[] Rounds =
        [eTexasHoldemRoundState.Blind_Betting, eTexasHoldemRoundState.Flop, eTexasHoldemRoundState.Turn, eTexasHoldemRoundState.River];

    private readonly HashSet<string> done = [];
    private readonly HashSet<eTexasHoldemRoundState> roundsPressed = [];
    private int answeredRequests;
    private int preSelectedAt = -1;

    /// <summary>The betting answers the presses should have sent, in order: kind and amount.</summary>
    public List<(eBetting Kind, long Amount)> Expected { get; } = [];

    /// <summary>Whether the pre-selection's tab showed lit right after its click.</summary>
    public bool PreSelectionLit { get; private set; }

    /// <summary>Whether the all-in cover showed after my Max.</summary>
    public bool AllInLockShown { get; private set; }

    public bool Has(string move) => done.Contains(move);

    /// <summary>Every betting round had a press of mine.</summary>
    public bool AllRoundsPressed => Rounds.All(roundsPressed.Contains);

    private CCFGame_B_TexasHoldem Table => rig.Table;

    private CCFUIGameHoldem Hud => Table.widget!;

    private int Requests => player.Heard<PROTOCOL_TH2C_BETTING_REQ>();

    /// <summary>Looks at the table once and makes at most one move.</summary>
    public void Step()
    {
        if (CCFGame_B_TexasHoldem.ins is null || Table.widget is null)
        {
            return;
        }

        if (Has("max") && Hud.allinLock?.ActiveInHierarchy == true)
        {
            AllInLockShown = true;
        }

        if (preSelectedAt >= 0 && Requests > preSelectedAt)
        {
            // The pre-selected check fires at this turn: a check with nothing due, else the call.
            var request = player.Records.OfType<PROTOCOL_TH2C_BETTING_REQ>().ElementAt(preSelectedAt);
            Expected.Add((request.m_CallMoney == 0 ? eBetting.Check : eBetting.Call, 0));
            roundsPressed.Add(Table.m_CurrentRoundState);
            (preSelectedAt, answeredRequests) = (-1, Requests);
            done.Add("pre-selected");
            return;
        }

        if (preSelectedAt >= 0 && !Hud.autoBettingToggles[(int)AutoBettingType.Check].Value)
        {
            // The hand's end or my blind cleared it before my turn came: pre-select again later.
            (preSelectedAt, answeredRequests) = (-1, Requests);
        }

        if (Table.isMyBettingTurn && Requests > answeredRequests && !Hud.bet_procced)
        {
            answeredRequests = Requests;
            Press(player.Records.OfType<PROTOCOL_TH2C_BETTING_REQ>().Last());
        }
        else if (!Table.isMyBettingTurn && AnotherSeatActs() && !Has("pre-selected") && preSelectedAt < 0 && Has("check"))
        {
            PreSelectCheck();
        }
    }

    private void Press(PROTOCOL_TH2C_BETTING_REQ request)
    {
        var round = Table.m_CurrentRoundState;
        long money = Table.MyPlayerData!.userInfo.Money;
        long call = Math.Min(request.m_CallMoney, money);
        bool slider = Hud.sliderBetting?.openBtnDisableImg?.ActiveInHierarchy == true;
        roundsPressed.Add(round);
        if (!Has("call") && Shown(Hud.objBtnCall))
        {
            Expected.Add((eBetting.Call, 0));
            Pressed("call", Button(Hud.objBtnCall!));
        }
        else if (!Has("raise") && round == eTexasHoldemRoundState.Blind_Betting && slider)
        {
            // The blind round's slider raises even with nothing to call.
            long amount = SliderAmount();
            Expected.Add((eBetting.Raise, amount - call));
            Pressed("raise", Hud.slide_bet_btn!.Node);
        }
        else if (!Has("bet") && round >= eTexasHoldemRoundState.Flop && call == 0 && slider)
        {
            long amount = SliderAmount();
            Expected.Add((eBetting.Bet, amount));
            Pressed("bet", Hud.slide_bet_btn!.Node);
        }
        else if (!Has("check") && Shown(Hud.objBtnCheck))
        {
            Expected.Add((eBetting.Check, 0));
            Pressed("check", Button(Hud.objBtnCheck!));
        }
        else if (AllRoundsPressed && new[] { "call", "raise", "bet", "check", "pre-selected" }.All(Has) && !Has("fold"))
        {
            Expected.Add((eBetting.Die, 0));
            Pressed("fold", Button(Hud.objBtnFold!));
        }
        else if (Has("fold") && !Has("max") && Shown(Hud.objBtnMax) && Table.ChannelData!.m_MaxBetMoney - (ulong)Table.MyTotalBetMoney > (ulong)money)
        {
            // My headroom under the room's cap is above my money: Max puts all of it in.
            Expected.Add((eBetting.Max, (long)Table.ChannelData.m_MaxBetMoney - Table.MyTotalBetMoney));
            Pressed("max", Button(Hud.objBtnMax!));
        }
        else if (Shown(Hud.objBtnCheck))
        {
            Expected.Add((eBetting.Check, 0));
            Click(Button(Hud.objBtnCheck!));
        }
        else
        {
            Expected.Add((eBetting.Call, 0));
            Click(Button(Hud.objBtnCall!));
        }
    }

    /// <summary>Opens the slider by its button and puts the bar at its first preset; gives the amount it then shows.</summary>
    private long SliderAmount()
    {
        var slider = Hud.sliderBetting!;
        Click(slider.openBtnDisableImg!);
        Click(slider.scrollbattingObj!.bar25!.Node);
        return slider.curGold;
    }

    private void PreSelectCheck()
    {
        var tab = Hud.autoBettingToggles[(int)AutoBettingType.Check];
        if (!tab.Enabled)
        {
            return;
        }

        Click(tab.Node);
        PreSelectionLit = tab.Value && tab.OnLook!.ActiveInHierarchy;
        preSelectedAt = Requests;
        answeredRequests = int.MaxValue;
    }

    /// <summary>Another seat's gauge runs while I am still in the hand.</summary>
    private bool AnotherSeatActs() =>
        Table.MyPlayer is { statusInfo.isDie: false } && Table.m_CurrentRoundState is >= eTexasHoldemRoundState.Blind_Betting and <= eTexasHoldemRoundState.River
        && Table.userDatas.Any(user => user.Key != me && user.Value.uiCtrUerInfo?.bettingGuageTween is { IsAlive: true });

    private void Pressed(string move, Node node)
    {
        done.Add(move);
        Click(node);
    }

    private static bool Shown(CCFOnOffObject? button) => button?.OnObject.ActiveInHierarchy == true;

    private static Node Button(CCFOnOffObject look) => look.OnObject.Parent!;

    /// <summary>A mouse click where the node shows, through the hit test.</summary>
    private void Click(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Path} is not shown");
        Assert.True(rig.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Path} has no place on the screen");
        rig.Net.Host.Click(point);
    }
}

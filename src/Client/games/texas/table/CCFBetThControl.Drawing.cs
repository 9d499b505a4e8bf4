using Client.Framework;
using Client.Games.Texas;
using Common.Util;
using Mark = Client.Games.Holdem.UIUserInfoHoldemOBJ.EMarkth;

namespace Client.Games.Holdem;

// Every seat's action as a room-state notice reports it: icon, bet label, money, chips to the pot, voice, blind marks
// and the fold dimming. The table controller owns the seats this reads.
public sealed partial class CCFBetThControl
{
    /// <summary>The table controller of the scene.</summary>
    public static CCFGame_B_TexasHoldem? gameBehaviour => CCFGame_B_TexasHoldem.ins;

    public static BettingState GetBettingState(eBetting eBetType) => eBetType switch
    {
        eBetting.Check => BettingState.Check,
        eBetting.Bbing => BettingState.Bbing,
        eBetting.Quarter => BettingState.Quarter,
        eBetting.Harf => BettingState.Half,
        eBetting.Max => BettingState.Max,
        eBetting.AllIn => BettingState.Allin,
        eBetting.Die or eBetting.Die_PB => BettingState.Fold,
        eBetting.Call => BettingState.Call,
        eBetting.SmallBlind => BettingState.SmallBlind,
        eBetting.BigBlind => BettingState.BigBlind,
        eBetting.Full => BettingState.Full,
        eBetting.Bet => BettingState.Bet,
        eBetting.Raise => BettingState.Raise,
        _ => BettingState.None,
    };

    /// <summary>The spoken name of an action, or none.</summary>
    public static string? BettingVoice(eBetting betting) => Client.Games.Holdem.BettingVoices.Of(betting);

    public static void PlaySound_Betting(eBetting betting)
    {
        if (BettingVoice(betting) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice);
        }
    }

    /// <summary>
    /// Draws one seat's action: <paramref name="betMoney"/> is the pot after it and <paramref name="haveMoney"/> the
    /// money the seat has left. False, drawing nothing, for a seat the table has no player for.
    /// </summary>
    public bool Bet(long _userSeq, eBetting eBetType, long betMoney, long haveMoney)
    {
        if (gameBehaviour is not { } game || game.GetPlayer(_userSeq) is not { } player)
        {
            return false;
        }

        var hud = game.widget;
        var panel = hud is not null && player.slotIndex >= 0 && player.slotIndex < hud.userInfos.Count ? hud.userInfos[player.slotIndex] : null;
        var seat = panel?.TexasHoldemInfo;
        var record = game.GetUserData(_userSeq);
        var state = GetBettingState(eBetType);
        if (haveMoney == 0 && state is >= BettingState.Bbing and <= BettingState.Allin)
        {
            state = BettingState.Allin;
        }

        bool mine = CCFGame_B_TexasHoldem.IsMyUserSeq(_userSeq);
        switch (state)
        {
            case BettingState.Fold:
                PlaySound_Betting(eBetType);
                if (eBetType == eBetting.Die_PB)
                {
                    seat?.SetMarkSprite(Mark.PostBlind);
                    Apply(BettingState.Fold);
                }

                seat?.HideBetMoney(true);
                seat?.bettingIcon?.ShowBettingIcon(BettingState.Fold);
                panel?.StopTimeGuage();
                panel?.ActiveDimFold(true);
                panel?.SetBetStatus(EPlayerStatusTh.Fold);
                game.SetPlayerFold(_userSeq);
                if (mine)
                {
                    hud?.ActiveBettingLock();
                    hud?.DisableAllinLock();
                }

                break;
            case BettingState.Bbing or BettingState.Check or BettingState.Call:
                Draw(eBetType);
                break;
            case >= BettingState.Quarter and <= BettingState.Allin or BettingState.Bet or BettingState.Raise:
                hud?.Set_betting_option();
                Draw(state == BettingState.Allin ? eBetting.AllIn : eBetType);
                break;
            case BettingState.SmallBlind or BettingState.BigBlind:
                seat?.SetMarkSprite(state == BettingState.SmallBlind ? Mark.SmallBlind : Mark.BigBlind);
                Apply(state);
                if (haveMoney == 0)
                {
                    seat?.bettingIcon?.ShowBettingIcon(BettingState.Allin);
                }

                if (mine)
                {
                    hud?.ResetAutoBettingToggle();
                    hud?.EnableAutoBettingToggle(false);
                }

                break;
        }

        game.dealer?.UpdateUIPotMoney();
        return true;

        void Apply(BettingState applied)
        {
            if (record is not null)
            {
                BetMoneyApplyTween((int)applied, _userSeq, record, betMoney, haveMoney, true);
            }
        }

        void Draw(eBetting voice)
        {
            PlaySound_Betting(voice);
            seat?.ShowBetMoneyAndIcon(state);
            panel?.StopTimeGuage();
            Apply(state);
        }
    }

    /// <summary>A seat's start bet, drawn without the chip sound; nothing for a seat without record.</summary>
    public void AnteBet(long _userSeq, long _betMoney)
    {
        if (gameBehaviour?.GetUserData(_userSeq) is { } record)
        {
            BetMoneyApplyTween((int)BettingState.Call, _userSeq, record, _betMoney, record.userInfo.Money - _betMoney, false);
        }
    }

    /// <summary>One action's money on a seat: its bet, its money left, its label and the chips thrown to the pot.</summary>
    public void BetMoneyApplyTween(int _betType, long userSeq, HoldemUserInfo info, long betMoney, long haveMoney, bool _isSoundPlay)
    {
        ArgumentNullException.ThrowIfNull(info);
        var game = gameBehaviour;
        var hud = game?.widget;
        var panel = hud is not null && info.slot >= 0 && info.slot < hud.userInfos.Count ? hud.userInfos[info.slot] : null;
        info.GainBetMoney(betMoney);
        info.userInfo.Money = haveMoney;
        panel?.TexasHoldemInfo?.SetLabelBetMoney(betMoney, (BettingState)_betType);
        panel?.SetUserMoney((ulong)Math.Max(haveMoney, 0));
        long pot = game?.dealer?.dealerInfo?.potMoney ?? 0;
        if (betMoney != 0 && betMoney > pot)
        {
            panel?.TexasHoldemInfo?.TweenBettingChip(betMoney, _isSoundPlay);
        }
    }
}

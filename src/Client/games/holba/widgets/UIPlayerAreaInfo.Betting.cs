using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

// A seat's betting display: the action icon, the bet label, the blind mark and its chips, and the reset between games.
public sealed partial class UIPlayerAreaInfo
{
    private const float MarkSize = 80f;

    public Sprite? spriteMark;
    public UIPlayerChip? playerChips;
    private TweenSequence? markSeq;

    /// <summary>The blind marks a seat can carry.</summary>
    public enum EMarkth
    {
        NONE = -1,
        SmallBlind = 1,
        BigBlind = 2,
        PostBlind = 3,
    }

    public static bool IsMarkSprite(EMarkth eMark) => eMark is EMarkth.SmallBlind or EMarkth.BigBlind or EMarkth.PostBlind;

    public static string GetMarkSpriteName(EMarkth eMark) => eMark switch
    {
        EMarkth.BigBlind => "Ingame_icon_big",
        EMarkth.PostBlind => "Ingame_icon_post",
        _ => "Ingame_icon_small",
    };

    /// <summary>Pops the blind mark in; any value but the three blinds hides it.</summary>
    public void SetMarkSprite(EMarkth eMark)
    {
        if (spriteMark is not { } mark)
        {
            return;
        }

        markSeq?.Kill();
        markSeq = null;
        if (!IsMarkSprite(eMark))
        {
            mark.Node.SetActive(false);
            return;
        }

        mark.Size = new Vector2(MarkSize);
        markSeq = BlindMarkPop.Show(mark, GetMarkSpriteName(eMark));
    }

    public void SetBettingLabel(CCFBetThControl.BettingState betType) => bettingLabel?.ShowBettingIcon(betType);

    /// <summary>
    /// The bet label from the pot total after the seat's action: what it added over the pot held before. A check
    /// shows nothing, nor does a blind, nor a total that has not moved the pot.
    /// </summary>
    public void SetLabelBetMoney(long changeBetMoney, CCFBetThControl.BettingState bettingState)
    {
        if (bettingMoney is not { } label)
        {
            return;
        }

        long pot = GameManagerHolba.Instance?.dealer?.dealerInfo?.potMoney ?? 0;
        if (bettingState == CCFBetThControl.BettingState.Check)
        {
            label.Text = "0";
            label.Node.SetActive(false);
            return;
        }

        if (bettingState is CCFBetThControl.BettingState.SmallBlind or CCFBetThControl.BettingState.BigBlind || changeBetMoney == pot)
        {
            label.Node.SetActive(false);
            return;
        }

        label.Text = Util.GetLimitNumber((changeBetMoney - pot).ToString(CultureInfo.InvariantCulture), string.Empty);
        label.Node.SetActive(true);
    }

    public UIBettingIcon? GetBettingLabelList() => bettingLabel;

    public UIPlayerChip? GetChips() => playerChips;

    /// <summary>Between games: the blind mark, the made box and the chips left at the seat go, and the round's own marks are cleared.</summary>
    public void ResetBetting()
    {
        SetMarkSprite(EMarkth.NONE);
        madeInfoObj?.SetActive(false);
        playerChips?.AllClearStartChipPoint();
        Init_UI();
    }
}

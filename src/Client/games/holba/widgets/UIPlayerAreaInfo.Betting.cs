using Client.Games.Holdem;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

// A seat's betting display: the action icon, the bet label, the blind mark and its chips, and the reset between games.
public sealed partial class UIPlayerAreaInfo
{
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

    public static bool IsMarkSprite(EMarkth eMark) => SeatBlindMark.IsMark((int)eMark);

    public static string GetMarkSpriteName(EMarkth eMark) => SeatBlindMark.SpriteName((int)eMark);

    /// <summary>Pops the blind mark in; any value but the three blinds hides it.</summary>
    public void SetMarkSprite(EMarkth eMark)
    {
        if (spriteMark is { } mark)
        {
            markSeq = SeatBlindMark.Switch(mark, markSeq, (int)eMark);
        }
    }

    public void SetBettingLabel(CCFBetThControl.BettingState betType) => bettingLabel?.ShowBettingIcon(betType);

    /// <summary>The bet label: what the seat's action added over the pot held before, if anything.</summary>
    public void SetLabelBetMoney(long changeBetMoney, CCFBetThControl.BettingState bettingState)
    {
        if (bettingMoney is { } label)
        {
            SeatBetLabel.Write(label, label.Node, changeBetMoney, bettingState);
        }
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

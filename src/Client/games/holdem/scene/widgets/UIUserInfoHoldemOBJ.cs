using System.Globalization;
using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The table-side part of a seat panel, over the player's spot on the felt: bet label, blind mark, the chips of
/// the seat, room-master and membership icons, the made-hand box, the pocket-rank badge and the hole-card holder.
/// </summary>
public sealed partial class UIUserInfoHoldemOBJ : CCFObjectBase
{
    public enum EMarkth
    {
        NONE = -1,
        SmallBlind = 1,
        BigBlind = 2,
        PostBlind = 3,
    }

    public Node? mark_pos;
    public Label? labelBetMoney;
    public Node? objBetMoneyLabel;
    public Widget? cardsWidget;
    public Node? chipsTf;
    public Node? dealerMarkTf;
    public Sprite? spriteMark;
    public UIFollow3DTarget? targetLevelIcon;
    public Sprite? spriteLevelIcon;
    public Sprite? spriteMembersIcon;
    public Sprite? spriteRoomMasterIcon;
    public Node? startChipPoint;
    public Node? objMadeInfo;
    public Label? labelMadeInfo;
    public UIUserInfoRankHoldem? poketRank;
    public Node? cardOpenTf;
    public bool isOther = true;
    public bool isCardLeft;
    public bool isSitLeft;
    public bool isUp;
    public Vector3 card_parent_ori_pos;

    private TweenSequence? markSeq;

    public Node? DealerMarkTf => dealerMarkTf;

    public UIFollow3DTarget? TargetLevelIcon => targetLevelIcon;

    public Node? ObjBetMoneyLabel => objBetMoneyLabel;

    public Node? tf_MembersIcon => spriteMembersIcon?.Node;

    public Node? tf_RoomMasterIcon => spriteRoomMasterIcon?.Node;

    public Node? StartChipPoint => startChipPoint;

    public UIUserInfoRankHoldem? PoketRank => poketRank;

    public static string GetMarkSpriteName(EMarkth eMark) => eMark switch
    {
        EMarkth.BigBlind => "Ingame_icon_big",
        EMarkth.PostBlind => "Ingame_icon_post",
        _ => "Ingame_icon_small",
    };

    public static bool IsMarkSprite(EMarkth eMark) => eMark is >= EMarkth.SmallBlind and <= EMarkth.PostBlind;

    public override void Remove()
    {
        base.Remove();
        Reset();
        isOther = true;
    }

    public void Reset()
    {
        SetMarkSprite(EMarkth.NONE);
        SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
        HideBetMoneyAndIcon();
        AllClearStartChipPoint();
    }

    public void SetActive(bool isActive) => RootObject?.SetActive(isActive);

    public void ResetCardsWidget()
    {
        if (cardsWidget is null)
        {
            return;
        }

        cardsWidget.Alpha = 1f;
        cardsWidget.Node.Transform.LocalPosition = card_parent_ori_pos;
    }

    public void SetRePosCards(int slot) => cardsWidget?.Node.Transform.LocalEulerAngles = Vector3.Zero;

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

        markSeq = BlindMarkPop.Show(mark, GetMarkSpriteName(eMark));
    }

    /// <summary>The made-hand box: with cards it names the hand and shows; without, it shows for any hand but none, and none restores its alpha.</summary>
    public void SetLabelMadeInfo(eTexasHoldemMadeList made, List<CCard>? madeCards)
    {
        if (objMadeInfo is null)
        {
            return;
        }

        if (madeCards is not null)
        {
            labelMadeInfo?.Text = CCFUtil.GetMadeName((int)made, madeCards, false);
            objMadeInfo.SetActive(true);
        }
        else
        {
            objMadeInfo.SetActive(made != eTexasHoldemMadeList.NONE);
        }

        if (made == eTexasHoldemMadeList.NONE)
        {
            ShowMadeInfo();
        }
    }

    public void ShowMadeInfo() => objMadeInfo?.GetBehaviour<Widget>()?.Alpha = 1f;

    public void HideMadeInfo() => objMadeInfo?.GetBehaviour<Widget>()?.Alpha = 0f;

    /// <summary>The seat's bet beyond the pot; nothing for a check or a blind, nor when the bet is the pot.</summary>
    public void SetLabelBetMoney(long changeBetMoney, CCFBetThControl.BettingState bettingState)
    {
        if (objBetMoneyLabel is null)
        {
            return;
        }

        switch (bettingState)
        {
            case CCFBetThControl.BettingState.Check:
                labelBetMoney?.Text = "0";
                objBetMoneyLabel.SetActive(false);
                return;
            case CCFBetThControl.BettingState.SmallBlind or CCFBetThControl.BettingState.BigBlind:
                objBetMoneyLabel.SetActive(false);
                return;
        }

        long pot = CCFS.Game_B_Holdem?.dealer?.dealerInfo?.potMoney ?? 0;
        if (changeBetMoney == pot)
        {
            objBetMoneyLabel.SetActive(false);
            return;
        }

        labelBetMoney?.Text = Util.GetLimitNumber((changeBetMoney - pot).ToString(CultureInfo.InvariantCulture), string.Empty);
        objBetMoneyLabel.SetActive(true);
    }

    public void HideBetMoney(bool flag) => objBetMoneyLabel?.SetActive(!flag);

    public void ShowBetMoneyAndIcon(CCFBetThControl.BettingState betType)
    {
        objBetMoneyLabel?.SetActive(betType != CCFBetThControl.BettingState.Fold);
        ShowBettingIcon(betType);
    }

    public void HideBetMoneyAndIcon()
    {
        objBetMoneyLabel?.SetActive(false);
        AllDisableBettingIcon();
    }

    /// <summary>
    /// The chip colours of an amount, highest first, each at most once. Colours worth nothing (a room with no
    /// minimum bet) are passed over, so such a room gets an empty list.
    /// </summary>
    public List<EChipColor> GetBetMoneyToColorList(long betMoney) => CCFS.Game_B_Holdem is { } game
        ? Client.Games.Common.PotChipSplit.BetColorsOf(betMoney, game.GetMoneyByChip)
        : [];

    /// <summary>Flies the chips of <paramref name="betMoney"/> from the seat to the pot; an amount with no chip flies nothing and plays nothing.</summary>
    public void TweenBettingChip(long betMoney, bool isSoundPlay)
    {
        var colors = GetBetMoneyToColorList(betMoney);
        if (colors.Count == 0)
        {
            return;
        }

        if (isSoundPlay)
        {
            SoundManager.Instance?.PlaySound(colors.Count > 1 ? "se11_chips" : "se10_chip", 1f, 3f, false);
        }

        FlyChipsToPot(colors);
    }

    /// <summary>Destroys the chips left at the seat, last first.</summary>
    public void AllClearStartChipPoint()
    {
        if (startChipPoint is null)
        {
            return;
        }

        for (int i = startChipPoint.ChildCount - 1; i >= 0; i--)
        {
            startChipPoint.GetChild(i).DestroyNow();
        }
    }

    /// <summary>The level icon stays all but invisible whatever is asked.</summary>
    public void ActiveUserLevelSprite(bool isActive, int level) => spriteLevelIcon?.Alpha = 0.001f;

    public void SetUserMembersSprite(int membersSeq)
    {
        if (spriteMembersIcon is null)
        {
            return;
        }

        string? name = Utility.Get_Members_small_SpriteName(membersSeq);
        if (string.IsNullOrEmpty(name))
        {
            spriteMembersIcon.Node.SetActive(false);
            return;
        }

        spriteMembersIcon.SpriteName = name;
        spriteMembersIcon.Node.SetActive(true);
    }

    public void ActiveRoomMasterIcon(bool isActive) => spriteRoomMasterIcon?.Node.SetActive(isActive);

    /// <summary>Where the side stands beside its portrait, as the seat's template placed it.</summary>
    public Vector3 besidePosition;

    /// <summary>
    /// Puts the side under its portrait, toward the felt, or back beside it: a seat with a neighbour's profile on
    /// each side has no room beside it.
    /// </summary>
    public void PlaceUnderPortrait(bool under) => RootObject?.Transform.LocalPosition = under ? UnderPortrait : besidePosition;

    // Low enough to pass under the sides of the seats beside, which reach in toward the middle, and above the pot.
    private static readonly Vector3 UnderPortrait = new(0f, -250f, 0f);

    public void SetUserInfoData(bool isCardLeft, bool isSitLeft, bool isUp)
    {
        this.isCardLeft = isCardLeft;
        this.isSitLeft = isSitLeft;
        this.isUp = isUp;
    }

    public void SetRePosition(int slot, bool isMaxMember_6, object? data)
    {
    }

    protected override void OnCreated() => card_parent_ori_pos = cardsWidget?.Node.Transform.LocalPosition ?? Vector3.Zero;
}

using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// The table-side part of an alternative Holba seat, over the player's place on the 3D table: blind mark, bet label
/// and action icon, the seat's chips, the level, membership and room-master icons, the made box and the cards.
/// </summary>
public sealed class UIUserInfoHolbaOBJ : CCFObjectBase
{
    private static readonly Vector3 CardOpenPlace = new(-70f, 250f, 0f);
    private static readonly Vector3 MyCardsPlace = new(207f, 140f, 0f);
    private static readonly Vector3 LeftCardsPlace = new(50f, 139f, 0f);
    private static readonly Vector3 RightCardsPlace = new(66f, 139f, 0f);

    /// <summary>My seat's display slot, the one whose cards lie wider.</summary>
    private const int MySlot = 4;

    public Label? labelBetMoney;
    public UIBettingIcon_Holba? bettingIcon;
    public Node? objBetMoneyLabel;
    public Widget? cardsWidget;
    public Node? chipsTf;
    public Node? dealerMarkTf;
    public Sprite? spriteMark;
    public UIFollow3DTarget_Holba? targetLevelIcon;
    public Sprite? spriteLevelIcon;
    public Sprite? spriteMembersIcon;
    public Sprite? spriteRoomMasterIcon;
    public Node? startChipPoint;
    public Widget? objMadeInfo;
    public Label? labelMadeInfo;
    public UIUserInfoRankHoldem? poketRank;
    public Node? cardOpenTf;
    public bool isOther = true;
    public bool isCardLeft;
    public bool isSitLeft;
    public bool isUp;
    public Ease animCurveTweenBetChip = EaseKind.OutCubic;

    private TweenSequence? markSeq;

    /// <summary>The blind marks a seat can carry.</summary>
    public enum EMarkth
    {
        NONE = -1,
        SmallBlind = 1,
        BigBlind = 2,
        PostBlind = 3,
    }

    public UIBettingIcon_Holba? BettingIcon => bettingIcon;

    public Node? ObjBetMoneyLabel => objBetMoneyLabel;

    public Node? DealerMarkTf => dealerMarkTf;

    public UIFollow3DTarget_Holba? TargetLevelIcon => targetLevelIcon;

    public Node? tf_MembersIcon => spriteMembersIcon?.Node;

    public Node? tf_RoomMasterIcon => spriteRoomMasterIcon?.Node;

    public Node? StartChipPoint => startChipPoint;

    public UIUserInfoRankHoldem? PoketRank => poketRank;

    public static bool IsMarkSprite(EMarkth eMark) => SeatBlindMark.IsMark((int)eMark);

    public static string GetMarkSpriteName(EMarkth eMark) => SeatBlindMark.SpriteName((int)eMark);

    public override void Init()
    {
        base.Init();
        cardOpenTf?.Transform.LocalPosition = CardOpenPlace;
    }

    public override void Remove()
    {
        base.Remove();
        Reset();
        isOther = true;
    }

    public void Reset()
    {
        SetLabelMadeInfo(eTexasHoldemMadeList.NONE, null);
        HideBetMoneyAndIcon();
        AllClearStartChipPoint();
    }

    /// <summary>With cards the made box names the hand and shows; without, it shows exactly when there is a hand. No hand leaves the box opaque for the next.</summary>
    public void SetLabelMadeInfo(eTexasHoldemMadeList made, List<CCard>? cards)
    {
        if (objMadeInfo is not { } box)
        {
            return;
        }

        if (cards is not null)
        {
            labelMadeInfo?.Text = CCFUtil.GetMadeName((int)made, cards, false);
            box.Node.SetActive(true);
        }
        else
        {
            box.Node.SetActive(made != eTexasHoldemMadeList.NONE);
        }

        if (made == eTexasHoldemMadeList.NONE)
        {
            box.Alpha = 1f;
        }
    }

    public void ShowMadeInfo() => objMadeInfo?.Alpha = 1f;

    public void HideMadeInfo() => objMadeInfo?.Alpha = 0f;

    public void ResetCardsWidget() => cardsWidget?.Alpha = 1f;

    /// <summary>The action's icon, with the bet label unless the seat folded.</summary>
    public void ShowBetMoneyAndIcon(CCFBetThControl.BettingState state)
    {
        if (state != CCFBetThControl.BettingState.Fold)
        {
            objBetMoneyLabel?.SetActive(true);
        }

        bettingIcon?.ShowBettingIcon(state);
    }

    public void HideBetMoneyAndIcon()
    {
        objBetMoneyLabel?.SetActive(false);
        bettingIcon?.AllDisableBettingIcon();
    }

    public void HideBetMoney(bool isHide) => objBetMoneyLabel?.SetActive(!isHide);

    /// <summary>The bet label: what the seat's action added over the pot held before, if anything.</summary>
    public void SetLabelBetMoney(long changeBetMoney, CCFBetThControl.BettingState bettingState)
    {
        if (labelBetMoney is { } label)
        {
            SeatBetLabel.Write(label, objBetMoneyLabel ?? label.Node, changeBetMoney, bettingState);
        }
    }

    /// <summary>Pops the blind mark in; any value but the three blinds hides it.</summary>
    public void SetMarkSprite(EMarkth eMark)
    {
        if (spriteMark is { } mark)
        {
            markSeq = SeatBlindMark.Switch(mark, markSeq, (int)eMark);
        }
    }

    /// <summary>The small membership icon of a grade; a grade without one hides it.</summary>
    public void SetUserMembersSprite(int membersSeq)
    {
        if (spriteMembersIcon is not { } icon)
        {
            return;
        }

        string name = Utility.Get_Members_small_SpriteName(membersSeq) ?? string.Empty;
        icon.SpriteName = name;
        icon.Node.SetActive(name.Length > 0);
    }

    /// <summary>The level icon is kept all but invisible whatever is asked: the seat shows no level.</summary>
    public void ActiveUserLevelSprite(bool isActive, int level) => spriteLevelIcon?.Alpha = 0.001f;

    public void ActiveRoomMasterIcon(bool isActive) => spriteRoomMasterIcon?.Node.SetActive(isActive);

    public void SetActive(bool isActive) => RootObject?.SetActive(isActive);

    public void SetUserInfoData(bool isCardLeft, bool isSitLeft, bool isUp)
    {
        this.isCardLeft = isCardLeft;
        this.isSitLeft = isSitLeft;
        this.isUp = isUp;
    }

    /// <summary>The cards at my seat lie wider than at the others, which lean to their seat's side.</summary>
    public void SetRePosCards(int slot)
    {
        if (cardsWidget is not { } cards)
        {
            return;
        }

        cards.Node.Transform.LocalPosition = slot == MySlot && !isOther ? MyCardsPlace : isCardLeft ? LeftCardsPlace : RightCardsPlace;
        cards.Node.Transform.LocalRotation = Quaternion.Identity;
    }

    public static List<EChipColor> GetBetMoneyToColorList(long betMoney) =>
        UIPlayerChip.GetBetMoneyToColorList(betMoney, GameManagerHolba.Instance?.MinBetMoney ?? 0);

    /// <summary>One chip per colour leaves the seat at once, each fading in on its own way to a random spot of the pot.</summary>
    public void TweenBettingChip(long betMoney, bool isSoundPlay)
    {
        var table = GameManagerHolba.Instance;
        var colors = UIPlayerChip.BetColorsHeard(betMoney, isSoundPlay);
        if (colors.Count == 0 || table is not { dealer: { } dealer, uiManager.targetPotMoneyChip.Node: { } pot } || startChipPoint is null)
        {
            return;
        }

        var tweens = World.Tweens();
        foreach (var color in colors)
        {
            if (UIPlayerChip.SpawnBetChip(table, dealer, startChipPoint, pot, color, alpha: 0f) is not { RootObject: { } node, chipSprite: { } sprite })
            {
                continue;
            }

            var landing = new Vector3(CCFUtil.GetRandFloat(-60f, 60f), CCFUtil.GetRandFloat(-23f, 13f), 0f);
            tweens.Sequence()
                .Then(() => node.SetActive(true))
                .Then(tweens.Float(() => sprite.Alpha, value => sprite.Alpha = value, 1f, 0.3))
                .With(tweens.Move(node, landing, 0.4).Eased(animCurveTweenBetChip));
        }
    }

    /// <summary>The bet label and icon go, and the first <paramref name="giveChipCount"/> chips of the pot fly to <paramref name="parentTf"/>, fading out.</summary>
    public void TweenPotChipToPlayer(float winMoneyRatio, int giveChipCount, bool finalWinPlayer, Node parentTf)
    {
        ArgumentNullException.ThrowIfNull(parentTf);
        HideBetMoneyAndIcon();
        if (GameManagerHolba.Instance?.dealer is { } dealer)
        {
            UIPlayerChip.GatherPotChips(dealer, giveChipCount, parentTf, fadeSeconds: 0.5, moveSeconds: 0.35, animCurveTweenBetChip)
                .Delayed(Math.Max(giveChipCount - 1, 0) * 0.001);
        }
    }

    public void AllClearStartChipPoint() => UIPlayerChip.ClearChipsAt(startChipPoint);
}

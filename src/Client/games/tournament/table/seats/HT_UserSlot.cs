/*
 * Fills a tournament seat from a server player record and repaints it as chips, bets and marks
 * change. SetPlayerInfo is the way in: it replaces playerInfo, draws it through SetPlayerContents,
 * which ends in ResetInit, then puts the dim back with SetPlayerGameInfo and unfolds the seat.
 * playerInfo is the state the money methods share: some write it and the label together, others
 * only the label, so a passing text such as a win amount can be replaced from the stored chips.
 * Widget fields may be null, and the drawing code here skips those that are.
 */
using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>Whether a seat shows a round bet (or an out player): not read by the table.</summary>
public enum eSlotState
{
    /// <summary>
    /// SetPlayerGameInfo starts from this value and keeps it when no bet is shown and the player is
    /// not out.
    /// </summary>
    WAIT = 0,
    PLAY = 1,
}

/// <summary>
/// One seated player of the tournament table: portrait, nickname, flag, membership badge and chips, the round bet,
/// the blind mark, the dims and the give-up and away marks, the win effect, emoticons, the turn's time gauge and the
/// record popup. The seat manager makes it from a template and places it; the controller drives it. The hole cards
/// and the betting icon are drawn by the card and betting parts.
/// </summary>
public sealed partial class HT_UserSlot : Behaviour, ITournamentSeat
{
    private const float FoldSeconds = 0.4f;
    private const float WinFadeSeconds = 0.3f;
    private static readonly Color4 BetLabelColor = new Color32(250, 240, 114).ToColor4();
    /// <summary>
    /// Only the width is zero, so tweening X alone to 1 opens the seat sideways at full height.
    /// </summary>
    private static readonly Vector3 Folded = new(0f, 1f, 1f);

    public Widget? slotWidget;
    public Sprite? sprPortrait;
    public Sprite? portraitFrame;
    public Node? objTimeGauge;
    public Sprite? bettingTimeGauge;
    public Sprite? backgroundTimeGauge;
    public Label? labelName;
    public Label? labelMoney;
    public Label? labelMade;
    public Node? giveupObj;
    public Node? dim_PortaitBG;
    public Node? dim_UserNameBG;
    public Sprite? spriteEmoticon;
    public Node? objReserveExit;
    public Node? objAutoRebuyIcon;
    public Widget? widgetUserWinEffect;
    public Node? betMoneyObj;
    public Label? betMoneyLabel;
    public Node? cardsWidget;
    public CardTH?[] playerCards = new CardTH?[2];
    public UIUserInfoRankHoldem? rankUI;
    public Sprite? spriteMember;
    public Sprite? members_round;
    public Node? blindPos;
    public Sprite? spriteBlind;
    public Node? leaveState;
    public Node? resultMadeInfoObj;
    public Label? resultMadeInfoLabel;
    public HT_PlayerInfoPopup? playerInfoPopup;
    public TweenSequence? bettingGuageTween;
    public TweenSequence? emoticonSeq;
    /// <summary>
    /// The latest fold or unfold; both tween methods kill it before starting another, so two tweens
    /// do not pull on the same X scale.
    /// </summary>
    public Tween? slotActiveTween;
    public float playerBettingTime;
    public eSlotState slotState;
    public PlayerInfo? playerInfo;
    public CTexasHoldemMadeInfo? madeInfo;
    public string poketRank = "";
    public int poketScore;
    public bool isChangeMade;
    public bool isCardLeft;
    public bool bMySlot;
    public bool bSeated;
    public bool isMadeEffect;
    public int cardTweenAniEndCount;
    public Color32 startTimeColor = new(27, 161, 27, 255);
    public Color32 betColor = new(192, 192, 192, 255);
    public Color4 portraitFrameColor = new(0.55f, 0.55f, 0.55f, 1f);
    /// <summary>
    /// 192 / 255 is about 0.753, the same grey betColor starts with, so chip text looks alike
    /// whichever of the two coloured it.
    /// </summary>
    public Color4 originBettingColor = new(192f / 255f, 192f / 255f, 192f / 255f, 1f);
    public int maxCardCount = 2;
    public Node? percentage;
    public Label? per_text;
    public Sprite? nation_img;
    public eBetting eBetting_state;
    public string card1_sp_name = "";
    public string card2_sp_name = "";

    /// <summary>The seat manager, whose one open record popup this seat's tap replaces.</summary>
    public HTSlot_Manager? slots;

    /// <summary>What the seat's own turn starts at the table: the turn flag, the raise dim and the timer's ticks.</summary>
    public ITournamentSeatHost? host;

    /// <summary>The player shown by a seat; made afresh by every <see cref="SetPlayerInfo"/>.</summary>
    public sealed class PlayerInfo
    {
        public string userName = "";
        public long userSeq;
        public long userMoney;
        /// <summary>
        /// Running sum of the bets passed to SetBettingMoney; ResetInit leaves it alone, and it
        /// returns to 0 when SetPlayerInfo makes a new record.
        /// </summary>
        public long betMoney;
        public int costume;
        public int chairIndex;
        public int slotIndex;
        public int order;
        public int membersID;
        public bool bDie;
        public bool bDealer;
        public int win_count;
        public int lose_count;
        public string nation = "";
        public eRoundTurn roundTurn;
    }

    /// <summary>
    /// World position of the card holder, or of the seat itself when no holder is wired.
    /// </summary>
    public Vector3 CardPosition => cardsWidget?.Transform.Position ?? Node.Transform.Position;

    /// <summary>
    /// Rebuilds the seat for a player. The order matters: the side flags come before
    /// SetPlayerContents, whose ResetInit places the cards by them, and the dim comes after it,
    /// because ResetInit clears dims. Throws on a null player.
    /// </summary>
    public void SetPlayerInfo(CTournamentPlayer player, bool mine, int seatCount, int slotIndex, bool leftSide)
    {
        ArgumentNullException.ThrowIfNull(player);
        playerInfo = new PlayerInfo
        {
            userName = player.nickname ?? "",
            userSeq = player.user_seq,
            userMoney = player.chip,
            betMoney = 0,
            costume = player.costume,
            membersID = player.members,
            chairIndex = player.m_iChair,
            slotIndex = slotIndex,
            order = player.m_iOrder,
            bDie = player.m_bIsDie,
            bDealer = player.m_IsDealer,
            win_count = player.win_count,
            lose_count = player.lose_count,
            nation = player.nation ?? "",
        };
        SetSeated(player.m_bSeated);
        isCardLeft = leftSide;
        bMySlot = mine;
        isMadeEffect = false;
        // Folded first, so the unfold at the end starts from zero width even if the seat was
        // already open.
        RootScale = Folded;
        playerInfoPopup?.SetPosition(seatCount, slotIndex);
        SetPlayerContents();
        // With showBet false the player's bet stays hidden whatever its size; the call still
        // matters because it dims a player who is out.
        SetPlayerGameInfo(player.m_BetMoney, false);
        SetSlotActiveTween(true, false);
    }

    /// <summary>
    /// Draws the stored record and then clears the hand's marks, so a caller that wants a bet or a
    /// dim must set it again afterwards. Does nothing before the first SetPlayerInfo.
    /// </summary>
    public void SetPlayerContents()
    {
        if (playerInfo is not { } info)
        {
            return;
        }

        labelName?.Text = info.userName;
        SetUserMoney(info.userMoney);
        if (nation_img is { } flag)
        {
            var name = SeatArt.FlagOf(info.nation);
            flag.SpriteName = name ?? "";
            // A code without a flag hides the node as well, so the previous player's flag cannot
            // remain on a reused seat.
            flag.Node.SetActive(name is not null);
        }

        sprPortrait?.SpriteName = SeatArt.AvatarOf(info.costume);
        var badge = SeatArt.MembershipOf(info.membersID);
        // Switched off for every membership; the badge is shown through members_round instead.
        spriteMember?.Node.SetActive(false);
        if (badge is not null)
        {
            members_round?.SpriteName = badge;
            members_round?.Node.SetActive(true);
        }
        else
        {
            members_round?.Node.SetActive(false);
        }

        ResetInit();
    }

    /// <summary>
    /// Shows the round bet only when asked to and when it is at least 1. A bet of 500 with showBet
    /// true gives PLAY and a label; with false it gives WAIT and no label, unless the player is
    /// out.
    /// </summary>
    public void SetPlayerGameInfo(long bet, bool showBet)
    {
        slotState = eSlotState.WAIT;
        if (showBet && bet >= 1)
        {
            slotState = eSlotState.PLAY;
            SetBettingLabel(false, bet);
        }
        else
        {
            betMoneyObj?.SetActive(false);
        }

        // An out player counts as PLAY even with no bet shown, and is the only case in which this
        // method turns the dim on.
        if (playerInfo?.bDie == true)
        {
            slotState = eSlotState.PLAY;
        }

        ActiveDim(playerInfo?.bDie == true);
    }

    /// <summary>Clears the seat for a new hand.</summary>
    public void ResetInit()
    {
        StopTimeGuage();
        objReserveExit?.SetActive(false);
        spriteEmoticon?.Node.SetActive(false);
        widgetUserWinEffect?.Node.SetActive(false);
        playerInfoPopup?.HidePlayerPopup();
        blindPos?.SetActive(false);
        rankUI?.Hide();
        ClearBettingIcons();
        ActiveDim(false);
        if (betMoneyLabel is { } bet)
        {
            bet.Text = "";
            bet.Color = BetLabelColor;
        }

        labelMoney?.Color = originBettingColor;
        isMadeEffect = false;
        betMoneyObj?.SetActive(false);
        // Drops the card references before ResetCardWidgets runs, so the seat no longer holds the
        // last hand's cards.
        playerCards[0] = null;
        playerCards[1] = null;
        ResetCardWidgets();
        // Puts the holder back at its resting place, undoing any move made during the hand.
        cardsWidget?.Transform.LocalPosition = CardHolderPlace(bMySlot, isCardLeft);
        ResetMadeLabel();
        resultMadeInfoObj?.SetActive(false);
    }

    /// <summary>Where a seat's hole cards lie: beside my own portrait, else out towards the felt on the seat's side.</summary>
    public static Vector3 CardHolderPlace(bool mine, bool leftSide) =>
        mine ? new Vector3(123f, 7f, 0f) : leftSide ? new Vector3(140f, -13f, 0f) : new Vector3(-165f, -13f, 0f);

    /// <summary>
    /// The away mark is the inverse of seated; ResetInit does not touch it, so it carries over from
    /// hand to hand.
    /// </summary>
    public void SetSeated(bool seated)
    {
        bSeated = seated;
        leaveState?.SetActive(!seated);
    }

    /// <summary>
    /// Scale of the slot widget inside the placed root, which leaves the root's own scale free for
    /// the table layout; without a slot widget it falls back to the root.
    /// </summary>
    private Vector3 RootScale
    {
        get => (slotWidget?.Node ?? Node).Transform.LocalScale;
        set => (slotWidget?.Node ?? Node).Transform.LocalScale = value;
    }

    /// <summary>
    /// Folds or unfolds the seat by its width. Showing does not activate the node, so the caller
    /// must have done that.
    /// </summary>
    public void SetSlotActiveTween(bool show, bool instant)
    {
        slotActiveTween?.Kill();
        slotActiveTween = null;
        var root = slotWidget?.Node ?? Node;
        // The instant form only sets the scale: an instant hide leaves the node active at zero
        // width.
        if (instant)
        {
            RootScale = show ? Vector3.One : Folded;
            return;
        }

        slotActiveTween = World.Tweens().ScaleX(root, show ? 1f : 0f, FoldSeconds);
        if (!show)
        {
            // Deactivated only once the fold has finished, otherwise the animation would not be
            // seen.
            slotActiveTween.WhenCompleted(() => Node.SetActive(false));
        }
    }

    /// <summary>
    /// Same tween, but a finished fold leaves the node active; what happens next is up to the
    /// callback, which may be null.
    /// </summary>
    public void SetSlotActiveTweenCallback(bool show, Action? callback)
    {
        slotActiveTween?.Kill();
        slotActiveTween = World.Tweens().ScaleX(slotWidget?.Node ?? Node, show ? 1f : 0f, FoldSeconds).WhenCompleted(() => callback?.Invoke());
    }

    // Chips and bets.

    public void SetGameChipMoney(long chips)
    {
        playerInfo?.userMoney = chips;
        SetUserMoney(chips);
    }

    /// <summary>
    /// Draws the amount without storing it; SetGameChipMoney is the one that also updates
    /// playerInfo.
    /// </summary>
    public void SetUserMoney(long chips)
    {
        if (labelMoney is null)
        {
            return;
        }

        labelMoney.Color = betColor.ToColor4();
        labelMoney.Text = MoneyText(chips);
    }

    /// <summary>
    /// The bet is added while the chips are replaced: with betMoney 100, a call of (50, 850) leaves
    /// betMoney 150 and userMoney 850.
    /// </summary>
    public void SetBettingMoney(long bet, long chipsLeft)
    {
        if (playerInfo is { } info)
        {
            info.betMoney += bet;
            info.userMoney = chipsLeft;
        }

        SetUserMoney(chipsLeft);
    }

    /// <summary>
    /// Redraws the stored chips in the normal colour, replacing a win amount written by
    /// SetResultWinMoney.
    /// </summary>
    public void ResetUserMoney()
    {
        if (labelMoney is null || playerInfo is null)
        {
            return;
        }

        labelMoney.Text = MoneyText(playerInfo.userMoney);
        labelMoney.Color = originBettingColor;
    }

    /// <summary>
    /// Stores and shows the new chips but keeps the label's current colour, unlike
    /// SetGameChipMoney.
    /// </summary>
    public void SetResultMoney(long chips)
    {
        playerInfo?.userMoney = chips;
        labelMoney?.Text = MoneyText(chips);
    }

    /// <summary>
    /// Puts the win amount where the chips are shown; userMoney is left as it was.
    /// </summary>
    public void SetResultWinMoney(long amount)
    {
        labelMoney?.Text = MoneyText(amount);
        labelMoney?.Color = originBettingColor;
    }

    public void SetResultWinMoney(long amount, Color4 color, bool plus)
    {
        if (labelMoney is null)
        {
            return;
        }

        var text = MoneyText(amount);
        labelMoney.Text = plus ? string.Format(CultureInfo.InvariantCulture, "+{0}", text) : text;
        labelMoney.Color = color;
    }

    /// <summary>
    /// The amount is shown as given, not read from betMoney, and is ignored when hiding.
    /// </summary>
    public void SetBettingLabel(bool hide, long amount)
    {
        if (hide)
        {
            betMoneyObj?.SetActive(false);
            return;
        }

        if (betMoneyLabel is { } label)
        {
            label.Text = MoneyText(amount);
            label.Color = BetLabelColor;
        }

        betMoneyObj?.SetActive(true);
    }

    /// <summary>Win and walkover count as wins, a loss and a side win (a share of a side pot only) as losses.</summary>
    public void AddWinLoseResult(eOutcome outcome)
    {
        if (playerInfo is not { } info)
        {
            return;
        }

        // Any other outcome leaves both counts unchanged.
        switch (outcome)
        {
            case eOutcome.Win or eOutcome.Walkover:
                info.win_count++;
                break;
            case eOutcome.Lose or eOutcome.SideWin:
                info.lose_count++;
                break;
        }
    }

    private static string MoneyText(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);

    // Marks and effects.

    public void ActiveDim(bool dim)
    {
        // The give-up mark goes away whether the dim is being set or cleared, so the two are not
        // shown together.
        if (giveupObj is { ActiveSelf: true } giveup)
        {
            giveup.SetActive(false);
        }

        dim_PortaitBG?.SetActive(dim);
    }

    public void SetWait() => dim_PortaitBG?.SetActive(true);

    /// <summary>
    /// Only records the state; the dim follows at the next SetPlayerGameInfo.
    /// </summary>
    public void SetDie(bool die) => playerInfo?.bDie = die;

    /// <summary>
    /// Showing the mark lifts both dims so that it stands on a clear portrait; hiding it does not
    /// bring them back.
    /// </summary>
    public void SetGiveupLabel(bool shown)
    {
        giveupObj?.SetActive(shown);
        if (shown)
        {
            dim_PortaitBG?.SetActive(false);
            dim_UserNameBG?.SetActive(false);
        }
    }

    public void ActiveWinEffect(bool on)
    {
        if (widgetUserWinEffect is not { } effect)
        {
            return;
        }

        if (on)
        {
            // Made transparent before it is activated, so the effect fades in rather than flashing
            // at its old alpha.
            effect.Alpha = 0f;
            effect.Node.SetActive(true);
            CCFExt.TweenShow(effect, WinFadeSeconds);
            return;
        }

        CCFExt.TweenHide(effect, WinFadeSeconds, () => effect.Node.SetActive(false));
    }
}

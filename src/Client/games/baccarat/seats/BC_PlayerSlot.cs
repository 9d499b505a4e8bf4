/*
 * Keeps one table seat in step with who sits there and what he has staked. A seat starts shut,
 * becomes free through SetEmpty, and is filled by SetPlayerInfo, which draws the player and hands
 * his stakes to BaccaratMgr to be put on the board. During a round, bets add to curBettingValue
 * and light marks, and the result swaps the stake for a win or lose panel until ResetInit clears
 * it. Much of the code turns on userSeq: it decides whether the seat is mine, so it has to be set
 * before money is shown.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Client.Startup;

namespace Client.Games.Baccarat;

/// <summary>
/// One seat of the baccarat table: its free look with the button that takes it, the occupied look with the
/// player's portrait, name and gold, the marks of his bets this round, his result, and the marks of a reserved
/// leave and of an emoticon.
/// </summary>
public sealed class BC_PlayerSlot : Behaviour
{
    /// <summary>
    /// EMPTY has its button enabled, OFF shows the same free look with the button disabled and
    /// dimmed, and ON holds a player.
    /// </summary>
    public enum eState
    {
        EMPTY = 0,
        ON = 1,
        OFF = 2,
    }

    /// <summary>How long an emoticon stays over the seat.</summary>
    public const float EmoticonSeconds = 3f;

    public const string OtherPlayerSound = "se41_roomout_1";

    public int slotIndex;
    public eState curState;
    public BC_SlotMgr? owner;
    public Node? emptyObj;
    public Button? emptyButton;
    public Node? Disable_dim;
    public Node? playerSlot;
    internal ShapeWidget? sprFrame;
    public Sprite? sprPortrait;
    public Label? nickLabel;
    public Label? moneyLabel;
    public Sprite? flag_img;
    public Sprite? members_round;
    public Node? My_effect_pos;
    public Node? reserve_exit;
    public Sprite? sprEmoticon;
    public Node? playerinfoPopupObj;
    public Label? playerinfoGold, playerinfoPlayCount, playerinfoWinRate;
    public Node? bettingPointGrid;
    public Node? bettingPointBanker, bettingPointPlayer, bettingPointTie, bettingPointBPair, bettingPointPPair, bettingPointSuper6;
    public Node? betMoneyObj;
    public Label? betMoneyLabel;
    public Node? resultWinObj, resultLoseObj;
    public Label? resultWinLabel, resultLoseLabel;
    public Node? resultEff;
    public string strName = string.Empty;
    public long totalGold;
    /// <summary>
    /// The value -1 means nobody sits here; SetEmpty puts it back.
    /// </summary>
    public long userSeq = -1;
    /// <summary>
    /// Running sum of the stakes shown on this seat, raised by SetBetLabel and zeroed by
    /// ResetBetting.
    /// </summary>
    public long curBettingValue;
    public Color4 otherSlotFrameColor = Color4.FromBytes(245, 7, 0, 255);

    /// <summary>The marks of the bets with one, in bit order of the bet list: banker, player, tie, banker pair, player pair, Super 6.</summary>
    private Node?[] Marks => [bettingPointBanker, bettingPointPlayer, bettingPointTie, bettingPointBPair, bettingPointPPair, bettingPointSuper6];

    /// <summary>
    /// Worked out afresh on each read, so it follows userSeq; without a BaccaratMgr instance it is
    /// false.
    /// </summary>
    private bool IsMine => BaccaratMgr.Instance?.IsMyUserSeq(userSeq) == true;

    public long BettingValueCheck => curBettingValue;

    protected override void OnStarted()
    {
        SetDisable();
        My_effect_pos?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Any primary press closes the open statistics popup, wherever on the screen it lands.
        if (playerinfoPopupObj is { ActiveSelf: true } popup && World.Input.PrimaryWentDown)
        {
            popup.SetActive(false);
        }
    }

    /// <summary>
    /// Touches only the free look; userSeq, the occupied look and the bets stay as they were.
    /// </summary>
    public void SetDisable()
    {
        curState = eState.OFF;
        emptyObj?.SetActive(true);
        if (emptyButton is not null)
        {
            emptyButton.IsEnabled = false;
        }

        Disable_dim?.SetActive(true);
    }

    public void SetEmpty()
    {
        curState = eState.EMPTY;
        emptyObj?.SetActive(true);
        if (emptyButton is not null)
        {
            emptyButton.IsEnabled = true;
        }

        playerSlot?.SetActive(false);
        userSeq = -1;
        Disable_dim?.SetActive(owner?.IsAnySeatMine() == true);
    }

    public void Init()
    {
        SetEmpty();
        ResetBetting();
    }

    public void RefreshRoom()
    {
        SetEmpty();
        CancelBetting();
    }

    /// <summary>
    /// Puts out the marks and zeroes the sum but leaves the stake label as it is; CancelBetting
    /// clears that too.
    /// </summary>
    public void ResetBetting()
    {
        foreach (var mark in Marks)
        {
            mark?.SetActive(false);
        }

        curBettingValue = 0;
    }

    public void CancelBetting()
    {
        ResetBetting();
        if (betMoneyLabel is not null)
        {
            betMoneyLabel.Text = "0";
        }

        betMoneyObj?.SetActive(false);
    }

    /// <summary>
    /// Clears the last round's result and bets while the player stays seated: userSeq, name and
    /// gold are kept.
    /// </summary>
    public void ResetInit()
    {
        resultWinObj?.SetActive(false);
        resultLoseObj?.SetActive(false);
        My_effect_pos?.SetActive(false);
        ResetBetting();
    }

    /// <summary>Draws a seated player: his looks, his statistics, and his stakes put on the board at once.</summary>
    public void SetPlayerInfo(CBaccaratPlayerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        betMoneyObj?.SetActive(false);
        emptyObj?.SetActive(false);
        playerSlot?.SetActive(true);
        // Set ahead of SetBetLabel and UpdateGameMoney below, because both choose their path by
        // IsMine, which reads it.
        userSeq = info.m_UserSeq;
        if (flag_img is not null)
        {
            flag_img.SpriteName = (info.m_sNation ?? string.Empty).ToLowerInvariant();
        }

        bool mine = info.m_UserSeq == Tcp_Manager.userData.m_UserSeq;
        My_effect_pos?.SetActive(mine);
        if (info.m_BetMoney > 0)
        {
            // SetBetLabel adds to the sum, so it starts from zero here: a seat at 500 redrawn with
            // a stake of 500 shows 500, not 1000.
            curBettingValue = 0;
            SetBetLabel(info.m_BetMoney, info.m_GameMoney);
        }

        strName = info.m_sNickname ?? string.Empty;
        if (members_round is not null)
        {
            members_round.SpriteName = Utility.Get_Members_round_name((int)info.m_iMembers);
            // An empty sprite name hides the badge.
            members_round.Node.SetActive(members_round.SpriteName.Length > 0);
        }

        if (sprPortrait is not null)
        {
            sprPortrait.SpriteName = CTableManager.GetAvatar((int)info.m_Costume)?.m_simageName ?? string.Empty;
        }

        if (nickLabel is not null)
        {
            nickLabel.Text = strName;
        }

        UpdateGameMoney(info.m_GameMoney);
        UpdatePlayerInfo(info.m_TotalChangeMoney, info.m_TotalPlayCount, info.m_TotalWinRate);
        if (sprFrame is not null)
        {
            if (IsMine)
            {
                sprFrame.Rim = Color4.White;
            }
            else
            {
                SoundManager.Instance?.PlaySound(OtherPlayerSound, 1f, 3f);
                sprFrame.Rim = otherSlotFrameColor;
            }
        }

        // A leave reserved by the seat's previous occupant must not show on the new one.
        reserve_exit?.SetActive(false);
        curState = eState.ON;
        var bets = info.m_vBet ?? [];
        for (int i = 0; i < bets.Length; i++)
        {
            if (bets[i] > 0)
            {
                // The index in the bet array is passed on as the kind of bet; zero stakes are
                // skipped, and a null array counts as no bets.
                BaccaratMgr.Instance?.SetImmediateBettingMoney(i, info.m_UserSeq, bets[i], info.m_Position);
            }
        }
    }

    /// <summary>Shows the marks of every bet in the list that has none yet.</summary>
    public void SetBettingPoint(int betList)
    {
        for (int bit = 0; bit < Marks.Length; bit++)
        {
            // Each bit stands for one mark: 5 is binary 101, so bits 0 and 2 light banker and tie.
            // Bits past the last mark are ignored, and marks already lit stay lit.
            if ((betList & (1 << bit)) != 0)
            {
                Marks[bit]?.SetActive(true);
            }
        }
    }

    /// <summary>Shows the mark of one bet; the bonus bets have none.</summary>
    public void SetBettingPoint(eBaccaratBet bet)
    {
        // Here the bet's value is an index into the marks, not a bit mask as in the other
        // overload.
        if ((int)bet < Marks.Length)
        {
            Marks[(int)bet]?.SetActive(true);
        }
    }

    /// <summary>
    /// Adds to the stake: 1000 and then 500 gives a sum of 1500. The gold is taken over for other
    /// players' seats only; on my own seat this call leaves it alone.
    /// </summary>
    public void SetBetLabel(long value, long gold)
    {
        curBettingValue += value;
        betMoneyObj?.SetActive(true);
        if (betMoneyLabel is not null)
        {
            betMoneyLabel.Text = Money(curBettingValue);
        }

        if (!IsMine)
        {
            totalGold = gold;
            if (moneyLabel is not null)
            {
                moneyLabel.Text = Money(gold);
            }
        }
    }

    /// <summary>
    /// Shows the given gold on another player's seat, then clears the marks, the sum and the stake
    /// label; my own gold is not changed here.
    /// </summary>
    public void CancelBettingMoney(long gold)
    {
        if (!IsMine)
        {
            totalGold = gold;
            if (moneyLabel is not null)
            {
                moneyLabel.Text = Money(gold);
            }
        }

        CancelBetting();
    }

    public void UpdatePlayerInfo(long change, int playCount, int winRate)
    {
        if (playerinfoGold is not null)
        {
            playerinfoGold.Text = Money(change);
        }

        if (playerinfoPlayCount is not null)
        {
            playerinfoPlayCount.Text = Localize_manager.Localize(2003, "{0}플레이", playCount);
        }

        if (playerinfoWinRate is not null)
        {
            playerinfoWinRate.Text = Localize_manager.Localize(1927, "승률 {0}%", winRate);
        }
    }

    public void SetReserve_Exit(bool flag) => reserve_exit?.SetActive(flag);

    public void UpdateGameMoney(long gold)
    {
        if (moneyLabel is not null)
        {
            moneyLabel.Text = Money(gold);
        }

        totalGold = gold;
        // On my own seat the lobby's account gets the same gold, so both show one amount.
        if (IsMine && LobbyTcpManager.Instance?.userInfo is { } user)
        {
            user.m_Gold = gold;
        }
    }

    /// <summary>
    /// A free seat holds -1, so asking for -1 matches it.
    /// </summary>
    public bool IsSlotUserSeq(long seq) => userSeq == seq;

    /// <summary>Empties the seat when it holds that user; reports whether it did.</summary>
    public bool LeaveSlot(long seq)
    {
        if (!IsSlotUserSeq(seq))
        {
            return false;
        }

        // SetEmpty leaves the bet marks and stake alone, so they are cleared separately below.
        SetEmpty();
        My_effect_pos?.SetActive(false);
        CancelBetting();
        return true;
    }

    public void ResultMoney(long value)
    {
        betMoneyObj?.SetActive(false);
        // Zero counts as a loss: 0 opens the lose panel, 1 the win panel. The other panel is not
        // closed here; ResetInit closes both.
        var (shown, label) = value <= 0 ? (resultLoseObj, resultLoseLabel) : (resultWinObj, resultWinLabel);
        shown?.SetActive(true);
        if (label is not null)
        {
            label.Text = Money(value);
        }
    }

    public void OnClickSlot() => playerinfoPopupObj?.SetActive(true);

    /// <summary>The emoticon over the seat for a few seconds.</summary>
    public void ShowEmoticon(string spriteName)
    {
        if (sprEmoticon is null)
        {
            return;
        }

        sprEmoticon.SpriteName = spriteName;
        sprEmoticon.Node.SetActive(true);
        CallLater(nameof(ShowEmoticon), EmoticonSeconds, () => sprEmoticon.Node.SetActive(false));
    }

    /// <summary>
    /// Invariant digits keep the device's language settings from altering the text that
    /// GetLimitNumber receives.
    /// </summary>
    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));
}

using System.Globalization;
using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Games.Baccarat;

/// <summary>
/// The chips: the room's chip row and the chosen chip, the chips on the board with their stacks and flights, and
/// the betting timer with its gauge, spinner, seconds and hurry-up.
/// </summary>
public sealed class BC_BettingMgr : Behaviour
{
    public const int ChipCount = 6;

    /// <summary>The depth of the lowest chip of a stack; each chip above it two more.</summary>
    private const int ChipDepth = 23;

    public BaccaratMgr? table;
    public int[] bettingInfo = new int[ChipCount];
    public BC_BettingMoneyInfo[] bettingMoneyList = [];
    public int activeBettingIndex = -1;
    public Node? chipRow, watchmodeWidget;
    public BC_BettingBtnWidget? bettingbtnWidget;
    public Template? chipTemplate;
    public Node? bankerEndPos;
    public readonly List<BC_DataChipInfo> chipInfoList = [];
    private readonly Dictionary<(eBaccaratBet Bet, int Seat), int> chipSortList = [];

    public Node? bettingTimeObj, hurryUpEffectWidget, spinnerPointer;
    public Sprite? timerSprite;
    public Label? timeLabel;
    public Color4 timerBgAngryColor = Color4.FromBytes(0xE0, 0x3A, 0x3A);
    public float curTime, totalTime;
    public bool bUpdateTime;
    private int previousRemainTime = -1;

    public bool IsChipSelected => activeBettingIndex is >= 0 and < ChipCount;

    /// <summary>The room maximum of Banker and Player: the last chip's value.</summary>
    public long Get_Max_Bet_Amount() => bettingInfo[^1];

    public long MinChip => bettingInfo[0];

    public int GetBettingChipCount() => chipInfoList.Count;

    /// <summary>The short money text of an amount.</summary>
    public static string Short(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>A room entered: its chip row from the betting-button table, the row hidden until I sit.</summary>
    public void SetInfo(int roomInfoId)
    {
        var row = Utility.GetRoomBettingChip(roomInfoId, Utility.game_cat_for_betting_btn.baccarat);
        bettingInfo = row is { Count: ChipCount } ? [.. row] : new int[ChipCount];
        for (int i = 0; i < bettingMoneyList.Length && i < ChipCount; i++)
        {
            var chip = bettingMoneyList[i];
            chip.money_value = bettingInfo[i];
            chip.money_status = i == ChipCount - 1 ? -1 : BC_BettingMoneyWidget.GetStrBettingType(bettingInfo[i]);
            chip.chip?.SpriteName = ChipSprite(bettingInfo[i]);
            chip.label?.Text = i == ChipCount - 1 ? Localize_manager.Localize(445, "MAX") : Short(bettingInfo[i]);
        }

        SelectChip(0);
    }

    /// <summary>The chip row and the buttons for a seated player; the watch panel for a watcher.</summary>
    public void SetWatchMode(bool flag)
    {
        chipRow?.SetActive(!flag);
        bettingbtnWidget?.Node.SetActive(!flag);
        watchmodeWidget?.SetActive(flag);
        if (!flag)
        {
            bettingbtnWidget?.Init();
        }
    }

    /// <summary>A chip of the row pressed: it becomes the chip bets are made with.</summary>
    public void SelectChip(int index)
    {
        if (index is < 0 or >= ChipCount || index >= bettingMoneyList.Length)
        {
            return;
        }

        if (IsChipSelected && activeBettingIndex < bettingMoneyList.Length)
        {
            bettingMoneyList[activeBettingIndex].SetGlow(false);
        }

        activeBettingIndex = index;
        bettingMoneyList[index].SetGlow(true);
    }

    /// <summary>The chip row in its betting colours (betting) or grey (play).</summary>
    public void SetChipRowEnabled(bool enabled)
    {
        foreach (var chip in bettingMoneyList)
        {
            chip.SetBettingEnableColor(enabled);
        }
    }

    /// <summary>
    /// The amount the chosen chip puts on a bet: its value, or for the MAX chip the area's limit (the bonus limit,
    /// the tie and pair limit, the room maximum) or my gold when that is less; -1 with no chip chosen.
    /// </summary>
    public long GetCurBettingValue(eBaccaratBet bet)
    {
        if (!IsChipSelected)
        {
            return -1;
        }

        if (activeBettingIndex < ChipCount - 1)
        {
            return bettingInfo[activeBettingIndex];
        }

        long limit = bet switch
        {
            eBaccaratBet.BankerBonus or eBaccaratBet.PlayerBonus => table?.maxBetMoneyBonus ?? 0,
            eBaccaratBet.Tie or eBaccaratBet.BankerPair or eBaccaratBet.PlayerPair or eBaccaratBet.Banker6 => table?.maxBetMoneyTieNPair ?? 0,
            _ => Get_Max_Bet_Amount(),
        };
        long gold = table?.GetMySlotGold() ?? 0;
        return gold < limit ? gold : limit;
    }

    /// <summary>One chip of <paramref name="money"/> for a seat on an area, flying from the seat or laid at once; stacked on that seat's earlier chips there.</summary>
    public BC_DataChipInfo? InitBettingChip(eBaccaratBet bet, long userSeq, int slotIndex, long money, Node anchor, Vector3 from, bool immediate, Vector2 addPos)
    {
        if (chipTemplate?.Instantiate(anchor) is not { } node || node.GetBehaviour<BC_DataChipInfo>() is not { } chip)
        {
            return null;
        }

        int count = chipSortList.GetValueOrDefault((bet, slotIndex));
        chipSortList[(bet, slotIndex)] = count + 1;
        node.SetActive(true);
        if (immediate)
        {
            node.Transform.LocalPosition = new Vector3(addPos * count, 0f);
        }
        else
        {
            node.Transform.Position = from;
        }

        (chip.userSeq, chip.slotIndex, chip.money, chip.bet, chip.target, chip.endPosIndex) = (userSeq, slotIndex, money, bet, addPos * count, -1);
        chip.sprite?.SpriteName = ChipSprite(ChipOf(money));
        chip.sprite?.Depth = ChipDepth + (2 * count);
        chip.label?.Text = money == Get_Max_Bet_Amount() ? Localize_manager.Localize(445, "MAX") : Short(money);
        chip.label?.Depth = ChipDepth + (2 * count) + 1;
        chipInfoList.Add(chip);
        return chip;
    }

    /// <summary>The chip made last fades in over 0.3 s as it moves to its place in 0.4 s.</summary>
    public TweenSequence GetLastBettingChipSeq()
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        if (chipInfoList.Count == 0)
        {
            return sequence;
        }

        var chip = chipInfoList[^1];
        if (chip.sprite is { } sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(0f);
            sequence.With(tweens.Fade(sprite, 1f, 0.3));
        }

        return sequence.With(tweens.Move(chip.Node, new Vector3(chip.target, 0f), 0.4).Eased(EaseKind.OutSine));
    }

    /// <summary>Lights the first chip of that bet, user, seat and amount.</summary>
    public void SetChipEff(eBaccaratBet bet, long userSeq, int slotIndex, long money) =>
        chipInfoList.Find(c => c.bet == bet && c.userSeq == userSeq && c.slotIndex == slotIndex && c.money == money)?.effectObj?.SetActive(true);

    public void CancelChipUser(int slot)
    {
        Remove(c => c.slotIndex == slot);
        foreach (var key in chipSortList.Keys.Where(k => k.Seat == slot).ToList())
        {
            chipSortList[key] = 0;
        }
    }

    /// <summary>A leaving player's chips off the board, and every area's total from the server's list.</summary>
    public void LeaveCancelChip(long userSeq, long[] totals)
    {
        var seats = chipInfoList.Where(c => c.userSeq == userSeq).Select(c => c.slotIndex).Distinct().ToList();
        Remove(c => c.userSeq == userSeq);
        foreach (var seat in seats)
        {
            table?.bgMgr?.CancelBettingChip(seat, totals);
            foreach (var key in chipSortList.Keys.Where(k => k.Seat == seat).ToList())
            {
                chipSortList[key] = 0;
            }
        }
    }

    public void ResetBettingChip()
    {
        Remove(_ => true);
        chipSortList.Clear();
    }

    /// <summary>
    /// A seat's chips at the round's end: those on the winning main bet, and on the pair that came, fly back to the
    /// seat; every other (a bonus, Super 6 or a second pair among them) flies to the dealer.
    /// </summary>
    public TweenSequence EndGameBettingChip(int slot, eBaccaratBet main, eBaccaratBet pair)
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        var seatAt = table?.slotMgr?.GetSlotPos(slot) ?? Vector3.Zero;
        foreach (var chip in chipInfoList.Where(c => c.slotIndex == slot))
        {
            bool back = chip.bet == main || (chip.bet is eBaccaratBet.BankerPair or eBaccaratBet.PlayerPair && chip.bet == pair);
            chip.endPosIndex = back ? slot : -1;
            var to = back ? seatAt : bankerEndPos?.Transform.Position ?? Vector3.Zero;
            sequence.With(tweens.MoveWorld(chip.Node, to, 0.4).Eased(EaseKind.OutSine));
        }

        return sequence;
    }

    /// <summary>The betting timer from the seconds the server gives, against the full betting time.</summary>
    public void StartTimeGuage(float bettingTime, float total)
    {
        BaccaratMgr.Instance?.uiMgr?.ScoreAutoOpen();
        bUpdateTime = true;
        bettingTimeObj?.SetActive(true);
        totalTime = total;
        curTime = Math.Clamp(Math.Min(bettingTime, total) - 0.2f, 0f, total);
        previousRemainTime = -1;
        UpdateBettingTime(0f);
    }

    /// <summary>Back from a pause: a running timer stops and hides until the room read again starts it.</summary>
    public void ResetAppFocus()
    {
        if (bUpdateTime)
        {
            HideTimer();
        }
    }

    public void HideTimer()
    {
        bUpdateTime = false;
        bettingTimeObj?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (bUpdateTime)
        {
            UpdateBettingTime(World.Time.DeltaTime);
        }
    }

    /// <summary>One frame of the timer: the gauge and spinner follow the time left; each new second shown gets its effect.</summary>
    public void UpdateBettingTime(float dt)
    {
        if (curTime < 0f)
        {
            // The time ran out: the last second's change, from 1 to none, turns the gauge white again.
            bUpdateTime = false;
            if (previousRemainTime == 1)
            {
                SecondEffect(1);
            }

            previousRemainTime = 0;
            return;
        }

        curTime -= dt;
        float share = totalTime <= 0f ? 0f : Math.Max(curTime, 0f) / totalTime;
        spinnerPointer?.Transform.LocalEulerAngles = new Vector3(0f, 0f, share * 360f);
        timerSprite?.FillAmount = share;
        int shown = (int)curTime + 1;
        timeLabel?.Text = Math.Max(shown, 0).ToString(CultureInfo.InvariantCulture);
        if (shown == previousRemainTime)
        {
            return;
        }

        SecondEffect(previousRemainTime);
        previousRemainTime = shown;
    }

    /// <summary>The hurry-up from 5 seconds down: the seconds swell back to size and the gauge reddens; the last turns it white again.</summary>
    private void SecondEffect(int previous)
    {
        var tweens = World.Tweens();
        hurryUpEffectWidget?.SetActive(previous is < 6 and not 1 and >= 0);
        if (previous is >= 2 and <= 5 && timeLabel is not null)
        {
            timeLabel.Node.Transform.LocalScale = new Vector3(3f, 3f, 1f);
            var swell = tweens.Sequence().Then(tweens.Scale(timeLabel.Node, Vector3.One, 0.5));
            if (timerSprite is not null)
            {
                swell.Then(tweens.Tint(timerSprite, timerBgAngryColor, 0.5));
            }
        }
        else if (previous is 0 or 1 && timerSprite is not null)
        {
            tweens.Tint(timerSprite, Color4.White, 0.5);
        }
        else if (previous >= 6 && timerSprite is not null)
        {
            timerSprite.Color = Color4.White;
        }

        if (spinnerPointer is not null)
        {
            spinnerPointer.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            tweens.Scale(spinnerPointer, new Vector3(1.1f, 1.1f, 1f), 0.5);
        }
    }

    /// <summary>The row chip whose sprite a stake wears: the largest chip it holds at least once, else the last.</summary>
    private int ChipOf(long money)
    {
        for (int i = ChipCount - 1; i >= 0; i--)
        {
            if (bettingInfo[i] != 0 && money / bettingInfo[i] > 0)
            {
                return bettingInfo[i];
            }
        }

        return bettingInfo[^1];
    }

    /// <summary>The chip face of a value: its chip-room face when it has one, else the plain face of its power of ten.</summary>
    public static string ChipSprite(long value)
    {
        int code = BC_BettingMoneyWidget.GetStrBettingType(value);
        if (code is >= 20 and <= 31 or 36 && BaccaratMgr.Translator(code) == value)
        {
            return "Ingame_chip_" + code.ToString(CultureInfo.InvariantCulture);
        }

        int digits = 0;
        for (long v = value; v >= 10_000 && v % 10 == 0; v /= 10)
        {
            digits++;
        }

        return value >= 1_000 && 1_000 * (long)Math.Pow(10, digits) == value
            ? "common_chip_" + digits.ToString("00", CultureInfo.InvariantCulture)
            : "Ingame_chip_20";
    }

    private void Remove(Predicate<BC_DataChipInfo> which)
    {
        foreach (var chip in chipInfoList.Where(c => which(c)).ToList())
        {
            chipInfoList.Remove(chip);
            chip.Node.Destroy();
        }
    }
}

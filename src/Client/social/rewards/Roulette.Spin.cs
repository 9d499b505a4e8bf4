using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Tables;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Social;

// The spin: both wheels caught with their reward segment just before the pointer, turned whole turns more so it
// ends there, then the results, the total and the popup.
public sealed partial class Roulette
{
    /// <summary>Seconds of the final run after the first whole turn: the left wheel stops first.</summary>
    public const float LeftFinalRunSeconds = 2f;
    public const float RightFinalRunSeconds = 4f;

    /// <summary>The window before the pointer (at 0°) in which a reward segment is caught.</summary>
    public const float CatchFromDegrees = 335f;

    private const float FirstTurnSeconds = 0.4f;
    private const float ResultHoldSeconds = 1f;
    private const float CoinSeconds = 3f;

    /// <summary>Chips on the left wheel, gold or the multiplier on the right.</summary>
    private enum Side
    {
        Left,
        Right,
    }

    public IEnumerator<Wait> StartRolling()
    {
        showCount = 0;
        if (Lobby is { } lobby)
        {
            lobby.isRouletteDone = false;
        }

        StartRoutine(SpinRoulette(Side.Left, LeftFinalRunSeconds), nameof(SpinRoulette));
        StartRoutine(SpinRoulette(Side.Right, RightFinalRunSeconds), nameof(SpinRoulette));
        StartRoutine(AutoStop(), nameof(AutoStop));
        yield return Wait.Until(() => showCount >= 2);
        ShowTotal();
        parts.Coins.SetActive(true);
        SoundManager.Instance?.PlaySound("se16_jackpot_chips", 1f, CoinSeconds);
        yield return Wait.ForSeconds(CoinSeconds);
        parts.Wheels.SetActive(false);
        // The headings name the wheels; left over the popup they would float above nothing.
        parts.LeftUpText.SetActive(false);
        parts.RightUpText.SetActive(false);
        OnPopup_Value();
    }

    /// <summary>The segment the server's amount names on a side; segment 0 when no row carries it.</summary>
    public int GetRewardIndex(bool left)
    {
        var rows = rouletteType == TYPE.MOVIE ? VideoRows : TimeBonusRows;
        foreach (var row in rows.Order())
        {
            if (Matches(row, left))
            {
                return (left ? left_Dic : right_Dic).GetValueOrDefault(row);
            }
        }

        return 0;
    }

    /// <summary>The unit sprite of a money text's last character.</summary>
    public static string MoneyValueText(string money) => money.Length == 0 ? "NONE" : money[^1] switch
    {
        '억' => "common_hangul_y",
        '조' => "common_hangul_j",
        '만' => "common_hangul_m",
        _ => "NONE",
    };

    /// <summary>A segment's turn about the screen axis, from 0 up to 360; the pointer sits at 0.</summary>
    public static float SegmentDegrees(Node segment)
    {
        var degrees = (segment.Parent!.Transform.LocalEulerAngles.Z + segment.Transform.LocalEulerAngles.Z) % 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    private bool Matches(int row, bool left)
    {
        if (rouletteType == TYPE.MOVIE)
        {
            var video = CTableManager.GetVideo(row);
            return video is not null && (left ? video.m_TimeBonusChip == unchecked((ulong)chip) : video.m_ChipMultiply == chipMultiply);
        }

        var bonus = CTableManager.GetTimeBonus(row);
        return bonus is not null && (left ? bonus.m_TimeBonusChip == unchecked((ulong)chip) : bonus.m_TimeBonusGold == unchecked((ulong)gold));
    }

    private IEnumerator<Wait> AutoStop()
    {
        yield return Wait.ForSeconds(AutoStopSeconds);
        IsStop = true;
    }

    private IEnumerator<Wait> SpinRoulette(Side side, float finalRunSeconds)
    {
        yield return Wait.Until(() => IsStop);
        var left = side == Side.Left;
        var wheel = left ? parts.LeftWheel : parts.RightWheel;
        var segment = (left ? obj_money_left_list : obj_money_right_list)[GetRewardIndex(left)].Node;
        yield return Wait.Until(() => SegmentDegrees(segment) >= CatchFromDegrees);
        wheel.GetBehaviour<WheelTurner>()?.Halt();
        var tweens = World.Tweens();
        var sequence = tweens.Sequence()
            .Then(tweens.RotateBy(wheel, new Vector3(0f, 0f, 360f), FirstTurnSeconds).Eased(Ease.Linear))
            .Then(tweens.RotateBy(wheel, new Vector3(0f, 0f, finalRunSeconds * 360f), finalRunSeconds))
            .Then(() => segment.Children[0].SetActive(true))
            .Then(() => ShowResult(side))
            .Wait(ResultHoldSeconds)
            .Then(() => showCount++);
        sequence.Targeting(Node);
    }

    private void ShowResult(Side side)
    {
        var left = side == Side.Left;
        var result = (rouletteType == TYPE.MOVIE ? parts.Results : parts.Results2)[left ? 0 : 1];
        result.Holder.SetActive(true);
        var label = result.Label;
        if (left)
        {
            label.Text = Util.GetLimitNumber(Decimal(chip));
            if (rouletteType != TYPE.MOVIE && label.Node.Children.Count > 0 && label.Node.Children[0].GetBehaviour<Sprite>() is { } unit)
            {
                unit.SpriteName = MoneyValueText(label.Text);
            }
        }
        else
        {
            label.Text = rouletteType == TYPE.MOVIE ? "X" + Decimal(chipMultiply) : gold.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The video wheel's prize, chips times the multiplier, with its unit; the time bonus has none.</summary>
    private void ShowTotal()
    {
        if (rouletteType != TYPE.MOVIE)
        {
            return;
        }

        parts.Total.Text = Util.GetLimitNumber(Decimal(lastMoney));
        parts.TotalUnit.SpriteName = MoneyValueText(parts.Total.Text);
        parts.TotalHolder.SetActive(true);
    }

    /// <summary>The time bonus offers a video; the video wheel tells its prize went to the mailbox.</summary>
    private void OnPopup_Value()
    {
        parts.Popup.SetActive(true);
        if (rouletteType == TYPE.MOVIE)
        {
            parts.DoneTitle.Text = Localize_manager.Localize(2187, "당첨금 지급");
            parts.DoneBody.Text = Localize_manager.Localize(2188, "당첨금이 지급되었습니다./r/n우편을 확인해 주세요.");
            LobbyTcpManager.Instance?.ReqGetPresentList();
            parts.Popup.Children[1].SetActive(true);
        }
        else
        {
            parts.Popup.Children[0].SetActive(true);
        }
    }
}

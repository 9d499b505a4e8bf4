using System.Numerics;
using Common.Util;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// A seat's icon of the last betting action reported for its player: it pops in for a new action, stands at once
/// when a room record rebuilds the seat, and is cleared at the seat's next turn, its reset and the result, a fold or
/// all-in mark staying where the clearing allows.
/// </summary>
public sealed class HT_UIBettingIcon : Behaviour
{
    public const int FoldIcon = 0;
    public const int CheckIcon = 1;
    public const int AllinIcon = 7;
    private const float PopSeconds = 0.3f;

    public Vector3 vecScale = Vector3.One;
    public Node? objBetNow;
    public Node?[] objBetNowList = [];
    public int current_icon = -100;

    /// <summary>The icon of a betting kind; the kinds without one of their own (the blinds, the straddle) show the fold's place, 0.</summary>
    public static int IndexOf(eBetting kind) => kind switch
    {
        eBetting.Die => FoldIcon,
        eBetting.Check => CheckIcon,
        eBetting.Call => 2,
        eBetting.Quarter => 3,
        eBetting.Harf => 4,
        eBetting.Full => 5,
        eBetting.Max => 6,
        eBetting.AllIn => AllinIcon,
        eBetting.Raise => 8,
        eBetting.Bet => 9,
        _ => FoldIcon,
    };

    public void ShowBettingIcon(eBetting kind)
    {
        current_icon = IndexOf(kind);
        ShowOnly(current_icon);
        Pop();
    }

    public void icon_imediate(eBetting kind)
    {
        current_icon = IndexOf(kind);
        ShowOnly(current_icon);
        objBetNow?.Transform.LocalScale = Vector3.One;
    }

    /// <summary>A forced bet that empties the seat marks it all in over whatever it showed.</summary>
    public void Force_allin()
    {
        current_icon = AllinIcon;
        Entry(AllinIcon)?.SetActive(true);
        Pop();
    }

    public void Force_allin_with_out_anim() => Force(AllinIcon);

    public void Force_fold_with_out_anim() => Force(FoldIcon);

    public void Force_check_with_out_anim() => Force(CheckIcon);

    /// <summary>Hides every icon; the last shown is still remembered.</summary>
    public void AllDisableBettingIcon()
    {
        foreach (var icon in objBetNowList)
        {
            icon?.SetActive(false);
        }

        objBetNow?.Transform.LocalScale = Vector3.Zero;
    }

    public void AllDisableBettingIcon_without_fold_allin()
    {
        if (current_icon is not (FoldIcon or AllinIcon))
        {
            AllDisableBettingIcon();
        }
    }

    private void Force(int index)
    {
        current_icon = index;
        objBetNow?.Transform.LocalScale = Vector3.One;
        Entry(index)?.SetActive(true);
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < objBetNowList.Length; i++)
        {
            objBetNowList[i]?.SetActive(i == index);
        }
    }

    private void Pop()
    {
        if (objBetNow is not { } now)
        {
            return;
        }

        now.Transform.LocalScale = Vector3.Zero;
        World.Tweens().Scale(now, vecScale, PopSeconds).Eased(EaseKind.OutBack);
    }

    private Node? Entry(int index) => index >= 0 && index < objBetNowList.Length ? objBetNowList[index] : null;
}

using System.Globalization;
using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

// The winner notices: each scrolls across the ticker's label for its time, then the next; when none is left the
// label returns to the amount. No part of the program feeds the queue yet.
public sealed partial class UIGoldJackpot
{
    public const float ScrollToX = -600f;

    private const double ScrollSeconds = 6;
    private const float SettleSeconds = 0.3f;

    /// <summary>Where a scrolling notice starts: further right in the lobby header than on a table.</summary>
    public Vector3 NoticeStart => new(isLobby ? 285f : 255f, 4f, 0f);

    /// <summary>Where the amount stands, right-aligned, once the notices are over.</summary>
    public Vector3 AmountPlace => new(isLobby ? 280f : 245f, 4f, 0f);

    /// <summary>The notice text: the winner, the channel, the made hand and the amount with the room's unit, hold'em or Holba.</summary>
    public static string NoticeText(CJackpotNotify notify)
    {
        ArgumentNullException.ThrowIfNull(notify);
        string channel = ConvertToChannelName(notify.m_iChannelId);
        string amount = Util.GetLimitNumber(notify.m_JackpotMoney.ToString(CultureInfo.InvariantCulture), CCFUIGameHoldem.MoneyUnit);
        return notify.m_GameType == eGameType.BadugiHoldem
            ? Localize_manager.Localize(1283, "{0}님이 홀덤 바둑이 {1} 채널에서 {2} {3} 획득!", notify.m_Nickname, channel, GetHolbaMadeName(notify.m_Made), amount)
            : Localize_manager.Localize(1283, "{0}님이 홀덤 {1} 채널에서 {2} {3} 획득!", notify.m_Nickname, channel, GetJackPotMadeName(notify.m_Made), amount);
    }

    public IEnumerator<Wait> ShowJackpotNotifyCR()
    {
        var label = labelGoldJackPotMoney;
        while (jackpotNotifyQueue.TryDequeue(out var notify))
        {
            isShowJackpotNotice = true;
            Tween? scroll = null;
            if (label is not null)
            {
                label.Alignment = TextAlignment.Left;
                label.Node.Transform.LocalPosition = NoticeStart;
                label.Text = NoticeText(notify);
                scroll = World.Tweens().MoveX(label.Node, ScrollToX, ScrollSeconds).Eased(EaseKind.Linear).Looping(-1);
            }

            yield return Wait.ForSeconds(notifyDuration);
            if (scroll is not null && label is not null)
            {
                scroll.Kill();
                label.Node.Transform.LocalPosition = label.Node.Transform.LocalPosition with { X = ScrollToX };
                label.Text = string.Empty;
            }
        }

        if (label is not null)
        {
            label.Alignment = TextAlignment.Right;
            label.Node.Transform.LocalPosition = AmountPlace;
        }

        yield return Wait.ForSeconds(SettleSeconds);
        CRShowJackpotNotify = null;
        isShowJackpotNotice = false;
        UpdateGoldJackpot(false);
    }
}

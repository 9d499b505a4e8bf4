using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Social;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Tweening;

namespace Client.Lobby;

// The time bonus: its button, the countdown to the next claimable moment, and the claim through the reward wheel.
public sealed partial class Renewal_Head
{
    /// <summary>The child of the time-bonus button that carries its label and its blink.</summary>
    public const string BonusTimeName = "bonus_time";

    private const float WheelCheckSeconds = 0.1f;

    /// <summary>The time-bonus button (scene-assigned); none in a scene without one.</summary>
    public Node? obj_bonus_ticket;

    public Routine? rouletteRemainTimeRoutine;
    public Routine? Cor_TimebonusFlow;

    /// <summary>What the last answer gave: chips (time bonus or roulette ticket), gold and the ticket's multiplier.</summary>
    public long timebonusChip;
    public long timebonusGold;
    public long timebonusMulty;

    private static DateTime TimeBonusMoment => LobbyTcpManager.Instance?.m_userInitInfo.m_dtTimeBonusDate ?? DateTime.MaxValue;

    private static bool BonusClaimable => TimeBonusMoment < WallClock.LocalNow;

    private Node? BonusTime => obj_bonus_ticket?.FindChild(BonusTimeName);

    /// <summary>Without a lobby session there is no moment to count to, so the button stays blank.</summary>
    public void Set_Bonus()
    {
        if (obj_bonus_ticket is null || LobbyTcpManager.Instance is null)
        {
            return;
        }

        Bind(obj_bonus_ticket, () => OnClick_LuckyChance(false), BasicClick);
        if (!BonusClaimable)
        {
            RestartCountdown();
        }

        SetBonusBlink(BonusClaimable);
    }

    public void BonusTicket_Refesh()
    {
        if (LobbyTcpManager.Instance is null)
        {
            return;
        }

        if (BonusClaimable)
        {
            if (obj_bonus_ticket?.GetBehaviour<Button>() is { } button)
            {
                button.IsEnabled = true;
            }

            SetBonusLabel(ClaimText());
        }
        else
        {
            RestartCountdown();
        }

        SetBonusBlink(BonusClaimable);
    }

    /// <summary>Counts down to the moment read when it started; a later moment reaches only the next countdown.</summary>
    public IEnumerator<Wait> RoletteRemainTimeRoutine()
    {
        var moment = TimeBonusMoment;
        while (true)
        {
            var now = WallClock.LocalNow;
            if (moment < now)
            {
                SetBonusLabel(ClaimText());
                yield break;
            }

            SetBonusLabel(CountdownText(moment - now));
            yield return Wait.ForSeconds(1f);
        }
    }

    /// <summary>The countdown's form: whole hours (past 24 too), minutes and seconds, two digits at least each.</summary>
    public static string CountdownText(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");
    }

    /// <param name="isForce">Ignored: a claim is only ever started while the bonus is claimable.</param>
    public void OnClick_LuckyChance(bool isForce)
    {
        if (!BonusClaimable)
        {
            return;
        }

        StopRoutineOf(ref Cor_TimebonusFlow);
        Cor_TimebonusFlow = StartRoutine(TimeBonusFlow(false), nameof(TimeBonusFlow));
    }

    public IEnumerator<Wait> TimeBonusFlow(bool itemUse)
    {
        yield return StartRoutine(MakeRoulette(Roulette.TYPE.TIME_BONUS, 0, itemUse), nameof(MakeRoulette));
        if (!isRouletteDone)
        {
            yield break;
        }

        CheckTimeBonusUpgrade(string.Empty);
        ReqUpdateUserInfo();
        LobbyTcpManager.Instance?.ReqGetPresentList();
    }

    /// <summary>Makes the reward wheel from its template under the UI root and ends once it is gone or done.</summary>
    public IEnumerator<Wait> MakeRoulette(Roulette.TYPE type, long multyAndGold, bool itemUse)
    {
        if (World.FindFirst<EventManager>()?.Roulette_p is not { } template)
        {
            Debug.LogWarning("reward wheel: no wheel template in this lobby");
            yield break;
        }

        var parent = World.FindWithTag(PopupNames.UiRootTag) ?? Node;
        var wheel = template.Instantiate(parent).GetBehaviour<Roulette>()!;
        CurrentRoulette = wheel.Node;
        wheel.SetInfo(timebonusChip, multyAndGold, type);
        wheel.bItemUse = itemUse;
        while (wheel.IsAlive && !wheel.isDone)
        {
            yield return Wait.ForSeconds(WheelCheckSeconds);
        }

        CurrentRoulette = null;
    }

    /// <param name="chip">Not shown: the box tells only that the reward went to the storage box.</param>
    public void CheckTimeBonusUpgrade(string chip) => Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.TIMEBONUS, 1,
        Localize_manager.Localize(212, "보상 지급완료"),
        Localize_manager.Localize(213, "보관함으로 보상이 지급되었습니다."),
        [Localize_manager.Localize(214, "받기")], [null]));

    public void SendPacket_TimeBonus(PROTOCOL_L2C_TIMEBONUS_REWARD_RESP answer)
    {
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            if (answer.m_ItemInfo is not null)
            {
                LobbyTcpManager.Instance?.ReqItemList(PacketEnum.ITEMLIST.GETLIST);
            }

            var wheel = CurrentRoulette?.GetBehaviour<Roulette>();
            wheel?.SetMoney(timebonusChip, timebonusGold);
            wheel?.DecreaseTimeBonus();
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_userInitInfo.m_dtTimeBonusDate = answer.m_dtTimeBonusDate;
            }

            // On the wheel, so the spin ends with it if the wheel is closed.
            wheel?.StartRoutine(wheel.StartRolling(), nameof(Roulette.StartRolling));

            BonusTicket_Refesh();
            return;
        }

        StopRoutineOf(ref Cor_TimebonusFlow);
        CurrentRoulette?.Destroy();
        CurrentRoulette = null;
        TellClaimFailed(answer.m_eResult);
    }

    private void TellClaimFailed(eResult_Lobby result)
    {
        switch (result)
        {
            case eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP:
                World.Client().Screens.Inventory?.ExceedChip_MoveShop();
                EnableBonusButton();
                break;
            case eResult_Lobby.ERR_NOT_ENOUGH_CHIP:
                LobbyToast.Show(1448, "우편 가득 찼습니다.");
                break;
            case eResult_Lobby.ERR_NOT_YET_EVENT or eResult_Lobby.ERR_NEED_TERM_UPDATE:
                break;
            case eResult_Lobby.ERR_OVER_LIMIT_TIMEBONUS:
                LobbyToast.Show(1449, "타임보너스 일일 획득 횟수가\r\n초과 되었습니다.");
                break;
            default:
                Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Notice(),
                    Localize_manager.Localize(2015, "에러코드") + " : " + LobbyShopAnswers.ResultName(result), [Ok()], [null]));
                EnableBonusButton();
                break;
        }
    }

    private void EnableBonusButton()
    {
        if (obj_bonus_ticket?.GetBehaviour<Button>() is { } button)
        {
            button.IsEnabled = true;
        }
    }

    private void RestartCountdown()
    {
        StopRoutineOf(ref rouletteRemainTimeRoutine);
        rouletteRemainTimeRoutine = StartRoutine(RoletteRemainTimeRoutine(), nameof(RoletteRemainTimeRoutine));
    }

    private void StopRoutineOf(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    private void SetBonusLabel(string text)
    {
        if (BonusTime is { } holder)
        {
            SetText(holder, text);
        }
    }

    private void SetBonusBlink(bool on)
    {
        if (BonusTime?.GetBehaviour<AlphaTweener>() is { } blink)
        {
            blink.Enabled = on;
        }
    }

    private static string ClaimText() => Localize_manager.Localize(818, "보상받기");
}

using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The table layer of the tournament HUD: the pot, the blind line with its countdown to the next level (frozen in a
/// break, counting up once the level is due), the dealer button, the showdown flash and the card-open button.
/// </summary>
public sealed class HT_UIGame : Behaviour, ITournamentGameView
{
    private const float DealerDrop = 47f;
    private const float CardOpenDrop = 58f;
    private const float ShowdownShakeSeconds = 0.35f;
    private const float ShowdownShakeDelay = 0.2f;
    private const float ShowdownSeconds = 2f;
    private const string ShowdownSound = "se42_showdown";

    public Node? original_parent;
    public Node? dealerIcon;
    public Node? dealerstartPos;
    public Node? dieCardPos;
    public Node? TableBlindInfoObj;
    public Label? TableBlindLeftLabel;
    public Label? TableBlindRightLabel;
    public Label? TableRightRebuy_count_Label;
    public Label? TableBlindTimeLabel;
    public Node? gamePotmoneyObj;
    public Label? gamePotmoneyLabel;
    public Node? blindLevelUpPopup;
    public Label? blindInfoLabel;
    public Node? showdownEff;
    public Node? resultCardOpenBtn;
    public float updateTimeLabel;
    public bool updateBlindTime;
    public DateTime nextBlindTime;
    public Label? current_blind_LV;
    public long total_potmoney;

    /// <summary>The controller whose level, times and round state the blind line reads.</summary>
    public Tournament_Manager? table;

    /// <summary>The seats the dealer button moves to.</summary>
    public HTSlot_Manager? slots;

    /// <summary>The popup layer: countdowns, toast, banner, re-buy and add-on popups and the notice queue.</summary>
    public HT_UIGamePopup? uiPopup;

    private PendingTableManagers? noPopups;

    ITournamentPopups ITournamentGameView.uiPopup => uiPopup ?? (ITournamentPopups)(noPopups ??= new PendingTableManagers(World));

    public void SetTournamentEnd(string title, int rank, long money, int rewardTickets) => uiPopup?.TournamentEnd(title, rank, money, rewardTickets);

    public void Init()
    {
        if (dealerIcon is { } dealer)
        {
            dealer.Transform.LocalPosition = dealerstartPos?.Transform.LocalPosition ?? Vector3.Zero;
            dealer.SetActive(false);
        }

        TableBlindInfoObj?.SetActive(true);
        UpdatePotMoney(0);
        blindLevelUpPopup?.SetActive(false);
        updateTimeLabel = 0f;
        uiPopup?.Init();
    }

    public void ResetInit()
    {
        UpdatePotMoney(0);
        uiPopup?.ResetInit();
        DisableCardOpenBtn();
    }

    public void SetTableBlindInfo()
    {
        if (table?.curBlindInfo is { } blind)
        {
            TableBlindLeftLabel?.Text = Localize_manager.Localize(2180, "블라인드:{0}/{1}({2})", blind.sb, blind.bb, blind.ante);
        }

        updateBlindTime = table?.nextBlindTime is not null;
        if (table?.nextBlindTime is { } next)
        {
            nextBlindTime = next;
        }

        TableBlindTimeLabel?.Text = "";
    }

    public void UpdatePotMoney(long potMoney)
    {
        gamePotmoneyLabel?.Text = Util.GetLimitNumber(potMoney.ToString(CultureInfo.InvariantCulture), string.Empty);
        total_potmoney = potMoney;
        gamePotmoneyObj?.SetActive(potMoney > 0);
    }

    /// <summary>Puts the dealer button by the dealer's blind mark, at once; without a seat it stays where it was.</summary>
    public void TweenDealerMark(long userSeq)
    {
        if (dealerIcon is not { } dealer)
        {
            return;
        }

        dealer.SetActive(true);
        if (slots?.GetPlayerData(userSeq)?.blindPos is not { Parent: { } seat } marker)
        {
            return;
        }

        dealer.SetParent(seat, worldPositionStays: false);
        dealer.Transform.LocalPosition = marker.Transform.LocalPosition - new Vector3(0f, DealerDrop, 0f);
        if (original_parent is { } home)
        {
            dealer.SetParent(home, worldPositionStays: true);
        }

        // The seat's scale is the seat's own: the button keeps its size wherever it stands.
        dealer.Transform.LocalScale = Vector3.One;
    }

    public void SetShowdown() => StartRoutine(ShowdownFlash(ShowdownSeconds), nameof(SetShowdown));

    public void SetShowdown(float time) => StartRoutine(ShowdownFlash(time), nameof(SetShowdown));

    private IEnumerator<Wait> ShowdownFlash(float seconds)
    {
        if (showdownEff is not { } flash)
        {
            yield break;
        }

        flash.SetActive(true);
        World.Tweens().Shake(flash, ShowdownShakeSeconds, 10f, 20, 90f).Delayed(ShowdownShakeDelay).Eased(EaseKind.OutBounce)
            .WhenStarted(() => SoundManager.Instance?.Simple_play_sound(ShowdownSound, SoundManager.Category.SFX, 1f, 3f));
        yield return Wait.ForSeconds(seconds);
        flash.SetActive(false);
    }

    public void SetResultCardOpenBtn(Vector3 position)
    {
        if (resultCardOpenBtn is not { } button)
        {
            return;
        }

        button.Transform.Position = position;
        button.Transform.LocalPosition -= new Vector3(0f, CardOpenDrop, 0f);
        button.SetActive(true);
    }

    public void OnClickCardOpen()
    {
        DisableCardOpenBtn();
        HTPacket_Send.Send_OpenHands();
    }

    public void DisableCardOpenBtn() => resultCardOpenBtn?.SetActive(false);

    /// <summary>The countdown to the next level, once a second; it keeps its text through a break.</summary>
    public void OnUpdate(float deltaTime)
    {
        uiPopup?.OnUpdate(deltaTime);
        if (table is null)
        {
            return;
        }

        if (table.nextBlindTime is { } next && !updateBlindTime)
        {
            nextBlindTime = next;
            updateBlindTime = true;
        }

        if (table.curState == eTournamentRoundState.Wait_BreakTime || !updateBlindTime)
        {
            return;
        }

        updateTimeLabel += deltaTime;
        if (updateTimeLabel <= 1f)
        {
            return;
        }

        var seconds = (long)Math.Truncate((nextBlindTime - World.WallClock.LocalNow).TotalSeconds);
        TableBlindTimeLabel?.Text = CountdownText(seconds);
        updateTimeLabel -= 1f;
    }

    /// <summary>Minutes and seconds to the next level; past it, the overtime counting up. Whole hours are not shown.</summary>
    public static string CountdownText(long seconds) => seconds >= 1
        ? Localize_manager.Localize(2181, "블라인드업:") + string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60 % 60, seconds % 60)
        : Localize_manager.Localize(2182, "연장:") + string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", -seconds / 60 % 60, -seconds % 60);
}

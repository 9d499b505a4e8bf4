/*
 * Drives the tournament side panel by passing server data, hand results and button clicks on to
 * labels and child widgets, skipping any reference that is not set. Init puts the panel into its
 * starting state and needs `table` assigned first, because it reads the money type and observer
 * flag and hands the controller on to the info tab and the room settings. After that the
 * controller's data arrives through the Set and Update methods, while the OnClick methods are the
 * buttons' handlers. The menu's opening, closing and instant reset share `seqMenu`, the slide in
 * progress.
 */
using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament HUD's side panel: the table number, rank and running time, the hand-number badge, the hand and
/// pocket-rank charts, the settings menu's slide, the emoticon, come-back and add-on buttons and the final-table
/// notice with its background.
/// </summary>
public sealed class HT_UIGameInfo : Behaviour
{
    public const string ChipBackground = "Ingame_bg";
    public const string GoldBackground = "Ingame_bg_gold";
    /// <summary>
    /// Local x under an anchor that stands at 1142: shown is 1142 - 636 = 506, so the 250 wide
    /// plate spans 381 to 631; hidden is 770, so it starts at 645, just past the right edge at 640.
    /// Moving the anchor or widening the plate means changing both values.
    /// </summary>
    private const float MenuShownX = -636f;
    private const float MenuHiddenX = -372f;
    private const float TabShownX = -22f;
    private const float TabHiddenX = 26.5f;
    private const float MenuSlideSeconds = 0.3f;
    private const float FinalNoticeSeconds = 2.5f;
    private const float EmoticonButtonDelay = 3f;

    public UIPoketRankHoldem? holdemRankPopup;
    public Label? curRankLabel;
    public Label? curTableLabel;
    public C_UIHandMadeInfoHoldem? infoPopupHandmade;
    public HT_GameInfo_Tab? tournamentInfoTab;
    public Node? objhandIndexNum;
    public Label? labelHandIndexNum;
    public HT_UIEmoticon? emoticon;
    public Label? gameTimeLabel;
    public Node? settingPopup;
    public HT_RoomSettingPopup? roomSettings;
    public Node? settingImgTrans;
    public Button? exitCollider;
    public Node? exitOnObj;
    public Node? exitOffObj;
    public Node? comeBackObj;
    public Node? addonObj;
    public HT_UIStraddle? straddle;
    public TweenSequence? seqMenu;
    public Node? emoticon_btn;
    public Node? hand_btn;
    public Node? pketR_btn;
    public Node? last_notice;
    public Button? last_notice_button;
    public Sprite? main_bg;

    /// <summary>The controller whose money type, state and final-table image the panel reads.</summary>
    public Tournament_Manager? table;

    /// <summary>
    /// False without a controller, so the panel then behaves as it does for a player.
    /// </summary>
    private bool IsObserver => table?.is_observe == true;

    /// <summary>The table background by the tournament's money: gold rooms have their own.</summary>
    public int table_bg
    {
        // Anything but Gold falls to the chip background.
        set => SetBackground(value == (int)eMoneyType.Gold ? GoldBackground : ChipBackground);
    }

    /// <summary>The background sprite, and the 3D table's cloth, which is what shows of it over the room.</summary>
    private void SetBackground(string name)
    {
        // The template keeps this sprite's node inactive, so the name is only recorded here and
        // the felt call makes the visible change.
        main_bg?.SpriteName = name;
        table?.worldObjectMgr?.SetTableFelt(name);
    }

    public void Init(bool showEmoticon, string title)
    {
        table_bg = table?.moneyType ?? 0;
        infoPopupHandmade?.Init(null);
        // The controller goes in before Init, here and for the room settings below, so that it is
        // already there when their Init runs.
        tournamentInfoTab?.table = table;
        tournamentInfoTab?.Init(title);
        holdemRankPopup?.Init();
        SetEmoticonAble(showEmoticon);
        comeBackObj?.SetActive(false);
        addonObj?.SetActive(false);
        straddle?.Init();
        roomSettings?.table = table;
        roomSettings?.Init();
        // The instant close, not the slide: it also stops a slide still running from before.
        CloseMenuPopup();
        // Comes after SetEmoticonAble, so an observer's emoticon button ends up hidden whatever
        // `showEmoticon` said.
        if (IsObserver)
        {
            emoticon_btn?.SetActive(false);
            hand_btn?.SetActive(false);
            pketR_btn?.SetActive(false);
        }
    }

    public void ResetInit()
    {
        if (infoPopupHandmade is { IsOpen: true } chart)
        {
            chart.Hide(null, false);
        }

        // Zero does two things: it hides the badge and resets the hand chart.
        ActiveHandNumber(0);
    }

    public void SetRoomInfo(CTournamentRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        curRankLabel?.Text = Localize_manager.Localize(2183, "현재 순위 -:");
        curTableLabel?.Text = Localize_manager.Localize(740, "테이블 번호") + " " + room.m_iRoomIdx.ToString(CultureInfo.InvariantCulture);
        // The live exit button and its grey double occupy the same spot, so one is shown and the
        // other hidden together.
        exitCollider?.Enabled = true;
        exitOnObj?.SetActive(true);
        exitOffObj?.SetActive(false);
    }

    public void SetRankLabel(string text) => curRankLabel?.Text = text;

    /// <summary>The in-game information answer fills the four tabs; they open only when the player asked for them.</summary>
    public void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (table is null)
        {
            return;
        }

        table.curRoomRebuyCount = info.m_ReBuy;
        if (tournamentInfoTab is { } tabs)
        {
            tabs.SetTab_Info(info.m_MinChip, info.m_MaxChip, info.m_AvgChip, info.m_ReBuy, info.m_ReEntry, info.m_Addon);
            // A missing reward list counts as zero rewarded places.
            tabs.SetTab_Ranking(info.m_MemberCnt, info.m_MyRank, info.m_vRewardChip?.Count ?? 0, info.m_vRank);
            tabs.SetTab_reward(info.m_vRewardChip, info.m_vRewardTicket);
            tabs.SetTab_Blind();
            // Runs after SetTab_Blind, so the blind tab is filled before the current level is
            // marked in it.
            tabs.try_high_light_blind(table.curBlindInfo.level);
        }

        // A one-shot flag: while it is set, the answer fills the tabs without opening them and
        // clears the flag, so the next answer opens them.
        if (!table.is_initiate)
        {
            ShowTab();
        }
        else
        {
            table.is_initiate = false;
        }
    }

    public void ShowTab() => tournamentInfoTab?.ShowTab();

    /// <summary>The tournament's running time: minutes and seconds, with the hours in front from the first hour on.</summary>
    public void UpdateRoomTime(long seconds)
    {
        gameTimeLabel?.Text = RunningTime(seconds);
        // The tab takes the parts separately: 3725 seconds gives 1, 2 and 5, from 3725 / 3600, 62
        // % 60 and 3725 % 60.
        tournamentInfoTab?.UpdateRoomTime(seconds / 3600, seconds < 3600 ? seconds / 60 : seconds / 60 % 60, seconds % 60);
    }

    /// <summary>
    /// The form changes exactly at the hour: 3599 gives 59:59 and 3600 gives 1:00:00. Hours are not
    /// padded or wrapped, so 100 hours and more still read correctly.
    /// </summary>
    public static string RunningTime(long seconds) => seconds < 3600
        ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60)
        : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    public void ActiveHandNumber(int number)
    {
        // A missing SoundManager counts as not broadcasting, so the badge may still show.
        objhandIndexNum?.SetActive(number > 0 && SoundManager.Instance?.is_broadcast_mode() != true);
        labelHandIndexNum?.Text = number.ToString(CultureInfo.InvariantCulture);
        if (number == 0)
        {
            infoPopupHandmade?.Reset();
        }
    }

    public void SetHandmadeInfoPopup(eTexasHoldemMadeList made, List<CCard> madeCardList)
    {
        infoPopupHandmade?.HighMadeChange(made, madeCardList, true);
        // The enum's numeric value is the badge number. It must come after the highlight: a value
        // of 0 resets the chart again, anything above 0 leaves the highlight standing.
        ActiveHandNumber((int)made);
    }

    public void OnClickHandPopup()
    {
        if (infoPopupHandmade is not { } chart)
        {
            return;
        }

        if (chart.IsOpen)
        {
            chart.Hide(null, false);
        }
        else
        {
            chart.Show();
        }
    }

    public void OnClickHoldemRankPopup() => holdemRankPopup?.ShowPopup();

    public void SetHoldemPopupRank(string rankName, int rankScore)
    {
        holdemRankPopup?.ActiveSelectRank(rankName);
        holdemRankPopup?.ActiveRankFrame(rankScore);
    }

    public void HideHoldemPopup()
    {
        holdemRankPopup?.InActiveRankFrame();
        holdemRankPopup?.InActiveSelectRank();
    }

    /// <summary>The menu button: opens or closes the menu, unless a slide still runs.</summary>
    public void OnClickSettingMenu()
    {
        // While closing, the menu node stays active until the slide ends, so ActiveSelf can't yet
        // tell which way the next click should go.
        if (seqMenu is { IsPlaying: true })
        {
            return;
        }

        TweenMenuPopup(settingPopup?.ActiveSelf != true);
    }

    public void OnClickMenuClose() => TweenMenuPopup(false);

    public void TweenMenuPopup(bool isShow)
    {
        if (settingPopup is not { } menu)
        {
            return;
        }

        var tweens = World.Tweens();
        seqMenu = tweens.Sequence().Then(tweens.MoveX(menu, isShow ? MenuShownX : MenuHiddenX, MenuSlideSeconds).Eased(EaseKind.OutExpo));
        if (settingImgTrans is { } tab)
        {
            // Joined to the same sequence, so IsPlaying and Kill cover the menu and its tab as
            // one.
            seqMenu.With(tweens.MoveX(tab, isShow ? TabShownX : TabHiddenX, MenuSlideSeconds).Eased(EaseKind.OutExpo));
        }

        // Opening activates the node at once so that the slide can be seen; closing deactivates it
        // only when the slide has completed.
        if (isShow)
        {
            menu.SetActive(true);
        }
        else
        {
            seqMenu.WhenCompleted(() => menu.SetActive(false));
        }
    }

    public void CloseMenuPopup()
    {
        // Killed before the positions are set, or the running slide would go on moving the nodes
        // away from them.
        seqMenu?.Kill();
        seqMenu = null;
        if (settingPopup is { } menu)
        {
            // The y of -360 is the one the template gives this node; its body sits 360 higher,
            // which brings the menu back to the middle.
            menu.Transform.LocalPosition = new System.Numerics.Vector3(MenuHiddenX, -360f, 0f);
            menu.SetActive(false);
        }

        settingImgTrans?.Transform.LocalPosition = new System.Numerics.Vector3(26f, -1f, 0f);
    }

    /// <summary>The emoticon opener follows the settings' switch.</summary>
    public void SetEmoticonAble(bool able) => emoticon?.SetEmoticonAble(able);

    /// <summary>The menu's exit: the table asks what leaving means now.</summary>
    public void OnClickExit() => table?.ExitGamePopup();

    /// <summary>
    /// Negative amounts become 0 first, since casting one to ulong would wrap it to a huge number.
    /// </summary>
    public void SetMinBettingMoney(long minBetMoney) => roomSettings?.SetLabelGameRoule((ulong)Math.Max(minBetMoney, 0));

    public void SetPlayerNum(int totalPlayer) => roomSettings?.SetLabelTotalPlayerCnt(totalPlayer);

    public void ActiveEmoticonBtn() => StartRoutine(EmoticonAgain(), nameof(ActiveEmoticonBtn));

    private IEnumerator<Wait> EmoticonAgain()
    {
        yield return Wait.ForSeconds(EmoticonButtonDelay);
        SetEmoticonAble(true);
    }

    /// <summary>Seated: the come-back button hides; sitting out: it shows.</summary>
    public void SetComeBackBtn(bool seated) => comeBackObj?.SetActive(!seated);

    public void VisibleStraddle(bool visible) => straddle?.SetStraddleButton(visible);

    public void SetStraddleOption(bool flag) => straddle?.SetStraddleOption(flag);

    public void OnClickComeBack() => HTPacket_Send.Send_ComeBackSeated();

    /// <summary>
    /// An observer doesn't get the button, even when the caller asks for it.
    /// </summary>
    public void SetAddonBtn(bool visible) => addonObj?.SetActive(visible && !IsObserver);

    /// <summary>The popup layer the add-on button opens its popup on.</summary>
    public HT_UIGamePopup? popups;

    public void OnClickAddon() => popups?.ShowAddonPopup();

    /// <summary>The final table: its notice for 2.5 s (a tap closes it sooner) and its background.</summary>
    public void Shot_last_round()
    {
        // Without the notice node the background stays unchanged too.
        if (last_notice is not { } notice)
        {
            return;
        }

        last_notice_button?.OnClick.Set(() => notice.SetActive(false));
        // No art for this image number keeps the current background.
        if (table is not null && FinalTableArt.Background(table.final_table_img) is { } background)
        {
            SetBackground(background);
        }

        notice.SetActive(true);
        // A tap doesn't stop this routine; it later hides a notice that is already hidden, which
        // changes nothing.
        StartRoutine(HideLater(notice), nameof(Shot_last_round));
    }

    private static IEnumerator<Wait> HideLater(Node notice)
    {
        yield return Wait.ForSeconds(FinalNoticeSeconds);
        notice.SetActive(false);
    }
}

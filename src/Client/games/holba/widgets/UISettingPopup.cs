using System.Globalization;
using System.Text;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// The room-information and settings popup: the room's stake, average pot and counters in the room kind's unit, the
/// last five winning hands newest first, and the option switches, each stored as 1 or 0 and applied to the table.
/// The sound switches are stored under the keys the sound player reads, so switching one off silences it.
/// </summary>
public sealed class UISettingPopup : Behaviour
{
    public enum ESettingOptions
    {
        Effect = 1,
        Voice = 2,
        Dealer = 3,
        User = 4,
        Emoticon = 5,
        CardOpen = 6,
        HoldemBettingOption = 7,
        ShowMadeNavi = 8,
        CardCutting = 9,
        SqueezeAble = 10,
        bgm = 11,
    }

    public const string EmoticonKey = "game_emoticon";
    public const string ClickSound = "se01_basic";

    public Label? labelGameRule;
    public Label? labelTotalPlayCnt;
    public Label? labelTotalPlayerCnt;
    public Label? labelAveragePotMoney;
    public Label? labelLatelyFiveWinMade;

    /// <summary>The switches in place order: effect, voice, dealer and player voice, emoticons first; music tenth.</summary>
    public List<Toggle> optionToggles = [];

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    private static eGameSubType SubType => LobbyTcpManager.Instance?.current_sub_t ?? eGameSubType.GoldGame;

    public Node? TfGameEmoticon => optionToggles.Count > 4 ? optionToggles[4].Node : null;

    public void Init()
    {
        SetLabelGameRoule(0);
        SetLabelAveragePotMoney(0);
        SetLabelTotalPlayCnt(0);
        SetLabelTotalPlayerCnt(0);
        LoadDefaultOptionValues();
    }

    public void SetLabelGameRoule(ulong stake) => labelGameRule?.Text = MoneyText(stake);

    public void SetLabelAveragePotMoney(ulong money) => labelAveragePotMoney?.Text = MoneyText(money);

    public void SetLabelTotalPlayCnt(int count) => labelTotalPlayCnt?.Text = Localize_manager.Localize(1314, "플레이 판수: {0}판", count);

    public void SetLabelTotalPlayerCnt(int count) => labelTotalPlayerCnt?.Text = Localize_manager.Localize(1315, "총 플레이: {0}명", count);

    /// <summary>The room's recent wins (oldest first, as the room's statistics keep them), one line a game, the newest first: its number in the room and its winning hand.</summary>
    public void RefreshLabelLatelyFiveWinMade(IReadOnlyList<HolbaRoomStats.LatelyWinInfo> wins)
    {
        ArgumentNullException.ThrowIfNull(wins);
        var text = new StringBuilder();
        for (int i = wins.Count - 1; i >= 0; i--)
        {
            var info = wins[i];
            text.Append(Localize_manager.Localize(472, "{0}판", info.roundNumber)).Append(' ').Append(HandText(info));
            if (i > 0)
            {
                text.Append("\r\n");
            }
        }

        labelLatelyFiveWinMade?.Text = text.ToString();
    }

    /// <summary>A walkover, or a win with no cards to show, reads "기권승"; a base lists its ranks; any other hand its class and high card.</summary>
    public static string HandText(HolbaRoomStats.LatelyWinInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (info.m_MadeCardList is not { Count: > 0 } cards || info.outcome == eOutcome.Walkover || !info.madeInfo)
        {
            return Localize_manager.Localize(403, "기권승");
        }

        var ranks = cards.Select(card => MadeInfo.GetCardNum(card.m_eCardSuits, card.m_eRank));
        var made = (eMadeList)info.m_eMade;
        return made == eMadeList.Base ? MadeInfo.BaseText(ranks.Order()) : MadeInfo.GenealogyText(made, ranks.Max());
    }

    /// <summary>Each switch set from what is stored, and its option applied to the table.</summary>
    public void LoadDefaultOptionValues()
    {
        for (int i = 0; i < optionToggles.Count; i++)
        {
            var toggle = optionToggles[i];
            var option = OptionOf(toggle, i);
            var (key, fallback) = GetOptionPlayerPrefName(option);
            toggle.SetSilently(Store.GetInt(key, fallback) == 1);
            SetChangeValue(option, toggle);
        }
    }

    /// <summary>A switch's own option: its parameter when it carries one, else its place plus one.</summary>
    public ESettingOptions OptionOf(Toggle toggle, int position)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        return (ESettingOptions)(toggle.Node.GetBehaviour<UIParamInt>()?.Value ?? position + 1);
    }

    /// <summary>A non-sound switch pressed: stored under its option's key, then applied.</summary>
    public void OnClickTab(int option, Toggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        var which = (ESettingOptions)option;
        Store.SetInt(GetOptionPlayerPrefName(which).Key, toggle.Value ? 1 : 0);
        SetChangeValue(which, toggle);
    }

    public static void SetChangeValue(ESettingOptions option, Toggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        var table = GameManagerHolba.Instance;
        switch (option)
        {
            case ESettingOptions.Emoticon when !toggle.Value:
                table?.uiManager?.objBtnEmoticon?.SetActive(false);
                break;
            case ESettingOptions.Emoticon when table is not { isObserveMode: true }:
                table?.uiManager?.objBtnEmoticon?.SetActive(true);
                break;
            case ESettingOptions.CardOpen:
                table?.isCardOpen3D = false;
                break;
            case ESettingOptions.ShowMadeNavi:
                table?.uiManager?.Jokbo_parent?.SetActive(true);
                break;
            case ESettingOptions.CardCutting:
                table?.bCardCutting = toggle.Value;
                break;
            case ESettingOptions.SqueezeAble:
                table?.bSqueezAble = toggle.Value;
                break;
        }
    }

    /// <summary>The key and the default of an option; the sound options share the sound player's own keys.</summary>
    public static (string Key, int Default) GetOptionPlayerPrefName(ESettingOptions option) => option switch
    {
        ESettingOptions.Effect => (FrameworkPrefs.SoundSfx, 1),
        ESettingOptions.Voice => (FrameworkPrefs.SoundVoice, 1),
        ESettingOptions.Dealer => (FrameworkPrefs.SoundDealer, 1),
        ESettingOptions.User => (FrameworkPrefs.SoundUser, 1),
        ESettingOptions.Emoticon => (EmoticonKey, 1),
        ESettingOptions.CardOpen => ("game_cardopen", 0),
        ESettingOptions.ShowMadeNavi => ("holba_showmadenavi", 1),
        ESettingOptions.CardCutting => (HolbaPrefs.CardCutting, 1),
        ESettingOptions.SqueezeAble => (HolbaPrefs.Squeeze, 1),
        ESettingOptions.bgm => (FrameworkPrefs.SoundBgm, 1),
        _ => (string.Empty, 1),
    };

    public void Button_RoomSet_Effect() => StoreSound(0, ESettingOptions.Effect);

    public void Button_RoomSet_Voice() => StoreSound(1, ESettingOptions.Voice);

    public void Button_RoomSetm_Sound_dealer() => StoreSound(2, ESettingOptions.Dealer);

    public void Button_RoomSetm_Sound_user() => StoreSound(3, ESettingOptions.User);

    /// <summary>The music switch: on, the table's music plays (a track already playing goes on); off, the music stops.</summary>
    public void Button_RoomSetm_BGM()
    {
        StoreSound(9, ESettingOptions.bgm);
        if (SoundManager.Instance is not { } sound)
        {
            return;
        }

        if (Store.GetInt(FrameworkPrefs.SoundBgm, 1) == 1)
        {
            sound.Simple_bgm_play(SoundManager.TableMusic);
        }
        else
        {
            sound.music_audioSource?.Stop();
        }
    }

    /// <summary>Binds each switch: the sounds to their own handlers, the rest through <see cref="OnClickTab"/>.</summary>
    protected override void OnStarted()
    {
        for (int i = 0; i < optionToggles.Count; i++)
        {
            var toggle = optionToggles[i];
            var option = OptionOf(toggle, i);
            Action handler = option switch
            {
                ESettingOptions.Effect => Button_RoomSet_Effect,
                ESettingOptions.Voice => Button_RoomSet_Voice,
                ESettingOptions.Dealer => Button_RoomSetm_Sound_dealer,
                ESettingOptions.User => Button_RoomSetm_Sound_user,
                ESettingOptions.bgm => Button_RoomSetm_BGM,
                _ => () => OnClickTab((int)option, toggle),
            };
            toggle.Changed.Clear();
            toggle.Changed.Add(_ => handler());
        }
    }

    /// <summary>Stores the switch at <paramref name="position"/> under its sound key; the click plays after, so switching the effects off is itself silent.</summary>
    private void StoreSound(int position, ESettingOptions option)
    {
        if (position < optionToggles.Count)
        {
            Store.SetInt(GetOptionPlayerPrefName(option).Key, optionToggles[position].Value ? 1 : 0);
        }

        SoundManager.Instance?.PlaySound(ClickSound, 1f, 3f, false);
    }

    private static string MoneyText(ulong money) =>
        Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), UIManagerHolba.UnitOf(SubType));
}

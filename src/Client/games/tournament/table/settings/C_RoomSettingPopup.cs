using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The table's settings: the room's minimum bet and player count, and the player's option switches, each kept in
/// the stored preferences (1 on, 0 off, on when never stored).
/// </summary>
public class C_RoomSettingPopup : Behaviour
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
        broadcast_mode = 8,
        BGM = 9,
    }

    private const string ClickSound = "se01_basic";

    public Label? labelMinBetMoney;
    public Label? labelTotalPlayCnt;
    public Label? labelTotalPlayerCnt;
    public Label? labelAveragePotMoney;
    public List<Toggle> optionToggles = [];

    public bool bGoldGame { get; set; }

    public virtual void Init()
    {
        SetLabelGameRoule(0);
        SetLabelAveragePotMoney(0);
        SetLabelTotalPlayCnt(0);
        SetLabelTotalPlayerCnt(0);
        LoadDefaultOptionValues();
    }

    public void SetLabelGameRoule(ulong seedMoney) => labelMinBetMoney?.Text = Util.GetLimitNumber(seedMoney.ToString(CultureInfo.InvariantCulture), Unit());

    public void SetLabelAveragePotMoney(ulong avrPotMoney) => labelAveragePotMoney?.Text = Util.GetLimitNumber(avrPotMoney.ToString(CultureInfo.InvariantCulture), Unit());

    /// <summary>Gold rooms of the gold channel count in gold, chip rooms of the normal channel in chips; other pairs name no unit.</summary>
    private string Unit() => (LobbyTcpManager.Instance?.current_sub_t ?? eGameSubType.Normal) switch
    {
        eGameSubType.GoldGame when bGoldGame => Localize_manager.Localize(55, "골드"),
        eGameSubType.Normal when bGoldGame => Localize_manager.Localize(54, "칩"),
        _ => "",
    };

    public void SetLabelTotalPlayCnt(int playCount) => labelTotalPlayCnt?.Text = Localize_manager.Localize(1314, "플레이 판수: {0}판", playCount);

    public void SetLabelTotalPlayerCnt(int totalPlayPerson) => labelTotalPlayerCnt?.Text = Localize_manager.Localize(1315, "총 플레이: {0}명", totalPlayPerson);

    /// <summary>The option a toggle stands for: its parameter, or without one its place in the list counted from 1.</summary>
    public int OptionOf(int position) =>
        optionToggles[position].Node.GetBehaviour<UIParamInt>() is { } param ? param.Value : position + 1;

    public void LoadDefaultOptionValues()
    {
        for (var i = 0; i < optionToggles.Count; i++)
        {
            var option = OptionOf(i);
            var toggle = optionToggles[i];
            toggle.SetSilently(ClientPrefs.Store.GetInt(GetOptionPlayerPrefName(option), 1) == 1);
            SetChangeValue(option, toggle);
        }
    }

    /// <summary>A switch turned: the option is stored and applied.</summary>
    public void OnClickTab(UIParamInt param, Toggle toggle)
    {
        ArgumentNullException.ThrowIfNull(param);
        ArgumentNullException.ThrowIfNull(toggle);
        ClientPrefs.Store.SetInt(GetOptionPlayerPrefName(param.Value), toggle.Value ? 1 : 0);
        SetChangeValue(param.Value, toggle);
        ActionAfterGameEnd(param.Value, toggle.Value);
    }

    public static string GetOptionPlayerPrefName(int value) => (ESettingOptions)value switch
    {
        ESettingOptions.Effect => "sound_effect",
        ESettingOptions.Voice => "sound_voice",
        ESettingOptions.Dealer => "sound_dealer",
        ESettingOptions.User => "sound_user",
        ESettingOptions.Emoticon => "game_emoticon",
        ESettingOptions.CardOpen => "game_cardopen",
        ESettingOptions.HoldemBettingOption => "betting_option",
        ESettingOptions.broadcast_mode => "broad_cast_mode",
        ESettingOptions.BGM => "sound_bgm",
        _ => "",
    };

    public virtual void ActionAfterGameEnd(int value, bool isOn)
    {
    }

    /// <summary>
    /// Applies an option to the plain hold'em table of the scene, when there is one: the betting buttons' switch is
    /// hidden where that table has one button set only (the AMF mode, Omaha), the card-open switch ends the 3D
    /// card opening, and the emoticon switch hides the emoticon button and every emoticon shown, or shows the
    /// button again to a seated player. Tables with settings of their own replace it.
    /// </summary>
    public virtual void SetChangeValue(int option, Toggle toggleObj)
    {
        ArgumentNullException.ThrowIfNull(toggleObj);
        if (CCFS.Game_B_Holdem is not { } game)
        {
            return;
        }

        switch ((ESettingOptions)option)
        {
            case ESettingOptions.HoldemBettingOption:
                toggleObj.Node.SetActive(game.holdemSubType != Game_SubMode.AMF && !game.IsOmaha);
                break;
            case ESettingOptions.CardOpen:
                game.isCardOpen3D = false;
                break;
            case ESettingOptions.Emoticon when !toggleObj.Value:
                game.widget?.objBtnEmoticon?.SetActive(false);
                game.widget?.AllHideEmoticons();
                break;
            case ESettingOptions.Emoticon when !game.isObserveMode:
                game.widget?.objBtnEmoticon?.SetActive(true);
                break;
        }
    }

    // The direct buttons of the sounds and the broadcast mode: each stores its toggle under the key the sound manager reads.
    public void Button_RoomSet_Effect() => StoreDirect(0, "sound_sfx");

    public void Button_RoomSet_Voice() => StoreDirect(1, "sound_voice");

    public void Button_RoomSetm_Sound_dealer() => StoreDirect(2, "soundm_Sound_dealer");

    public void Button_RoomSetm_Sound_user() => StoreDirect(3, "soundm_Sound_user");

    public void Button_RoomSetm_Broad_cast() => StoreDirect(7, "broad_cast_mode");

    public void Button_RoomSetm_Sound_BGM()
    {
        if (!StoreDirect(6, "sound_bgm"))
        {
            return;
        }

        if (ClientPrefs.Store.GetInt("sound_bgm", 1) == 1)
        {
            SoundManager.Instance?.Simple_bgm_play(SoundManager.TableMusic);
        }
        else
        {
            SoundManager.Instance?.music_audioSource.Stop();
        }
    }

    private bool StoreDirect(int position, string key)
    {
        if (position >= optionToggles.Count)
        {
            return false;
        }

        ClientPrefs.Store.SetInt(key, optionToggles[position].Value ? 1 : 0);
        SoundManager.Instance?.PlaySound(ClickSound, 1f, 3f);
        return true;
    }
}

/// <summary>
/// The tournament table's settings: gold tournaments count the minimum bet in gold; the emoticon switch turns the
/// emoticons on and off at once, and the betting option waits for the end of a hand the player is in.
/// </summary>
public sealed class HT_RoomSettingPopup : C_RoomSettingPopup
{
    /// <summary>The controller the options act on.</summary>
    public Tournament_Manager? table;

    public override void Init()
    {
        base.Init();
        bGoldGame = table?.moneyType == (int)eMoneyType.Gold;
    }

    /// <summary>The betting option: the quarter, half, full and max buttons when on, bet and raise with the slider when off.</summary>
    public override void ActionAfterGameEnd(int value, bool isOn)
    {
        if (value != (int)ESettingOptions.HoldemBettingOption || table is null)
        {
            return;
        }

        var option = isOn ? 0 : 1;
        if (!table.isPlayerGame)
        {
            table.parts.ChangeBettingOption(option);
        }
        else
        {
            table.isChangeBattingOptoin = true;
            table.nextBattingOption = option;
        }
    }

    public override void SetChangeValue(int option, Toggle toggleObj)
    {
        ArgumentNullException.ThrowIfNull(toggleObj);
        if (option == (int)ESettingOptions.Emoticon)
        {
            table?.SetEmoticonAble(toggleObj.Value);
        }
    }
}

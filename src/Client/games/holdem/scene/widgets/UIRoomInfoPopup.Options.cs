using Client.Framework;
using Client.Net;
using Platform.UI.Controls;

namespace Client.Games.Holdem;

// The settings switches of the room information page, each kept in the preference store as 1 (on) or 0 (off),
// and what changing one does to the table. Some switches also write the sound manager's own keys.
public sealed partial class UIRoomInfoPopup
{
    private const string ClickSound = "se01_basic";
    private const float ClickSoundSeconds = 3f;

    public enum ESettingOptions
    {
        Effect = 1,
        Voice = 2,
        Dealer = 3,
        User = 4,
        Emoticon = 5,
        CardOpen = 6,
        HoldemBettingOption = 7,
        BGM = 8,
    }

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    private static IHoldemGameBehaviour? Game => CCFS.Game_B_Holdem;

    public static string GetOptionPlayerPrefName(ESettingOptions option) => option switch
    {
        ESettingOptions.Effect => "sound_effect",
        ESettingOptions.Voice => "sound_voice",
        ESettingOptions.Dealer => "sound_dealer",
        ESettingOptions.User => "sound_user",
        ESettingOptions.Emoticon => "game_emoticon",
        ESettingOptions.CardOpen => "game_cardopen",
        ESettingOptions.HoldemBettingOption => "betting_option",
        ESettingOptions.BGM => "sound_bgm",
        _ => string.Empty,
    };

    // Every switch is on until the player says otherwise, but the 3D card open's.
    private static int DefaultOf(ESettingOptions option) => option == ESettingOptions.CardOpen ? 0 : 1;

    /// <summary>The option a switch carries: its template number, else its place in the list counted from 1.</summary>
    public ESettingOptions OptionOf(int index) =>
        (ESettingOptions)(optionToggles[index].Node.GetBehaviour<UIParamInt>() is { } param ? param.Value : index + 1);

    /// <summary>Every switch shown as stored (with its default) and its effect applied.</summary>
    public void LoadDefaultOptionValues()
    {
        for (int i = 0; i < optionToggles.Count; i++)
        {
            var option = OptionOf(i);
            optionToggles[i].SetSilently(Store.GetInt(GetOptionPlayerPrefName(option), DefaultOf(option)) == 1);
            SetChangeValue(option, optionToggles[i]);
        }
    }

    public void check_broad_cast() => Broad_optionToggle?.SetSilently(Store.GetInt(FrameworkPrefs.BroadcastMode, FrameworkPrefs.BroadcastModeDefault) != 0);

    /// <summary>A click on a switch: its value stored and applied; the betting-button set switches now, or after the hand while one is played.</summary>
    public void OnClickTab(ESettingOptions option, Toggle toggle)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        Store.SetInt(GetOptionPlayerPrefName(option), toggle.Value ? 1 : 0);
        SetChangeValue(option, toggle);
        if (option != ESettingOptions.HoldemBettingOption || Game is not { } game)
        {
            return;
        }

        var set = toggle.Value ? CommonDefine.eBattingOption.option_1 : CommonDefine.eBattingOption.option_2;
        if (!game.isPlayerGame)
        {
            game.ChangeBettingBtn(set);
            return;
        }

        game.isChangeBattingOptoin = true;
        game.nextBattingOption = set;
    }

    public void SetChangeValue(ESettingOptions option, Toggle toggleObj)
    {
        ArgumentNullException.ThrowIfNull(toggleObj);
        var game = Game;
        switch (option)
        {
            case ESettingOptions.Emoticon when toggleObj.Value:
                game?.widget?.objBtnEmoticon?.SetActive(game.isObserveMode != true);
                break;
            case ESettingOptions.Emoticon:
                game?.widget?.objBtnEmoticon?.SetActive(false);
                game?.widget?.AllHideEmoticons();
                break;
            case ESettingOptions.CardOpen when game is not null:
                // The 3D card open is not offered at this table, whatever the switch shows.
                game.isCardOpen3D = false;
                break;
            case ESettingOptions.HoldemBettingOption:
                toggleObj.Node.SetActive(game is null || (game.holdemSubType != Game_SubMode.AMF && !game.IsOmaha));
                break;
        }
    }

    public void Button_RoomSet_Effect(Toggle toggle) => WriteSwitch(FrameworkPrefs.SoundSfx, toggle);

    public void Button_RoomSet_Voice(Toggle toggle) => WriteSwitch(FrameworkPrefs.SoundVoice, toggle);

    public void Button_RoomSetm_Sound_dealer(Toggle toggle) => WriteSwitch("soundm_Sound_dealer", toggle);

    public void Button_RoomSetm_Sound_user(Toggle toggle) => WriteSwitch("soundm_Sound_user", toggle);

    /// <summary>Stores the music switch and starts the table music or stops the music.</summary>
    public void Button_RoomSetm_Sound_bgm(Toggle toggle)
    {
        WriteSwitch(FrameworkPrefs.SoundBgm, toggle);
        if (SoundManager.Instance is not { } sound)
        {
            return;
        }

        if (Store.GetInt(FrameworkPrefs.SoundBgm, FrameworkPrefs.SoundOnDefault) == 1)
        {
            sound.Simple_bgm_play(SoundManager.TableMusic, 1f);
        }
        else
        {
            sound.music_audioSource.Stop();
        }
    }

    public void Button_roomsetm_broad_cast_mode(Toggle toggle) => WriteSwitch(FrameworkPrefs.BroadcastMode, toggle);

    protected override void OnCreated()
    {
        for (int i = 0; i < optionToggles.Count; i++)
        {
            var option = OptionOf(i);
            optionToggles[i].Changed.Add(toggle => OnClickTab(option, toggle));
            if (Writer(i) is { } writer)
            {
                optionToggles[i].Changed.Add(writer);
            }
        }

        Broad_optionToggle?.Changed.Add(Button_roomsetm_broad_cast_mode);
    }

    // The sound manager's keys, written by the switches at these places of the list.
    private Action<Toggle>? Writer(int index) => index switch
    {
        0 => Button_RoomSet_Effect,
        1 => Button_RoomSet_Voice,
        2 => Button_RoomSetm_Sound_dealer,
        3 => Button_RoomSetm_Sound_user,
        6 => Button_RoomSetm_Sound_bgm,
        _ => null,
    };

    private static void WriteSwitch(string key, Toggle toggle)
    {
        Store.SetInt(key, toggle.Value ? 1 : 0);
        SoundManager.Instance?.PlaySound(ClickSound, 1f, ClickSoundSeconds);
    }
}

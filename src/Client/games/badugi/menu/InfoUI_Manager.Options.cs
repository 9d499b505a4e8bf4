using Client.Framework;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Games.Badugi;

// The nine option toggles of the room-information popup, each stored as 1 or 0.
public sealed partial class InfoUI_Manager
{
    public const string ClickSound = "se01_basic";

    /// <summary>The toggles' keys and defaults: the five sounds, then emoticons, hidden card, made-hand panel and card cut.</summary>
    public static readonly (string Key, int Default)[] SoundOptions =
        [("sound_sfx", 1), ("sound_voice", 1), ("sound_dealer", 1), ("sound_user", 1), ("sound_bgm", 1)];

    public static readonly (string Key, int Default)[] GameOptions =
        [("game_emoticon", 1), ("game_hidden", 0), ("game_hand", 1), ("game_cardCut", 1)];

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    private void WireToggles()
    {
        Action[] sounds = [Button_RoomSet_Effect, Button_RoomSet_Voice, Button_RoomSetm_Sound_dealer, Button_RoomSetm_Sound_user, Button_RoomSetm_Sound_bgm];
        Action[] games = [Button_RoomSet_Emoticon, Button_RoomSet_Hidden, Button_RoomSet_Hand, Button_RoomSet_CardCut];
        for (int i = 0; i < sounds.Length; i++)
        {
            Wire(obj_soundset_btn[i], sounds[i]);
        }

        for (int i = 0; i < games.Length; i++)
        {
            Wire(obj_gameset_btn[i], games[i]);
        }
    }

    private static void Wire(Toggle? toggle, Action handler)
    {
        if (toggle is not null)
        {
            toggle.Changed.Clear();
            toggle.Changed.Add(_ => handler());
        }
    }

    /// <summary>Sets the nine toggles and the game options from what is stored.</summary>
    public void Set_Sound_Game()
    {
        for (int i = 0; i < SoundOptions.Length; i++)
        {
            obj_soundset_btn[i]?.SetSilently(Store.GetInt(SoundOptions[i].Key, SoundOptions[i].Default) == 1);
        }

        for (int i = 0; i < GameOptions.Length; i++)
        {
            bool on = Store.GetInt(GameOptions[i].Key, GameOptions[i].Default) == 1;
            obj_gameset_btn[i]?.SetSilently(on);
            InGame_Set[i] = on;
        }

        bt_Emoticon?.SetActive(InGame_Set[(int)GAMESET.EMOTICON]);
        if (!InGame_Set[(int)GAMESET.HAND])
        {
            badugi_manager.Instance?.obj_Hand_genealogy?.SetActive(false);
        }
    }

    public void Button_RoomSet_Effect() => StoreSound(0);

    public void Button_RoomSet_Voice() => StoreSound(1);

    public void Button_RoomSetm_Sound_dealer() => StoreSound(2);

    public void Button_RoomSetm_Sound_user() => StoreSound(3);

    /// <summary>The music toggle; turned on it plays the table's music (a track already playing goes on), off it stops the music.</summary>
    public void Button_RoomSetm_Sound_bgm()
    {
        bool on = Stored(obj_soundset_btn[4], SoundOptions[4].Key);
        if (SoundManager.Instance is { } sound)
        {
            if (on)
            {
                sound.Simple_bgm_play(SoundManager.TableMusic);
            }
            else
            {
                sound.music_audioSource?.Stop();
            }
        }

        Click();
    }

    public void Button_RoomSet_Emoticon()
    {
        bool on = StoreGame(GAMESET.EMOTICON);
        bt_Emoticon?.SetActive(on);
        if (on)
        {
            SetEmoticonButton(true);
        }

        Click();
    }

    public void Button_RoomSet_Hidden()
    {
        StoreGame(GAMESET.HIDDEN);
        Click();
    }

    /// <summary>The made-hand panel follows the option, but stays hidden during the result.</summary>
    public void Button_RoomSet_Hand()
    {
        bool on = StoreGame(GAMESET.HAND);
        if (badugi_manager.Instance is { } table)
        {
            table.obj_Hand_genealogy?.SetActive(on && table.RoundState != eRoundState.Result);
        }

        Click();
    }

    public void Button_RoomSet_CardCut()
    {
        StoreGame(GAMESET.CARDCUT);
        Click();
    }

    private void StoreSound(int index)
    {
        Stored(obj_soundset_btn[index], SoundOptions[index].Key);
        Click();
    }

    private bool StoreGame(GAMESET option)
    {
        int index = (int)option;
        bool on = Stored(obj_gameset_btn[index], GameOptions[index].Key);
        InGame_Set[index] = on;
        return on;
    }

    private static bool Stored(Toggle? toggle, string key)
    {
        bool on = toggle?.Value ?? false;
        Store.SetInt(key, on ? 1 : 0);
        return on;
    }

    // After storing, so switching the effects off is itself silent.
    private static void Click() => SoundManager.Instance?.PlaySound(ClickSound);
}

/*
 * Carries out a click on a settings toggle. Save_Toggle first looks the number up among the stored
 * options; a match is written to the preferences, and music and effects are also passed to the
 * sound side. The remaining numbers are the push options, which combine a preference write or a
 * server request with topic subscriptions, the messaging service and a toast. The private helpers
 * each handle one of those effects.
 */
using System.Globalization;
using Client.Framework;
using Client.Lobby;

namespace Client.Social;

// The toggle clicks: stored options, the sound service's switches, and the push options kept on the lobby server.
public sealed partial class SettingManager
{
    /// <summary>Applies one toggle click; <paramref name="isValue"/> is the toggle's state before it, the option's new state its opposite.</summary>
    public void Save_Toggle(int option, bool isValue)
    {
        var now = !isValue;
        // Numbers 11 to 15 and 21 to 26 are found here. The push numbers 5, 6 and 8 give null and
        // go on to the switch.
        if (SettingOption.Stored(option) is { } stored)
        {
            stored.Store(now);
            if (option == SettingOption.Music)
            {
                UserPrefsManager.setPrefBGM(now);
                SwitchMusic(now);
            }
            else if (option == SettingOption.Effects)
            {
                UserPrefsManager.setPrefSFX(now);
            }

            return;
        }

        switch (option)
        {
            case SettingOption.ItemPush:
                // Item push is kept only in the preferences, as 1 or 0, and UpdateUI_Setting reads
                // it back from there; the server request has no field for it.
                ClientPrefs.Store.SetInt(SettingOption.PushItem, now ? 1 : 0);
                ClientPrefs.Store.Save();
                ConsentToast(now);
                SwitchTopic(ItemTopic, now);
                break;
            case SettingOption.Push:
                // The request carries both flags, so the one not clicked is read from its toggle:
                // index 2 is night push, index 0 is push.
                SendPushOptions(push: now, night: toggle_pushSetting[2].Value);
                ConsentToast(now);
                if (now)
                {
                    StartPushMessaging();
                }
                else
                {
                    PushMessaging.Stop();
                    LocalPushManager.instance?.Option_denie();
                }

                break;
            case SettingOption.NightPush:
                SendPushOptions(push: toggle_pushSetting[0].Value, night: now);
                ConsentToast(now);
                Lobby?.ReqItemList(PacketEnum.ITEMLIST.GETLIST);
                SwitchTopic(NightTopic, now);
                break;
        }
    }

    private static void SwitchMusic(bool on)
    {
        if (SoundManager.Instance is not { } sound)
        {
            return;
        }

        if (on)
        {
            sound.Simple_bgm_play(LobbyMusic);
        }
        else
        {
            sound.music_audioSource.Stop();
        }
    }

    private static void SendPushOptions(bool push, bool night)
    {
        if (Lobby is not { } lobby)
        {
            return;
        }

        // ReqUpdateOpionInfo takes no arguments, so the flags are set on the shared option info
        // before it is called. UpdateUI_Setting shows its toggles from the same object.
        lobby.m_optionInfo.m_bOptionPush = push;
        lobby.m_optionInfo.m_bOptionNightPush = night;
        lobby.ReqUpdateOpionInfo();
    }

    private void SwitchTopic(string topic, bool on)
    {
        if (on)
        {
            PushMessaging.Subscribe(topic);
        }
        else
        {
            PushMessaging.Unsubscribe(topic);
        }
    }

    /// <summary>The local date and time of the choice, without leading zeros, over the consent or refusal.</summary>
    private static void ConsentToast(bool on)
    {
        var now = WallClock.LocalNow;
        // Plain number formatting adds no padding: seven minutes past nine shows 9 and 7, not 09
        // and 07.
        var text = string.Create(CultureInfo.InvariantCulture, $"{now.Year}.{now.Month}.{now.Day}.{now.Hour}{Localize_manager.Localize(2168, "시")}{now.Minute}{Localize_manager.Localize(2169, "분")}\r\n")
            + (on ? Localize_manager.Localize(2145, "푸쉬 수신동의") : Localize_manager.Localize(2144, "푸쉬 수신거부"));
        Presenter.CreatePopupBox(text, ToastSeconds);
    }
}

/*
 * Checks the settings panel at three moments: when the lobby creates it from stored preferences,
 * when the lobby peer's option answer fills it, and when the player clicks its toggles. A test
 * calls Start, whose optional callback seeds preferences or the web account id before the lobby
 * exists, then AnswerOptions where the toggles need their state, then Open before it clicks.
 * Results are read from the preference store, the requests sent, the toasts and the calls recorded
 * by the push and notification services. Sound, game and item-push settings stay in the local
 * preferences, while push and night push are sent to the lobby.
 */
using Client.Framework;
using Client.Lobby;
using Client.Tests.Sound;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Social.Settings;

/// <summary>The settings panel's creation, the option answer from the lobby peer, the toggles and the table colours.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>
    /// The toast is compared whole, including the time at its start, so these texts match only
    /// while the panel produces that same time on each run. The minute has no leading zero.
    /// </summary>
    private const string Consent = "2025.3.5.19시4분\r\n푸쉬 수신동의";
    private const string Refusal = "2025.3.5.19시4분\r\n푸쉬 수신거부";

    /// <summary>
    /// Null until Start has run. It cannot be built in the initialiser because several tests have
    /// to place preferences before the lobby creates the panel.
    /// </summary>
    private SettingsRig rig = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The callback runs after the server-info document is applied and before the lobby is built,
    /// which makes it the place for state the panel reads at creation.
    /// </summary>
    private void Start(Action<Client.Tests.Lobby.Support.LobbyPeerRig>? beforeLobby = null) => rig = new SettingsRig(beforeLobby);

    /// <summary>The option answer, handed on through the lobby's option tag as the lobby start asked for it.</summary>
    private void AnswerOptions(params CCsUrlInfo[] links) => rig.Answer(new PROTOCOL_L2C_OPTION_INFO_RESP { m_CsUrlList = [.. links] });

    private static CCsUrlInfo Link(eCsUrlType type, string url) => new() { m_iCsUrlType = type, m_sCsUrl = url };

    [Fact]
    public void Creation_with_empty_preferences_stores_broadcast_and_slot_portrait_off_and_applies_the_first_table_colour()
    {
        Start();

        // Stored returns -1 for an absent key, so the three zeros prove that the panel wrote its
        // defaults and did not merely read them as off.
        Assert.Equal((0, 0, 0), (SettingsRig.Stored("broad_cast_mode"), SettingsRig.Stored("slot_portait"), SettingsRig.Stored("table_color")));
        Assert.Equal([true, false, false, false], rig.Screen.color_toggles.Select(b => b.Node.FindChild("check")!.ActiveSelf));
    }

    /// <summary>
    /// The rows lie on both sides of the limit: 2 is kept, while 3, the first value above it, and 5
    /// are both rewritten to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void A_stored_broadcast_mode_above_two_becomes_off_and_one_up_to_two_stays(int stored, int kept)
    {
        Start(_ => ClientPrefs.Store.SetInt("broad_cast_mode", stored));

        Assert.Equal(kept, SettingsRig.Stored("broad_cast_mode"));
    }

    [Fact]
    public void The_stored_table_colour_is_marked_and_a_colour_button_marks_itself_alone_and_stores_its_number()
    {
        Start(_ => ClientPrefs.Store.SetInt("table_color", 2));
        // ToArray fixes the marks before the click. Without it the Select would run lazily inside
        // the assertion and show the state after color_3 was chosen.
        var marked = rig.Screen.color_toggles.Select(b => b.Node.FindChild("check")!.ActiveSelf).ToArray();
        rig.Open();

        rig.Click("color_3");

        Assert.Equal([false, false, true, false], marked);
        Assert.Equal([false, false, false, true], rig.Screen.color_toggles.Select(b => b.Node.FindChild("check")!.ActiveSelf));
        Assert.Equal(3, SettingsRig.Stored("table_color"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_password_button_shows_only_while_the_web_account_id_is_known(bool signedIn, bool shown)
    {
        // The id is set through the callback because the visibility is checked straight after
        // creation, with no later event that could refresh the button. Passing null leaves the id
        // unset.
        Start(signedIn ? SettingsRig.SignedInWithWebAccount : null);

        Assert.Equal(shown, rig.Screen.pw_change_button.Node.ActiveSelf);
    }

    [Fact]
    public void The_option_answer_shows_the_notice_stores_three_addresses_the_version_and_every_toggle_from_its_key()
    {
        Start(_ =>
        {
            // Just these three keys are seeded; the other toggles show what an absent key means.
            // The seeds are chosen against the defaults: voice and item push are on when absent,
            // hidden is off.
            ClientPrefs.Store.SetInt("sound_voice", 0);
            ClientPrefs.Store.SetInt("game_hidden", 1);
            ClientPrefs.Store.SetInt("push_item", 0);
        });
        // Night push comes from the lobby's option info and not from a preference. General push
        // stays false there, which is why the push service is expected to be told to stop.
        rig.Lobby.m_optionInfo.m_bOptionNightPush = true;

        AnswerOptions(
            Link(eCsUrlType.Notice, "오늘 점검 없음"), Link(eCsUrlType.GameInfo, "http://x/info"), Link(eCsUrlType.Policy, "http://x/policy"),
            Link(eCsUrlType.HelpNotice, "http://x/help"), Link(eCsUrlType.NoticeList, "http://x/list"), Link(eCsUrlType.FaqList, "http://x/faq"));

        var screen = rig.Screen;
        Assert.Equal("오늘 점검 없음", screen.obj_gameinfo_top_text.Text);
        // The notice link carries text for the panel's top line, whereas these three links carry
        // addresses that end up in the shared strings.
        Assert.Equal(("http://x/policy", "http://x/help", "http://x/faq"), (rig.Strings.Policy, rig.Strings.HelpNotice, rig.Strings.FaqList));
        Assert.Equal("V" + ProjectManager.clientVersion, screen.obj_gameversion_top_text.Text);
        // Voice, the third sound toggle, is off because its key holds 0; the four absent sound
        // keys read as on.
        Assert.Equal([true, true, false, true, true], screen.toggle_Sound_Set.Select(t => t.Value));
        // Hidden is on because of its seed. The two toggles at the end are off, matching the
        // broadcast and slot portrait defaults written at creation.
        Assert.Equal([true, true, true, true, false, false], screen.toggle_Game_Set.Select(t => t.Value));
        // Only the last of the three is on, and night push is the one push option that was set to
        // true.
        Assert.Equal([false, false, true], screen.toggle_pushSetting.Select(t => t.Value));
        Assert.Equal(["stop"], rig.Push.Calls);
    }

    [Fact]
    public void An_option_answer_with_push_on_checks_the_dependencies_which_the_desktop_reports_unavailable()
    {
        Start();
        rig.Lobby.m_optionInfo.m_bOptionPush = true;

        AnswerOptions();
        rig.Step();

        // With push on, the answer leads to a dependency check, where an answer with push off
        // leads to "stop".
        Assert.Equal(["check"], rig.Push.Calls);
        Assert.False(rig.Screen.PushDependenciesAvailable);
    }

    /// <summary>Each stored toggle: its node, its key and what the click stores (the opposite of what the option answer showed).</summary>
    public static TheoryData<string, string, int> StoredToggles => new()
    {
        { "sound_bgm", "sound_bgm", 0 },
        { "sound_sfx", "sound_sfx", 0 },
        { "sound_voice", "sound_voice", 0 },
        { "sound_dealer", "sound_dealer", 0 },
        { "sound_user", "sound_user", 0 },
        { "game_emoticon", "game_emoticon", 0 },
        { "game_hidden", "game_hidden", 1 },
        { "game_hand", "game_hand", 0 },
        { "game_cardCut", "game_cardCut", 0 },
        { "broad_cast_mode", "broad_cast_mode", 1 },
        { "slot_portait", "slot_portait", 1 },
    };

    [Theory]
    [MemberData(nameof(StoredToggles))]
    public void A_sound_or_game_toggle_stores_the_opposite_of_its_state_before_the_click(string toggle, string key, int stored)
    {
        Start();
        AnswerOptions();
        rig.Open();

        rig.Click(toggle);

        // The preferences start empty, so the expected number shows the default reversed: toggles
        // that begin on store 0, while game_hidden, broad_cast_mode and slot_portait begin off and
        // store 1. A result of -1 would mean the click wrote nothing.
        Assert.Equal(stored, SettingsRig.Stored(key));
        // These toggles are local to the device, so clicking one must not send the options to the
        // lobby.
        Assert.Empty(rig.Sent<PROTOCOL_C2L_UPDATE_OPTION_REQ>());
    }

    [Fact]
    public void The_music_toggle_also_switches_the_sound_service_stopping_the_music_and_starting_the_lobby_music()
    {
        // The lambda's rig is its own parameter and hides the field, which is still null while the
        // SettingsRig constructor runs. The sound manager is installed here so that it exists
        // before the lobby does.
        Start(rig => SoundRig.InstallManager(rig.World));
        AnswerOptions();
        rig.Open();
        var music = SoundManager.Instance!.music_audioSource;
        var playingBefore = music.IsPlaying;

        rig.Click("sound_bgm");
        // The tuple captures the state between the two clicks. Its first item is negated, so the
        // expected (true, false) means that the music has stopped and the preference is off.
        var stopped = (!music.IsPlaying, UserPrefsManager.getOptionBGM());
        rig.Click("sound_bgm");

        Assert.True(playingBefore);
        Assert.Equal((true, false), stopped);
        Assert.Equal((true, "bgm02_lobby", true), (music.IsPlaying, music.ClipName, UserPrefsManager.getOptionBGM()));
    }

    [Fact]
    public void The_effects_toggle_also_switches_the_sound_services_effects()
    {
        Start();
        AnswerOptions();
        rig.Open();

        rig.Click("sound_sfx");

        Assert.False(UserPrefsManager.getOptionSFX());
    }

    [Fact]
    public void Push_on_sends_the_options_with_the_night_toggle_shows_the_consent_and_checks_the_dependencies()
    {
        Start();
        AnswerOptions();
        rig.Open();

        rig.Click("push");
        rig.Step();

        var sent = Assert.Single(rig.Sent<PROTOCOL_C2L_UPDATE_OPTION_REQ>(1)).m_OptionInfo!;
        // The request carries both push flags, so the untouched night flag travels along as false.
        Assert.Equal((true, false), (sent.m_bOptionPush, sent.m_bOptionNightPush));
        Assert.Equal(Consent, rig.Toasts[^1].Body);
        Assert.Equal(1.5f, rig.Toasts[^1].RemoveTime);
        // "stop" comes from the option answer, which arrived with push off; "check" comes from the
        // click.
        Assert.Equal(["stop", "check"], rig.Push.Calls);
    }

    [Fact]
    public void Push_off_while_night_push_is_on_sends_push_off_night_on_refuses_stops_the_service_and_clears_the_reminders()
    {
        Start();
        // Night push is on as well, to show that switching push off leaves the night flag alone:
        // the request must carry (false, true).
        rig.Lobby.m_optionInfo.m_bOptionPush = rig.Lobby.m_optionInfo.m_bOptionNightPush = true;
        AnswerOptions();
        rig.Open();
        // Remembers how many calls the notification centre has already had, so that the Skip below
        // leaves those caused by the click.
        var centreCalls = rig.Centre.Calls.Count;

        rig.Click("push");

        var sent = Assert.Single(rig.Sent<PROTOCOL_C2L_UPDATE_OPTION_REQ>(1)).m_OptionInfo!;
        Assert.Equal((false, true), (sent.m_bOptionPush, sent.m_bOptionNightPush));
        Assert.Equal(Refusal, rig.Toasts[^1].Body);
        Assert.Equal("stop", rig.Push.Calls[^1]);
        Assert.Equal(["cancel shown", "cancel scheduled", "delete HT_channel"], rig.Centre.Calls.Skip(centreCalls));
    }

    [Fact]
    public void Night_push_sends_the_options_asks_for_the_item_list_again_and_subscribes_the_night_topic()
    {
        Start();
        rig.Lobby.m_optionInfo.m_bOptionPush = true;
        AnswerOptions();
        rig.Open();

        rig.Click("push_night");

        var sent = Assert.Single(rig.Sent<PROTOCOL_C2L_UPDATE_OPTION_REQ>(1)).m_OptionInfo!;
        Assert.Equal((true, true), (sent.m_bOptionPush, sent.m_bOptionNightPush));
        // The night toggle does more than send the options: it also requests the item list and
        // queues a GETLIST tag for it.
        Assert.Single(rig.Sent<PROTOCOL_C2L_ITEM_LIST_REQ>(1));
        Assert.Equal(PacketEnum.ITEMLIST.GETLIST, rig.Lobby.Tags.item_que.Last());
        Assert.Equal(Consent, rig.Toasts[^1].Body);
        Assert.Equal("subscribe night", rig.Push.Calls[^1]);
    }

    [Fact]
    public void Item_push_stores_its_key_refuses_and_unsubscribes_the_item_topic()
    {
        Start();
        AnswerOptions();
        rig.Open();

        rig.Click("push_item");

        // The key was absent before the click, so storing 0 shows that item push counts as on by
        // default.
        Assert.Equal(0, SettingsRig.Stored("push_item"));
        Assert.Equal(Refusal, rig.Toasts[^1].Body);
        Assert.Equal("unsubscribe item", rig.Push.Calls[^1]);
        // Item push is kept in the preferences and as a topic subscription, unlike push and night
        // push, whose clicks send an option request.
        Assert.Empty(rig.Sent<PROTOCOL_C2L_UPDATE_OPTION_REQ>());
    }
}

/*
 * Runs the settings popup and the emoticon row inside HudRig, whose table records the calls made
 * to its parts and whose clock moves with Step. Flipping a switch passes through the popup's
 * change handling, which writes the preference store, acts on the table or leaves a change for
 * later, and the tests read whichever of these applies. Anything that has to exist before the
 * popup loads, such as a stored option or a login, goes in through beforeStart. One test uses a
 * plain hold'em table to check the base popup without the tournament's additions.
 */
using Client.Games.Holdem;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Platform.UI.Controls;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table.Settings;

/// <summary>The settings' switches and their stored keys, the emoticon and betting options, the minimum bet's unit, and the emoticon row's slides and own close.</summary>
public sealed class SettingsTests
{
    private static HT_RoomSettingPopup Settings(HudRig rig) => rig.Info.roomSettings!;

    /// <summary>
    /// Finds a switch by its UIParamInt value and not by its place in the list. Single makes a
    /// missing or doubled option fail at once.
    /// </summary>
    private static Toggle Switch(HudRig rig, C_RoomSettingPopup.ESettingOptions option) =>
        Settings(rig).optionToggles.Single(t => t.Node.GetBehaviour<UIParamInt>()!.Value == (int)option);

    [Fact]
    public void With_no_stored_options_every_switch_shows_on()
    {
        using var rig = new HudRig();

        Assert.All(Settings(rig).optionToggles, toggle => Assert.True(toggle.Value));
        // One switch for each of the options 1 to 9.
        Assert.Equal(Enumerable.Range(1, 9), Settings(rig).optionToggles.Select(t => t.Node.GetBehaviour<UIParamInt>()!.Value).Order());
    }

    [Fact]
    public void A_stored_off_shows_off_and_a_switch_without_a_parameter_stands_for_its_place()
    {
        // The 0 has to be in the store before the HUD starts, because the switches read their
        // options as they are set up.
        using var rig = new HudRig(beforeStart: r => r.Context.Stores.Preferences!.SetInt("sound_dealer", 0));
        var settings = Settings(rig);
        var dealer = settings.optionToggles[2];
        dealer.Node.GetBehaviour<UIParamInt>()!.Destroy();
        // Gives the world a step to finish removing the parameter before the options are loaded
        // again.
        rig.Step(0.02f);

        settings.LoadDefaultOptionValues();

        // Without a parameter the option is the place plus one, so index 2 stands for option 3,
        // the dealer's voice. An option number with no key, such as 10, gives an empty name.
        Assert.Equal((3, false), (settings.OptionOf(2), dealer.Value));
        Assert.Equal("sound_dealer", C_RoomSettingPopup.GetOptionPlayerPrefName(3));
        Assert.Equal("", C_RoomSettingPopup.GetOptionPlayerPrefName(10));
    }

    /// <summary>
    /// A null third value means that only the option's own key is checked. Effect is the row where
    /// the two keys differ, so one flip must write both.
    /// </summary>
    public static TheoryData<C_RoomSettingPopup.ESettingOptions, string, string?> Keys => new()
    {
        // the switch, its option key, the key its direct button also writes
        { C_RoomSettingPopup.ESettingOptions.Effect, "sound_effect", "sound_sfx" },
        { C_RoomSettingPopup.ESettingOptions.Voice, "sound_voice", "sound_voice" },
        { C_RoomSettingPopup.ESettingOptions.Dealer, "sound_dealer", null },
        { C_RoomSettingPopup.ESettingOptions.BGM, "sound_bgm", "sound_bgm" },
        { C_RoomSettingPopup.ESettingOptions.broadcast_mode, "broad_cast_mode", "broad_cast_mode" },
        { C_RoomSettingPopup.ESettingOptions.CardOpen, "game_cardopen", null },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Turning_a_switch_off_stores_0_under_its_key_and_the_key_the_sound_manager_reads(C_RoomSettingPopup.ESettingOptions option, string key, string? direct)
    {
        using var rig = new HudRig();

        Switch(rig, option).Value = false;

        var store = rig.Table.Context.Stores.Preferences!;
        // The default of 1 means that a key which was never written reads as on and fails the
        // check.
        Assert.Equal(0, store.GetInt(key, 1));
        if (direct is not null)
        {
            Assert.Equal(0, store.GetInt(direct, 1));
        }
    }

    [Fact]
    public void The_emoticon_switch_turns_the_emoticons_off_at_once_and_on_again()
    {
        using var rig = new HudRig();
        // Drops the calls recorded while the HUD was starting, so that only those made by the two
        // flips are counted.
        rig.Table.Parts.Calls.Clear();

        Switch(rig, C_RoomSettingPopup.ESettingOptions.Emoticon).Value = false;
        Assert.False(rig.Table.Table.isEmoticon);
        Assert.Contains("DisableEmoticon", rig.Table.Parts.Calls);
        Switch(rig, C_RoomSettingPopup.ESettingOptions.Emoticon).Value = true;

        Assert.True(rig.Table.Table.isEmoticon);
        Assert.Equal(["SetEmoticonAble False", "SetEmoticonAble True"], rig.Table.Parts.Named("SetEmoticonAble"));
    }

    [Theory]
    // the option, the switch turned to, what the plain hold'em table shows then
    [InlineData(C_RoomSettingPopup.ESettingOptions.Emoticon, false, "button hidden")]
    [InlineData(C_RoomSettingPopup.ESettingOptions.Emoticon, true, "button shown")]
    [InlineData(C_RoomSettingPopup.ESettingOptions.CardOpen, true, "3D open off")]
    [InlineData(C_RoomSettingPopup.ESettingOptions.HoldemBettingOption, true, "switch shown")]
    public void At_a_plain_holdem_table_the_base_settings_act_on_its_emoticon_button_card_opening_and_betting_switch(C_RoomSettingPopup.ESettingOptions option, bool on, string shown)
    {
        using var rig = new Client.Tests.Games.Texas.Support.TexasRig();
        var game = rig.LoadTable();
        var button = game.widget!.objBtnEmoticon!;
        // The button, the 3D flag and the switch's node each start opposite to what the matching
        // row expects, so a handler that does nothing can't pass.
        button.SetActive(!on);
        game.isCardOpen3D = true;
        var settings = rig.World.CreateRoot("settings").AddBehaviour(new C_RoomSettingPopup());
        var toggle = rig.World.CreateRoot("switch").AddBehaviour(new Toggle());
        toggle.Node.SetActive(false);
        // Sets the value without raising a change, which leaves the direct call to SetChangeValue
        // as the only trigger.
        toggle.SetSilently(on);

        // The card option works in reverse: turning it on clears isCardOpen3D. The betting option
        // acts on the switch itself and makes its node visible.
        settings.SetChangeValue((int)option, toggle);

        var seen = option switch
        {
            C_RoomSettingPopup.ESettingOptions.Emoticon => button.ActiveSelf ? "button shown" : "button hidden",
            C_RoomSettingPopup.ESettingOptions.CardOpen => game.isCardOpen3D ? "3D open on" : "3D open off",
            _ => toggle.Node.ActiveSelf ? "switch shown" : "switch hidden",
        };
        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// The option number is the reverse of the switch, 0 for on and 1 for off. During a hand
    /// nothing is applied: isChangeBattingOptoin is raised and nextBattingOption keeps the number,
    /// here 1.
    /// </summary>
    [Theory]
    // in a hand, switch on, applied at once, kept for the next wait
    [InlineData(false, false, "ChangeBettingOption 1", false)]
    [InlineData(false, true, "ChangeBettingOption 0", false)]
    [InlineData(true, false, null, true)]
    public void The_betting_option_waits_for_the_end_of_the_players_hand(bool inHand, bool on, string? applied, bool kept)
    {
        using var rig = new HudRig();
        rig.Table.Table.isPlayerGame = inHand;
        var toggle = Switch(rig, C_RoomSettingPopup.ESettingOptions.HoldemBettingOption);
        // Puts the switch in the opposite position without an event, so that the assignment below
        // is a real change.
        toggle.SetSilently(!on);
        rig.Table.Parts.Calls.Clear();

        toggle.Value = on;

        Assert.Equal(applied is null ? [] : [applied], rig.Table.Parts.Named("ChangeBettingOption"));
        Assert.Equal(kept, rig.Table.Table.isChangeBattingOptoin);
        if (kept)
        {
            Assert.Equal(on ? 0 : 1, rig.Table.Table.nextBattingOption);
        }
    }

    [Theory]
    // the tournament's money, the minimum bet as the settings show it (the normal channel)
    [InlineData(2016, "1000")]
    [InlineData(2018, "1000칩")]
    public void The_minimum_bet_takes_a_unit_only_for_a_gold_room(int money, string shown)
    {
        using var rig = new HudRig(new HandOverStandIn { moneyType = money });
        rig.Table.Table.moneyType = money;
        rig.Hud.HudInit(true, "");

        rig.Hud.SetMinBettingMoney(1_000);
        rig.Hud.SetPlayerNum(7);

        Assert.Equal((shown, "총 플레이: 7명"), (Settings(rig).labelMinBetMoney!.Text, Settings(rig).labelTotalPlayerCnt!.Text));
    }

    /// <summary>
    /// By 0.45 s the row is in place and its buttons work. It is still open at 3.35 s. The press at
    /// 3.55 s falls in the slide out, and had it counted, the row would be open again at the last
    /// check.
    /// </summary>
    [Fact]
    public void The_emoticon_row_slides_in_closes_itself_three_seconds_later_and_ignores_presses_while_sliding()
    {
        using var rig = new HudRig();
        var emoticon = rig.Info.emoticon!;
        var row = emoticon.objEmoticonPopup!;

        emoticon.ShowEmoticonPopup();
        Assert.True(row.ActiveSelf);
        Assert.All(emoticon.btnEmotiocons, b => Assert.False(b.Enabled));
        rig.Step(0.45f);
        Assert.Equal(200f, emoticon.objEmoticonPopupBg!.Transform.LocalPosition.X, 1);
        Assert.All(emoticon.btnEmotiocons, b => Assert.True(b.Enabled));
        rig.Step(2.9f);
        Assert.True(row.ActiveSelf);
        rig.Step(0.2f);
        emoticon.ShowEmoticonPopup();
        rig.Step(0.6f);

        Assert.False(row.ActiveSelf);
        Assert.Equal(-500f, emoticon.objEmoticonPopupBg.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void An_emoticon_pressed_is_sent_and_the_row_closes_and_switching_emoticons_off_closes_it_too()
    {
        // The login comes before the HUD starts, so the emoticon request has a live link to travel
        // on.
        using var rig = new HudRig(beforeStart: r => r.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT));
        var emoticon = rig.Info.emoticon!;
        emoticon.ShowEmoticonPopup();
        rig.Step(0.45f);

        emoticon.btnEmotiocons[3].Click();
        // Lets the slide out finish before the row is opened again, since a press during a slide
        // is ignored.
        rig.Step(0.55f);
        Assert.False(emoticon.objEmoticonPopup!.ActiveSelf);
        rig.Table.Link.PumpUntil(() => rig.Table.Link.Received<PROTOCOL_C2G_EMOTICON_REQ>().Count == 1, "the emoticon request");
        // The emoticon's number is 1001 plus the button's index, so index 3 sends 1004.
        Assert.Equal(1004, rig.Table.Link.Received<PROTOCOL_C2G_EMOTICON_REQ>()[0].m_iEmoticonID);

        emoticon.ShowEmoticonPopup();
        rig.Step(0.45f);
        rig.Info.SetEmoticonAble(false);
        rig.Step(0.55f);
        // Switching emoticons off does more than close the row: it shows the off button and
        // disables the collider.
        Assert.Equal((false, true, false), (emoticon.objEmoticonPopup.ActiveSelf, emoticon.objBtnEmoticonOff!.ActiveSelf, emoticon.emoticonCollider!.Enabled));
    }
}

/*
 * Tests the settings panel inside a Seven Poker table driven by a test rig. A test first writes
 * any stored switches, then calls Start, which connects and loads the table so that the panel
 * applies them. Switches are reached by real clicks, so the popup has to be slid in with Open
 * first. Results are read from the toggles, the preference store and the table's own nodes. The
 * slide tests step the clock by frames and compare positions with the easing curves computed at
 * the end of the class.
 */
using Client.Framework;
using Client.Games.Stud;
using Client.Tests.Games.SevenPoker.Support;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The room panel of a Seven Poker table waiting for its join answer: its switches, their store and its slides.</summary>
public sealed class RoomPanelTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private PokerGameSetting Panel => rig.Table.m_GameSetting!;

    private static Platform.Storage.Preferences Store => ClientPrefs.Store;

    [Fact]
    public void On_first_start_every_switch_is_on_but_the_hidden_card_and_the_card_cut_cannot_be_changed()
    {
        Start();

        Assert.Equal([true, true, true, true], Panel.obj_soundset_btn.Select(IsOn));
        Assert.Equal([true, false, true, true], Panel.obj_gameset_btn.Select(IsOn));
        // The sound buttons come first, then the game buttons, so the lone false is the eighth
        // entry, the card cut.
        Assert.Equal([true, true, true, true, true, true, true, false], Panel.obj_soundset_btn.Concat(Panel.obj_gameset_btn).Select(IsClickable));
        Assert.True(rig.Table.m_IsShowHiddenCard);
        Assert.True(rig.Table.obj_btn_emoticon!.Node.ActiveSelf);
        Assert.True(rig.Table.obj_hand_title!.ActiveSelf);
        // Applying the defaults must not write them: a key appears in the store only after a
        // click.
        Assert.DoesNotContain(PokerGameSetting.SoundKeys.Concat(PokerGameSetting.GameKeys), Store.HasKey);
    }

    [Fact]
    public void A_new_table_applies_the_stored_switches_at_its_panels_start()
    {
        // Written before Start, because the panel reads the store when it starts.
        Store.SetInt("sound_voice", 0);
        Store.SetInt("game_emoticon", 0);
        Store.SetInt("game_hidden", 1);
        Store.SetInt("game_hand", 0);
        Store.SetInt("game_cardCut", 0);

        Start();

        Assert.Equal([true, false, true, true], Panel.obj_soundset_btn.Select(IsOn));
        // With voices off, the dealer and player voice switches are locked although both still
        // show as on.
        Assert.Equal([false, false], Panel.obj_soundset_btn[2..].Select(IsClickable));
        // The card cut follows its stored 0 here, even though a click cannot change it.
        Assert.Equal([false, true, false, false], Panel.obj_gameset_btn.Select(IsOn));
        Assert.False(rig.Table.m_IsShowHiddenCard);
        Assert.False(rig.Table.obj_btn_emoticon!.Node.ActiveSelf);
        Assert.False(rig.Table.obj_hand_title!.ActiveSelf);
    }

    /// <summary>
    /// Group, child index, key, and the integer stored by the first click. game_hidden expects 1
    /// because it starts off; the others start on and go to 0. The card cut is missing because it
    /// takes no click.
    /// </summary>
    public static TheoryData<string, int, string, int> Switches => new()
    {
        { "soundset", 0, "sound_sfx", 0 },
        { "soundset", 1, "sound_voice", 0 },
        { "soundset", 2, "sound_dealer", 0 },
        { "soundset", 3, "sound_user", 0 },
        { "gameset", 0, "game_emoticon", 0 },
        { "gameset", 1, "game_hidden", 1 },
        { "gameset", 2, "game_hand", 0 },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_click_on_a_switch_stores_its_integer_and_acts_on_the_table_at_once(string group, int index, string key, int stored)
    {
        Start();
        // The switches sit in the popup, which starts hidden, so it must be in place before a
        // click can reach them.
        Open();

        Click(Switch(group, index));

        Assert.Equal(stored, Store.GetInt(key, -1));
        // The three conditions are false only for the switch that governs the thing checked. For
        // gameset 1 the emoticon button and the hand title stay shown while the hidden-card flag
        // drops; for a sound switch all three stay true.
        Assert.Equal(group != "gameset" || index != 0, rig.Table.obj_btn_emoticon!.Node.ActiveSelf);
        Assert.Equal(group != "gameset" || index != 1, rig.Table.m_IsShowHiddenCard);
        Assert.Equal(group != "gameset" || index != 2, rig.Table.obj_hand_title!.ActiveSelf);
        Click(Switch(group, index));
        // A second click flips the integer back: 0 becomes 1, and for game_hidden 1 becomes 0.
        Assert.Equal(1 - stored, Store.GetInt(key, -1));
    }

    [Fact]
    public void The_card_cut_switch_takes_no_click()
    {
        Start();
        Open();

        Click(Switch("gameset", 3));

        Assert.True(IsOn(Panel.obj_gameset_btn[3]));
        Assert.False(Store.HasKey("game_cardCut"));
    }

    [Fact]
    public void Voices_off_lock_the_dealer_and_player_voice_choices_with_their_values_and_voices_on_free_them()
    {
        // Starting the dealer voice at 0 and leaving the player voice unset shows that locking
        // changes neither a stored value nor a missing one.
        Store.SetInt("sound_dealer", 0);
        Start();
        Open();

        Click(Switch("soundset", 1));
        // These two clicks land on locked switches and must have no effect.
        Click(Switch("soundset", 2));
        Click(Switch("soundset", 3));

        Assert.Equal([false, false], Panel.obj_soundset_btn[2..].Select(IsClickable));
        Assert.Equal((0, false, false), (Store.GetInt("sound_dealer", -1), Store.HasKey("sound_user"), IsOn(Panel.obj_soundset_btn[2])));
        Click(Switch("soundset", 1));
        Assert.Equal([true, true], Panel.obj_soundset_btn[2..].Select(IsClickable));
        Click(Switch("soundset", 2));
        // The freed switch continues from its kept value, so this click takes it from 0 to 1.
        Assert.Equal(1, Store.GetInt("sound_dealer", -1));
    }

    [Fact]
    public void The_tab_slides_the_popup_in_and_out_with_their_eases_and_hides_it_when_out()
    {
        Start();
        var (tab, popup) = (Tab, Popup);
        // Closed position: the popup is hidden at x 270 and the tab rests at 27. Open, they stand
        // at 0 and -22.
        Assert.Equal((false, 270f, 27f), (popup.ActiveSelf, popup.Transform.LocalPosition.X, tab.Transform.LocalPosition.X));

        ClickTab();
        rig.Host.Step(9);
        // Nine frames were stepped, and the bounds are the curve at 8 and 10, leaving a frame of
        // slack each way: about -17.3 to -20.1.
        AssertBetween(tab.Transform.LocalPosition.X, TabX(-22f, 27f, 8), TabX(-22f, 27f, 10));
        rig.Host.Step(6);
        // Fifteen frames have now passed since the click. The popup moves toward smaller x, so
        // frame 16 gives the low bound, about 6.0, and frame 14 the high one, about 11.7.
        AssertBetween(popup.Transform.LocalPosition.X, PopupX(0f, 270f, 16), PopupX(0f, 270f, 14));
        Assert.True(popup.ActiveSelf);
        rig.Pass(0.5f);
        Assert.Equal((0f, 0f, -22f), (popup.Transform.LocalPosition.X, popup.Transform.LocalPosition.Y, tab.Transform.LocalPosition.X));

        ClickTab();
        rig.Host.Step(15);
        AssertBetween(popup.Transform.LocalPosition.X, PopupX(270f, 0f, 14), PopupX(270f, 0f, 16));
        // While sliding out, the popup must stay visible; it is hidden only at the end of the
        // slide.
        Assert.True(popup.ActiveSelf);
        rig.Pass(0.5f);
        Assert.Equal((false, 270f, 27f), (popup.ActiveSelf, popup.Transform.LocalPosition.X, tab.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_click_on_the_tab_while_the_popup_slides_is_ignored()
    {
        Start();
        ClickTab();
        // Six frames are 0.1 s, so both the 0.3 s and the 0.5 s slides are still running at the
        // second click.
        rig.Host.Step(6);

        ClickTab();
        rig.Pass(0.6f);

        // Had the second click counted, the popup would be hidden at 270 by now.
        Assert.Equal((true, 0f, -22f), (Popup.ActiveSelf, Popup.Transform.LocalPosition.X, Tab.Transform.LocalPosition.X));
    }

    [Fact]
    public void Closing_a_closed_panel_slides_to_the_same_place_and_leaves_it_hidden()
    {
        Start();

        Panel.CloseUI_RoomInfoSetting(true);
        rig.Pass(0.6f);

        Assert.Equal((false, 270f, 27f), (Popup.ActiveSelf, Popup.Transform.LocalPosition.X, Tab.Transform.LocalPosition.X));
        // The needless close must not leave the panel stuck: the next tab click still opens it.
        ClickTab();
        rig.Pass(0.6f);
        Assert.Equal((true, 0f), (Popup.ActiveSelf, Popup.Transform.LocalPosition.X));
    }

    /// <summary>
    /// The click goes to the button's node, while the slide moves this child of it.
    /// </summary>
    private Node Tab => Panel.obj_bt_info!.Node.GetChild(0);

    private Node Popup => Panel.obj_room_info_popup!;

    // Ease-out quartic over 0.3 s for the tab and quintic over 0.5 s for the popup, after a number of 1/60 s frames.
    private static float TabX(float to, float from, int frames) => from + (to - from) * (1f - MathF.Pow(1f - frames / 60f / 0.3f, 4));

    /// <summary>
    /// Neither curve clamps its time, so TabX holds up to 18 frames and PopupX up to 30. Beyond
    /// that the powers of a negative number give positions the slide never takes.
    /// </summary>
    private static float PopupX(float to, float from, int frames) => from + (to - from) * (1f - MathF.Pow(1f - frames / 60f / 0.5f, 5));

    /// <summary>
    /// Sorts the bounds first, since a slide toward smaller x gives them in falling order; 0.01
    /// absorbs float rounding.
    /// </summary>
    private static void AssertBetween(float actual, float low, float high) =>
        Assert.InRange(actual, MathF.Min(low, high) - 0.01f, MathF.Max(low, high) + 0.01f);

    private static bool IsOn(Button? button) => button!.Node.GetBehaviour<Toggle>()!.Value;

    /// <summary>
    /// A switch can be locked at the button or at its toggle, so both must be enabled.
    /// </summary>
    private static bool IsClickable(Button? button) => button!.IsEnabled && button.Node.GetBehaviour<Toggle>()!.Enabled;

    private void Start()
    {
        rig.Connect();
        rig.LoadTable();
    }

    private void Open()
    {
        ClickTab();
        // 0.6 s outlasts the 0.5 s popup slide, so later clicks hit switches that have stopped
        // moving.
        rig.Pass(0.6f);
    }

    private void ClickTab() => rig.Host.ClickNode(Panel.obj_bt_info!.Node.Path);

    private Node Switch(string group, int index) => (group == "soundset" ? Panel.obj_soundset : Panel.obj_gameset)!.GetChild(index);

    private void Click(Node node) => rig.Host.ClickNode(node.Path);
}

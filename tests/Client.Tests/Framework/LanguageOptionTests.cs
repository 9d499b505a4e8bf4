/*
 * Drives the language option through its buttons and checks the shown text, the stored nation and
 * whether the lobby is reloaded. The constructor first adds the connection and text managers and
 * loads the lobby; Build then places the option below the lobby's root and runs a frame. A stored
 * language must therefore be set before Build, which is when the option picks it up.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Tests.Scenes;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Framework;

public sealed class LanguageOptionTests : IDisposable
{
    private readonly SceneRig rig = new();
    private readonly Localize_manager manager;

    public LanguageOptionTests()
    {
        rig.World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        manager = LocalizationTests.StartManager(rig.State, "id,ko,en\n0,가,a");
        rig.Host.LoadScene("2.Lobby_One");
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Nation 7 is none of the three choices, and the button then shows ENGLISH.
    /// </summary>
    [Theory]
    [InlineData(5, "한국어")]
    [InlineData(6, "ENGLISH")]
    [InlineData(9, "Việt Nam")]
    [InlineData(7, "ENGLISH")]
    public void The_language_button_shows_the_stored_language_and_the_list_names_the_three_choices(int stored, string shown)
    {
        rig.State.SetNation(stored);
        var options = Build();

        Assert.Equal(shown, options.language_btn_text!.Text);
        Assert.Equal(["한국어", "ENGLISH", "Việt Nam"], options.lang_list_btns.Select(b => b!.Node.GetBehaviourInDescendants<Label>(true)!.Text));
    }

    [Fact]
    public void The_language_button_opens_and_closes_the_list()
    {
        var options = Build();
        options.language_btn!.Click();
        Assert.True(options.language_list_parent!.ActiveSelf);
        options.language_btn.Click();
        Assert.False(options.language_list_parent.ActiveSelf);
    }

    [Theory]
    [InlineData(1, Localize_manager.nation.en, "ENGLISH")]
    [InlineData(2, Localize_manager.nation.vn, "Việt Nam")]
    public void Choosing_another_language_switches_the_texts_and_reloads_the_lobby(int choice, Localize_manager.nation nation, string shown)
    {
        var options = Build();
        // The reloaded scene has the same name, so only a different root object proves that a
        // reload took place.
        var lobby = rig.SceneRoot;

        options.lang_list_btns[choice]!.Click();

        Assert.Equal((shown, false), (options.language_btn_text!.Text, options.language_btn!.Node.ActiveSelf));
        Assert.Equal((nation, (int)nation), (manager.cur_nation, rig.State.Prefs.GetInt(FrameworkPrefs.Nation, 0)));
        // The text, the stored nation and the hidden button are checked before this, as they
        // change within the click; the reload needs frames to run.
        rig.Host.Step(2);
        Assert.Equal("2.Lobby_One", rig.Active);
        Assert.NotSame(lobby, rig.SceneRoot);
    }

    [Fact]
    public void Choosing_the_current_language_only_updates_and_hides_the_button()
    {
        var options = Build();
        var lobby = rig.SceneRoot;

        // Choice 0 is Korean, which the manager's first frame already made current, so the same
        // two frames must leave the scene root alone.
        options.lang_list_btns[0]!.Click();

        Assert.Equal(("한국어", false), (options.language_btn_text!.Text, options.language_btn!.Node.ActiveSelf));
        Assert.Equal(Localize_manager.nation.ko, manager.cur_nation);
        rig.Host.Step(2);
        Assert.Same(lobby, rig.SceneRoot);
    }

    private language_option Build()
    {
        // In the lobby scene, which the reload replaces.
        var root = new Node("options", rig.SceneRoot);
        var list = new Node("language_list", root);
        // Starts hidden, so the first click on the language button opens the list and the second
        // closes it.
        list.SetActive(false);
        var options = new language_option
        {
            language_btn = LabelledButton(root, "language_btn", "?"),
            language_list_parent = list,
            lang_list_btns = [LabelledButton(list, "ko", ""), LabelledButton(list, "en", ""), LabelledButton(list, "vn", "")],
        };
        options.language_btn_text = options.language_btn.Node.GetBehaviour<Label>();
        // Added only once its fields are filled, so that the frame below starts it with buttons
        // and label in place and it can replace the "?".
        root.AddBehaviour(options);
        rig.State.Host.Step();
        return options;
    }

    private static Button LabelledButton(Node parent, string name, string text)
    {
        var node = new Node(name, parent);
        node.AddBehaviour(new Label { Text = text });
        return node.AddBehaviour(new Button());
    }
}

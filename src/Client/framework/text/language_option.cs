using Client.Net.Game;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// The language selector of the lobby options: a button that shows the current language and opens a list of
/// three (Korean, English, Vietnamese). Choosing another language than the stored one switches the texts and
/// reloads the lobby; the next run starts in Korean again.
/// </summary>
public sealed class language_option : Behaviour
{
    private const string LobbyScene = "2.Lobby";

    private static readonly (string Name, Localize_manager.nation Nation)[] Choices =
    [
        ("한국어", Localize_manager.nation.ko),
        ("ENGLISH", Localize_manager.nation.en),
        ("Việt Nam", Localize_manager.nation.vn),
    ];

    /// <summary>Shows the current language and opens or closes the list.</summary>
    public Button? language_btn { get; set; }

    public Label? language_btn_text { get; set; }

    /// <summary>The list of choices, shown and hidden by <see cref="language_btn"/>.</summary>
    public Node? language_list_parent { get; set; }

    /// <summary>The three choices: Korean, English, Vietnamese.</summary>
    public Button?[] lang_list_btns { get; set; } = [];

    protected override void OnStarted()
    {
        for (int i = 0; i < Math.Min(Choices.Length, lang_list_btns.Length); i++)
        {
            if (lang_list_btns[i] is not { } button)
            {
                continue;
            }

            var choice = Choices[i];
            if (button.Node.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
            {
                label.Text = choice.Name;
            }

            button.OnClick.Add(() => Choose(choice.Name, choice.Nation));
        }

        language_btn?.OnClick.Add(ToggleList);
        ShowOnButton(NameOf(ClientPrefs.Store.GetInt(FrameworkPrefs.Nation, FrameworkPrefs.KoreanNation)));
    }

    private static string NameOf(int nation)
    {
        foreach (var (name, value) in Choices)
        {
            if ((int)value == nation)
            {
                return name;
            }
        }

        // Any language the list does not offer shows as English.
        return Choices[1].Name;
    }

    private void ToggleList()
    {
        if (language_list_parent is { IsAlive: true } list)
        {
            list.SetActive(!list.ActiveSelf);
        }
    }

    private void ShowOnButton(string name)
    {
        if (language_btn_text is { IsAlive: true } label)
        {
            label.Text = name;
        }
    }

    private void Choose(string name, Localize_manager.nation nation)
    {
        ShowOnButton(name);
        language_btn?.Node.SetActive(false);
        if (ClientPrefs.Store.GetInt(FrameworkPrefs.Nation, FrameworkPrefs.KoreanNation) == (int)nation)
        {
            return;
        }

        if (Localize_manager.ins is { IsAlive: true } manager)
        {
            manager.cur_nation = nation;
        }

        ClientPrefs.Store.SetInt(FrameworkPrefs.Nation, (int)nation);
        ReloadLobby();
    }

    // On the game connection manager, so the load outlives the lobby scene it replaces.
    private static void ReloadLobby()
    {
        if (Tcp_Manager.Instance is { IsAlive: true } link)
        {
            link.StartRoutine(Utility.LoadAsyncScene(LobbyScene, force: true), nameof(ReloadLobby));
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "no game connection manager to reload the lobby in the new language");
        }
    }
}

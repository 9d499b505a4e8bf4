using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>
/// The lobby's settings panel: sound and game options kept in the preferences, the push options kept on the lobby
/// server and mirrored in the push messaging service, the hold'em table colour, the information buttons, account
/// deletion, logout and the web account's password change. It serves the lobby's option and withdrawal answers.
/// </summary>
public sealed partial class SettingManager : Behaviour
{
    public const string LobbyMusic = SoundManager.LobbyMusic;
    public const string ItemTopic = "item";
    public const string NightTopic = "night";

    public enum BUTTON_TYPE
    {
        MORE_VIEW = 0,
        UPDATE = 1,
        TERM = 2,
        CS = 3,
        GAME_GUIDE = 4,
        COUPON = 5,
        ACCOUNT_INFO = 6,
        ACCOUNT_CHANGE = 7,
        KAKAO = 8,
        color = 9,
        privacy = 10,
    }

    public Node sub_gameinfo = null!, sub_game = null!, sub_push = null!, setting_menu_tab = null!;

    /// <summary>Music, effects, voices, dealer voice, player sounds.</summary>
    public Toggle[] toggle_Sound_Set = [];

    /// <summary>Emoticons, hidden card, hand hints, card cut, broadcast mode, slot portrait.</summary>
    public Toggle[] toggle_Game_Set = [];

    /// <summary>Push, item push, night push.</summary>
    public Toggle[] toggle_pushSetting = [];

    public Button[] color_toggles = [];

    /// <summary>The information buttons by <see cref="BUTTON_TYPE"/>; the colour entry has none.</summary>
    public Button?[] obj_gameInfo_list = [];

    public Label obj_gameinfo_top_text = null!, obj_gameversion_top_text = null!, obj_userseq = null!, obj_userid = null!, User_code = null!;
    public Button Copy_Recommend_key = null!, Guide = null!, notice = null!;

    public static SettingManager? Instance
    {
        get => ClientContext.Current.Instances.Get<SettingManager>() is { IsAlive: true } screen ? screen : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>What the last dependency check of the push messaging service reported.</summary>
    public bool PushDependenciesAvailable { get; private set; }

    private static LobbyTcpManager? Lobby => LobbyTcpManager.Instance;

    private IPushMessaging PushMessaging => World.Client().Device.PushMessaging;

    protected override void OnCreated()
    {
        if (Instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStarted()
    {
        ResetStoredModes();
        for (var i = 0; i < color_toggles.Length; i++)
        {
            var colour = i;
            color_toggles[i].OnClick.Set(() => save_table_color(colour));
        }

        save_table_color(ClientPrefs.Store.GetInt(SettingOption.TableColor, 0));
        WirePasswordForm();
        obj_userseq.Text = LobbyTcpManager.m_userSeq.ToString(CultureInfo.InvariantCulture);
        WireToggles(toggle_Sound_Set, SettingOption.Sound.Select(o => o.Number));
        WireToggles(toggle_Game_Set, SettingOption.Game.Select(o => o.Number));
        WireToggles(toggle_pushSetting, [SettingOption.Push, SettingOption.ItemPush, SettingOption.NightPush]);
        for (var i = 0; i < obj_gameInfo_list.Length; i++)
        {
            var type = (BUTTON_TYPE)i;
            obj_gameInfo_list[i]?.OnClick.Set(() => Press(type));
        }

        Copy_Recommend_key.OnClick.Set(() =>
        {
            World.Clipboard.Text = obj_userid.Text;
            Presenter.CreatePopupBox(Localize_manager.Localize(1573, "복사되었습니다."), ToastSeconds, 0f, 150);
        });
        Guide.OnClick.Set(() => OpenPage(GuidePath(ProjectManager.clientVersion), Localize_manager.Localize(369, "게임 가이드")));
        notice.OnClick.Set(OnClickNotice);
    }

    protected override void OnDestroyed() => ClientContext.Current.Instances.Clear(this);

    /// <summary>Shows the option answer: the notice line, the stored addresses, the version and every toggle; push on starts the messaging service.</summary>
    public void UpdateUI_Setting(PROTOCOL_L2C_OPTION_INFO_RESP answer)
    {
        var strings = StaticStrings.ins;
        foreach (var entry in answer.m_CsUrlList ?? [])
        {
            switch (entry.m_iCsUrlType)
            {
                case eCsUrlType.Notice:
                    obj_gameinfo_top_text.Text = entry.m_sCsUrl ?? "";
                    break;
                case eCsUrlType.Policy when strings is not null:
                    strings.Policy = entry.m_sCsUrl;
                    break;
                case eCsUrlType.HelpNotice when strings is not null:
                    strings.HelpNotice = entry.m_sCsUrl;
                    break;
                case eCsUrlType.FaqList when strings is not null:
                    strings.FaqList = entry.m_sCsUrl;
                    break;
            }
        }

        obj_gameversion_top_text.Text = "V" + ProjectManager.clientVersion;
        ShowStored(toggle_Sound_Set, SettingOption.Sound);
        ShowStored(toggle_Game_Set, SettingOption.Game);
        var options = Lobby?.m_optionInfo ?? new COptionInfo();
        toggle_pushSetting[0].SetSilently(options.m_bOptionPush);
        toggle_pushSetting[1].SetSilently(ClientPrefs.Store.GetInt(SettingOption.PushItem, 1) == 1);
        toggle_pushSetting[2].SetSilently(options.m_bOptionNightPush);
        if (options.m_bOptionPush)
        {
            StartPushMessaging();
        }
        else
        {
            PushMessaging.Stop();
        }
    }

    /// <summary>Marks colour button <paramref name="colour"/> alone and stores it as the hold'em table colour.</summary>
    public void save_table_color(int colour)
    {
        for (var i = 0; i < color_toggles.Length; i++)
        {
            color_toggles[i].Node.FindChild("check")?.SetActive(i == colour);
        }

        ClientPrefs.Store.SetInt(SettingOption.TableColor, colour);
        ClientPrefs.Store.Save();
    }

    /// <summary>Writes the player's recommendation code, which the copy button copies.</summary>
    public void SetUserCode(string code) => User_code.Text = code;

    /// <summary>A broadcast mode above the modes there are, or none, becomes off; an absent slot orientation becomes landscape.</summary>
    private static void ResetStoredModes()
    {
        var store = ClientPrefs.Store;
        if (!store.HasKey(FrameworkPrefs.BroadcastMode) || store.GetInt(FrameworkPrefs.BroadcastMode) > 2)
        {
            store.SetInt(FrameworkPrefs.BroadcastMode, 0);
        }

        if (!store.HasKey(SettingOption.SlotPortrait))
        {
            store.SetInt(SettingOption.SlotPortrait, 0);
        }

        store.Save();
    }

    private static void ShowStored(Toggle[] toggles, SettingOption[] options)
    {
        for (var i = 0; i < toggles.Length && i < options.Length; i++)
        {
            toggles[i].SetSilently(options[i].IsOn);
        }
    }

    /// <summary>Each toggle saves its option with the state it had before the click.</summary>
    private void WireToggles(Toggle[] toggles, IEnumerable<int> numbers)
    {
        foreach (var (toggle, number) in toggles.Zip(numbers))
        {
            toggle.Changed.Add(t => Save_Toggle(number, !t.Value));
        }
    }

    private void StartPushMessaging()
    {
        var messaging = PushMessaging;
        // The check may complete on a worker thread: it only records what it found and starts the service.
        messaging.CheckDependencies(available =>
        {
            PushDependenciesAvailable = available;
            if (available)
            {
                messaging.Start();
            }
        });
    }
}

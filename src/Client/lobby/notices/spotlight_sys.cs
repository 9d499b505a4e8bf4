/*
 * Feeds two scrolling text bands and a list panel from one cached server answer. OnStarted
 * requests the messages and binds the buttons; L2C_SPOTLIGHT_RESP stores the answer in cashing_p,
 * and OnUpdate moves both bands over that cache. The panel is opened by the answer, not by the
 * tap: OpenList only sends a request, sets is_calling_By_user and empties the rows.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Lobby;

/// <summary>
/// The players' spotlight messages: two bands (the general one and the lobby's) scroll the cached messages one after
/// another, and a list panel shows the latest eight with their age. The list is asked for at start and each time
/// the player opens the panel; one instance lives at a time.
/// </summary>
public sealed class spotlight_sys : Behaviour, ILobbySpotlight
{
    /// <summary>The rows the list panel holds.</summary>
    public const int ListRows = 8;

    private const int FailToastDepth = 500;

    public SpotlightBand General = null!;
    public SpotlightBand Lobby = null!;
    public Node btn = null!;
    public Node lobby_band_button = null!;
    public Node spot_light_master = null!;
    public Node spot_light_EXIT = null!;
    public spot_prf[] lists = [];
    public float speed = 10f;
    public bool is_calling_By_user;
    public PROTOCOL_L2C_SPOTLIGHT_RESP? cashing_p;

    public static spotlight_sys? ins
    {
        // Reads a destroyed instance as null, so a later one can take the place although
        // OnDestroyed does not clear it.
        get => ClientContext.Current.Instances.Get<spotlight_sys>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>
    /// Empty until the first successful answer, which makes the bands fall back to the welcome
    /// text.
    /// </summary>
    private List<CSpotlight> Entries => cashing_p?.m_vSpotlights ?? [];

    public static string EntryText(CSpotlight entry) => Localize_manager.Localize(1952, "{0}님, {1}", entry.nickname, entry.msg);

    public static string WelcomeText() => Localize_manager.Localize(2209, "Welcome to Vantor");

    public void L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer)
    {
        // A failed answer returns before the cache is touched, so the bands keep scrolling the
        // messages they had.
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            LobbyToast.Show(1466, "잠시후에 다시 시도해주세요.", FailToastDepth);
            return;
        }

        cashing_p = answer;
        // The answer to the request from OnStarted only fills the cache and keeps the panel
        // hidden.
        if (!is_calling_By_user)
        {
            spot_light_master.SetActive(false);
            return;
        }

        var entries = Entries;
        // Stops at the shorter of the two: with 8 rows and 3 messages, rows 0 to 2 are shown and
        // the rest stay hidden from OpenList.
        for (var k = 0; k < lists.Length && k < entries.Count; k++)
        {
            lists[k].init(entries[k]);
            lists[k].Node.SetActive(true);
        }

        spot_light_master.SetActive(true);
    }

    public void LobbySpotLightOnOff(bool on) => Lobby.band.SetActive(on);

    public void SetSpotLightText(int index) => General.SetText(TextOf(index));

    public void Lobby_SetSpotLightText(int index) => Lobby.SetText(TextOf(index));

    protected override void OnCreated()
    {
        if (ins is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        ins = this;
        // Leaves a spotlight that is already registered in place; OnDestroyed likewise removes
        // only its own registration.
        ClientContext.Current.Screens.Spotlight ??= this;
    }

    protected override void OnDestroyed()
    {
        var screens = ClientContext.Current.Screens;
        if (ReferenceEquals(screens.Spotlight, this))
        {
            screens.Spotlight = null;
        }
    }

    protected override void OnStarted()
    {
        // A duplicate turned away in OnCreated must not send a request or bind the buttons.
        if (!ReferenceEquals(ins, this))
        {
            return;
        }

        General.indexCount = 0;
        is_calling_By_user = false;
        LobbyTcpManager.Instance?.C2L_SPOTLIGHT_REQ();
        Bind(btn, OpenList);
        Bind(lobby_band_button, OpenList);
        Bind(spot_light_EXIT, () => spot_light_master.SetActive(false));
        // Index -1 is out of range on purpose, giving the welcome text until messages arrive.
        SetSpotLightText(-1);
        Lobby_SetSpotLightText(-1);
    }

    protected override void OnUpdate()
    {
        if (Renewal_Head.instance is null)
        {
            return;
        }

        // Scaled by frame time so the pace does not depend on frame rate: speed 10 and a 0.02 s
        // frame move the text 0.2 units.
        var distance = speed * World.Time.DeltaTime;
        General.Scroll(distance, Entries);
        Lobby.Scroll(distance, Entries);
    }

    private string TextOf(int index) => index >= 0 && index < Entries.Count ? EntryText(Entries[index]) : WelcomeText();

    private void OpenList()
    {
        LobbyTcpManager.Instance?.C2L_SPOTLIGHT_REQ();
        is_calling_By_user = true;
        foreach (var row in lists)
        {
            row.clear();
            row.Node.SetActive(false);
        }
    }

    private static void Bind(Node node, Action action) => (node.GetBehaviour<Button>() ?? node.AddBehaviour(new Button())).OnClick.Set(action);
}

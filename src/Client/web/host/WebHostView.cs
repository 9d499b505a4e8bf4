using Client.Framework;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.UI;
using static Client.Startup.TitleKit;

namespace Client.Web;

/// <summary>The web view host's objects in the lobby: the blocker behind the views, the loading indicator, the keyboard field, and the slot lobby with its back button.</summary>
internal static class WebHostView
{
    public const string HostName = "pc_webview_manager";
    public const string SlotBackName = "back";

    /// <summary>Above the lobby's widgets, below the page bars (25) and every box and toast.</summary>
    private const int LayerDepth = 20;

    public static pc_webview_manager Build(Node ui, Renewal_Head head)
    {
        var node = Place(ui, HostName);
        node.AddBehaviour(new Panel { Depth = LayerDepth });

        var blocker = Place(node, "blocker");
        // The shade has a node of its own: a widget's alpha fades everything under its node, and the bar sits under the blocker.
        PopupKit.Shade(Place(blocker, "shade"), PopupLook.Dim, 0);
        blocker.SetActive(false);
        var slotObject = PageObject(node, "webview_obj_slot_size");
        var fullObject = PageObject(node, "webview_obj_full_size");

        var loading = Place(node, "loading");
        Words(loading, "text", "불러오는 중…", 26, TitleLook.Gold, depth: 5);
        loading.SetActive(false);

        var input = Place(node, "input_parent", y: -300f);
        var field = Field(input, "Virtual_keyboard_F", "입력", 0f, password: false, width: 600f);
        input.SetActive(false);

        SlotLobbyView.Build(head.slot_lobby);
        SlotLobbyView.BuildOlder(ui);

        return node.AddBehaviour(new pc_webview_manager
        {
            blocker = blocker,
            loading = loading,
            input_parent = input,
            Virtual_keyboard_F = field,
            slot_size_object = slotObject,
            full_size_object = fullObject,
        });
    }

    private static Node PageObject(Node host, string name)
    {
        var page = Place(host, name);
        page.AddBehaviour<ActiveWebviewInit>();
        page.SetActive(false);
        return page;
    }
}

using Client.Startup;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// The head of the game pages: the head strip with the channel pages' caption under the channel strip, and the two
/// places of the function strip (the top tabs), the baccarat one a little lower for its seed selector.
/// </summary>
internal static class GamePageHeadLayout
{
    public static void Build(Renewal_Head head)
    {
        var ui = head.GameLobby_Master.Parent!;
        head.In_lobby_UI_HEAD = Place(ui, "In_lobby_UI_HEAD");
        head.Just_At_3Depth_text = Words(head.In_lobby_UI_HEAD, "Just_At_3Depth_text", "채널을 선택해 주세요", 22, TitleLook.Muted, y: -70f, depth: 20).Node;
        head.Just_At_3Depth_text.SetActive(false);
        head.UIS_parent = ui.FindChild("UIS_parent");
        head.UIS_ori_pos = Place(ui, "UIS_ori_pos");
        head.UIS_baccrat_pos_set = Place(ui, "UIS_baccrat_pos_set", y: -40f);
    }
}

using Client.Services;
using Platform.Core;

namespace Client.Web;

// What the host hands to the web page top bar's handler.
public sealed partial class pc_webview_manager
{
    public void Recive_infos(Node topBar, WebTopInfo info) =>
        topBar.GetBehaviour<web_top_handler>()?.Recive_infos(info.Nickname, info.Level, info.Gold, info.Chips, info.Gems, info.Badge, info.Face, info.SafeGold);

    public void refresh_top_gold(Node topBar, long gold) => topBar.GetBehaviour<web_top_handler>()?.refresh_top_gold(gold);

    public void WEB_pause(Node topBar) => pause_web();
}

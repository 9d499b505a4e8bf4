using System.Globalization;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Web;

// What the host does to a web page top bar until the bar's own handler exists: its labels and the pause it asks for.
public sealed partial class pc_webview_manager
{
    public void Recive_infos(Node topBar, WebTopInfo info)
    {
        Write(topBar, "nickname", info.Nickname);
        Write(topBar, "level", info.Level);
        refresh_top_gold(topBar, info.Gold);
        Write(topBar, "gem", info.Gems.ToString(CultureInfo.InvariantCulture));
    }

    public void refresh_top_gold(Node topBar, long gold) =>
        Write(topBar, "gold", Util.GetLimitNumberComma(gold.ToString(CultureInfo.InvariantCulture)));

    public void WEB_pause(Node topBar) => pause_web();

    private static void Write(Node bar, string name, string text)
    {
        if (bar.FindDescendant(name)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}

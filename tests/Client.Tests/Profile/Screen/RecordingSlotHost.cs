using Client.Services;
using Platform.Core;

namespace Client.Tests.Profile.Screen;

/// <summary>The web view host with its identity pages kept whole, address and size, as the profile opened them.</summary>
internal sealed class RecordingSlotHost : IWebSlotHost
{
    public List<(string Url, bool FullSize)> Certified { get; } = [];

    public void web_certify(string url, bool fullSize) => Certified.Add((url, fullSize));

    public void web_view_initor(string url)
    {
    }

    public void activate_target_webview(bool act)
    {
    }

    public void test(string url)
    {
    }

    public void clear_web_view()
    {
    }

    public void Recive_infos(Node topBar, WebTopInfo info)
    {
    }

    public void refresh_top_gold(Node topBar, long gold)
    {
    }

    public void WEB_pause(Node topBar)
    {
    }

    public void re_act_web()
    {
    }
}

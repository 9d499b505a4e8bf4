using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Lobby;

// The closing-time banner of the scheduled lists: a line that scrolls across when a tournament starts within five minutes.
public sealed partial class Lobby_holdem_tournament
{
    private const float BannerLookSeconds = 30f;
    private static readonly TimeSpan BannerAhead = TimeSpan.FromMinutes(5);

    public Node? line_banner;
    public Label? line_banner_text;
    public Vector3 line_banner_start;
    public Vector3 line_banner_end;

    /// <summary>The banner crosses from its start to its end in this many seconds.</summary>
    public float line_banner_crossing = 10f;

    /// <summary>The banner hides this many seconds of game time after it starts.</summary>
    public float line_banner_shown = 11f;

    private Routine? bannerScroll;

    /// <summary>Binds a tap on the banner to hide it, then every 30 s of real time announces the next tournament that starts within five minutes.</summary>
    public IEnumerator<Wait> init_line_banner()
    {
        if (line_banner is not null)
        {
            var button = line_banner.GetBehaviour<Button>() ?? line_banner.AddBehaviour(new Button());
            button.OnClick.Set(HideBanner);
        }

        while (true)
        {
            AnnounceNextStart();
            yield return Wait.ForRealSeconds(BannerLookSeconds);
        }
    }

    private void AnnounceNextStart()
    {
        var now = World.WallClock.LocalNow;
        var next = gold_channels.Concat(chip_channels).FirstOrDefault(row => row.time_info > now && row.time_info <= now + BannerAhead);
        if (next is null || next.line_acted || line_banner is null)
        {
            return;
        }

        next.line_acted = true;
        if (line_banner_text is { } text)
        {
            text.Text = Localize_manager.Localize(2157, "잠시 후 [{0}]이(가) 시작됩니다.", next.body_title);
        }

        bannerScroll?.Stop();
        bannerScroll = StartRoutine(ScrollBanner(), nameof(ScrollBanner));
    }

    private IEnumerator<Wait> ScrollBanner()
    {
        var banner = line_banner!;
        var speed = (Math.Abs(line_banner_start.X) + Math.Abs(line_banner_end.X)) / line_banner_crossing;
        banner.Transform.LocalPosition = line_banner_start;
        banner.SetActive(true);
        var shownSince = World.Time.Time;
        while (World.Time.Time - shownSince < line_banner_shown)
        {
            banner.Transform.LocalPosition -= new Vector3(speed * World.Time.DeltaTime, 0f, 0f);
            yield return Wait.NextFrame;
        }

        banner.SetActive(false);
    }

    private void HideBanner()
    {
        bannerScroll?.Stop();
        line_banner?.SetActive(false);
    }
}

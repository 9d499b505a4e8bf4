using Platform.UI.Labels;

namespace Client.Games.Holdem.Demo;

/// <summary>The demo table's HUD: the hold'em HUD with a banner naming the channel and a line telling what the felt was last told.</summary>
public sealed class DemoHud : CCFUIGameHoldem
{
    public Label? Title { get; set; }

    public Label? TouchText { get; set; }

    public void ShowChannel(uint channel, bool omaha = false) => Title?.Text = $"{(omaha ? "오마하" : "텍사스")} 홀덤 데모 · 채널 {channel}";

    public void ShowTouches(int presses) => TouchText?.Text = presses == 0 ? "펠트를 눌러 보세요" : $"펠트를 {presses}번 눌렀습니다";
}

using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Games.Tournament.Lobby.Reminder;
using Client.Lobby;
using Client.Tests.House.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Tournament.Lobby.Support;

/// <summary>
/// Tournament details in the real window against the house, by the display's pointer: a running tournament's four
/// tabs, a seed-ticket tournament's main tab, then the start reminder's two boxes over the lobby, armed for
/// tournaments of the lists as the list of registrations arms it (the headless road takes a registered player
/// from the second box to his table).
/// </summary>
internal sealed class TournamentDetailWindowRun(string pictureFolder) : HouseWindowRoad(pictureFolder, "tld-")
{
    protected override IEnumerable<bool> TableRoad()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { HT_button.ActiveInHierarchy: true }, "the chip tournament card")) yield return frame;
        var screen = head!.HT_manager!;
        foreach (var frame in PressUntil(() => head.HT_button, () => screen.Entry_pop!.ActiveInHierarchy, "the first row's detail")) yield return frame;
        foreach (var frame in PressUntil(() => screen.EXIT!, () => !screen.Entry_pop!.ActiveInHierarchy, "the detail closed")) yield return frame;

        var running = Calendar(screen).First(r => r.channel_stat == eTournamentStatus.Open);
        foreach (var frame in Open(screen, running)) yield return frame;
        Save("running-main");
        foreach (var (tab, page, name) in new[] { (screen.b_ranking!, screen.rank_master!, "running-ranking"), (screen.b_price!, screen.price_master!, "running-prizes"), (screen.b_Blind!, screen.blind_master!, "running-blinds") })
        {
            foreach (var frame in PressUntil(() => tab.Node, () => page.ActiveSelf, name)) yield return frame;
            foreach (var frame in Settle()) yield return frame;
            Save(name);
        }

        foreach (var frame in PressUntil(() => screen.EXIT!, () => !screen.Entry_pop!.ActiveInHierarchy, "the running detail closed")) yield return frame;
        var seed = Calendar(screen).First(r => r.body_title.Contains("시드권", StringComparison.Ordinal) && r.channel_stat == eTournamentStatus.Regist);
        foreach (var frame in Open(screen, seed)) yield return frame;
        Save("seed-main");
        foreach (var frame in PressUntil(() => screen.EXIT!, () => !screen.Entry_pop!.ActiveInHierarchy, "the seed detail closed")) yield return frame;

        // The reminder, armed as the registration list arms it: the before-start box, cancelled; then the after-start box of a running one, confirmed.
        var reminder = HT_time_manager.instance!;
        screen.my_signed = [seed.id];
        reminder.set_time(true, World.WallClock.LocalNow.AddSeconds(150).Ticks, seed.id);
        foreach (var frame in Until(() => TwoButtonBox() is not null, "the before-start box")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("reminder-before-start");
        var cancel = TwoButtonBox()!.GetChild(0);
        foreach (var frame in PressUntil(() => cancel, () => TwoButtonBox() is null, "the before-start box cancelled")) yield return frame;

        screen.my_signed = [running.id];
        reminder.set_time(true, World.WallClock.LocalNow.AddSeconds(-5).Ticks, running.id);
        foreach (var frame in Until(() => TwoButtonBox() is not null, "the after-start box")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("reminder-after-start");
        // The player is not registered in it, so the house would not seat him: the box is left by its "취소".
        var leave = TwoButtonBox()!.GetChild(0);
        foreach (var frame in PressUntil(() => leave, () => TwoButtonBox() is null, "the after-start box cancelled")) yield return frame;
    }

    private static IEnumerable<holdem_tournament_channel> Calendar(Lobby_holdem_tournament screen) =>
        screen.chip_channels.Where(r => r.body_title.Contains("토너먼트", StringComparison.Ordinal));

    /// <summary>A row's detail; the row may lie below the list's fold, so it is pressed where it stands.</summary>
    private static IEnumerable<bool> Open(Lobby_holdem_tournament screen, holdem_tournament_channel row)
    {
        row.entry!.GetBehaviour<Button>()!.Click();
        foreach (var frame in Until(() => screen.Entry_pop!.ActiveInHierarchy && screen.watching_tid == row.id, $"the detail of {row.body_title}")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
    }

    private Node? TwoButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });
}

using System.Diagnostics;
using Client.Framework;
using Client.Lobby;
using Client.Social;
using Client.Tests.House.Support;
using Platform.Core;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// A newcomer's lobby in the real window against the house, by the display's keys and pointer: the event screen and
/// an event's full-screen page over it, then Escape after Escape (the page, the screen, the quit question and the
/// question taken back); then the bare lobby's gear and the bottom menu's 무료충전. Each moment is photographed and
/// what stood on top is kept for the test.
/// </summary>
internal sealed class BackKeyWindowRun(string pictureFolder) : HouseWindowRoad(pictureFolder, "escape-", id: "escaper")
{
    public const string EventPage = "event-page";
    public const string EventScreenAfterEscape = "event-screen-after-escape";
    public const string LobbyAsksToQuit = "lobby-asks-to-quit";
    public const string QuestionTakenBack = "quit-question-taken-back";
    public const string GearOpensTheOptions = "gear-opens-the-options";
    public const string FreeChargeOpensItsPanel = "menu-free-charge-opens-its-panel";

    private const ulong Escape = 0xFF1B;
    // An event row's page opened from the screen's list, and one opened over a start-up popup.
    private static readonly string[] PageNames = [ShopNames.StartUpBanner, ShopNames.EventBanner + "(Clone)"];

    // The lobby takes one back press in 0.3 s; a person's presses come further apart.
    private static readonly TimeSpan BetweenEscapes = TimeSpan.FromSeconds(0.6);

    /// <summary>After each Escape: the lobby's screen, whether the event page and the quit question stood.</summary>
    public List<(Renewal_Head.Category Screen, bool Page, bool Question)> AfterEscapes { get; } = [];

    /// <summary>The screens the gear and 무료충전 opened.</summary>
    public List<Renewal_Head.Category> Opened { get; } = [];

    private static Renewal_Head Head => Renewal_Head.instance ?? throw new InvalidOperationException("the lobby closed");

    protected override IEnumerable<bool> TableRoad()
    {
        foreach (var frame in Until(() => Renewal_Head.instance is { B_Event_Button.ActiveInHierarchy: true }, "the bottom menu")) yield return frame;
        foreach (var frame in PressUntil(() => Head.B_Event_Button, () => Head.Current_category == Renewal_Head.Category.C_event && LineBanners().Count > 0, "the event screen's rows")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in OpenAnEventPage()) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save(EventPage);

        foreach (var frame in PressEscape(() => !PageShown(), "the event page to close")) yield return frame;
        Save(EventScreenAfterEscape);
        foreach (var frame in PressEscape(() => Head.Current_category == Renewal_Head.Category.C_Lobby, "the lobby")) yield return frame;
        foreach (var frame in PressEscape(() => QuestionShown(), "the quit question")) yield return frame;
        Save(LobbyAsksToQuit);
        foreach (var frame in PressEscape(() => !QuestionShown(), "the quit question to go")) yield return frame;
        Save(QuestionTakenBack);

        foreach (var frame in PressUntil(() => Head.Option_EXIT, () => Head.Current_category != Renewal_Head.Category.C_Lobby, "the gear's screen")) yield return frame;
        Opened.Add(Head.Current_category);
        foreach (var frame in Settle()) yield return frame;
        Save(GearOpensTheOptions);
        foreach (var frame in PressEscape(() => Head.Current_category == Renewal_Head.Category.C_Lobby, "the lobby after the options")) yield return frame;
        foreach (var frame in PressUntil(() => Head.B_FreeCharge_Button, () => Head.Current_category != Renewal_Head.Category.C_Lobby, "the free-charge screen")) yield return frame;
        Opened.Add(Head.Current_category);
        foreach (var frame in Settle()) yield return frame;
        Save(FreeChargeOpensItsPanel);
        foreach (var frame in PressEscape(() => Head.Current_category == Renewal_Head.Category.C_Lobby, "the lobby after the free-charge screen")) yield return frame;
    }

    /// <summary>The event rows in turn until one opens its page (a month-reward row opens none).</summary>
    private IEnumerable<bool> OpenAnEventPage()
    {
        foreach (var line in LineBanners())
        {
            foreach (var frame in PersonPress(line, TimeSpan.FromMilliseconds(80))) yield return frame;
            var wait = Stopwatch.StartNew();
            while (!PageShown() && wait.Elapsed < TimeSpan.FromSeconds(3)) yield return true;
            if (PageShown()) yield break;
        }

        throw new InvalidOperationException("no event row opened its page");
    }

    /// <summary>A person's Escape: a frame down, a frame up, after a pause since the last; then the wait for what it must do.</summary>
    private IEnumerable<bool> PressEscape(Func<bool> done, string what)
    {
        var pause = Stopwatch.StartNew();
        while (pause.Elapsed < BetweenEscapes) yield return true;
        foreach (var frame in Key(Escape)) yield return frame;
        foreach (var frame in Until(done, what)) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        AfterEscapes.Add((Head.Current_category, PageShown(), QuestionShown()));
    }

    private static List<Node> LineBanners() =>
        Event_Manager.instance?.obj_event_list_grid?.Node.Children.Where(line => line.ActiveInHierarchy).ToList() ?? [];

    private static bool PageShown() =>
        MessageManager.obj_MessageBoxPanel is { ActiveInHierarchy: true } layer && layer.Children.Any(popup => popup.IsAlive && popup.ActiveSelf && PageNames.Contains(popup.Name));

    private static bool QuestionShown() => MessageManager.Instance?.Close_pop is { IsAlive: true };
}

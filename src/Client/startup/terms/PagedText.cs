using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Startup;

/// <summary>The widgets of a text view that pages through a document.</summary>
internal sealed record PagedTextWidgets(Label? Body, ProgressBar? ScrollBar, ScrollView? ScrollView, Button? Previous, Button? Next);

/// <summary>Turning the pages of a paged text view: the buttons say which way is left, every turn shows the page from its top.</summary>
internal static class PagedText
{
    /// <summary>Page 0 with its buttons; the next button only when a second page exists.</summary>
    public static int Open(IReadOnlyList<string> pages, PagedTextWidgets widgets)
    {
        SetButtons(0, LastPage(pages), widgets);
        ShowBody(PageText(pages, 0), widgets);
        return 0;
    }

    /// <summary>One page back (<paramref name="step"/> −1) or on (+1) when there is one; the page is shown again either way.</summary>
    public static int Turn(int page, int step, IReadOnlyList<string> pages, PagedTextWidgets widgets)
    {
        int last = LastPage(pages);
        if (step < 0 ? page > 0 : page < last)
        {
            page = Math.Clamp(page + step, 0, last);
            SetButtons(page, last, widgets);
        }

        ShowBody(PageText(pages, page), widgets);
        return page;
    }

    public static void ShowBody(string text, PagedTextWidgets widgets)
    {
        if (widgets.Body is { } body)
        {
            body.Text = text;
        }

        if (widgets.ScrollBar is { } bar)
        {
            bar.Value = 0f;
        }

        widgets.ScrollView?.ResetPosition();
    }

    private static int LastPage(IReadOnlyList<string> pages) => Math.Max(0, pages.Count - 1);

    private static string PageText(IReadOnlyList<string> pages, int page) => page < pages.Count ? pages[page] : "";

    private static void SetButtons(int page, int last, PagedTextWidgets widgets)
    {
        if (widgets.Previous is { } previous)
        {
            previous.IsEnabled = page > 0;
        }

        if (widgets.Next is { } next)
        {
            next.IsEnabled = page < last;
        }
    }
}

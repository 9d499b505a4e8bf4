namespace Platform.Web;

/// <summary>What a drag over a page does.</summary>
public enum WebDragMode
{
    /// <summary>The platform's own handling (on the desktop: the mouse selects text, the wheel scrolls).</summary>
    None,

    /// <summary>A drag scrolls the page.</summary>
    DragToScroll,

    /// <summary>Drags go to the page's own handlers (a game that reads swipes).</summary>
    DragWithinPage,
}

/// <summary>Where a page's input focus went.</summary>
public enum WebInputFocus
{
    None,
    TextField,
    InnerFrame,
}

namespace Client.Net;

/// <summary>
/// One message box in the popup factory's general form: kind, texts, one label and one action per button (a null
/// action only closes), whether pressing a button closes the box, the close button, the full dim and the box's name
/// ("" keeps the template's).
/// </summary>
internal sealed record NetworkMessageBox(
    MESSAGE_TYPE type,
    string title,
    string body,
    IReadOnlyList<string> btn_title,
    IReadOnlyList<Action?> calls,
    bool isDestory = true,
    bool closeButton = false,
    bool isFullDim = false,
    string name = "")
{
    /// <summary>The name of boxes the clearing of message boxes spares.</summary>
    public const string DontDestroyName = "dont_destory_popup";

    public int btnCount => btn_title.Count;

    /// <summary>Presses button <paramref name="index"/>: runs its action, as the factory does before closing the box.</summary>
    public void Press(int index) => calls[index]?.Invoke();
}

namespace Client.Services;

/// <summary>
/// One message box in the general form of the popup factory: kind, button count, texts, one action per button
/// (a null action only closes), whether a button press closes the box, the close button, the full dim and the
/// box's name ("" keeps the template's name).
/// </summary>
public sealed record MessageBoxRequest(
    MESSAGE_TYPE type,
    int btnCount,
    string title,
    string body,
    IReadOnlyList<string> btn_title,
    IReadOnlyList<Action?> calls,
    bool isDestory = true,
    bool closeButton = false,
    bool isFullDim = false,
    string name = "")
{
    /// <summary>A small box (kind S) that closes when a button is pressed, without close button or dim.</summary>
    public static MessageBoxRequest Small(int btnCount, string title, string body, IReadOnlyList<string> btn_title, IReadOnlyList<Action?> calls, string name = "") =>
        new(MESSAGE_TYPE.S, btnCount, title, body, btn_title, calls, name: name);

    /// <summary>A medium box (kind M) with one button that closes it, without close button.</summary>
    public static MessageBoxRequest Medium(string title, string body, string button, Action? call, bool isFullDim, string name = "") =>
        new(MESSAGE_TYPE.M, 1, title, body, [button], [call], isFullDim: isFullDim, name: name);
}

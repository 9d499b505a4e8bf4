namespace Client.Services;

/// <summary>
/// One message box in the general form of the popup factory: kind, button count, texts, one action per button,
/// whether a button press closes the box, the close button, the full dim and the box's name ("" keeps the
/// template's name).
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
    string name = "");

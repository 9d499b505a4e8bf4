using Client.Services;
using Platform.Core;

namespace Client.Framework;

public sealed partial class MessageManager
{
    internal MessageBoxBuilder Boxes => field ??= new(this);

    /// <summary>
    /// A message box of any kind with <paramref name="btnCount"/> buttons. Each button runs its caller's action first
    /// and then, when <paramref name="isDestory"/> is set, closes the box; without it the caller closes the box.
    /// Buttons are labelled from <paramref name="btn_title"/>, else "확인". Null without a container or template.
    /// </summary>
    public Node? CreateMessageBox(MESSAGE_TYPE type, int btnCount, string? title, string? body, IReadOnlyList<string?>? btn_title = null, IReadOnlyList<Action?>? calls = null, bool isDestory = true, bool isCloseButton = false, bool isFullDim = false, string name = "") => Boxes.CreateMessageBox(type, btnCount, title, body, btn_title, calls, isDestory, isCloseButton, isFullDim, name);

    /// <summary>A small box with one button that runs <paramref name="calls"/> and then closes it; the button keeps the template's label.</summary>
    public Node? CreateMessageBox(string? title, string? body, Action? calls = null) => Boxes.CreateMessageBox(title, body, calls);
}

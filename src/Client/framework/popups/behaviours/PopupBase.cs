using Client.Services;
using Platform.Core;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>
/// Fits a popup's background to its body text once, when the popup starts: room for the title and the button row
/// when there are any, the text up to a cap, and padding. A text taller than the cap is shrunk into it instead.
/// </summary>
public sealed class PopupBase : Behaviour
{
    public const int BUTTON_HEIGHT = 70;
    public const int TITTLE_HEIGHT = 60;
    public const int PADDING = 16;
    public const int MAX_HEIGHT = 410;

    public MESSAGE_TYPE messageType { get; set; }

    /// <summary>The title label; null for popups without one.</summary>
    public Label? title { get; set; }

    /// <summary>The body label; found by the kind's body-label name when not set.</summary>
    public Label? body { get; set; }

    /// <summary>The background sprite; found by the kind's background name when not set.</summary>
    public Sprite? bg { get; set; }

    /// <summary>The button rows; any one showing makes room for the buttons.</summary>
    public List<Node> buttons { get; } = [];

    protected override void OnStarted()
    {
        bg ??= ChildWidget<Sprite>(PopupNames.Background(messageType));
        body ??= ChildWidget<Label>(PopupNames.BodyLabel(messageType));
        if (bg is null || body is null)
        {
            return;
        }

        int allowance = (title is not null ? TITTLE_HEIGHT : 0) + (buttons.Exists(static b => b.IsAlive && b.ActiveSelf) ? BUTTON_HEIGHT : 0);
        int bodyHeight = Math.Min((int)body.Height, MAX_HEIGHT);
        body.Overflow = LabelOverflow.ResizeHeight;
        bg.Height = allowance + bodyHeight + PADDING * 4;
        if (bodyHeight >= MAX_HEIGHT)
        {
            // The background was sized for the cap, so the text is fitted into a body area of that height.
            body.Overflow = LabelOverflow.ShrinkContent;
            body.Height = MAX_HEIGHT;
        }
    }

    private T? ChildWidget<T>(string? childName)
        where T : Widget =>
        childName is null ? null : Node.FindDescendant(childName)?.GetBehaviour<T>();
}

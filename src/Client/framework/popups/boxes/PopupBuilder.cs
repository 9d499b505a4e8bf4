using Client.Services;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// The base of the popup factory's builders, one per popup kind: what every kind shares with the factory (its
/// container, templates, stacking and count), so a builder holds only what makes its own kind.
/// </summary>
internal abstract class PopupBuilder(MessageManager factory)
{
    /// <summary>Popups still open in the container.</summary>
    protected static int message_count => MessageManager.message_count;

    protected static Node? Container => MessageManager.Container;

    protected MessageManager Factory => factory;

    protected World World => factory.World;

    protected string ActiveScene => factory.ActiveScene;

    protected bool InTitleScene => factory.InTitleScene;

    protected static Template? TemplateOf(MESSAGE_TYPE type) => MessageManager.TemplateOf(type);

    protected static void SetDepth(Node popup, int depth) => MessageManager.SetDepth(popup, depth);

    protected static void SetLabel(Node popup, string childName, string? text) => MessageManager.SetLabel(popup, childName, text);

    protected Node? Spawn(Template? template, bool titleSorting) => factory.Spawn(template, titleSorting);

    protected void Close(Node popup) => factory.Close(popup);

    protected void CountOpened() => factory.CountOpened();

    /// <summary>A popup of the container found by name, or null.</summary>
    protected static Node? FindInContainer(string name) => Container?.FindChild(name);

    /// <summary>Closes a counted popup unless it has gone already.</summary>
    protected void CloseIfOpen(Node? popup)
    {
        if (popup is { IsAlive: true })
        {
            Close(popup);
        }
    }

    /// <summary>A button's caption is its second child.</summary>
    protected static void SetButtonLabel(Node button, string? text)
    {
        if (button.ChildCount > 1 && button.GetChild(1).GetBehaviour<Label>() is { } label)
        {
            label.Text = text ?? Localize_manager.Localize(326, "확인");
        }
    }
}

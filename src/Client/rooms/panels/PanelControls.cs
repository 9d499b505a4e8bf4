using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Rooms;

/// <summary>What the room panels do with their scene controls: bind a press, write and read a label, toast, click.</summary>
internal static class PanelControls
{
    public const string BasicClick = "se01_basic";

    /// <summary>Binds a press that plays the click after its action.</summary>
    public static void Click(Node? node, Action action) => On(node, () =>
    {
        action();
        PlayClick();
    });

    /// <summary>Binds a press whose action decides on its own sound.</summary>
    public static void On(Node? node, Action action)
    {
        if (node?.GetBehaviour<Button>() is { } button)
        {
            button.OnClick.Set(action);
        }
    }

    /// <summary>Writes the first label at or under <paramref name="node"/>.</summary>
    public static void Write(Node? node, string text)
    {
        if (node?.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    public static string LabelOf(Node? node) => node?.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text ?? "";

    public static void PlayClick() => SoundManager.Instance?.PlaySound(BasicClick, 1f, 3f);

    public static void Toast(string text, int depth) => ClientContext.Current.Screens.Presenter.CreatePopupBox(text, 1.5f, 0f, depth);

    public static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));

    public static string Money(ulong amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));
}

using Platform.Core;

namespace Client.Framework;

/// <summary>The popup factory's state in one client: the scene's box container, the box templates and the open popups.</summary>
public sealed class MessageBoxState
{
    public Node? Panel { get; set; }

    public Template?[] Templates { get; set; } = new Template?[PopupNames.KindCount];

    public int Count { get; set; }
}

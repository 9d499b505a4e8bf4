using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>A button of a feature that is not available yet: pressing it only says so in a toast.</summary>
public sealed class Preparing : Behaviour
{
    protected override void OnCreated() =>
        Node.GetBehaviour<Button>()?.OnClick.Add(() => MessageManager.Instance?.CreatePopupBox(Localize_manager.Localize(1523, "현재 준비중입니다.")));
}

using Platform.UI.Controls;

namespace Client.Web;

/// <summary>The earlier short tile: a downloaded picture; its click is added to the button's actions and never held back.</summary>
public sealed class new_slot : SlotTile
{
    protected override bool MayOpen => true;

    protected override void SetUp() => LoadPicture();

    protected override void Wire(Button button, Action open) => button.OnClick.Add(open);
}

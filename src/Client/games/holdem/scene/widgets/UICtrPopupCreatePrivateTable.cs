using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The private-table popup's place on the table; opening it shows nothing, as no table creates one.</summary>
public sealed class UICtrPopupCreatePrivateTable : Behaviour
{
    public void ActivatePopup(object? info)
    {
    }
}

using Platform.Core;
using Platform.UI.Input;

namespace Client.Framework;

/// <summary>Hears clicks and the pointer's arrival on its object and does nothing with them.</summary>
public sealed class OtherClickDeActive : Behaviour, IClickHandler, IHoverHandler
{
    public void OnClick(PointerEvent pointer)
    {
    }

    public void OnHover(bool over)
    {
    }
}

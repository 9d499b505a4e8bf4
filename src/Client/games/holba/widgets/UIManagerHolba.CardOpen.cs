using Client.Games.Holdem;
using Platform.Core;
using Platform.UI;

namespace Client.Games.Holba;

// The peel view's touch surface. This table never opens the hold'em peel view (its players peel the evening's cards
// in the squeeze view), so the surface stays hidden and, with the view closed, what it forwards changes nothing.
public sealed partial class UIManagerHolba
{
    /// <summary>Over the rest of the screen, so that the whole canvas is the peel's drag surface.</summary>
    public const int CardOpenDepth = 65;

    public Node? objCardOpen3D;
    public Node? cardOpenDrag;

    private static CCFCardOpenHoldem? CardOpen => GameManagerHolba.Instance?.tableObj?.cardOpenTh;

    public void OnPress_CardOpen() => CardOpen?.OnPress();

    public void OnDragStart_CardOpen() => CardOpen?.OnDragStart();

    public void OnRelease_CardOpen() => CardOpen?.OnDragEnd();

    /// <summary>Builds the hidden peel surface under the screen's root.</summary>
    public void BuildCardOpenArea(Node root)
    {
        objCardOpen3D = Client.Games.Common.TableKit.Hidden(root, nameof(objCardOpen3D));
        objCardOpen3D.AddBehaviour(new Panel { Depth = CardOpenDepth });
        cardOpenDrag = CardOpenSurface.Build(objCardOpen3D, OnPress_CardOpen, OnDragStart_CardOpen, OnRelease_CardOpen);
    }
}

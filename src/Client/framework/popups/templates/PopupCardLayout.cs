using System.Numerics;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>
/// Keeps a box's parts on its card whatever height the card was given: the title band and its rule at the top,
/// the body under them, the button rows along the bottom and the close button at the top-right corner.
/// </summary>
internal sealed class PopupCardLayout : Behaviour
{
    private const float CloseInset = 30f;

    /// <summary>The card sprite the parts follow.</summary>
    public Sprite? Card { get; set; }

    public Node? Title { get; set; }

    public Node? Body { get; set; }

    public List<Node> ButtonRows { get; } = [];

    public Node? Close { get; set; }

    /// <summary>Places every part for the card's current size.</summary>
    public void Arrange()
    {
        if (Card is null)
        {
            return;
        }

        PopupKit.FitShadow(Card);
        var center = Card.Node.Transform.LocalPosition;
        var size = Card.Size;
        float top = center.Y + size.Y / 2f;
        float bottom = center.Y - size.Y / 2f;
        bool titled = Title is { ActiveSelf: true };
        MoveTo(Title, center.X, top - PopupBase.PADDING - PopupBase.TITTLE_HEIGHT / 2f);
        MoveTo(Body, center.X, top - PopupBase.PADDING * 2 - (titled ? PopupBase.TITTLE_HEIGHT : 0));
        foreach (var row in ButtonRows)
        {
            MoveTo(row, center.X, bottom + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f);
        }

        MoveTo(Close, center.X + size.X / 2f - CloseInset, top - CloseInset);
    }

    protected override void OnStarted() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private static void MoveTo(Node? node, float x, float y)
    {
        if (node is not null)
        {
            node.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
    }
}

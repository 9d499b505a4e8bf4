using System.Numerics;
using Platform.Core;
using Platform.UI.Input;

namespace Client.Games.Holdem;

/// <summary>The card peel view's drag surface: the whole canvas taking the press, the drag's start and the release for the view.</summary>
public static class CardOpenSurface
{
    public const string Name = "cardOpenDrag";

    public static Node Build(Node parent, Action press, Action dragStart, Action release)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var drag = new Node(Name, parent);
        drag.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(1280f, 720f) });
        var input = EventListener.On(drag);
        input.Pressed += _ => press();
        input.DragStarted += _ => dragStart();
        input.Released += _ => release();
        return drag;
    }
}

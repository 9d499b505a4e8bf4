using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A chair holder of the seat templates: the transforms of the chair and its phone and tablet layouts.</summary>
public sealed class UICtrChair : Behaviour
{
    public Node? rootTf;
    public Node? chairTf;
    public Node? ui_iPhone_tf;
    public Node? ui_iPad_tf;

    public Node? RootTf => rootTf;

    public Node? ChairTf => chairTf;

    public Node? UI_iPhone_tf => ui_iPhone_tf;

    public Node? UI_iPad_tf => ui_iPad_tf;
}

using Platform.Core;

namespace Client.Lobby;

/// <summary>The three parts of a game page: its front menu, its middle and the middle's menu.</summary>
public sealed class Middle_lobby : Behaviour
{
    public Node? Front_Menu;

    public Node? middle;

    public Node? middle_menu;
}

/*
 * Supplies the hold'em table's two node templates as build functions, one for the controller and
 * one for the scene root, and each call of a builder makes a new node with its own behaviour.
 */
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;

namespace Client.Games.Texas;

/// <summary>Registers the table controller and the scene roots under their resource paths, unless a template is already there.</summary>
public static class TexasTableTemplates
{
    public const string Behaviour = "CCFGame_B_TexasHoldem";
    public const string Root = "RootGameHoldemTrans";

    public static void Register(TemplateLibrary templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        Add(templates, EResourceType.GameBehaviour, Behaviour, BuildController);
        Add(templates, EResourceType.GameRoot, Root, BuildRoot);
    }

    private static void Add(TemplateLibrary templates, EResourceType type, string name, Func<Node> build)
    {
        string path = CCFUtil.CreateAssetPath(type, name);
        // A path already taken keeps its template, so a repeated Register changes nothing.
        if (!templates.Contains(path))
        {
            templates.Register(path, build);
        }
    }

    /// <summary>
    /// The controller's OnCreated destroys its node while another controller is live.
    /// </summary>
    private static Node BuildController()
    {
        var node = new Node(Behaviour);
        node.AddBehaviour(new CCFGame_B_TexasHoldem());
        return node;
    }

    private static Node BuildRoot()
    {
        var node = new Node(Root);
        // Seat names follow list order: with SeatCount at 9, Players[0] is tfPlayer_0 and
        // Players[8] is tfPlayer_8.
        node.AddBehaviour(new CCFRootGameHoldemTrans
        {
            Default = new Node("defaultRoot", node),
            Env = new Node("tfEnv", node),
            Dealer = new Node("tfDealer", node),
            Players = [.. Enumerable.Range(0, CCFGame_B_TexasHoldem.SeatCount).Select(seat => new Node("tfPlayer_" + seat, node))],
        });
        return node;
    }
}

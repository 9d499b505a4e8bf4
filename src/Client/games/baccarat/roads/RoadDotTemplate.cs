using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>The parts of one built road dot, for the component the board puts on it.</summary>
public sealed record RoadDotParts(Node Node, Sprite Sprite, Label? Label, Node PlayerPair, Node BankerPair);

/// <summary>
/// Builds the road dot templates of the table's boards and the lobby's: a dot sprite, an optional label over it,
/// and the player-pair mark at its lower right and the banker-pair mark at its upper left, both hidden.
/// </summary>
public static class RoadDotTemplate
{
    public static Template Create(string path, float size, bool labelled, int depth, string sprite, Action<RoadDotParts> attach)
    {
        ArgumentNullException.ThrowIfNull(attach);
        return new Template(path, () =>
        {
            var node = new Node("dot");
            var dot = node.AddBehaviour(new Sprite { SpriteName = sprite, Size = new Vector2(size, size), Depth = depth, Color = Color4.White });
            Label? label = null;
            if (labelled)
            {
                label = new Node("scoreLabel").AddBehaviour(new Label { Text = "", FontSize = Math.Max(8, (int)(size * 0.55f)), Depth = depth + 1, Color = Color4.White });
                label.Node.SetParent(node, worldPositionStays: false);
            }

            float corner = size * 0.36f, mark = Math.Max(5f, size * 0.32f);
            var ppair = Mark(node, "ppair", "Ingame_ppair_icon3", new Vector3(corner, -corner, 0f), mark, depth + 2);
            var bpair = Mark(node, "bpair", "Ingame_bpair_icon3", new Vector3(-corner, corner, 0f), mark, depth + 2);
            attach(new RoadDotParts(node, dot, label, ppair, bpair));
            return node;
        });
    }

    /// <summary>The table's dot component on a built dot.</summary>
    public static void TableDot(RoadDotParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var info = parts.Node.AddBehaviour<BC_DotInfo>();
        (info.spr, info.scoreLabel, info.ppair, info.bpair) = (parts.Sprite, parts.Label, parts.PlayerPair, parts.BankerPair);
    }

    private static Node Mark(Node parent, string name, string sprite, Vector3 at, float size, int depth)
    {
        var mark = new Node(name);
        mark.SetParent(parent, worldPositionStays: false);
        mark.Transform.LocalPosition = at;
        mark.AddBehaviour(new Sprite { SpriteName = sprite, Size = new Vector2(size, size), Depth = depth, Color = Color4.White });
        mark.SetActive(false);
        return mark;
    }
}

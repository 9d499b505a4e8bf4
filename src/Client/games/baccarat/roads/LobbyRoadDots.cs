using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>The small board's dot: its sprite and its two pair marks.</summary>
public sealed class baccarat_dot : Behaviour
{
    public Sprite? spriteDot;
    public Node? objPPair, objBPair;

    public Sprite? SpriteDot => spriteDot;

    public Node? ObjPPair => objPPair;

    public Node? ObjBPair => objBPair;
}

/// <summary>The full board's big-road and bead-plate dot: its label, sprite and pair marks.</summary>
public sealed class baccarat_dotOneSixMae : Behaviour
{
    public Label? labelScore;
    public Sprite? spriteDot;
    public Node? objPPair, objBPair;

    public Label? LabelScore => labelScore;

    public Sprite? SpriteDot => spriteDot;

    public Node? ObjPPair => objPPair;

    public Node? ObjBPair => objBPair;
}

/// <summary>
/// The lobby's road dot templates: the small board's dot 14.2 apart, the full board's big-road and bead dots 29
/// apart with their labels, and the three derived roads' marks 12.5 apart (a tie keeps the hollow mark).
/// </summary>
public static class LobbyRoadDots
{
    public const int Depth = 60;

    public static Template Small { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_Dot", 13f, labelled: false, Depth, "Ingame_banker_icon", SmallDot);

    public static Template BigRoad { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_One_Dot", 26f, labelled: true, Depth, "Ingame_banker_icon4", FullDot);

    public static Template BeadPlate { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_Six_Dot", 26f, labelled: true, Depth, "Ingame_banker_icon", FullDot);

    public static Template Derived1 { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_OneGUN_Dot", 11f, labelled: false, Depth, "Ingame_tie_icon4", SmallDot);

    public static Template Derived2 { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_TwoGUN_Dot", 11f, labelled: false, Depth, "Ingame_tie_icon", SmallDot);

    public static Template Derived3 { get; } = RoadDotTemplate.Create("Lobby/Prf_For_Bacarrat_ThreeGUN_Dot", 11f, labelled: false, Depth, "Ingame_tie_icon4", SmallDot);

    private static void SmallDot(RoadDotParts parts)
    {
        var dot = parts.Node.AddBehaviour<baccarat_dot>();
        (dot.spriteDot, dot.objPPair, dot.objBPair) = (parts.Sprite, parts.PlayerPair, parts.BankerPair);
    }

    private static void FullDot(RoadDotParts parts)
    {
        var dot = parts.Node.AddBehaviour<baccarat_dotOneSixMae>();
        (dot.labelScore, dot.spriteDot, dot.objPPair, dot.objBPair) = (parts.Label, parts.Sprite, parts.PlayerPair, parts.BankerPair);
    }
}

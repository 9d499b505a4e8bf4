/*
 * Builds the node trees for the lobby's two baccarat boards and stores the nodes and labels in the
 * fields of the behaviour each method returns. Both methods only place static parts; dots, counts
 * and visibility come later from the returned components. A row's status component keeps the roads
 * it is given, and the score board reads them from it in OpenFor. Positions are measured from dot
 * centres, so they must agree with the pitch and cell constants those components draw with.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Input;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The lobby's baccarat boards laid out: a room row's small board (16 columns of big road on ruled paper, the round
/// and the six counters beside it) and the full board over the lists (bead plate and big road above, the three
/// derived roads below, counters, next-hand indicators, join and close).
/// </summary>
internal static class LobbyRoadsLayout
{
    /// <summary>
    /// Position here is the counter index that UpdateUI_RoomStatus writes to: banker, player, tie,
    /// banker pair, player pair, super 6. Index 5 must stay super 6, because that counter's node is
    /// switched on and off with the room type.
    /// </summary>
    private static readonly (string Sprite, string Caption)[] Counters =
        [("Ingame_banker_icon", ""), ("Ingame_player_icon", ""), ("Ingame_tie_icon", ""), ("Ingame_bpair_icon3", ""), ("Ingame_ppair_icon3", ""), ("6_icon", "")];

    /// <summary>A row's small board whose first dot lies at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static baccarat_StadiumRoomStatus RoomStatus(Node parent, float x, float y, int depth)
    {
        var node = Place(parent, "RoomStatus", x, y);
        var status = node.AddBehaviour<baccarat_StadiumRoomStatus>();
        const float pitch = baccarat_StadiumRoomStatus.Pitch;
        var width = pitch * baccarat_StadiumRoomStatus.DRAW_CALUMN;
        // The origin is the first dot's centre, not the paper's corner, so the centre of 16 by 6
        // cells lies 7.5 pitches right and 2.5 down: (106.5, -35.5) at pitch 14.2.
        var middle = new Vector2((width - pitch) / 2f, -(pitch * 5f) / 2f);
        Shape(node, "paper", new Vector2(width + 4f, (pitch * 6f) + 4f), RoadBoardKit.Paper, RoadBoardKit.Rule, radius: 3f, depth: depth, x: middle.X, y: middle.Y);
        for (int c = 1; c < baccarat_StadiumRoomStatus.DRAW_CALUMN; c++)
        {
            // Half a pitch back puts each rule midway between two dot columns; the first falls at
            // 7.1, between dots at 0 and 14.2.
            Shape(node, "col" + c, new Vector2(1f, pitch * 6f), RoadBoardKit.Rule, radius: 0f, depth: depth + 1, x: (c * pitch) - (pitch / 2f), y: middle.Y);
        }

        // UpdateUI_OneMae destroys all children of this node before redrawing, so the paper and
        // rules are its siblings.
        status.tfOneMaePosition = Place(node, "tfOneMaePosition");
        float right = width + 6f;
        status.labelRoundNumber = Words(node, "labelRoundNumber", "1R", 18, TitleLook.LogoInk, x: right, y: 2f, pivot: LeftPivot, depth: depth + 2);
        for (int i = 0; i < Counters.Length; i++)
        {
            // Two counters to a line, using integer division for the line: index 3 goes to the
            // second column, 44 below the origin.
            status.obj_total_score_label[i] = RoadBoardKit.Counter(node, "score" + i, Counters[i].Sprite, Counters[i].Caption,
                right + 6f + (i % 2 * 56f), -22f - (i / 2 * 22f), 15, depth + 2);
        }

        return status;
    }

    /// <summary>The full board, hidden, over the lobby at panel depth <paramref name="depth"/>.</summary>
    public static baccarat_StadiumScoreBoard ScoreBoard(Node ui, int depth)
    {
        // Starts hidden to match isOpened being false; On and Off act only when that flag changes.
        var node = Hidden(ui, "baccarat_StadiumScoreBoard");
        node.AddBehaviour(new Panel { Depth = depth });
        Shape(node, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0x90), radius: 0f, depth: 0);
        node.AddBehaviour(new TouchArea { Size = new Vector2(1280f, 720f) });
        Shape(node, "frame", new Vector2(1180f, 560f), RoadBoardKit.Plate, TitleLook.Gold, radius: 18f, depth: 1).RimWidth = 3f;
        var board = node.AddBehaviour<baccarat_StadiumScoreBoard>();
        board.roomIDLabel = Words(node, "roomIDLabel", "", 26, TitleLook.LogoInk, x: -560f, y: 245f, pivot: LeftPivot, depth: 4);
        Words(node, "caption", "점수판", 24, TitleLook.Gold, y: 245f, depth: 4);

        const float cell = baccarat_StadiumScoreBoard.Cell, small = baccarat_StadiumScoreBoard.DerivedCell;
        // The dot origin is zero because the board's formulas already put column 1, row 1 at (0,
        // 0).
        board.tfSixMaePos = RoadBoardKit.Viewport(node, "tfSixMaePos", new Vector2(-545f, 196f), cell, 12, 6, Vector2.Zero, depth + 1);
        board.tfOneMaePos = RoadBoardKit.Viewport(node, "tfOneMaePos", new Vector2(-185f, 196f), cell, 25, 6, Vector2.Zero, depth + 1);
        board.tfOneGunMaePos = RoadBoardKit.Viewport(node, "tfOneGunMaePos", new Vector2(-552f, 0f), small, 28, 6, Vector2.Zero, depth + 1);
        board.tfTwoGunMaePos = RoadBoardKit.Viewport(node, "tfTwoGunMaePos", new Vector2(-184f, 0f), small, 28, 6, Vector2.Zero, depth + 1);
        board.tfThreeGunMaePos = RoadBoardKit.Viewport(node, "tfThreeGunMaePos", new Vector2(184f, 0f), small, 28, 6, Vector2.Zero, depth + 1);

        board.bankerCountLabel = RoadBoardKit.Counter(node, "banker", "Ingame_banker_icon", "뱅커", -550f, -110f, 18, 4);
        board.playerCountLabel = RoadBoardKit.Counter(node, "player", "Ingame_player_icon", "플레이어", -550f, -142f, 18, 4);
        board.tieCountLabel = RoadBoardKit.Counter(node, "tie", "Ingame_tie_icon", "타이", -550f, -174f, 18, 4);
        board.bPairCountLabel = RoadBoardKit.Counter(node, "bpair", "Ingame_bpair_icon3", "뱅커 페어", -250f, -110f, 18, 4);
        board.pPairCountLabel = RoadBoardKit.Counter(node, "ppair", "Ingame_ppair_icon3", "플레이어 페어", -250f, -142f, 18, 4);
        board.super6CountLabel = RoadBoardKit.Counter(node, "super6", "6_icon", "슈퍼 6", -250f, -174f, 18, 4);
        // The label's parent holds mark, caption and value, so hiding it removes the whole
        // counter.
        board.super6Obj = board.super6CountLabel.Node.Parent;
        var (group, sprites) = RoadBoardKit.FourGun(node, 180f, -140f, 4);
        (board.tfFourGunMaePos, board.spriteFourGun) = (group, sprites);

        // The node is kept because the board looks up both its Button and its TouchArea; OpenFor
        // sets the press action.
        board.objBtnJoinOn = RoadBoardKit.Button(node, "objBtnJoinOn", "입장", 440f, -140f, 160f, 48f, 4).Node;
        RoadBoardKit.Button(node, "close", "✕", 555f, 245f, 52f, 48f, 4).OnClick.Add(board.OnClickCloseScoreBoard);
        return board;
    }
}

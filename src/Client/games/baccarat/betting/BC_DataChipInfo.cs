using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>A chip on the board: whose, on which area, how much, where it lands in its stack, and where it ends the round.</summary>
public sealed class BC_DataChipInfo : Behaviour
{
    public Sprite? sprite;
    public Label? label;
    public Node? effectObj;
    public long userSeq;
    public int slotIndex;
    public long money;
    public eBaccaratBet bet;
    public System.Numerics.Vector2 target;
    public int endPosIndex = -1;
}

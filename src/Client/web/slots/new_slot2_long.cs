namespace Client.Web;

/// <summary>The long tile: the game's own animated art, ready from its creation.</summary>
public sealed class new_slot2_long : SlotTile
{
    public new_slot2_long() => rdy = true;
}

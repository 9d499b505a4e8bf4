namespace Client.Web;

/// <summary>The short tile: a downloaded picture over the template's art.</summary>
public sealed class new_slot2 : SlotTile
{
    protected override void SetUp() => LoadPicture();
}

/*
 * Checks the three-dimensional room of the hold'em table: which table, skin, card backs and chairs
 * it shows for the game and its size. Tests set the room size, game or card back on the rig's
 * game, call the matching room method and compare materials by reference. The remaining tests
 * check the fixed contents of the room, the layers of its objects for the table camera, and the
 * button state component, which is built by hand.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemRoomTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private CCFObj_E_TexasHoldem Room => rig.Environment;

    /// <summary>
    /// Two seats use the six-seat table and its skin, so nine is the only size here that brings up
    /// the larger one.
    /// </summary>
    [Theory]
    [InlineData(false, 6, "Table_6", MeterialChange.eGameType.Holdom_player_6)]
    [InlineData(false, 9, "Table_9", MeterialChange.eGameType.Holdom_player_9)]
    [InlineData(true, 6, "Table_6", MeterialChange.eGameType.Omaha_player_6)]
    [InlineData(true, 9, "Table_9", MeterialChange.eGameType.Omaha_player_9)]
    [InlineData(false, 2, "Table_6", MeterialChange.eGameType.Holdom_player_6)]
    public void The_table_of_the_room_size_shows_in_the_skin_of_its_game_and_size(bool omaha, int seats, string table, MeterialChange.eGameType skin)
    {
        rig.Game.IsOmaha = omaha;
        rig.Game.m_iMaxMember = seats;

        Room.SetChangeTable();

        var shown = Room.curTableObject!;
        Assert.Equal(table, shown.Node.Name);
        Assert.True(shown.Node.ActiveSelf);
        var other = shown == Room.TabelMR ? Room.TabelMR_6! : Room.TabelMR!;
        Assert.False(other.Node.ActiveSelf);
        var skins = shown.Node.GetBehaviour<MeterialChange>()!;
        // Single also requires that the skin list holds exactly one entry for the type; a missing
        // or doubled entry throws.
        Assert.Same(skins.gameTypeList.Single(entry => entry.eType == skin).mat, shown.Material);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Init_shows_the_nine_seat_table_in_the_felt_of_the_game(bool omaha)
    {
        rig.Game.IsOmaha = omaha;
        // The wrong table is put on show first, so Init has to swap both. It leaves curTableObject
        // null, and SetChangeTable is what sets it.
        Room.TabelMR!.Node.SetActive(false);
        Room.TabelMR_6!.Node.SetActive(true);

        Room.Init();

        Assert.Same(omaha ? Room.OmahaMat : Room.TexasMat, Room.TabelMR.Material);
        Assert.True(Room.TabelMR.Node.ActiveSelf);
        Assert.False(Room.TabelMR_6.Node.ActiveSelf);
        Assert.Null(Room.curTableObject);
    }

    /// <summary>
    /// The suffix of the back's name selects the material entry; the plain name and an unknown
    /// suffix both take entry 0.
    /// </summary>
    [Theory]
    [InlineData("card_back_c", 3)]
    [InlineData("card_back_g", 2)]
    [InlineData("card_back_b", 1)]
    [InlineData("card_back", 0)]
    [InlineData("card_back_x", 0)]
    public void Burn_cards_and_the_dealers_card_take_the_back_of_the_deck(string back, int entry)
    {
        rig.Game.CardBackSpriteName = back;

        Room.ChangeMat_BurnCard();

        Assert.Equal(4, Room.matBurnCards.Length);
        Assert.Equal(3, Room.dealerBurnCards.Length);
        var expected = Room.matBurnCards[entry];
        Assert.All(Room.dealerBurnCards, card => Assert.Same(expected, card.GetBehaviour<MeshRenderer>()!.Material));
        // The renderer of the dealer's card sits on its first child, not on the card node, so that
        // child must stay first.
        Assert.Same(expected, rig.Dealer.tfDealerCard!.GetChild(0).GetBehaviour<MeshRenderer>()!.Material);
    }

    [Fact]
    public void A_back_the_material_array_lacks_falls_back_to_the_default_design()
    {
        // Entries run from 0 to 2 here, while "card_back_c" asks for entry 3. The lookup has to
        // check the length and fall back to entry 0 instead of throwing.
        var three = new Material?[] { new("default"), new("blue"), new("gold") };
        Room.matBurnCards = three;
        rig.Game.CardBackSpriteName = "card_back_c";

        Room.ChangeMat_BurnCard();

        Assert.All(Room.dealerBurnCards, card => Assert.Same(three[0], card.GetBehaviour<MeshRenderer>()!.Material));
    }

    /// <summary>Room size, slot and the wanted state: which chair set shows, and the chairs of that set that change.</summary>
    [Theory]
    [InlineData(9, 3, false, true, false)]
    [InlineData(9, 3, true, true, false)]
    [InlineData(6, 2, false, false, false)]
    [InlineData(2, 1, false, false, false)]
    public void Chairs_follow_the_room_size_and_the_renewed_layout(int seats, int slot, bool active, bool nineShown, bool sixShown)
    {
        rig.Game.m_iMaxMember = seats;
        foreach (var chair in Room.tfChairs.Concat(Room.tfChairs6))
        {
            // Chairs start in the opposite state, so the one that SetActiveChair touches stands
            // out. With 9 seats, slot 3 and false, all chairs begin on and only the fourth of the
            // nine goes off.
            chair.SetActive(!active);
        }

        Room.SetActiveChair(slot, active);

        Assert.Equal(nineShown, Room.tfChairs[0].Parent!.ActiveSelf);
        // The parent of the six chairs stays hidden even in a six-seat room, although the chair in
        // that set still takes its state.
        Assert.Equal(sixShown, Room.tfChairs6[0].Parent!.ActiveSelf);
        // A two-seat room has no chair set, so the empty list makes the loop expect each chair
        // unchanged.
        var changed = seats switch { 9 => Room.tfChairs, 6 => Room.tfChairs6, _ => [] };
        foreach (var chair in Room.tfChairs.Concat(Room.tfChairs6))
        {
            bool isTheChair = changed.Count > slot && chair == changed[slot];
            Assert.Equal(isTheChair ? active : !active, chair.ActiveSelf);
        }
    }

    [Fact]
    public void The_room_holds_nine_and_six_chairs_a_dealers_chair_and_its_anchors()
    {
        Assert.Equal(9, Room.tfChairs.Count);
        Assert.Equal(6, Room.tfChairs6.Count);
        // The chairs of a set share one parent, because the whole set is shown or hidden through
        // that node.
        Assert.Single(Room.tfChairs.Select(c => c.Parent).Distinct());
        Assert.Single(Room.tfChairs6.Select(c => c.Parent).Distinct());
        Assert.NotNull(Room.tfDealerChair);
        Assert.Equal(9, Room.Tf_levelIconPosList.Count);
        Assert.NotNull(Room.Tf_MinMaxLabelPos);
        Assert.NotNull(Room.TfPotMoneyChipPos);
        Assert.NotNull(Room.CameraRoot);
    }

    /// <summary>
    /// The camera decides by layer what it holds still. Moving one of these objects to another
    /// layer would change how it is drawn, while the burn cards must stay off such layers.
    /// </summary>
    [Fact]
    public void The_tables_chairs_and_floor_stand_on_the_layer_the_table_camera_keeps_still()
    {
        var camera = rig.Scene.System.GameSystem!.MainCamera!;
        var still = new[] { Room.TabelMR!.Node, Room.TabelMR_6!.Node, Room.tfChairs[0], Room.tfChairs6[0], Room.tfDealerChair!, Room.Node.FindChild("Floor")! };

        Assert.All(still, node => Assert.True(camera.HoldsStill(node.Layer), node.Name));
        Assert.All(Room.dealerBurnCards, card => Assert.False(camera.HoldsStill(card.Layer)));
    }

    [Fact]
    public void A_button_state_applies_its_colours_once_and_only_when_it_changes()
    {
        var node = new Platform.Core.Node("button");
        rig.World.Add(node);
        var image = node.AddBehaviour(new Platform.UI.Sprites.Sprite());
        var collider = node.AddBehaviour(new BoxCollider());
        var button = node.AddBehaviour(new CCFButtonCtr { buttonImage = image, boxCollider = collider });

        button.ButtonState = EButtonState.Disable;
        Assert.Equal(new Color4(0.29f, 0.29f, 0.29f, 1f), image.Color);
        Assert.False(collider.Enabled);

        // A marker colour: if assigning Disable again applied the state once more, the image would
        // turn grey.
        image.Color = Color4.White;
        button.ButtonState = EButtonState.Disable;
        Assert.Equal(Color4.White, image.Color);

        button.ButtonState = EButtonState.Enable;
        Assert.Equal(new Color4(1f, 1f, 1f, 1f), image.Color);
        Assert.True(collider.Enabled);

        // None is stored as a state but leaves the collider as Enable set it.
        button.ButtonState = EButtonState.None;
        Assert.Equal(EButtonState.None, button.ButtonState);
        Assert.True(collider.Enabled);
    }
}

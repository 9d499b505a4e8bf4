using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's 3D room: the hold'em room's six- and nine-seat tables, felts, rails, floor, lights and
/// chair sets (its burn cards and peel view left out), and the female dealer behind the far rail with the hold'em
/// dealer's animator and idle driver and the card in his hand.
/// </summary>
public static class TournamentWorldTemplate
{
    public const string RootName = "HTWorldObject";

    private static readonly Color4 Skin = Color4.FromBytes(232, 190, 160);
    private static readonly Color4 Waistcoat = Color4.FromBytes(110, 20, 30);

    public static HTWorldObject_Manager Build(Node parent)
    {
        var room = HoldemRoomTemplate.Build(new CCFObj_E_TexasHoldem());
        room.Name = RootName;
        room.SetParent(parent, worldPositionStays: false);
        var environment = room.GetBehaviour<CCFObj_E_TexasHoldem>()!;
        foreach (var burn in environment.dealerBurnCards) burn.SetActive(false);
        environment.cardOpenTh?.Node.SetActive(false);

        var manager = room.AddBehaviour(new HTWorldObject_Manager
        {
            tableObj_6 = environment.TabelMR_6?.Node,
            tableObj_9 = environment.TabelMR?.Node,
        });
        var chairs = room.AddBehaviour(new Object3D_ChairMgr());
        chairs.charList_6 = ChairList(environment.tfChairs6, SixChairOfSlot, environment.tfDealerChair);
        chairs.charList_9 = ChairList(environment.tfChairs, NineChairOfSlot, environment.tfDealerChair);
        manager.chairMgr = chairs;
        manager.dealerObj = Dealer(room);
        return manager;
    }

    // The hold'em room's chair of each tournament slot: the tournament's slots run round the table from the local
    // player's (3 of six, 4 of nine, at the near middle) through the left side, the far side and the right side.
    private static readonly int[] NineChairOfSlot = [5, 6, 7, 8, 4, 0, 1, 2, 3];
    private static readonly int[] SixChairOfSlot = [3, 4, 5, 2, 0, 1];

    private static Object3D_ChairList ChairList(List<Node> chairs, int[] chairOfSlot, Node? dealerChair)
    {
        var set = chairs[0].Parent!;
        return set.AddBehaviour(new Object3D_ChairList { playerChair = [.. chairOfSlot.Select(i => chairs[i])], dealerChair = dealerChair });
    }

    private static Object3D_Dealer Dealer(Node room)
    {
        var root = new Node("Object3D_Dealer", room);
        var dealer = new Object3D_Dealer();
        var model = new Node("dealer_female", root);
        model.Transform.LocalPosition = new Vector3(0f, -0.5f, -1.05f);
        model.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Dealer(1.2f), new Material("dealer_coat") { Color = Waistcoat }, new Material("dealer_skin") { Color = Skin }));
        dealer.dealerObject = model;
        dealer.animator = model.AddBehaviour(DealerTemplate.Animator(female: true));
        model.AddBehaviour(new DealerPose { animator = dealer.animator });
        model.AddBehaviour(new CCFObj_Deal_IdleAni
        {
            strAnimations = [.. Object3D_Dealer.IdleCodes.Select(dealer.IdleState)],
            waitingTime = DealerTemplate.IdleWaitingTime,
        });

        var card = new Node("DealerCard", root);
        card.Transform.LocalPosition = new Vector3(-0.42f, 0.004f, -0.5f);
        card.Transform.LocalEulerAngles = new Vector3(0f, 190f, 0f);
        card.Transform.LocalScale = new Vector3(0.6f);
        card.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), null, null));
        card.SetActive(false);
        dealer.dealerCard = card;
        root.AddBehaviour(dealer);
        return dealer;
    }
}

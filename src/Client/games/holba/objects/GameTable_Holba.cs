using Client.Games.Holdem;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holba;

/// <summary>
/// The table environment: the camera root the controller poses the table camera under, the closed card-open view,
/// the screen widgets' anchors, and the burn cards beside the dealer, whose material follows the player's card back.
/// The meshes and materials are the hold'em framework's room's; the scene hands them over.
/// </summary>
public sealed class GameTable_Holba : CCFObjectEnv
{
    public Node? mainCameraTrans;
    public Node? tfDealerChair;
    public Node?[] dealerBurnCards = new Node?[3];

    /// <summary>Burn-card material per card back: 0 plain, 1 "card_back_b", 2 "card_back_g", 3 "card_back_c".</summary>
    public Material?[] matBurnCards = new Material?[3];

    public CCFCardOpenHoldem? cardOpenTh;
    public Node? Tf_MinMaxLabelPos;
    public List<Node> Tf_levelIconPosList = [];
    public Node? tfPotMoneyChipPos;
    public MeshRenderer? TabelMR_6;
    public Material? TexasMat;

    public Node? CameraRoot => mainCameraTrans;

    public Node? TfPotMoneyChipPos => tfPotMoneyChipPos;

    /// <summary>The table top in its felt and the burn cards in the back of the player's deck.</summary>
    public override void Init()
    {
        base.Init();
        TabelMR_6?.Material = TexasMat;
        ChangeMat_BurnCard(GameManagerHolba.Instance?.CardBackSpriteName);
    }

    /// <summary>The burn cards take the material of <paramref name="cardBack"/>; a back the materials lack takes the plain one.</summary>
    public void ChangeMat_BurnCard(string? cardBack)
    {
        int index = BurnCardIndex(cardBack);
        var material = index < matBurnCards.Length ? matBurnCards[index] : matBurnCards.FirstOrDefault();
        foreach (var card in dealerBurnCards)
        {
            card?.GetBehaviour<MeshRenderer>()?.Material = material;
        }
    }

    /// <summary>The material index of a card back: 1 "card_back_b", 2 "card_back_g", 3 "card_back_c", 0 for any other.</summary>
    public static int BurnCardIndex(string? cardBack) => cardBack switch
    {
        "card_back_b" => 1,
        "card_back_g" => 2,
        "card_back_c" => 3,
        _ => 0,
    };
}

using Client.Framework;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The 3D room of the hold'em table: the nine- and six-seat tables with their felts and skins, the chairs by
/// display slot, the dealer's chair and burn cards, the camera root and the anchors the HUD keeps its widgets
/// over. Every reference comes with the object template.
/// </summary>
public class CCFObj_E_TexasHoldem : CCFObjectEnv
{
    /// <summary>Burn-card material per card-back design: default, "card_back_b", "card_back_g", "card_back_c".</summary>
    public const int BurnCardDesigns = 4;

    public IHoldemGameBehaviour? gameBehaviour;

    public Node? mainCameraTrans;

    /// <summary>The nine chairs of the nine-seat table by display slot, under one parent.</summary>
    public List<Node> tfChairs = [];

    /// <summary>The six chairs of the six-seat table by display slot, under one parent.</summary>
    public List<Node> tfChairs6 = [];

    public Node? tfDealerChair;

    public Node[] dealerBurnCards = new Node[3];

    public Material?[] matBurnCards = new Material?[3];

    public Node? Tf_MinMaxLabelPos;

    public List<Node> Tf_levelIconPosList = [];

    public Node? tfPotMoneyChipPos;

    /// <summary>The card peel view over my hole cards.</summary>
    public CCFCardOpenHoldem? cardOpenTh;

    public MeshRenderer? TabelMR;

    public MeshRenderer? TabelMR_6;

    public MeshRenderer? curTableObject;

    public Material? TexasMat;

    public Material? OmahaMat;

    public Node? CameraRoot => mainCameraTrans;

    public Node? TfPotMoneyChipPos => tfPotMoneyChipPos;

    /// <summary>The game's felt on the nine-seat table, shown unless the renewed layout is on; the six-seat table hidden; the burn cards' back.</summary>
    public override void Init()
    {
        gameBehaviour = CCFS.Game_B_Holdem;
        TabelMR?.Material = gameBehaviour?.IsOmaha == true ? OmahaMat : TexasMat;
        TabelMR?.Node.SetActive(!ProjectManager.Instance.RenewalHoldemFlag);
        TabelMR_6?.Node.SetActive(false);
        ChangeMat_BurnCard();
    }

    /// <summary>The burn cards and the dealer's card take the material of the game's card back; an entry the array lacks falls back to the default design.</summary>
    public void ChangeMat_BurnCard()
    {
        int index = gameBehaviour?.CardBackSpriteName switch
        {
            "card_back_c" => 3,
            "card_back_g" => 2,
            "card_back_b" => 1,
            _ => 0,
        };
        if (index >= matBurnCards.Length)
        {
            index = 0;
        }

        var material = matBurnCards.Length > 0 ? matBurnCards[index] : null;
        foreach (var card in dealerBurnCards)
        {
            card?.GetBehaviour<MeshRenderer>()?.Material = material;
        }

        if (gameBehaviour?.dealer?.tfDealerCard is { ChildCount: > 0 } dealerCard)
        {
            dealerCard.GetChild(0).GetBehaviour<MeshRenderer>()?.Material = material;
        }
    }

    /// <summary>Shows the table of the room's size in the skin of its game and size.</summary>
    public void SetChangeTable()
    {
        TabelMR?.Node.SetActive(false);
        TabelMR_6?.Node.SetActive(false);
        curTableObject = gameBehaviour?.m_iMaxMember == 9 ? TabelMR : TabelMR_6;
        if (curTableObject is null)
        {
            return;
        }

        if (curTableObject.Node.GetBehaviour<MeterialChange>() is { } skins && gameBehaviour is { } game)
        {
            skins.SetChangeMat((MeterialChange.eGameType)game.GetGameType());
        }

        curTableObject.Node.SetActive(true);
    }

    /// <summary>
    /// Shows the chair set of the room's size, then shows or hides the chair of display slot
    /// <paramref name="iSlot"/> in a room of 9 or 6; rooms of other sizes change no single chair.
    /// </summary>
    public void SetActiveChair(int iSlot, bool isActive)
    {
        int seats = gameBehaviour?.m_iMaxMember ?? 0;
        ParentOf(tfChairs)?.SetActive(seats == 9);
        ParentOf(tfChairs6)?.SetActive(seats != 9 && ProjectManager.Instance.RenewalHoldemFlag);
        var chairs = seats switch
        {
            9 => tfChairs,
            6 => tfChairs6,
            _ => null,
        };
        if (chairs is not null && iSlot >= 0 && iSlot < chairs.Count)
        {
            chairs[iSlot].SetActive(isActive);
        }
    }

    public override void Remove()
    {
    }

    private static Node? ParentOf(List<Node> chairs) => chairs.Count > 0 ? chairs[0].Parent : null;
}

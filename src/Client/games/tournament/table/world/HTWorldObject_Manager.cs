using System.Collections.Concurrent;
using Platform.Artwork.Tables;
using Platform.Core;
using Platform.Routines;
using Platform.ThreeD;

namespace Client.Games.Tournament.Table;

/// <summary>The tournament table's 3D objects: the table of the room's size, its chair set and the dealer.</summary>
public sealed class HTWorldObject_Manager : Behaviour
{
    // Each background's cloth is painted once and shared by both tables and every later scene.
    private static readonly ConcurrentDictionary<FeltStyle, Lazy<Platform.ThreeD.PixelImage>> Cloths = new();

    public Node? tableObj_6;
    public Node? tableObj_9;
    public Object3D_Dealer? dealerObj;
    public Object3D_ChairMgr? chairMgr;
    public bool bPlayer_6;
    public eDealerAnimType DealerAnimType = eDealerAnimType.NONE;

    /// <summary>Shows the table and chair set of the room's size and the dealer.</summary>
    public void Init(bool sixSeats)
    {
        tableObj_6?.SetActive(sixSeats);
        tableObj_9?.SetActive(!sixSeats);
        dealerObj?.Node.SetActive(true);
        bPlayer_6 = sixSeats;
        chairMgr?.SetRoomChair(sixSeats);
        chairMgr?.Init();
    }

    /// <summary>
    /// The felt of both tables takes the cloth of the named table background: the 3D room is what the player sees
    /// behind the table, so a background change (the gold room's, the final table's) shows on the cloth itself.
    /// A name the art paints no table for leaves the felt as it is.
    /// </summary>
    public void SetTableFelt(string background)
    {
        if (FeltFamily.StyleOf(background) is not { } style)
        {
            return;
        }

        var cloth = Cloths.GetOrAdd(style, s => new Lazy<Platform.ThreeD.PixelImage>(() => TableTextures.Felt(s.Felt))).Value;
        foreach (var table in (Node?[])[tableObj_6, tableObj_9])
        {
            if (table?.GetBehaviour<MeshRenderer>() is { Materials.Length: > 0 } renderer)
            {
                renderer.Material = new Material("felt_" + background, cloth);
            }
        }
    }

    public void SetDealerCard(bool visible) => dealerObj?.dealerCard?.SetActive(visible);

    public IEnumerator<Wait> HideDealerCard(float seconds, bool visible)
    {
        yield return Wait.ForSeconds(seconds);
        SetDealerCard(visible);
    }

    public IEnumerator<Wait> DealerIdleIE(float endPoint)
    {
        if (dealerObj is { } dealer)
        {
            yield return Wait.For(dealer.StartRoutine(dealer.SetRandomAnimation_Idle(endPoint)));
        }
    }

    public IEnumerator<Wait> DealerThrowCardIE(int startIndex, int level, float endPoint)
    {
        if (dealerObj is { } dealer)
        {
            yield return Wait.For(dealer.StartRoutine(dealer.SetPlayAnimation(startIndex, level, endPoint)));
        }
    }

    public IEnumerator<Wait> DealerThrowCard_ForceIE(int startIndex, int level, float endPoint)
    {
        if (dealerObj is { } dealer)
        {
            yield return Wait.For(dealer.StartRoutine(dealer.SetPlayAnimation_Force(startIndex, level, endPoint)));
        }
    }
}

using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>The tournament table's 3D objects: the table of the room's size, its chair set and the dealer.</summary>
public sealed class HTWorldObject_Manager : Behaviour
{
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

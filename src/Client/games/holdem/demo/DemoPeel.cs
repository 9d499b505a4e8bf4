using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The card peel view in the demo, over my two kings once they are dealt: opened, dragged part way up, held a moment
/// with the corners lifted over the fronts and let go (the cards fall back), then dragged to the end (the view closes and my cards turn up). The pointer's height is
/// scripted; the demo holds my seat's player object for the view while it is open.
/// </summary>
public sealed class DemoPeel(DemoTable table)
{
    private const float StartHeight = 150f;
    private const float DragSeconds = 0.6f;
    private const float HoldSeconds = 1f;

    private float height = StartHeight;
    private CCFObj_PlayerHoldem? me;

    private DemoGameBehaviour Game => table.Behaviour!;

    private CCFCardOpenHoldem? View => table.Environment?.cardOpenTh;

    public void Open()
    {
        if (View is not { } view)
        {
            return;
        }

        me = new Node("PeelPlayer").AddBehaviour(new CCFObj_PlayerHoldem());
        me.cardInfo = new Node("Cards", me.Node).AddBehaviour(new CCFPlayerCardInfo());
        me.cardInfo.objCardList.AddRange(table.Hand.MyHoleCards);
        me.playerCards = [CardTH.From(new CCard(eCardRank.King, eCardSuits.Diamon)), CardTH.From(new CCard(eCardRank.King, eCardSuits.Club))];
        Game.myPlayer = me;
        Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        view.pointerHeight = () => height;
        table.Hand.ShowOthersCards(false);
        Game.StartRoutine(view.StartCardOpen());
    }

    /// <summary>A press and an upward drag of <paramref name="share"/> of a whole peel, held and let go at the top when <paramref name="release"/>.</summary>
    public IEnumerator<Wait> Drag(float share, bool release)
    {
        if (View is not { } view)
        {
            yield break;
        }

        height = StartHeight;
        view.OnPress();
        view.OnDragStart();
        for (float elapsed = 0f; elapsed < DragSeconds; elapsed += Game.World.Time.DeltaTime)
        {
            height = StartHeight + share * view.endDrag * elapsed / DragSeconds;
            yield return Wait.NextFrame;
        }

        height = StartHeight + share * view.endDrag;
        yield return Wait.NextFrame;
        if (release)
        {
            yield return Wait.ForSeconds(HoldSeconds);
            view.OnDragEnd();
        }
    }

    public void Close()
    {
        View?.pointerHeight = null;
        table.Hand.ShowOthersCards(true);
        Game.myPlayer = null;
        me?.Node.Destroy();
        me = null;
    }
}

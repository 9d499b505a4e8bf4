using Client.Net.Game;
using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Baccarat;

// The squeeze's relay and its two reveals.
public sealed partial class BaccaratMgr
{
    /// <summary>The reveal after my squeeze: the open is reported once the flat card has shown its face.</summary>
    public const double SqueezeRevealHold = 0.5;

    /// <summary>A change the squeezer's client relayed, for the watchers' panel.</summary>
    public void Recv_SqueezeInfo(int x, int y, int rotate, bool complete) => squeezeMgr?.UpdateSqueeze(x, y, rotate, complete);

    /// <summary>My card is open: the panel I peeled it on turns it to its face, and then the server hears that the squeeze is done.</summary>
    public void SetSqueezeOpen()
    {
        isSqueezeTweenTime = true;
        var sequence = World.Tweens().Sequence();
        if (squeezeMgr?.flatPanel is { Node.ActiveInHierarchy: true } flat)
        {
            sequence.Then(flat.SqueezeCardTweenOpen());
        }
        else if (squeezeMgr?.squeezePanel?.target2d is { } card)
        {
            sequence.Then(card.SqueezeCardTweenOpen());
        }

        sequence.Wait(SqueezeRevealHold).Then(() =>
        {
            isSqueezeTweenTime = false;
            Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_SQUEZEE_REQ { x = 0, y = 0, z = -1, m_bCompleteOpen = true }, false);
        });
    }

    /// <summary>The squeezer opened the card: the watchers' flat card turns to its face, on whichever panel shows it.</summary>
    public void SetOpenSqueezeWaitCard()
    {
        if (squeezeMgr?.flatWaitPanel is { Node.ActiveInHierarchy: true } flat)
        {
            flat.SqueezeCardTweenOpen();
        }
        else
        {
            squeezeMgr?.squeezeWaitPanel?.SqueezeCardTweenOpen();
        }
    }
}

using Client.Framework;
using Common.Protocol;
using Platform.Core;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeeze panels over the felt. Watchers see the squeezer's card in the wait panel until the next opening step
/// closes it; the squeezer's own panel with its bendable card is not drawn yet, so a squeeze of mine shows the wait
/// panel under my own name.
/// </summary>
public sealed class BC_SqueezeMgr : Behaviour
{
    /// <summary>The relayed change that turns the card rather than bending it.</summary>
    public const int WaitPanelRotateIndex = 10;

    /// <summary>The bend channels a relayed change may name.</summary>
    public const int BendChannels = 8;

    public BC_SqueezeWaitPanel? squeezeWaitPanel;
    public Node? dimBG;
    public bool showSqueeze, showSqueezeWait;

    /// <summary>My own squeeze: the card shown in the wait panel under my name until its opening step closes it.</summary>
    public void SetSqueezePanel(string myName, string back, CCard card)
    {
        bool waiting = showSqueezeWait;
        ShowSqueezeWaitPanel(myName, back, card);
        (showSqueeze, showSqueezeWait) = (true, waiting);
    }

    /// <summary>The watchers' panel for the squeezer's card, face down.</summary>
    public void ShowSqueezeWaitPanel(string nickname, string back, CCard card)
    {
        if (squeezeWaitPanel is null)
        {
            return;
        }

        squeezeWaitPanel.Node.SetActive(true);
        showSqueezeWait = true;
        dimBG?.SetActive(true);
        squeezeWaitPanel.SetInfo(nickname, back, Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank));
    }

    /// <summary>A change the squeezer's client relayed: a bend or turn is the 3D card's; the open reveals the face.</summary>
    public void UpdateSqueeze(int x, int y, int z, bool complete)
    {
        if (complete)
        {
            squeezeWaitPanel?.Reveal();
            return;
        }

        // A channel the card does not have would index past its bends: the record is dropped.
        if (x is < 0 or >= BendChannels && x != WaitPanelRotateIndex)
        {
            Debug.LogWarning($"baccarat: a relayed squeeze change on channel {x} dropped (y {y}, z {z})");
        }
    }

    /// <summary>Closes the open panel, mine first; whether one was open.</summary>
    public bool DisableSqueeze()
    {
        if (!showSqueeze && !showSqueezeWait)
        {
            return false;
        }

        if (showSqueeze)
        {
            showSqueeze = false;
        }
        else
        {
            showSqueezeWait = false;
        }

        if (!showSqueeze && !showSqueezeWait)
        {
            squeezeWaitPanel?.Node.SetActive(false);
            dimBG?.SetActive(false);
        }

        return true;
    }

    /// <summary>Hides the open panel but keeps its flag, so a later close still finds it open.</summary>
    public void DisableSqueeze_ResetAppFocus()
    {
        squeezeWaitPanel?.Node.SetActive(false);
        dimBG?.SetActive(false);
    }

    /// <summary>Back from a short absence: a panel whose squeeze ended meanwhile goes; one still under way stays.</summary>
    public void ResetAppFocus(float curTime, bool squeezeUnderWay)
    {
        if (!squeezeUnderWay && (showSqueeze || showSqueezeWait))
        {
            DisableSqueeze_ResetAppFocus();
        }
    }
}

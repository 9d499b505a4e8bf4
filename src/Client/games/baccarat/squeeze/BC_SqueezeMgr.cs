using System.Numerics;
using Client.Framework;
using Client.Net;
using Common.Util;
using Platform.Core;

namespace Client.Games.Baccarat;

/// <summary>
/// Which squeeze panel is over the felt: my own 3D squeeze when the server names me, else the watchers' mirror of
/// the squeezer's card. The server's next opening step closes it; a short absence keeps it only while the squeeze
/// still runs.
/// </summary>
public sealed class BC_SqueezeMgr : Behaviour
{
    /// <summary>Where each panel's 3D card lies under its holder.</summary>
    public static readonly Vector3 SqueezeCardPlace = new(0.0001f, -0.499f, -8.01f);
    public static readonly Vector3 WaitCardPlace = new(0f, 0.168f, -8.05f);

    public BC_3DCardPanel? squeezePanel;
    public BC_SqueezeWait_3DPanel? squeezeWaitPanel;
    public Node? target_3d_under_obj;
    public Node? dimBG;
    public bool showSqueeze, showSqueezeWait;

    /// <summary>The flat squeeze's two panels: no table step opens them, only their own operations.</summary>
    public BC_SqueezeCardPanel? flatPanel;
    public BC_SqueezeWaitPanel? flatWaitPanel;

    /// <summary>My squeeze of a card: <paramref name="curTime"/> seconds left to open it.</summary>
    public void SetSqueezePanel(string back, eCardSuits suit, eCardRank rank, float curTime)
    {
        if (squeezePanel is null)
        {
            return;
        }

        string face = Utility.GetCardSpriteName(suit, rank);
        squeezePanel.SetCardInfo(back, face, Deck, (int)suit, (int)rank - 1, curTime);
        squeezePanel.target3d?.Node.Transform.LocalPosition = SqueezeCardPlace;
        dimBG?.SetActive(true);
        showSqueeze = true;
        if (BaccaratMgr.Instance?.uiMgr?.scoreHistory is { isScorePopupOpen: true } strip)
        {
            strip.CloseScorePopup();
        }
    }

    /// <summary>The watchers' mirror of <paramref name="nickname"/>'s squeeze.</summary>
    public void ShowSqueezeWaitPanel(string nickname, string back, eCardSuits suit, eCardRank rank)
    {
        if (squeezeWaitPanel is null)
        {
            return;
        }

        squeezeWaitPanel.Node.SetActive(true);
        showSqueezeWait = true;
        dimBG?.SetActive(true);
        squeezeWaitPanel.SetInfo(nickname, back, Utility.GetCardSpriteName(suit, rank), Deck, (int)suit, (int)rank - 1);
        squeezeWaitPanel.target3d?.Node.Transform.LocalPosition = WaitCardPlace;
    }

    /// <summary>
    /// A change the squeezer relayed. It comes from another player's client through the server, so a channel the
    /// card has not (anything but 0..7 and the turn) is dropped before it can name a bend that does not exist.
    /// </summary>
    public void UpdateSqueeze(int x, int y, int z, bool complete)
    {
        // The flat card's steps carry its angle and pull, not a channel: while its panel shows, they are its own.
        if (flatWaitPanel is { Node.ActiveInHierarchy: true } flat)
        {
            flat.UpdateSqueeze(x, y, z, complete);
            return;
        }

        if (!complete && x is < 0 or >= BC_SqueezeCard3D.ChannelCount && x != BC_SqueezeWait_3DPanel.WaitPanelRotateIndex)
        {
            Debug.LogWarning($"baccarat: a relayed squeeze change on channel {x} dropped (y {y}, z {z})");
            return;
        }

        squeezeWaitPanel?.UpdateSqueeze(x, y, z, complete);
    }

    /// <summary>Closes the open panel, mine first; whether one was open.</summary>
    public bool DisableSqueeze()
    {
        HideFlat();
        if (showSqueeze)
        {
            HideMine();
            showSqueeze = false;
            return true;
        }

        if (showSqueezeWait)
        {
            HideWaiting();
            showSqueezeWait = false;
            return true;
        }

        return false;
    }

    /// <summary>Hides the open panel but keeps its flag, so the next close still finds it open.</summary>
    public void DisableSqueeze_ResetAppFocus()
    {
        HideFlat();
        if (showSqueeze)
        {
            HideMine();
        }
        else if (showSqueezeWait)
        {
            HideWaiting();
        }
    }

    /// <summary>Back from a short absence: my gauge goes on from the server's time; a squeeze that ended meanwhile goes.</summary>
    public void ResetAppFocus(float curTime, bool squeezeUnderWay)
    {
        if (showSqueeze)
        {
            if (squeezeUnderWay)
            {
                squeezePanel?.curTime = curTime;
            }
            else
            {
                DisableSqueeze_ResetAppFocus();
            }
        }
        else if (showSqueezeWait && !squeezeUnderWay)
        {
            DisableSqueeze_ResetAppFocus();
        }
    }

    private static int Deck => LobbyTcpManager.Instance?.userInfo?.m_iCardDeck ?? 0;

    /// <summary>Whatever the flat panels show goes with the squeeze they were opened for.</summary>
    private void HideFlat()
    {
        flatPanel?.Node.SetActive(false);
        flatWaitPanel?.Node.SetActive(false);
    }

    private void HideMine()
    {
        squeezePanel?.target3d?.Node.SetActive(false);
        squeezePanel?.Node.SetActive(false);
        dimBG?.SetActive(false);
    }

    private void HideWaiting()
    {
        squeezeWaitPanel?.target3d?.Node.SetActive(false);
        squeezeWaitPanel?.Node.SetActive(false);
        dimBG?.SetActive(false);
    }
}

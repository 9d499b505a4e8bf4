using Client.Framework;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The pocket-rank badge of my seat: one star per point of the starting hand's score.</summary>
public sealed class UIUserInfoRankHoldem : Behaviour
{
    /// <summary>The badge names no ranks of its own.</summary>
    public enum EPoketRank
    {
    }

    public List<Node> objStars = [];

    public Node? objPoketRank;

    public void Init()
    {
    }

    public void ClearStar()
    {
        foreach (var star in objStars)
        {
            star.SetActive(false);
        }
    }

    /// <summary>Lights the first <paramref name="score"/> stars and shows the badge, except in broadcast mode.</summary>
    public void Show(int score)
    {
        ClearStar();
        for (int i = 0; i < score && i < objStars.Count; i++)
        {
            objStars[i].SetActive(true);
        }

        if (SoundManager.Instance?.is_broadcast_mode() != true)
        {
            objPoketRank?.SetActive(true);
        }
    }

    public void Hide() => objPoketRank?.SetActive(false);
}

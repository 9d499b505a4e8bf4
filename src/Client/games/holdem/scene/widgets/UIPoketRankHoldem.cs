using System.Numerics;
using Client.Framework;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// The pocket-rank chart: a cell per starting hand, a frame marking the cell of my two hole cards and ten score
/// frames (frame i for score 10 − i), of which my pocket score's is lit. Opening and closing leave the marks alone.
/// </summary>
public sealed class UIPoketRankHoldem : Behaviour
{
    private const int TopScore = 10;

    public Dictionary<string, Node> poketRankDict = [];
    public List<poker_rank> poketRanks = [];
    public Node? tf_SelectBg;
    public List<Node> objRankFrames = [];

    public bool IsOpen { get; private set; }

    public void Init()
    {
        poketRankDict.Clear();
        foreach (var cell in poketRanks)
        {
            poketRankDict.Add(cell.rankName, cell.Node);
        }
    }

    /// <summary>Opens the chart; while the table is broadcast it counts as open but stays hidden.</summary>
    public void ShowPopup()
    {
        IsOpen = true;
        Node.SetActive(SoundManager.Instance?.is_broadcast_mode() != true);
    }

    public void OnClick_Close()
    {
        IsOpen = false;
        Node.SetActive(false);
    }

    public void ActiveSelectRank(string rankName)
    {
        if (tf_SelectBg is not { } frame)
        {
            return;
        }

        if (!poketRankDict.TryGetValue(rankName, out var cell))
        {
            frame.SetActive(false);
            return;
        }

        frame.SetParent(cell, worldPositionStays: true);
        frame.Transform.LocalPosition = Vector3.Zero;
        frame.SetActive(true);
    }

    public void InActiveSelectRank() => tf_SelectBg?.SetActive(false);

    public void ActiveRankFrame(int rankScore)
    {
        InActiveRankFrame();
        int index = TopScore - rankScore;
        if (index >= 0 && index < objRankFrames.Count)
        {
            objRankFrames[index].SetActive(true);
        }
    }

    public void InActiveRankFrame()
    {
        foreach (var frame in objRankFrames)
        {
            frame.SetActive(false);
        }
    }
}

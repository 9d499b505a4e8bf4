using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The pool of pot chips: fifty copies of the template made once, ten more whenever every one is on the table,
/// each drawn above the last one handed out; at the payout the chips on the table fly to the winners.
/// </summary>
public sealed class HT_UIChipMgr : Behaviour
{
    public const int FirstPool = 50;
    public const int Growth = 10;
    private const float PayoutFade = 1f;
    private const float LeftOverFade = 0.5f;
    private const float LeftOverMove = 0.4f;

    public List<int> resultActiveChipList = [];
    public int resultActiveChipCount;
    public HT_UIChip? bettingChipPrefab;
    public List<HT_UIChip> chipList = [];
    public int chipMax;
    public int defaultChipDepth = 100;

    public int curChipCount { get; private set; }

    public void Init()
    {
        if (bettingChipPrefab is not { } template)
        {
            return;
        }

        template.Node.SetActive(true);
        chipMax = FirstPool;
        curChipCount = 0;
        chipList = new List<HT_UIChip>(FirstPool);
        resultActiveChipList = new List<int>(FirstPool);
        AddCopies(0, FirstPool);
        template.Node.SetActive(false);
    }

    public void ResetInit()
    {
        foreach (var chip in chipList)
        {
            chip.Node.SetActive(false);
        }
    }

    /// <summary>The first chip not on the table, the pool grown by ten when all are.</summary>
    public HT_UIChip GetChip()
    {
        curChipCount++;
        for (var i = 0; i < chipMax && i < chipList.Count; i++)
        {
            if (!chipList[i].Node.ActiveSelf)
            {
                return chipList[i];
            }
        }

        // The grown copies wait hidden: copies of the shown template would stand at the heap's origin until the
        // next reset, each growth leaving nine stray chips on the table.
        var first = chipMax;
        bettingChipPrefab?.Node.SetActive(true);
        AddCopies(first, Growth);
        bettingChipPrefab?.Node.SetActive(false);
        for (var i = first; i < chipList.Count; i++)
        {
            chipList[i].Node.SetActive(false);
        }

        chipMax += Growth;
        return chipList[first];
    }

    public bool AnyShown => chipList.Exists(chip => chip.Node.ActiveSelf);

    /// <summary>The chips on the table now are the ones to pay out.</summary>
    public void SetResultActiveChip()
    {
        resultActiveChipCount = 0;
        resultActiveChipList = [.. Enumerable.Range(0, chipList.Count).Where(i => chipList[i].Node.ActiveSelf)];
    }

    /// <summary>The next <paramref name="count"/> chips of the payout fade as they fly to <paramref name="endPos"/>.</summary>
    public TweenSequence SetResultChipTween(int count, Vector3 endPos)
    {
        var sequence = World.Tweens().Sequence();
        for (var i = 0; i < count && resultActiveChipCount < resultActiveChipList.Count; i++)
        {
            var chip = chipList[resultActiveChipList[resultActiveChipCount]];
            Fly(sequence, chip, endPos, PayoutFade, CCFUtil.GetRandFloat(0.1f, 0.2f));
            resultActiveChipCount++;
        }

        return sequence;
    }

    /// <summary>Every chip of the payout not yet given flies to <paramref name="endPos"/>.</summary>
    public TweenSequence SetLeftOverChipTween(Vector3 endPos)
    {
        var sequence = World.Tweens().Sequence();
        while (resultActiveChipCount < resultActiveChipList.Count)
        {
            Fly(sequence, chipList[resultActiveChipList[resultActiveChipCount]], endPos, LeftOverFade, LeftOverMove);
            resultActiveChipCount++;
        }

        return sequence;
    }

    public void ResultEnd()
    {
        resultActiveChipCount = 0;
        resultActiveChipList.Clear();
        ResetInit();
    }

    private void Fly(TweenSequence sequence, HT_UIChip chip, Vector3 endPos, float fade, float move)
    {
        if (chip.chipSprite is { } sprite)
        {
            sequence.With(CCFExt.TweenHide(sprite, fade));
        }

        sequence.With(World.Tweens().MoveWorld(chip.Node, endPos, move).Eased(EaseKind.OutQuart));
    }

    private void AddCopies(int firstIndex, int count)
    {
        var template = bettingChipPrefab!;
        for (var i = 0; i < count; i++)
        {
            var node = template.Node.Copy(Node, "chip_" + (firstIndex + i).ToString(CultureInfo.InvariantCulture));
            node.Transform.LocalPosition = Vector3.Zero;
            node.Transform.LocalScale = Vector3.One;
            var chip = node.GetBehaviour<HT_UIChip>() ?? throw new InvalidOperationException("the chip template has no chip");
            chip.Init();
            chipList.Add(chip);
        }
    }
}

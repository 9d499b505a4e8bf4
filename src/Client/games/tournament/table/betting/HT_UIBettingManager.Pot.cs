using System.Numerics;
using Client.Framework;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The pot drawn as chips: each bet's chips fly from the seat to the heap, at most six of each colour, and at the
/// result the heap is shared out to the winners, the chips that do not divide going to one of them at random.
/// </summary>
public sealed partial class HT_UIBettingManager
{
    public const int MostOfAColour = 6;
    private const string ChipsSound = "se11_chips";
    private const string ChipSound = "se10_chip";
    private const float ChipFade = 0.3f;
    private const float ChipMove = 0.4f;

    private static readonly EChipColor[] CheapestFirst = [EChipColor.Red, EChipColor.Green, EChipColor.Blue, EChipColor.Yellow, EChipColor.Purple];

    public bool AnyPotChipActive => chipMgr?.AnyShown == true;

    /// <summary>A chip's worth in the table's minimum bets.</summary>
    public long GetMoneyByChip(EChipColor color) => Host.MinBetMoney * color switch
    {
        EChipColor.Red => 1,
        EChipColor.Green => 5,
        EChipColor.Blue => 10,
        EChipColor.Yellow => 20,
        EChipColor.Purple => 40,
        _ => 0,
    };

    /// <summary>The chips an amount is drawn with, cheapest first, at most six of a colour.</summary>
    public List<EChipColor> GetPotMoneyToColorList(long amount)
    {
        var colours = new List<EChipColor>();
        foreach (var colour in CheapestFirst)
        {
            var value = GetMoneyByChip(colour);
            var count = Math.Clamp(amount / (value < 2 ? 1 : value), 0, MostOfAColour);
            for (var i = 0; i < count; i++)
            {
                amount -= value;
                if (amount < 0)
                {
                    return colours;
                }

                colours.Add(colour);
            }
        }

        return colours;
    }

    /// <summary>The pot's total redrawn from the HUD's pot label after a join, a move or a re-read.</summary>
    public void CreatePotChips(long total) => CreatePotChips(PotLabelPosition, total, bSoundPlay: false);

    /// <summary>An amount's chips fly from <paramref name="startPos"/> to the heap; nothing while the table waits.</summary>
    public void CreatePotChips(Vector3 startPos, long potMoney, bool bSoundPlay)
    {
        if (potMoney < 1 || Host.Waiting || chipMgr is not { } pool)
        {
            return;
        }

        var colours = GetPotMoneyToColorList(potMoney);
        if (bSoundPlay && colours.Count > 0)
        {
            SoundManager.Instance?.PlaySound(colours.Count > 1 ? ChipsSound : ChipSound, 1f, SoundSeconds);
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        foreach (var colour in colours)
        {
            var chip = pool.GetChip();
            chip.Node.Transform.Position = startPos;
            chip.SetSpriteName(CCFUtil.GetThChipSpriteName(colour), pool.defaultChipDepth + pool.curChipCount);
            var landing = new Vector3(CCFUtil.GetRandFloat(-60f, 60f), CCFUtil.GetRandFloat(-23f, 13f), 0f);
            chip.Node.SetActive(true);
            if (chip.chipSprite is { } sprite)
            {
                sequence.With(CCFExt.TweenShow(sprite, ChipFade));
            }

            sequence.With(tweens.Move(chip.Node, landing, ChipMove).Eased(EaseKind.OutQuart));
        }
    }

    public void SetWinPlayerInfo(long userSeq) => winPlayerInfo.Add(userSeq);

    /// <summary>The heap shared out: each winner an equal number of chips, the rest to one winner drawn at random.</summary>
    public void ResultChip()
    {
        if (chipMgr is not { } pool)
        {
            return;
        }

        pool.SetResultActiveChip();
        if (winPlayerInfo.Count == 0)
        {
            return;
        }

        var shown = pool.resultActiveChipList.Count;
        var each = shown / winPlayerInfo.Count;
        var sequence = World.Tweens().Sequence();
        foreach (var winner in winPlayerInfo)
        {
            sequence.With(pool.SetResultChipTween(each, SeatOf(winner)));
        }

        var lucky = winPlayerInfo[CCFUtil.GetRandInt(0, winPlayerInfo.Count - 1)];
        sequence.With(pool.SetLeftOverChipTween(SeatOf(lucky)));
        sequence.WhenCompleted(() =>
        {
            winPlayerInfo.Clear();
            pool.ResultEnd();
        });
    }

    private Vector3 SeatOf(long userSeq) => Host.SeatPosition(userSeq) ?? chipMgr?.Node.Transform.Position ?? Vector3.Zero;

    /// <summary>Where the HUD's pot shows, from which a redrawn pot's chips come.</summary>
    public Func<Vector3>? potLabelPosition;

    private Vector3 PotLabelPosition => potLabelPosition?.Invoke() ?? chipMgr?.Node.Transform.Position ?? Vector3.Zero;
}

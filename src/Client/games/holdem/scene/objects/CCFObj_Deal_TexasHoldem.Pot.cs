using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Holdem;

// The pot: its display on the HUD, the icon chosen by thresholds and the pile of chips on it.
public partial class CCFObj_Deal_TexasHoldem
{
    public const int PotChipBaseDepth = 1800;

    /// <summary>Most chips of one colour in the pile.</summary>
    public const int MaxChipsOfColor = PotChipSplit.MaxChipsOfColor;

    public void UpdateUIPotMoney()
    {
        long pot = dealerInfo?.potMoney ?? 0;
        if (Game?.widget is not { } hud)
        {
            return;
        }

        hud.UpdatePotMoney(pot);
        hud.UpdatePotMoneyChip(GetPotMoneySpriteName(pot));
        if (pot <= 0)
        {
            hud.HidePotMoneyChip();
        }
        else
        {
            hud.ShowPotMoneyChip();
        }
    }

    /// <summary>The icon of the dearest colour whose threshold the pot reaches; red below every threshold.</summary>
    public static string GetPotMoneySpriteName(long potMoney) =>
        Game is { } game ? PotChipSplit.SpriteOf(potMoney, game.GetPotMoneyByChip) : CCFUtil.GetThChipSpriteName(EChipColor.Red);

    /// <summary>The pile's colours, cheapest first, at most six of each.</summary>
    public static List<EChipColor> GetPotMoneyToColorList(long poeMoney) =>
        Game is { } game ? PotChipSplit.ColorsOf(poeMoney, game.GetMoneyByChip) : [];

    /// <summary>Rebuilds the pile for an amount, all chips fading in together; a pot of nothing leaves the pile as it is.</summary>
    public void CreatePotChips(long potMoney)
    {
        if (potMoney <= 0)
        {
            return;
        }

        var colors = GetPotMoneyToColorList(potMoney);
        AllClearObjPotChip();
        if (Game?.widget?.targetPotMoneyChip?.Node is not { } target)
        {
            return;
        }

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        foreach (var color in colors)
        {
            if (SpawnPotChip(color) is not { } chip)
            {
                continue;
            }

            var node = chip.RootObject!;
            node.SetParent(target);
            node.Transform.LocalScale = Vector3.One;
            float x = CCFUtil.GetRandFloat(-60f, 60f);
            float y = CCFUtil.GetRandFloat(-3f, 13f);
            node.Transform.LocalPosition = new Vector3(x, y, 0f);
            node.SetActive(true);
            var sprite = chip.chipSprite!;
            sequence.With(tweens.Float(() => sprite.Alpha, value => sprite.Alpha = value, 1f, 0.4));
        }
    }

    public void AllClearObjPotChip()
    {
        foreach (var chip in PotChipList)
        {
            chip.Remove();
        }

        PotChipList.Clear();
    }

    /// <summary>A chip of the pot's list, transparent, its depth the next of the table's running count; none without a pool or chip template.</summary>
    public CCFUIChipHoldem? SpawnPotChip(EChipColor color)
    {
        if (CCFPoolManager.Existing?.SpawnAndGetComp<CCFUIChipHoldem>(EPoolType.Game, CCFUIChipHoldem.TemplateName) is not { chipSprite: { } sprite } chip)
        {
            return null;
        }

        PotChipList.Add(chip);
        chip.Init();
        chip.SetSpriteName(CCFUtil.GetThChipSpriteName(color));
        sprite.Alpha = 0f;
        if (Game is { } game)
        {
            sprite.Depth = PotChipBaseDepth + game.allChipCount;
            game.allChipCount++;
        }

        return chip;
    }
}

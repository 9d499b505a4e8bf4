/*
 * Builds the gold jackpot ticker, the big-hand effects and the chair-change dim of the hold'em
 * HUD, and stores their behaviours in the hud's fields. Build calls one helper for each; a helper
 * creates its nodes under root, fills the behaviour's references and returns it. The three parts
 * do not refer to each other, but they share the depth constants, which keep the dim above the
 * effects.
 */
using System.Numerics;
using Client.Games.Stud;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The HUD's gold jackpot ticker (a gold coin with its glow and arrow, and the amount panel that slides out from
/// behind it, clipped), the big-hand effects (a win animation per made-hand class, the three jackpot hands' titles
/// and the jackpot banner) and the chair-change dim.
/// </summary>
public static class JackpotTemplate
{
    /// <summary>
    /// Base depth of the widgets; each part adds an offset to order itself within its panel. In the
    /// ticker the glow takes 50, the coin 52 and the arrow 53.
    /// </summary>
    private const int Depth = 50;

    // The effects' own panel, over the win popup's (21) with a depth free between them for the bursts.
    private const int EffectPanelDepth = 23;

    /// <summary>
    /// Four of a kind, straight flush and royal flush; a title's position here is its index in
    /// objJackpotEffects.
    /// </summary>
    private static readonly string[] JackpotTitles = ["포카드", "스티플", "로티플"];

    public static void Build(Node root, CCFUIGameHoldem hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        hud.goldJackpot = Ticker(root);
        hud.goldJackpotEffect = Effect(root, hud);
        hud.chairChangePopup = ChairChangeDim(root);
    }

    private static UIGoldJackpot Ticker(Node root)
    {
        // Under the hand counter at the top right, clear of the seats.
        var node = Place(root, "goldJackpot", 280f, 255f);
        var ticker = new UIGoldJackpot();
        ticker.objJackpotEffect = Hidden(node, "glow", 120f, 0f);
        var glow = Art(ticker.objJackpotEffect, HoldemPopupArt.Circle, new Vector2(110f), Depth);
        // The painter answers to this sprite name only in its own atlas, so the atlas has to be
        // set here, as for the arrow below.
        glow.Atlas = HoldemPopupArt.Atlas;
        glow.DrawMode = SpriteDrawMode.Simple;
        var window = Place(node, "window");
        // The clip is 214 wide around x = 245, so it spans 138 to 352. With the slide at x = 0 the
        // 206-wide plate spans 142 to 348 and fits with 4 to spare on each side; moving the slide
        // out of that range cuts the plate off. Change the clip and the plate together.
        window.AddBehaviour(new Panel { Depth = 11, Clips = true, ClipSize = new Vector2(214f, 48f), ClipOffset = new Vector2(245f, 0f) });
        var slide = Place(window, "money_bg", UIGoldJackpot.PanelClosedX, 0f);
        ticker.tfJackpotMoneyBg = slide;
        Art(slide, "bg", "ui_panel", new Vector2(206f, 40f), Depth, 245f, 0f, new Color4(0.05f, 0.08f, 0.14f, 0.92f));
        ticker.labelGoldJackPotMoney = Text(slide, "amount", "0", 21, StudLook.Gold, new Vector2(180f, 30f), Depth + 1, 245f, 4f, Platform.UI.Labels.TextAlignment.Right);
        ticker.main_image = Art(node, "main_image", "common_quest_icon_gold", new Vector2(50f), Depth + 2, 120f, 0f);
        ticker.main_image.DrawMode = SpriteDrawMode.Simple;
        Clickable(ticker.main_image.Node).OnClick.Set(ticker.OnClickGoldJackPot);
        ticker.spriteJackpotOpen = Art(node, "arrow", HoldemPopupArt.Arrow, new Vector2(22f), Depth + 3, 140f, -14f);
        ticker.spriteJackpotOpen.Atlas = HoldemPopupArt.Atlas;
        ticker.spriteJackpotOpen.DrawMode = SpriteDrawMode.Simple;
        // Added last, so the behaviour's references are already filled when it joins the node.
        node.AddBehaviour(ticker);
        return ticker;
    }

    private static UIGoldJackpotEffect Effect(Node root, CCFUIGameHoldem hud)
    {
        var node = Hidden(root, "goldJackpotEffectTh");
        node.AddBehaviour(new Panel { Depth = EffectPanelDepth });
        var effect = new UIGoldJackpotEffect();
        // Enum.GetValues returns the categories in order of their values, and win_spines takes one
        // entry for each in that order. An index into the list is therefore a rank among the
        // categories, which equals the numeric value only while the values run from 0 without
        // gaps.
        foreach (var category in Enum.GetValues<UIGoldJackpotEffect.sp_cat>())
        {
            var spine = Hidden(node, "win_" + category, 0f, 215f).AddBehaviour(new SkeletalAnimation
            {
                StartingAnimation = category.ToString(),
                StartingLoop = true,
                Size = 200f,
            });
            // The name must match StartingAnimation above, so both come from the category.
            spine.DefineAnimation(category.ToString(), 1.6f);
            effect.win_spines.Add(spine);
        }

        for (int i = 0; i < JackpotTitles.Length; i++)
        {
            var title = Hidden(node, "jackpot_effect" + i, 0f, 215f);
            Art(title, "plate", "ui_button_gold", new Vector2(200f, 62f), Depth + 9);
            Text(title, "label", JackpotTitles[i], 38, StudLook.GoldInk, new Vector2(180f, 50f), Depth + 10);
            // Writes into a slot that must already exist: another title also needs another slot in
            // objJackpotEffects.
            effect.objJackpotEffects[i] = title;
        }

        effect.objJackpotMoney = Hidden(node, "jackpot_money", 0f, -215f);
        Art(effect.objJackpotMoney, "bg", "ui_button_gold", new Vector2(380f, 58f), Depth + 10);
        effect.labelJackpotMoney = Text(effect.objJackpotMoney, "label", "", 26, StudLook.GoldInk, new Vector2(350f, 40f), Depth + 11);
        node.AddBehaviour(effect);
        hud.goldJackpotEffectTh = node;
        return effect;
    }

    private static UIBlurDim ChairChangeDim(Node root)
    {
        var node = Hidden(root, "chair_change_dim");
        node.AddBehaviour(new Panel { Depth = EffectPanelDepth + 1 });
        // Covers the 1280 by 720 canvas at depth 70; the popup's plate at 71 and its text at 72
        // stay above the dimming.
        node.AddBehaviour(new FillLayer { Size = new Vector2(1280f, 720f), Color = new Color4(0f, 0f, 0f, 0.55f), Depth = Depth + 20 });
        var popup = Place(node, "chair_change_popup");
        Art(popup, "bg", "middle_popup_bg", new Vector2(420f, 120f), Depth + 21);
        Text(popup, "label", "자리를 옮기고 있습니다.", 24, StudLook.Ink, new Vector2(380f, 40f), Depth + 22);
        return node.AddBehaviour(new UIBlurDim { tfChairChangePopup = popup });
    }
}

using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>
/// The table's one set of big-hand effects: a win animation per made-hand class from a triple up, the jackpot
/// banner with its particle camera, and the short sequence that plays the win animation for two seconds while the
/// win popup shows. A second instance in the scene removes itself.
/// </summary>
public sealed class UIGoldJackpotEffect : Behaviour
{
    public const float BigWinSeconds = 2f;

    public enum sp_cat
    {
        common1 = 0,
        common2 = 1,
        triple = 2,
        straight = 3,
        flush = 4,
        fullhouse = 5,
        fourcard = 6,
        straigh_flush = 7,
        royal_flush = 8,
    }

    public Label? labelJackpotMoney;
    public Node? objJackpotMoney;
    public Node?[] objJackpotEffects = new Node?[3];
    public List<SkeletalAnimation> win_spines = [];
    public Routine? mIE_big_win_effect_seq;

    /// <summary>The scene's effect instance, the first one made.</summary>
    public static UIGoldJackpotEffect? ins => ClientContext.Current.Instances.Get<UIGoldJackpotEffect>() is { IsAlive: true } kept ? kept : null;

    /// <summary>The win animation of a made hand, or none below a triple.</summary>
    public static sp_cat? CategoryOf(eTexasHoldemMadeList made) => made switch
    {
        eTexasHoldemMadeList.Triple => sp_cat.triple,
        eTexasHoldemMadeList.Straight => sp_cat.straight,
        eTexasHoldemMadeList.Flush => sp_cat.flush,
        eTexasHoldemMadeList.FullHouse => sp_cat.fullhouse,
        eTexasHoldemMadeList.FourCard => sp_cat.fourcard,
        eTexasHoldemMadeList.StraightFlush => sp_cat.straigh_flush,
        eTexasHoldemMadeList.LoyalStraightFlush => sp_cat.royal_flush,
        _ => null,
    };

    public void Show(eTexasHoldemMadeList made, bool isJackpotSuccess, long jackpotMoney)
    {
        ActiveGoldJackpotEffect(isJackpotSuccess);
        if (isJackpotSuccess)
        {
            SetJackpotMoney(jackpotMoney);
        }

        if (made is eTexasHoldemMadeList.FourCard or eTexasHoldemMadeList.StraightFlush or eTexasHoldemMadeList.LoyalStraightFlush)
        {
            objJackpotEffects[made - eTexasHoldemMadeList.FourCard]?.SetActive(true);
            Node.SetActive(true);
        }
    }

    /// <summary>The banner and the particle camera that draws its particles, on or off together.</summary>
    public void ActiveGoldJackpotEffect(bool isActive)
    {
        objJackpotMoney?.SetActive(isActive);
        CCFS.System?.GameSystem?.ParticleCamera?.Node.SetActive(isActive);
    }

    public void SetJackpotMoney(long money) =>
        labelJackpotMoney?.Text = string.Format(CultureInfo.InvariantCulture, "{0:#,###}", money) + " " + Localize_manager.Localize(55, "골드");

    public void Hide()
    {
        foreach (var effect in objJackpotEffects)
        {
            effect?.SetActive(false);
        }

        ActiveGoldJackpotEffect(false);
    }

    public void spine_activity(eTexasHoldemMadeList made)
    {
        if (CategoryOf(made) is { } category && (int)category < win_spines.Count)
        {
            var spine = win_spines[(int)category];
            spine.Node.SetActive(true);
            spine.Initialise();
        }
    }

    public void HideWinAnimations() => win_spines.ForEach(spine => spine.Node.SetActive(false));

    /// <summary>Starts the big-win sequence of <paramref name="p"/> over any that runs.</summary>
    public void post_big_win_effect_seq(CTexasHoldemMadeInfo p)
    {
        ArgumentNullException.ThrowIfNull(p);
        distrupt_big_win_effect_seq();
        mIE_big_win_effect_seq = StartRoutine(IE_big_win_effect_seq(p, BigWinSeconds), nameof(IE_big_win_effect_seq));
    }

    public void distrupt_big_win_effect_seq()
    {
        mIE_big_win_effect_seq?.Stop();
        mIE_big_win_effect_seq = null;
    }

    /// <summary>The hand's win animation with the table's win popup, then after <paramref name="sec"/> seconds no animation.</summary>
    public IEnumerator<Wait> IE_big_win_effect_seq(CTexasHoldemMadeInfo p, float sec)
    {
        ArgumentNullException.ThrowIfNull(p);
        spine_activity(p.m_eMade);
        CCFS.Game_B_Holdem?.widget?.winInfoPopup?.SetActive(true);
        yield return Wait.ForSeconds(sec);
        HideWinAnimations();
    }

    protected override void OnCreated()
    {
        var instances = World.Client().Instances;
        if (instances.Get<UIGoldJackpotEffect>() is { IsAlive: true } first && !ReferenceEquals(first, this))
        {
            Node.Destroy();
            return;
        }

        instances.Set(this);
        // The bursts draw just under the effect's own panel (its titles stand over them) and over the win popup's.
        if (Node.GetBehaviourInParent<Platform.UI.Panel>() is { } panel)
        {
            win_spines.ForEach(spine => spine.RenderOrder = panel.RenderOrder - 1);
        }
    }

    protected override void OnDestroyed() => World.Client().Instances.Clear(this);
}

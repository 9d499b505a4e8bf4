using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Stud;

// Every seat's action as the room state reports it: the betting icon, the chips flying to the pot and its pile,
// the voice, the all-in and side-bet marks, the boss mark and the fold of the seat's cards.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const float NowIconSeconds = 1f;
    public const float LastIconSeconds = 1.3f;
    public const float PileDelaySeconds = 0.15f;
    public const float BossMarkSeconds = 0.3f;
    public const float OwnFoldStep = 17f;

    protected const string PileClone = StudPieces.Pile + Template.CloneSuffix;

    /// <summary>Shows one seat's action: its icon, the chips of a positive bet flying to the pot, the pile, the voice.</summary>
    public void Draw_Betting_Icon(long userSeq, eBetting bettingType, long betMoney, long totalMoney)
    {
        int slot = Find_Mapping_PlayerInfo(userSeq);
        if (slot < 0)
        {
            return;
        }

        Active_Betting_Icon(slot, bettingType);
        if (betMoney >= 1)
        {
            BettingChip_Animation(slot, betMoney, true);
            StartRoutine(PileUp_BettingChip_Anim(totalMoney), nameof(PileUp_BettingChip_Anim));
        }

        Play_Betting_Sound(bettingType);
    }

    public void Active_Betting_Icon(int iSlot, eBetting betting)
    {
        Remove_Betting_Last_Icon(iSlot);
        Active_Betting_Now_Icon(iSlot, betting);
        StartRoutine(Active_Betting_Last_Icon(iSlot, betting), nameof(Active_Betting_Last_Icon));
    }

    /// <summary>The momentary icon over the seat, gone after 1 s.</summary>
    public void Active_Betting_Now_Icon(int iSlot, eBetting betting)
    {
        if (IconShown && Icon(StudPieces.BetNow, obj_bet_now.ElementAtOrDefault(iSlot), betting) is { } icon)
        {
            icon.Destroy(NowIconSeconds);
        }
    }

    /// <summary>After 1.3 s the lasting icon, kept until the seat's next action, the next street, a leave or the result.</summary>
    public IEnumerator<Wait> Active_Betting_Last_Icon(int iSlot, eBetting betting)
    {
        yield return Wait.ForSeconds(LastIconSeconds);
        if (IconShown)
        {
            Icon(StudPieces.BetLast, obj_bet_last.ElementAtOrDefault(iSlot), betting);
        }
    }

    private bool IconShown => !Rules.IconsOnlyWhileBetting || StudStep.IsBetting(Step);

    private Node? Icon(string template, Node? holder, eBetting betting)
    {
        if (holder is null || !obj_dict_pool.TryGetValue(template, out var icons))
        {
            return null;
        }

        var icon = icons.Instantiate(holder);
        if (Utility.GetSevenPokerBettingObjName(betting) is { Length: > 0 } name)
        {
            icon.FindChild(name)?.SetActive(true);
        }

        return icon;
    }

    public void Remove_Betting_Last_Icon(int iSlot) => obj_bet_last.ElementAtOrDefault(iSlot)?.DestroyChildren();

    public void Remove_Betting_Now_Icon(int iSlot) => obj_bet_now.ElementAtOrDefault(iSlot)?.DestroyChildren();

    /// <summary>Chips worth <paramref name="betMoney"/> fly from the seat to the pot in 0.4 s.</summary>
    public void BettingChip_Animation(int iSlot, long betMoney, bool isPlaySound)
    {
        if (obj_createChips is not { } layer || !obj_dict_pool.TryGetValue(StudPieces.ChipGroup, out var groups) || !obj_dict_pool.TryGetValue(StudPieces.Chip, out var chip))
        {
            return;
        }

        var group = groups.Instantiate(layer, StudPieces.ChipGroup + iSlot);
        if (obj_chip_area_start.ElementAtOrDefault(iSlot) is { } start)
        {
            group.Transform.Position = start.Transform.Position;
        }

        StudChips.FillGroup(group, chip, betMoney, m_is_Chip_Game, World.Client().Random);
        Tweens.Sequence()
            .Then(() =>
            {
                StudFade.In(Tweens, group, StudChips.FlySeconds);
                if (isPlaySound)
                {
                    SoundManager.Instance?.PlaySound(ChipsSound, 1f, SoundManager.DefaultSeconds, playOnce: true);
                }
            })
            .Then(Tweens.Move(group, Vector3.Zero, StudChips.FlySeconds).Eased(EaseKind.OutQuad))
            .Then(group.Destroy)
            .Targeting(group);
    }

    /// <summary>
    /// Builds the pot's pile again for <paramref name="potMoney"/> after 0.15 s: the one pile of the pot, or with a
    /// seat's <paramref name="iSlot"/> that seat's own pile, so a split pot stacks one pile per winner.
    /// </summary>
    public IEnumerator<Wait> PileUp_BettingChip_Anim(long potMoney, int iSlot = -1)
    {
        string name = PileName(iSlot);
        yield return Wait.ForSeconds(PileDelaySeconds);
        if (obj_play_ui is not { } play || !obj_dict_pool.TryGetValue(StudPieces.Pile, out var piles) || !obj_dict_pool.TryGetValue(StudPieces.Chip, out var chip))
        {
            yield break;
        }

        foreach (var old in play.Children.Where(child => child.Name == name).ToList())
        {
            old.DestroyNow();
        }

        var pile = piles.Instantiate(play, name);
        pile.SetActive(false);
        StudChips.FillPile(pile, chip, potMoney, m_is_Chip_Game);
        StudFade.Set(pile, 0f);
        StudFade.In(Tweens, pile, StudChips.FlySeconds);
        pile.SetActive(true);
    }

    /// <summary>The pot's pile is "chip_area_high(Clone)"; a seat's own pile is "chip_area_high_" and its slot.</summary>
    public static string PileName(int iSlot) => iSlot == -1 ? PileClone : StudPieces.Pile + "_" + iSlot;

    public string? GetChip_SpriteName(long money) => StudChips.GetChip_SpriteName(money, m_is_Chip_Game);

    public static void Play_Betting_Sound(eBetting betting)
    {
        if (StudVoices.Betting(betting) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice);
        }
    }

    public void Draw_AllIn_icon(int iSlot, bool isActive) => AllInMark(iSlot)?.SetActive(isActive);

    public void Draw_SideBetting_icon(int iSlot, bool isActive) => AllInMark(iSlot)?.FindChild("sidebetting")?.SetActive(isActive);

    private Node? AllInMark(int iSlot) => iSlot is >= 0 and < SeatCount ? obj_poker_area[iSlot]?.FindByPath("bet_icon/allin") : null;

    /// <summary>A seat folds: once its cards have landed they close up to the left and turn to the grey back.</summary>
    public IEnumerator<Wait> Die_Animation(int iSlot, bool isInstancly)
    {
        if (!m_PlayerInfo_dict.TryGetValue(iSlot, out var player) || !m_Card_dict.TryGetValue(iSlot, out var cards))
        {
            yield break;
        }

        SetFolded(player, true);
        var area = obj_player_obj_card_position[iSlot];
        if (LandedCards(area) != cards.Count)
        {
            yield return Wait.Until(() => LandedCards(area) == cards.Count);
        }

        var nodes = area?.Children.Where(child => child.IsAlive).ToList() ?? [];
        var closeUp = StudCardMotion.CloseUp(Tweens, nodes, iSlot == MySlot ? OwnFoldStep : OtherFoldStep, isInstancly, Die_Animation_2);
        while (closeUp.MoveNext())
        {
            yield return closeUp.Current;
        }
    }

    private int LandedCards(Node? area) => area?.Children.Count(child => child.IsAlive && !StudCardMotion.Flying(Tweens, child)) ?? 0;

    public void Die_Animation_2(Node card) => StudCardMotion.GreyBack(card, CardBack);

    /// <summary>Marks a seat folded; while betting its cards close up at once.</summary>
    public void ui_MyDie_Animation(int iSlot, bool isBetting)
    {
        if (!m_PlayerInfo_dict.TryGetValue(iSlot, out var player) || !m_Card_dict.ContainsKey(iSlot))
        {
            return;
        }

        SetFolded(player, true);
        if (isBetting)
        {
            // Closing up at once never waits, so the steps all run here.
            var nodes = obj_player_obj_card_position[iSlot]?.Children.Where(child => child.IsAlive).ToList() ?? [];
            var closeUp = StudCardMotion.CloseUp(Tweens, nodes, iSlot == MySlot ? OwnFoldStep : OtherFoldStep, true, Die_Animation_2);
            while (closeUp.MoveNext())
            {
            }
        }
    }

    /// <summary>Lays <paramref name="die_card_count"/> face-down cards at the player's own seat.</summary>
    public void Draw_My_Die_Card_Count(int die_card_count)
    {
        var cards = CardsOf(MySlot);
        for (int i = 0; i < die_card_count; i++)
        {
            var node = NewCard(obj_player_obj_card_position[MySlot], i, ownSize: true);
            if (node is null)
            {
                return;
            }

            node.Transform.LocalPosition = new Vector3(OwnCardStep * i, 0f, 0f);
            cards.Add(new Card { m_CardObj = node, m_CardCategory = i is >= 2 and <= 5 ? eCardCategory.DRAW : eCardCategory.NONE });
        }
    }
}

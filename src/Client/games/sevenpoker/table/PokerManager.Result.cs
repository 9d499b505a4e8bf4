using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.SevenPoker;

// The end of a hand: the own hidden card finished, every showdown hand turned up and marked seat by seat, the
// result popup held five real seconds, the table reset, and only then the acknowledgement.
public sealed partial class PokerManager
{
    public const float ResultStartSeconds = 0.5f;
    public const float RevealGapSeconds = 0.7f;
    public const float PopupHoldSeconds = 5f;
    public const float RevealTurnSeconds = 0.15f;
    public const float HiddenCardHomeX = 198f;
    public const string MadeBoardSprite = "common_card_stat_made";

    private static readonly Color4 FoldedCardTint = new(58f / 255f, 58f / 255f, 58f / 255f, 1f);

    /// <summary>Plays the hand's end and acknowledges it at the very end; <paramref name="instancly_Anim"/> rebuilds a re-read table with no pauses before the popup.</summary>
    public IEnumerator<Wait> ui_GameResult(List<CSevenPokerGameResult> gameResults, int eventPlayCnt, int eventGold, bool instancly_Anim)
    {
        ArgumentNullException.ThrowIfNull(gameResults);
        var results = gameResults.Where(result => result?.m_PlayerInfo is not null).ToList();
        if (!instancly_Anim)
        {
            totalPlayCount++;
        }

        Active_limit_betting_popup_1vs1(false);
        if (!instancly_Anim)
        {
            yield return Wait.ForSeconds(ResultStartSeconds);
        }

        var winner = results.FirstOrDefault(result => StudShowdown.Won(result.m_eOutcome));
        foreach (var result in results)
        {
            if (instancly_Anim)
            {
                RebuildFromResult(result);
            }
            else if (IsMyUserSeq(result.m_PlayerInfo!.m_UserSeq))
            {
                FinishHiddenCard(result);
            }
        }

        if (winner is not null && winner.m_eOutcome != eOutcome.Walkover)
        {
            foreach (var result in results)
            {
                if (Reveal(result, instancly_Anim) && !instancly_Anim)
                {
                    yield return Wait.ForSeconds(RevealGapSeconds);
                }
            }
        }

        ui_GameResult_Popup(results, eventPlayCnt, eventGold, instancly_Anim);
        yield return Wait.ForRealSeconds(PopupHoldSeconds);
        ui_Popup_Start(true);
        Init_PokerGame(true);
        StartRoutine(Draw_Game_Wait(), nameof(Draw_Game_Wait));
        CPokerPacket_Send.Send_GameResult_RESP();
    }

    private int SlotOf(CSevenPokerGameResult result) => GetReal_PlayerCharIndex(result.m_PlayerInfo!.m_iChair);

    // The animated form's own seventh card: the cover and hint go, the card is full size and slides home.
    private void FinishHiddenCard(CSevenPokerGameResult result)
    {
        var cards = m_Card_dict.GetValueOrDefault(MySlot);
        if ((result.m_CardList?.Count ?? 0) < MaxCards || result.m_PlayerInfo!.m_bIsDie || cards is not { Count: MaxCards } || cards[6].m_CardObj is not { } hidden)
        {
            return;
        }

        hidden.FindChild("Drag")?.SetActive(false);
        hidden.FindChild("card_open")?.SetActive(false);
        if (hidden.Transform.LocalScale != Vector3.One)
        {
            hidden.Transform.LocalScale = Vector3.One;
            hidden.FindChild("Drag")?.Destroy();
            if (Math.Abs(hidden.Transform.LocalPosition.X - HiddenCardHomeX) > 0.01f)
            {
                m_HiddenCardDragCR?.Stop();
                m_HiddenCardDragCR = StartRoutine(CheckUseDragCardCR(hidden, new Vector3(HiddenCardHomeX, 0f, 0f)), nameof(CheckUseDragCardCR));
            }
        }

        RestartMadeLabel(m_Current_MadeInfo);
        obj_btn_cardopen?.SetActive(false);
    }

    // The instant form lays out the cards of a seat the re-read table has none for.
    private void RebuildFromResult(CSevenPokerGameResult result)
    {
        int slot = SlotOf(result);
        if (slot is < 0 or >= SeatCount)
        {
            return;
        }

        var cards = m_Card_dict.TryGetValue(slot, out var held) ? held : m_Card_dict[slot] = [];
        var known = result.m_CardList ?? [];
        bool folded = result.m_PlayerInfo!.m_bIsDie;
        var open = m_OpenCard_Index_dict.GetValueOrDefault(slot);
        if (slot == MySlot)
        {
            if (known.Count == 0 && cards.Count == 0 && folded)
            {
                Draw_My_Die_Card_Count(open is null ? 0 : open.Count + 2);
                ui_MyDie_Animation(MySlot, true);
            }

            if (folded || known.Count == 0)
            {
                return;
            }
        }

        if (cards.Count > 0)
        {
            return;
        }

        if (known.Count == 0 && open is { Count: > 0 })
        {
            int count = open.Count == 4 && intrusion_hiddenCard ? MaxCards : open.Count + 2;
            for (int i = 0; i < Math.Min(count, MaxCards); i++)
            {
                var face = i is >= 2 and <= 5 && i - 2 < open.Count && !folded ? open[i - 2] : null;
                LayResultCard(slot, cards, i, face, folded, folded ? OtherFoldStep : OtherCardStep);
            }
        }
        else if (known.Count > 0)
        {
            for (int i = 0; i < Math.Min(known.Count, MaxCards); i++)
            {
                LayResultCard(slot, cards, i, known[i], folded: false, OtherCardStep);
            }
        }
    }

    private void LayResultCard(int slot, List<Card> cards, int i, CCard? face, bool folded, float spacing)
    {
        if (NewCard(obj_player_obj_card_position[slot], i, ownSize: slot == MySlot) is not { } node)
        {
            return;
        }

        cards.Add(new Card { m_Card = face, m_CardObj = node, m_CardCategory = i is >= 2 and <= 5 ? eCardCategory.DRAW : eCardCategory.NONE });
        node.Transform.LocalPosition = new Vector3(i * spacing, 0f, 0f);
        node.Transform.LocalScale = Vector3.One;
        node.SetActive(true);
        if (folded)
        {
            node.GetBehaviour<Sprite>()!.Color = FoldedCardTint;
            node.GetChildAt(1)?.SetActive(false);
        }
        else if (face is not null)
        {
            StudCardMotion.SetFace(node, StudCards.FaceOrBack(face, CardBack));
        }
    }

    /// <summary>Marks one showdown hand and turns it up; true when it took a turn of the sequence.</summary>
    private bool Reveal(CSevenPokerGameResult result, bool instant)
    {
        int slot = SlotOf(result);
        var known = result.m_CardList ?? [];
        if (slot is < 0 or >= SeatCount || known.Count < MaxCards || result.m_PlayerInfo!.m_bIsDie || !m_OpenCard_Index_dict.TryGetValue(slot, out var open))
        {
            return false;
        }

        var objects = m_Card_dict.GetValueOrDefault(slot) ?? [];
        var hidden = known.Where(card => !open.Any(shown => StudShowdown.Same(shown, card))).ToList();
        var seven = new CCard?[MaxCards];
        if (instant)
        {
            for (int i = 0; i < MaxCards; i++)
            {
                seven[i] = known[i];
            }
        }
        else
        {
            for (int i = 2; i <= 5; i++)
            {
                seven[i] = i - 2 < open.Count ? open[i - 2] : null;
            }

            if (slot == MySlot)
            {
                seven[0] = FaceOf(objects.ElementAtOrDefault(0));
                seven[1] = FaceOf(objects.ElementAtOrDefault(1));
                seven[6] = objects.Count == MaxCards ? FaceOf(objects[6]) : null;
            }
            else
            {
                seven[0] = hidden.ElementAtOrDefault(0);
                seven[1] = hidden.ElementAtOrDefault(1);
                seven[6] = hidden.ElementAtOrDefault(2);
            }
        }

        m_Visible_index_dict[slot] = StudShowdown.MarkedPositions(seven, result.m_MadeInfo?.m_MadeCardList ?? []);
        var made = result.m_MadeInfo?.m_eMade ?? eSevenPokerMadeList.NONE;
        if (slot == MySlot && !instant)
        {
            objects.ElementAtOrDefault(0)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
            objects.ElementAtOrDefault(1)?.m_CardObj?.GetChildAt(1)?.SetActive(false);
            if (obj_card_stat_me?.GetChildAt(0, 1)?.GetBehaviour<Sprite>() is { } board)
            {
                board.SpriteName = MadeBoardSprite;
            }

            PlaySound(OpenSound);
            Play_Made_Sound(made);
            return true;
        }

        if (objects.Count < MaxCards)
        {
            return false;
        }

        if (!instant && result.m_eOutcome != eOutcome.Walkover)
        {
            TurnUpHidden(objects, hidden, made);
        }

        if (result.m_eOutcome != eOutcome.Walkover && obj_card_stat_other[slot] is { } board2)
        {
            StudSeats.SetText(board2.GetChildAt(0), GetString_ResultMade(result.m_MadeInfo) ?? string.Empty);
            board2.SetActive(true);
        }

        return true;
    }

    private static CCard? FaceOf(Card? card) =>
        card?.m_CardObj?.GetBehaviour<Sprite>()?.SpriteName is { } sprite && Utility.GetCardStatus(sprite) is { m_eRank: not eCardRank.NONE } face ? face : card?.m_Card;

    // Cards 0, 1 and 6 narrow to nothing, take their hidden faces, and widen back.
    private void TurnUpHidden(List<Card> objects, List<CCard> hidden, eSevenPokerMadeList made)
    {
        PlaySound(OpenSound);
        Play_Made_Sound(made);
        int[] positions = [0, 1, 6];
        for (int k = 0; k < positions.Length; k++)
        {
            var card = objects[positions[k]];
            var face = hidden.ElementAtOrDefault(k);
            if (card.m_CardObj is not { } node)
            {
                continue;
            }

            Tweens.Sequence()
                .Then(Tweens.Scale(node, new Vector3(0f, 1f, 1f), RevealTurnSeconds).Eased(Ease.Linear))
                .Then(() =>
                {
                    if (hidden.Count >= 3 && face is not null)
                    {
                        card.m_Card = face;
                        StudCardMotion.SetFace(node, StudCards.FaceOrBack(face, CardBack));
                    }
                })
                .Then(Tweens.Scale(node, Vector3.One, RevealTurnSeconds).Eased(EaseKind.OutQuart))
                .Targeting(node);
        }
    }

    /// <summary>The dealer's voice of a made hand.</summary>
    public static void Play_Made_Sound(eSevenPokerMadeList made)
    {
        string? voice = made switch
        {
            eSevenPokerMadeList.Top => "V_DM56_poker_top",
            eSevenPokerMadeList.OnePair => "V_DM07_poker_onepair",
            eSevenPokerMadeList.TwoPair => "V_DM08_poker_twopair",
            eSevenPokerMadeList.Triple => "V_DM09_poker_triple",
            eSevenPokerMadeList.Straight => "V_DM10_poker_strait",
            eSevenPokerMadeList.Flush => "V_DM11_poker_flush",
            eSevenPokerMadeList.FullHouse => "V_DM12_poker_fullhouse",
            eSevenPokerMadeList.FourCard => "V_DM13_poker_fourcard",
            eSevenPokerMadeList.StraightFlush => "V_DM14_poker_straitflush",
            eSevenPokerMadeList.LoyalStraightFlush => "V_DM15_poker_royalstraitflush",
            _ => null,
        };
        if (voice is not null)
        {
            SoundManager.Instance?.PlaySound(voice);
        }
    }

    /// <summary>Hides every seat's all-in and side-bet marks and the turn effect.</summary>
    public override void Init_GameResult()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            Draw_AllIn_icon(slot, false);
            Draw_SideBetting_icon(slot, false);
        }

        ui_Off_TurnEffect();
    }

    public void Result_Popup_visible() => obj_result_popup?.SetActive(false);

    /// <summary>A rolling count of <paramref name="moneyLabel"/> up to <paramref name="money"/>.</summary>
    public IEnumerator<Wait> MoneyRolling(Platform.UI.Labels.Label? moneyLabel, string money) => StudMoneyRolling.Roll(moneyLabel, money, World.Client().Random);
}

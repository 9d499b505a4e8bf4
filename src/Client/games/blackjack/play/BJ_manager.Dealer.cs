using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Blackjack;

// The dealer's side of the play: his look under the hidden card for a blackjack, and the show of his bust.
public sealed partial class BJ_manager
{
    public const string DealerBustSound = "se30_DealerBust", DealerBustVoice = "V_UW14_blackjack_dealerbust";

    /// <summary>How high the hidden card rises while the dealer looks under it.</summary>
    public const float PeekHeight = 15f;

    /// <summary>The bust mark stands over the dealer's cards, where his card anchor rests.</summary>
    public static readonly System.Numerics.Vector3 DealerBustPlace = System.Numerics.Vector3.Zero;

    /// <summary>The dealer lifts his hidden card once it lies on the table, looks, and lays it back.</summary>
    public void CheckDealerBJ() => StartRoutine(Peeking(), nameof(CheckDealerBJ));

    private IEnumerator<Wait> Peeking()
    {
        // The cards may still be in flight; a round that moved past the peek meanwhile has nothing to look under.
        while (inGameObjs.DealerHands.CardObjs.Count <= 1)
        {
            if (MyRoomData.RoundState > eBlackjackRoundState.CheckDealerBJ)
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }

        CheckedDealerBJ = true;
        var hidden = inGameObjs.DealerHands.CardObjs[1];
        var tweens = World.Tweens();
        tweens.MoveY(hidden, PeekHeight, 0.5f);
        yield return Wait.ForSeconds(0.5f);
        yield return Wait.NextFrame;
        if (hidden.IsAlive)
        {
            tweens.MoveY(hidden, 0f, 0.3f);
        }
    }

    /// <summary>The dealer went past 21: his voice, the bust mark over his cards, his cards greyed and the bust's sound.</summary>
    public void Dealer_Busted()
    {
        blackJack_Sound.Play(BlackJack_Sound.Voice.DealerBust);
        if (prefabs.Eff_DealerBust is { } template && inGameObjs.DealerPos?.Parent is { } holder)
        {
            var effect = template.Instantiate(holder);
            effect.Transform.LocalScale = System.Numerics.Vector3.One;
            effect.Transform.LocalPosition = DealerBustPlace;
        }

        Card_Dim(UserHands.DealerPos, 0);
        SoundManager.Instance?.PlaySound(DealerBustSound, 1f, 3f);
        SoundManager.Instance?.Simple_play_sound(DealerBustVoice, SoundManager.Category.VOICE, 1f, 3f);
    }

    /// <summary>The dealer's value after a rebuild: a bust has its show, a final total (17 on, or once results come) is drawn as such, else it stays hidden.</summary>
    public void dealer_numset()
    {
        var label = inGameObjs.dealer_num_text;
        int value = Calc(inGameObjs.DealerHands.Cards, label, false);
        if (value > 21)
        {
            Steps.Dealer_Busted();
        }
        else if (value > 16 || MyRoomData.RoundState >= eBlackjackRoundState.Result)
        {
            Calc(inGameObjs.DealerHands.Cards, label, true);
            label?.Node.SetActive(true);
        }
        else
        {
            label?.Node.SetActive(false);
        }
    }

    /// <summary>A hand's value drawn as final on its hand panel.</summary>
    public void ShowHandValue(int pos, int gameIdx, List<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (PanelOf(pos, gameIdx)?.Made is { } label && cards.Count > 0)
        {
            Calc(cards, label, true);
        }
    }
}

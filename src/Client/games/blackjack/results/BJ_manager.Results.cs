using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The round's results as the server sent them: after a pause (longer when the dealer busted) every seat's money and
// each hand's outcome at once, the all-win banner, the player's rakeback, then the table's clean-up.
public sealed partial class BJ_manager
{
    /// <summary>The pause before the results, and the further wait: longer after a dealer's bust, whose show plays first.</summary>
    public const float ResultPause = 2f, ResultWait = 1.5f, ResultWaitAfterBust = 3f;

    /// <summary>How long the all-win banner stays, and how many seats it takes.</summary>
    public const float AllWinSeconds = 2f;
    public const int AllWinSeats = 5;

    /// <summary>Where an outcome mark stands over a front hand (win, other) and over a hand behind it.</summary>
    public const float FrontWinY = -60f, FrontMarkY = -30f, BackX = 30f, BackWinY = 0f, BackMarkY = 30f;

    private static readonly eOutcome[] NotAWin = [eOutcome.Lose, eOutcome.Walkover, eOutcome.Surrender, eOutcome.NotPlay, eOutcome.Bust, eOutcome.Draw];

    /// <summary>The scene's all-win banner.</summary>
    public Node? Show_all_win;

    /// <summary>The round's results: the banner and the results' sequence with <paramref name="delay"/> seconds of the result left.</summary>
    public void ShowResult(List<CBlackjackResult> results, float delay, bool pass)
    {
        ArgumentNullException.ThrowIfNull(results);
        StartRoutine(Show_all(results), nameof(Show_all));
        StartRoutine(Show_Result(results, delay, pass), nameof(Show_Result));
    }

    public IEnumerator<Wait> Show_Result(List<CBlackjackResult> results, float delay, bool pass)
    {
        ArgumentNullException.ThrowIfNull(results);
        yield return Wait.ForSeconds(ResultPause);
        float w = Calc(inGameObjs.DealerHands.Cards, null, false) > 21 ? ResultWaitAfterBust : ResultWait;
        yield return Wait.ForSeconds(w);
        foreach (var result in results)
        {
            if (result.m_Player is not { } player)
            {
                continue;
            }

            inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.seq == player.m_UserSeq && !panel.IsClone)?.SetInfoData(player);
            long change = result.m_ChangeMoney;
            if (!player.m_bClone)
            {
                change += results.Where(other => other.m_Player is { m_bClone: true } extra && extra.m_UserSeq == player.m_UserSeq).Sum(other => other.m_ChangeMoney);
            }

            ShowResultMoney(change, result.m_vGames ?? [], player.m_Position, pass);
            UpdateGameMoney(player.m_GameMoney, player.m_Position, false);
        }

        var mine = results.Where(result => result.m_Player?.m_UserSeq == Tcp_Manager.userData.m_UserSeq).ToList();
        if (mine.Count > 0 && rakebackLabel is { } popup)
        {
            StartRoutine(popup.SetRakeback(mine.Sum(result => result.m_Player!.m_TakeRakeBack), mine[^1].m_Player!.m_RakeBackGold), nameof(BlackJack_UI_Rakeback.SetRakeback));
        }

        GameEnd(delay - w, results);
    }

    /// <summary>The banner, for 2 s, when five or more seats won every hand.</summary>
    public IEnumerator<Wait> Show_all(List<CBlackjackResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Count < AllWinSeats || Show_all_win is not { } banner
            || results.Any(result => (result.m_Player?.m_vGames ?? []).Any(game => NotAWin.Contains(game.m_Result))))
        {
            yield break;
        }

        banner.SetActive(true);
        yield return Wait.ForSeconds(AllWinSeconds);
        banner.SetActive(false);
    }

    /// <summary>The round's clean-up, with what is left of the result.</summary>
    public void GameEnd(float delay, List<CBlackjackResult> results) => StartRoutine(DeleteObjects(delay, results), nameof(DeleteObjects));

    /// <summary>An outcome mark over a hand's cards (or the dealer's), kept until the next round state takes it away.</summary>
    public void PlayEff(Template? effect, Node? at)
    {
        if (Place(effect, at, effect == prefabs.Eff_Win) is { } made)
        {
            win_bust_eff_lists.Add(made);
        }
    }

    /// <summary>A blackjack or bust mark once the card that made it has turned; a hand already greyed (given up) gets none.</summary>
    public void PlayEff_Delay(Template? effect, Node? at, UserHands? dimHands, float delay) =>
        StartRoutine(PlayingLater(effect, at, dimHands, delay), nameof(PlayEff_Delay));

    /// <summary>Writes <paramref name="text"/> on a label after <paramref name="delay"/>, shown at full opacity.</summary>
    public static IEnumerator<Wait> c_DelayLabelSet(Label label, string text, float delay)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (delay > 0f)
        {
            yield return Wait.ForSeconds(delay);
        }

        label.Text = text;
        label.Node.SetActive(true);
        label.Color = label.Color with { A = 1f };
    }

    public void delayLabelSet(Label label, string text, float delay) => StartRoutine(c_DelayLabelSet(label, text, delay), nameof(c_DelayLabelSet));

    private IEnumerator<Wait> PlayingLater(Template? effect, Node? at, UserHands? dimHands, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.ForSeconds(delay);
        }

        if (dimHands?.CardObjs.FirstOrDefault()?.GetBehaviour<Sprite>() is { } first && first.Color == DimmedCard)
        {
            yield break;
        }

        if (at is not { IsAlive: true } || Place(effect, at, false) is null)
        {
            yield break;
        }

        if (effect == prefabs.Eff_Bust)
        {
            blackJack_Sound.Play(BlackJack_Sound.Voice.DealerBust);
            if (dimHands is not null)
            {
                Card_Dim(dimHands.pos, dimHands.gameidx);
            }
        }
        else if (effect == prefabs.Eff_BlackJack)
        {
            blackJack_Sound.Play(BlackJack_Sound.Voice.DealerBlackJack);
        }
    }

    // A mark over the middle of a front hand (whose anchor the layout shifts left), or beside a smaller hand behind it.
    private static Node? Place(Template? effect, Node? at, bool win)
    {
        if (effect is null || at is null)
        {
            return null;
        }

        var made = effect.Instantiate(at);
        made.Transform.LocalScale = System.Numerics.Vector3.One;
        bool front = at.Parent is { } panel && IsFullSize(panel);
        made.Transform.LocalPosition = front
            ? new System.Numerics.Vector3(-at.Transform.LocalPosition.X, win ? FrontWinY : FrontMarkY, 0f)
            : new System.Numerics.Vector3(BackX, win ? BackWinY : BackMarkY, 0f);
        return made;
    }
}

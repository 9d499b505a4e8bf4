using System.Numerics;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;

namespace Client.Games.Blackjack;

// The side bets' rules on request: the three cards slide in together, stay 5 s and go; the close button takes them
// away at once, though the running show still has to end before they can be asked for again.
public sealed partial class BJ_manager
{
    public const float RulesSlideSeconds = 0.5f, RulesShownSeconds = 5f;

    public Node? plus21_notice_pop, bust_it_notice_pop, PP_notice_pop;
    public Node? plus21_notice_pop_end_pos, bust_it_notice_pop_end_pos, PP_notice_pop_end_pos;
    public Vector3 plus21_notice_pop_start_pos, bust_it_notice_pop_start_pos, PP_notice_pop_start_pos;
    public Button? plus21_notice_pop_btn, plus21_notice_pop_EXIT_btn;

    /// <summary>True while the cards' show runs, closed early or not.</summary>
    public bool IS_plus21_notice_pop_act;

    /// <summary>The cards in the order they come in, each with its resting anchor and its waiting place.</summary>
    private IEnumerable<(Node? Card, Node? End, Vector3 Start)> RuleCards =>
    [
        (plus21_notice_pop, plus21_notice_pop_end_pos, plus21_notice_pop_start_pos),
        (bust_it_notice_pop, bust_it_notice_pop_end_pos, bust_it_notice_pop_start_pos),
        (PP_notice_pop, PP_notice_pop_end_pos, PP_notice_pop_start_pos),
    ];

    /// <summary>Notes where the cards wait and binds the open and close buttons, replacing earlier bindings.</summary>
    public void sidebet_pop_setting()
    {
        plus21_notice_pop_start_pos = plus21_notice_pop?.Transform.LocalPosition ?? Vector3.Zero;
        bust_it_notice_pop_start_pos = bust_it_notice_pop?.Transform.LocalPosition ?? Vector3.Zero;
        PP_notice_pop_start_pos = PP_notice_pop?.Transform.LocalPosition ?? Vector3.Zero;
        if (plus21_notice_pop_btn is { } open)
        {
            open.OnClick.Clear();
            open.OnClick.Add(plus21_notice_pop_act);
        }

        if (plus21_notice_pop_EXIT_btn is { } close)
        {
            close.OnClick.Clear();
            close.OnClick.Add(CloseSideBetRules);
        }
    }

    /// <summary>The open button: a show already running takes no second one.</summary>
    public void plus21_notice_pop_act()
    {
        if (!IS_plus21_notice_pop_act)
        {
            StartRoutine(IE_plus21_notice_pop_act(), nameof(IE_plus21_notice_pop_act));
        }
    }

    public IEnumerator<Wait> IE_plus21_notice_pop_act()
    {
        IS_plus21_notice_pop_act = true;
        var tweens = World.Tweens();
        foreach (var (card, end, start) in RuleCards)
        {
            if (card is null)
            {
                continue;
            }

            if (!card.ActiveSelf)
            {
                card.Transform.LocalPosition = start;
                card.SetActive(true);
            }

            if (end is not null)
            {
                tweens.Move(card, end.Transform.LocalPosition, RulesSlideSeconds);
            }
        }

        yield return Wait.ForSeconds(RulesShownSeconds);
        foreach (var (card, _, start) in RuleCards)
        {
            if (card is { ActiveSelf: true })
            {
                card.Transform.LocalPosition = start;
                card.SetActive(false);
            }
        }

        IS_plus21_notice_pop_act = false;
    }

    private void CloseSideBetRules()
    {
        foreach (var (card, _, start) in RuleCards)
        {
            if (card is not null)
            {
                World.Tweens().KillByTarget(card);
                card.SetActive(false);
                card.Transform.LocalPosition = start;
            }
        }
    }

    private void FindSideBetRules(Node? table)
    {
        var holder = table?.FindChild("side_bet_rules");
        plus21_notice_pop = holder?.FindChild("plus21_notice_pop");
        bust_it_notice_pop = holder?.FindChild("bust_it_notice_pop");
        PP_notice_pop = holder?.FindChild("PP_notice_pop");
        plus21_notice_pop_end_pos = holder?.FindChild("plus21_notice_pop_end_pos");
        bust_it_notice_pop_end_pos = holder?.FindChild("bust_it_notice_pop_end_pos");
        PP_notice_pop_end_pos = holder?.FindChild("PP_notice_pop_end_pos");
        plus21_notice_pop_btn = table?.FindChild("btn_sidebet_info")?.GetBehaviour<Button>();
        plus21_notice_pop_EXIT_btn = PP_notice_pop?.FindChild("btn_sidebet_info_exit")?.GetBehaviour<Button>();
    }
}

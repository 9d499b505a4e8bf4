/*
 * Shows one undealt card as a back that can be turned over. set_card puts the real card's sprite
 * underneath, a button press runs TurnOver, and clear brings the back up again for reuse.
 */
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A face-down undealt card of the result popup; a press turns it over onto the real card under it.</summary>
public sealed class rabbit_card : Behaviour
{
    public Sprite? inner_true_card;
    public Node? anim_head;
    public Button? rabbit_button;

    public void set_card(CCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        inner_true_card?.SpriteName = CardTH.From(card).m_2DSpriteName;
    }

    public void clear()
    {
        Back?.Alpha = 1f;
        anim_head?.SetActive(false);
        // Children 0 and 3 are swapped only when child 3 exists, so a node with three or fewer
        // keeps them as they are.
        if (Node.ChildCount > 3)
        {
            Node.GetChild(0).SetActive(true);
            Node.GetChild(3).SetActive(false);
        }
    }

    protected override void OnCreated() => rabbit_button?.OnClick.Add(TurnOver);

    private Sprite? Back => Node.GetBehaviour<Sprite>();

    private void TurnOver()
    {
        Back?.Alpha = 0f;
        anim_head?.SetActive(true);
    }
}

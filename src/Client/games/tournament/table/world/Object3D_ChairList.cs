using Platform.Core;

namespace Client.Games.Tournament.Table;

/// <summary>One table size's chairs: the dealer's and one per screen slot.</summary>
public sealed class Object3D_ChairList : Behaviour
{
    public Node? dealerChair;

    /// <summary>Entry i is the chair of screen slot i.</summary>
    public Node[] playerChair = [];

    /// <summary>The number of player chairs, counted by <see cref="Init"/>.</summary>
    public int chairList;

    /// <summary>Counts the player chairs and shows every chair, the dealer's too.</summary>
    public void Init()
    {
        chairList = playerChair.Length;
        foreach (var chair in playerChair)
        {
            chair.SetActive(true);
        }

        dealerChair?.SetActive(true);
    }

    /// <summary>Shows or hides the chair of a slot; a slot outside the chairs is ignored.</summary>
    public void SetObjectChair(bool visible, int index)
    {
        if (index >= 0 && index < chairList)
        {
            playerChair[index].SetActive(visible);
        }
    }
}

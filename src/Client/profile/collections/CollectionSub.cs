using Platform.Core;
using Platform.UI.Labels;

namespace Client.Profile;

/// <summary>The older form of a collection row, with a frame per place and a reward line; nothing makes one.</summary>
public sealed class CollectionSub : Behaviour
{
    private const int Places = 3;

    private readonly Node?[] frames = new Node?[Places];
    private readonly List<int> ids = [];

    public IReadOnlyList<Node?> Frames => frames;

    public IReadOnlyList<int> Ids => ids;

    public int Group { get; private set; }

    /// <summary>Finds the row's frames and labels by name, titles the row, hides its reward line and starts its avatar list afresh.</summary>
    public void Caching(int groupId, string title)
    {
        for (var i = 0; i < Places; i++)
        {
            frames[i] = Node.FindDescendant("frame_avata" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        if (Node.FindDescendant("concept_title")?.GetBehaviour<Label>() is { } name)
        {
            name.Text = title;
        }

        if (Node.FindDescendant("concept_reward")?.GetBehaviour<Label>() is { } reward)
        {
            reward.Text = "";
            reward.Node.SetActive(false);
        }

        ids.Clear();
        Group = groupId;
    }

    public void Set_IDList(int id) => ids.Add(id);
}

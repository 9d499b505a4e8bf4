namespace Client.Games.Holdem;

/// <summary>
/// An ordered list of per-frame callbacks that may hold one entry several times. A walk goes by index and reads
/// the length at every step, so an entry added during the walk is ticked in it and a removal at or before the
/// current index makes the walk skip the entry that slid into its place.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<IUpdate> entries = [];

    public int Count => entries.Count;

    public void Add(IUpdate entry) => entries.Add(entry);

    /// <summary>Removes the first registration of <paramref name="entry"/>.</summary>
    public void Remove(IUpdate entry) => entries.Remove(entry);

    public void Tick(float dt)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].OnUpdate(dt);
        }
    }
}

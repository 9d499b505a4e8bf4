using System.Collections;

namespace Client.Lobby;

/// <summary>The refresh tags of one kind of request, oldest first; read and written on the main loop only.</summary>
public sealed class TagQueue<T> : IReadOnlyCollection<T>
    where T : struct, Enum
{
    private readonly Queue<T> tags = new();

    public int Count => tags.Count;

    public void Enqueue(T tag) => tags.Enqueue(tag);

    /// <summary>The oldest tag, taken off; null when no request of this kind awaits its answer.</summary>
    public T? Take() => tags.TryDequeue(out var tag) ? tag : null;

    public void Clear() => tags.Clear();

    public IEnumerator<T> GetEnumerator() => tags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Platform.Core;

/// <summary>
/// Pairs each node and behaviour of a copied subtree with its copy, so a copied behaviour can point its
/// references at the copies instead of at the originals (a popup's button field then names the new button).
/// </summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy of <paramref name="original"/> when it lies inside the copied subtree, else the original itself.</summary>
    public T Resolve<T>(T original)
        where T : class? =>
        original != null && copies.TryGetValue(original, out var copy) ? (T)copy : original;

    internal void Add(object original, object copy) => copies[original] = copy;
}

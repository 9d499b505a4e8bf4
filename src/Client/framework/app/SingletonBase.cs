namespace Client.Framework;

/// <summary>Base of plain single-instance objects, made on first access and kept as long as the client's world.</summary>
public abstract class SingletonBase<T>
    where T : class, new()
{
    /// <summary>The running client's instance; with no world running on this thread, a fresh one that nothing keeps.</summary>
    public static T Instance => ClientContext.Current.Instances.GetOrAdd(static () => new T());
}

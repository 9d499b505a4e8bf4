using Platform.Core;

namespace Client.Framework;

/// <summary>The one instance of each single-instance type of a client (managers, the app root, plain single objects).</summary>
public sealed class SingleInstances
{
    private readonly Lock guard = new();
    private readonly Dictionary<Type, object> instances = [];

    /// <summary>The instance of <typeparamref name="T"/>, or null while none is kept.</summary>
    public T? Get<T>()
        where T : class
    {
        lock (guard)
        {
            return instances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;
        }
    }

    /// <summary>Keeps <paramref name="instance"/> as the one of its type; null forgets the type's instance.</summary>
    public void Set<T>(T? instance)
        where T : class
    {
        lock (guard)
        {
            if (instance is null)
            {
                instances.Remove(typeof(T));
            }
            else
            {
                instances[typeof(T)] = instance;
            }
        }
    }

    /// <summary>Forgets <paramref name="instance"/> when it is the one kept for its type.</summary>
    public void Clear<T>(T instance)
        where T : class
    {
        lock (guard)
        {
            if (instances.TryGetValue(typeof(T), out var kept) && ReferenceEquals(kept, instance))
            {
                instances.Remove(typeof(T));
            }
        }
    }

    /// <summary>The kept behaviour of <typeparamref name="T"/> while it lives, else the one <paramref name="find"/> gives, kept in its turn.</summary>
    public T? Alive<T>(Func<T?> find)
        where T : Behaviour
    {
        var instance = Get<T>();
        if (instance is not { IsAlive: true })
        {
            instance = find();
            Set(instance);
        }

        return instance;
    }

    /// <summary>The instance of <typeparamref name="T"/>, made by <paramref name="make"/> the first time.</summary>
    public T GetOrAdd<T>(Func<T> make)
        where T : class
    {
        lock (guard)
        {
            if (!instances.TryGetValue(typeof(T), out var instance))
            {
                instance = make();
                instances[typeof(T)] = instance;
            }

            return (T)instance;
        }
    }
}

using System.Reflection;

namespace Common.Util;

/// <summary>
/// One lazily created instance of <typeparamref name="T"/>, made through its own private or protected
/// parameterless constructor so that nothing else can create a second one.
/// </summary>
public abstract class Singleton<T>
    where T : class
{
    private static readonly Lock Gate = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (Gate)
            {
                return _instance ??= Create();
            }
        }
    }

    private static T Create()
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor is null || constructor.IsAssembly)
        {
            throw new InvalidOperationException(
                string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "A private or protected constructor is missing about '{0}'.", typeof(T).Name));
        }

        return (T)constructor.Invoke(null);
    }
}

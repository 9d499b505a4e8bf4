namespace Client.Framework;

/// <summary>Base of plain single-instance objects, made on first access and kept for the whole run.</summary>
public abstract class SingletonBase<T>
    where T : class, new()
{
    private static readonly Lock lockObject = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                lock (lockObject)
                {
                    instance ??= new T();
                }
            }

            return instance;
        }
    }
}

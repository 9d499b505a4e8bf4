using Client.Framework;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>Opens screen widget groups by name from a pool and closes them again; a name is open at most once.</summary>
public sealed class CCFUIManager : SingletonMonoBase<CCFUIManager>
{
    private readonly Dictionary<string, CCFUIGroup> openedWidget = new(StringComparer.Ordinal);

    /// <summary>The node open groups hang under; a scene setting.</summary>
    public Node? UIRootTransform { get; set; }

    /// <summary>The interface's root; a scene setting.</summary>
    public Node? UIRoot { get; set; }

    public void Init()
    {
    }

    public void Remove()
    {
    }

    /// <summary>Spawns the group, records it under its name, initialises and opens it; null when the pool gives nothing or the name is already open.</summary>
    public CCFUIGroup? OpenWidgetGroup(string wgName, EPoolType poolType)
    {
        if (openedWidget.ContainsKey(wgName))
        {
            Debug.Write(LogSeverity.Error, $"The widget group '{wgName}' is already open; it stays open once.");
            return null;
        }

        if (CCFS.Pool?.SpawnAndGetComp<CCFUIGroup>(poolType, wgName) is not { } group)
        {
            return null;
        }

        openedWidget.Add(wgName, group);
        group.Init();
        group.Open();
        return group;
    }

    /// <summary>Closes an open group and returns it to its pool; its owner runs its release. A name that is not open does nothing.</summary>
    public void CloseWidgetGroup(string wgName, EPoolType poolType)
    {
        if (!openedWidget.TryGetValue(wgName, out var group))
        {
            return;
        }

        group.Close();
        openedWidget.Remove(wgName);
        CCFS.Pool?.DeSpawn(poolType, group.RootObject);
    }

    public CCFUIGroup? FindOpenedWidget(string wgName) => openedWidget.GetValueOrDefault(wgName);

    public T? FindOpenedWidget<T>(string wgName)
        where T : CCFUIGroup => FindOpenedWidget(wgName) as T;

    protected override void OnDestroyed() => ShuttingDown = false;
}

using Client.Framework;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holdem;

/// <summary>
/// Loads the templates of a named resource group into their pools, one asset at a time. A path is only ever a key
/// of the template registry: an entry whose path names no template (a ".." or rooted path from a table row
/// included) loads nothing, is logged, ends its run without the completion and shows the box back to the title.
/// </summary>
public sealed class CCFResourceManager : SingletonMonoBase<CCFResourceManager>
{
    public const string HolbaGroup = "GameHolba";
    private const string HolbaGameType = "Holba";

    /// <summary>The groups the scene knows; a scene setting.</summary>
    public List<ResourceGroup> ResourceGroups { get; } = [];

    /// <summary>Cleared by whoever starts the table's load, set once the table is built.</summary>
    public bool loadComplete { get; set; }

    public void Init()
    {
    }

    public void Remove()
    {
    }

    public ResourceGroup? GetResourceGroup(string key) => ResourceGroups.Find(group => group.Key == key);

    /// <summary>Loads the group named <paramref name="key"/>; <paramref name="onComplete"/> runs once every entry is pooled. An unknown key does nothing.</summary>
    public void LoadResource(string key, Action? onComplete)
    {
        if (GetResourceGroup(key) is { } group)
        {
            StartRoutine(LoadResourceList(key, group.Resources, onComplete));
        }
    }

    public IEnumerator<Wait> LoadResourceList(string key, List<CCFResourceData> listData, Action? onComplete)
    {
        for (int i = 0; i < listData.Count; i++)
        {
            var entry = listData[i];
            string path = PathOf(entry);
            var load = World.LoadTemplateAsync(path);
            while (!load.IsDone)
            {
                yield return Wait.NextFrame;
            }

            if (load.Asset is not { } template)
            {
                Debug.Write(LogSeverity.Error, $"The resource '{entry.name}' has no asset at '{path}'; the group's load stops and the table is not built.");
                HoldemBoxes.ShowMissingChannel();
                yield break;
            }

            CCFS.Pool?.AddResourceToPool(entry, template);
        }

        onComplete?.Invoke();
    }

    protected override void OnStarted()
    {
        if (ProjectManager.Instance?.GameType == HolbaGameType)
        {
            LoadResource(HolbaGroup, null);
        }
    }

    protected override void OnDestroyed() => ShuttingDown = false;

    private static string PathOf(CCFResourceData entry)
    {
        string path = CCFUtil.ObjectResourcePathByObjectId(entry.objectId);
        return path.Length > 0 ? path : CCFUtil.CreateAssetPath(entry.type, entry.name);
    }
}

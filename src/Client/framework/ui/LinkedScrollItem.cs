using Platform.Core;

namespace Client.Framework;

/// <summary>A list row that names the row before it.</summary>
public sealed class LinkedScrollItem : Behaviour
{
    public LinkedScrollItem? prevItem { get; set; }

    protected override void OnCopied(CopyMap map) => prevItem = map.Resolve(prevItem);
}

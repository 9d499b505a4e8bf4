namespace Platform.Core;

public abstract partial class Behaviour
{
    /// <summary>
    /// Makes the behaviour that goes onto a copied node. The default copies every field as it stands (references
    /// are shared); a behaviour that owns lists or other mutable objects overrides this or <see cref="OnCopied"/>.
    /// </summary>
    protected virtual Behaviour CreateCopy() => (Behaviour)MemberwiseClone();

    /// <summary>Runs on the copy once the whole subtree is copied and before any of its hooks: remap references here.</summary>
    protected virtual void OnCopied(CopyMap map)
    {
    }

    internal Behaviour CopyForNode()
    {
        var copy = CreateCopy();
        copy.node = null;
        copy.created = false;
        copy.enabledRaised = false;
        copy.started = false;
        copy.destroyed = false;
        copy.routines = null;
        copy.calls = null;
        return copy;
    }

    internal void RunCopied(CopyMap map) => OnCopied(map);
}

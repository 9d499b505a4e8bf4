using System.Numerics;

namespace Platform.Core;

/// <summary>
/// A named builder of a screen object: code that returns a fresh detached node tree each time. An instance is
/// named after the template plus "(Clone)" unless the caller names it, because screens find popups by those
/// names; its created and enabled hooks run inside the instantiate call when it lands active.
/// </summary>
public sealed class Template
{
    public const string CloneSuffix = "(Clone)";

    private readonly Func<Node> build;

    public Template(string path, Func<Node> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        this.build = build;
    }

    /// <summary>Registry path, e.g. "CommonUI/popup_login".</summary>
    public string Path { get; }

    /// <summary>The last path segment, e.g. "popup_login".</summary>
    public string Name { get; }

    /// <summary>Builds the tree detached, named like the template, without instantiating it anywhere.</summary>
    public Node Build()
    {
        var root = build();
        root.Name = Name;
        return root;
    }

    /// <summary>Builds an instance under <paramref name="parent"/> at the local pose the builder gave it.</summary>
    public Node Instantiate(Node parent, string? name = null)
    {
        var root = Build();
        root.Name = name ?? Name + CloneSuffix;
        root.SetParent(parent, worldPositionStays: false);
        return root;
    }

    /// <summary>Builds an instance as a root of <paramref name="world"/>.</summary>
    public Node Instantiate(World world, string? name = null)
    {
        var root = Build();
        root.Name = name ?? Name + CloneSuffix;
        return world.Add(root);
    }

    /// <summary>Builds an instance as a root at a world position, with no rotation.</summary>
    public Node Instantiate(World world, Vector3 position)
    {
        var root = Build();
        root.Name = Name + CloneSuffix;
        root.Transform.LocalRotation = Quaternion.Identity;
        root.Transform.LocalPosition = position;
        return world.Add(root);
    }
}

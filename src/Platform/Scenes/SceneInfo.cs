namespace Platform.Scenes;

/// <summary>The name and build index of a scene; <see cref="None"/> before the first load.</summary>
public readonly record struct SceneInfo(string Name, int BuildIndex)
{
    public static readonly SceneInfo None = new("", -1);
}

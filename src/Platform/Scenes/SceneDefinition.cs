using Platform.Core;

namespace Platform.Scenes;

/// <summary>A registered scene: its name, build index and the code that builds its tree.</summary>
internal sealed record SceneDefinition(SceneInfo Info, Action<World> Build);

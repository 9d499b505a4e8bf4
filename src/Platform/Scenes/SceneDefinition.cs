using Platform.Core;

namespace Platform.Scenes;

/// <summary>
/// A registered scene: its name, build index and the code that builds its tree, as parts: each item the enumeration
/// yields ends a part (its name), after which a build spread over frames waits for the next frame.
/// </summary>
internal sealed record SceneDefinition(SceneInfo Info, Func<World, IEnumerable<string>> Build);

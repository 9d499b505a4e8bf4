using Platform.Core;

namespace Client.Framework;

/// <summary>A popup that its close button destroys; it is not counted by the popup factory.</summary>
public sealed class Just_popup : Behaviour
{
    /// <summary>Destroys the popup this component is on.</summary>
    public void EXIT() => Node.Destroy();
}

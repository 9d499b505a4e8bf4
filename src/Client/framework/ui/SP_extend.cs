using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>Stops its button from tinting or scaling anything on hover and press.</summary>
public sealed class SP_extend : Behaviour
{
    protected override void OnCreated() => Node.GetBehaviour<Button>()?.ClearTintTarget();
}

namespace Platform.ThreeD;

/// <summary>Which cameras a 3D pass draws: those under the 2D canvas (depth below 0) or those over it.</summary>
public enum CameraBand
{
    UnderInterface,
    OverInterface,
}

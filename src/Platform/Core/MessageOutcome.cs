namespace Platform.Core;

/// <summary>What became of a method called by name on one behaviour.</summary>
internal enum MessageOutcome
{
    Handled,
    Unknown,
    WrongArgument,
    NotRoutine,
}

namespace Client.Net;

/// <summary>What the accumulator found at its head: a whole frame, too few bytes yet, or a length no frame can have.</summary>
internal enum FrameCut
{
    Frame,
    NeedMore,
    BadLength,
}

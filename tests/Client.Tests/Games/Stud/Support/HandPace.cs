namespace Client.Tests.Games.Stud.Support;

/// <summary>
/// How a road test's player takes the throw-and-open choice: how long after the choice opens he makes it, as a
/// person who looks at his cards first does, and whether he taps a card again once the choice has locked.
/// </summary>
internal sealed record HandPace(TimeSpan ChoiceAfter, bool TapAfterLock)
{
    /// <summary>The choice made the moment it opens, with no second look.</summary>
    public static HandPace AtOnce { get; } = new(TimeSpan.Zero, TapAfterLock: false);

    /// <summary>A person's pace: the choice made a few seconds in, inside the house's ten, then one more tap.</summary>
    public static HandPace Person { get; } = new(TimeSpan.FromSeconds(4), TapAfterLock: true);
}

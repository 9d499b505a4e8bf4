using Client.Framework;

namespace Client.Services;

/// <summary>The profile's class line, which a bought membership redraws.</summary>
public interface IProfileClassLine
{
    void About_Members();
}

/// <summary>While no profile screen lives (tests without a lobby): the redraw is logged, since the profile reads the class afresh when it opens.</summary>
internal sealed class LoggingProfileClassLine : IProfileClassLine
{
    public void About_Members() => Debug.Write(LogSeverity.Information, "profile: the class line was asked to redraw; the profile screen draws it when it opens");
}

namespace Client.Framework;

/// <summary>One row of the in-game error table: what to do first, what to show (text ids with their Korean fallbacks) and where it leads.</summary>
public sealed record InGameError(
    InGameErrorSteps Steps,
    InGameErrorReaction Reaction,
    int BodyId,
    string Body,
    int TitleId = InGameError.NoticeTitleId,
    string Title = InGameError.NoticeTitle)
{
    public const int NoticeTitleId = 559;
    public const string NoticeTitle = "알림";
}
